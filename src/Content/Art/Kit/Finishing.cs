namespace Content;

/// <summary>Finishing touches for shapes and props. Each changes the whole tree that it is given, and hands it on.</summary>
public static class Finishing
{
    extension(GameObject thing)
    {
        /// <summary>Turns it, where it has been placed, towards a spot on its parent's ground.</summary>
        public GameObject Facing(float x, float z) => thing.Turned((new Vector3(x, 0, z) - thing.Transform.LocalPosition).Yaw);

        /// <summary>Gives every shape in it a collider.</summary>
        public GameObject Solid() => ForEach<Shape>(thing, shape =>
        {
            if (shape.Get<Collider>() == null) shape.GameObject.Add(shape.Recipe.Hull.Create());
        });

        /// <summary>Redraws every shape in it with fewer sides (for what is only seen from afar) or more (for a close-up).</summary>
        public GameObject Detailed(float factor) => ForEach<Shape>(thing, shape =>
        {
            shape.Recipe = shape.Recipe with { Fineness = shape.Recipe.Fineness * factor };
            shape.Redraw();
        });

        /// <summary>Gives every shape in it stand-ins with fewer sides, for what is seen from afar. Distances are a <see cref="Lod"/>'s.</summary>
        public GameObject Coarsened(params Coarsening[] levels) => ForEach<Shape>(thing, shape =>
        {
            shape.Coarser = levels;
            shape.Redraw();
        });

        public GameObject Shadowless() => ForEach<Renderer>(thing, renderer => renderer.CastShadows = false);

        /// <summary>For glass, a glow or a tint. What has a material of its own is never merged.</summary>
        public GameObject MadeOf(Material material) => ForEach<Renderer>(thing, renderer => renderer.Material = material);
    }

    private static GameObject ForEach<T>(GameObject thing, Action<T> change) where T : Component
    {
        thing.GetAllInChildren<T>(includeInactive: true).ForEach(change);
        return thing;
    }
}
