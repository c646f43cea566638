namespace Content;

/// <summary>The game's physics layers, and which of them touch.</summary>
public static class GameLayers
{
    /// <summary>Floors, walls, platforms and whatever else is stood on, deadly or not.</summary>
    public const int Default = 0;
    public const int Character = 1;
    public const int Ladder = 2;

    /// <summary>Pieces of what broke. They bounce off the level and touch nothing else.</summary>
    public const int Debris = 3;

    /// <summary>Touched by characters alone and unseen by probes and cameras: checkpoints, portals, invisible walls.</summary>
    public const int Zone = 4;

    /// <summary>Touched by fighters and their blades.</summary>
    public const int Pickup = 5;

    /// <summary>A character that passes through other characters, and they through it.</summary>
    public const int Passer = 8;
    /// <summary>Touched by characters alone. Those who should jump it add it to their probes; all else passes through.</summary>
    public const int Beam = 6;

    // An arena fighter and its blades share one of these, which never touches itself.
    private const int FirstBlade = 22;

    /// <summary>For ground, head-room, beam and camera probes: the level without its characters.</summary>
    public static readonly LayerMask Ground = LayerMask.Of(Default);
    public static readonly LayerMask Ladders = LayerMask.Of(Ladder);
    public static readonly LayerMask Blades = new(~0 << FirstBlade);
    public static readonly LayerMask Characters = LayerMask.Of(Character) | Blades;

    public static void Register()
    {
        Define(Default, nameof(Default), LayerMask.All);
        Define(Character, nameof(Character), Ground | Characters);
        Define(Ladder, nameof(Ladder), Characters);
        Define(Debris, nameof(Debris), Ground);
        Define(Zone, nameof(Zone), Characters);
        Define(Pickup, nameof(Pickup), Characters);
        Define(Passer, nameof(Passer), Ground | Ladders | LayerMask.Of(Zone));
        Define(Beam, nameof(Beam), Characters);

        for (int blade = FirstBlade; blade < Layers.Count; blade++)
        {
            Layers.SetName(blade, $"Blade {blade - FirstBlade + 1}");
            Layers.SetCollision(blade, blade, false);
        }
    }

    private static void Define(int layer, string name, LayerMask touches)
    {
        Layers.SetName(layer, name);
        Layers.SetCollisions(layer, touches);
    }
}
