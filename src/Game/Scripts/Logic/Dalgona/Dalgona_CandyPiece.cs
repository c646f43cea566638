/*
 * Break turns a fixed piece into a falling body, schedules its shrinking, and reports through
 * EventBroken. It counts just once, and only while the piece is enabled. OnStart has to run before
 * it, because that creates the collider which ComeLoose changes.
 */
namespace Game;

/// <summary>One piece of a candy. Broken, it comes loose, falls, and after a while shrinks away.</summary>
public sealed class Dalgona_CandyPiece : Behaviour
{
    private const float LooseScale = 0.95f;
    private const float LooseDrop = 0.1f;
    private const float ShrinkDelay = 1.5f;
    private const float ShrinkSeconds = 0.3f;
    private const float ShrunkScale = 0.1f;

    private bool _isBroken;
    private bool _isEnabled = true;
    private MeshCollider _meshCollider = null!;
    private HighlightEffect? _highlightEffect;
    private Tween? _tween;

    public event Action? EventBroken;

    public bool IsBroken => _isBroken;

    /// <summary>A piece that is not enabled cannot break.</summary>
    public void SetEnabled(bool enabled) => _isEnabled = enabled;

    public void AddHighlight()
    {
        if (_highlightEffect != null) return;

        _highlightEffect = GameObject.Add<HighlightEffect>();
        _highlightEffect.Profile = FactoryDalgona.CandyHighlight;
        _highlightEffect.ReloadProfile();
        _highlightEffect.Highlighted = true;
    }

    public void Break()
    {
        if (_isBroken || !_isEnabled) return;

        // Set before the event is raised, because Dalgona_Candy answers it by checking whether all
        // the outer pieces are broken.
        _isBroken = true;
        ComeLoose();
        _highlightEffect?.Highlighted = false;
        _tween?.Kill();
        // The piece lies loose for 1.5 seconds, shrinks from 0.95 to 0.1 in 0.3, and is then
        // switched off rather than destroyed, so the candy's arrays stay valid.
        _tween = Transform.TweenScale(ShrunkScale, ShrinkSeconds).Delayed(ShrinkDelay).OnComplete(() => GameObject.SetActive(false));
        EventBroken?.Invoke();
    }

    protected override void OnStart() => _meshCollider = GameObject.Add(new MeshCollider { Mesh = Require<MeshRenderer>().Mesh });

    private void ComeLoose()
    {
        Transform.LocalScale = new(LooseScale);
        // A moving body cannot use a concave mesh collider, so the collider is made convex before
        // the Rigidbody is added.
        _meshCollider.IsConvex = true;
        // The mesh's own centre is used so that the piece tumbles about its middle, wherever its
        // origin lies.
        GameObject.Add(new Rigidbody { CenterOfMass = _meshCollider.Mesh!.Bounds.Center });
        Transform.Position -= Transform.Up * LooseDrop;
    }
}
