namespace Engine;

/// <summary>The application's scenes, of which one is active at a time.</summary>
public static class Scenes
{
    private static Scene[] s_all = [];
    private static SceneLoad? s_pending;

    /// <summary>
    /// Raised with the previous and the new scene, after the one is destroyed and before the other wakes; on a reload too.
    /// </summary>
    public static event Action<Scene?, Scene>? ActiveChanged;

    public static IReadOnlyList<Scene> All => s_all;

    public static Scene Active { get; private set; } = null!;

    /// <summary>Starts replacing the active scene. An unknown name is logged as an error and gives null.</summary>
    public static SceneLoad? Load(string name) => Load(Array.Find(s_all, scene => scene.Name == name), name);

    /// <summary>Starts replacing the active scene. An unknown index is logged as an error and gives null.</summary>
    public static SceneLoad? Load(int buildIndex) => Load(s_all.ElementAtOrDefault(buildIndex), buildIndex);

    /// <summary>Starts replacing the active scene with one that need not be among the application's own.</summary>
    public static SceneLoad Load(Scene scene)
    {
        s_pending?.IsDone = true;
        return s_pending = new SceneLoad(scene);
    }

    internal static void Register(IEnumerable<Scene> scenes)
    {
        s_all = [.. scenes];
        for (int i = 0; i < s_all.Length; i++) s_all[i].BuildIndex = i;
    }

    internal static void ActivatePending()
    {
        if (s_pending is not { AllowActivation: true } load) return;

        s_pending = null;
        Activate(load.Scene);
        Behaviours.StartPending();
        load.IsDone = true;
    }

    internal static void Activate(Scene scene)
    {
        var previous = Active;
        World.DestroyScene();
        Active = scene;
        Sky.Current = Sky.Day;
        foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged))
        {
            Log.Guard((listener, previous, scene), static change => change.listener(change.previous, change.scene));
        }

        Log.Guard(scene, static loaded => World.Place(loaded.Build()));
    }

    private static SceneLoad? Load(Scene? scene, object key)
    {
        if (scene != null) return Load(scene);

        Log.Error($"There is no scene \"{key}\".");
        return null;
    }
}
