using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Threading;
using Avalonia.VisualTree;
using Drevane.Desktop.Platform;
using Drevane.Desktop.Ui;
using Drevane.Game.Core;

namespace Drevane.Desktop.Tests;

/// <summary>
/// Plays the game through its window as a player would: real pointer and key input on a headless
/// window, with a league of its own in a temporary folder.
/// <code>using var app = new UiDriver(); app.Click("NewGame"); app.WaitForScreen("New Game Settings");</code>
/// </summary>
public sealed class UiDriver : IDisposable
{
    public UiDriver(int seed = 1, double width = 1280, double height = 800, Settings? settings = null)
    {
        Root = Path.Combine(Path.GetTempPath(), "drevane-ui-" + Guid.NewGuid().ToString("N"));
        var options = new GameOptions
        {
            DataFolder = Path.Combine(Root, "data"),
            CacheFolder = Path.Combine(Root, "cache"),
            Seed = seed,
        };
        Directory.CreateDirectory(options.DataFolder);
        Directory.CreateDirectory(options.CacheFolder);
        Host = new GameHost(options, settings ?? new Settings());
        Window = new Window { Width = width, Height = height, Content = Host.Shell };
        Window.Show();
        Host.Start();
        Settle();
    }

    public string Root { get; }

    public GameHost Host { get; }

    public Window Window { get; }

    public string CurrentScreen => Host.Screens.CurrentScreen;

    public Popup? Popup => Host.Popups.Visible;

    /// <summary>Lets queued work, layout and rendering catch up.</summary>
    public void Settle()
    {
        for (var i = 0; i < 3; i++)
        {
            // The window's timers do not run here; the work is polled as each frame would.
            Host.Game.ThreadManager.Poll();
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
    public void Click(string name) => Click(Find<Control>(name));

    public void Click(Control control)
    {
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
        Window.Close();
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
