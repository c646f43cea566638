namespace Engine;

/// <summary>Lets a tree be posed and linked inside the initialiser that builds it.</summary>
public static class Authoring
{
    /// <summary>Names a piece in passing, so that a later piece of the same initialiser can link to it.</summary>
    public static T As<T>(this T piece, out T name) where T : EngineObject => name = piece;

    extension(GameObject target)
    {
        public GameObject At(Vector3 localPosition)
        {
            target.Transform.LocalPosition = localPosition;
            return target;
        }

        public GameObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public GameObject Turned(float yaw, float pitch = 0, float roll = 0)
        {
            target.Transform.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
            return target;
        }

        public GameObject Scaled(Vector3 scale)
        {
            target.Transform.LocalScale = scale;
            return target;
        }

        public GameObject Scaled(float scale) => target.Scaled(new Vector3(scale));

        public GameObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public GameObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        public GameObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        public GameObject Inactive()
        {
            target.SetActive(false);
            return target;
        }

        /// <summary>Adds components and children to an object that something else has built.</summary>
        public GameObject With(params ReadOnlySpan<EngineObject> pieces)
        {
            foreach (var piece in pieces)
            {
                if (piece is GameObject child) target.Add(child);
                else target.Add((Component)piece);
            }

            return target;
        }
    }
}
