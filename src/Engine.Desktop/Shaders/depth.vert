#include placement.glsl

void main()
{
    vec3 position, normal;
    place(position, normal);
#ifdef FROM_SUN
    gl_Position = shadowProjection * vec4(position, 1);
#else
    gl_Position = viewProjection * vec4(position, 1);
#endif
}
