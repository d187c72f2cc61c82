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
    private readonly Dictionary<Popup, Func<string>> _progress = [];
    private DispatcherTimer? _poll;

    public GameHost(GameOptions options, Settings settings, IAdService? ads = null, IAnalytics? analytics = null, IShareSheet? share = null)
    {
        Settings = settings;
        Share = share ?? new FileManagerShare();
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

    public IShareSheet Share { get; }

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

    /// <summary>Goes back to the light theme and remembers it.</summary>
    public void ShowDefaultTheme()
    {
        Preferences.SetString(ThemeKey, "Light");
        ShowTheme();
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

    /// <summary>Whether the player is inside a league (the hub or a screen reached from it).</summary>
    public bool LeagueOpen => ScreenManager.RootOf(Screens.CurrentScreen) == ScreenManager.MainGame;

    /// <summary>
    /// Work that changes the league failed part-way: the league in memory is refused by every save
    /// until another is loaded, so it never replaces a good save.
    /// </summary>
    public void MarkLeagueDamaged(string reason)
    {
        // The game's own reason, such as a failed round's, is the more telling one.
        if (Game.SaveManager.SaveBlock != "")
        {
            return;
        }
        Game.SaveManager.BlockSaves("Work on this league failed part of the way through" + (reason == "" ? "" : " (" + reason + ")")
            + ", so it is not saved: it would replace a good save. Load a save to go on.");
    }

    /// <summary>
    /// Long work: shows the "Loading" popup, runs the work on a thread of its own, and reports on
    /// this thread once it is done. A failure's reason comes with it. Work that changes the league
    /// and fails marks the league as damaged, so it is not saved over a good save. The popup's
    /// status line follows <paramref name="progress"/> while the work runs.
    /// </summary>
    public void RunInBackground(string title, string message, Func<bool> work, Action<bool, string> done,
        bool changesLeague = false, Func<string>? progress = null)
    {
        Popups.ShowPopup(PopupTemplates.Loading, title, message, null, null);
        var popup = Popups.Visible;
        Game.ThreadManager.Start(work, (ok, reason) =>
        {
            _progress.Remove(popup!);
            if (!ok && changesLeague)
            {
                MarkLeagueDamaged(reason);
            }
            Popups.ClearPopupQueue();
            done(ok, reason);
        });
        if (progress is not null && popup is not null)
        {
            _progress[popup] = progress;
        }
        PollWork();
    }

    /// <summary>
    /// Writes the league to folder "SAVE_" + <paramref name="folder"/> behind the "Saving Game"
    /// popup and reports whether it was written, with the reason when not. A damaged league is
    /// refused by the save store before anything is written.
    /// </summary>
    public void SaveLeague(string folder, Action<bool, string> done)
    {
        var saves = Game.SaveManager;
        RunInBackground("Saving Game", "Please wait while your game is saved.", () => saves.SaveFile(folder),
            (ok, reason) => done(ok, ok ? "" : saves.ErrorStr != "" ? saves.ErrorStr : reason));
    }

    /// <summary>
    /// An exported file: shown in the system's file manager where there is one, and its path told
    /// to the player in any case.
    /// </summary>
    public void ShowExported(string path)
    {
        var shown = Share.Show(path);
        Popups.ShowPopup(PopupTemplates.Success, "Save Exported!",
            "Your game has been exported successfully!\n\n" + (shown ? "Its folder is open in your file manager. " : "") + "You will find it here:\n" + path,
            null, Popups.ClearPopupQueue);
    }

    /// <summary>The player's answer to a failed save, load or export: an "Error" popup with the reason.</summary>
    public void ShowError(string title, string message) =>
        Popups.ShowPopup(PopupTemplates.Error, title, message, null, Popups.ClearPopupQueue);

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

    /// <summary>One poll of the running work: progress lines follow, and finished work reports.</summary>
    internal void PollTick()
    {
        foreach (var (popup, progress) in _progress)
        {
            popup.SetStatus(progress());
        }
        Game.ThreadManager.Poll();
        if (Game.ThreadManager.Threads.Count == 0)
        {
            _poll?.Stop();
            _poll = null;
        }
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
        _poll = new DispatcherTimer(TimeSpan.FromMilliseconds(15), DispatcherPriority.Background, (_, _) => PollTick());
        _poll.Start();
    }
}
