/*
 * Checks the roster forecast that RosterOverview.Compute builds for the coach's team: one row per
 * position and an "All" row with players now, arrivals, departures and the projected total. The
 * constructor starts a league once per test and keeps the coached team; the tests then edit
 * players, rosters and the offseason lists directly and compute the rows again. Because the rows
 * come from the current game state, the edits must be made before Row is called.
 */
using Drevane.Game.Season;
using Drevane.Game.Tests.Season;

namespace Drevane.Game.Tests.Core;

public sealed class RosterOverviewTests : IDisposable
{
    private readonly TestGame _t = new(seed: 5);
    private readonly Team _team;

    public RosterOverviewTests()
    {
        _team = StartedLeague.Start(_t.Game);
    }

    private GameManager Game => _t.Game;

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// Computes afresh on each call, so a row held from before a change is stale. Single also fails
    /// the test if a label is missing or appears twice.
    /// </summary>
    private RosterOverviewRow Row(string label) => RosterOverview.Compute(Game)!.Single(r => r.Label == label);

    private Player Ours(int i) => Game.PlayerManager.GetPlayer(_team.Roster[i])!;

    [Fact]
    public void Seniors_graduate_unless_they_sit_out_this_year_and_the_projection_adds_everything_up()
    {
        // Puts the whole roster on a neutral footing first, so that only the seniors set below can
        // graduate.
        foreach (var id in _team.Roster)
        {
            var player = Game.PlayerManager.GetPlayer(id)!;
            player.CollegiateClass = ClassYear.Junior;
            player.Redshirt = RedshirtStatus.NoRedshirt;
        }
        Ours(0).CollegiateClass = ClassYear.Senior;
        Ours(1).CollegiateClass = ClassYear.Senior;
        Ours(1).Redshirt = RedshirtStatus.CurrentRedshirt;
        Ours(2).CollegiateClass = ClassYear.Senior;
        Ours(2).Redshirt = RedshirtStatus.PreviousRedshirt;
        Game.OffseasonManager.DraftPlayers.Add(Ours(3).PlayerID);

        var all = Row("All");
        // Players 0 and 2 graduate and player 1 sits out the year, which makes 2; a redshirt from
        // an earlier year does not hold player 2 back. The one drafted player is the 1 under Pro.
        Assert.Equal((_team.Roster.Count, 2, 1), (all.Roster, all.Graduating, all.Pro));
        Assert.Equal(all.Roster + all.TransferIn + all.Commits - all.Pro - all.TransferOut - all.Graduating, all.Projected);
        var rows = RosterOverview.Compute(Game)!;
        Assert.Equal(["PG", "SG", "SF", "PF", "C", "All"], rows.Select(r => r.Label));
        // The five position rows must add up to the "All" row, so nobody is counted twice or
        // dropped.
        Assert.Equal(all.Roster, rows.Take(5).Sum(r => r.Roster));
        Assert.Equal(all.Graduating, rows.Take(5).Sum(r => r.Graduating));
    }

    [Fact]
    public void A_pending_transfer_counts_for_the_team_he_goes_to_and_not_again_once_he_is_there()
    {
        var other = Game.TeamManager.AllTeams.Values.First(t => t.TeamID != _team.TeamID && t.Roster.Count > 0);
        var coming = Game.PlayerManager.GetPlayer(other.Roster[0])!;
        var leaving = Ours(0);
        var offseason = Game.OffseasonManager;
        // Both moves sit in the same incoming list, so the count has to go by NewTeamID: "All"
        // shows 1 arrival, not 2.
        offseason.TransferingInPlayers.Add(new Transfer { Player = coming, OldTeamID = other.TeamID, NewTeamID = _team.TeamID });
        offseason.TransferingInPlayers.Add(new Transfer { Player = leaving, OldTeamID = _team.TeamID, NewTeamID = other.TeamID });
        offseason.TransferingOutPlayers.Add(leaving.PlayerID);

        var position = Row(coming.Position.ToString());
        Assert.Equal(1, position.TransferIn);
        Assert.Equal((1, 1), (Row("All").TransferIn, Row("All").TransferOut));

        // The moves are made: each is on his new roster and counts there only as a player.
        other.RemovePlayer(coming);
        _team.RemovePlayer(leaving);
        coming.TeamID = _team.TeamID;
        _team.Roster.Add(coming.PlayerID);
        leaving.TeamID = other.TeamID;
        // The offseason lists still hold both transfers; the counts fall to zero only because the
        // players' teams and the rosters have changed.
        var all = Row("All");
        Assert.Equal((0, 0), (all.TransferIn, all.TransferOut));
        Assert.Contains(coming.PlayerID, _team.Roster);
    }

    [Fact]
    public void Without_a_team_there_is_no_overview()
    {
        Game.GameInfo.GetCoach()!.TeamID = "";
        Assert.Null(RosterOverview.Compute(Game));
    }
}
