using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Media;
using Avalonia.Platform;
using Avalonia.Threading;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop;

/// <summary>
/// The game's window. Closing it is leaving the game: with a league open it asks first, as the
/// hub does, and it never ends the program while a save is being written.
/// </summary>
public sealed class MainWindow : Window
{
    public const string QuitQuestion = "Are you sure you want to quit? Any unsaved progress will be lost";

    private readonly GameHost _host;
    private bool _mayClose;
    private bool _asking;

    public MainWindow(GameHost host)
    {
        _host = host;
        Title = "Drevane";
        Width = 1280;
        Height = 800;
        MinWidth = 420;
        MinHeight = 560;
        WindowStartupLocation = WindowStartupLocation.CenterScreen;
        Icon = new WindowIcon(AssetLoader.Open(new Uri("avares://Drevane/Assets/drevane.png")));
        Content = host.Shell;
        TextOptions.SetTextRenderingMode(this, TextRenderingMode.Antialias);
        // Escape is the back key wherever the focus is, even when nothing holds it, unless what has
        // the focus took the key itself, as an open drop-down or colour picker does to close.
        var escapeFree = false;
        AddHandler(KeyDownEvent, (_, e) =>
        {
            if (e.Key == Key.Escape)
            {
                escapeFree = !e.Handled;
            }
        }, Avalonia.Interactivity.RoutingStrategies.Bubble, handledEventsToo: true);
        AddHandler(KeyUpEvent, (_, e) =>
        {
            if (e.Key == Key.Escape)
            {
                e.Handled = true;
                if (escapeFree)
                {
                    escapeFree = false;
                    _host.BackKey();
                }
            }
        }, Avalonia.Interactivity.RoutingStrategies.Tunnel);
    }

    protected override void OnClosing(WindowClosingEventArgs e)
    {
        if (!_mayClose && _host.Game.SaveManager.Saving)
        {
            e.Cancel = true;
            WaitForSaveThenClose();
        }
        else if (!_mayClose && _host.LeagueOpen)
        {
            e.Cancel = true;
            AskToQuit();
        }
        base.OnClosing(e);
    }

    private void AskToQuit()
    {
        if (_asking)
        {
            return;
        }
        _asking = true;
        var popups = _host.Popups;
        popups.ShowPopup(PopupTemplates.Warning, "Warning", QuitQuestion, ["CANCEL", "QUIT"],
            () =>
            {
                _asking = false;
                popups.ClearPopupQueue();
            },
            () =>
            {
                _asking = false;
                popups.ClearPopupQueue();
                if (_host.Game.SaveManager.Saving)
                {
                    WaitForSaveThenClose();
                    return;
                }
                CloseNow();
            });
    }

    // The save was asked for before the window was; it is written whole before the program ends.
    private void WaitForSaveThenClose()
    {
        var timer = new DispatcherTimer { Interval = TimeSpan.FromMilliseconds(50) };
        timer.Tick += (_, _) =>
        {
            if (_host.Game.SaveManager.Saving)
            {
                return;
            }
            timer.Stop();
            _host.PollWork();
            CloseNow();
        };
        timer.Start();
    }

    /// <summary>Ends the window at once, without the question (the program's own shutdown paths and tests).</summary>
    internal void CloseWithoutAsking()
    {
        _mayClose = true;
        Close();
    }

    private void CloseNow()
    {
        _mayClose = true;
        Dispatcher.UIThread.Post(Close);
    }
}
