/*
 * Shows one matchup, found by the id in Value, as a page. Build looks up the game, its two teams,
 * their stats for it and its tournament, and puts the scoreboard on top. Below that come the team
 * totals and two paged player lists when both sides still have stats for this game, otherwise a
 * notice and, if both teams are known, a comparison of them as they stand now. SideBySide lays out
 * both the totals and the comparison, from rows of ready text. Nothing here changes the league;
 * the screen only reads it through Game.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>
/// One game as a broadcast shows it: both teams in their colours with the score by half, the two
/// team stat lines side by side, then each side's players.
/// </summary>
public sealed class GameScreen : Screen
{
    /// <summary>
    /// Sets the length of a page and also which lines carry the column captions, so PlayerList must
    /// use it for both.
    /// </summary>
    public const int PlayersPageSize = 8;

    /// <summary>
    /// One width for figures and captions alike, which is what lines up the columns of separate
    /// player cards.
    /// </summary>
    private const double PlayerFigureWidth = 36;

    /// <summary>
    /// Row becomes the end of a control's name (AwayTeamSteals, HomeTeamSteals), Label is what the
    /// reader sees, and Value turns one team's stats into text. Shots read made-attempted, so 7 of
    /// 15 gives "7-15". The order here is the order on the page.
    /// </summary>
    private static readonly (string Row, string Label, Func<Stats, string> Value)[] _teamLines =
    [
        ("2PT", "Two-pointers", s => Invariant.Str(s.TwoPointersMade) + "-" + Invariant.Str(s.TwoPointersAttempted)),
        ("3PT", "Three-pointers", s => Invariant.Str(s.ThreePointersMade) + "-" + Invariant.Str(s.ThreePointersAttempted)),
        ("FT", "Free throws", s => Invariant.Str(s.FreeThrowsMade) + "-" + Invariant.Str(s.FreeThrowsAttempted)),
        ("OffRebound", "Offensive rebounds", s => Invariant.Str(s.OffensiveRebounds)),
        ("DefRebound", "Defensive rebounds", s => Invariant.Str(s.DefensiveRebounds)),
        ("Assists", "Assists", s => Invariant.Str(s.Assists)),
        ("Steals", "Steals", s => Invariant.Str(s.Steals)),
        ("Blocks", "Blocks", s => Invariant.Str(s.Blocks)),
        ("Turnovers", "Turnovers", s => Invariant.Str(s.Turnovers)),
        ("Fouls", "Fouls", s => Invariant.Str(s.Fouls)),
    ];

    public override string Key => "Game";

    /// <summary>A game of the last round, whose box score is still held: the user's own when he played.</summary>
    public override string ExampleValue()
    {
        // Week - 1 is the round just finished; games of it that were not played are dropped.
        var games = Game.MatchupManager.GetMatchupsByWeek(Game.GameInfo.Week - 1).Where(m => m.IsPlayed).ToList();
        var team = Game.GameInfo.GetTeam();
        // Falls back step by step: the user's own game of that round, then its first played game,
        // then the first matchup on the user's team's list, and at last an empty string.
        return (games.Find(m => m.HomeTeam == team?.TeamID || m.AwayTeam == team?.TeamID) ?? games.FirstOrDefault())?.MatchupID
            ?? team?.Matchups.FirstOrDefault() ?? "";
    }

    public override string HelpKey => "GameScreen";

    public override string HelpText =>
        "<b>Stats:</b> Here you can see the score breakdown of this matchup. The scoreboard shows each team's points in the first and "
        + "second half, in overtime when the game needed it, and in total; a game still to come shows the round it will be played in.\n\n"
        + "<b>Team Stats:</b> The two teams' totals for the game side by side: shooting made and attempted, rebounds, assists, steals, "
        + "blocks, turnovers and fouls.\n\n"
        + "<b>Player Stats</b>. An overview of every player who played: minutes, points, rebounds, assists, steals and blocks. Tap a "
        + "player to open his page.\n\n"
        + "<b>Note:</b> In-depth game stats are only kept for games played in the previous round. Once either team has played again, "
        + "an older game shows its score only.";

    public override Control Build()
    {
        // Value may name a matchup that no longer exists, and everything below needs one, so the
        // page ends here with a notice.
        if (Game.MatchupManager.GetMatchup(Value) is not { } matchup)
        {
            return LeaguePage.Gone("game");
        }
        var teams = Game.TeamManager;
        var away = teams.GetTeam(matchup.AwayTeam);
        var home = teams.GetTeam(matchup.HomeTeam);
        // A side that is not decided yet has no team, and the null then carries through to its
        // stats.
        var awayStats = away?.GetLastMatchupStats(Game, matchup.MatchupID);
        var homeStats = home?.GetLastMatchupStats(Game, matchup.MatchupID);
        // Null when the matchup belongs to no tournament; the scoreboard then names the game by
        // its type.
        var tournament = Game.TournamentManager.GetTournament(matchup.MatchupID, Game.GameInfo.Season);

        var page = Stack(Scoreboard(matchup, away, home, tournament));
        // The box score needs both sides, so one missing team, one missing set of stats or one
        // with no seconds played is enough to leave it out. After this test the compiler also
        // knows that all four values are not null.
        if (away is null || home is null || awayStats is null || homeStats is null || awayStats.SecondsPlayed <= 0 || homeStats.SecondsPlayed <= 0)
        {
            // Two different reasons lead here: a played game whose stats are gone, and a game
            // still to come. IsPlayed tells them apart.
            var noStats = Panel("NoStatsPanel", "Box score", Empty(matchup.IsPlayed
                ? "In-depth stats are kept for the last round's games only, and one of these teams has played since."
                : "The box score appears here once the game has been played."));
            // The comparison reads both teams, so with a side undecided the notice stands alone.
            page.Children.Add(away is null || home is null ? noStats : Columns([1, 1.4], noStats, TaleOfTheTape(away, home)));
            return page;
        }
        // Each list has its own tab key, so turning the away team's page leaves the home team's
        // where it is.
        page.Children.Add(Columns([0.9, 1, 1], TeamStats(away, home, awayStats, homeStats),
            PlayerList("AwayStats", "AwayPlayersPage", away, matchup), PlayerList("HomeStats", "HomePlayersPage", home, matchup)));
        return page;
    }

    /// <summary>
    /// Builds the top panel: a card for each side and, between them, the kind of game over either
    /// the score by half or the round. Team and tournament may be null.
    /// </summary>
    private Border Scoreboard(Matchup matchup, Team? away, Team? home, Tournament? tournament)
    {
        // Index 2 holds the overtime points. One side scoring there is enough to show the column
        // for both, so an overtime of 0 to 5 still shows the 0.
        var overtime = matchup.AwayScoreHalf[2] > 0 || matchup.HomeScoreHalf[2] > 0;
        Control middle;
        // Unequal scores, not IsPlayed, bring up the score grid. A game still at 0-0 shows its
        // round instead.
        if (matchup.AwayScore != matchup.HomeScore)
        {
            var grid = new Grid { Name = "Scores", ColumnSpacing = 18, RowSpacing = 6, HorizontalAlignment = HorizontalAlignment.Center };
            // The first heading is blank because column 0 holds the team names. The number of
            // headings also sets the number of columns: five with overtime, four without.
            string[] heads = overtime ? ["", "1ST", "2ND", "OT", "T"] : ["", "1ST", "2ND", "T"];
            foreach (var _ in heads)
            {
                grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Auto));
            }
            for (var r = 0; r < 3; r++)
            {
                grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
            }
            for (var c = 1; c < heads.Length; c++)
            {
                var head = Caption(heads[c]);
                head.HorizontalAlignment = HorizontalAlignment.Right;
                Place(grid, head, 0, c);
            }
            // The winner's flag is a strict comparison, so at most one of the two totals gets the
            // accent.
            ScoreLine(grid, 1, "Away", away, matchup.AwayScoreHalf, matchup.AwayScore, matchup.AwayScore > matchup.HomeScore, overtime);
            ScoreLine(grid, 2, "Home", home, matchup.HomeScoreHalf, matchup.HomeScore, matchup.HomeScore > matchup.AwayScore, overtime);
            middle = grid;
        }
        else
        {
            middle = Text(LeagueText.RoundText(matchup), "bannerValue", "Round");
            middle.HorizontalAlignment = HorizontalAlignment.Center;
        }
        middle.VerticalAlignment = VerticalAlignment.Center;
        // A tournament's own name is more exact than the name of the matchup type, so it wins when
        // there is one.
        var kind = tournament is not null ? tournament.TournamentName : Matchup.GetName(matchup.Type);
        var type = Text(((matchup.IsPlayed ? "Final · " : "") + kind).ToUpperInvariant(), "caption", "GameType");
        type.TextWrapping = TextWrapping.Wrap;
        type.TextAlignment = TextAlignment.Center;
        type.HorizontalAlignment = HorizontalAlignment.Center;
        var centre = Stack(10, type, middle);
        centre.VerticalAlignment = VerticalAlignment.Center;

        // The score is the page's heading; a panel heading over it would only repeat it.
        return Surface("panel", Columns([1, 1.1, 1],
            Side("AwayInfo", away, matchup.AwayRank, matchup.AwayScore, matchup.IsPlayed, tournament, "Away"),
            centre,
            Side("HomeInfo", home, matchup.HomeRank, matchup.HomeScore, matchup.IsPlayed, tournament, "Home")), "OverviewPanel");
    }

    /// <summary>
    /// Fills one team's row of the score grid. The overtime flag must be the one that chose the
    /// headings, or the figures would stand under the wrong captions.
    /// </summary>
    private static void ScoreLine(Grid grid, int row, string side, Team? team, int[] halves, int total, bool won, bool overtime)
    {
        var label = Text(team is null ? "TBD" : team.Name.ToUpperInvariant(), "heading");
        label.MaxWidth = 140;
        label.TextTrimming = TextTrimming.CharacterEllipsis;
        Place(grid, label, row, 0);
        // The third period is left out when there was no overtime, which moves the total one
        // column to the left.
        var cells = overtime ? new[] { halves[0], halves[1], halves[2] } : [halves[0], halves[1]];
        string[] names = ["Half1", "Half2", "Overtime"];
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = Text(Invariant.Str(cells[i]), "cell", names[i] + side);
            Place(grid, cell, row, i + 1);
        }
        var sum = Text(Invariant.Str(total), won ? "value accent" : "value", "Total" + side);
        sum.HorizontalAlignment = HorizontalAlignment.Right;
        // Column 0 is the name, so the total comes after the periods: column 3 without overtime,
        // column 4 with it, under the "T" in both cases.
        Place(grid, sum, row, cells.Length + 1);
    }

    /// <summary>
    /// Builds one side's card in the team's colour. The name given is the start of the names of the
    /// controls inside, such as AwayInfoScore, so the two cards can be told apart.
    /// </summary>
    private Border Side(string name, Team? team, int rank, int score, bool played, Tournament? tournament, string label)
    {
        // An undecided side gets the neutral colour, and the text colour is worked out from
        // whichever background was chosen.
        var color = ParseColor(team?.PrimaryColor ?? Badges.NoTeamColor);
        var ink = OnColor(color);
        // Rank and seed are ready-made pieces of text put straight before the team name.
        var prefix = LeagueText.GameRankPrefix(rank, team) + LeagueText.SeedPrefix(Game, tournament, team);
        // The card is a small banner of the team's colour: the logo is its crest, as on the team's own banner.
        var button = Panels.TeamButton(team);
        // The button's content is the logo itself, so it can be styled for the banner while the
        // button stays clickable. With no button, a logo without a team stands in as both crest
        // and logo.
        var crest = button?.Content as TeamLogo ?? Badges.TeamLogo(null, 56, "TeamIcon");
        Badges.OnBanner(crest, ink);
        Control logo = button ?? (Control)crest;
        // Which side it is, a caption over the name, in the card's text colour as the banner's captions are.
        var side = Text(label.ToUpperInvariant(), "caption bannerCaption", name + "Side");
        side.Foreground = ink;
        var names = new StackPanel
        {
            VerticalAlignment = VerticalAlignment.Center,
            Children =
            {
                side,
                Text(team is null ? "TBD" : prefix + team.Name.ToUpperInvariant(), "name", name + "Name"),
                Text(team?.Nickname.ToUpperInvariant() ?? "", "bannerSub", name + "Nickname"),
            },
        };
        // Left empty until the game is played, so that a coming game does not look like one that
        // ended 0.
        var big = Text(played ? Invariant.Str(score) : "", "big", name + "Score");
        big.FontSize = 44;
        big.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(logo, Dock.Left);
        DockPanel.SetDock(big, Dock.Right);
        logo.Margin = new Thickness(0, 0, 12, 0);
        // Where the team is from, beside its score; a side still to be decided has no home.
        var state = StateMap.Of(team?.Location ?? "", 34, name + "State", true, team is null ? null : Game.Log);
        // The map may already have hidden itself, so its own answer is kept and only narrowed:
        // without a team it is hidden in any case.
        state.IsVisible = team is not null && state.IsVisible;
        state.Margin = new Thickness(8, 0);
        state.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(state, Dock.Right);
        // The order of the children matters in the dock panel: the score is docked first and takes
        // the right edge, the state comes to its left, and the names, added last, fill what
        // remains.
        var block = new Border
        {
            Name = name,
            Background = new SolidColorBrush(color),
            CornerRadius = new CornerRadius(8),
            Padding = new Thickness(14, 10),
            Child = new DockPanel { Children = { logo, big, state, names } },
        };
        block.Classes.Add("banner");
        // A value set on the control outranks one from a style, so the card can be as low as its
        // content whatever minimum the banner class brings.
        block.MinHeight = 0;
        // The foreground is inherited, so text in the card without a colour of its own takes the
        // one chosen for this background.
        Avalonia.Controls.Documents.TextElement.SetForeground(block, ink);
        return block;
    }

    /// <summary>
    /// Pairs each entry of _teamLines with both teams' values. SideBySide runs through the sequence
    /// once, and the texts are made then.
    /// </summary>
    private static Border TeamStats(Team away, Team home, Stats awayStats, Stats homeStats) =>
        SideBySide("TeamStatsPanel", "Team stats", "Teams", away, home,
            _teamLines.Select(line => (line.Row, line.Label, line.Value(awayStats), line.Value(homeStats))));

    /// <summary>
    /// The two teams as they stand now, in place of a box score the game does not have: how each
    /// has done this season and what it brings to the game.
    /// </summary>
    private Border TaleOfTheTape(Team away, Team home)
    {
        // Gives the whole season's record, or only the conference part when the flag is true.
        string Record(Team team, bool conference) => LeagueText.RecordText(team.GetSeasonRecord(Game, conference));
        // A team whose coach id finds nobody shows "NA" instead of failing.
        string CoachOf(Team team) => Game.CoachManager.GetCoach(team.CoachID)?.GetName() ?? "NA";
        return SideBySide("ComparePanel", "The teams now", "CompareTeams", away, home,
        [
            ("Record", "Record", Record(away, false), Record(home, false)),
            ("ConferenceRecord", "Conference record", Record(away, true), Record(home, true)),
            ("Rank", "National rank", "#" + Invariant.Str(away.NationalRank), "#" + Invariant.Str(home.NationalRank)),
            ("Talent", "Talent", Invariant.Str(away.Overall), Invariant.Str(home.Overall)),
            ("Prestige", "Prestige", GradeManager.GetLetterGrade(away.Prestige), GradeManager.GetLetterGrade(home.Prestige)),
            ("Coach", "Coach", CoachOf(away), CoachOf(home)),
        ]);
    }

    /// <summary>A line a row: the away team's figure at the left, what it is in the middle, the home team's at the right.</summary>
    private static Border SideBySide(string name, string heading, string gridName, Team away, Team home,
        IEnumerable<(string Row, string Label, string Away, string Home)> lines)
    {
        // Row 0 holds the team names and each line adds a row of its own below, so the caller may
        // pass any number of lines. The columns share the width as 1 : 1.4 : 1, so 340 units give
        // 100, 140 and 100.
        var grid = new Grid { Name = gridName, RowSpacing = 0 };
        grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Star));
        grid.ColumnDefinitions.Add(new ColumnDefinition(new GridLength(1.4, GridUnitType.Star)));
        grid.ColumnDefinitions.Add(new ColumnDefinition(GridLength.Star));
        grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
        // The names take half the width each, more than their columns of figures, so that a long one still reads.
        var awayName = TeamName(away, "AwayTeam", HorizontalAlignment.Left);
        var homeName = TeamName(home, "HomeTeam", HorizontalAlignment.Right);
        // Column 1 here belongs to the inner two-column grid of names, not to the three-column
        // grid around it.
        Grid.SetColumn(homeName, 1);
        var names = new Grid { ColumnDefinitions = new ColumnDefinitions("*,*"), ColumnSpacing = SmallGap, Children = { awayName, homeName } };
        // The inner grid spans all three columns; otherwise both names would be squeezed into the
        // first.
        Grid.SetColumnSpan(names, 3);
        Place(grid, names, 0, 0);
        var i = 0;
        foreach (var (row, label, awayValue, homeValue) in lines)
        {
            // Counted up before use, because row 0 is taken by the names: the first line lands in
            // row 1, matching the row definition added next.
            i++;
            grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
            var a = Text(awayValue, "value", "AwayTeam" + row);
            var h = Text(homeValue, "value", "HomeTeam" + row);
            // Values can be words as well as figures, a coach's name for one, so a long text is
            // cut with an ellipsis inside its column.
            a.TextTrimming = h.TextTrimming = TextTrimming.CharacterEllipsis;
            h.HorizontalAlignment = HorizontalAlignment.Right;
            var caption = Text(label, "muted");
            caption.HorizontalAlignment = HorizontalAlignment.Center;
            Place(grid, Surface("rowline", a), i, 0);
            Place(grid, Surface("rowline", caption), i, 1);
            Place(grid, Surface("rowline", h), i, 2);
        }
        return Panel(name, heading, grid);
    }

    /// <summary>
    /// Stacks a team's name over its nickname, both pushed to the side the caller asks for.
    /// </summary>
    private static StackPanel TeamName(Team team, string name, HorizontalAlignment align)
    {
        var title = Text(team.Name.ToUpperInvariant(), "heading", name + "Name");
        var nickname = Text(team.Nickname.ToUpperInvariant(), "small", name + "Nickname");
        foreach (var text in new[] { title, nickname })
        {
            text.TextTrimming = TextTrimming.CharacterEllipsis;
            // Both settings are needed: this one places the text block in its column, the next one
            // places the text inside the block.
            text.HorizontalAlignment = align;
            text.TextAlignment = align == HorizontalAlignment.Right ? TextAlignment.Right : TextAlignment.Left;
        }
        return new StackPanel { Margin = new Thickness(0, 0, 0, 4), Children = { title, nickname } };
    }

    /// <summary>
    /// Lists one team's players for the matchup, with a sentence in place of the list when there
    /// are none. The tab key is where the open page is kept.
    /// </summary>
    private PagedList<Player> PlayerList(string name, string tab, Team team, Matchup matchup)
    {
        var players = team.GetMatchupPlayers(Game, matchup.MatchupID);
        // With eight to a page, the players at index 0, 8, 16 and so on open a page and bring the
        // captions with them.
        return new PagedList<Player>(name, team.GetFullName(), Tabs, tab, players, PlayersPageSize, (p, i) => PlayerLine(p, i % PlayersPageSize == 0),
            "Nobody of this team played in this game.");
    }

    /// <summary>
    /// These captions stand over the figures by position only, so their order must match the values
    /// and names in PlayerLine.
    /// </summary>
    private static readonly string[] _playerColumns = ["Min", "Pts", "Reb", "Ast", "Stl", "Blk"];

    /// <summary>
    /// A player's line of the box score. The first line of a page carries the column captions, so
    /// each line holds only its figures.
    /// </summary>
    private Control PlayerLine(Player player, bool first)
    {
        // The figures come from the player's GameStats, with no matchup id to check them against.
        // Build makes these lists only after finding that both teams have stats for the game
        // shown.
        var s = player.GameStats;
        // Seconds become minutes, and the two kinds of rebound are added up: 3 offensive and 5
        // defensive show as 8.
        string[] values =
        [
            Invariant.Str(LeagueText.Minutes(s.SecondsPlayed)), Invariant.Str(s.Points), Invariant.Str(s.OffensiveRebounds + s.DefensiveRebounds),
            Invariant.Str(s.Assists), Invariant.Str(s.Steals), Invariant.Str(s.Blocks),
        ];
        string[] names = ["Minutes", "Points", "Rebounds", "Assists", "Steals", "Blocks"];
        var who = Ui.Rows.Who(Badges.PlayerPortrait(Game, player, 40, "Portrait"), player.FirstName.ToUpperInvariant(), player.LastName.ToUpperInvariant());
        // The player's id makes the card's name unique on the page and is also the value handed to
        // the player's screen.
        var line = Ui.Rows.Card("PlayerButton" + player.PlayerID, who,
            values.Select((v, i) => (Control)Figure(Text(v, "value", names[i]))),
            () => Host.Screens.OpenScreen("Player", player.PlayerID));
        if (!first)
        {
            return line;
        }
        // The captions go through Figure just as the values do and are pushed to the right, where
        // the card's figures are, so each stands over its column.
        var captions = Row(4, [.. _playerColumns.Select(c => (Control)Figure(Caption(c)))]);
        captions.HorizontalAlignment = HorizontalAlignment.Right;
        return Stack(0, captions, line);
    }

    // A box score is a table of statistics: its figures and their captions stand to the right.
    private static TextBlock Figure(TextBlock text)
    {
        // A fixed width keeps a one-digit figure as wide as a two-digit one, so columns agree from
        // card to card.
        text.Width = PlayerFigureWidth;
        text.TextAlignment = TextAlignment.Right;
        return text;
    }

    /// <summary>
    /// Sets the cell and adds the control in one step. The caller must add the row and column
    /// definitions, since a grid puts a child with too high an index into its last row or column.
    /// </summary>
    private static void Place(Grid grid, Control control, int row, int column)
    {
        Grid.SetRow(control, row);
        Grid.SetColumn(control, column);
        grid.Children.Add(control);
    }
}
