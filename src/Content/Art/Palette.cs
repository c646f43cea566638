/*
 * Names the colours that the props are painted with and gives three ways to derive others. Candy
 * picks from a fixed cycle by index, so a loop can colour its items without a bounds check. Pale
 * and Deep are extension methods, called on a colour as in Pink.Pale(), and return the mixture.
 * The fields are readonly and set by static initialisers, whose order matters to the array at the
 * end.
 */
namespace Content;

/// <summary>The park's colours. Hazard and Ember, glowing, are kept for what kills.</summary>
public static class Palette
{
    public static readonly Color Red = Color.Hex(0xFF5468);
    public static readonly Color Pink = Color.Hex(0xFF8FC0);
    public static readonly Color Orange = Color.Hex(0xFF9A3C);
    public static readonly Color Yellow = Color.Hex(0xFFD43B);
    public static readonly Color Mint = Color.Hex(0x4FDDB0);
    public static readonly Color Blue = Color.Hex(0x3FA9FF);
    public static readonly Color Violet = Color.Hex(0xA07BFF);

    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Ink = Color.Hex(0x2E2157);
    public static readonly Color Plum = Color.Hex(0x5B3A86);
    public static readonly Color Brass = Color.Hex(0xF7B93E);
    public static readonly Color Tin = Color.Hex(0x3D6FE0);
    public static readonly Color Teal = Color.Hex(0x2CC7C9);
    public static readonly Color Wood = Color.Hex(0xD99A5B);
    public static readonly Color Chocolate = Color.Hex(0x8A5440);

    public static readonly Color Grass = Color.Hex(0x9BE368);
    public static readonly Color GrassDark = Color.Hex(0x86D75A);
    public static readonly Color Leaf = Color.Hex(0x55CC70);
    public static readonly Color LeafDark = Color.Hex(0x3FBF6E);
    public static readonly Color Sand = Color.Hex(0xFFE7B8);
    public static readonly Color SandDark = Color.Hex(0xFFD9A0);
    public static readonly Color Clay = Color.Hex(0xE59A7C);
    public static readonly Color ClayDark = Color.Hex(0xC97F86);

    public static readonly Color Hazard = Color.Hex(0xFF2E2E);
    public static readonly Color Ember = Color.Hex(0xFF7A1A);

    /// <summary>
    /// Must stay below the colours it lists: static initialisers run in textual order, and one read
    /// too early would still be a default colour. Candy takes a remainder, adds the length and
    /// takes the remainder again, because % keeps the sign of its left side: -1 becomes 6, Violet,
    /// while 7 comes round to Red. Reordering the list recolours whatever is drawn by index.
    /// </summary>
    private static readonly Color[] Candies = [Red, Yellow, Blue, Pink, Mint, Orange, Violet];

    /// <summary>The seven candy colours in turn, for any index; neighbours contrast.</summary>
    public static Color Candy(int index) => Candies[(index % Candies.Length + Candies.Length) % Candies.Length];

    /// <summary>Mixed towards white.</summary>
    public static Color Pale(this Color color, float amount = 0.4f) => color.Lighter(amount);

    /// <summary>Mixed towards plum, since black would make a toy look dirty.</summary>
    public static Color Deep(this Color color, float amount = 0.2f) => Color.Lerp(color, Plum, amount);
}
