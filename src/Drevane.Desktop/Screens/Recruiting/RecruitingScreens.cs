/*
 * Fills in the recruiting part of ScreenCatalog: RegisterAll calls RegisterRecruiting, which hands
 * Add one factory for each screen, and Add builds a screen once just to read the Key it is
 * registered under.
 */
using Drevane.Desktop.Screens.Recruiting;

namespace Drevane.Desktop.Screens;

public static partial class ScreenCatalog
{
    static partial void RegisterRecruiting(GameHost host)
    {
        Add(host, () => new RecruitScreen());
        Add(host, () => new RecruitCallScreen());
        Add(host, () => new RecruitScoutScreen());
        Add(host, () => new RecruitSearchScreen());
        Add(host, () => new TargetBoardScreen());
        Add(host, () => new TransferPortalScreen());
        Add(host, () => new CommitsScreen());
        Add(host, () => new RecruitingRankingsScreen());
        Add(host, () => new ScoutingScreen());
    }
}
