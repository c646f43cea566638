using Game;

namespace Content;

/// <summary>Names the level during the tour, and then shows the keys, which would have hidden the foot of the climb.</summary>
internal sealed class LavaBriefing : Component
{
    public GameObject Heading { get; set; } = null!;

    public Text Title { get; set; } = null!;

    public GameObject Goal { get; set; } = null!;

    protected override void OnWake()
    {
        this.ListenWhileOpen<Event_TheFloorIsLava_LevelConstructed>(_ => NameLevel());
        this.ListenWhileOpen<Event_TheFloorIsLava_LevelStart>(_ => ShowGoal());
    }

    private void NameLevel()
    {
        Title.Value = TheFloorIsLava_Static.LevelConfig!.Title.ToUpperInvariant();
        Heading.SetActive(true);
    }

    private void ShowGoal()
    {
        Heading.SetActive(false);
        Goal.SetActive(true);
    }
}
