namespace Drevane.Game.Season;

/// <summary>
/// The hub's task cards for the moment of the season, in the order they are shown: new commits,
/// the pre-season tasks, the running tournament, the screens of each off-season round, the last
/// and the next game of the user's team, and always last the simulate card.
/// </summary>
public static class HubTasks
{
    public const string NewCommits = "NewCommits";
    public const string Redshirt = "Redshirt";
    public const string CustomSchedule = "CustomSchedule";
    public const string Tournament = "Tournament";
    public const string Awards = "Awards";
    public const string RecruitRankings = "RecruitRankings";
    public const string JobOffers = "JobOffers";
    public const string CoachChanges = "CoachChanges";
    public const string PlayersLeaving = "PlayersLeaving";
    public const string Draft = "Draft";
    public const string CutPlayer = "CutPlayer";
    public const string PlayerTraining = "PlayerTraining";
    public const string LastGame = "LastGame";
    public const string NextGame = "NextGame";
    public const string Simulate = "Simulate";

    /// <summary>Every card there is, each once.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Simulate, NextGame, LastGame, Tournament, NewCommits, Redshirt, CustomSchedule, Awards,
        RecruitRankings, JobOffers, CoachChanges, PlayersLeaving, Draft, CutPlayer, PlayerTraining,
    ];

    /// <summary>The cards to show now, in order.</summary>
    public static List<string> For(GameManager game)
    {
        var info = game.GameInfo;
        var tasks = new List<string>();
        if (game.RecruitingManager.TeamCommits >= 1)
        {
            tasks.Add(NewCommits);
        }
        if (info.SeasonState == RoundEngine.Preseason)
        {
            tasks.Add(Redshirt);
            tasks.Add(CustomSchedule);
        }
        switch (info.SeasonState)
        {
            case RoundEngine.ConferenceTournaments or RoundEngine.NationalTournament:
                tasks.Add(Tournament);
                break;
            case RoundEngine.Offseason:
                tasks.AddRange(OffseasonTasks(info.Week - info.SeasonEndDate(), game.OffseasonManager.JobOffers.Count > 0));
                break;
        }
        if (LastGameOf(game) is not null)
        {
            tasks.Add(LastGame);
        }
        if (NextGameOf(game) is not null)
        {
            tasks.Add(NextGame);
        }
        tasks.Add(Simulate);
        return tasks;
    }

    /// <summary>The cards of an off-season round, by the rounds already played.</summary>
    public static IEnumerable<string> OffseasonTasks(int played, bool hasJobOffers) => played switch
    {
        0 => [Awards],
        1 => [RecruitRankings],
        2 => hasJobOffers ? [JobOffers, CoachChanges] : [CoachChanges],
        3 => [PlayersLeaving, Draft, CoachChanges, CutPlayer],
        4 => [PlayersLeaving, CutPlayer],
        5 => [PlayerTraining, CutPlayer],
        _ => [],
    };

    /// <summary>The screen a card opens, for the cards that open a screen without a value.</summary>
    public static string? ScreenOf(string task) => task switch
    {
        NewCommits => "Commits",
        Redshirt => "Redshirt",
        CustomSchedule => "Custom Schedule",
        Awards => "Awards",
        RecruitRankings => "Recruiting Rankings",
        JobOffers => "Job Offer",
        CoachChanges => "Coach Changes",
        PlayersLeaving => "Players Leaving",
        Draft => "Draft",
        CutPlayer => "Cut Players",
        PlayerTraining => "Player Training",
        _ => null,
    };

    /// <summary>"You Have 1 New Commit!" or "You have 3 New Commits!".</summary>
    public static string NewCommitsLabel(int commits) =>
        commits == 1 ? "You Have 1 New Commit!" : "You have " + Invariant.Str(commits) + " New Commits!";

    /// <summary>"View Conference Tournament" or "View National Tournament", by the phase.</summary>
    public static string TournamentLabel(GameInfo info) =>
        info.SeasonState == RoundEngine.NationalTournament ? "View National Tournament" : "View Conference Tournament";

    /// <summary>The bracket the tournament card opens: the user's conference's, or the national one.</summary>
    public static Tournament? TournamentOf(GameManager game)
    {
        var info = game.GameInfo;
        if (info.SeasonState == RoundEngine.NationalTournament)
        {
            return game.TournamentManager.GetNationalTournament(info.Season);
        }
        return info.GetTeam() is { } team ? game.TournamentManager.GetConferenceTournament(team.ConferenceID, info.Season) : null;
    }

    /// <summary>The user's team's game of the week before.</summary>
    public static Matchup? LastGameOf(GameManager game) => GameOf(game, game.GameInfo.Week - 1);

    /// <summary>The user's team's game of this week, still to play.</summary>
    public static Matchup? NextGameOf(GameManager game) => GameOf(game, game.GameInfo.Week);

    private static Matchup? GameOf(GameManager game, int week) =>
        game.GameInfo.GetTeam() is { } team ? game.MatchupManager.GetMatchup(team.TeamID, game.GameInfo.Season, week) : null;
}
