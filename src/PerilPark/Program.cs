using Engine.Desktop;
using PerilPark;

try
{
    return Options.Parse(args, Play);
}
catch (Exception failure) when (failure is LaunchException or DesktopException)
{
    Console.Error.WriteLine($"Peril Park: {failure.Message}");
    return 1;
}

static void Play(Options options)
{
    var settings = Settings.Load(options.SettingsFile);

    // Opened before the window and closed after it, so that what the window has to say of its place reaches the log.
    using var log = LogFile.Open(options.DataFolder);
    using var window = DesktopWindow.Open(new()
    {
        Title = "Peril Park",
        Quality = options.Quality,
        PlaceFile = Path.Combine(options.DataFolder, "window.json"),
    });
    Log.Info($"Seed {options.Seed}, {Graphics.Quality} quality on {window.RendererName}");
    new MainLoop(window).Run(Wiring.Setup(options.DataFolder, settings, options.Seed, options.IsDebug));
}
