using Avalonia;
using Avalonia.Headless;

[assembly: AvaloniaTestApplication(typeof(Drevane.Desktop.Tests.TestApp))]

namespace Drevane.Desktop.Tests;

/// <summary>The game's own application, drawn by Skia into memory so tests can also take pictures.</summary>
public static class TestApp
{
    public static AppBuilder BuildAvaloniaApp() =>
        AppBuilder.Configure<App>()
            .UseSkia()
            .UseHarfBuzz()
            .WithInterFont()
            .UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false });
}
