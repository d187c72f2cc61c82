using Avalonia.Controls;
using Avalonia.LogicalTree;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>Ratings of players, coaches and teams, grouped, each with its meter.</summary>
public static class RatingPanels
{
    // The ratings carry the names the scouting and transfer-portal pages give them, so that a rating
    // reads the same wherever the player meets it.
    private static readonly (string Group, (string Row, string Label, RatingType Rating)[] Rows)[] _playerGroups =
    [
        ("Shooting", [("FT", "Free Throw", RatingType.FreeThrowShooting), ("2PT", "Two Point", RatingType.TwoPointShooting), ("3PT", "Three Point", RatingType.ThreePointShooting)]),
        ("Playmaking", [("Passing", "Passing", RatingType.Passing), ("BallHandling", "Ball Handling", RatingType.BallHandling), ("DrawFoul", "Draw Foul", RatingType.DrawFoul)]),
        ("Defense", [("InteriorDefense", "Interior Defense", RatingType.InteriorDefense), ("PerimeterDefense", "Perimeter Defense", RatingType.PerimeterDefense),
            ("Blocking", "Blocking", RatingType.Blocking), ("PassDefense", "Pass Defense", RatingType.PassDefense), ("Stealing", "Stealing", RatingType.Stealing),
            ("Foul", "Fouling", RatingType.Foul)]),
        ("Physical", [("Speed", "Speed", RatingType.Speed), ("Rebounding", "Rebounding", RatingType.Rebounding), ("Stamina", "Stamina", RatingType.Stamina),
            ("Injury", "Durability", RatingType.Injury), ("Potential", "Potential", RatingType.Potential)]),
    ];

    /// <summary>A coach's ratings in their groups, with the row names the tests find and the labels every screen gives them.</summary>
    public static readonly (string Group, (string Row, string Label, CoachRatingType Rating)[] Rows)[] CoachGroups =
    [
        ("Recruiting", [("Scouting", "Scouting", CoachRatingType.Scouting), ("Time", "Call time", CoachRatingType.Time), ("Pitch", "Pitch", CoachRatingType.Pitch)]),
        ("Training", [("TrainingShooting", "Shooting", CoachRatingType.TrainingShooting), ("TrainingPhysical", "Physical", CoachRatingType.TrainingPhysical),
            ("TrainingTechnique", "Technique", CoachRatingType.TrainingTechnique), ("TrainingConditioning", "Conditioning", CoachRatingType.TrainingConditioning)]),
        ("Coaching", [("CoachingOffense", "Offense", CoachRatingType.OffensiveCoaching), ("CoachingDefense", "Defense", CoachRatingType.DefensiveCoaching),
            ("CoachingMotivation", "Motivation", CoachRatingType.Motivation), ("CoachingConditioning", "Conditioning", CoachRatingType.Conditioning)]),
    ];

    // A row of the closer panel: the divider's height with less room above and below the text.
    private static readonly Avalonia.Thickness _closeRow = new(0, 6);

    public static Border PlayerRatings(GameHost host, Player player, bool close = false)
    {
        var game = host.Game;
        var changes = new Dictionary<RatingType, int>();
        foreach (var change in game.OffseasonManager.GetProgression(player.PlayerID)?.Stats ?? [])
        {
            changes[change.Category] = change.Change;
        }
        // The overall as a card beside its offense and defense parts, which stand in the groups' left column.
        var headline = Pair(Stack(0,
                Rows.Rating("OffenseOverall", "Offense", player.GetOffenseOverall(game, false)),
                Rows.Rating("DefenseOverall", "Defense", player.GetDefenseOverall(game, false))),
            Rows.Headline("Overall", "Overall", player.GetOverall(game, false)), overallFirst: true);
        var groups = _playerGroups.Select(g => Rows.Group(g.Group, [.. g.Rows.Select(r =>
        {
            var value = player.GetRating(game, r.Rating, false);
            int? change = changes.TryGetValue(r.Rating, out var c) ? c : null;
            return Rows.Rating(r.Row, r.Label, value, LeagueText.RatingText(value, change));
        })])).ToArray();
        // Offense on the first line of groups, defense and the body on the second: nine rows beside eight.
        var panel = Panel("RatingsPanel", "Ratings", Stack(SmallGap, headline, Pair(groups[0], groups[1]), Pair(groups[2], groups[3])));
        if (close)
        {
            foreach (var row in panel.GetLogicalDescendants().OfType<Border>().Where(b => b.Classes.Contains("rowline")))
            {
                row.Padding = _closeRow;
            }
        }
        return panel;
    }

    public static Border CoachRatings(Coach coach)
    {
        var groups = CoachGroups.Select(g => Rows.Group(g.Group,
            [.. g.Rows.Select(r => Rows.Rating(r.Row, r.Label, coach.GetRating(r.Rating)?.Value ?? 0))])).ToArray();
        // The overall as a card beside the three recruiting rows, training beside coaching under them: no line left empty.
        var headline = Rows.Headline("Overall", "Overall", coach.GetOverall());
        headline.Margin = new Avalonia.Thickness(0, 8, 0, 0);
        return Panel("RatingsPanel", "Ratings", Stack(SmallGap, Pair(groups[0], headline, overallFirst: true), Pair(groups[1], groups[2])));
    }

    /// <summary>
    /// Two groups of ratings side by side, so that their headings and their rows stand on the same
    /// lines, as tall as each other; one under the other on a narrow panel, an overall card first.
    /// </summary>
    private static ColumnsPanel Pair(Control left, Control right, double foldedGap = SmallGap, bool overallFirst = false) =>
        new() { ColumnMinWidth = 220, FoldedGap = foldedGap, EvenHeights = true, FoldedOrder = overallFirst ? [1] : [], Children = { left, right } };

    public static Border CoachStats(Coach coach)
    {
        static string R(Record r) => LeagueText.RecordText(r);
        static string N(int n) => Invariant.Str(n);
        var records = Rows.Group("Records",
            Rows.Fact("Regular", "Regular season", R(coach.RegularSeasonRecord)),
            Rows.Fact("Top25", "Against the top 25", R(coach.Top25Record)),
            Rows.Fact("ConferenceTournament", "Conference tournament", R(coach.ConfTournamentRecord)),
            Rows.Fact("Tournament", "National tournament", R(coach.TournamentRecord)));
        var recruits = Rows.Group("Recruits signed",
            Rows.Fact("5Star", "Five stars", N(coach.FiveStars)),
            Rows.Fact("4Star", "Four stars", N(coach.FourStars)),
            Rows.Fact("3Star", "Three stars", N(coach.ThreeStars)),
            Rows.Fact("2Star", "Two stars", N(coach.TwoStars)));
        var titles = Rows.Group("Championships",
            Rows.Fact("ConferenceRegularSeason", "Conference regular season", N(coach.ConfRegularSeasonChamps)),
            Rows.Fact("ConferenceTournament", "Conference tournament", N(coach.ConfTournamentChamps)),
            Rows.Fact("Champs", "National titles", N(coach.Champs)));
        var tournament = Rows.Group("National tournament",
            Rows.Fact("Appearances", "Appearances", N(coach.TournamentAppearances)),
            Rows.Fact("Top32", "Last 32", N(coach.Final32)),
            Rows.Fact("Top16", "Last 16", N(coach.Final16)),
            Rows.Fact("Top8", "Last 8", N(coach.Final8)),
            Rows.Fact("Top4", "Last 4", N(coach.Final4)));
        // Eight lines in each column: the records over the recruits, the national tournament over the titles.
        return Panel("StatsPanel", "Career", Columns(Stack(SmallGap, records, recruits), Stack(SmallGap, tournament, titles)));
    }

    public static Border TeamRatings(GameHost host, Team team)
    {
        var game = host.Game;
        team.UpdateOverall(game);
        var coach = game.CoachManager.GetCoach(team.CoachID);
        var conference = game.ConferenceManager.GetConference(team.ConferenceID);
        return Panel("RatingsPanel", "Ratings", Stack(0,
            Rows.Fact("Talent", "Talent", Invariant.Str(team.Overall)),
            Rows.Fact("Prestige", "Prestige", GradeManager.GetLetterGrade(team.Prestige)),
            Rows.Fact("Academics", "Academics", GradeManager.GetLetterGrade(team.Academics)),
            Rows.Fact("CoachTalent", "Coach talent", coach is null ? "NA" : Invariant.Str(coach.GetOverall())),
            Rows.Fact("CoachPrestige", "Coach prestige", coach?.GetPrestigeGrade() ?? "NA"),
            Rows.Fact("ConferencePrestige", "Conference prestige", conference is null ? "NA" : GradeManager.GetLetterGrade(conference.ConferencePrestige))));
    }
}
