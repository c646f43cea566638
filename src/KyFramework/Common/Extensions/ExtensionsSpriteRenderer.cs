/*
 * Changes only the alpha, writing back a copy of the colour with red, green and blue kept.
 */
namespace KyFramework;

public static class ExtensionsSpriteRenderer
{
    public static void SetAlpha(this SpriteRenderer spriteRenderer, float alpha) =>
        spriteRenderer.Color = spriteRenderer.Color with { A = alpha };
}
