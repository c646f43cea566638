using Game;

namespace Content;

/// <summary>Gives the scene something to show for as long as no level has been chosen.</summary>
internal sealed class RouletteBackdrop : Component
{
    protected override void OnWake()
    {
        if (TheFloorIsLava_Static.LevelConfig != null) return;

        GameObject.Add(LavaPoster.Backdrop());
        this.Listen<Event_TheFloorIsLava_LevelConstructed>(_ => GameObject.Destroy());
    }
}
