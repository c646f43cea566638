// What every stage knows about the picture being drawn. SceneUniforms.cs mirrors this block.
layout(std140) uniform Scene
{
    mat4 viewProjection;
    mat4 shadowProjection;
    vec4 eye;
    vec4 forward;
    vec4 sun;          // w: the size of a shadow texel in metres
    vec4 sunColor;
    vec4 ambientAbove;
    vec4 ambientBelow;
    vec4 fogColor;     // a: the amount at full distance
    vec4 fogRange;     // x: start, y: 1 / length
};

const float GlowThroughFog = 0.7;

// 0 where the fog starts and 1 where it is full. Linear in space, so it survives interpolation across a large triangle.
float fogDepth(vec3 position)
{
    return (dot(position - eye.xyz, forward.xyz) - fogRange.x) * fogRange.y;
}

float fogStrength(float glow)
{
    return fogColor.a * (1.0 - GlowThroughFog * glow);
}

vec3 fogged(vec3 color, float depth, float strength)
{
    return mix(color, fogColor.rgb, smoothstep(0.0, 1.0, depth) * strength);
}

// Soft toy plastic: shade deepens a colour instead of greying it, and gloss adds a rim and a highlight.
vec3 lit(vec3 position, vec3 normal, vec3 color, float gloss, float glow, float sunlight)
{
    vec3 toEye = normalize(eye.xyz - position);
    float diffuse = smoothstep(-0.15, 0.8, dot(normal, sun.xyz)) * sunlight;
    vec3 ambient = mix(ambientBelow.rgb, ambientAbove.rgb, normal.y * 0.5 + 0.5);
    vec3 result = color * mix(mix(color, vec3(1), 0.68), vec3(1), diffuse) * (ambient + sunColor.rgb * diffuse);

    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    result += vec3(1, 0.96, 0.92) * (rim * rim * rim * 0.3 * (normal.y * 0.4 + 0.6) * min(1.0, gloss * 5.0));

    float highlight = max(dot(normal, normalize(sun.xyz + toEye)), 0.0);
    for (int i = 0; i < 5; i++)
        highlight *= highlight;
    return mix(result + highlight * gloss * 0.42 * sunlight, color, glow);
}
