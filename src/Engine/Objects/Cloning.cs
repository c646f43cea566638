namespace Engine;

/// <summary>
/// Clones a template or a live object; given a component, clones its object and gives the component's counterpart.
/// The clone is posed and parented first and wakes before the call returns. See <see cref="AuthoredFields"/> for what it takes over.
/// </summary>
public static class Cloning
{
    extension<T>(T original) where T : EngineObject
    {
        /// <summary>At the original's world pose, at the scene's root.</summary>
        public T Clone() => original.Clone(original.Transform.Position, original.Transform.Rotation);

        /// <summary>Under a parent, with the original's local pose or its world pose.</summary>
        public T Clone(Transform? parent, bool keepWorldPose = false) =>
            keepWorldPose
                ? original.Clone(original.Transform.Position, original.Transform.Rotation, parent)
                : Attach(original.CloneDormant(), parent);

        public T Clone(Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            var clone = original.CloneDormant();
            clone.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
            clone.Transform.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
            return Attach(clone, parent);
        }

        /// <summary>A copy that stays out of the world, to become part of another template or of a scene being built.</summary>
        public T CloneDormant()
        {
            ObjectDisposedException.ThrowIf(!original.IsAlive(), typeof(T));
            return TreeCopier.Copy(original);
        }
    }

    private static T Attach<T>(T clone, Transform? parent) where T : EngineObject
    {
        if (parent == null) clone.Transform.GameObject.Place();
        else clone.Transform.SetParent(parent, keepWorldPose: false);
        return clone;
    }
}
