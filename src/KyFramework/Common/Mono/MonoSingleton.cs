namespace KyFramework;

/// <summary>A component of which at most one is alive. The first to wake keeps the slot; a later one destroys its object.</summary>
public abstract class MonoSingleton<T> : MonoBase where T : MonoSingleton<T>, new()
{
    private static T? s_instance;
    private static bool s_applicationIsQuitting;
    private static bool s_isDestroyed;

    /// <summary>
    /// Found or created on first use. Null once the application is quitting, and from the instance's destruction until another wakes.
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (s_applicationIsQuitting || s_isDestroyed)
                return null;

            if (!HasInstance)
                s_instance = World.Find<T>() ?? Instantiate();

            return s_instance;
        }
    }

    public static bool HasInstance => s_instance.IsAlive();

    public static bool IsDestroyed => s_isDestroyed;

    /// <summary>False keeps the instance bound to its scene.</summary>
    protected virtual bool _dontDestroyOnLoad => true;

    protected override void OnWake()
    {
        if (!HasInstance)
        {
            s_isDestroyed = false;
            s_instance = (T)this;
            if (_dontDestroyOnLoad)
                GameObject.KeepAcrossScenes();
        }
        else if (s_instance != this)
        {
            GameObject.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            Vacate();
    }

    protected override void OnQuit()
    {
        Vacate();
        s_applicationIsQuitting = true;
    }

    private static T Instantiate() => GameObject.Spawn(typeof(T).FullName!).Add(new T());

    private static void Vacate()
    {
        s_instance = null;
        s_isDestroyed = true;
    }
}
