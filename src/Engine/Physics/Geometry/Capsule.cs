namespace Engine;

/// <summary>A segment with a radius, in world space. Without a length it is a sphere.</summary>
internal readonly record struct Capsule(Vector3 Centre, Vector3 HalfAxis, float Radius)
{
    public Capsule Moved(Vector3 offset) => new(Centre + offset, HalfAxis, Radius);

    public Aabb Enclose()
    {
        Vector3 reach = Vector3.Abs(HalfAxis) + new Vector3(Radius);
        return new Aabb(Centre - reach, Centre + reach);
    }
}
