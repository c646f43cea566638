#include placement.glsl

uniform mat4 skyProjection;
out vec4 color;

void main()
{
    gl_Position = (skyProjection * vec4(vertexPosition, 0)).xyww * vec4(1, 1, 0.999999, 1);
    color = vec4(vertexColor.rgb, 1);
}
