using System.Globalization;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Threading;
using Avalonia.VisualTree;
using Drevane.Desktop;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;

namespace Drevane.Bench;

/// <summary>
/// Plays the window at random, one seeded action a step: presses what a player could press, types
/// hostile text, drags sliders, resizes the window and presses Escape, Enter and Tab, answering
/// popups at random too. It stops at the first fault: an exception, an error in the game's log, a
/// popup that never closes, or a page with no way home.
/// </summary>
public sealed class Monkey
{
    public const int HistoryLength = 30;

    // The two widths the game is drawn for, and odd ones on either side and between.
    private static readonly double[] _widths = [1280, 420, 1280, 420, 421, 333, 640, 801, 1024, 1919, 2600];
    private static readonly double[] _heights = [800, 800, 560, 599, 1000, 300];

    private readonly GameHost _host;
    private readonly Window _window;
    private readonly Random _random;
    private readonly Queue<string> _history = new();
    private readonly HashSet<string> _screens = [];
    private readonly Lock _gate = new();
    private string? _fault;
    private Popup? _popup;
    private int _popupSteps;
    private int _dropDownSteps;
    private bool _leagueOver;
    private int _seasons;
    private int _step;

    public Monkey(GameHost host, Window window, int seed)
    {
        _host = host;
        _window = window;
        _random = new Random(seed);
    }

    /// <summary>How long background work (a round, a save, a load) may take before its popup counts as stuck.</summary>
    public TimeSpan WorkLimit { get; init; } = TimeSpan.FromMinutes(2);

    /// <summary>How long one step may take in all before the run is ended as hung.</summary>
    public TimeSpan StepLimit { get; init; } = TimeSpan.FromMinutes(4);

    /// <summary>How many steps one popup may stay up while its buttons are being pressed.</summary>
    public int PopupStepLimit { get; init; } = 150;

    /// <summary>Where every step is written as it is taken, when set.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>The last steps, oldest first.</summary>
    public IReadOnlyList<string> LastSteps
    {
        get
        {
            lock (_gate)
            {
                return [.. _history];
            }
        }
    }

    public MonkeyReport Run(int steps, Action<int>? progress = null)
    {
        _screens.Add(_host.Screens.CurrentScreen);
        void Opened(Screen screen) => _screens.Add(screen.Key);
        _host.Screens.ScreenOpened += Opened;
        _host.Game.Log.Written += Logged;
        TaskScheduler.UnobservedTaskException += Unobserved;
        using var watchdog = new StepWatchdog(StepLimit, () => LastSteps);
        string? failure = null;
        try
        {
            for (_step = 1; _step <= steps && failure is null; _step++)
            {
                watchdog.Begin(_step);
                try
                {
                    Step();
                    Check();
                }
                catch (MonkeyFaultException e)
                {
                    failure = e.Message;
                }
                catch (Exception e)
                {
                    failure = "unhandled exception on " + _host.Screens.CurrentScreen + ": " + e;
                }
                failure ??= TakeFault();
                progress?.Invoke(_step);
            }
        }
        finally
        {
            _host.Screens.ScreenOpened -= Opened;
            _host.Game.Log.Written -= Logged;
            TaskScheduler.UnobservedTaskException -= Unobserved;
        }
        return new MonkeyReport(Math.Min(_step - 1, steps), [.. _screens], [.. _host.Screens.ScreenNames.Where(s => !_screens.Contains(s))], _seasons, failure, LastSteps);
    }

    private void Logged(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
        {
            Fault("error in the log: " + text);
        }
    }

    private void Unobserved(object? sender, UnobservedTaskExceptionEventArgs e) => Fault("unobserved background exception: " + e.Exception);

    private void Fault(string fault)
    {
        lock (_gate)
        {
            _fault ??= fault;
        }
    }

    private string? TakeFault()
    {
        lock (_gate)
        {
            return _fault;
        }
    }

    private void Note(string what)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"#{_step} [{_host.Screens.CurrentScreen}{(_host.Popups.Visible is { } p ? " / popup " + p.Template + " \"" + p.Title + "\"" : "")}] {what}");
        lock (_gate)
        {
            if (_history.Count == HistoryLength)
            {
                _history.Dequeue();
            }
            _history.Enqueue(line);
            Trace?.WriteLine(line);
        }
    }

    private void Step()
    {
        var popup = _host.Popups.Visible;
        if (popup?.Template == PopupTemplates.Loading)
        {
            // A player may hammer keys while the work runs; the popup must hold them off.
            if (_random.Next(3) == 0)
            {
                PressKey(Pick([Key.Escape, Key.Enter, Key.Tab]));
            }
            WaitForWork();
            return;
        }

        var season = _host.Game.GameInfo.Season;
        var fromHub = _host.Screens.CurrentScreen == ScreenManager.MainGame;
        var targets = MonkeyTargets.Usable(_window);
        var pressable = targets.Where(MonkeyTargets.IsPressable).ToList();
        var boxes = targets.OfType<TextBox>().ToList();
        var sliders = targets.OfType<Slider>().ToList();

        (double Weight, Action Move)[] moves =
        [
            (pressable.Count > 0 ? 70 : 0, () => Press(WeightedControl(pressable))),
            // A page of several fields is typed into more, so that a form can be filled in whole.
            (6 * Math.Min(boxes.Count, 3), () => TypeInto(Pick(boxes))),
            (sliders.Count > 0 ? 5 : 0, () => Drag(Pick(sliders))),
            (popup is null ? 2 : 0, Resize),
            (2, () => PressKey(Key.Escape)),
            (3, () => PressKey(Key.Enter)),
            (3, () => PressKey(Key.Tab, _random.Next(4) == 0 ? RawInputModifiers.Shift : RawInputModifiers.None)),
        ];
        moves[Weighted([.. moves.Select((m, i) => (m.Weight, i))])].Move();

        if (_host.Popups.Visible?.Template == PopupTemplates.Loading)
        {
            WaitForWork();
        }
        if (fromHub && _host.Game.GameInfo.Season > season)
        {
            _seasons += _host.Game.GameInfo.Season - season;
        }
    }

    /// <summary>The faults that show between steps: a popup up too long, or a page with no way home.</summary>
    private void Check()
    {
        var popup = _host.Popups.Visible;
        if (popup?.Message.Contains("Game over", StringComparison.Ordinal) == true)
        {
            _leagueOver = true;
        }
        else if (_host.Screens.CurrentScreen == ScreenManager.MainMenu)
        {
            _leagueOver = false;
        }
        if (popup is not null && popup == _popup)
        {
            if (++_popupSteps > PopupStepLimit)
            {
                throw new MonkeyFaultException($"the popup \"{popup.Title}\" ({popup.Template}) stayed up for {PopupStepLimit} steps of pressing its buttons");
            }
        }
        else
        {
            _popup = popup;
            _popupSteps = 0;
            if (popup is not null)
            {
                Note("  popup says: " + Shown(popup.Message.ReplaceLineEndings(" "), 160));
            }
        }
        if (MonkeyTargets.DropDownOpen(_window))
        {
            if (++_dropDownSteps > PopupStepLimit)
            {
                throw new MonkeyFaultException($"a drop-down stayed open for {PopupStepLimit} steps of clicks and keys");
            }
            return;
        }
        _dropDownSteps = 0;
        var screen = _host.Screens.CurrentScreen;
        if (popup is not null || screen is ScreenManager.MainMenu or ScreenManager.MainGame)
        {
            return;
        }
        var targets = MonkeyTargets.Usable(_window);
        if (!targets.Any(c => c.Name is "HomeButton" or "BackButton" && MonkeyTargets.Reachable(c, MonkeyTargets.Centre(c)) is not null))
        {
            var home = _window.GetVisualDescendants().OfType<Control>().FirstOrDefault(c => c.Name == "HomeButton");
            var hit = home?.TranslatePoint(MonkeyTargets.Centre(home), _window) is { } at ? _window.InputHitTest(at) : null;
            throw new MonkeyFaultException($"the screen {screen} shows no way home: neither Home nor Back can be pressed"
                + $" (Home visible: {home?.IsEffectivelyVisible}, enabled: {home?.IsEffectivelyEnabled}; the pointer there reaches {hit?.GetType().Name ?? "nothing"} {(hit as Control)?.Name})");
        }
    }

    private void WaitForWork()
    {
        var end = DateTime.UtcNow + WorkLimit;
        while (_host.Popups.Visible?.Template == PopupTemplates.Loading)
        {
            if (DateTime.UtcNow > end)
            {
                var popup = _host.Popups.Visible;
                throw new MonkeyFaultException($"the popup \"{popup?.Title}\" never closed: the work behind it ran past {WorkLimit.TotalSeconds:0} s");
            }
            Thread.Sleep(2);
            Settle();
        }
    }

    private void Press(Control control)
    {
        Note("press " + Describe(control));
        control.BringIntoView();
        Settle();
        var top = TopLevel.GetTopLevel(control)!;
        if (MonkeyTargets.Reachable(control, MonkeyTargets.Centre(control)) is not { } at)
        {
            // With a drop-down open the click lands outside it, which closes it, as it would for a player.
            if (!MonkeyTargets.DropDownOpen(_window) || control.TranslatePoint(MonkeyTargets.Centre(control), top) is not { } outside)
            {
                Note("  (out of reach once scrolled to)");
                return;
            }
            at = outside;
        }
        top.MouseMove(at);
        top.MouseDown(at, MouseButton.Left);
        top.MouseUp(at, MouseButton.Left);
        // Now and then a second press follows before the first has been answered, as an impatient player's does.
        if (_random.Next(10) == 0)
        {
            Note("  and again at once");
            top.MouseDown(at, MouseButton.Left);
            top.MouseUp(at, MouseButton.Left);
        }
        Settle();
    }

    private void TypeInto(TextBox box)
    {
        var text = Pick(_random.Next(3) > 0 ? HostileText.Ordinary : HostileText.All);
        Note($"type into {Describe(box)}: \"{Shown(text)}\"");
        box.BringIntoView();
        Settle();
        if (MonkeyTargets.Reachable(box, MonkeyTargets.Centre(box)) is not { } at)
        {
            return;
        }
        var top = TopLevel.GetTopLevel(box)!;
        top.MouseDown(at, MouseButton.Left);
        top.MouseUp(at, MouseButton.Left);
        Settle();
        top.KeyPress(Key.A, RawInputModifiers.Control, PhysicalKey.A, "a");
        top.KeyRelease(Key.A, RawInputModifiers.Control, PhysicalKey.A, "a");
        if (text == "")
        {
            top.KeyPress(Key.Back, RawInputModifiers.None, PhysicalKey.Backspace, null);
            top.KeyRelease(Key.Back, RawInputModifiers.None, PhysicalKey.Backspace, null);
        }
        else
        {
            top.KeyTextInput(text);
        }
        Settle();
    }

    private void Drag(Slider slider)
    {
        var (from, to) = (_random.NextDouble(), _random.NextDouble());
        Note(string.Create(CultureInfo.InvariantCulture, $"drag {Describe(slider)} from {from:0.00} to {to:0.00}"));
        slider.BringIntoView();
        Settle();
        Point Along(double share) => slider.Orientation == Avalonia.Layout.Orientation.Horizontal
            ? new Point(slider.Bounds.Width * share, slider.Bounds.Height / 2)
            : new Point(slider.Bounds.Width / 2, slider.Bounds.Height * (1 - share));
        if (MonkeyTargets.Reachable(slider, Along(from)) is not { } start)
        {
            return;
        }
        var top = TopLevel.GetTopLevel(slider)!;
        top.MouseMove(start);
        top.MouseDown(start, MouseButton.Left);
        Settle();
        foreach (var part in new[] { 0.3, 0.7, 1.0 })
        {
            // The slider may be rebuilt under the pointer; the pointer moves on where the slider was.
            if (slider.TranslatePoint(Along(from + (to - from) * part), top) is { } at)
            {
                top.MouseMove(at, RawInputModifiers.LeftMouseButton);
                Settle();
            }
        }
        top.MouseUp(slider.TranslatePoint(Along(to), top) ?? start, MouseButton.Left);
        Settle();
    }

    private void Resize()
    {
        var (width, height) = (Pick(_widths), Pick(_heights));
        Note(string.Create(CultureInfo.InvariantCulture, $"resize to {width}x{height}"));
        _window.Width = width;
        _window.Height = height;
        Settle();
    }

    private void PressKey(Key key, RawInputModifiers modifiers = RawInputModifiers.None)
    {
        Note("key " + (modifiers == RawInputModifiers.None ? "" : modifiers + "+") + key);
        var top = TopLevel.GetTopLevel(FocusedIn() ?? _window) ?? _window;
        top.KeyPress(key, modifiers, PhysicalKey.None, null);
        top.KeyRelease(key, modifiers, PhysicalKey.None, null);
        Settle();
    }

    private Control? FocusedIn() => _window.FocusManager?.GetFocusedElement() as Control;

    /// <summary>
    /// The control to press, most with the same chance. Simulating is favoured on the hub so that
    /// seasons pass, and so are the hub's tasks, which are there for one round only; the way on
    /// through a new game and going on with the newest save are favoured on the menu's pages; and
    /// leaving a league is made rare, so that one league lives long enough to reach its off-season,
    /// unless the league has told the player the game is over.
    /// </summary>
    private Control WeightedControl(List<Control> controls) =>
        controls[Weighted([.. controls.Select((c, i) => (Weight(c), i))])];

    private double Weight(Control control)
    {
        if (control.Name is { } name && name.StartsWith("PopupButton", StringComparison.Ordinal)
            && int.TryParse(name.AsSpan("PopupButton".Length), CultureInfo.InvariantCulture, out var index)
            && _host.Popups.Visible is { } popup && index < popup.Captions.Length)
        {
            return popup.Captions[index] is "LEAVE" or "QUIT" ? (_leagueOver ? 3 : 0.15) : 3;
        }
        return control.Name switch
        {
            // The hub's task cards lead to the screens of a single round, such as the draft.
            { } task when task.EndsWith("Task", StringComparison.Ordinal) => 8,
            "SimulateWeek" => 30,
            "Simulate" => 2,
            "MainMenu" => _leagueOver ? 3 : 0.1,
            "ContinueGame" => 6,
            "QuickSave" => 2,
            "GenerateButton" => 5,
            "StartButton" => 2,
            "HomeButton" or "BackButton" => 0.5,
            _ => 1,
        };
    }

    private int Weighted(IReadOnlyList<(double Weight, int Choice)> choices)
    {
        var total = choices.Sum(c => c.Weight);
        var roll = _random.NextDouble() * total;
        foreach (var (weight, choice) in choices)
        {
            if (weight > 0 && (roll -= weight) < 0)
            {
                return choice;
            }
        }
        return choices.Last(c => c.Weight > 0).Choice;
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    private static string Describe(Control control)
    {
        var label = control switch
        {
            ContentControl { Content: string text } => " \"" + text + "\"",
            ComboBox combo => " (item " + combo.SelectedIndex.ToString(CultureInfo.InvariantCulture) + ")",
            _ => "",
        };
        return control.GetType().Name + " " + (control.Name ?? "(unnamed)") + label;
    }

    private static string Shown(string text, int length = 40)
    {
        var escaped = string.Concat(text.Select(c => char.IsControl(c) || char.IsSurrogate(c) ? "\\u" + ((int)c).ToString("x4", CultureInfo.InvariantCulture) : c.ToString()));
        return escaped.Length > length ? escaped[..length] + "… (" + text.Length.ToString(CultureInfo.InvariantCulture) + " chars)" : escaped;
    }

    /// <summary>Lets queued work, layout and rendering catch up, polling finished work as each frame would.</summary>
    private void Settle()
    {
        for (var i = 0; i < 3; i++)
        {
            _host.PollTick();
            Dispatcher.UIThread.RunJobs();
            AvaloniaHeadlessPlatform.ForceRenderTimerTick();
        }
    }
}
