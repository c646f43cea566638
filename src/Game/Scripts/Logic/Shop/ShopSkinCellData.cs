/*
 * Wraps a skin's config as the grid's item type.
 */
namespace Game;

public sealed record ShopSkinCellData(CharacterSkinConfig config);
