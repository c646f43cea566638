/*
 * Turns calls from the game into named events with key and value pairs, which all leave through
 * Send. Minigames played by level go through SendLevel, which makes the index count from 1. The
 * others call Send themselves and pick their own keys.
 */
namespace Game;

/// <summary>Every analytics event of the game. Indexes come in counted from 0 and go out counted from 1.</summary>
public static class LogHelper
{
    /// <summary>
    /// Shared by the enter and exit events, so that both report the minigame under the same key.
    /// </summary>
    internal const string MiniGameTitle = "minigame_title";

    public static void EnterMiniGame(MiniGameConfig config) => Send("enter_minigame", MiniGameTitle, config.Type);

    public static void ExitMiniGame(MiniGameType type)
    {
        // Unset is the enum's default, which MiniGameStatic.Type holds until a minigame is
        // entered, so an exit with no entry before it logs nothing.
        if (type != MiniGameType.Unset)
            Send("exit_minigame", MiniGameTitle, type);
    }

    /// <summary>
    /// World index 0 with checkpoint index 4 goes out as 1 and 5.
    /// </summary>
    public static void EasyObby_Checkpoint(int worldIndex, int checkpointIndex) =>
        Send("easyobby_checkpoint", "world_index", worldIndex + 1, "checkpoint_index", checkpointIndex + 1);

    public static void TheFloorIsLava_Start(TheFloorIsLava_LevelConfig config) => Send("thefloorislava_start", "map", config.Title);
    public static void TheFloorIsLava_Win(TheFloorIsLava_LevelConfig config) => Send("thefloorislava_win", "map", config.Title);

    public static void GreenLightRedLight_Start(int levelIndex) => SendLevel("greenlightredlight_start", levelIndex);
    public static void GreenLightRedLight_Win(int levelIndex) => SendLevel("greenlightredlight_win", levelIndex);

    public static void Dalgona_Start(int levelIndex) => SendLevel("dalgona_start", levelIndex);
    public static void Dalgona_Win(int levelIndex) => SendLevel("dalgona_win", levelIndex);

    public static void GlassBridge_Start(int levelIndex) => SendLevel("glassbridge_start", levelIndex);
    public static void GlassBridge_Win(int levelIndex) => SendLevel("glassbridge_win", levelIndex);

    public static void LaserTracer_Start(int levelIndex) => SendLevel("lasertracer_start", levelIndex);
    public static void LaserTracer_Win(int levelIndex) => SendLevel("lasertracer_win", levelIndex);

    public static void Korrin_Start(int levelIndex) => SendLevel("korrin_start", levelIndex);
    public static void Korrin_Win(int levelIndex) => SendLevel("korrin_win", levelIndex);

    public static void TugOfWar_Start(int levelIndex) => SendLevel("tugofwar_start", levelIndex);
    public static void TugOfWar_Win(int levelIndex) => SendLevel("tugofwar_win", levelIndex);

    /// <summary>
    /// The 1 is added here, so callers pass the raw index; a number already raised for display
    /// would be logged one too high.
    /// </summary>
    private static void SendLevel(string eventName, int levelIndex) => Send(eventName, "level", levelIndex + 1);

    /// <summary>
    /// The arguments alternate between key and value, so they must be passed in pairs.
    /// </summary>
    private static void Send(string eventName, params object[] keyValues) => PexaSdk.LogEvent(eventName, keyValues);
}
