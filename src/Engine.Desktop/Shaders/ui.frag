// A box, a picture or a symbol, with its outline, from the pixel's distance to the edge.
in vec4 color;
in vec4 localAndUv;
flat in vec4 shape;
flat in vec2 style;    // x: softness, y: 0 box, 1 picture, 2 symbol
flat in vec4 outline;
uniform sampler2D picture;
uniform sampler2D atlas;
out vec4 pixel;

void main()
{
    vec2 local = localAndUv.xy;
    vec2 acrossX = dFdx(local);
    vec2 acrossY = dFdy(local);
    float pixelSize = sqrt(0.5 * (dot(acrossX, acrossX) + dot(acrossY, acrossY)));
    float sharpness = 1.0 / max(pixelSize, style.x);

    vec4 fill = color;
    float outside;
    if (style.y > 1.5)
    {
        outside = (0.5 - textureLod(atlas, localAndUv.zw, 0.0).r) * shape.x - shape.y;

        // The field is flat beyond its reach, so a wider blur would show the symbol's rectangle.
        sharpness = max(sharpness, 0.5 / (0.5 * shape.x - shape.y));
    }
    else
    {
        vec2 corner = abs(local) - shape.xy + shape.z;
        outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
        if (style.y > 0.5)
        {
            vec4 texel = texture(picture, localAndUv.zw);
            fill *= vec4(texel.rgb * texel.a, texel.a);
        }
    }

    float within = shape.w > 0.0 ? clamp(0.5 - (outside + shape.w) * sharpness, 0.0, 1.0) : 1.0;
    pixel = mix(outline, fill, within) * clamp(0.5 - outside * sharpness, 0.0, 1.0);
}
