using Drevane.Desktop.Screens.Setup;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Screens;

/// <summary>Every screen of the game under the name it is opened by.</summary>
public static class ScreenCatalog
{
    public static void RegisterAll(GameHost host)
    {
        Add(host, () => new MainMenuScreen());
    }

    private static void Add(GameHost host, Func<Screen> factory) => host.Screens.Register(factory().Key, factory);
}
