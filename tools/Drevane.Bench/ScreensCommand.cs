/*
 * Drives the real game shell in a headless window to produce PNG pictures and opening times. Run
 * checks its argument and gives Draw a throwaway data folder; Draw then works through one game in
 * season order: set up and play the league, draw and time the screens, play to the conference
 * tournaments for those that had nothing to show, draw the popups, and hand over to LateSeason.
 * The order matters because one host, window and game are shared and each stage moves that game
 * forward. Open, Settle and Capture are the common steps: a screen is opened, pending interface
 * work is run, and the rendered frame is saved.
 */
using System.Diagnostics;
using System.Globalization;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Threading;
using Drevane.Desktop;
using Drevane.Desktop.Platform;
using Drevane.Desktop.Ui;

namespace Drevane.Bench;

/// <summary>
/// Draws every registered screen, in both themes at a wide and a narrow width, and every kind of
/// popup, from a seeded league played into its season; and times each screen from its opening to
/// its finished layout. Then it plays the league on to the next season and draws the pages of the
/// season's end and the off-season at the rounds that fill them (<see cref="LateSeason"/>).
/// </summary>
public sealed class ScreensCommand : IBenchCommand
{
    private const int Seed = 7;

    // Weeks into the season: games played, rankings out, recruiting rounds run.
    private const int Weeks = 13;

    /// <summary>
    /// An odd count, so the sorted times have a true middle: index 7 / 2 = 3 leaves three faster
    /// and three slower openings.
    /// </summary>
    private const int TimedOpenings = 7;

    private static readonly (string Tag, double Width)[] _widths = [("wide", 1280), ("narrow", 420)];
    private static readonly string[] _themes = ["Light", "Dark"];

    public string Name => "screens";

    public string Usage => "DIR";

    public int Run(IReadOnlyList<string> args)
    {
        if (args.Count != 1)
        {
            throw new UsageException("screens needs the folder to write the pictures to.");
        }
        var dir = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(dir);
        HeadlessApp.Start();

        // The random suffix keeps runs at the same time out of each other's data.
        var root = Path.Combine(Path.GetTempPath(), "drevane-screens-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Draw(root, dir);
        }
        finally
        {
            // Runs on the early returns of 1 and on exceptions as well; the pictures go to the
            // caller's folder, so they outlive this one.
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Returns 0 when every stage ran, or 1 when the league could not be created or played on;
    /// pictures written before a failure stay in the folder.
    /// </summary>
    private static int Draw(string root, string dir)
    {
        var options = new GameOptions { DataFolder = Path.Combine(root, "data"), CacheFolder = Path.Combine(root, "cache"), Seed = Seed };
        Directory.CreateDirectory(options.DataFolder);
        Directory.CreateDirectory(options.CacheFolder);
        var settings = new Settings
        {
            CommunityUrl = "https://example.org/community",
            OtherGames = new() { ["Gorvik2"] = "https://example.org/a", ["Gorvik"] = "https://example.org/b", ["Marlune"] = "https://example.org/c", ["Marlune2"] = "https://example.org/d" },
        };
        var host = new GameHost(options, settings);
        var window = new Window { Width = 1280, Height = 800, Content = host.Shell };
        window.Show();
        host.Start();
        Settle();

        // The time covers creating the league, playing its opening weeks and saving it, but not
        // the start of the host and window.
        var clock = Stopwatch.StartNew();
        if (PlayLeague(host.Game) is { } problem)
        {
            Console.Error.WriteLine("the league could not be played: " + problem);
            return 1;
        }
        Console.WriteLine("league_ready_ms: " + Ms(clock.Elapsed.TotalMilliseconds));

        var screens = host.Screens.ScreenNames.Order(StringComparer.Ordinal).ToList();
        foreach (var name in screens)
        {
            // The pictures show the screens, not their first-visit help.
            if (host.Screens.GetScreen(name)?.HelpKey is { } key)
            {
                // Set before the first screen is opened, so that the help is already marked as
                // seen when the pictures are taken.
                host.Preferences.SetInt(key, 1);
            }
        }

        // Taken once in mid-season and kept: the later filter compares against these values to
        // find the screens that had nothing to show yet.
        var values = screens.ToDictionary(name => name, name => host.Screens.GetScreen(name)!.ExampleValue());
        DrawScreens(host, window, dir, values);
        var timings = TimeScreens(host, window, values);

        // A bracket exists only once the regular season is over: the screens with nothing to show in
        // mid-season are drawn and timed again in the conference tournaments.
        var engine = new RoundEngine(host.Game);
        // The season state only moves on when rounds are simulated, so the loop plays until the
        // tournaments are reached and does nothing if the game is already there.
        while (host.Game.GameInfo.SeasonState < RoundEngine.ConferenceTournaments)
        {
            engine.SimulateRound();
        }
        // Keeps a screen only if it had no example value in mid-season and has one now, so screens
        // already drawn with content are not repeated.
        var late = screens.Where(name => values[name] == "")
            .Select(name => (name, value: host.Screens.GetScreen(name)!.ExampleValue()))
            .Where(s => s.value != "")
            .ToDictionary(s => s.name, s => s.value);
        // No moment is passed, so the file names are the same as in the first pass and these
        // pictures replace the mid-season ones.
        DrawScreens(host, window, dir, late);
        foreach (var (name, ms) in TimeScreens(host, window, late))
        {
            // Overwrites the mid-season time, so each screen is reported once, with its later
            // figure where it has one.
            timings[name] = ms;
        }
        foreach (var (name, ms) in timings)
        {
            Console.WriteLine($"open_ms {name}: {Ms(ms)}");
        }
        var slowest = timings.Values.Max();

        SetTheme(host, "Light");
        window.Width = 1280;
        // Gives the popups the same screen behind them in each picture.
        host.Screens.OpenScreen("Main Menu");
        foreach (var template in PopupTemplates.All)
        {
            // Clears the example from the previous pass before the next is shown, so that it
            // cannot stay in the picture.
            host.Popups.ClearPopupQueue();
            ShowExample(host, template);
            Settle();
            Capture(window, Path.Combine(dir, $"Popup{Squash(template)}-light-wide.png"));
        }
        host.Popups.ClearPopupQueue();

        // Comes after the other stages because it plays the same game on past the point they
        // depend on.
        if (LateSeason.Draw(host, window, dir) is { } stopped)
        {
            Console.Error.WriteLine("the season could not be played to its end: " + stopped);
            return 1;
        }
        Console.WriteLine("slowest_open_ms: " + Ms(slowest));
        window.Close();
        return 0;
    }

    /// <summary>Draws each screen with its value in both themes and widths; a moment, if any, stands between its name and the theme.</summary>
    internal static void DrawScreens(GameHost host, Window window, string dir, Dictionary<string, string> values, string moment = "")
    {
        // Without a moment, "Main Menu" in dark and narrow becomes MainMenu-dark-narrow.png; a
        // moment "final" would make it MainMenu-final-dark-narrow.png.
        var suffix = moment == "" ? "" : "-" + moment;
        foreach (var (name, value) in values)
        {
            foreach (var theme in _themes)
            {
                foreach (var (tag, width) in _widths)
                {
                    // Theme and width are set and settled before the screen is opened, so it is
                    // built for the size and colours in the picture rather than adapted
                    // afterwards.
                    SetTheme(host, theme);
                    window.Width = width;
                    Settle();
                    Open(host, window, name, value);
                    // Opening a screen may raise a popup, which would cover it; Capture settles
                    // again, so the cleared popup is gone from the frame.
                    host.Popups.ClearPopupQueue();
                    Capture(window, Path.Combine(dir, $"{Squash(name)}{suffix}-{theme.ToLowerInvariant()}-{tag}.png"));
                }
            }
        }
    }

    /// <summary>Warm timings, at the window's first size: the median of several openings of each screen.</summary>
    private static SortedDictionary<string, double> TimeScreens(GameHost host, Window window, Dictionary<string, string> values)
    {
        SetTheme(host, "Light");
        window.Width = 1280;
        Settle();
        var timings = new SortedDictionary<string, double>(StringComparer.Ordinal);
        foreach (var (name, value) in values)
        {
            var times = Enumerable.Range(0, TimedOpenings).Select(_ => Open(host, window, name, value)).Order().ToList();
            // The median ignores a single slow opening: 4, 5, 5, 6, 7, 9 and 40 ms give 6, where
            // the mean would be nearly 11.
            timings[name] = times[times.Count / 2];
        }
        return timings;
    }

    /// <summary>A new league from the default rosters, a coach at a strong college, and the season played into its middle.</summary>
    private static string? PlayLeague(GameManager game)
    {
        var setup = new LeagueSetup(game);
        // The steps run in order and stop at the first one that returns a refusal; a later step is
        // reached only when those before it returned null.
        if ((setup.LoadDefaults() ?? setup.CheckSize() ?? setup.SetupGame(new LeagueSetupOptions())) is { } refused)
        {
            return refused.Message;
        }
        var top = new StartingTeams(game).GetTeams(StartingTeams.First);
        // Picks the tenth team of the list, or the last of a shorter one: four teams give index 3.
        // The list must not be empty.
        game.GameInfo.StartingTeam = top[Math.Min(9, top.Count - 1)].TeamID;
        var start = new GameStart(game);
        var coach = start.NewCoach();
        coach.SetName("Marcus", "Ellery");
        coach.Avatar.Random(game, AvatarType.Coach, -1);
        if (!start.CreateGame(coach, "Ellery"))
        {
            return game.SaveManager.ErrorStr;
        }
        var engine = new RoundEngine(game);
        for (var week = 0; week < Weeks; week++)
        {
            engine.SimulateRound();
        }
        // Null means success. The quick save is tried only after the full save has worked, and a
        // failure of either returns the save manager's error text.
        return game.SaveManager.SaveFile() && game.SaveManager.QuickSave() ? null : game.SaveManager.ErrorStr;
    }

    /// <summary>
    /// Returns the milliseconds from the call that opens the screen to the end of its layout;
    /// rendering and work left in the dispatcher queue are not counted.
    /// </summary>
    internal static double Open(GameHost host, Window window, string name, string value)
    {
        // Opening the screen already shown does nothing; step away first.
        if (host.Screens.CurrentScreen == name)
        {
            // Needs a second registered screen, since First throws when no other name exists.
            host.Screens.OpenScreen(host.Screens.ScreenNames.First(other => other != name));
            // Finishes the other screen's pending work here, so that it is not counted in the time
            // measured next.
            Settle();
        }
        var clock = Stopwatch.StartNew();
        host.Screens.OpenScreen(name, value);
        window.UpdateLayout();
        clock.Stop();
        Settle();
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// A case with a condition applies only when the game can supply what that popup needs;
    /// otherwise the template falls through to the generic popup below, with its own name as the
    /// title if no text is listed.
    /// </summary>
    private static void ShowExample(GameHost host, string template)
    {
        var popups = host.Popups;
        // The popups whose own controls the window builds by itself are shown the way the game shows them.
        switch (template)
        {
            case PopupTemplates.ImportSave:
                Drevane.Desktop.Screens.Setup.ImportSavePopup.Show(host, () => { }, () => { });
                return;
            case PopupTemplates.Roster when host.HasRosterOverview:
                host.ShowRosterOverview();
                return;
            case PopupTemplates.AdvancedSimulation
                when host.HasRosterOverview && host.Screens.GetScreen(Drevane.Desktop.Ui.Navigation.ScreenManager.MainGame) is Drevane.Desktop.Screens.Hub.MainGameScreen hub:
                hub.AdvancedSimulate();
                return;
            case PopupTemplates.Filter when host.HasRosterOverview && host.Screens.Current is { } screen:
                Drevane.Desktop.Screens.Recruiting.FilterPopup.Open(host, screen, new Drevane.Game.Recruiting.RecruitFilter(), () => { });
                return;
            case PopupTemplates.ChangePosition
                when host.Game.GameInfo.GetTeam() is { } team && team.Roster.Select(host.Game.PlayerManager.GetPlayer).FirstOrDefault(p => p is not null) is { } player
                    && host.Screens.GetScreen("Change Positions") is Drevane.Desktop.Screens.Offseason.ChangePositionsScreen positions:
                positions.AskChange(team, player);
                return;
        }
        var (title, message) = template switch
        {
            PopupTemplates.Help => ("Help", "<b>Load:</b> You can use the pagination buttons to look through all of your saves.\n\n<b>Export:</b> An exported save is one text file."),
            PopupTemplates.Warning => ("Warning", "Are you sure you want to go back to the main menu? Any unsaved progress will be lost"),
            PopupTemplates.SaveWarning => ("Changes Will Be Lost", "You have changes that are not applied. Leave anyway?"),
            PopupTemplates.Error => ("Loading Error", "An error occured when attempting to load your save file.\nError Message: Missing file"),
            PopupTemplates.Success => ("Game Saved", "Your game has been saved successfully!"),
            PopupTemplates.Loading => ("Loading Save", "Please wait while your save is loaded."),
            PopupTemplates.Save => ("Save File", "Please enter a name for your save file."),
            PopupTemplates.ImportUrl => ("Import From URL", "URL should start with http:// and be a direct link to a text file."),
            PopupTemplates.ImportSave => ("Import From Save", "Import conferences, teams, players, and coaches from one of your existing save files."),
            PopupTemplates.Winner => ("Congratulations!", "Congratulations on winning the National Championship!"),
            _ => (template, ""),
        };
        var captions = PopupTemplates.DefaultCaptions(template) ?? [];
        // The buttons follow the number of default captions: none gives no action, one gives
        // accept alone, two or more give both. Either action just clears the queue.
        Action? cancel = captions.Length > 1 ? popups.ClearPopupQueue : null;
        Action? accept = captions.Length > 0 ? popups.ClearPopupQueue : null;
        Control? content = template switch
        {
            PopupTemplates.Save => new TextBox { Text = "MyCareer" },
            PopupTemplates.ImportUrl => new TextBox { PlaceholderText = "https://" },
            _ => null,
        };
        popups.ShowPopup(template, title, message, cancel, accept, content);
        if (template == PopupTemplates.Loading)
        {
            // Has to follow ShowPopup, because the status is set on the popup now visible; with
            // none visible nothing happens.
            popups.Visible?.SetStatus("Loading teams...");
        }
    }

    /// <summary>
    /// The host can only toggle, so the current theme is compared first. The name must match the
    /// host's spelling exactly, or each call would flip the theme.
    /// </summary>
    internal static void SetTheme(GameHost host, string theme)
    {
        if (host.Theme != theme)
        {
            host.ToggleTheme();
        }
    }

    /// <summary>
    /// Settles first so that the frame shows the latest changes, and throws when no frame was
    /// rendered, which ends the run instead of leaving a picture out unnoticed.
    /// </summary>
    internal static void Capture(Window window, string path)
    {
        Settle();
        using var frame = window.CaptureRenderedFrame() ?? throw new InvalidOperationException("Nothing was drawn.");
        frame.Save(path, new Avalonia.Media.Imaging.PngBitmapEncoderOptions());
    }

    /// <summary>
    /// Must be called on the interface thread. Jobs can change what is drawn and a render tick can
    /// queue new jobs, so the pair is repeated; three rounds are a fixed limit, not a wait until
    /// nothing is left.
    /// </summary>
    internal static void Settle()
    {
        for (var i = 0; i < 3; i++)
        {
            Dispatcher.UIThread.RunJobs();
            AvaloniaHeadlessPlatform.ForceRenderTimerTick();
        }
    }

    /// <summary>
    /// Only spaces are removed, so two names that differ just in spaces would share a file name.
    /// </summary>
    internal static string Squash(string key) => key.Replace(" ", "", StringComparison.Ordinal);

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's language: 12.34 prints
    /// as 12.3.
    /// </summary>
    private static string Ms(double ms) => ms.ToString("0.0", CultureInfo.InvariantCulture);
}
