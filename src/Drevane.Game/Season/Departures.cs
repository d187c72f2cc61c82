namespace Drevane.Game.Season;

/// <summary>Who leaves the rosters in the off-season: graduates, the draft, the transfer portal, and the moves of the portal players.</summary>
internal sealed class Departures
{
    /// <summary>How deep the draft looks into the national ranking of players.</summary>
    private const int DraftPlaces = 60;

    /// <summary>A player of this overall or less never enters the portal.</summary>
    private const int PortalOverall = 60;

    private readonly GameManager _game;
    private readonly OffseasonManager _offseason;

    public Departures(GameManager game, OffseasonManager offseason)
    {
        _game = game;
        _offseason = offseason;
    }

    public static int DraftChance(ClassYear year) => year switch
    {
        ClassYear.Freshman => 31,
        ClassYear.Sophmore => 46,
        ClassYear.Junior => 66,
        ClassYear.Senior => 81,
        _ => 0,
    };

    /// <summary>The chance that a player who is not the best at his position looks for a new team.</summary>
    public static float PortalChance(int placeAtPosition) => placeAtPosition switch
    {
        1 => 35,
        2 => 50,
        _ => 75,
    };

    /// <summary>Seniors graduate, unless they redshirted the season.</summary>
    public void GetGraduatingPlayers()
    {
        var graduating = _offseason.GraduatingPlayers;
        graduating.Clear();
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            foreach (var playerID in team.Roster)
            {
                if (_game.PlayerManager.GetPlayer(playerID) is { CollegiateClass: ClassYear.Senior } player
                    && player.Redshirt != RedshirtStatus.CurrentRedshirt)
                {
                    graduating.Add(playerID);
                }
            }
        }
        _game.Log.Info("Graduating: " + Invariant.Str(graduating.Count));
    }

    /// <summary>Of the 60 best players of the season, graduates aside, each goes pro with a chance by class.</summary>
    public void GetDraftPlayers()
    {
        var draft = _offseason.DraftPlayers;
        draft.Clear();
        var graduating = new HashSet<string>(_offseason.GraduatingPlayers);
        var ranking = _game.AwardManager.GetPlayers("");
        for (var i = 0; i < ranking.Count && i < DraftPlaces; i++)
        {
            if (ranking[i].Player is not { } player || graduating.Contains(player.PlayerID))
            {
                continue;
            }
            if (_game.Rand.Next(0, 100) < DraftChance(player.CollegiateClass))
            {
                draft.Add(player.PlayerID);
            }
        }
        _game.Log.Info("Draft: " + Invariant.Str(draft.Count));
    }

    /// <summary>At most two players a team enter the portal: good players stuck behind a better one at their position.</summary>
    public void GetTransferPlayers()
    {
        var portal = _offseason.TransferingOutPlayers;
        portal.Clear();
        var leaving = new HashSet<string>(_offseason.GraduatingPlayers.Concat(_offseason.DraftPlayers));
        var candidates = new List<(Player Player, int Overall)>();
        Span<int> ahead = stackalloc int[5];
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            team.SortRoster(_game);
            candidates.Clear();
            // A player's place at his position is the number of team-mates at it ahead of him in the
            // sorted roster, counted on the way instead of sorting the roster again for each player.
            ahead.Clear();
            foreach (var playerID in team.Roster)
            {
                if (_game.PlayerManager.GetPlayer(playerID) is not { } player)
                {
                    continue;
                }
                var place = ahead[(int)player.Position]++;
                var overall = player.GetOverall(_game, false);
                if (overall <= PortalOverall || player.Redshirt == RedshirtStatus.CurrentRedshirt)
                {
                    continue;
                }
                if (place < 1 || _game.Rand.RandF(0, 100) > PortalChance(place))
                {
                    continue;
                }
                if (player.CollegiateClass == ClassYear.Freshman
                    || (player.CollegiateClass == ClassYear.Sophmore && _game.Rand.RandF(0, 100) <= 30))
                {
                    continue;
                }
                if (!leaving.Contains(playerID))
                {
                    candidates.Add((player, overall));
                }
            }
            candidates.Sort((a, b) => b.Overall.CompareTo(a.Overall));
            if (candidates.Count >= 2)
            {
                portal.Add(candidates[1].Player.PlayerID);
            }
            if (candidates.Count >= 1)
            {
                portal.Add(candidates[0].Player.PlayerID);
            }
        }
        _game.Log.Info("Transfering out: " + Invariant.Str(portal.Count));
    }

    /// <summary>The division-1 teams with room that want the player; the fewer better players they have there, the likelier.</summary>
    public List<Team> GetPotentialTransferTeams(Player player, Team? oldTeam, Func<Team, Position, bool> openSpace) =>
        GetPotentialTransferTeams(player, oldTeam, openSpace, new Depths(_game), Division1Teams());

    private List<Team> GetPotentialTransferTeams(Player player, Team? oldTeam, Func<Team, Position, bool> openSpace, Depths depths,
        List<Team> division1)
    {
        var user = _game.GameInfo.GetTeam();
        var overall = player.GetOverall(_game, false);
        var teams = new List<Team>();
        foreach (var team in division1)
        {
            if (team == oldTeam || team == user || !openSpace(team, player.Position))
            {
                continue;
            }
            var better = depths.AtLeast(team, player.Position, overall);
            if (better == 0 || _game.Rand.RandF(0, 100) <= (better == 1 ? 50 : 25))
            {
                teams.Add(team);
            }
        }
        return teams;
    }

    /// <summary>Moves every portal player to the team that won his auction, or to one that wants him.</summary>
    public void MoveTransfers()
    {
        var d1 = _game.TeamManager.GetD1Teams();
        var user = _game.GameInfo.GetTeam();
        var room = new RosterRoom(_game, _offseason);
        var depths = new Depths(_game);
        var division1 = Division1Teams();
        var d1Teams = _game.TeamManager.GetTeams(d1);
        // The first transfer of each player, the auction results among them; kept as moves are added.
        var transfers = new Dictionary<string, Transfer>();
        foreach (var transfer in _offseason.TransferingInPlayers)
        {
            if (transfer.Player is { } moved)
            {
                transfers.TryAdd(moved.PlayerID, transfer);
            }
        }
        foreach (var playerID in _offseason.TransferingOutPlayers.ToArray())
        {
            if (_game.PlayerManager.GetPlayer(playerID) is not { } player)
            {
                continue;
            }
            room.Apply(player, -1);
            var oldTeam = _game.TeamManager.GetTeam(player.TeamID);
            oldTeam?.RemovePlayer(player);
            depths.Changed(oldTeam);
            player.TeamID = "";

            Team? newTeam;
            if (transfers.GetValueOrDefault(player.PlayerID) is { } won)
            {
                newTeam = _game.TeamManager.GetTeam(won.NewTeamID);
            }
            else
            {
                var wanted = GetPotentialTransferTeams(player, oldTeam, (team, position) => room.HasRoom(team, position, false), depths, division1);
                newTeam = wanted.Count > 0 ? wanted[_game.Rand.Next(0, wanted.Count)] : AnyOtherTeam(d1Teams, oldTeam, user);
                if (newTeam is not null)
                {
                    var transfer = new Transfer
                    {
                        Player = player,
                        OldTeamID = oldTeam?.TeamID ?? "",
                        NewTeamID = newTeam.TeamID,
                    };
                    _offseason.TransferingInPlayers.Add(transfer);
                    transfers.TryAdd(player.PlayerID, transfer);
                }
            }
            // A portal player whose new team is gone stays without a team, and out of the league's rosters.
            if (newTeam is null)
            {
                continue;
            }
            newTeam.AddPlayer(_game, player);
            depths.Changed(newTeam);
            newTeam.SetMinutes(_game);
            var numbers = _game.TeamManager.ValidNumbers(newTeam);
            if (numbers.Count > 0)
            {
                player.Avatar.Number = numbers[_game.Rand.Next(0, numbers.Count)];
            }
            room.Apply(player, 1);
        }
        _game.GameInfo.UpdateTouched(true);
    }

    /// <summary>The drafted and graduating players leave the league.</summary>
    public void PlayersLeaving()
    {
        foreach (var playerID in _offseason.DraftPlayers.Concat(_offseason.GraduatingPlayers).ToArray())
        {
            _game.PlayerManager.DeletePlayer(playerID);
        }
        _offseason.GraduatingPlayers.Clear();
        _offseason.DraftPlayers.Clear();
        _offseason.NotComingBack.Clear();
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            team.SetMinutes(_game);
        }
    }

    /// <summary>The rows of the players-leaving list: the user's players first, then the portal, the draft and the graduates, best first.</summary>
    public List<PlayerLeaving> GetPlayersLeaving()
    {
        var rows = new List<PlayerLeaving>();
        void AddRows(List<string> ids, LeavingType type)
        {
            foreach (var id in ids)
            {
                if (_game.PlayerManager.GetPlayer(id) is { } player)
                {
                    rows.Add(new PlayerLeaving(type, player, _offseason.TalkedTo(player)));
                }
            }
        }
        AddRows(_offseason.GraduatingPlayers, LeavingType.Graduating);
        AddRows(_offseason.DraftPlayers, LeavingType.GoingPro);
        AddRows(_offseason.TransferingOutPlayers, LeavingType.TransferPortal);
        var userTeam = _game.GameInfo.GetTeam()?.TeamID;
        rows.Sort((a, b) =>
        {
            var mineA = a.Player.TeamID == userTeam;
            var mineB = b.Player.TeamID == userTeam;
            if (mineA != mineB)
            {
                return mineA ? -1 : 1;
            }
            var byType = b.Type.CompareTo(a.Type);
            return byType != 0 ? byType : b.Player.GetOverall(_game, false).CompareTo(a.Player.GetOverall(_game, false));
        });
        return rows;
    }

    // The division-1 teams in the team manager's order; conferences do not change during the moves.
    private List<Team> Division1Teams() =>
        [.. _game.TeamManager.AllTeams.Values.Where(t => _game.ConferenceManager.GetConference(t.ConferenceID) is { Division1: true })];

    // When no team wants the player, division-1 teams are drawn until one is neither his old team
    // nor the user's; a league without such a team leaves him without one.
    private Team? AnyOtherTeam(List<Team> teams, Team? oldTeam, Team? user)
    {
        if (!teams.Exists(t => t != oldTeam && t != user))
        {
            return null;
        }
        while (true)
        {
            var team = teams[_game.Rand.RandInt(0, teams.Count)];
            if (team != oldTeam && team != user)
            {
                return team;
            }
        }
    }

    /// <summary>
    /// The stored overalls of each team's players by position, worked out when first asked and
    /// again only after the team's roster changes. The portal moves ask about every team for every
    /// portal player, so this keeps the off-season round from walking every roster hundreds of times.
    /// </summary>
    private sealed class Depths(GameManager game)
    {
        private readonly Dictionary<Team, List<int>[]> _byTeam = [];

        /// <summary>How many of the team's players at the position have at least this overall.</summary>
        public int AtLeast(Team team, Position position, int overall)
        {
            if (!_byTeam.TryGetValue(team, out var byPosition))
            {
                byPosition = new List<int>[5];
                for (var i = 0; i < byPosition.Length; i++)
                {
                    byPosition[i] = [];
                }
                foreach (var playerID in team.Roster)
                {
                    if (game.PlayerManager.GetPlayer(playerID) is { } other)
                    {
                        byPosition[(int)other.Position].Add(other.GetOverall(game, false));
                    }
                }
                _byTeam[team] = byPosition;
            }
            var count = 0;
            foreach (var value in byPosition[(int)position])
            {
                if (value >= overall)
                {
                    count++;
                }
            }
            return count;
        }

        public void Changed(Team? team)
        {
            if (team is not null)
            {
                _byTeam.Remove(team);
            }
        }
    }
}
