namespace Game;

/// <summary>Holds the model of the character's skin, as a child.</summary>
public sealed class CharacterRenderer : Component
{
    private CharacterSkinConfig? _skinConfig;
    private GameObject? _objSkin;
    private AssetHandle<GameObject>? _handle;

    public CharacterSkinConfig? SkinConfig => _skinConfig;

    /// <summary>Null while a skin is loading.</summary>
    public GameObject? ObjSkin => _objSkin;

    /// <summary>A later load, or the end of this component, cancels one that is still under way.</summary>
    public async FrameTask LoadSkin(CharacterSkinConfig config)
    {
        Release();
        _skinConfig = config;
        _handle = config.prefab.Load();

        var model = await _handle.Loaded(LifeToken);
        _objSkin = model.Clone(Transform).At(Vector3.Zero);
        _objSkin.Transform.LocalRotation = Quaternion.Identity;
        _objSkin.Transform.LocalScale *= Get<CharacterScale>()?.Current ?? 1;
    }

    protected override void OnDestroy() => Release();

    private void Release()
    {
        _objSkin?.Destroy();
        _objSkin = null;
        _handle?.Release();
    }
}
