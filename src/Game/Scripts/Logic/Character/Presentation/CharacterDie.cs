namespace Game;

/// <summary>Shows a death, as a copy of the skin that pops apart or else as an effect, and clears it away on a revive.</summary>
public sealed class CharacterDie : Behaviour
{
    /// <summary>For a character whose skin has no ragdoll, or has not loaded.</summary>
    internal GameObject? _vfx = null;

    private Character _character = null!;
    private GameObject? _objVfx;
    private GameObject? _objRagdoll;

    private GameObject? Skin => _character.RendererComp.ObjSkin;

    protected override void OnStart()
    {
        _character = Require<Character>();
        _character.EventDie += Character_EventDie;
        _character.EventRevive += Character_EventRevive;
    }

    private void Character_EventDie()
    {
        Skin?.SetActive(false);
        if (Skin?.GetInChildren<CharacterRagdoll>(includeInactive: true) != null)
        {
            _objRagdoll = Skin.Clone(Skin.Transform.Parent);
            _objRagdoll.SetActive(true);
            _objRagdoll.GetInChildren<CharacterRagdoll>(includeInactive: true)!.Explode();
        }
        else
        {
            _objVfx = _vfx?.Clone(Transform.Position + Vector3.Up, Transform.Rotation);
        }
    }

    private void Character_EventRevive()
    {
        Skin?.SetActive(true);
        _objRagdoll?.Destroy();
        _objVfx?.Destroy();
        _objRagdoll = _objVfx = null;
    }
}
