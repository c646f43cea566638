namespace Engine;

/// <summary>Draws a jointed model in one call: each vertex follows the one bone that its index names.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    // Limbs swing out of the box of the rest pose.
    private const float PoseMargin = 1.5f;

    public Transform[] Bones { get; set; } = [];

    /// <summary>Where each bone rests, unturned, in the mesh's space. Leave it empty if vertices are relative to their bones.</summary>
    public Vector3[] Pivots { get; set; } = [];

    /// <summary>Makes the bounds follow the bones, for a model whose parts fly away from its root.</summary>
    public bool UpdateWhenOffscreen { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var rest = base.Bounds;
            var reach = new Vector3(rest.Size.Length() / 2);
            if (!UpdateWhenOffscreen && Pivots.Length > 0)
                return new(rest.Center, rest.Size * PoseMargin);

            Vector3 min = rest.Center, max = rest.Center;
            foreach (var bone in Bones)
            {
                if (!bone.IsAlive())
                    continue;

                min = Vector3.Min(min, bone.Position);
                max = Vector3.Max(max, bone.Position);
            }

            return Bounds.FromMinMax(min - reach, max + reach);
        }
    }

    protected override void Pose(DrawList list, ref DrawItem item)
    {
        item.FirstBone = list.Bones.Count;
        item.BoneCount = Math.Min(Bones.Length, MaxBones);
        for (var i = 0; i < item.BoneCount; i++)
        {
            // The vertices of a destroyed bone collapse into nothing.
            var world = Bones[i].IsAlive() ? Bones[i].LocalToWorld : default;
            list.Bones.Add(new(i < Pivots.Length ? Matrix4x4.CreateTranslation(-Pivots[i]) * world : world));
        }
    }
}
