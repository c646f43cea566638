using Engine.Desktop;
using PerilPark;

try
{
    return Options.Parse(args, Play);
}
catch (LaunchException failure)
{
    // Refused on the command line, before there is a data folder to keep a log in.
    Console.Error.WriteLine($"Peril Park: {failure.Message}");
    return 1;
}

static int Play(Options options)
{
    // Opened first and closed last, so that what the settings and the window have to say reaches the log, a refusal to start too.
    using var log = LogFile.Open(options.DataFolder);
    try
    {
        var settings = Settings.Load(options.SettingsFile);
        using var window = DesktopWindow.Open(new()
        {
            Title = "Peril Park",
            Quality = options.Quality,
            PlaceFile = Path.Combine(options.DataFolder, "window.json"),
        });
        Log.Info($"Seed {options.Seed}, {Graphics.Quality} quality on {window.RendererName}");
        new MainLoop(window).Run(Wiring.Setup(options.DataFolder, settings, options.Seed, options.IsDebug));
        return 0;
    }
    catch (Exception failure) when (failure is LaunchException or DesktopException)
    {
        // The log repeats it on standard error.
        Log.Error(failure.Message);
        return 1;
    }
}
