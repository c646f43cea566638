/*
 * Springs a Vector3 with axes 0, 1 and 2 as X, Y and Z; SpringChannel steps one for each transform
 * vector.
 */
namespace KyFramework.Spring;

public sealed class SpringVector3() : SpringVector<Vector3>(axisCount: 3)
{
    public SpringFloat XSpring => Axes[0];

    public SpringFloat YSpring => Axes[1];

    public SpringFloat ZSpring => Axes[2];

    protected override Vector3 Gather(Func<SpringFloat, float> read) => new(read(XSpring), read(YSpring), read(ZSpring));

    protected override float Part(Vector3 vector, int axis) => vector[axis];
}
