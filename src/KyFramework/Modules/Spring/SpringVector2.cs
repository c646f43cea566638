/*
 * Springs a Vector2 with axis 0 as X and axis 1 as Y, in Gather and Part alike.
 */
namespace KyFramework.Spring;

public sealed class SpringVector2() : SpringVector<Vector2>(axisCount: 2)
{
    public SpringFloat XSpring => Axes[0];

    public SpringFloat YSpring => Axes[1];

    protected override Vector2 Gather(Func<SpringFloat, float> read) => new(read(XSpring), read(YSpring));

    protected override float Part(Vector2 vector, int axis) => vector[axis];
}
