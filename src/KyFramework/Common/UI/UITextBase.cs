namespace KyFramework;

/// <summary>The base of labels that write their own text.</summary>
public class UITextBase : Behaviour
{
    private Text? _text;

    /// <summary>The text on the same object; a plain one is added if there is none.</summary>
    public Text Text => _text ??= FindText();

    protected override void OnWake() => _text ??= FindText();

    private Text FindText() => Get<Text>() ?? GameObject.Add(new Text());
}
