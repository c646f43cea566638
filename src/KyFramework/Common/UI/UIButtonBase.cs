namespace KyFramework;

/// <summary>The base of self-contained buttons. An override of the wake hook must call the base.</summary>
public class UIButtonBase : MonoBase
{
    private Button? _button;

    /// <summary>The first button on the object or among its active children.</summary>
    public Button Button => _button ??= GetInChildren<Button>() ?? throw new InvalidOperationException($"{this} has no button.");

    protected override void OnWake() => Button.Clicked += Button_OnClick;

    protected virtual void Button_OnClick()
    {
    }
}
