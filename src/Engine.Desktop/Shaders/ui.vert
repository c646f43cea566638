// UIVertex.cs describes these attributes.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec4 vertexLocalAndUv;
layout(location = 2) in vec4 vertexShape;
layout(location = 3) in vec2 vertexStyle;
layout(location = 4) in vec4 vertexFill;
layout(location = 5) in vec4 vertexOutline;
uniform mat4 toClip;
out vec4 color;
out vec4 localAndUv;
flat out vec4 shape;
flat out vec2 style;
flat out vec4 outline;

void main()
{
    gl_Position = toClip * vec4(vertexPosition, 1);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
    color = vertexFill;
    localAndUv = vertexLocalAndUv;
    shape = vertexShape;
    style = vertexStyle;
    outline = vertexOutline;
}
