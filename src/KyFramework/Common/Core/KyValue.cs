using System.Runtime.Serialization;
using MessagePack;

namespace KyFramework;

/// <summary>A value that announces every assignment, changed or not. In a saved record the value is stored, the listeners are not.</summary>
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
