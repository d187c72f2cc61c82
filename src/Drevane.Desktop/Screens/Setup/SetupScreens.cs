namespace Drevane.Desktop.Screens;

public static partial class ScreenCatalog
{
    static partial void RegisterSetup(GameHost host)
    {
        Add(host, () => new Setup.MainMenuScreen());
    }
}
