using Avalonia;
using Avalonia.Headless;
using Drevane.Desktop;

namespace Drevane.Bench;

/// <summary>The game's own application without a display, drawn by Skia into memory.</summary>
public static class HeadlessApp
{
    public static void Start() =>
        AppBuilder.Configure<App>()
            .UseSkia()
            .UseHarfBuzz()
            .WithInterFont()
            .UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false })
            .SetupWithoutStarting();
}
