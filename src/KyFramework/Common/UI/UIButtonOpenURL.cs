/*
 * Opens _strURL, as it stands at the click, through UIButtonBase's click hook.
 */
namespace KyFramework;

public sealed class UIButtonOpenURL : UIButtonBase
{
    internal string _strURL = "";

    protected override void Button_OnClick() => App.OpenUrl(_strURL);
}
