namespace Content;

/// <summary>The colours of a raised plate: its face from top to bottom, and the lip under it.</summary>
public readonly record struct Glaze(Shade Face, Color Lip)
{
    public static readonly Glaze Go = Of(0x7BEA5C, 0x35C24A, 0x1F8F3F);
    public static readonly Glaze Plain = Of(0x62C6FF, 0x2F93F5, 0x1F66C4);
    public static readonly Glaze Reward = Of(0xFFE05A, 0xFFAE2B, 0xD67A16);
    public static readonly Glaze Title = Of(0xFF86B4, 0xFF4F86, 0xC42E68);
    public static readonly Glaze Frame = Of(0xB496FF, 0x8A5CF0, 0x5E3BBA);
    public static readonly Glaze Stop = Of(0xFF7C7C, 0xF23D55, 0xB82445);
    public static readonly Glaze Pearl = Of(0xFFFFFF, 0xE4E6FA, 0xA9A8D8);
    public static readonly Glaze Paper = Of(0xFFFBF0, 0xFFEBC8, 0xE3BE8A);
    public static readonly Glaze Muted = Of(0xC9C5E2, 0xA19CC6, 0x756FA3);

    /// <summary>A glaze round any colour.</summary>
    public static Glaze Of(Color color) => new(new Shade(color.Pale(0.3f), color), color.Deep(0.45f));

    private static Glaze Of(int top, int bottom, int lip) => new(new Shade(Color.Hex(top), Color.Hex(bottom)), Color.Hex(lip));
}
