/*
 * Runs a vector spring as a row of float springs, with the vector properties acting as views of
 * the axes. Gather builds a vector from one number per axis, and Scatter splits a vector through
 * Part, so a subclass supplies only Gather and Part. Evaluate and UpdateEndValue handle all axes
 * in one call, which keeps their clocks together.
 */
namespace KyFramework.Spring;

/// <summary>One <see cref="SpringFloat"/> for each axis of a vector. The mass is not passed on: every axis weighs 1.</summary>
public abstract class SpringVector<T>(int axisCount) : SpringBase<T> where T : struct
{
    public override float Damping
    {
        // The setter writes all axes, so the first can answer for them as long as no axis is tuned
        // on its own.
        get => Axes[0].Damping;
        set => Array.ForEach(Axes, axis => axis.Damping = value);
    }

    public override float Stiffness
    {
        get => Axes[0].Stiffness;
        set => Array.ForEach(Axes, axis => axis.Stiffness = value);
    }

    public override T StartValue
    {
        get => Gather(static axis => axis.StartValue);
        set => Scatter(value, static (axis, part) => axis.StartValue = part);
    }

    public override T EndValue
    {
        get => Gather(static axis => axis.EndValue);
        set => Scatter(value, static (axis, part) => axis.EndValue = part);
    }

    public override T InitialVelocity
    {
        get => Gather(static axis => axis.InitialVelocity);
        set => Scatter(value, static (axis, part) => axis.InitialVelocity = part);
    }

    public override T CurrentValue
    {
        get => Gather(static axis => axis.CurrentValue);
        set => Scatter(value, static (axis, part) => axis.CurrentValue = part);
    }

    public override T CurrentVelocity
    {
        get => Gather(static axis => axis.CurrentVelocity);
        set => Scatter(value, static (axis, part) => axis.CurrentVelocity = part);
    }

    protected SpringFloat[] Axes { get; } = [.. Enumerable.Range(0, axisCount).Select(_ => new SpringFloat())];

    public override void Reset() => Array.ForEach(Axes, static axis => axis.Reset());

    public override void UpdateEndValue(T value, T velocity)
    {
        for (var i = 0; i < Axes.Length; i++)
            Axes[i].UpdateEndValue(Part(value, i), Part(velocity, i));
    }

    public override T Evaluate(float deltaTime)
    {
        foreach (var axis in Axes)
            axis.Evaluate(deltaTime);

        // Each axis has stored its own result above, so gathering CurrentValue gives the new
        // vector.
        return CurrentValue;
    }

    /// <summary>
    /// Must fill the vector in the order by which Part indexes it, or a value written and read back
    /// would have its axes swapped.
    /// </summary>
    protected abstract T Gather(Func<SpringFloat, float> read);

    protected abstract float Part(T vector, int axis);

    private void Scatter(T vector, Action<SpringFloat, float> write)
    {
        for (var i = 0; i < Axes.Length; i++)
            write(Axes[i], Part(vector, i));
    }
}
