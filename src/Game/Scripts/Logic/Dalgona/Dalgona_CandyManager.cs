/*
 * Loads the level's candy in OnStart and places it under the start transform. Event_Dalgona_Start
 * then moves and turns it together into the playing pose, and the end of that motion posts
 * Event_Dalgona_GameplayStart, on which Dalgona_GUI shows the clock and the pad.
 */
namespace Game;

/// <summary>Loads the level's candy, and moves it into its playing pose when the round starts.</summary>
public sealed class Dalgona_CandyManager : Behaviour
{
    internal Transform _startTransform = null!;
    internal Transform _playTransform = null!;
    internal float _transitionDuration = 1;
    internal Ease _transitionEase = Ease.OutSine;

    private Dalgona_Candy? _candy;
    private Tween? _tween;

    /// <summary>
    /// False until SpawnCandy has finished loading.
    /// </summary>
    public bool HasCandy => _candy.IsAlive();

    public async FrameTask SpawnCandy(AssetReference<GameObject> prefab)
    {
        var template = await prefab.Load().BindTo(GameObject).Loaded(LifeToken);
        _candy = template.Clone(_startTransform).Require<Dalgona_Candy>();
    }

    protected override void OnWake() => this.Listen<Event_Dalgona_Start>(StaticBus_Dalgona_Start);

    protected override void OnStart() => SpawnCandy(Dalgona_Helper.GetLevelConfig().CandyPrefab).Forget();

    private void StaticBus_Dalgona_Start(Event_Dalgona_Start _)
    {
        // The candy has to be there by now, which HasCandy tells; a start event that comes earlier
        // would fail here.
        var candy = _candy!.Transform;
        // Stopping an earlier motion keeps two sequences from pulling at the same candy.
        _tween?.Kill();
        _tween = new Sequence().TiedTo(this)
            .Append(candy.TweenPosition(_playTransform.Position, _transitionDuration).Eased(_transitionEase))
            .Join(candy.TweenEulerAngles(_playTransform.EulerAngles, _transitionDuration).Eased(_transitionEase))
            .OnComplete(() => StaticBus<Event_Dalgona_GameplayStart>.Post(null));
    }
}
