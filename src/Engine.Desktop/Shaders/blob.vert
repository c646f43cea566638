#include placement.glsl

uniform float sink;  // metres under the ground; negative floats above it
out vec2 spot;
flat out vec4 color;

void main()
{
    vec3 position, normal;
    place(position, normal);
    gl_Position = viewProjection * vec4(position, 1);

    // Sliding along the line of sight changes the depth and keeps the pixels.
    vec3 sight = normalize(position - eye.xyz);
    vec4 sunk = viewProjection * vec4(position + sight * sink / max(abs(dot(sight, normal)), 0.2), 1);
    gl_Position.z = sunk.z / sunk.w * gl_Position.w;
    spot = vertexPosition.xy * 2.0;
    color = vec4(instanceTint.rgb, 1) * instanceTint.a;
}
