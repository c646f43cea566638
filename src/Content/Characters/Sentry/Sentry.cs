using Game;

namespace Content;

/// <summary>Wind-up tin sentries. They stand on their origin, face +z, and may be scaled.</summary>
public static class Sentry
{
    private static readonly Puppet Puppet = new("Sentry", SentryModel.Joints, SentryModel.Draw);

    /// <summary>A complete <see cref="Guard"/>. His shot falls <see cref="SentryClips.ShotSeconds"/> after the aim time.</summary>
    public static GameObject Armed(float aimSeconds = 0.6f)
    {
        var model = Ornament();
        var rifle = model.Require<Animator>().Bones[SentryModel.Rifle].GameObject;
        var muzzle = rifle.Add(new GameObject("Muzzle") { CastEffects.MuzzlePuff() }.At(SentryModel.Muzzle - SentryModel.Grip));
        return new("Guard")
        {
            model,
            new LineRenderer
            {
                Enabled = false,
                Width = 0.05f,
                Color = Palette.Hazard,
                HaloWidth = 0.24f,
                HaloColor = Palette.Hazard.WithAlpha(0.5f),
            }.As(out var sight),
            new Guard_Laser { _startTransform = muzzle.Transform, _lineRenderer = sight, _endOffset = new(0, 1, 0) },
            new Guard_Animator(),
            new Guard
            {
                _aimDuration = aimSeconds,
                _shootDelay = SentryClips.ShotSeconds,
                _shootDuration = 0.5f,
                _sfxShoot = Sounds.CorkShots,
                _sfxBulletImpact = Sounds.CorkHit,
                _vfxBulletImpact = CastEffects.CorkImpact(),
            },
        };
    }

    /// <summary>One who only stands about: for scenery and pictures.</summary>
    public static GameObject Ornament() => Puppet.Model(SentryClips.Controller).With(new BlobShadow { Radius = 0.65f });
}
