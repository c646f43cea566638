/*
 * Writes App.Version to its text once, on waking, after the base class's OnWake.
 */
namespace Game;

public sealed class UITextVersion : UITextBase
{
    protected override void OnWake()
    {
        base.OnWake();
        Text.Value = $"Version {App.Version}";
    }
}
