namespace Game;

public static class StillMeshes
{
    /// <summary>Merges the meshes of a level or a stage, save those that an animation moves. What is merged casts no shadow.</summary>
    public static void CombineStillMeshes(this GameObject root)
    {
        var moving = root.GetAllInChildren<AnimationSequence>(includeInactive: true)
            .SelectMany(sequence => sequence.GameObject.GetAllInChildren<MeshRenderer>(includeInactive: true));
        root.Add(new MeshCombiner { Skip = [.. moving], CastShadows = false }).Combine();
    }
}
