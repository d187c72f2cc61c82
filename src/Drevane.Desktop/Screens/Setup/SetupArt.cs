using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Portraits;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>The pictures of the set-up screens: a saved coach's portrait in his team's colour, team and conference badges.</summary>
internal static class SetupArt
{
    /// <summary>The save's portrait parts drawn on a coach of their own, in the save's team colour.</summary>
    public static Control SavePortrait(GameManager game, Save save, double size, string? name = null) =>
        PortraitView.Of(game, save.Avatar, save.PrimaryColor, size, name);

    public static Control TeamBadge(Team team, double size) => Ui.TeamLogo.Of(team, size, "TeamIcon");

    public static Control ConferenceBadge(Conference conference, double size) => Badges.ConferenceIcon(conference, size, "ConferenceIcon");
}
