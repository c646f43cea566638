namespace Content;

/// <summary>Interface in the 3D world. A sign is read when looking along its +z, and is not drawn from behind.</summary>
public static class Signs
{
    private const float UnitsPerMetre = 100;
    private const float CapitalShare = 0.714f;

    /// <summary>Any pieces of the kit, at 100 units to the metre. Keep it a centimetre or two off the surface behind it.</summary>
    public static GameObject Sign(params ReadOnlySpan<EngineObject> pieces) =>
        new("Sign")
        {
            Ui.Node("Sheet", UnitsPerMetre, UnitsPerMetre).Scaled(1 / UnitsPerMetre).With(new Canvas { InWorld = true }).With(pieces),
        };

    /// <summary>Outlined text whose capitals are <paramref name="height"/> metres tall.</summary>
    public static GameObject Label(string text, float height, Shade? shade = null) =>
        Sign(Ui.Label(text, height * UnitsPerMetre / CapitalShare, width: 100_000, shade));

    /// <summary>Keeps a sign turned to the camera.</summary>
    public static GameObject FacingCamera(this GameObject sign) => sign.Set<Canvas>(canvas => canvas.FacesCamera = true);

    /// <summary>Lays a sign on the ground, with its top towards +z.</summary>
    public static GameObject LyingFlat(this GameObject sign) => sign.Turned(0, pitch: 90);

    /// <summary>How many metres away a sign has faded out; 70 unless set.</summary>
    public static GameObject SeenUpTo(this GameObject sign, float metres) => sign.Set<Canvas>(canvas => canvas.CullDistance = metres);

    /// <summary>How many metres before the camera a sign that it passes has faded out.</summary>
    public static GameObject GoneWithin(this GameObject sign, float metres) => sign.Set<Canvas>(canvas => canvas.NearDistance = metres);
}
