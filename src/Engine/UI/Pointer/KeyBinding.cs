namespace Engine;

/// <summary>Lets keys press the control on its object as the pointer would, and only while the pointer could.</summary>
public sealed class KeyBinding : UIComponent
{
    private static readonly List<KeyBinding> s_enabled = [];

    private Key? _heldBy;
    private Vector2 _point;

    public Key[] Keys { get; set; } = [];

    /// <summary>One key press goes to one control: of those in reach, the one that was enabled last.</summary>
    internal static void Press(Key key)
    {
        for (int i = s_enabled.Count - 1; i >= 0; i--)
        {
            var binding = s_enabled[i];
            if (binding._heldBy is null && Array.IndexOf(binding.Keys, key) >= 0
                && Pointer.CanReach(binding.GameObject, out binding._point))
            {
                binding._heldBy = key;
                HitTest.Send<IPointerDown>(binding.GameObject, new(binding._point), static (handler, at) => handler.OnPointerDown(at));
                return;
            }
        }
    }

    internal static void Release(Key key)
    {
        foreach (var binding in s_enabled)
        {
            if (binding._heldBy == key)
            {
                binding.LetGo(isClick: Pointer.CanReach(binding.GameObject, out _));
                return;
            }
        }
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable()
    {
        s_enabled.Remove(this);
        if (_heldBy is not null)
        {
            LetGo(isClick: false);
        }
    }

    private void LetGo(bool isClick)
    {
        _heldBy = null;
        HitTest.Send<IPointerUp>(GameObject, new(_point), static (handler, at) => handler.OnPointerUp(at));
        if (isClick)
        {
            HitTest.Send<IPointerClick>(GameObject, new(_point), static (handler, at) => handler.OnPointerClick(at));
        }
    }
}
