using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Threading;
using Avalonia.VisualTree;
using Drevane.Desktop.Platform;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;
using Drevane.Game.Persistence;

namespace Drevane.Desktop.Tests;

/// <summary>
/// Plays the game through its window as a player would: real pointer and key input on a headless
/// window, with a league of its own in a temporary folder.
/// <code>using var app = new UiDriver(); app.Click("NewGame"); app.WaitForScreen("New Game Settings");</code>
/// </summary>
public sealed class UiDriver : IDisposable
{
    public UiDriver(int seed = 1, double width = 1280, double height = 800, Settings? settings = null, IFileSystem? files = null,
        string? root = null)
    {
        Root = root ?? Path.Combine(Path.GetTempPath(), "drevane-ui-" + Guid.NewGuid().ToString("N"));
        var options = new GameOptions
        {
            DataFolder = Path.Combine(Root, "data"),
            CacheFolder = Path.Combine(Root, "cache"),
            Seed = seed,
            FileSystem = files,
        };
        Directory.CreateDirectory(options.DataFolder);
        Directory.CreateDirectory(options.CacheFolder);
        Host = new GameHost(options, settings ?? new Settings(), share: Share);
        Window = new MainWindow(Host) { Width = width, Height = height };
        Window.Show();
        Host.Start();
        Settle();
    }

    /// <summary>The files handed to the share sheet; nothing is opened on this machine.</summary>
    public RecordingShare Share { get; } = new();

    /// <summary>Keeps the folder when disposed, for a second driver as after a restart.</summary>
    public bool KeepFolder { get; set; }

    public string Root { get; }

    public GameHost Host { get; }

    public MainWindow Window { get; }

    public string CurrentScreen => Host.Screens.CurrentScreen;

    public Popup? Popup => Host.Popups.Visible;

    /// <summary>Lets queued work, layout and rendering catch up.</summary>
    public void Settle()
    {
        for (var i = 0; i < 3; i++)
        {
            // The window's timers do not run here; the work is polled as each frame would.
            Host.PollTick();
            Dispatcher.UIThread.RunJobs();
            AvaloniaHeadlessPlatform.ForceRenderTimerTick();
        }
    }

    public T Find<T>(string name)
        where T : Control =>
        Window.GetVisualDescendants().OfType<T>().FirstOrDefault(c => c.Name == name && c.IsEffectivelyVisible)
        ?? throw new InvalidOperationException($"No visible {typeof(T).Name} named {name} on {CurrentScreen}.");

    public bool Has(string name) => Window.GetVisualDescendants().OfType<Control>().Any(c => c.Name == name && c.IsEffectivelyVisible);

    /// <summary>Moves the mouse onto the control and clicks it.</summary>
    public void Click(string name)
    {
        // What the test changed directly is laid out first, so the click lands where the player sees the control.
        Settle();
        Click(Find<Control>(name));
    }

    public void Click(Control control)
    {
        // As a player scrolls to a button before pressing it.
        control.BringIntoView();
        Settle();
        var centre = control.TranslatePoint(new Point(control.Bounds.Width / 2, control.Bounds.Height / 2), Window)
            ?? throw new InvalidOperationException($"{control.Name} is not on the window.");
        Window.MouseMove(centre);
        Window.MouseDown(centre, MouseButton.Left);
        Window.MouseUp(centre, MouseButton.Left);
        Settle();
    }

    public void Press(Key key, RawInputModifiers modifiers = RawInputModifiers.None)
    {
        Window.KeyPress(key, modifiers, PhysicalKey.None, null);
        Window.KeyRelease(key, modifiers, PhysicalKey.None, null);
        Settle();
    }

    public void Type(string text)
    {
        Window.KeyTextInput(text);
        Settle();
    }

    /// <summary>Waits, letting background work finish, until the screen is shown and no popup is up.</summary>
    public void WaitForScreen(string screen, TimeSpan? timeout = null) =>
        WaitUntil(() => CurrentScreen == screen && Popup?.Template != PopupTemplates.Loading, $"screen {screen}", timeout);

    public void WaitForPopup(string template, TimeSpan? timeout = null) =>
        WaitUntil(() => Popup?.Template == template, $"popup {template}", timeout);

    public void WaitUntil(Func<bool> condition, string what, TimeSpan? timeout = null)
    {
        var end = DateTime.UtcNow + (timeout ?? TimeSpan.FromSeconds(60));
        while (!condition())
        {
            if (DateTime.UtcNow > end)
            {
                throw new TimeoutException($"Waited for {what}; on {CurrentScreen} with popup {Popup?.Template ?? "none"}.");
            }
            Thread.Sleep(5);
            Settle();
        }
        Settle();
    }

    /// <summary>The text of a visible text block or text box.</summary>
    public string TextOf(string name) => Find<Control>(name) switch
    {
        TextBlock block => block.Inlines is { Count: > 0 } inlines ? string.Concat(inlines.OfType<Avalonia.Controls.Documents.Run>().Select(r => r.Text)) : block.Text ?? "",
        TextBox box => box.Text ?? "",
        var other => throw new InvalidOperationException($"{name} is a {other.GetType().Name}, which has no text."),
    };

    public bool IsEnabled(string name) => Find<Control>(name).IsEffectivelyEnabled;

    /// <summary>Clicks into a text field and types into it.</summary>
    public void TypeInto(string name, string text)
    {
        Click(name);
        Type(text);
    }

    /// <summary>Presses the popup's button that carries the caption.</summary>
    public void ClickPopupButton(string caption)
    {
        var popup = Popup ?? throw new InvalidOperationException("No popup is up.");
        var index = Array.IndexOf(popup.Captions, caption);
        if (index < 0)
        {
            throw new InvalidOperationException($"The popup {popup.Title} has no button {caption}.");
        }
        Click("PopupButton" + index);
    }

    /// <summary>Writes what the window shows to a PNG file.</summary>
    public void Screenshot(string path)
    {
        Settle();
        using var frame = Window.CaptureRenderedFrame() ?? throw new InvalidOperationException("Nothing was rendered.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        frame.Save(path, new Avalonia.Media.Imaging.PngBitmapEncoderOptions());
    }

    public void Dispose()
    {
        Window.CloseWithoutAsking();
        if (KeepFolder)
        {
            return;
        }
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held by a finishing work item stays in the temporary folder.
        }
    }
}
