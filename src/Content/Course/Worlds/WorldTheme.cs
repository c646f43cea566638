using Game;

namespace Content;

/// <summary>A straight run of stages, and the way that the course turns onto it.</summary>
internal sealed record Leg(Direction Turn, params Action<StageBuilder>[] Stages);

/// <summary>All that makes one world of the course: its stages, its colours and what stands about in it.</summary>
internal sealed record WorldTheme
{
    public required string Title { get; init; }

    public required Sky Sky { get; init; }

    public required Leg[] Legs { get; init; }

    public required Color CardColor { get; init; }

    /// <summary>For the platforms, in turn. Never red or orange.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>The top of its pads and islands.</summary>
    public required Color Ground { get; init; }

    /// <summary>Their underside.</summary>
    public required Color Rock { get; init; }

    /// <summary>A stepping stone of a radius, with its level top at the pen.</summary>
    public required Action<Pen, float, Color> DrawStone { get; init; }

    /// <summary>A small prop, about 2 m tall, for any index.</summary>
    public required Func<int, Color, GameObject> Ornament { get; init; }

    /// <summary>What may stand on an island 9 m in radius, facing +z.</summary>
    public required Func<GameObject>[] Landmarks { get; init; }

    /// <summary>What drifts by between the islands, for any index.</summary>
    public required Func<int, GameObject> Drifter { get; init; }

    /// <summary>What fills the air around the player.</summary>
    public required Weather Weather { get; init; }

    /// <summary>The colour of the water that the islands lie in. Without any, they float over clouds.</summary>
    public Color? Sea { get; init; }

    public bool HasRainbow { get; init; }

    public Color Color(int index) => Colors[index % Colors.Length];

    public GameObject Island(int index) => new("Island") { Props.Island(9, Ground, Rock), Landmarks[index % Landmarks.Length]() };
}

/// <param name="Fall">Metres a second; less than 0 rises.</param>
internal sealed record Weather(ParticleShape Shape, float Fall, params Color[] Colors);
