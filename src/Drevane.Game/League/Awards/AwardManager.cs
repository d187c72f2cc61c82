namespace Drevane.Game.League;

/// <summary>
/// Every award of every season: hands out each season's most valuable players and all-star teams,
/// ranks players by their season score, and answers the award lists.
/// </summary>
public sealed class AwardManager
{
    /// <summary>The number of award types.</summary>
    public const int AwardTypeCount = 3;

    // The all-star teams are named in this order of positions.
    private static readonly Position[] _teamOrder = [Position.C, Position.PF, Position.SF, Position.SG, Position.PG];

    private readonly GameManager _game;

    public AwardManager(GameManager game)
    {
        _game = game;
    }

    /// <summary>Every award in the order it was made or loaded, which is the order of the save.</summary>
    public List<Award> Awards { get; set; } = [];

    /// <summary>The season's awards of every division-1 conference, in the conferences' order.</summary>
    public void GiveOutConferenceAwards()
    {
        // One pass over the players finds every conference's candidates, each in the order a pass of
        // its own would meet them, instead of one pass over the whole league for every conference.
        var candidates = new Dictionary<string, List<Player>>();
        foreach (var player in _game.PlayerManager.Players.Values)
        {
            if (_game.TeamManager.GetTeam(player.TeamID) is not { } team)
            {
                continue;
            }
            if (!candidates.TryGetValue(team.ConferenceID, out var players))
            {
                players = [];
                candidates.Add(team.ConferenceID, players);
            }
            players.Add(player);
        }
        foreach (var conference in _game.ConferenceManager.Conferences.Values)
        {
            if (conference.Division1)
            {
                var id = conference.ConferenceID;
                GiveOutAwards(id, id.Length == 0 ? GetPlayers("") : Rank(candidates.GetValueOrDefault(id) ?? []));
            }
        }
    }

    /// <summary>The season's national awards, for which every player with a team competes.</summary>
    public void GiveOutNationalAwards() => GiveOutAwards("", GetPlayers(""));

    public void CreateAward(AwardType type, Player player, string conferenceID) => Awards.Add(new Award
    {
        AwardID = type,
        PlayerID = player.PlayerID,
        Season = _game.GameInfo.Season,
        Conference = conferenceID,
    });

    /// <summary>The player's season score: his production per game, with fewer than 8 games counted as 8.</summary>
    public float GetPoints(Player player)
    {
        var s = player.SeasonStats;
        if (s.Games == 0)
        {
            return 0;
        }
        var total = 0.5f * s.ThreePointersMade + s.Points;
        total += 1.25f * (s.OffensiveRebounds + s.DefensiveRebounds);
        total += 1.5f * s.Assists;
        total += 2f * s.Steals;
        total += 2f * s.Blocks;
        total -= 0.5f * s.Turnovers;
        total += 1.5f * s.DoubleDouble;
        total += 3f * s.TripleDouble;
        return total / Math.Max(s.Games, 8);
    }

    /// <summary>
    /// The ranking of one conference's players, or of every player with a team for "": by season
    /// score, then unadjusted overall, then name.
    /// </summary>
    public List<AwardHelper> GetPlayers(string conferenceID)
    {
        var players = new List<Player>();
        foreach (var player in _game.PlayerManager.Players.Values)
        {
            var team = _game.TeamManager.GetTeam(player.TeamID);
            if (team is not null && (conferenceID.Length == 0 || team.ConferenceID == conferenceID))
            {
                players.Add(player);
            }
        }
        return Rank(players);
    }

    private List<AwardHelper> Rank(List<Player> players)
    {
        var entries = new List<(AwardHelper Helper, int Overall, string Name)>(players.Count);
        foreach (var player in players)
        {
            var helper = new AwardHelper { Player = player, Points = GetPoints(player) };
            entries.Add((helper, player.GetOverall(_game, false), player.GetName()));
        }
        entries.Sort(static (a, b) =>
        {
            var byPoints = b.Helper.Points.CompareTo(a.Helper.Points);
            if (byPoints != 0)
            {
                return byPoints;
            }
            var byOverall = b.Overall.CompareTo(a.Overall);
            return byOverall != 0 ? byOverall : Invariant.CompareNames(a.Name, b.Name);
        });
        return entries.ConvertAll(e => e.Helper);
    }

    public List<AwardHelper> GetPlayers(List<AwardHelper> players, Position position) =>
        players.FindAll(h => h.Player is not null && h.Player.Position == position);

    public string GetAwardName(AwardType type, string conference)
    {
        if (conference.Length == 0)
        {
            return type switch
            {
                AwardType.TopPlayer => "League MVP",
                AwardType.FirstTeam => "All League 1st Team",
                AwardType.SecondTeam => "All League 2nd Team",
                _ => "",
            };
        }
        return type switch
        {
            AwardType.TopPlayer => conference + " MVP",
            AwardType.FirstTeam => "All " + conference + " 1st Team",
            AwardType.SecondTeam => "All " + conference + " 2nd Team",
            _ => "",
        };
    }

    /// <summary>
    /// The award's name with its conference's abbreviation; "" for the award of a conference that
    /// is no longer in the league.
    /// </summary>
    public string GetAwardName(Award award)
    {
        if (award.Conference.Length == 0)
        {
            return GetAwardName(award.AwardID, "");
        }
        var conference = _game.ConferenceManager.GetConference(award.Conference);
        return conference is null ? "" : GetAwardName(award.AwardID, conference.Abbreviation.ToUpperInvariant());
    }

    /// <summary>The player's awards of one season in stored order; season -1 means every season.</summary>
    public List<Award> GetPlayerAwards(Player player, int season) =>
        Awards.FindAll(a => a.PlayerID == player.PlayerID && (season == -1 || a.Season == season));

    /// <summary>All the player's awards, latest season first, national before conference awards.</summary>
    public List<Award> GetPlayerAwards(Player player)
    {
        var awards = GetPlayerAwards(player, -1);
        awards.Sort(static (a, b) =>
        {
            var bySeason = b.Season.CompareTo(a.Season);
            if (bySeason != 0)
            {
                return bySeason;
            }
            var byScope = (a.Conference.Length > 0).CompareTo(b.Conference.Length > 0);
            if (byScope != 0)
            {
                return byScope;
            }
            var byType = a.AwardID.CompareTo(b.AwardID);
            return byType != 0 ? byType : Invariant.CompareNames(a.PlayerID, b.PlayerID);
        });
        return awards;
    }

    /// <summary>The conference's awards of one season in stored order; season -1 means every season.</summary>
    public List<Award> GetConferenceAwards(Conference conference, int season) =>
        Awards.FindAll(a => a.Conference == conference.ConferenceID && (season == -1 || a.Season == season));

    public List<Award> GetConferenceAwards(Conference conference) => GetConferenceAwards(conference, -1);

    /// <summary>
    /// The winners of one award in one season, in the order given: the national award for conference "",
    /// else that conference's. Players no longer in the league are left out.
    /// </summary>
    public List<Player> GetWinners(AwardType type, int season, string conferenceID)
    {
        var winners = new List<Player>();
        foreach (var award in Awards)
        {
            if (award.AwardID == type && award.Season == season && award.Conference == conferenceID
                && _game.PlayerManager.GetPlayer(award.PlayerID) is { } player)
            {
                winners.Add(player);
            }
        }
        return winners;
    }

    public void Clear() => Awards.Clear();

    /// <summary>Drops the awards of players who are no longer in the league, keeping the others' order.</summary>
    public void ClearOldAwards() => Awards.RemoveAll(a => _game.PlayerManager.GetPlayer(a.PlayerID) is null);

    /// <summary>
    /// Appends the awards of a save; false at the first line that does not read, the awards
    /// before it kept.
    /// </summary>
    public bool LoadAwards(IReadOnlyList<string> lines)
    {
        foreach (var line in lines)
        {
            var award = new Award();
            if (!award.Load(_game, line))
            {
                return false;
            }
            Awards.Add(award);
        }
        return true;
    }

    public List<string> Output() => Awards.ConvertAll(a => a.Output(_game));

    /// <summary>
    /// The most valuable player, then the first and the second team, one player a position in the
    /// order C, PF, SF, SG, PG. A place without a candidate is left out.
    /// </summary>
    private void GiveOutAwards(string conferenceID, List<AwardHelper> ranking)
    {
        if (ranking.Count == 0)
        {
            return;
        }
        CreateAward(AwardType.TopPlayer, ranking[0].Player!, conferenceID);
        var byPosition = new List<AwardHelper>[_teamOrder.Length];
        for (var i = 0; i < _teamOrder.Length; i++)
        {
            byPosition[i] = GetPlayers(ranking, _teamOrder[i]);
        }
        for (var place = 0; place < 2; place++)
        {
            var type = place == 0 ? AwardType.FirstTeam : AwardType.SecondTeam;
            foreach (var players in byPosition)
            {
                if (players.Count > place)
                {
                    CreateAward(type, players[place].Player!, conferenceID);
                }
            }
        }
    }
}
