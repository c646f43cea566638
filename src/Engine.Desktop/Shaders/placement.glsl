// A mesh's vertex and the instance or bone that places it. GpuMesh.cs and InstanceBuffer.cs feed these locations.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;  // a: gloss
layout(location = 3) in vec4 vertexExtra;  // xy: texture coordinate, z: glow, w: bone
layout(location = 4) in mat3x4 instancePlacement;
layout(location = 7) in vec4 instanceTint;
layout(location = 8) in vec4 instanceOverlay;

#ifdef SKINNED
uniform vec4 bones[96];
#endif

void place(out vec3 position, out vec3 normal)
{
#ifdef SKINNED
    int first = int(vertexExtra.w) * 3;
    mat3x4 m = mat3x4(bones[first], bones[first + 1], bones[first + 2]);
#else
    mat3x4 m = instancePlacement;
#endif
    position = vec4(vertexPosition, 1) * m;

    // Dividing by the squared scale keeps normals upright on a squashed shape.
    vec3 scaleSquared = m[0].xyz * m[0].xyz + m[1].xyz * m[1].xyz + m[2].xyz * m[2].xyz;
    normal = normalize(vec4(vertexNormal / max(scaleSquared, 1e-8), 0) * m);
}
