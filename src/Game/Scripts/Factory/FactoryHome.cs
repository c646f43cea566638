/*
 * Gives static, read-only access to the two config lists of the home selection, both read through
 * the singleton's Required instance.
 */
namespace Game;

public sealed class FactoryHome : ScriptableObjectSingleton<FactoryHome>
{
    internal List<Home_Selection_Config> _configs = [];
    internal List<Home_Selection_Korrin_Config> _korrinConfigs = [];

    public static IReadOnlyList<Home_Selection_Config> Configs => Required._configs;

    public static IReadOnlyList<Home_Selection_Korrin_Config> KorrinConfigs => Required._korrinConfigs;
}
