namespace Drevane.Game.Recruiting;

/// <summary>
/// What the recruit search admits: name patterns, recruiting status, positions, stars, the user's
/// team's place in the recruit's interest, and home states. Only states the team has scouted can
/// be admitted, so scouting a state is what unlocks its recruits.
/// </summary>
public sealed class RecruitFilter
{
    public string FirstName { get; set; } = "";

    public string LastName { get; set; } = "";

    public bool Targeted { get; set; }

    public bool Scouted { get; set; }

    public bool Recruited { get; set; }

    public bool NotCommitted { get; set; } = true;

    public bool Committed { get; set; }

    public bool Visit { get; set; }

    public bool Scholarship { get; set; }

    /// <summary>The positions admitted.</summary>
    public HashSet<Position> Positions { get; } = [.. Enum.GetValues<Position>()];

    /// <summary>Admitted star ratings, 1 to 5.</summary>
    public HashSet<int> Stars { get; } = [1, 2, 3, 4, 5];

    /// <summary>Admitted places of the user's team in the recruit's interest.</summary>
    public HashSet<InterestPlace> Places { get; } = [.. Enum.GetValues<InterestPlace>()];

    /// <summary>Home states by abbreviation; true admits the state.</summary>
    public Dictionary<string, bool> States { get; } = [];

    /// <summary>The defaults: uncommitted recruits of every position, star and place from the scouted states.</summary>
    public void Reset(GameManager game, TeamRecruiting record)
    {
        FirstName = "";
        LastName = "";
        Targeted = Scouted = Recruited = Committed = Visit = Scholarship = false;
        NotCommitted = true;
        Positions.UnionWith(Enum.GetValues<Position>());
        Stars.UnionWith([1, 2, 3, 4, 5]);
        Places.UnionWith(Enum.GetValues<InterestPlace>());
        AllStates(game, record);
    }

    /// <summary>Takes every setting of the other filter.</summary>
    public void CopyFrom(RecruitFilter other)
    {
        FirstName = other.FirstName;
        LastName = other.LastName;
        (Targeted, Scouted, Recruited, NotCommitted, Committed, Visit, Scholarship) =
            (other.Targeted, other.Scouted, other.Recruited, other.NotCommitted, other.Committed, other.Visit, other.Scholarship);
        Positions.Clear();
        Positions.UnionWith(other.Positions);
        Stars.Clear();
        Stars.UnionWith(other.Stars);
        Places.Clear();
        Places.UnionWith(other.Places);
        States.Clear();
        foreach (var (state, admitted) in other.States)
        {
            States[state] = admitted;
        }
    }

    /// <summary>Admits exactly the states the team has scouted.</summary>
    public void AllStates(GameManager game, TeamRecruiting record)
    {
        foreach (var abbreviation in game.StateManager.States.Keys)
        {
            States[abbreviation] = record.StatesScouted.Contains(abbreviation);
        }
    }

    public void NoStates(GameManager game)
    {
        foreach (var abbreviation in game.StateManager.States.Keys)
        {
            States[abbreviation] = false;
        }
    }

    /// <summary>Admits a state only when the team has scouted it.</summary>
    public void SetState(TeamRecruiting record, string abbreviation, bool admitted) =>
        States[abbreviation] = admitted && record.StatesScouted.Contains(abbreviation);

    public void SetPosition(Position position, bool admitted) => Set(Positions, position, admitted);

    public void SetStar(int stars, bool admitted) => Set(Stars, stars, admitted);

    public void SetPlace(InterestPlace place, bool admitted) => Set(Places, place, admitted);

    /// <summary>The recruits of the class that pass, most stars first, then by last and first name.</summary>
    public List<Recruit> Find(GameManager game, Team team)
    {
        var found = new List<Recruit>();
        var record = game.RecruitingManager.GetTeam(team.TeamID);
        if (record is null)
        {
            return found;
        }
        var players = new Dictionary<string, Player>();
        foreach (var recruit in game.RecruitingManager.Recruits.Values)
        {
            if (game.PlayerManager.GetPlayer(recruit.PlayerID) is { } player && Passes(recruit, player, team, record))
            {
                found.Add(recruit);
                players[recruit.PlayerID] = player;
            }
        }
        found.Sort((a, b) => Compare(players[a.PlayerID], a, players[b.PlayerID], b));
        return found;
    }

    public bool Passes(Recruit recruit, Player player, Team team, TeamRecruiting record)
    {
        if (!NamePattern.Passes(player.FirstName, FirstName) || !NamePattern.Passes(player.LastName, LastName))
        {
            return false;
        }
        if (!States.GetValueOrDefault(player.State) || !Positions.Contains(player.Position))
        {
            return false;
        }
        if ((Scouted && record.GetPlayer(recruit.PlayerID) is null)
            || (Recruited && !record.RecruitPoints.ContainsKey(recruit.PlayerID))
            || (Targeted && !record.Targeted(recruit.PlayerID))
            || (Scholarship && !record.Scholarships.Contains(recruit.PlayerID))
            || (Visit && recruit.GetVisitWeek(team.TeamID) <= 0)
            || (Committed && !recruit.IsCommitted)
            || (NotCommitted && recruit.IsCommitted))
        {
            return false;
        }
        if (!Stars.Contains(recruit.Stars))
        {
            return false;
        }
        var place = recruit.GetInterest(team.TeamID);
        return place == -1 ? Places.Contains(InterestPlace.NotTop10) : Places.Any(p => Admits(p, place));
    }

    /// <summary>The order of the search and the target board.</summary>
    public static int Compare(Player a, Recruit ra, Player b, Recruit rb)
    {
        var byStars = rb.Stars.CompareTo(ra.Stars);
        if (byStars != 0)
        {
            return byStars;
        }
        var byLast = Invariant.CompareNames(a.LastName, b.LastName);
        return byLast != 0 ? byLast : Invariant.CompareNames(a.FirstName, b.FirstName);
    }

    private static bool Admits(InterestPlace admitted, int place) => admitted switch
    {
        InterestPlace.Top => place <= 1,
        InterestPlace.Top3 => place <= 3,
        InterestPlace.Top5 => place <= 5,
        InterestPlace.Top7 => place <= 7,
        InterestPlace.Top10 => place <= 10,
        _ => false,
    };

    private static void Set<T>(HashSet<T> set, T item, bool admitted)
    {
        if (admitted)
        {
            set.Add(item);
        }
        else
        {
            set.Remove(item);
        }
    }
}
