using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Platform;

namespace Drevane.Desktop;

public sealed class MainWindow : Window
{
    public MainWindow(GameHost host)
    {
        Title = "Drevane";
        Width = 1280;
        Height = 800;
        MinWidth = 420;
        MinHeight = 560;
        WindowStartupLocation = WindowStartupLocation.CenterScreen;
        Icon = new WindowIcon(AssetLoader.Open(new Uri("avares://Drevane/Assets/drevane.png")));
        Content = host.Shell;
        TextOptions.SetTextRenderingMode(this, TextRenderingMode.Antialias);
    }
}
