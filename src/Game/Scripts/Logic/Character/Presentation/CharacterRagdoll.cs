namespace Game;

/// <summary>The bones of a skin that come loose when it pops apart.</summary>
public sealed class CharacterRagdoll : Component
{
    internal Part[] _parts = [];
    internal float _explodeForce = 0;
    internal float _explodeRadius = 0;

    /// <summary>For what the skin shows as it pops.</summary>
    internal Action? _onExplode = null;

    public void Explode()
    {
        Get<Animator>()?.Enabled = false;
        GetInChildren<SkinnedMeshRenderer>()?.UpdateWhenOffscreen = true;
        foreach (var part in _parts)
        {
            part.collider.Enabled = true;
            part.rigidbody.IsKinematic = false;
            part.transform.SetParent(Transform);
            part.rigidbody.AddExplosionForce(_explodeForce, Transform.Position, _explodeRadius);
        }

        _onExplode?.Invoke();
    }

    /// <summary>For authoring: takes every body in the skin as a part, and puts it to sleep until the explosion.</summary>
    public void GetParts()
    {
        _parts = [.. GameObject.GetAllInChildren<Rigidbody>().Select(body => new Part(body.Transform, body, body.Require<Collider>()))];
        foreach (var part in _parts)
        {
            part.rigidbody.IsKinematic = true;
            part.collider.Enabled = false;
        }
    }

    public sealed record Part(Transform transform, Rigidbody rigidbody, Collider collider) : IAuthored;
}
