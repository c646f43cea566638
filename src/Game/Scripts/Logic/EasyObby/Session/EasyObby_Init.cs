/*
 * Selects the saved world on waking, before the pushed GUI reads it, then posts the start of
 * loading.
 */
namespace Game;

/// <summary>Opens the saved world.</summary>
public sealed class EasyObby_Init : Behaviour
{
    internal GameObject _viewGUI = null!;

    protected override void OnWake() => EasyObby_Static.SetWorld(DataEasyObby.WorldIndex);

    protected override void OnStart()
    {
        ViewHelper.Push(_viewGUI);
        StaticBus<Event_EasyObby_LoadWorldStart>.Post(new(Immediately: true));
    }
}
