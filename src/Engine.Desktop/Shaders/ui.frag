// A box, a symbol or, when TEXTURED, a picture, with its outline, from the pixel's distance to the edge.
// A software renderer pays for both sides of a branch, which is why pictures have a variant of their own.
in vec4 color;
in vec4 localAndUv;
flat in vec4 shape;
flat in vec2 style;    // x: softness, y: 1 for a symbol
flat in vec4 outline;
uniform sampler2D picture;
uniform sampler2D atlas;
out vec4 pixel;

#include behind.glsl

void main()
{
    hideBehindScene();
    vec2 local = localAndUv.xy;
    vec2 acrossX = dFdx(local);
    vec2 acrossY = dFdy(local);
    float sharpness = inversesqrt(max(0.5 * (dot(acrossX, acrossX) + dot(acrossY, acrossY)), style.x * style.x));

    vec2 corner = abs(local) - shape.xy + shape.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
    vec4 fill = color;
#ifdef TEXTURED
    vec4 texel = texture(picture, localAndUv.zw);
    fill *= vec4(texel.rgb * texel.a, texel.a);
#else
    if (style.y > 0.5)
    {
        outside = (0.5 - textureLod(atlas, localAndUv.zw, 0.0).r) * shape.x - shape.y;

        // The field is flat beyond its reach, so a wider blur would show the symbol's rectangle.
        sharpness = max(sharpness, 0.5 / (0.5 * shape.x - shape.y));
    }
#endif

    float within = shape.w > 0.0 ? clamp(0.5 - (outside + shape.w) * sharpness, 0.0, 1.0) : 1.0;
    pixel = mix(outline, fill, within) * clamp(0.5 - outside * sharpness, 0.0, 1.0);
}
