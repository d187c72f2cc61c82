/*
 * Steps a league through six off-season rounds, one per week counted from the season's end, and
 * holds the records that the rounds pass on to each other. SimulateWeek picks the round; some
 * rounds fill lists that later ones act on and empty, such as the coach changes of round 1, which
 * round 3 drops. Departures and coaching moves go to two helpers that get this object and so can
 * reach its lists, while roster cuts, class advancement and progressions are run from here. The
 * order of steps within a round matters, because later steps work on the rosters and lists that
 * earlier ones changed.
 */
namespace Drevane.Game.Season;

/// <summary>
/// The six off-season rounds and their records: players leaving, transfers, the coaching carousel
/// and the user's job offers, and progressions. The off-season screens read the records directly.
/// </summary>
public sealed class OffseasonManager
{
    /// <summary>
    /// Each position has to be listed, because CutPlayers sets a position's count only when it
    /// comes to it here, and its second pass reads those counts.
    /// </summary>
    private static readonly Position[] _cutOrder = [Position.PG, Position.SG, Position.C, Position.PF, Position.SF];

    private readonly GameManager _game;
    private readonly Departures _departures;
    private readonly CoachingCarousel _carousel;

    public OffseasonManager(GameManager game)
    {
        _game = game;
        _departures = new Departures(game, this);
        _carousel = new CoachingCarousel(game, this);
    }

    /// <summary>
    /// Holds IDs, not players, so an entry has to be looked up and may find nobody. The list can be
    /// replaced through the setter, so read it through the property rather than keep a reference.
    /// </summary>
    public List<string> GraduatingPlayers { get; set; } = [];

    public List<string> DraftPlayers { get; set; } = [];

    public List<string> TransferingOutPlayers { get; set; } = [];

    public List<Transfer> TransferingInPlayers { get; set; } = [];

    /// <summary>Leaving players the user has talked to.</summary>
    public List<string> NotComingBack { get; } = [];

    public List<Progression> PlayerProgressions { get; set; } = [];

    public List<JobOffer> JobOffers { get; } = [];

    public List<CoachChange> CoachChanges { get; } = [];

    /// <summary>The user's coach was fired this off-season and has not accepted a new job.</summary>
    public bool Fired { get; set; }

    /// <summary>
    /// Runs at the end of round 0 and again at the start of a load, so that neither adds to older
    /// records.
    /// </summary>
    public void Clear()
    {
        GraduatingPlayers.Clear();
        DraftPlayers.Clear();
        TransferingOutPlayers.Clear();
        TransferingInPlayers.Clear();
        NotComingBack.Clear();
        PlayerProgressions.Clear();
        JobOffers.Clear();
        CoachChanges.Clear();
        Fired = false;
    }

    /// <summary>Plays the off-season round of the current week; any other week does nothing.</summary>
    public void SimulateWeek()
    {
        var info = _game.GameInfo;
        var recruiting = _game.RecruitingManager;
        // The round is the distance from the season's end: if that were week 30, week 32 would
        // give 2 and run the hirings. The cases change the league itself, so a round must be
        // played only once.
        switch (info.Week - info.SeasonEndDate())
        {
            case 0:
                ResetPlayers();
                recruiting.WeeklyUpdate();
                recruiting.RecruitSigning();
                recruiting.ClearRecruitingTime();
                _game.ConferenceManager.Promotion = false;
                _game.ConferenceManager.Relegation = false;
                if (info.RelegationMode)
                {
                    _game.ConferenceManager.EndSeasonRelegation();
                }
                // Comes last so that round 1 starts with empty records, Fired included.
                Clear();
                break;
            case 1:
                SetCoachChanges();
                break;
            case 2:
                // Hirings come before AdvanceCoaches, so a coach hired this round gets his yearly
                // update and reset after the move.
                CoachHirings();
                AdvanceCoaches();
                GetGraduatingPlayers();
                GetDraftPlayers();
                GetTransferPlayers();
                recruiting.ResetTransferPoints();
                break;
            case 3:
                // Retired coaches are deleted first, so FillInCoaches works without them. Job
                // offers end here too, so the user can accept one only until this round.
                ClearCoachingChanges();
                var created = _game.CoachManager.FillInCoaches(0);
                _game.Log.Info("Created: " + Invariant.Str(created) + " coaches");
                ClearProgression();
                MoveTransfers();
                PlayersLeaving();
                _game.AwardManager.ClearOldAwards();
                recruiting.ClearTransferPoints();
                recruiting.RecruitingOver();
                // Runs after transfers, departures and the end of recruiting, so it goes by the
                // rosters those steps leave. Round 4 depends on it: PlayerProgression tells
                // newcomers by the class a player has after this step.
                AdvancePlayers();
                break;
            case 4:
                ClearTransfers();
                PlayerProgression();
                break;
            case 5:
                ClearProgression();
                AddWalkons();
                CutPlayers();
                _game.AwardManager.ClearOldAwards();
                _game.TeamManager.CheckLimits();
                _game.CoachManager.ResetPrestigeTasks();
                _game.StartSeason(info.Season + 1);
                // The round engine's step to the next week makes this week 0 of the new season.
                info.Week = -1;
                break;
        }
    }

    /// <summary>Heals everyone, on a roster or not, also of injuries that last the season, and ends every streak.</summary>
    public void ResetPlayers()
    {
        foreach (var player in _game.PlayerManager.Players.Values)
        {
            player.InjuryType = -1;
            player.InjuryLength = 0;
            player.PlayThroughInjury = false;
            player.Streak = 0;
        }
    }

    public void AdvanceCoaches()
    {
        foreach (var coach in _game.CoachManager.Coaches.Values)
        {
            coach.UpdateYear();
            coach.SeasonReset();
        }
    }

    /// <summary>Every rostered player moves up a class, except one who redshirted the season.</summary>
    public void AdvancePlayers()
    {
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            foreach (var playerID in team.Roster)
            {
                _game.PlayerManager.GetPlayer(playerID)?.AdvancePlayer();
            }
        }
    }

    public void AddWalkons() => _game.TeamManager.FillInRosters(3);

    /// <summary>
    /// Trims every roster to 4 a position and then to 16 players, the weakest first, never taking a
    /// position below 3.
    /// </summary>
    public void CutPlayers()
    {
        var players = _game.PlayerManager;
        var total = 0;
        // Allocated once, outside the loop, because stack space is not given back until the method
        // returns. The first pass overwrites the counts for each team.
        Span<int> counts = stackalloc int[Team.PositionCount];
        foreach (var team in _game.TeamManager.AllTeams.Values)
        {
            // Both passes cut from the end, so the roster must first be sorted with its weakest
            // last.
            team.SortRoster(_game);
            var cuts = 0;
            foreach (var position in _cutOrder)
            {
                var atPosition = team.GetPlayersAtPosition(_game, position);
                var count = atPosition.Count;
                // With 6 players and a maximum of 4, indexes 5 and 4 go. The count is kept by
                // hand, so it holds whether or not the list shrinks with each deletion.
                while (count > PositionPage.MaximumAtPosition)
                {
                    players.DeletePlayer(atPosition[count - 1]);
                    count--;
                    cuts++;
                }
                counts[(int)position] = count;
            }
            // Goes backwards so that a deletion does not shift the entries still to be visited.
            // The limit test reads the live roster, so it relies on DeletePlayer taking the ID off
            // it. For example, 20 players at 4 a position need 4 cuts; a position that has given
            // one stands at 3 and is passed over, so the 4 come from different positions.
            for (var i = team.Roster.Count - 1; i >= 0 && team.Roster.Count > TeamManager.RosterLimit; i--)
            {
                if (players.GetPlayer(team.Roster[i]) is not { } player || counts[(int)player.Position] <= PositionPage.MinimumAtPosition)
                {
                    continue;
                }
                counts[(int)player.Position]--;
                players.DeletePlayer(player.PlayerID);
                cuts++;
            }
            total += cuts;
            team.SetMinutes(_game);
        }
        _game.Log.Info("Cut: " + Invariant.Str(total));
    }

    // Players leaving, the draft and transfers.

    public void GetGraduatingPlayers() => _departures.GetGraduatingPlayers();

    public void GetDraftPlayers() => _departures.GetDraftPlayers();

    public void GetTransferPlayers() => _departures.GetTransferPlayers();

    public void MoveTransfers() => _departures.MoveTransfers();

    public void PlayersLeaving() => _departures.PlayersLeaving();

    public void ClearTransfers()
    {
        TransferingOutPlayers.Clear();
        TransferingInPlayers.Clear();
    }

    public List<Team> GetPotentialTransferTeams(Player player, Team? oldTeam) =>
        _departures.GetPotentialTransferTeams(player, oldTeam, (team, position) => OpenSpace(team, position, false));

    /// <summary>Whether the team has room for one more player at the position after the off-season's arrivals and departures.</summary>
    public bool OpenSpace(Team team, Position position, bool playerOnTeam) =>
        RosterRoom.HasRoom(RosterRoom.Count(_game, this, team), position, playerOnTeam);

    public void AddTransfer(Transfer transfer) => TransferingInPlayers.Add(transfer);

    public Transfer? GetTransfer(Player player) =>
        TransferingInPlayers.Find(t => t.Player?.PlayerID == player.PlayerID);

    public List<Transfer> GetTransfers(string teamID)
    {
        var transfers = TransferingInPlayers.FindAll(t => t.NewTeamID == teamID && t.Player is not null);
        transfers.Sort((a, b) => b.Player!.GetOverall(_game, false).CompareTo(a.Player!.GetOverall(_game, false)));
        return transfers;
    }

    public List<PlayerLeaving> GetPlayersLeaving() => _departures.GetPlayersLeaving();

    public bool TalkedTo(Player player) => NotComingBack.Contains(player.PlayerID);

    public void UpdateTalkedTo(Player player) => NotComingBack.Add(player.PlayerID);

    /// <summary>
    /// Takes the player off one list only: the draft list if he is on it, else the transfer list.
    /// Graduating players are not touched, and nothing happens when he is on neither.
    /// </summary>
    public void RemovePlayer(Player player)
    {
        if (!DraftPlayers.Remove(player.PlayerID))
        {
            TransferingOutPlayers.Remove(player.PlayerID);
        }
    }

    /// <summary>Takes the player out of every off-season list; the player himself stays in the league.</summary>
    public void DeletePlayer(string playerID)
    {
        // RemoveAll takes out repeated IDs as well, and unlike RemovePlayer this method covers all
        // six player lists.
        GraduatingPlayers.RemoveAll(id => id == playerID);
        DraftPlayers.RemoveAll(id => id == playerID);
        TransferingOutPlayers.RemoveAll(id => id == playerID);
        NotComingBack.RemoveAll(id => id == playerID);
        TransferingInPlayers.RemoveAll(t => t.Player?.PlayerID == playerID);
        PlayerProgressions.RemoveAll(p => p.Player?.PlayerID == playerID);
    }

    // The coaching carousel and job offers.

    public void SetCoachChanges() => _carousel.SetCoachChanges();

    public void CoachHirings() => _carousel.CoachHirings();

    public void HireCoach(Coach coach, Team newTeam, int length) => _carousel.HireCoach(coach, newTeam, length);

    /// <summary>The user takes the offer of that team; false when it made none.</summary>
    public bool AcceptOffer(Team team)
    {
        // If a team made more than one offer, the latest counts: with lengths 3 and then 5, the
        // coach is hired for 5.
        var offer = JobOffers.FindLast(o => o.Team?.TeamID == team.TeamID);
        var coach = _game.GameInfo.GetCoach();
        // Checked before anything changes, so a false result leaves the offers and Fired as they
        // were.
        if (offer is null || coach is null)
        {
            return false;
        }
        HireCoach(coach, team, offer.Length);
        JobOffers.Clear();
        Fired = false;
        return true;
    }

    public void ClearOffers() => JobOffers.Clear();

    public void DeleteRetirements()
    {
        foreach (var change in CoachChanges)
        {
            if (change.Type == CoachChangeType.Retired)
            {
                _game.CoachManager.DeleteCoach(change.Coach);
            }
        }
    }

    public void ClearCoachingChanges()
    {
        // Has to come before the list is cleared, since the changes are what tells who retired.
        DeleteRetirements();
        JobOffers.Clear();
        CoachChanges.Clear();
    }

    // Progression and the save section.

    /// <summary>Develops every player who was on a roster last season and keeps the change.</summary>
    public void PlayerProgression()
    {
        PlayerProgressions.Clear();
        foreach (var player in _game.PlayerManager.Players.Values)
        {
            // The pattern covers both classes, and the redshirt test applies to either. Classes
            // were raised in round 3, so a player who is a freshman now is new, while one whose
            // redshirt year is past was here last season and is developed.
            if (player.CollegiateClass is ClassYear.Recruit or ClassYear.Freshman && player.Redshirt != RedshirtStatus.PreviousRedshirt)
            {
                continue;
            }
            var team = _game.TeamManager.GetTeam(player.TeamID);
            // A player without a team is still developed, with null passed as the coach.
            var coach = team is null ? null : _game.CoachManager.GetCoach(team.CoachID);
            PlayerProgressions.Add(player.CalculateProgression(_game, coach));
        }
        _game.Log.Info("Players Progressed: " + Invariant.Str(PlayerProgressions.Count));
        _game.GameInfo.UpdateTouched(true);
    }

    public void ClearProgression() => PlayerProgressions.Clear();

    public Progression? GetProgression(string playerID) => PlayerProgressions.Find(p => p.Player?.PlayerID == playerID);

    public List<Progression> GetProgression(string teamID, Position position)
    {
        var list = PlayerProgressions.FindAll(p => p.Player is { } player && player.TeamID == teamID && player.Position == position);
        list.Sort((a, b) =>
        {
            // Largest gain first, ties by overall: changes of 3, 5 and 3 with overalls 70, 60 and
            // 80 come out as 5, then the 3 with 80, then the 3 with 70.
            var byChange = b.OverallChange.CompareTo(a.OverallChange);
            return byChange != 0 ? byChange : b.Player!.GetOverall(_game, false).CompareTo(a.Player!.GetOverall(_game, false));
        });
        return list;
    }

    /// <summary>The eight lines of the off-season section.</summary>
    public List<string> Output() => OffseasonSection.Output(_game, this);

    public bool LoadOffseason(IReadOnlyList<string> lines) => OffseasonSection.Load(_game, this, lines);
}
