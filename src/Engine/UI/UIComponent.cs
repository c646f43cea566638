namespace Engine;

/// <summary>A component of an object that has a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
