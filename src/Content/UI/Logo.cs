/*
 * Spells the name as separate letters along an arch, each drawn twice: a white rim in the logo
 * node and a coloured letter in a layer laid over it. Both get the same place, tilt and wave, so
 * they move as one. Build measures the finished letters first, since their total width fixes where
 * the row starts and how far each stands from the middle.
 */
namespace Content;

/// <summary>The game's name in candy letters that ride a slow wave.</summary>
public static class Logo
{
    private const string Name = "PERIL PARK";
    private const float LetterSize = 108;
    private const float Arch = 22;
    private const float Lean = 7;

    /// <summary>About 760 by 150 units.</summary>
    public static GameObject Build()
    {
        var letters = Name.Select((letter, i) => Letter(letter, i)).ToArray();
        float width = letters.Sum(letter => letter.Rect.Size.X);
        var logo = Ui.Node("Logo", width + 100, 150);
        var fronts = Ui.Layer("Letters");

        float pen = -width / 2;
        for (int i = 0; i < letters.Length; i++)
        {
            float x = pen + letters[i].Rect.Size.X / 2;
            // Zero in the middle, nearing -1 and 1 at the ends. A letter at 0 is raised by 11 and
            // upright; one at 0.9 sits 6.8 low and tilts by 6.3.
            float side = 2 * x / width;
            pen += letters[i].Rect.Size.X;

            // The white rims all lie behind the letters, so that they run together into one sticker.
            foreach (var (layer, piece) in new[] { (logo, Rim(Name[i])), (fronts, letters[i]) })
            {
                layer.Add(piece.Moved(x, Arch * (0.5f - side * side)).Tilted(Lean * side).With(Wave(i)));
            }
        }

        return logo.With(fronts, Star(-width / 2 - 30, 22, 46), Star(width / 2 + 32, 26, 40), Star(-width / 2 + 318, 62, 28));
    }

    private static GameObject Letter(char letter, int index)
    {
        // The space at index 5 uses up no colour: the P after it, at 6, takes colour 5.
        var color = Palette.Candy(index > Name.IndexOf(' ') ? index - 1 : index);
        var piece = Ui.Words(letter.ToString(), LetterSize, new Shade(color.Pale(0.55f), color)).Set<Text>(text => text.OutlineWidth = 8);
        return piece.Sized(piece.Rect.Size.X + 3, LetterSize);
    }

    private static GameObject Rim(char letter) =>
        Ui.Label(letter.ToString(), LetterSize).Set<Text>(text => (text.OutlineColor, text.OutlineWidth) = (Color.White, 15));

    private static UiMotion Wave(int index) => new() { Bob = 3.5f, Seconds = 2.4f, Lag = index * 0.1f };

    private static GameObject Star(float x, float y, float size) =>
        Ui.Icon(Icons.Star, size, Ui.Gold).Moved(x, y).With(new UiMotion { Rock = 14, Pulse = 0.08f, Seconds = size / 18 });
}
