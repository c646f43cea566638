namespace Engine;

/// <summary>A component that the physics step moves while it is enabled.</summary>
public abstract class Simulated : Component
{
    private PoseSmoothing? _smoothing;

    internal PoseSmoothing Smoothing => _smoothing ??= new PoseSmoothing(Transform);

    internal abstract void Step(float deltaTime);

    protected override void OnEnable() => Physics.Active.Add(this);

    protected override void OnDisable()
    {
        Physics.Active.Remove(this);
        Smoothing.Stop();
    }
}
