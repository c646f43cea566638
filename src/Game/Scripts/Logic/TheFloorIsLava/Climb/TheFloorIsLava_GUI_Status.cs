namespace Game;

/// <summary>The line that counts down to the lava, and then to the end of its rise.</summary>
public sealed class TheFloorIsLava_GUI_Status : Announcement;
