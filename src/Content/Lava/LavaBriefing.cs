using Game;

namespace Content;

/// <summary>Names the level and its goal during the tour. The goal stays on into the climb.</summary>
internal sealed class LavaBriefing : Component
{
    public Text Title { get; set; } = null!;

    public GameObject Goal { get; set; } = null!;

    protected override void OnWake()
    {
        this.Listen<Event_TheFloorIsLava_LevelConstructed>(_ => Show());
        this.Listen<Event_TheFloorIsLava_LevelStart>(_ => Title.GameObject.SetActive(false));
    }

    private void Show()
    {
        Title.Value = TheFloorIsLava_Static.LevelConfig!.Title.ToUpperInvariant();
        Goal.SetActive(true);
    }
}
