/*
 * Wraps one level's config as the lava grid's item type.
 */
namespace Game;

public sealed record Home_Selection_TheFloorIsLavaData(TheFloorIsLava_LevelConfig LevelConfig);
