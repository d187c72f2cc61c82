using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Drevane.Game.Sim;

/// <summary>
/// The game engine: plays one game possession by possession over the court spots and leaves the box
/// scores, the score by half, the Elo exchange, the coaches' results and the players' streaks behind.
/// Every game draws from a source of its own, seeded from the league's in schedule order, so a week's
/// games can be played side by side and still repeat exactly for a seed.
/// </summary>
public sealed class SimulationManager
{
    private readonly GameManager _game;
    private readonly List<SimGame> _round = [];
    // Half the logical processors: two games on the two threads of one core get in each other's
    // way, and on the benchmark half the processors played a season faster than all of them.
    private readonly ParallelOptions _workers = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
    private SimGame? _current;

    public SimulationManager(GameManager game)
    {
        _game = game;
    }

    /// <summary>Seconds on the shot clock at the start of a possession.</summary>
    public int ShotClockTime { get; set; } = 30;

    /// <summary>Seconds on the shot clock after an offensive rebound.</summary>
    public int ShotClockTimeOffRebound { get; set; } = 20;

    /// <summary>Distance from the basket at or beyond which a made shot counts three.</summary>
    public float ThreePointLine { get; set; } = 7.5f;

    /// <summary>Game seconds between two regular substitution checks.</summary>
    public int SubTime { get; set; } = 180;

    /// <summary>The court's tables, shared by every game; made on first use, once the court exists.</summary>
    internal CourtGeometry Court => _court ??= new CourtGeometry(_game.GameNodeManager);

    private CourtGeometry? _court;

    /// <summary>The game in play, or the last one played; made on first use, once the court exists.</summary>
    internal SimGame Current => _current ??= new SimGame(_game, this);

    /// <summary>Whether a week's games may be played on several processors at once.</summary>
    public bool Parallel { get; set; } = true;

    /// <summary>Plays the whole game and writes its results into the league.</summary>
    public void SimulateGame(Matchup matchup) => Current.Play(matchup, _game.Rand.NextSeed());

    /// <summary>
    /// Plays a week's games and writes their results into the league in the order given. Games of
    /// different teams are played side by side; their results are written one after another, as if
    /// they had been played in turn. Returns the time the games took on the threads that played
    /// them, for the engine's games-per-second figure.
    /// </summary>
    public TimeSpan SimulateRound(IReadOnlyList<Matchup> games)
    {
        var seeds = new ulong[games.Count];
        for (var i = 0; i < seeds.Length; i++)
        {
            seeds[i] = _game.Rand.NextSeed();
        }
        // In turn when asked, for a lone game, or when a team or a player is in two of the games.
        return Parallel && games.Count > 1 && Separate(games) ? PlaySideBySide(games, seeds) : PlayInTurn(games, seeds);
    }

    private TimeSpan PlayInTurn(IReadOnlyList<Matchup> games, ulong[] seeds)
    {
        long total = 0;
        for (var i = 0; i < games.Count; i++)
        {
            var started = Stopwatch.GetTimestamp();
            Current.Play(games[i], seeds[i]);
            total += Stopwatch.GetTimestamp() - started;
        }
        return Stopwatch.GetElapsedTime(0, total);
    }

    private TimeSpan PlaySideBySide(IReadOnlyList<Matchup> games, ulong[] seeds)
    {
        while (_round.Count < games.Count)
        {
            _round.Add(new SimGame(_game, this));
        }
        var ticks = new long[games.Count];
        var played = new bool[games.Count];
        try
        {
            System.Threading.Tasks.Parallel.For(0, games.Count, _workers, i =>
            {
                var started = Stopwatch.GetTimestamp();
                played[i] = _round[i].Simulate(games[i], seeds[i]);
                ticks[i] = Stopwatch.GetTimestamp() - started;
            });
        }
        catch (AggregateException e) when (e.InnerExceptions.Count == 1)
        {
            ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
        }
        long total = 0;
        for (var i = 0; i < games.Count; i++)
        {
            if (played[i])
            {
                var started = Stopwatch.GetTimestamp();
                _round[i].Results.EndGame();
                ticks[i] += Stopwatch.GetTimestamp() - started;
            }
            _round[i].Release();
            total += ticks[i];
        }
        return Stopwatch.GetElapsedTime(0, total);
    }

    /// <summary>Whether no team and no player is in more than one of the games.</summary>
    private bool Separate(IReadOnlyList<Matchup> games)
    {
        var teams = new HashSet<string>(StringComparer.Ordinal);
        var players = new HashSet<string>(StringComparer.Ordinal);
        foreach (var matchup in games)
        {
            foreach (var id in (ReadOnlySpan<string>)[matchup.AwayTeam, matchup.HomeTeam])
            {
                if (!teams.Add(id))
                {
                    return false;
                }
                if (_game.TeamManager.GetTeam(id) is not { } team)
                {
                    continue;
                }
                foreach (var player in team.Roster)
                {
                    if (!players.Add(player))
                    {
                        return false;
                    }
                }
            }
        }
        return true;
    }

    /// <summary>Writes the team's totals of the last game to the log: shooting, defence, rebounds and the rest.</summary>
    public void DebugStats(Team team)
    {
        var total = new Stats();
        foreach (var id in team.Roster)
        {
            if (_game.PlayerManager.GetPlayer(id) is { } player)
            {
                total.AddStats(player.GameStats);
            }
        }
        var log = _game.Log;
        log.Info(string.Create(Invariant.Culture,
            $"Shooting: FG({total.FieldGoalMade}/{total.FieldGoalAttempted})   2PT({total.TwoPointersMade}/{total.TwoPointersAttempted})   3PT({total.ThreePointersMade}/{total.ThreePointersAttempted})   FT({total.FreeThrowsMade}/{total.FreeThrowsAttempted})"));
        log.Info(string.Create(Invariant.Culture, $"Defense: Block({total.Blocks})   Steal({total.Steals})"));
        log.Info(string.Create(Invariant.Culture, $"Rebounds: Off({total.OffensiveRebounds})   Def({total.DefensiveRebounds})"));
        log.Info(string.Create(Invariant.Culture, $"Other: Assist({total.Assists})   Turnover({total.Turnovers})   Foul({total.Fouls})"));
    }

    /// <summary>Exchanges Elo points after a game; <paramref name="score"/> is home points minus away points.</summary>
    public static void UpdateElo(GameManager game, Team awayTeam, Team homeTeam, int score) =>
        UpdateElo(game.TeamManager.AllTeams.Count, awayTeam, homeTeam, score);

    internal static void UpdateElo(int teamCount, Team awayTeam, Team homeTeam, int score)
    {
        var potAway = GetPotential(teamCount, awayTeam, homeTeam);
        var potHome = GetPotential(teamCount, homeTeam, awayTeam);
        var margin = Math.Abs(score) switch
        {
            < 3 => 0.85f,
            < 5 => 0.95f,
            <= 10 => 1.05f,
            _ => 1.1f,
        };
        if (score < 0)
        {
            awayTeam.EloRank = (int)(awayTeam.EloRank + potAway * margin);
            homeTeam.EloRank = (int)(homeTeam.EloRank - potAway * margin);
        }
        else
        {
            awayTeam.EloRank = (int)(awayTeam.EloRank - potHome * margin);
            homeTeam.EloRank = (int)(homeTeam.EloRank + potHome * margin);
        }
    }

    /// <summary>
    /// The Elo points team A gains by beating team B: more for a better-ranked opponent, more again
    /// for an upset, always 20 to 60.
    /// </summary>
    public static float GetPotential(GameManager game, Team teamA, Team teamB) =>
        GetPotential(game.TeamManager.AllTeams.Count, teamA, teamB);

    internal static float GetPotential(int teamCount, Team teamA, Team teamB)
    {
        float n = teamCount;
        var rankB = teamB.NationalRank;
        float basis = rankB switch
        {
            >= 1 and <= 5 => 150,
            >= 6 and <= 15 => 130,
            >= 16 and <= 30 => 100,
            _ => rankB / n <= 0.5f ? 70 : 50,
        };
        var x = (teamA.NationalRank - rankB) / n;
        var multiplier = x switch
        {
            >= -0.15f => 1f,
            >= -0.25f => 1.05f,
            >= -0.5f => 1.15f,
            >= -0.75f => 1.25f,
            _ => 1.5f,
        };
        return Math.Clamp(basis * multiplier, 20f, 60f);
    }
}
