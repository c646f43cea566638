namespace KyFramework;

/// <summary>A component that wants to know when its pooled object is taken and given back.</summary>
public interface IPoolCallbackReceiver
{
    void OnGet();

    /// <summary>Called while the object is still active.</summary>
    void OnRelease();
}
