#define VARYING in
#include surface.glsl

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
out vec4 pixel;

#ifdef PIXEL_LIT
float softSunlight()
{
    #ifdef SHADOWED
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float sum = 0.0;
    for (int i = 0; i < 9; i++)
        sum += texture(shadowMap, shadowPoint + vec3(vec2(i % 3 - 1, i / 3 - 1) * texel, 0));

    // Shadows fade out towards the rim of the map, so that none pops in as the camera travels.
    vec2 fromCenter = abs(shadowPoint.xy - 0.5);
    return mix(sum / 9.0, 1.0, smoothstep(0.44, 0.5, max(fromCenter.x, fromCenter.y)));
    #else
    return 1.0;
    #endif
}
#endif

void main()
{
    pixel = color;
#if defined SHADOWED && !defined PIXEL_LIT
    pixel.rgb = mix(shadedColor, color.rgb, texture(shadowMap, shadowPoint));
#endif
#ifdef TEXTURED
    pixel *= texture(picture, uv);
#endif
#ifdef PIXEL_LIT
    pixel.rgb = lit(worldPosition, normalize(worldNormal), pixel.rgb, glossAndGlow.x, glossAndGlow.y, softSunlight());
    pixel.rgb = mix(pixel.rgb, overlay.rgb, overlay.a);
#endif
#ifdef PIXEL_FOG
    pixel.rgb = fogged(pixel.rgb, fog.x, fog.y);
#endif
#ifdef BLENDED
    pixel = vec4(pixel.rgb, surface.z) * pixel.a;
#else
    pixel.a = 1.0;
#endif
}
