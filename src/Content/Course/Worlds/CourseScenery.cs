/*
 * Surrounds a world with scenery each time one has loaded. Dress clears the old scenery, records
 * the space the stages take up, and works out the height of the sea or clouds from the lowest
 * stage. AddHorizon then sets the distant ring, and LineTheCourse puts copies of a few templates
 * beside each stage. Place tests each copy against the taken space and adds it there, so later
 * ones keep clear of it.
 */
using Game;

namespace Content;

/// <summary>Dresses each world once it stands: islands along both sides of the course, clouds or a sea under it, and its horizon.</summary>
internal sealed class CourseScenery : Component
{
    /// <summary>
    /// Matches the radius that WorldTheme.Island builds with, so both must change together.
    /// </summary>
    private const float IslandRadius = 9;

    /// <summary>Too far to jump, and clear of the camera at its widest.</summary>
    private const float Clearance = 7;

    private const float SeaDepth = 9;
    private const float Freeboard = 0.9f;
    private const float CloudDepth = 34;
    private const float Sight = 150;
    private const int Drifters = 3;

    /// <summary>
    /// Boxes in world space: first the stages, then all that Place has put down.
    /// </summary>
    private readonly List<Bounds> _taken = [];
    private Rng _dice = null!;

    protected override void OnWake() => this.Listen<Event_EasyObby_LoadWorldEnd>(_ => Dress(Worlds.Current));

    /// <summary>
    /// Applied to the templates before they are cloned, so one pass over the renderers serves for
    /// the copies.
    /// </summary>
    private static GameObject Far(GameObject template)
    {
        template.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.CullDistance = Sight);
        return template;
    }

    private static GameObject Sea(Color color, float radius) => Shapes.Draw("Sea", pen =>
    {
        // A fixed seed gives the same pattern of glints for every sea.
        var dice = new Rng(1);
        var water = pen.Glowing().Matt();
        water.Disc(radius * 3.2f, Paint.Bands(color, color.Pale(0.07f)), bands: 14, sides: 28);
        for (int i = 0; i < 700; i++)
        {
            var place = dice.InUnitCircle() * radius;
            // Raised slightly, so that the glints don't share a plane with the water and flicker.
            water.At(place.X, 0.15f, place.Y).Turned(30).Floor(dice.Range(1.5f, 4f), 0.35f, color.Pale(0.6f), tile: 5);
        }
    }).Shadowless().Set<Renderer>(renderer => renderer.ReceiveShadows = false);

    private void Dress(WorldTheme theme)
    {
        GameObject.DestroyChildren();
        // Seeded by the world's index, so a world looks the same each time it is played.
        _dice = new(EasyObby_Static.WorldIndex + 1);
        _taken.Clear();
        foreach (var stage in EasyObby_WorldStatic.Stages)
        {
            // Size counts both ends, so adding twice the pad's size lengthens the box by one pad
            // before the stage and one after.
            var withPads = stage.Bounds with { Size = stage.Bounds.Size + Vector3.Forward * 2 * CheckpointPad.Size };
            _taken.Add(withPads.Transformed(stage.Transform.LocalToWorld));
        }

        // Without a starting value Aggregate throws on an empty list, so the stages must be in
        // place before this runs.
        var course = _taken.Aggregate((all, next) => all.Including(next));
        float lowest = EasyObby_WorldStatic.Stages.Min(stage => stage.Transform.TransformPoint(stage.StartPointOffset).Y);
        float floor = lowest - (theme.Sea == null ? CloudDepth : SeaDepth);
        AddHorizon(theme, course, floor);
        LineTheCourse(theme, seaLevel: theme.Sea == null ? null : floor);
    }

    private void AddHorizon(WorldTheme theme, Bounds course, float floor)
    {
        // Half the diagonal of the course plus a margin, so the ring clears its corners: extents
        // of 30 and 40 give 50 + 25 = 75.
        float radius = course.Extents.XZ.Length() + 25;
        var horizon = new Horizon(theme.Sky)
        {
            Radius = radius,
            SeaLevel = theme.Sea == null ? -CloudDepth : 0,
            SeaClouds = theme.Sea == null ? 26 : 0,
            Islands = 5,
            Balloons = 0,
            Lawn = theme.Ground,
            Rock = theme.Rock,
            Landmark = index => theme.Landmarks[index % theme.Landmarks.Length]().Scaled(1.4f),
            RainbowBearing = theme.HasRainbow ? -12 : null,
            SetsSky = false,
        };
        // Subtracting the horizon's own level brings its sea or clouds to the floor. Over clouds
        // the level is -34, which puts its origin back at the lowest stage's start.
        GameObject.Add(horizon.Build().At(course.Center with { Y = floor - horizon.SeaLevel }));
        if (theme.Sea is { } color) GameObject.Add(Sea(color, radius).At(course.Center with { Y = floor }));
    }

    private void LineTheCourse(WorldTheme theme, float? seaLevel)
    {
        var (light, shade) = theme.Sky.CloudColors();
        var islands = theme.Landmarks.Select((_, i) => Far(theme.Island(i).Merged(cell: 28))).ToArray();
        var drifters = Enumerable.Range(0, Drifters).Select(i => Far(theme.Drifter(i))).ToArray();
        var cloud = Far(new GameObject("Cloud") { Props.Cloud(3.4f, 1, light, shade).Detailed(0.75f) }.Merged());

        int count = 0;
        foreach (var stage in EasyObby_WorldStatic.Stages)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // Island and drifter go to opposite ends of the stage. With an extent of 20, the
                // right side has its island at 12 and its drifter at -17, and the left side has
                // the reverse.
                float along = stage.Bounds.Extents.Z * side * 0.6f;
                var island = new Vector3(side * _dice.Range(23f, 27f), _dice.Range(-7f, -1f), along);
                var drifter = new Vector3(side * _dice.Range(16f, 22f), _dice.Range(2f, 8f), -along - side * 5);
                var below = new Vector3(side * _dice.Range(5f, 12f), _dice.Range(-19f, -14f), -along);
                // With no sea the sum is null, and Place keeps the random height.
                Place(islands[count % islands.Length], stage, island, IslandRadius, seaLevel + Freeboard);
                // The count moves on after both have used it, and does so even when Place puts
                // nothing down, so the variety doesn't depend on the free space.
                Place(drifters[count++ % Drifters], stage, drifter, radius: 2, seaLevel);
                if (seaLevel == null) cloud.Clone(stage.Transform.TransformPoint(below), stage.Transform.Rotation, Transform);
            }
        }
    }

    /// <summary>Puts a copy beside a stage, turned to those who come along it, unless something is there already.</summary>
    private void Place(GameObject template, EasyObby_Stage stage, Vector3 offset, float radius, float? height)
    {
        var place = stage.Transform.TransformPoint(offset);
        // Clamping finds the nearest point of each box, and only the flat distance to it counts,
        // whatever the height. An island needs more than 16 and a drifter more than 9, so one that
        // would land on a later bend of the course is left out.
        if (_taken.Exists(taken => (Vector3.Clamp(place, taken.Min, taken.Max) - place).XZ.Length() < radius + Clearance)) return;

        place.Y = height ?? place.Y;
        _taken.Add(new(place, new Vector3(radius)));
        // Half a turn faces the oncoming player, and 35 degrees more or less turns it in towards
        // the course.
        template.Clone(place, stage.Transform.Rotation * Quaternion.Euler(0, 180 + MathF.Sign(offset.X) * 35, 0), Transform);
    }
}
