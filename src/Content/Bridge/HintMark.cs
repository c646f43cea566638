using Game;

namespace Content;

/// <summary>Pops a mark onto a panel for as long as that is hinted.</summary>
internal sealed class HintMark : Behaviour
{
    public required GlassBridge_Platform Panel { get; init; }

    public required GameObject Mark { get; init; }

    protected override void OnLateUpdate()
    {
        bool isHinted = Panel.GameObject.IsActive && Panel.HighlightEffect.Highlighted;
        if (isHinted == Mark.IsActiveSelf) return;

        Mark.SetActive(isHinted);
        if (isHinted) Mark.Transform.TweenScale(1, 0.2f).From(new Vector3(0.5f, 1, 0.5f)).Eased(Ease.OutBack);
    }
}
