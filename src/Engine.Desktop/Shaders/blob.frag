in vec2 spot;
flat in vec4 color;
out vec4 pixel;

void main()
{
    pixel = color * clamp((1.0 - dot(spot, spot)) * 1.5, 0.0, 1.0);
}
