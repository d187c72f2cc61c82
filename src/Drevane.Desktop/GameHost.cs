using System.Diagnostics;
using Avalonia.Controls;
using Avalonia.Styling;
using Avalonia.Threading;
using Drevane.Desktop.Platform;
using Drevane.Desktop.Screens;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;
using Drevane.Game.Core;

namespace Drevane.Desktop;

/// <summary>
/// Everything one running window holds: the game, the screens and popups, the player's
/// preferences and settings, and the ad pacing.
/// </summary>
public sealed class GameHost
{
    public const string ThemeKey = "Theme";

    private static readonly Stopwatch _clock = Stopwatch.StartNew();
    private DispatcherTimer? _poll;

    public GameHost(GameOptions options, Settings settings, IAdService? ads = null, IAnalytics? analytics = null)
    {
        Settings = settings;
        Game = new GameManager(options with { CompressSaves = settings.CompressSaves });
        settings.Report(Game.Log);
        Preferences = new Preferences(options.DataFolder, Game.Log);
        Popups = new PopupManager();
        Screens = new ScreenManager(this);
        Ads = new AdManager(ads ?? new NoAds(), () => (float)_clock.Elapsed.TotalSeconds, settings.AdUnit, settings.TimeBetweenAds, settings.FirstAdHeadStart);
        (analytics ?? new NoAnalytics()).CheckDependencies((ok, status) =>
        {
            if (!ok)
            {
                Game.Log.Error("Analytics unavailable: " + status);
            }
        });
        Shell = new Shell(this);
        ScreenCatalog.RegisterAll(this);
    }

    public GameManager Game { get; }

    public Settings Settings { get; }

    public Preferences Preferences { get; }

    public PopupManager Popups { get; }

    public ScreenManager Screens { get; }

    public AdManager Ads { get; }

    public Shell Shell { get; }

    /// <summary>Set while an editor fills its controls, so that their change handlers stay quiet.</summary>
    public bool PauseListeners { get; set; }

    /// <summary>Whether a league with a team of the user's is open, so the roster overview means something.</summary>
    public bool HasRosterOverview => RosterOverview.Compute(Game) is not null;

    /// <summary>Shows the main menu, with the stored theme applied.</summary>
    public void Start()
    {
        ShowTheme();
        var menu = Screens.GetScreen(ScreenManager.MainMenu)!;
        Shell.Show(menu);
    }

    public string Theme => Preferences.GetString(ThemeKey) ?? "Light";

    public void ShowTheme()
    {
        if (!Preferences.HasKey(ThemeKey))
        {
            Preferences.SetString(ThemeKey, "Light");
        }
        if (Avalonia.Application.Current is { } app)
        {
            app.RequestedThemeVariant = Theme == "Dark" ? ThemeVariant.Dark : ThemeVariant.Light;
        }
    }

    public void ToggleTheme()
    {
        Preferences.SetString(ThemeKey, Preferences.GetString(ThemeKey) == "Dark" ? "Light" : "Dark");
        ShowTheme();
    }

    /// <summary>The back key: ignored while a league is being loaded or saved.</summary>
    public void BackKey()
    {
        if (!Game.SaveManager.Loading && !Game.SaveManager.Saving)
        {
            Screens.Back();
        }
    }

    public void OpenHelp(Screen? screen)
    {
        if (screen is null || screen.HelpText == "")
        {
            return;
        }
        Popups.ShowPopup(PopupTemplates.Help, "Help", screen.HelpText, ["OK"], null, Popups.ClearPopupQueue);
    }

    /// <summary>A screen's help opens by itself on the first visit, once per player.</summary>
    public void ShowFirstVisitHelp(Screen screen)
    {
        if (screen.HelpKey is { } key && screen.HelpText != "" && !Preferences.HasKey(key))
        {
            OpenHelp(screen);
            Preferences.SetInt(key, 1);
        }
    }

    public void ShowRosterOverview()
    {
        if (RosterOverview.Compute(Game) is not { } rows)
        {
            return;
        }
        Popups.ClearPopupQueue();
        Popups.ShowPopup(PopupTemplates.Roster, "Roster Overview", "", null, Popups.ClearPopupQueue, RosterOverviewView.Build(rows));
    }

    /// <summary>
    /// Long work: shows the "Loading" popup, runs the work on a thread of its own, and reports on
    /// this thread once it is done. A failure's reason comes with it.
    /// </summary>
    public void RunInBackground(string title, string message, Func<bool> work, Action<bool, string> done)
    {
        Popups.ShowPopup(PopupTemplates.Loading, title, message, null, null);
        Game.ThreadManager.Start(work, (ok, reason) =>
        {
            Popups.ClearPopupQueue();
            done(ok, reason);
        });
        PollWork();
    }

    /// <summary>Opens a web page in the system's browser; any other kind of address is refused.</summary>
    public bool OpenLink(string? address)
    {
        if (!Links.TryGetWebAddress(address, out var uri) || TopLevel.GetTopLevel(Shell)?.Launcher is not { } launcher)
        {
            return false;
        }
        _ = launcher.LaunchUriAsync(uri);
        return true;
    }

    /// <summary>
    /// Polls the work items until none runs; called by whoever starts one. Polling only while work
    /// runs keeps an idle window from waking for nothing.
    /// </summary>
    public void PollWork()
    {
        if (_poll is not null)
        {
            return;
        }
        _poll = new DispatcherTimer(TimeSpan.FromMilliseconds(15), DispatcherPriority.Background, (_, _) =>
        {
            Game.ThreadManager.Poll();
            if (Game.ThreadManager.Threads.Count == 0)
            {
                _poll?.Stop();
                _poll = null;
            }
        });
        _poll.Start();
    }
}
