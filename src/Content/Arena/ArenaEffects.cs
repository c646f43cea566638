/*
 * Answers the events of a match with particles and sound. Build makes the four emitters and the
 * component that holds them; OnWake subscribes to clashes, damage, deaths and the count of
 * survivors, while the blade pickups call Landed and Collected directly. Spray moves a shared
 * emitter and fires it, and Sound drops whatever is too far from the player. The player must exist
 * by the time any sound is asked for.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>The sparks and sounds of a match. Each kind has one emitter, which goes to wherever it is needed.</summary>
internal sealed class ArenaEffects : Component
{
    /// <summary>Beyond this many metres from the player the din of the others' fights is left out.</summary>
    private const float Earshot = 16;

    /// <summary>Each blade in the player's ring raises the chime of the next by this much.</summary>
    private const float PitchPerBlade = 0.03f;

    private const float HighestPitch = 1.5f;

    /// <summary>
    /// Below any clock time from zero up, so the first clash is heard.
    /// </summary>
    private float _lastClash = -1;

    public required ParticleEmitter Sparks { get; init; }

    public required ParticleEmitter Stuffing { get; init; }

    public required ParticleEmitter Twinkles { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    private static Character Hero => Player.Instance!.Character;

    public static GameObject Build() => new("Effects")
    {
        Emitter(ParticleShape.Spark, [Yellow, Brass, White], speed: new(6, 13), size: 0.24f, seconds: 0.3f, out var sparks),
        Emitter(ParticleShape.Disc, [White, Pink.Pale()], speed: new(2, 6), size: 0.55f, seconds: 0.5f, out var stuffing),
        Emitter(ParticleShape.Star, [Yellow, White, Mint], speed: new(3, 6), size: 0.5f, seconds: 0.55f, out var twinkles),
        Emitter(ParticleShape.Confetti, [Pink, Yellow, Blue, Mint], speed: new(6, 22), size: 0.4f, seconds: 2.4f, out var confetti),
        new ArenaEffects { Sparks = sparks, Stuffing = stuffing, Twinkles = twinkles, Confetti = confetti },
    };

    public void Landed(Vector3 position)
    {
        Spray(Stuffing, position, count: 3);
        Sound(Sounds.ItemDrop, position);
    }

    /// <summary>
    /// Rivals gather blades without any show; only the player's own pickups sparkle and chime.
    /// </summary>
    public void Collected(Korrin_Character fighter, Vector3 position)
    {
        if (!fighter.Character.IsPlayer) return;

        Spray(Twinkles, position + Vector3.Up, count: 7);
        // Ten blades give a pitch of 1.3, and from 17 on the cap of 1.5 holds. Sound may return
        // null, hence the conditional call.
        Sound(Sounds.BladePickup, position)?.SetPitch(MathF.Min(HighestPitch, 1 + fighter.BladeCount * PitchPerBlade));
    }

    protected override void OnWake()
    {
        this.Listen<Event_Korrin_BladeClash>(clash => Clash(clash.Position));
        this.Listen<Event_Korrin_CharacterDamaged>(damage => Hurt(damage.Character.Character));
        this.Listen<Event_Korrin_CharacterDie>(death => Remains.Rescue(death.Character.Character));
        this.Listen<Event_Korrin_CharacterCount>(survivors =>
        {
            // One survivor and a living player mean that the player has won. If a rival is the
            // last one, nothing happens here.
            if (survivors.CharacterCount == 1 && !Hero.IsDead) Celebrate();
        });
    }

    private static GameObject Emitter(
        ParticleShape shape, Color[] colors, Vector2 speed, float size, float seconds, out ParticleEmitter emitter) => new($"{shape}")
    {
        new ParticleEmitter
        {
            // Size and lifetime vary from 60% of the given value up to all of it, so 0.5 gives 0.3
            // to 0.5. Nothing plays on enabling, as particles are to come only from Spray.
            Shape = shape,
            Colors = colors,
            Speed = speed,
            Size = new(size * 0.6f, size),
            Lifetime = new(seconds * 0.6f, seconds),
            Spread = 90,
            Gravity = 7,
            Drag = 3,
            PlayOnEnable = false,
        }.As(out emitter),
    };

    private static void Spray(ParticleEmitter emitter, Vector3 position, int count)
    {
        // The emitter still stands where it was last used, so it has to move before it emits.
        emitter.Transform.Position = position;
        emitter.Emit(count);
    }

    /// <summary>
    /// Returns null when nothing was played, so callers must allow for that.
    /// </summary>
    private static AudioPlayer? Sound(AudioConfig sound, Vector3 position) =>
        Vector3.Distance(position, Hero.Transform.Position) < Earshot ? AudioManager.Play(sound).SetPosition(position) : null;

    private void Clash(Vector3 position)
    {
        Spray(Sparks, position, count: 8);

        // Both blades report the same clash.
        if (Clock.Time > _lastClash) Sound(Sounds.BladeClash, position);
        // Set whether or not a sound was played, so reports at the same clock time give at most
        // one sound, though each of them sprays sparks.
        _lastClash = Clock.Time;
    }

    private void Hurt(Character fighter)
    {
        var position = fighter.Transform.Position;
        Spray(Stuffing, position + Vector3.Up, count: 6);
        // The place stands in for the cause: a player hurt outside the circle hears Hurt, and any
        // other damage sounds like a blade, if near enough.
        if (fighter.IsPlayer && !Korrin_Map.Instance!.IsInsideCircle(position)) AudioManager.Play(Sounds.Hurt);
        else Sound(Sounds.BladeHit, position);
    }

    private void Celebrate()
    {
        AudioManager.Play(Sounds.Whistle);
        // The burst starts two metres above the player's position.
        Spray(Confetti, Hero.Transform.Position + Vector3.Up * 2, count: 220);
        Celebration.CheerOnLanding(Hero).Forget();
    }
}
