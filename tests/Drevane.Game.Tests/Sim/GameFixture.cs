using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Game.Tests.Sim;

/// <summary>
/// A small league made by hand: teams of players whose ratings spread around a level, the minutes
/// the roster plan would give them, and games between them.
/// </summary>
internal sealed class GameFixture : IDisposable
{
    private static readonly Position[] _rosterPositions =
    [
        Position.C, Position.PF, Position.SF, Position.SG, Position.PG,
        Position.C, Position.PF, Position.SF, Position.SG, Position.PG,
        Position.C, Position.PF, Position.SF, Position.SG, Position.PG, Position.C,
    ];

    private readonly TestGame _test;
    private readonly Random _ratings;
    private int _ids;

    public GameFixture(int seed = 1)
    {
        _test = new TestGame(seed);
        _ratings = new Random(seed);
    }

    public GameManager Game => _test.Game;

    public Team AddTeam(int level = 60, int players = 16)
    {
        var team = new Team { TeamID = NextID(), Name = "College" + _ids, Nickname = "Owls" };
        Game.TeamManager.AllTeams.Add(team.TeamID, team);
        var depth = new Dictionary<Position, int>();
        for (var i = 0; i < players; i++)
        {
            var position = _rosterPositions[i % _rosterPositions.Length];
            depth[position] = depth.GetValueOrDefault(position) + 1;
            AddPlayer(team, position, level, PlannedMinutes(position, depth[position] - 1));
        }
        return team;
    }

    public Player AddPlayer(Team team, Position position, int level, int minutes)
    {
        var player = new Player { PlayerID = NextID(), TeamID = team.TeamID, Position = position, Minutes = minutes };
        player.SetName("First" + _ids, "Last" + _ids);
        player.Height = position switch
        {
            Position.C => 82,
            Position.PF => 80,
            Position.SF => 78,
            Position.SG => 76,
            _ => 74,
        };
        for (var t = 0; t < Player.RatingCount; t++)
        {
            player.SetRating((RatingType)t, level + _ratings.Next(-15, 16));
        }
        Assert.True(Game.PlayerManager.AddPlayer(player));
        team.Roster.Add(player.PlayerID);
        return player;
    }

    public Matchup Play(Team away, Team home, MatchupType type = MatchupType.Conference, string nextMatchupID = "")
    {
        var matchup = new Matchup(away.TeamID, home.TeamID, type, nextMatchupID, 1, Game.GameInfo.Season) { MatchupID = NextID() };
        Game.SimulationManager.SimulateGame(matchup);
        return matchup;
    }

    public IEnumerable<Player> Roster(Team team) => team.Roster.Select(id => Game.PlayerManager.GetPlayer(id)!);

    public void Dispose() => _test.Dispose();

    private static int PlannedMinutes(Position position, int depth) => (position, depth) switch
    {
        (Position.PG or Position.SG, 0) => 28,
        (Position.PG or Position.SG, 1) => 12,
        (Position.C or Position.PF, 0) => 22,
        (Position.C or Position.PF, 1) => 18,
        (Position.SF, 0) => 24,
        (Position.SF, 1) => 16,
        _ => 0,
    };

    private string NextID() => "ID" + _ids++;
}
