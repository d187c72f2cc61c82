namespace Drevane.Game.Season;

/// <summary>
/// The lists a new coach picks his college from: the top 25, the bottom of the ranking and each
/// conference, or in career mode only the bottom. Only division-1 teams are offered, since only
/// they play a schedule and recruit.
/// </summary>
public sealed class StartingTeams
{
    /// <summary>The first list: the top 25, or the career list in career mode.</summary>
    public const int First = 0;

    /// <summary>The second list: the bottom of the ranking (not offered in career mode).</summary>
    public const int Bottom = 1;

    /// <summary>How far up the ranking the bottom list reaches: the last team and the 25 above it.</summary>
    public const int BottomDepth = 25;

    private readonly GameManager _game;

    public StartingTeams(GameManager game)
    {
        _game = game;
        CareerMode = game.GameInfo.CareerMode;
        Conferences = CareerMode
            ? []
            : [.. game.ConferenceManager.Conferences.Values
                .Where(c => c.Division1)
                .OrderBy(c => c.Name, Comparer<string>.Create(CustomSort.AlphaNumericCompare))];
    }

    public bool CareerMode { get; }

    /// <summary>The division-1 conferences offered as lists, by name; none in career mode.</summary>
    public IReadOnlyList<Conference> Conferences { get; }

    /// <summary>The number of lists: the two fixed ones and the conferences, or the career list alone.</summary>
    public int Count => CareerMode ? 1 : Conferences.Count + 2;

    /// <summary>The conference of list <paramref name="index"/>, or null for a fixed list.</summary>
    public Conference? ConferenceAt(int index) => index >= 2 && index - 2 < Conferences.Count ? Conferences[index - 2] : null;

    /// <summary>The teams of list <paramref name="index"/> in the order they are shown.</summary>
    public List<Team> GetTeams(int index)
    {
        if (CareerMode || index == Bottom)
        {
            return BottomList();
        }
        if (index == First)
        {
            return [.. D1Teams().Where(t => t.NationalRank <= 25).OrderBy(t => t.NationalRank)];
        }
        if (ConferenceAt(index) is not { } conference)
        {
            return [];
        }
        return [.. _game.TeamManager.GetTeams(conference.Teams)
            .OrderBy(t => t.GetFullName(), Comparer<string>.Create(CustomSort.AlphaNumericCompare))];
    }

    /// <summary>
    /// The weakest division-1 teams, lowest first: in relegation mode the lowest tier (the tiers
    /// without relegation places), otherwise the last in the ranking and the 25 above it.
    /// </summary>
    public List<Team> BottomList()
    {
        IEnumerable<Team> teams;
        if (_game.GameInfo.RelegationMode)
        {
            teams = _game.ConferenceManager.Conferences.Values
                .Where(c => c.Division1 && c.Relegations == 0)
                .SelectMany(c => _game.TeamManager.GetTeams(c.Teams));
        }
        else
        {
            var d1 = D1Teams();
            var floor = d1.Count - BottomDepth;
            teams = d1.Where(t => t.NationalRank >= floor);
        }
        return [.. teams.OrderByDescending(t => t.NationalRank)];
    }

    private List<Team> D1Teams() => _game.TeamManager.GetTeams(_game.TeamManager.GetD1Teams());
}
