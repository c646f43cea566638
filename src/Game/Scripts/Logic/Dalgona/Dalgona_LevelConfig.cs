/*
 * Holds one level's candy prefab and time limit, exposed read-only to code outside the assembly.
 */
namespace Game;

public sealed class Dalgona_LevelConfig
{
    internal AssetReference<GameObject> _candyPrefab = null!;
    internal float _duration = 50;

    public AssetReference<GameObject> CandyPrefab => _candyPrefab;

    /// <summary>The time limit, in seconds.</summary>
    public float Duration => _duration;
}
