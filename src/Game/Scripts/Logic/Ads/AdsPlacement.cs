/*
 * Names the spots in the game that ask for an ad. AdsHelper turns a member into text with
 * ToString, so renaming one changes what is sent, while its number plays no part there.
 */
namespace Game;

/// <summary>Where an ad is asked for. The name in lower case goes with the request and is what the remote block list matches.</summary>
public enum AdsPlacement
{
    /// <summary>
    /// The default value, so a placement left unassigned is sent as "unset".
    /// </summary>
    Unset = 0,
    Shop_Skin_Unlock = 1,

    /// <summary>
    /// Only the first member of a block has a written number and the rest count up from it, so
    /// EasyObby_Die is 105; inserting a member above it would shift it to 106.
    /// </summary>
    EasyObby_Checkpoint = 101,
    EasyObby_Checkpoint_Skip,
    EasyObby_Win_Continue,
    EasyObby_Win_Home,
    EasyObby_Die,
    EasyObby_World_Unlock,
    EasyObby_Revive_OK,
    EasyObby_Revive_Cancel,

    Settings_Open = 201,
    Settings_Home,

    TheFloorIsLava_Button_Start = 301,
    TheFloorIsLava_Revive_OK,
    TheFloorIsLava_Revive_Cancel,
    TheFloorIsLava_Win_Continue,
    TheFloorIsLava_Win_Home,
    TheFloorIsLava_Button_Home,

    GreenLightRedLight_Win_Continue = 401,
    GreenLightRedLight_Win_Home,
    GreenLightRedLight_Lose_Retry,
    GreenLightRedLight_Lose_Home,

    Dalgona_Win_Continue = 501,
    Dalgona_Win_Home,
    Dalgona_Lose_Retry,
    Dalgona_Lose_Home,

    TugOfWar_Win_Continue = 601,
    TugOfWar_Win_Home,
    TugOfWar_Lose_Retry,
    TugOfWar_Lose_Home,

    GlassBridge_Win_Continue = 701,
    GlassBridge_Win_Home,
    GlassBridge_Lose_Retry,
    GlassBridge_Lose_Home,

    Korrin_Win_Continue = 801,
    Korrin_Win_Home,
    Korrin_Lose_Retry,
    Korrin_Lose_Home,

    LaserTracer_Win_Continue = 901,
    LaserTracer_Win_Home,
    LaserTracer_Lose_Retry,
    LaserTracer_Lose_Home,

    Character_Skin_Unlock_OK = 1001,
    Character_Skin_Unlock_Cancel,
    Character_Skin_Stand_Unlock,
    Character_Skin_Stand_Cancel,
}
