#define VARYING out
#include placement.glsl
#include surface.glsl

uniform vec4 textureWindow;  // xy: scale, zw: offset

void main()
{
    vec3 position, normal;
    place(position, normal);
    gl_Position = viewProjection * vec4(position, 1);
    if (surface.y * dot(normal, eye.xyz - position) < 0.0)
        normal = -normal;

    vec3 base = vertexColor.rgb * instanceTint.rgb;
    float glow = max(vertexExtra.z, surface.x);
    color.a = instanceTint.a;

#if defined UNLIT
    color.rgb = mix(base, instanceOverlay.rgb, instanceOverlay.a);
#elif defined PIXEL_LIT
    color.rgb = base;
    worldPosition = position;
    worldNormal = normal;
    glossAndGlow = vec2(vertexColor.a, glow);
    overlay = instanceOverlay;
#else
    color.rgb = mix(lit(position, normal, base, vertexColor.a, glow, 1.0), instanceOverlay.rgb, instanceOverlay.a);
    #ifdef SHADOWED
    shadedColor = mix(lit(position, normal, base, vertexColor.a, glow, 0.0), instanceOverlay.rgb, instanceOverlay.a);
    #endif
    #ifndef PIXEL_FOG
    color.rgb = fogged(color.rgb, fogDepth(position), fogStrength(glow));
        #ifdef SHADOWED
    shadedColor = fogged(shadedColor, fogDepth(position), fogStrength(glow));
        #endif
    #endif
#endif

#ifdef PIXEL_FOG
    fog = vec2(fogDepth(position), fogStrength(glow));
#endif
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps a surface from shading itself.
    shadowPoint = (shadowProjection * vec4(position + (normal * 1.6 + sun.xyz) * sun.w, 1)).xyz * 0.5 + 0.5;
#endif
#ifdef TEXTURED
    uv = vertexExtra.xy * textureWindow.xy + textureWindow.zw;
#endif
}
