/*
 * Builds debug pages that report on the machine, the clock, the application, the screen, input,
 * physics and graphics. Each property makes a new page on every access, handing Of a fixed set of
 * readings. No value is taken at that point: a reading holds a lambda that runs whenever it is
 * read, so the figures follow changes while the page is on show. Reading wants a
 * FormattableString, which it formats for the invariant culture, so even a lone value is written
 * as an interpolated string.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using static Engine.DebugPage;

namespace Engine;

/// <summary>Ready-made debug pages on the machine and the engine's state.</summary>
public static class InfoPages
{
    /// <summary>
    /// Memory is what the collector counts as available to it, which a container's limit can make
    /// less than the machine has.
    /// </summary>
    public static DebugPage SystemInfo => Of("System Info",
        Reading("Operating system", () => $"{RuntimeInformation.OSDescription}"),
        Reading("Architecture", () => $"{RuntimeInformation.ProcessArchitecture}"),
        Reading("Processors", () => $"{Environment.ProcessorCount}"),
        Reading("Memory", () => $"{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20:N0} MB"),
        Reading("Runtime", () => $"{RuntimeInformation.FrameworkDescription}"),
        Reading("Language", () => $"{CultureInfo.CurrentUICulture.EnglishName}"),
        Reading("Sound", () => $"{(AudioOutput.Mixer is null ? "No device" : $"{AudioClip.SampleRate} Hz stereo")}"));

    /// <summary>
    /// The steps are held in seconds and shown in milliseconds, so a delta of 0.0167 reads 16.7 ms.
    /// </summary>
    public static DebugPage Time => Of("Time",
        Reading("Game time", () => $"{Clock.Time:F1} s"),
        Reading("Real time", () => $"{Clock.RealTime:F1} s"),
        Reading("Time scale", () => $"{Clock.Scale}"),
        Reading("Frame", () => $"{Clock.Frame:N0}"),
        Reading("Game step", () => $"{Clock.Delta * 1000:F1} ms"),
        Reading("Real step", () => $"{Clock.RealDelta * 1000:F1} ms"),
        Reading("Longest step", () => $"{Clock.MaxDelta * 1000:F0} ms"));

    /// <summary>
    /// Objects is the number of running Transform components.
    /// </summary>
    public static DebugPage Application => Of("Application",
        Reading("Identifier", () => $"{App.Identifier}"),
        Reading("Version", () => $"{App.Version}"),
        Reading("Seed", () => $"{App.Setup.Seed}"),
        Reading("Data folder", () => $"{App.DataFolder}"),
        Reading("Scene", () => $"{Scenes.Active.Name} ({Scenes.Active.BuildIndex})"),
        Reading("Objects", () => $"{CountOf<Transform>():N0}"),
        Reading("Open asset handles", () => $"{AssetReference.OpenHandles}"),
        Reading("Has focus", () => $"{App.HasFocus}"));

    public static DebugPage ScreenInfo => Of("Screen",
        Reading("Size", () => $"{Screen.Width} x {Screen.Height}"),
        Reading("Aspect", () => $"{Screen.Aspect:F2}"),
        Reading("Orientation", () => $"{Screen.Orientation}"),
        Reading("Dots per inch", () => $"{Screen.Dpi:F0}"),
        Reading("Interface scale", () => $"{Canvas.ScreenScale:F2}"));

    /// <summary>
    /// Without a main camera both distances read 0 m, since the null falls through to the default.
    /// </summary>
    public static DebugPage QualitySettings => Of("Quality Settings",
        Reading("Tier", () => $"{Graphics.Quality}"),
        Reading("Target frame rate", () => $"{App.TargetFrameRate}"),
        Reading("Vertical sync", () => $"{App.VerticalSync}"),
        Reading("Shadow distance", () => $"{Camera.Main?.ShadowDistance ?? 0} m"),
        Reading("View distance", () => $"{Camera.Main?.Far ?? 0} m"));

    /// <summary>
    /// With no key held, DefaultIfEmpty supplies Key.None, so the row shows that name instead of
    /// going blank.
    /// </summary>
    public static DebugPage InputInfo => Of("Input",
        Reading("Pointer", () => $"{Input.PointerPosition.X:F0}, {Input.PointerPosition.Y:F0}"),
        Reading("Pointer down", () => $"{Input.IsPointerDown}"),
        Reading("Keys held", () => $"{string.Join(", ", Enum.GetValues<Key>().Where(Input.IsHeld).DefaultIfEmpty(Key.None))}"));

    /// <summary>
    /// Triggers must pass the same IsRunning test that CountOf applies, which keeps their number a
    /// share of the Colliders row.
    /// </summary>
    public static DebugPage PhysicsInfo => Of("Physics",
        Reading("Gravity", () => $"{Physics.Gravity.X}, {Physics.Gravity.Y}, {Physics.Gravity.Z}"),
        Reading("Step", () => $"{Clock.FixedDelta * 1000:F1} ms"),
        Reading("Colliders", () => $"{CountOf<Collider>()}"),
        Reading("Of which triggers", () => $"{World.FindAll<Collider>().Count(each => each.IsRunning && each.IsTrigger)}"),
        Reading("Bodies", () => $"{CountOf<Rigidbody>()}"),
        Reading("Character motors", () => $"{CountOf<CharacterMotor>()}"),
        Reading("Movers", () => $"{CountOf<PhysicsMover>()}"));

    /// <summary>
    /// Gravity and step come from the same sources as on the Physics page, with gravity's Z left
    /// out.
    /// </summary>
    public static DebugPage Physics2D => Of("Physics 2D",
        Reading("Gravity", () => $"{Physics.Gravity.X}, {Physics.Gravity.Y}"),
        Reading("Step", () => $"{Clock.FixedDelta * 1000:F1} ms"),
        Reading("Bodies", () => $"{CountOf<Rigidbody2D>()}"));

    /// <summary>
    /// Canvases is the length of Canvas.All, without the IsRunning test that the renderers go
    /// through.
    /// </summary>
    public static DebugPage GraphicsInfo => Of("Graphics",
        Reading("Renderer", () => $"{Graphics.RendererName}"),
        Reading("Draw calls", () => $"{Graphics.Stats.DrawCalls}"),
        Reading("Triangles", () => $"{Graphics.Stats.Triangles:N0}"),
        Reading("Meshes and textures", () => $"{Graphics.Stats.GpuResources}"),
        Reading("Renderers", () => $"{CountOf<Renderer>()}"),
        Reading("Canvases", () => $"{Canvas.All.Count}"));

    /// <summary>
    /// Leaves out components that are not running. It searches the world anew on each call, so
    /// every count on show costs a search each time it is read.
    /// </summary>
    private static int CountOf<T>() where T : Component => World.FindAll<T>().Count(component => component.IsRunning);
}
