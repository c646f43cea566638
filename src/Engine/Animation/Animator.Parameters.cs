namespace Engine;

// Parameters need no declaring: one that was never set reads as 0 or false.
public sealed partial class Animator
{
    private readonly Dictionary<int, float> _parameters = [];

    /// <summary>The number by which a parameter or clip of this name is known, the same in every run.</summary>
    public static int Hash(string name)
    {
        const uint Basis = 2166136261, Prime = 16777619;
        uint hash = Basis;
        foreach (char letter in name) hash = (hash ^ letter) * Prime;
        return (int)hash;
    }

    public float GetFloat(int parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetFloat(int parameter, float value) => _parameters[parameter] = value;

    public bool GetBool(int parameter) => GetFloat(parameter) != 0;

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(int parameter) => SetBool(parameter, true);

    internal bool TakeTrigger(int parameter) => _parameters.Remove(parameter);
}
