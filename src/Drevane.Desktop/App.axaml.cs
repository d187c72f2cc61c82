/*
 * Starts the desktop game: the settings are read first, then the host is built from them, then the
 * window around the host's shell.
 */
using Avalonia;
using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Markup.Xaml;
using Drevane.Desktop.Platform;
using Drevane.Game.Core;

namespace Drevane.Desktop;

public sealed class App : Application
{
    public override void Initialize() => AvaloniaXamlLoader.Load(this);

    public override void OnFrameworkInitializationCompleted()
    {
        // Under any other lifetime neither host nor window is made.
        if (ApplicationLifetime is IClassicDesktopStyleApplicationLifetime desktop)
        {
            var dataFolder = GamePaths.DefaultDataFolder();
            var settings = Settings.Load(dataFolder);
            var host = new GameHost(new GameOptions { DataFolder = dataFolder, CacheFolder = GamePaths.DefaultCacheFolder() }, settings);
            host.Game.Log.Written += (level, text) => Console.Error.WriteLine($"{level}: {text}");
            desktop.MainWindow = new MainWindow(host);
            // Called last, so the main menu goes into the shell the window already holds.
            host.Start();
        }
        base.OnFrameworkInitializationCompleted();
    }
}
