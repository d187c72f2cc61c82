namespace Drevane.Game.Recruiting;

/// <summary>
/// The recruiting side of one high-school prospect of the current class. The prospect himself is a
/// <see cref="Player"/> of class Recruit under the same identifier.
/// </summary>
public sealed class Recruit
{
    public const int MaxVisits = 4;

    public const string LinePattern = "%s,%i,%s,%i,%ls,%ls,%ls,%ls,%ls";

    private const int Top10Size = 10;

    public static IReadOnlyList<string> Topics { get; } =
        ["Proximity to Home", "Program Prestige", "Coach Prestige", "Conference Prestige", "Playing Time"];

    /// <summary>The weight of each interest level, 0 to 4.</summary>
    public static IReadOnlyList<int> InterestHelper { get; } = [45, 65, 75, 85, 95];

    // The entries behind Top10, in the same order, so the leader's points are read without a lookup.
    private readonly List<RecruitPoints> _ranked = new(Top10Size);

    /// <summary>An empty record; its five interests are drawn at once.</summary>
    public Recruit(Rand rand, string playerID = "")
    {
        PlayerID = playerID;
        for (var topic = 0; topic < Topics.Count; topic++)
        {
            Interests.Add(new RecruitInterest(topic, rand.Next(0, 5)));
        }
        Interests[rand.Next(0, 5)].Interest = 4;
    }

    public string PlayerID { get; set; }

    /// <summary>"" while uncommitted, else the team he committed to.</summary>
    public string Committed { get; set; } = "";

    public int CommitWeek { get; set; } = -1;

    public int Stars { get; set; }

    public List<RecruitSkill> Skills { get; } = [];

    public List<RecruitInterest> Interests { get; } = [];

    public Dictionary<string, RecruitPoints> RecruitPoints { get; } = [];

    public HashSet<string> Scholarships { get; } = [];

    public Dictionary<int, Visit> Visits { get; } = [];

    /// <summary>The at most ten teams holding the most points on him, most first.</summary>
    public List<string> Top10 { get; } = [];

    internal bool IsCommitted => Committed.Length > 0;

    /// <summary>The points of the team at the head of <see cref="Top10"/>; 0 when it is empty.</summary>
    internal int LeaderPoints => _ranked.Count > 0 ? _ranked[0].Points : 0;

    public void SetupSkills(GameManager game, Player player)
    {
        Skills.Clear();
        for (var type = 0; type <= Player.RatingTypeMax; type++)
        {
            var value = player.GetRating(game, (RatingType)type, false);
            var range = GradeManager.GetLetterGrade(value)[0] switch
            {
                'A' => 1,
                'B' => 1 + game.Rand.Next(0, 2),
                'C' => 2 + game.Rand.Next(0, 2),
                'D' => 3 + game.Rand.Next(0, 2),
                _ => 4,
            };
            Skills.Add(new RecruitSkill(type, range, value));
        }
    }

    /// <summary>What one of his ratings shows at a scouting stage; "?" when he has no skill for it.</summary>
    public string ShownRating(RatingType type, int level) => (int)type < Skills.Count ? Skills[(int)type].Shown(level) : "?";

    public void AddRecruitPoints(string teamID, int points)
    {
        var entry = GetOrAddPoints(teamID);
        entry.Points += points;
        if (points <= 0 || !KeepsPlace(entry))
        {
            UpdateTop10();
        }
    }

    public void RemovePoints(string teamID)
    {
        RecruitPoints.Remove(teamID);
        UpdateTop10();
    }

    public void AddCategory(string teamID, int category) => GetOrAddPoints(teamID).Categories.Add(category);

    public void UpdateTop10()
    {
        // A selection of the ten largest in one pass; ties may fall either way.
        _ranked.Clear();
        foreach (var entry in RecruitPoints.Values)
        {
            if (_ranked.Count == Top10Size && entry.Points <= _ranked[Top10Size - 1].Points)
            {
                continue;
            }
            var at = _ranked.Count;
            while (at > 0 && _ranked[at - 1].Points < entry.Points)
            {
                at--;
            }
            if (_ranked.Count == Top10Size)
            {
                _ranked.RemoveAt(Top10Size - 1);
            }
            _ranked.Insert(at, entry);
        }
        Top10.Clear();
        foreach (var entry in _ranked)
        {
            Top10.Add(entry.Uid);
        }
    }

    /// <summary>
    /// Whether an entry that has just gained points leaves the ranking as it was: still below the entry
    /// above it, or still below the last of a full top ten. The others keep their points and their order.
    /// </summary>
    /// <remarks>Most gains change nothing, and the ranking is rebuilt after every gain, many times a round.</remarks>
    private bool KeepsPlace(RecruitPoints entry)
    {
        var at = _ranked.IndexOf(entry);
        if (at >= 0)
        {
            return at == 0 || _ranked[at - 1].Points > entry.Points;
        }
        return _ranked.Count == Top10Size && entry.Points < _ranked[Top10Size - 1].Points;
    }

    /// <summary>The team's 1-based place in his top ten, −1 outside it.</summary>
    public int GetInterest(string teamID)
    {
        var index = Top10.IndexOf(teamID);
        return index < 0 ? -1 : index + 1;
    }

    public int TotalInterest()
    {
        var total = 0;
        foreach (var entry in RecruitPoints.Values)
        {
            total += entry.Points;
        }
        return total;
    }

    public bool OfferScholarship(string teamID) => !IsCommitted && Scholarships.Add(teamID);

    public bool RemoveScholarship(string teamID) => Scholarships.Remove(teamID);

    /// <summary>The weeks, ascending, still free for a visit.</summary>
    public List<int> GetOpenWeeks(GameManager game)
    {
        var weeks = new List<int>();
        if (Visits.Count >= MaxVisits)
        {
            return weeks;
        }
        var last = game.GameInfo.RegularSeasonEndDate();
        for (var week = Math.Max(game.GameInfo.Week, 1); week <= last; week++)
        {
            if (!Visits.ContainsKey(week))
            {
                weeks.Add(week);
            }
        }
        return weeks;
    }

    public bool ScheduleVisit(string teamID, int week)
    {
        if (Visits.Count >= MaxVisits || Visits.ContainsKey(week) || GetVisitWeek(teamID) >= 0)
        {
            return false;
        }
        Visits[week] = new Visit(teamID, week);
        return true;
    }

    public bool RemoveVisit(GameManager game, string teamID)
    {
        var week = GetVisitWeek(teamID);
        if (week == -1 || week < game.GameInfo.Week)
        {
            return false;
        }
        return Visits.Remove(week);
    }

    public int GetVisitWeek(string teamID)
    {
        foreach (var visit in Visits.Values)
        {
            if (visit.Uid == teamID)
            {
                return visit.Week;
            }
        }
        return -1;
    }

    /// <summary>The recruit's side of a commitment: every other team loses its offer and visit.</summary>
    public void Commit(GameManager game, string teamID)
    {
        Committed = teamID;
        CommitWeek = game.GameInfo.Week;
        foreach (var other in RecruitPoints.Keys)
        {
            if (other == teamID)
            {
                continue;
            }
            Scholarships.Remove(other);
            var week = GetVisitWeek(other);
            if (week >= 0)
            {
                Visits.Remove(week);
            }
            game.RecruitingManager.GetTeam(other)?.RemoveRecruit(game, PlayerID);
        }
    }

    public string Output()
    {
        var skills = string.Join(',', Skills.Select(s =>
            "[" + Invariant.Str(s.Category) + "," + Invariant.Str(s.Range) + "," + Invariant.Str(s.ActualRating) + "]"));
        var interests = string.Join(',', Interests.Select(i =>
            "[" + Invariant.Str(i.Category) + "," + Invariant.Str(i.Interest) + "]"));
        var points = string.Join(',', RecruitPoints.Values.Select(p =>
            "[" + p.Uid + "," + Invariant.Str(p.Points) + "," + p.OutputCategories() + "]"));
        var visits = string.Join(',', Visits.Values.Select(v => v.Output()));
        return PlayerID + "," + Invariant.Str(Stars) + "," + Committed + "," + Invariant.Str(CommitWeek)
            + ",{" + skills + "},{" + interests + "},{" + points + "},{" + string.Join(',', Scholarships)
            + "},{" + visits + "}";
    }

    public bool Load(string line)
    {
        if (!Parser.ReadLine(line, LinePattern, out var v))
        {
            return false;
        }
        PlayerID = v[0].S;
        Stars = v[1].I;
        Committed = v[2].S;
        CommitWeek = v[3].I;
        Skills.Clear();
        Interests.Clear();
        RecruitPoints.Clear();
        Scholarships.Clear();
        Visits.Clear();

        foreach (var word in Items(v[4]))
        {
            if (!Parser.ReadLine(word, "[%i,%i,%i]", out var s))
            {
                return false;
            }
            Skills.Add(new RecruitSkill(s[0].I, s[1].I, s[2].I));
        }
        foreach (var word in Items(v[5]))
        {
            if (!Parser.ReadLine(word, "[%i,%i]", out var i))
            {
                return false;
            }
            // The level indexes the interest weights, so a hand-edited one outside them is brought inside.
            Interests.Add(new RecruitInterest(i[0].I, Math.Clamp(i[1].I, 0, InterestHelper.Count - 1)));
        }
        foreach (var word in Items(v[6]))
        {
            if (!Parser.ReadLine(word, "[%s,%i,%ls]", out var p) || RecruitPoints.ContainsKey(p[0].S))
            {
                return false;
            }
            var entry = new RecruitPoints(p[0].S) { Points = p[1].I };
            foreach (var topic in Items(p[2]))
            {
                if (!Invariant.TryInt(topic, out var t))
                {
                    return false;
                }
                entry.Categories.Add(t);
            }
            RecruitPoints[entry.Uid] = entry;
        }
        foreach (var word in Items(v[7]))
        {
            Scholarships.Add(word);
        }
        foreach (var word in Items(v[8]))
        {
            var visit = new Visit();
            if (!visit.Load(word) || Visits.ContainsKey(visit.Week))
            {
                return false;
            }
            Visits[visit.Week] = visit;
        }
        UpdateTop10();
        return true;
    }

    /// <summary>The non-empty words of a braced list.</summary>
    internal static IEnumerable<string> Items(Parser.Val list) =>
        (list.Words ?? []).Select(w => w.Trim()).Where(w => w.Length > 0);

    /// <summary>The interest weight of a topic; a topic he has no entry for weighs as the lowest level.</summary>
    internal int InterestWeight(int topic)
    {
        var level = topic >= 0 && topic < Interests.Count ? Interests[topic].Interest : 0;
        return InterestHelper[Math.Clamp(level, 0, InterestHelper.Count - 1)];
    }

    private RecruitPoints GetOrAddPoints(string teamID)
    {
        if (!RecruitPoints.TryGetValue(teamID, out var entry))
        {
            entry = new RecruitPoints(teamID);
            RecruitPoints[teamID] = entry;
        }
        return entry;
    }
}
