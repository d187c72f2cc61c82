/*
 * Registers the off-season and customising screens with the host, as this partial class's share of
 * the catalogue.
 */
using Drevane.Desktop.Screens.Customise;
using Drevane.Desktop.Screens.Offseason;

namespace Drevane.Desktop.Screens;

public static partial class ScreenCatalog
{
    static partial void RegisterOffseason(GameHost host)
    {
        // Each screen is passed as a factory, leaving it to Add when an instance is made. A new
        // screen of this group needs its own line here.
        Add(host, () => new CutPlayersScreen());
        Add(host, () => new ChangePositionsScreen());
        Add(host, () => new RedshirtScreen());
        Add(host, () => new PlayerTrainingScreen());
        Add(host, () => new PlayersLeavingScreen());
        Add(host, () => new DraftScreen());
        Add(host, () => new JobOfferScreen());
        Add(host, () => new UpgradeCoachScreen());
        Add(host, () => new CustomizeTeamScreen());
        Add(host, () => new CustomizePlayerScreen());
        Add(host, () => new CustomizeCoachScreen());
        Add(host, () => new CustomizeConferenceScreen());
        Add(host, () => new CustomScheduleScreen());
        Add(host, () => new CustomScheduleGameScreen());
    }
}
