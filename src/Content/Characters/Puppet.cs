namespace Content;

/// <summary>A bone: its name, the index of its parent if it has one, and the point of the model about which it turns.</summary>
public readonly record struct Joint(string Name, int? Parent, Vector3 Pivot);

/// <summary>A jointed toy's shape at every level of detail, drawn once and shared by all its models.</summary>
public sealed class Puppet(string name, Joint[] joints, Action<Pen> draw)
{
    private const float CloseUpDetail = 1.5f;

    /// <summary>The player's own critter is at the first two of these, and most of a crowd at the last.</summary>
    private static readonly Coarsening[] Coarser = [new(0.9f, 5), new(0.7f, 7), new(0.56f, 10), new(0.36f, 16)];

    private readonly Mesh _closeUp = MeshBuilder.Build(draw, CloseUpDetail);
    private readonly Lod[] _lods = Array.ConvertAll(Coarser, level => new Lod(MeshBuilder.Build(draw, level.Factor), level.FromMetres));

    /// <summary>An object with the renderer and the animator, and the bones below it. Joints come parents first.</summary>
    public GameObject Model(AnimatorController? controller)
    {
        var model = new GameObject(name);
        var bones = new Transform[joints.Length];
        foreach (var (index, joint) in joints.Index())
        {
            var (holder, origin) = joint.Parent is { } parent ? (bones[parent].GameObject, joints[parent].Pivot) : (model, Vector3.Zero);
            bones[index] = holder.Add(new GameObject(joint.Name).At(joint.Pivot - origin)).Transform;
        }

        var pivots = Array.ConvertAll(joints, joint => joint.Pivot);
        return model.With(
            new SkinnedMeshRenderer { Mesh = _closeUp, Lods = _lods, Bones = bones, Pivots = pivots },
            new Animator { Bones = bones, Controller = controller });
    }
}
