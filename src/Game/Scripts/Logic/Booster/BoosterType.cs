/*
 * Tells the kinds of booster apart in a booster's config.
 */
namespace Game;

public enum BoosterType
{
    JetPack,
    Shoes,
}
