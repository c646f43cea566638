namespace Content;

/// <summary>Shows at a list's edge how much of it is in view, and where. It hides when everything is.</summary>
public sealed class ScrollThumb : Behaviour
{
    private const float EndRoom = 12;

    public ScrollView View { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        float height = View.GameObject.Rect.Size.Y;
        float track = height - 2 * EndRoom;
        float length = track * height / (height + View.Slack.Y);
        float top = EndRoom + (track - length) * Maths.Clamp01(1 - View.NormalizedPosition.Y);

        var rect = GameObject.Rect;
        rect.Size = rect.Size with { Y = length };
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = -top - length / 2 };
        Require<Image>().Enabled = View.Slack.Y > 1;
    }
}
