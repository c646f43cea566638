namespace KyFramework;

/// <summary>
/// A saved record: one object and one file per type, loaded on first use and written on pause, on quit and by <see cref="Save"/>.
/// Mark the record [DataContract] and each stored field [DataMember].
/// </summary>
public abstract class DataBlock<T> where T : DataBlock<T>, new()
{
    private static T? s_instance;

    public static T Instance
    {
        get
        {
            if (s_instance is null)
            {
                s_instance = DataHelper.LoadFromDevice<T>(FileName) ?? new T();
                s_instance.Init();
            }

            return s_instance;
        }
    }

    private static string FileName => typeof(T).FullName!;

    public static void Save() => DataHelper.SaveToDevice(Instance, FileName);

    public static void Delete()
    {
        s_instance = null;
        DataHelper.DeleteInDevice(FileName);
    }

    /// <summary>Runs once the record is loaded or created. An override calls this first, then fills in what is still missing.</summary>
    protected virtual void Init()
    {
        // A record first touched during quit finds no hub; only an explicit save writes it.
        if (MonoCallback.Instance is not { } hub)
            return;

        hub.EventApplicationPause += SaveOnPause;
        hub.EventApplicationQuit += Save;
    }

    private static void SaveOnPause(bool paused)
    {
        if (paused)
            Save();
    }
}
