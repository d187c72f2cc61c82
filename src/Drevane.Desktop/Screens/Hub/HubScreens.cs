/*
 * Registers the hub's main screen with the catalogue, as a factory.
 */
namespace Drevane.Desktop.Screens;

public static partial class ScreenCatalog
{
    static partial void RegisterHub(GameHost host)
    {
        Add(host, () => new Hub.MainGameScreen());
    }
}
