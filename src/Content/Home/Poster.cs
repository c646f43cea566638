namespace Content;

/// <summary>How something is advertised, on the home screen's cards and in house ads.</summary>
public class Poster
{
    private const int PictureWidth = 640;
    private const int PictureHeight = 400;

    public required string Title { get; init; }

    /// <summary>A handful of words.</summary>
    public required string Blurb { get; init; }

    public required Color Color { get; init; }

    /// <summary>A small scene of the real models, with a sky. It is seen at 16:10, often only 240 pixels wide, so come close.</summary>
    public required Thumbnail Diorama { private get; init; }

    public Sprite Picture => field ??= Diorama.ToSprite(PictureWidth, PictureHeight);
}
