namespace KyFramework;

/// <summary>The one view stack and the parent of every open view. A change of scene closes them all.</summary>
public sealed class ViewContainer : MonoSingleton<ViewContainer>
{
    private readonly List<View> _views = [];

    /// <summary>Belongs to the asset push that is loading, if one is.</summary>
    private CancellationTokenSource? _loading;

    // A cancelled push takes another frame to end, and must refuse nothing in the meantime.
    private bool _isTransiting => _loading is { IsCancellationRequested: false };

    /// <summary>Null while an asset push is loading.</summary>
    public View? Push(GameObject viewPrefab) => _isTransiting ? null : OpenView(CloneView(viewPrefab));

    /// <summary>Null while another asset push is loading. A change of scene cancels the load, as the token does.</summary>
    public async FrameTask<View?> PushAsync(AssetReference<GameObject> viewAsset, CancellationToken cancelToken = default)
    {
        if (_isTransiting)
            return null;

        var handle = viewAsset.Load();
        using var loading = _loading = CancellationTokenSource.CreateLinkedTokenSource(cancelToken);
        try
        {
            var view = CloneView(await handle.Loaded(loading.Token));
            view.OnCloseEnd += handle.Release;
            return OpenView(view);
        }
        catch
        {
            handle.Release();
            throw;
        }
        finally
        {
            if (_loading == loading)
                _loading = null;
        }
    }

    public bool CanPushNewView(View? view) => !_isTransiting;

    public View? GetTopView() => _views.Count > 0 ? _views.Last() : null;

    public void BlockTopView() => GetTopView()?.Block();

    public void RevealTopView() => GetTopView()?.Reveal();

    public void PopTopView() => _views.Pop();

    protected override void OnEnable()
    {
        base.OnEnable();
        Scenes.ActiveChanged += CloseAll;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Scenes.ActiveChanged -= CloseAll;
    }

    private View CloneView(GameObject template)
    {
        var view = template.Require<View>().Create(Transform, worldPositionStays: false);
        view.GameObject.SetActive(false);
        return view;
    }

    private View OpenView(View view)
    {
        BlockTopView();
        view.OnCloseStart += () => _views.Remove(view);
        view.OnCloseEnd += () => Discard(view);

        // Listed before it opens, so that a view which closes at once is not left on the stack.
        _views.Add(view);
        view.Open();
        return view;
    }

    private void Discard(View view)
    {
        view.GameObject.Destroy();

        // The top view was never covered if this one lay below it, or was already closing when it opened.
        if (GetTopView() is { IsBlocked: true })
            RevealTopView();
    }

    private void CloseAll(Scene? previous, Scene current)
    {
        _loading?.Cancel();

        // Emptied first, so that a view which closes at once does not reveal one that is about to close.
        var open = _views.ToArray();
        _views.Clear();
        for (var i = open.Length - 1; i >= 0; i--)
            open[i].Close();
    }
}
