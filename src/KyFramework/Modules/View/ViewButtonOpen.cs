namespace KyFramework;

/// <summary>A button that opens a view, from a template or from an asset that is loaded first.</summary>
public class ViewButtonOpen : UIButtonBase
{
    internal bool _useAddressable;
    internal AssetReference<GameObject>? _asset;
    internal GameObject? _prefab;

    private readonly CancelToken _cancelToken = new();

    /// <summary>Given null when the stack refused the push.</summary>
    public event Action<View?>? EventViewOpened;

    /// <summary>For authoring: switches between the two sources and drops the one no longer used.</summary>
    public void ToggleAddressable()
    {
        _useAddressable = !_useAddressable;
        if (_useAddressable)
            _prefab = null;
        else
            _asset = null;
    }

    protected override void Button_OnClick() => Open().Forget();

    protected virtual void OnViewOpened(View? view)
    {
    }

    protected override void OnDestroy() => _cancelToken.Cancel();

    private async FrameTask Open()
    {
        _cancelToken.Cancel();
        var view = _useAddressable ? await ViewHelper.PushAsync(_asset!, _cancelToken.Token) : ViewHelper.Push(_prefab!);
        EventViewOpened?.Invoke(view);
        OnViewOpened(view);
    }
}
