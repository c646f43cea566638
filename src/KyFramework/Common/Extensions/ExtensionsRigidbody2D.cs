namespace KyFramework;

public static class ExtensionsRigidbody2D
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>A force that fades out over the radius. It points at the explosion: give a negative force to push away.</summary>
    public static void AddExplosionForce(
        this Rigidbody2D rb,
        float explosionForce,
        Vector2 explosionPosition,
        float explosionRadius,
        float upwardsModifier = 0,
        ForceMode mode = ForceMode.Force)
    {
        var offset = explosionPosition - rb.Position;
        var strength = explosionForce * (1 - Math.Clamp(offset.Length() / explosionRadius, 0, 1));
        var direction = offset + new Vector2(0, upwardsModifier);
        if (direction.Length() > ShortestDirection)
            rb.AddForce(strength * Vector2.Normalize(direction), mode);
    }
}
