namespace Drevane.Game.Season;

/// <summary>
/// The size of a roster after the off-season's arrivals and departures: commits and players on
/// the roster, less its graduating, drafted and portal players, plus the transfers to it. Counted
/// per position, with the total in the last place.
/// </summary>
internal sealed class RosterRoom
{
    private const int Total = 5;

    private readonly GameManager _game;
    private readonly OffseasonManager _offseason;
    // Keyed by the team itself: the moves ask about every team for every portal player, and a
    // reference is hashed faster than an identifier.
    private readonly Dictionary<Team, int[]> _counts = [];

    // How often each player stands in the leaving lists, which do not change while the room is in use.
    private readonly Dictionary<string, int> _leaving = [];

    /// <summary>
    /// Counts every team once, so that a whole round of moves can ask and update in constant time.
    /// The leaving lists must stay as they are while the room is in use; the transfers may grow.
    /// </summary>
    public RosterRoom(GameManager game, OffseasonManager offseason)
    {
        _game = game;
        _offseason = offseason;
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            var counts = new int[Total + 1];
            AddCommits(game, team, counts);
            foreach (var playerID in team.Roster)
            {
                Add(counts, game.PlayerManager.GetPlayer(playerID), 1);
            }
            _counts[team] = counts;
        }
        foreach (var playerID in Leaving(offseason))
        {
            _leaving[playerID] = _leaving.GetValueOrDefault(playerID) + 1;
            if (game.PlayerManager.GetPlayer(playerID) is { } player && game.TeamManager.GetTeam(player.TeamID) is { } team
                && _counts.TryGetValue(team, out var counts))
            {
                Add(counts, player, -1);
            }
        }
        foreach (var transfer in offseason.TransferingInPlayers)
        {
            if (game.TeamManager.GetTeam(transfer.NewTeamID) is { } team && _counts.TryGetValue(team, out var counts))
            {
                Add(counts, transfer.Player, 1);
            }
        }
    }

    public static bool HasRoom(int[] counts, Position position, bool playerOnTeam) => playerOnTeam
        ? counts[(int)position] <= PositionPage.MaximumAtPosition && counts[Total] <= TeamManager.RosterLimit
        : counts[(int)position] <= PositionPage.MaximumAtPosition - 1 && counts[Total] <= TeamManager.RosterLimit - 1;

    /// <summary>The counts of one team, worked out afresh.</summary>
    public static int[] Count(GameManager game, OffseasonManager offseason, Team team)
    {
        var counts = new int[Total + 1];
        AddCommits(game, team, counts);
        foreach (var playerID in team.Roster)
        {
            Add(counts, game.PlayerManager.GetPlayer(playerID), 1);
        }
        foreach (var playerID in Leaving(offseason))
        {
            if (game.PlayerManager.GetPlayer(playerID) is { } player && player.TeamID == team.TeamID)
            {
                Add(counts, player, -1);
            }
        }
        foreach (var transfer in offseason.TransferingInPlayers)
        {
            if (transfer.NewTeamID == team.TeamID)
            {
                Add(counts, transfer.Player, 1);
            }
        }
        return counts;
    }

    public bool HasRoom(Team team, Position position, bool playerOnTeam) =>
        _counts.TryGetValue(team, out var counts) && HasRoom(counts, position, playerOnTeam);

    /// <summary>
    /// Adds (sign 1) or takes away (sign -1) everything the player counts for: his place on his
    /// team's roster, his entries in the leaving lists, and his transfers. Taking him away before a
    /// move and adding him after keeps the counts exact.
    /// </summary>
    public void Apply(Player player, int sign)
    {
        if (_game.TeamManager.GetTeam(player.TeamID) is { } team && _counts.TryGetValue(team, out var counts))
        {
            if (team.Roster.Contains(player.PlayerID))
            {
                Add(counts, player, sign);
            }
            for (var i = _leaving.GetValueOrDefault(player.PlayerID); i > 0; i--)
            {
                Add(counts, player, -sign);
            }
        }
        foreach (var transfer in _offseason.TransferingInPlayers)
        {
            if (transfer.Player == player && _game.TeamManager.GetTeam(transfer.NewTeamID) is { } newTeam
                && _counts.TryGetValue(newTeam, out var into))
            {
                Add(into, player, sign);
            }
        }
    }

    private static IEnumerable<string> Leaving(OffseasonManager offseason) =>
        offseason.GraduatingPlayers.Concat(offseason.DraftPlayers).Concat(offseason.TransferingOutPlayers);

    private static void AddCommits(GameManager game, Team team, int[] counts)
    {
        if (game.RecruitingManager.GetTeam(team.TeamID) is not { } recruiting)
        {
            return;
        }
        foreach (var commit in recruiting.GetCommits(game))
        {
            Add(counts, game.PlayerManager.GetPlayer(commit.PlayerID), 1);
        }
    }

    private static void Add(int[] counts, Player? player, int sign)
    {
        if (player is null)
        {
            return;
        }
        counts[(int)player.Position] += sign;
        counts[Total] += sign;
    }
}
