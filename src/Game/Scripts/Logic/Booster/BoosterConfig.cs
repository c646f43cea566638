/*
 * Describes one booster: its type, its model and how long it runs, which sets how long the
 * button's fill drains.
 */
namespace Game;

public sealed class BoosterConfig : Asset
{
    internal BoosterType _type;
    internal AssetReference<GameObject> _model = null!;
    internal float _duration;

    public BoosterType type => _type;

    public AssetReference<GameObject> model => _model;

    /// <summary>In seconds of game time.</summary>
    public float duration => _duration;
}
