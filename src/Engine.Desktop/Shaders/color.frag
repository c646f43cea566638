in vec4 color;
out vec4 pixel;

#include behind.glsl

void main()
{
    hideBehindScene();
    pixel = color;
}
