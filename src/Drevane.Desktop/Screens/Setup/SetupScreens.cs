/*
 * Hands the catalog a factory for each set-up screen, so a screen is constructed when its lambda
 * runs; a new set-up screen needs an Add line here.
 */
namespace Drevane.Desktop.Screens;

public static partial class ScreenCatalog
{
    static partial void RegisterSetup(GameHost host)
    {
        Add(host, () => new Setup.MainMenuScreen());
        Add(host, () => new Setup.NewGameSettingsScreen());
        Add(host, () => new Setup.NewGameTeamScreen());
        Add(host, () => new Setup.NewGameCoachScreen());
        Add(host, () => new Setup.LoadGameScreen());
        Add(host, () => new Setup.SaveGameScreen());
        Add(host, () => new Setup.CreditsScreen());
        Add(host, () => new Setup.OtherGamesScreen());
    }
}
