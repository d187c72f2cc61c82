/*
 * Checks the auction for a player in the transfer portal, from the first bid to the recorded
 * transfer. Each test opens a TransferAuction on a Portal, which supplies the user's team, the
 * player's old team and rivals with budgets. Start sets the clock going, Advance moves it, and
 * Bid, PlaceBid and ComputerBid change the leader. Once the clock runs out the winner pays and the
 * transfer goes to the offseason manager, where a later auction for the same player finds it. Many
 * tests empty PotentialTeams first, so that no computer team bids on its own.
 */
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class TransferAuctionTests
{
    /// <summary>
    /// The first bid is 25, so a budget of exactly 25 is enough and 20 is not.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(25, true)]
    public void Starting_needs_the_first_bid_in_the_budget(int points, bool canStart)
    {
        using var portal = new Portal(points);
        var auction = portal.Open();
        Assert.Equal(canStart, auction.CanStart);
        Assert.Equal(canStart, auction.Start());
    }

    [Fact]
    public void A_full_position_refuses_the_user_any_bid()
    {
        // With 500 points the user could pay, so the refusals can only come from the four players
        // already at the position.
        using var portal = new Portal(500);
        for (var i = 0; i < 4; i++)
        {
            portal.League.AddRosterPlayer(portal.User, portal.Player.Position);
        }
        var auction = portal.Open();
        Assert.False(auction.HasRoom);
        Assert.False(auction.Start());
        Assert.False(auction.Bid());
    }

    [Fact]
    public void The_user_wins_pays_his_bid_and_the_transfer_is_recorded()
    {
        using var portal = new Portal(300);
        var auction = portal.Open();
        auction.PotentialTeams.Clear();
        Assert.True(auction.Start());
        // PlaceBid lets the same team raise itself, which makes it a quick way to a given price:
        // 11 bids of 25 come to 275. The user's bid is then the twelfth, at 300, his whole budget.
        for (var i = 0; i < 11; i++)
        {
            auction.PlaceBid(portal.Rival);
        }
        Assert.True(auction.Bid());
        Assert.False(auction.CanBid);
        Assert.Equal(0, auction.PointsShown);

        // Going past the end of the clock in one call must finish the auction once and leave the
        // clock shown at 0, not below.
        auction.Advance(TransferAuction.Clock + 1);

        Assert.False(auction.Running);
        Assert.Equal(0, auction.ClockShown);
        Assert.Equal(0, portal.UserRecord.TransferPoints);
        var transfer = portal.League.Game.OffseasonManager.GetTransfer(portal.Player)!;
        Assert.Equal((portal.Old.TeamID, portal.User.TeamID), (transfer.OldTeamID, transfer.NewTeamID));
    }

    [Fact]
    public void A_computer_winner_pays_from_its_own_budget_and_the_user_keeps_his()
    {
        using var portal = new Portal(100);
        var auction = portal.Open();
        auction.PotentialTeams.Clear();
        auction.PotentialTeams.Add(portal.Rival);
        Assert.True(auction.Start());
        // The rival opens the bidding within Start itself, before any time has passed.
        Assert.Equal(portal.Rival, auction.Leader);
        Assert.Equal(25, auction.CurrentBid);

        // The rival answers each of the user's bids 0.7 s later while it values him above the next bid.
        while (auction.Running)
        {
            auction.Bid();
            auction.Advance(0.05);
        }

        Assert.Equal(portal.Rival, auction.Leader);
        // Only the winner pays: the user's own bids along the way cost him nothing.
        Assert.Equal(100, portal.UserRecord.TransferPoints);
        Assert.Equal(1000 - auction.CurrentBid, portal.League.Recruiting.GetTeam(portal.Rival.TeamID)!.TransferPoints);
        Assert.Equal(portal.Rival.TeamID, portal.League.Game.OffseasonManager.GetTransfer(portal.Player)!.NewTeamID);
    }

    [Fact]
    public void A_player_already_sold_shows_the_result_and_takes_no_second_auction()
    {
        using var portal = new Portal(300);
        var first = portal.Open();
        first.PotentialTeams.Clear();
        first.Start();
        first.Bid();
        first.Advance(TransferAuction.Clock + 1);

        var again = portal.Open();

        Assert.NotNull(again.Recorded);
        Assert.Equal(portal.User, again.Leader);
        Assert.False(again.CanStart);
        Assert.False(again.Start());
        Assert.False(again.Bid());
        // Calling Finish on an auction already settled must neither record the player twice nor
        // charge again: 300 - 25 stays 275.
        again.Finish();
        Assert.Single(portal.League.Game.OffseasonManager.TransferingInPlayers);
        Assert.Equal(275, portal.UserRecord.TransferPoints);
    }

    [Theory]
    [InlineData(2.1, 3.0)]
    [InlineData(5.0, 5.0)]
    public void A_bid_in_the_last_three_seconds_sets_the_clock_back_to_three(double left, double after)
    {
        using var portal = new Portal(300);
        var auction = portal.Open();
        auction.PotentialTeams.Clear();
        auction.Start();
        // The clock moves in whole steps, so the extra half step keeps a rounding error from
        // losing the last one. It is too short to count as a step itself, and the time left comes
        // out as asked.
        auction.Advance(TransferAuction.Clock - left + TransferAuction.Step / 2);
        Assert.Equal(left, auction.TimeLeft, 3);
        auction.Bid();
        Assert.Equal(after, auction.TimeLeft, 3);
    }

    [Fact]
    public void The_clock_stands_still_while_paused()
    {
        using var portal = new Portal(300);
        var auction = portal.Open();
        auction.PotentialTeams.Clear();
        auction.Start();
        auction.Paused = true;
        // Twenty seconds would outlast the whole clock of 15. They are not made up after the pause
        // either: one more second leaves 14.
        auction.Advance(20);
        Assert.Equal(TransferAuction.Clock, auction.TimeLeft);
        auction.Paused = false;
        auction.Advance(1);
        Assert.Equal(14, auction.TimeLeft, 3);
    }

    [Fact]
    public void The_computers_bidding_is_the_same_at_any_frame_rate()
    {
        static (string?, int, int) Run(double frame)
        {
            // Each run has the same seed, rivals and budget, so the length of a frame is the only
            // thing that differs between them.
            using var portal = new Portal(1000, seed: 9, rivals: 6);
            var auction = portal.Open();
            auction.Start();
            var elapsed = 0.0;
            while (auction.Running)
            {
                if (elapsed is > 2 and < 2.2)
                {
                    auction.Bid();
                }
                auction.Advance(frame);
                elapsed += frame;
            }
            return (auction.Leader?.TeamID, auction.CurrentBid, portal.UserRecord.TransferPoints);
        }

        Assert.Equal(Run(1 / 30.0), Run(1 / 144.0));
        Assert.Equal(Run(1 / 60.0), Run(0.25));
    }

    [Fact]
    public void The_value_carries_along_the_list_of_teams()
    {
        // A freshman below 65 is worth 150 × 1.3 × r to the first team asked, at most 224: never the
        // next bid of 300. Carried along the list, the value grows with every team that can pay.
        using var portal = new Portal(1000, rivals: 5, overall: 60, year: ClassYear.Freshman);
        // The auction is never started: ComputerBid is called directly for a single round of
        // asking, with no clock involved.
        var auction = portal.Open();
        auction.PotentialTeams.Clear();
        auction.PotentialTeams.AddRange(portal.Rivals);
        for (var i = 0; i < 11; i++)
        {
            auction.PlaceBid(portal.User);
        }
        auction.ComputerBid();
        Assert.NotEqual(portal.User, auction.Leader);
        Assert.NotEqual(portal.Rivals[0], auction.Leader);

        // Teams that cannot pay the next bid take no part: the one team left that can is asked first.
        using var poor = new Portal(1000, rivals: 5, overall: 60, year: ClassYear.Freshman);
        var second = poor.Open();
        second.PotentialTeams.Clear();
        second.PotentialTeams.AddRange(poor.Rivals);
        // Four of the five rivals lose their budget and the last keeps its 1000. Nobody before it
        // can raise the value, so it stays below 300 and the user remains the leader.
        foreach (var rival in poor.Rivals.SkipLast(1))
        {
            poor.League.Recruiting.GetTeam(rival.TeamID)!.TransferPoints = 0;
        }
        for (var i = 0; i < 11; i++)
        {
            second.PlaceBid(poor.User);
        }
        second.ComputerBid();
        Assert.Equal(poor.User, second.Leader);
    }

    /// <summary>
    /// From 65 to 69 the value stays at 200, while a single point more or less at the edges changes
    /// it: 70 gives 325 and 64 gives 150.
    /// </summary>
    [Theory]
    [InlineData(90, 600f)]
    [InlineData(85, 575f)]
    [InlineData(80, 550f)]
    [InlineData(75, 450f)]
    [InlineData(70, 325f)]
    [InlineData(69, 200f)]
    [InlineData(65, 200f)]
    [InlineData(64, 150f)]
    public void The_base_value_follows_the_overall(int overall, float value) =>
        Assert.Equal(value, TransferAuction.BaseValue(overall));

    /// <summary>A portal player of another team, the user's team and computer teams with budgets.</summary>
    private sealed class Portal : IDisposable
    {
        public Portal(int userPoints, int seed = 1, int rivals = 1, int overall = 70, ClassYear year = ClassYear.Junior)
        {
            League = new RecruitingLeague(seed);
            User = League.AddTeam("user");
            Old = League.AddTeam("old");
            League.SetUser(User);
            for (var i = 0; i < rivals; i++)
            {
                var rival = League.AddTeam("rival" + i);
                League.Recruiting.GetTeam(rival.TeamID)!.TransferPoints = 1000;
                Rivals.Add(rival);
            }
            UserRecord = League.Recruiting.GetTeam(User.TeamID)!;
            UserRecord.TransferPoints = userPoints;
            Player = League.AddRosterPlayer(Old, Position.SF, year);
            // One figure for all ratings lets a test choose how strong the player is, and so what
            // he is worth to the computer teams.
            Array.Fill(Player.Ratings, overall);
            League.Game.OffseasonManager.TransferingOutPlayers.Add(Player.PlayerID);
        }

        public RecruitingLeague League { get; }

        public Team User { get; }

        public Team Old { get; }

        public List<Team> Rivals { get; } = [];

        /// <summary>
        /// Needs a portal with at least one rival.
        /// </summary>
        public Team Rival => Rivals[0];

        public TeamRecruiting UserRecord { get; }

        public Player Player { get; }

        /// <summary>
        /// Each call makes a new auction on the same game and player, so a second one sees what the
        /// first has recorded.
        /// </summary>
        public TransferAuction Open() => new(League.Game, Player);

        public void Dispose() => League.Dispose();
    }
}
