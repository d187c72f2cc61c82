namespace Drevane.Desktop.Ui.Navigation;

/// <summary>
/// Opens screens by name and value, and keeps a bounded history of the pages left, so that Back
/// returns to each with its value, scroll position and tabs. The main menu and the hub are roots:
/// opening either forgets everything before it.
/// </summary>
public sealed class ScreenManager
{
    public const string MainMenu = "Main Menu";
    public const string MainGame = "Main Game";
    public const int HistorySize = 600;

    private static readonly HashSet<string> _menuScreens =
    [
        MainMenu, "Load Game", "Credits", "Other Games", "New Game Settings", "New Game Team", "New Game Coach",
    ];

    private readonly GameHost _host;
    private readonly Dictionary<string, Func<Screen>> _factories = [];
    private readonly Dictionary<string, Screen> _screens = [];

    public ScreenManager(GameHost host)
    {
        _host = host;
        History.Push(new History(MainMenu, ""));
    }

    public DropOutStack<History> History { get; } = new(HistorySize);

    public string CurrentScreen { get; private set; } = MainMenu;

    public string CurrentValue { get; private set; } = "";

    /// <summary>Raised after a screen has been opened.</summary>
    public event Action<Screen>? ScreenOpened;

    public void Register(string name, Func<Screen> factory) => _factories[name] = factory;

    public bool IsRegistered(string name) => _factories.ContainsKey(name);

    public IEnumerable<string> ScreenNames => _factories.Keys;

    /// <summary>The screen of that name, made on first use and kept for the whole run.</summary>
    public Screen? GetScreen(string name)
    {
        if (_screens.TryGetValue(name, out var screen))
        {
            return screen;
        }
        if (!_factories.TryGetValue(name, out var factory))
        {
            return null;
        }
        screen = factory();
        screen.Attach(_host);
        _screens[name] = screen;
        return screen;
    }

    public Screen? Current => GetScreen(CurrentScreen);

    public bool OpenScreen(string screenName) => OpenScreen(screenName, 1, "", new Dictionary<string, float>(), true);

    public bool OpenScreen(string screenName, string value) => OpenScreen(screenName, 1, value, new Dictionary<string, float>(), true);

    public bool OpenScreen(string screenName, double scrollPosition, string value, IReadOnlyDictionary<string, float> tabs, bool forward)
    {
        if (screenName == CurrentScreen && value == CurrentValue)
        {
            return false;
        }
        var next = GetScreen(screenName);
        if (next is null)
        {
            return false;
        }

        var old = Current;
        CurrentValue = value;
        if (screenName is MainMenu or MainGame)
        {
            History.Clear();
        }

        double oldScroll = 1;
        if (old is not null)
        {
            old.SaveScrollPositions();
            oldScroll = _host.Shell.ScrollPosition;
        }

        if (forward && History.Peek() is { } entry && old is not null)
        {
            entry.Scroll = oldScroll;
            if (old.Tabs.Count > 0)
            {
                entry.SetTabs(old.Tabs);
            }
            entry.Value = old.Value;
        }

        History.Push(new History(screenName, ""));

        // The old screen forgets its tabs before the new one takes its own, so that going back to an
        // earlier page of the same screen brings that page's tabs back too.
        old?.Tabs.Clear();
        next.Value = value;
        next.UpdateTabs(tabs);
        next.ScrollPosition = scrollPosition;

        CurrentScreen = screenName;
        _host.Shell.Show(next);
        ScreenOpened?.Invoke(next);
        return true;
    }

    public void Back() => Back("", false);

    public void Back(bool ignoreWarning) => Back("", ignoreWarning);

    public void Back(string screen) => Back(screen, false);

    public void Back(string screen, bool ignoreWarning)
    {
        var popups = _host.Popups;
        if (popups.Visible is { } popup && screen == "")
        {
            if (popup.ButtonCount is 1 or 2)
            {
                popup.Press(0);
            }
            return;
        }

        if (CurrentScreen == MainGame)
        {
            popups.ShowPopup(PopupTemplates.Warning, "Warning",
                "Are you sure you want to go back to the main menu? Any unsaved progress will be lost",
                ["CANCEL", "LEAVE"],
                popups.ClearPopupQueue,
                () =>
                {
                    popups.ClearPopupQueue();
                    OpenScreen(MainMenu);
                });
            return;
        }

        if (!ignoreWarning && Current?.SaveWarning(screen) == true)
        {
            return;
        }

        var root = RootOf(CurrentScreen);
        if (History.Count < 2)
        {
            // A history that has run out still leads home, never to a dead end.
            OpenRoot(root);
            return;
        }

        History.Pop();
        if (screen == "")
        {
            Reopen(History.Pop());
            return;
        }

        while (History.Pop() is { } entry)
        {
            if (entry.Screen == MainGame || entry.Screen == screen)
            {
                Reopen(entry);
                return;
            }
        }
        OpenRoot(screen is MainMenu or MainGame ? screen : root);
    }

    /// <summary>Back to the main menu from the menu's screens, and to the hub from every other.</summary>
    public void GoHome() => Back(RootOf(CurrentScreen));

    public static string RootOf(string screen) => _menuScreens.Contains(screen) ? MainMenu : MainGame;

    private void Reopen(History? entry)
    {
        if (entry is not null)
        {
            OpenScreen(entry.Screen, entry.Scroll, entry.Value, entry.Tabs, false);
        }
    }

    private void OpenRoot(string root)
    {
        if (CurrentScreen != root)
        {
            OpenScreen(root, 1, "", new Dictionary<string, float>(), false);
        }
    }
}
