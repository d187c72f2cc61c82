using Drevane.Desktop.Screens.Offseason;

namespace Drevane.Desktop.Screens;

public static partial class ScreenCatalog
{
    static partial void RegisterOffseason(GameHost host)
    {
        Add(host, () => new CutPlayersScreen());
        Add(host, () => new ChangePositionsScreen());
        Add(host, () => new RedshirtScreen());
        Add(host, () => new PlayerTrainingScreen());
        Add(host, () => new PlayersLeavingScreen());
        Add(host, () => new DraftScreen());
        Add(host, () => new JobOfferScreen());
        Add(host, () => new UpgradeCoachScreen());
    }
}
