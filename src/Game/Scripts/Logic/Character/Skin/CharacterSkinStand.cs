/*
 * Picks a locked skin in OnStart, loads its model under the root, and opens an offer view when the
 * player enters. The view grants the skin and posts a skin change, which the stand hears and
 * answers by destroying itself. Loading and opening the view share one cancel token, which
 * OnDestroy cancels.
 */
namespace Game;

/// <summary>Shows off a random skin that the player lacks, and offers it when the player steps up. It leaves once that is owned.</summary>
public sealed class CharacterSkinStand : Behaviour, ICharacterCollidable
{
    internal Transform _root = null!;

    private readonly CancelToken _cancelToken = new();
    private CharacterSkinConfig? _config;

    void ICharacterCollidable.OnCharacterContact(Character character)
    {
    }

    void ICharacterCollidable.OnCharacterEnter(Character character)
    {
        // The config is null until OnStart has chosen a skin, and stays so if none is locked.
        if (character.IsPlayer && _config is not null)
            Offer(_config).Forget();
    }

    void ICharacterCollidable.OnCharacterExit(Character character)
    {
    }

    protected override void OnWake() => StaticBus<Event_Player_SkinChanged>.Subscribe(StaticBus_Player_SkinChanged);

    protected override void OnStart()
    {
        var skins = FactoryCharacter.Skins.ToList();
        // The shuffle works on a list copied from the factory's skins, so the first locked one
        // found is a random pick and the factory's order is untouched.
        skins.Shuffle();
        _config = skins.Find(skin => !skin.data.isUnlocked);
        if (_config is null)
            GameObject.Destroy();
        else
            LoadModel(_config).Forget();
    }

    protected override void OnDestroy()
    {
        StaticBus<Event_Player_SkinChanged>.Unsubscribe(StaticBus_Player_SkinChanged);
        _cancelToken.Cancel();
    }

    private async FrameTask LoadModel(CharacterSkinConfig skin)
    {
        // Cancelling comes before the token is read for the new load, so it ends only earlier
        // work.
        _cancelToken.Cancel();
        _root.DestroyChildren();

        // The load is bound to a child of the root, so clearing the root removes this owner
        // together with the old model.
        var owner = _root.GameObject.Add(new GameObject("Load"));
        var template = await skin.prefab.Load().BindTo(owner).Loaded(_cancelToken.Token);
        var model = template.Create(_root).Transform;
        model.ResetLocalPosition();
        model.ResetLocalRotation();
    }

    private async FrameTask Offer(CharacterSkinConfig skin)
    {
        var view = await ViewHelper.PushAsync(FactoryCharacter.standView, _cancelToken.Token);
        view?.Require<CharacterSkinStandView>().Construct(skin);
    }

    private void StaticBus_Player_SkinChanged(Event_Player_SkinChanged _)
    {
        // The event does not say which skin changed, so the stand checks its own and stays if that
        // is still locked.
        if (_config is { data.isUnlocked: true })
            GameObject.Destroy();
    }
}
