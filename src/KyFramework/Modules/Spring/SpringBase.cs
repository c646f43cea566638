namespace KyFramework.Spring;

/// <summary>A value pulled toward its end like a mass on a damped spring. The defaults are critically damped.</summary>
public abstract class SpringBase<T> where T : struct
{
    public virtual float Damping { get; set; } = 26;

    public virtual float Mass { get; set; } = 1;

    public virtual float Stiffness { get; set; } = 169;

    public virtual T StartValue { get; set; }

    public virtual T EndValue { get; set; }

    public virtual T InitialVelocity { get; set; }

    public virtual T CurrentValue { get; set; }

    public virtual T CurrentVelocity { get; set; }

    public abstract void Reset();

    /// <summary>Heads for a new end from where the value is, keeping its velocity.</summary>
    public virtual void UpdateEndValue(T value) => UpdateEndValue(value, CurrentVelocity);

    public abstract void UpdateEndValue(T value, T velocity);

    /// <summary>Advances the spring and gives its new value.</summary>
    public abstract T Evaluate(float deltaTime);
}
