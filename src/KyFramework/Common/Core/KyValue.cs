using System.Runtime.Serialization;
using MessagePack;

namespace KyFramework;

/// <summary>A value that announces every assignment, changed or not. A saved record stores the value, not the listeners.</summary>
[DataContract]
public sealed class KyValue<T>
{
    [DataMember] private T _value;

    public KyValue(T defaultValue) => _value = defaultValue;

    [SerializationConstructor]
    private KyValue() => _value = default!;

    public event Action<T>? EventValueChanged;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            EventValueChanged?.Invoke(value);
        }
    }
}
