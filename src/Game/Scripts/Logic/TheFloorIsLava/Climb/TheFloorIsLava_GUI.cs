/*
 * Hands the gameplay the status line on which it writes its countdowns.
 */
namespace Game;

public sealed class TheFloorIsLava_GUI : Component
{
    internal TheFloorIsLava_GUI_Status _status = null!;

    public TheFloorIsLava_GUI_Status Status => _status;
}
