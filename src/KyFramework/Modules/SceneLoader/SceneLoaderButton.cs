/*
 * Turns a click into a scene request through SceneLoaderHelper, using whichever scene the fields
 * name.
 */
namespace KyFramework.SceneLoader;

/// <summary>A button that loads a scene or reloads the active one.</summary>
public sealed class SceneLoaderButton : UIButtonBase
{
    internal Behaviour _behaviour;
    internal SceneType _sceneType;
    internal int _sceneBuildIndex;
    internal string _sceneName = "";

    public enum Behaviour
    {
        Reload,
        Load,
    }

    public enum SceneType
    {
        BuildIndex,
        String,
    }

    protected override void Button_OnClick()
    {
        // Reload ignores the scene fields; for Load, _sceneType decides whether the name or the
        // build index is read.
        if (_behaviour == Behaviour.Reload)
            SceneLoaderHelper.Reload();
        else if (_sceneType == SceneType.String)
            SceneLoaderHelper.Load(_sceneName);
        else
            SceneLoaderHelper.Load(_sceneBuildIndex);
    }
}
