using System.Runtime.CompilerServices;

namespace Drevane.Game.Recruiting;

/// <summary>
/// The recruiting of every division-1 team the user does not coach: once a round each reviews its
/// board, takes on new targets that fit its prestige and its needs, spends points on every target,
/// offers and books visits. Better-ranked teams move first.
/// </summary>
/// <remarks>
/// This runs for some 350 teams against the whole class every round, so the class is laid out in
/// arrays once a round and each turn marks its board and its top-ten places in stamped arrays
/// instead of searching lists; the buffers are kept from round to round. Whether a recruit is closed
/// to newcomers is kept beside him in the same way: only the recruits a team spends on can change
/// in its turn, so after each turn those alone are looked at again, and the search of the class for
/// new targets reads two plain arrays instead of every recruit.
/// </remarks>
internal sealed class ComputerRecruiting(GameManager game, RecruitingManager recruiting)
{
    private const int StartingNeed = 3;

    /// <summary>A target is dropped when his leader is further ahead of the team than this.</summary>
    private const int PruneGap = 1500;

    /// <summary>A full top ten led by this many points is closed to newcomers.</summary>
    private const int ClosedLeaderPoints = 1200;

    private const int Top10Size = 10;

    /// <summary>The place a team outside a recruit's top ten counts as when candidates are ordered.</summary>
    private const int OutsidePlace = 20;

    private const int OfferDrawAtMost = 40;
    private const int VisitDrawAbove = 34;
    private const float CoveredPositionFactor = 0.7f;
    private const float LastVisitShareOfSeason = 0.75f;

    private const int GateStars = 4;
    private const int GateTests = 3;

    /// <summary>Gate tests by stars (rows 2 to 5): the least prestige a test needs and the draw it must stay under.</summary>
    private static readonly (int Prestige, int Below)[][] _gates =
    [
        /* 2 stars */ [(65, 50), (55, 75), (45, 60)],
        /* 3 stars */ [(75, 75), (65, 90), (55, 40)],
        /* 4 stars */ [(85, 90), (75, 80), (65, 25)],
        /* 5 stars */ [(95, 90), (85, 65), (75, 15)],
    ];

    /// <summary>Visit tests in order: the least prestige and the earliest week each applies from.</summary>
    private static readonly (int Prestige, int Week)[] _visitTests =
    [
        (90, int.MinValue),
        (80, 4),
        (70, 7),
        (60, 10),
        (int.MinValue, 13),
    ];

    private readonly Dictionary<string, int> _index = [];
    // A new target's order (negated, so that the usual ascending sort puts the most wanted first) and
    // his place in the class, as two plain arrays sorted together.
    private int[] _candidateOrder = [];
    private int[] _candidateIndex = [];
    private readonly List<(int Overall, int Index, string PlayerID)> _board = [];
    // The class places of the target board's entries (−1 for one outside the class), kept in step with
    // the board through a turn so that each entry is looked up once.
    private readonly List<int> _boardIndex = [];
    private readonly int[] _need = new int[5];
    private Recruit[] _recruits = [];
    private Player?[] _players = [];
    private int[] _overall = [];
    private int[] _stars = [];
    private bool[] _closed = [];
    private int[] _boardStamp = [];
    private int[] _placeStamp = [];
    private int[] _place = [];
    private bool[] _homeWeeks = [];
    private int _count;
    private int _turn;
    private bool _homeWeeksKnown;

    public void Run()
    {
        var teams = recruiting.D1Teams();
        teams.Sort(static (a, b) => a.NationalRank.CompareTo(b.NationalRank));
        var userTeamID = game.GameInfo.GetTeam()?.TeamID;
        LayOutClass();
        foreach (var team in teams)
        {
            if (team.TeamID == userTeamID)
            {
                continue;
            }
            var record = recruiting.GetTeam(team.TeamID);
            if (record is not null && record.Commits.Count < TeamRecruiting.MaxScholarships)
            {
                Turn(team, record);
            }
        }
    }

    public void Run(Team team)
    {
        var record = recruiting.GetTeam(team.TeamID);
        if (record is null)
        {
            return;
        }
        LayOutClass();
        Turn(team, record);
    }

    private void LayOutClass()
    {
        _count = recruiting.Recruits.Count;
        if (_recruits.Length < _count)
        {
            _recruits = new Recruit[_count];
            _players = new Player?[_count];
            _overall = new int[_count];
            _candidateOrder = new int[_count];
            _candidateIndex = new int[_count];
            _stars = new int[_count];
            _closed = new bool[_count];
            _boardStamp = new int[_count];
            _placeStamp = new int[_count];
            _place = new int[_count];
            _turn = 0;
        }
        _index.Clear();
        var i = 0;
        foreach (var recruit in recruiting.Recruits.Values)
        {
            var player = game.PlayerManager.GetPlayer(recruit.PlayerID);
            _recruits[i] = recruit;
            _players[i] = player;
            _overall[i] = player?.GetOverall(game, false) ?? int.MinValue;
            _stars[i] = recruit.Stars;
            _closed[i] = Closed(recruit);
            _index[recruit.PlayerID] = i;
            i++;
        }
    }

    private void Turn(Team team, TeamRecruiting record)
    {
        var teamID = team.TeamID;
        var prestige = team.Prestige;
        _turn++;
        _homeWeeksKnown = false;

        CountNeeds(team);
        var free = TeamRecruiting.MaxTargets - record.TargetBoard.Count;
        Prune(record);
        if (free > 0)
        {
            AddTargets(record, teamID, prestige, free);
        }
        SortBoard(record);
        Spend(team, record, prestige);
        foreach (var (_, index, _) in _board)
        {
            if (index >= 0)
            {
                _closed[index] = Closed(_recruits[index]);
            }
        }
    }

    /// <summary>
    /// Committed, courted by as many teams as a recruit listens to, or with a full top ten whose
    /// leader is out of reach: no team takes him on as a new target.
    /// </summary>
    private static bool Closed(Recruit recruit) =>
        recruit.IsCommitted
        || recruit.RecruitPoints.Count >= RecruitingManager.MaxTeamsInterested
        || (recruit.Top10.Count >= Top10Size && recruit.LeaderPoints >= ClosedLeaderPoints);

    private void CountNeeds(Team team)
    {
        Array.Fill(_need, StartingNeed);
        // The team's kept look-up of its roster: a roster rarely changes between recruiting rounds.
        foreach (var player in team.ResolveRoster(game.PlayerManager))
        {
            // A senior in his redshirt year stays another season; other seniors are leaving.
            if (player is not null
                && !(player.CollegiateClass == ClassYear.Senior && player.Redshirt != RedshirtStatus.CurrentRedshirt))
            {
                _need[(int)player.Position]--;
            }
        }
    }

    private void Prune(TeamRecruiting record)
    {
        var board = record.TargetBoard;
        _boardIndex.Clear();
        foreach (var playerID in board)
        {
            _boardIndex.Add(_index.GetValueOrDefault(playerID, -1));
        }
        for (var i = board.Count - 1; i >= 0; i--)
        {
            var playerID = board[i];
            var index = _boardIndex[i];
            if (index < 0)
            {
                continue;
            }
            var own = record.RecruitPoints.TryGetValue(playerID, out var entry) ? entry.Points : 0;
            if (_recruits[index].LeaderPoints - own > PruneGap)
            {
                // The board's own removal: his first entry goes, with its place beside it.
                var at = board.IndexOf(playerID);
                board.RemoveAt(at);
                _boardIndex.RemoveAt(at);
            }
            else
            {
                Cover(index);
            }
        }
    }

    private void AddTargets(TeamRecruiting record, string teamID, int prestige, int free)
    {
        foreach (var index in _boardIndex)
        {
            if (index >= 0)
            {
                _boardStamp[index] = _turn;
            }
        }
        // A team in a recruit's top ten holds points on him, so its own entries find every such place.
        foreach (var playerID in record.RecruitPoints.Keys)
        {
            if (_index.TryGetValue(playerID, out var index))
            {
                var place = _recruits[index].GetInterest(teamID);
                if (place > 0)
                {
                    _placeStamp[index] = _turn;
                    _place[index] = place;
                }
            }
        }

        // The gate tests this team's prestige allows, by stars, worked out once for the whole class.
        Span<int> below = stackalloc int[GateStars * GateTests];
        Span<int> tests = stackalloc int[GateStars];
        for (var row = 0; row < GateStars; row++)
        {
            foreach (var (least, under) in _gates[row])
            {
                if (prestige >= least)
                {
                    below[row * GateTests + tests[row]++] = under;
                }
            }
        }

        // The class is read through local spans: the loop runs over the whole class for every team.
        var closed = _closed.AsSpan(0, _count);
        var boardStamp = _boardStamp.AsSpan(0, _count);
        var placeStamp = _placeStamp.AsSpan(0, _count);
        var places = _place.AsSpan(0, _count);
        var stars = _stars.AsSpan(0, _count);
        var order = _candidateOrder.AsSpan(0, _count);
        var indexes = _candidateIndex.AsSpan(0, _count);
        var turn = _turn;
        var rand = game.Rand;
        var candidates = 0;
        for (var i = 0; i < closed.Length; i++)
        {
            if (closed[i] || boardStamp[i] == turn)
            {
                continue;
            }
            // The gate's draws are made only where they can decide: a team in his top ten needs none.
            var inTop10 = placeStamp[i] == turn;
            if (!inTop10 && !PassesGate(rand, stars[i], below, tests))
            {
                continue;
            }
            var primary = stars[i] + (inTop10 ? 2 : 0);
            var place = inTop10 ? places[i] : OutsidePlace;
            order[candidates] = -(primary * 64 + (63 - place));
            indexes[candidates] = i;
            candidates++;
        }

        var taken = Math.Min(free, candidates);
        if (candidates > free)
        {
            // Only the first few places are taken, so the sort settles those alone; it takes the steps of
            // the runtime's sort, so candidates of equal order come out as they always have.
            LeadingSort.Sort(_candidateOrder.AsSpan(0, candidates), _candidateIndex.AsSpan(0, candidates), taken);
        }
        for (var c = 0; c < taken; c++)
        {
            var index = _candidateIndex[c];
            if (record.AddTarget(_recruits[index].PlayerID))
            {
                _boardIndex.Add(index);
                Cover(index);
            }
        }
    }

    /// <summary>A draw for each of the star level's gate tests in turn, until one is passed.</summary>
    // Inlined: it runs for most of the class on every team's turn.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool PassesGate(Rand rand, int stars, ReadOnlySpan<int> below, ReadOnlySpan<int> tests)
    {
        if (stars < 2 || stars > 5)
        {
            return true;
        }
        var row = stars - 2;
        foreach (var under in below.Slice(row * GateTests, tests[row]))
        {
            if (rand.Next(0, 100) < under)
            {
                return true;
            }
        }
        return false;
    }

    private void SortBoard(TeamRecruiting record)
    {
        _board.Clear();
        var board = record.TargetBoard;
        for (var i = 0; i < board.Count; i++)
        {
            var index = _boardIndex[i];
            _board.Add((index < 0 ? int.MinValue : _overall[index], index, board[i]));
        }
        _board.Sort(static (a, b) => b.Overall.CompareTo(a.Overall));
        record.TargetBoard.Clear();
        foreach (var entry in _board)
        {
            record.TargetBoard.Add(entry.PlayerID);
        }
    }

    private void Spend(Team team, TeamRecruiting record, int prestige)
    {
        var teamID = team.TeamID;
        var info = game.GameInfo;
        var week = info.Week;
        var lastRegularWeek = info.RegularSeasonEndDate();
        var visitsOpen = week >= 1 && week < LastVisitShareOfSeason * lastRegularWeek;

        foreach (var (_, index, playerID) in _board)
        {
            if (index < 0)
            {
                continue;
            }
            var recruit = _recruits[index];
            if (recruit.IsCommitted)
            {
                Cover(index);
                continue;
            }

            var u = game.Rand.RandF(0.7f, 1.5f);
            var k = game.Rand.Next(5, prestige / 3);
            var f = Needed(index) ? 1f : CoveredPositionFactor;
            var points = k + (int)(f * u * prestige);
            record.AddRecruitPoints(playerID, points);
            recruit.AddRecruitPoints(teamID, points);

            // Whether he was offered and whether he has a visit booked are asked only where they can
            // decide; an offer leaves his visits as they are.
            var inTop10 = recruit.GetInterest(teamID) > 0;
            if (inTop10 && !record.Scholarships.Contains(playerID)
                && (week > lastRegularWeek || game.Rand.Next(0, 100) <= OfferDrawAtMost))
            {
                recruiting.OfferScholarship(teamID, playerID);
            }
            // A computer team never takes a recruit's last visit slot.
            if (inTop10 && visitsOpen && recruit.Visits.Count < Recruit.MaxVisits - 1 && recruit.GetVisitWeek(teamID) < 0
                && WantsVisit(prestige, week))
            {
                BookVisit(team, record, recruit, week, lastRegularWeek);
            }
            Cover(index);
        }
    }

    private bool WantsVisit(int prestige, int week)
    {
        foreach (var (least, from) in _visitTests)
        {
            if (prestige >= least && week >= from && game.Rand.Next(0, 100) > VisitDrawAbove)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Books one of the weeks open to both, chosen evenly; none when there is no such week.</summary>
    private void BookVisit(Team team, TeamRecruiting record, Recruit recruit, int week, int lastRegularWeek)
    {
        LearnHomeWeeks(team, lastRegularWeek);
        var first = Math.Max(week, 1);
        var count = 0;
        for (var w = first; w <= lastRegularWeek; w++)
        {
            if (_homeWeeks[w] && !recruit.Visits.ContainsKey(w))
            {
                count++;
            }
        }
        if (count == 0)
        {
            return;
        }
        var pick = game.Rand.Next(0, count);
        for (var w = first; w <= lastRegularWeek; w++)
        {
            if (_homeWeeks[w] && !recruit.Visits.ContainsKey(w) && pick-- == 0)
            {
                // The week is open to both sides, so both halves of the booking hold.
                if (recruit.ScheduleVisit(team.TeamID, w))
                {
                    record.AddVisit(recruit.PlayerID, w);
                    game.GameInfo.UpdateTouched(true);
                }
                return;
            }
        }
    }

    private void LearnHomeWeeks(Team team, int lastRegularWeek)
    {
        if (_homeWeeksKnown)
        {
            return;
        }
        if (_homeWeeks.Length <= lastRegularWeek)
        {
            _homeWeeks = new bool[lastRegularWeek + 1];
        }
        Array.Clear(_homeWeeks);
        var season = game.GameInfo.Season;
        Span<bool> seen = stackalloc bool[_homeWeeks.Length];
        foreach (var matchupID in team.Matchups)
        {
            var matchup = game.MatchupManager.GetMatchup(matchupID);
            if (matchup is null || matchup.Season != season || matchup.Week < 0 || matchup.Week > lastRegularWeek
                || seen[matchup.Week])
            {
                continue;
            }
            seen[matchup.Week] = true;
            _homeWeeks[matchup.Week] = matchup.HomeTeam == team.TeamID;
        }
        _homeWeeksKnown = true;
    }

    private bool Needed(int index) => _players[index] is { } player && _need[(int)player.Position] > 0;

    private void Cover(int index)
    {
        if (_players[index] is { } player)
        {
            _need[(int)player.Position]--;
        }
    }
}
