using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>A conference's leaders of this season and its record books.</summary>
public sealed class ConferenceStatsScreen : Screen
{
    public override string Key => "Conference Stats";

    public override string ExampleValue() => Game.GameInfo.GetTeam()?.ConferenceID ?? "";

    public override Control Build()
    {
        if (Game.ConferenceManager.GetConference(Value) is not { } conference)
        {
            return LeaguePage.Gone("conference");
        }
        var panels = Panels;
        // This season beside the record book: two tables of twenty categories side by side, not one long stripe.
        return Stack(panels.ConferencePreview(conference),
            Columns([4, 5], panels.Records("SeasonRecordsPanel", "Season leaders", "No conference games have been played this season yet. The leaders fill in as the season goes on.",
                conference.GameLeaders, conference.SeasonLeaders, null),
            panels.Records("HistoricRecordsPanel", "Record book", "The conference has no records yet. Every game its teams play can set one.",
                conference.GameRecords, conference.SeasonRecords, conference.CareerRecords)));
    }
}
