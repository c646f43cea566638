#include placement.glsl

uniform float width;  // in metres at a clip-space w of 1
out vec4 color;

void main()
{
    vec3 position, normal;
    place(position, normal);
    float reach = width * (viewProjection * vec4(position, 1)).w;
    gl_Position = viewProjection * vec4(position + normal * reach, 1);
    color = vec4(instanceTint.rgb, 1) * instanceTint.a;
}
