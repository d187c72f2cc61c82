using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Screens;

/// <summary>
/// Every screen of the game under the name it is opened by. Each area of screens registers its own
/// in its folder, so that the areas grow apart.
/// </summary>
public static partial class ScreenCatalog
{
    public static void RegisterAll(GameHost host)
    {
        RegisterSetup(host);
        RegisterHub(host);
        RegisterLeague(host);
        RegisterRecruiting(host);
        RegisterOffseason(host);
    }

    static partial void RegisterSetup(GameHost host);

    static partial void RegisterHub(GameHost host);

    static partial void RegisterLeague(GameHost host);

    static partial void RegisterRecruiting(GameHost host);

    static partial void RegisterOffseason(GameHost host);

    private static void Add(GameHost host, Func<Screen> factory) => host.Screens.Register(factory().Key, factory);
}
