using System.Reflection;
using System.Security.Cryptography;
using System.Text.Json;

namespace Pexa.Core.Pref;

/// <summary>Names the preference that a <see cref="BasePref{T}"/> record is kept in.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class Pref(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>A small record kept in the preferences, with both its key and its JSON enciphered.</summary>
public abstract class BasePref<T> where T : BasePref<T>, new()
{
    private static string? prefName;
    private static T? mInstance;

    public static T Instance
    {
        get
        {
            if (mInstance is null)
            {
                mInstance = Load() ?? new T();
                mInstance.Init();
            }

            return mInstance;
        }
    }

    private static string PrefName => prefName ??= EncryptUtils.Encrypt(
        typeof(T).GetCustomAttribute<Pref>()?.Name ?? throw new InvalidOperationException($"{typeof(T)} needs a Pref attribute."));

    /// <summary>Called once, after the record has been loaded.</summary>
    public virtual void Init()
    {
    }

    public void Save()
    {
        Preferences.SetString(PrefName, EncryptUtils.Encrypt(Wire.ToJson(this)));
        Preferences.Save();
    }

    private static T? Load()
    {
        var stored = Preferences.GetString(PrefName, "");
        try
        {
            return EncryptUtils.IsNullOrEmpty(stored) ? null : Wire.FromJson<T>(EncryptUtils.Decrypt(stored));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            Log.Error($"The stored {typeof(T).Name} cannot be read and starts afresh: {error.Message}");
            return null;
        }
    }
}
