out vec4 color;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(corner * 2.0 - 1.0, 0, 1);
    color = mix(vec4(1), vec4(0.16, 0.53, 0.95, 1), corner.y);
}
