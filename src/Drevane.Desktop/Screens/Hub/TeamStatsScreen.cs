using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>A team's leaders of this season and its record books.</summary>
public sealed class TeamStatsScreen : Screen
{
    public override string Key => "Team Stats";

    public override string ExampleValue() => Game.GameInfo.GetTeam()?.TeamID ?? "";

    public override Control Build()
    {
        if (Game.TeamManager.GetTeam(Value) is not { } team)
        {
            return LeaguePage.Gone("team");
        }
        var panels = Panels;
        // This season beside the record book: two tables of twenty categories side by side, not one long stripe.
        return Stack(panels.TeamPreview(team),
            Columns([4, 5], panels.Records("SeasonRecordsPanel", "Season leaders", "No games have been played this season yet. The leaders fill in as the team plays.",
                team.GameLeaders, team.SeasonLeaders, null),
            panels.Records("RecordsPanel", "Record book", "The team has no records yet. Every game played can set one.",
                team.GameRecords, team.SeasonRecords, team.CareerRecords)));
    }
}
