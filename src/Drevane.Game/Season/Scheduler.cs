namespace Drevane.Game.Season;

/// <summary>
/// Builds the non-conference part of one season's schedule. It keeps, for the season it works on,
/// each team's games, home games, busy weeks and opponents in arrays, so that the many "is this team
/// free" and "may these two meet" questions of a pass cost nothing; every game it makes still goes
/// through the schedule's store.
/// </summary>
internal sealed class Scheduler
{
    // Weeks are kept as bits; later weeks are never asked about by the scheduler.
    private const int MaxWeekBits = 64;

    private readonly GameManager _game;
    private readonly MatchupManager _matchups;
    private readonly int _season;
    private readonly List<Team> _teams = [];
    private readonly Dictionary<string, int> _index = [];
    private readonly bool[] _division1;
    private readonly int[] _conference;
    private readonly bool[] _conferencePlays;
    private readonly int[] _games;
    private readonly int[] _homeGames;
    private readonly ulong[] _weeks;
    private readonly HashSet<long> _met = [];
    private readonly int[] _byPrestige;

    public Scheduler(GameManager game, MatchupManager matchups, int season)
    {
        _game = game;
        _matchups = matchups;
        _season = season;
        var conferences = new Dictionary<string, int>();
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            _index[team.TeamID] = _teams.Count;
            _teams.Add(team);
        }
        var n = _teams.Count;
        _division1 = new bool[n];
        _conference = new int[n];
        _conferencePlays = new bool[n];
        _games = new int[n];
        _homeGames = new int[n];
        _weeks = new ulong[n];
        for (var i = 0; i < n; i++)
        {
            var conference = game.ConferenceManager.GetConference(_teams[i].ConferenceID);
            _division1[i] = conference is { Division1: true };
            _conferencePlays[i] = conference is not null && conference.GetConferenceGames() > 0;
            _conference[i] = conference is null ? -1 : conferences.TryGetValue(conference.ConferenceID, out var c)
                ? c : conferences[conference.ConferenceID] = conferences.Count;
        }
        foreach (var matchup in matchups.Matchups.Values)
        {
            if (matchup.Season == season)
            {
                Count(matchup);
            }
        }
        _byPrestige = [.. Enumerable.Range(0, n)];
        Array.Sort(_byPrestige, (a, b) => _teams[a].Prestige.CompareTo(_teams[b].Prestige));
    }

    /// <summary>A uniform shuffle from the game's random source.</summary>
    public static void Shuffle<T>(Rand rand, IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = rand.Next(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>
    /// Home or away for a non-conference game: a prestige gap of 20 puts the better programme at
    /// home; otherwise the team with the smaller home share hosts, and a tie (or a team without any
    /// game yet) is a coin draw.
    /// </summary>
    public static bool TeamPlaysAtHome(Rand rand, int prestigeGap, float teamShare, float opponentShare)
    {
        if (prestigeGap >= 20)
        {
            return true;
        }
        if (prestigeGap <= -20)
        {
            return false;
        }
        if (teamShare < opponentShare)
        {
            return true;
        }
        if (teamShare > opponentShare)
        {
            return false;
        }
        return rand.RandInt(0, 2) == 1;
    }

    public void ScheduleOutOfConference()
    {
        var weeks = Enumerable.Range(1, MatchupManager.Weeks).ToList();
        Shuffle(_game.Rand, weeks);
        var free = new bool[_teams.Count];
        var snapshot = new List<int>();
        var taken = new bool[_teams.Count];
        var buffer = new List<int>(_teams.Count);
        foreach (var week in weeks)
        {
            snapshot.Clear();
            Array.Clear(taken);
            for (var i = 0; i < _teams.Count; i++)
            {
                free[i] = IsFree(i, week, MatchupManager.MinMatchups);
                if (free[i])
                {
                    snapshot.Add(i);
                }
            }
            foreach (var team in snapshot)
            {
                if (taken[team])
                {
                    continue;
                }
                var opponent = FindMatchup(team, free, week, buffer);
                if (opponent >= 0)
                {
                    free[team] = false;
                    free[opponent] = false;
                    taken[opponent] = true;
                }
            }
        }
    }

    public void FillOutSchedule()
    {
        var free = new bool[_teams.Count];
        var buffer = new List<int>(_teams.Count);
        var shortTeams = new List<int>();
        for (var i = 0; i < _teams.Count; i++)
        {
            if (_division1[i] && _games[i] < MatchupManager.MinMatchups)
            {
                shortTeams.Add(i);
            }
        }
        foreach (var team in shortTeams)
        {
            for (var week = 1; week <= MatchupManager.Weeks; week++)
            {
                if (!IsFree(team, week, MatchupManager.MinMatchups))
                {
                    continue;
                }
                for (var i = 0; i < _teams.Count; i++)
                {
                    free[i] = IsFree(i, week, MatchupManager.MaxMatchups);
                }
                FindMatchup(team, free, week, buffer);
                if (_games[team] >= MatchupManager.MinMatchups)
                {
                    break;
                }
            }
        }
    }

    // Walks the free teams in the order of the week (least prestigious first every fourth week, else
    // random), collects the first ten that may meet the team, and schedules one of them. The random
    // order is drawn lazily, only as far as the walk goes.
    private int FindMatchup(int team, bool[] free, int week, List<int> buffer)
    {
        Span<int> candidates = stackalloc int[10];
        var count = 0;
        buffer.Clear();
        if (week % 4 == 0)
        {
            foreach (var other in _byPrestige)
            {
                if (free[other] && MayMeet(team, other))
                {
                    candidates[count++] = other;
                    if (count == 10)
                    {
                        break;
                    }
                }
            }
        }
        else
        {
            for (var i = 0; i < free.Length; i++)
            {
                if (free[i])
                {
                    buffer.Add(i);
                }
            }
            for (var left = buffer.Count; left > 0 && count < 10; left--)
            {
                var pick = _game.Rand.Next(0, left);
                var other = buffer[pick];
                buffer[pick] = buffer[left - 1];
                if (MayMeet(team, other))
                {
                    candidates[count++] = other;
                }
            }
        }
        if (count == 0)
        {
            return -1;
        }
        var opponent = candidates[_game.Rand.RandInt(0, count)];
        var teamHome = TeamPlaysAtHome(_game.Rand, _teams[team].Prestige - _teams[opponent].Prestige,
            HomeShare(team), HomeShare(opponent));
        var (away, home) = teamHome ? (opponent, team) : (team, opponent);
        var id = _matchups.CreateMatchup(_teams[away].TeamID, _teams[home].TeamID, MatchupType.OutOfConference, week, _season);
        Count(_matchups.Matchups[id]);
        return opponent;
    }

    // The pair rule of the automatic scheduler, which never gives a team outside division 1 a game.
    private bool MayMeet(int a, int b) =>
        a != b
        && _games[a] < MatchupManager.MaxMatchups && _games[b] < MatchupManager.MaxMatchups
        && !(_conferencePlays[a] && _conference[a] >= 0 && _conference[a] == _conference[b])
        && _division1[a] && _division1[b]
        && !_met.Contains(Pair(a, b));

    private bool IsFree(int team, int week, int limit) =>
        _games[team] < limit && (week >= MaxWeekBits || (_weeks[team] & (1UL << week)) == 0);

    private float HomeShare(int team) => (float)((double)_homeGames[team] / _games[team]);

    private void Count(Matchup matchup)
    {
        var away = _index.GetValueOrDefault(matchup.AwayTeam, -1);
        var home = _index.GetValueOrDefault(matchup.HomeTeam, -1);
        var bit = matchup.Week is >= 0 and < MaxWeekBits ? 1UL << matchup.Week : 0;
        if (away >= 0)
        {
            _games[away]++;
            _weeks[away] |= bit;
        }
        if (home >= 0)
        {
            _games[home]++;
            _homeGames[home]++;
            _weeks[home] |= bit;
        }
        if (away >= 0 && home >= 0)
        {
            _met.Add(Pair(away, home));
        }
    }

    private static long Pair(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
