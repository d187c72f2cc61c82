/*
 * Tests two off-season rules: which players CutPlayers drops, and when SimulateCommands.Start
 * refuses to go on. The cut is given a roster as a string of positions and compared with the
 * string that is left. The gates are a table of situations: each row sets contract, job, offers,
 * roster and week, and then states the notice expected, where null means that play goes on.
 */
using Drevane.Game.Tests.League;

namespace Drevane.Game.Tests.Season;

public class OffseasonRulesTests
{
    private static Position Parse(string position) => Enum.Parse<Position>(position);

    // Rosters best to worst; the cut keeps 4 a position, then walks up from the weakest down to 16,
    // never taking a position below 3.
    [Theory]
    [InlineData("C C PG C SG C C PF SF C PG SG PF SF PG SG PF SF", "C C PG C SG C PF SF PG SG PF SF PG SG PF SF")]
    [InlineData("SG C PF SF PG SG C PF SF PG SG C PF SF SG C PF SF", "SG C PF SF PG SG C PF SF PG SG C PF SF SG C")]
    [InlineData("PG SG C PF SF PG SG C PF SF SG C PF SF SG C PG", "PG SG C PF SF PG SG C PF SF SG C PF SF SG PG")]
    [InlineData("PG SG C PF SF PG SG C PF SF", "PG SG C PF SF PG SG C PF SF")]
    public void The_cut_trims_crowded_positions_and_then_the_weakest_players(string roster, string kept)
    {
        using var league = new LeagueFixture();
        var team = league.Team(league.Conference("A"));
        // The rating falls by one per place, so the order of the string is the order of strength,
        // best first.
        var players = roster.Split(' ').Select((p, i) => league.Player(team, Parse(p), rating: 90 - i)).ToList();

        league.Game.OffseasonManager.CutPlayers();

        // In the first case the fifth and sixth centres go, which brings 18 players to 16. In the
        // third the weakest of 17 is a point guard, but he is one of three, so the centre above
        // him goes instead.
        Assert.Equal(kept, string.Join(' ', team.Roster.Select(id => league.Game.PlayerManager.GetPlayer(id)!.Position)));
        // Those cut must be gone from the league's players too, not just from the roster.
        Assert.Equal(players.Count - team.Roster.Count, players.Count(p => league.Game.PlayerManager.GetPlayer(p.PlayerID) is null));
    }

    /// <summary>
    /// A contract of 1 passes in round 1 and has expired in round 2, while 2 still passes there.
    /// Being fired stops play even with years left. Five centres are refused in round 5 but not in
    /// round 4. A null message beside a title leaves the text unchecked.
    /// </summary>
    public static TheoryData<int, int, bool, bool, int, string?, string?> Gates => new()
    {
        // round of the off-season, contract, fired, with an offer, centres: the title and message shown
        { 1, 1, false, false, 4, null, null },
        { 2, 1, false, false, 4, "Contract Expired", "Your contract has expired and you have no job offers. Game over." },
        { 2, 1, false, true, 4, "Contract Expired", "Your contract has expired. Accept a new job offer to continue." },
        { 2, 2, false, false, 4, null, null },
        { 3, 3, true, true, 4, "Fired", "You were fired. Accept a new job offer to continue." },
        { 3, 3, true, false, 4, "Fired", "You were fired and you have no job offers. Game over." },
        { 4, 0, false, false, 4, "Contract Expired", "Your contract has expired and you have no job offers. Game over." },
        { 5, 3, false, false, 5, "Over Roster Limit", null },
        { 4, 3, false, false, 5, null, null },
        { 5, 3, false, false, 4, null, null },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void The_simulate_gates_refuse_a_round_only_for_a_lost_job_or_an_oversized_roster(
        int round, int contract, bool fired, bool offer, int centres, string? title, string? message)
    {
        using var league = new LeagueFixture();
        var game = league.Game;
        var teams = league.Teams(league.Conference("A"), 8);
        var coach = league.Coach(teams[0]);
        coach.Contract = contract;
        game.GameInfo.CoachID = coach.CoachID;
        for (var i = 0; i < centres; i++)
        {
            league.Player(teams[0], Position.C);
        }
        game.OffseasonManager.Fired = fired;
        if (offer)
        {
            // The offer comes from another team; its presence changes the message, but the round
            // is still refused until it is accepted.
            game.OffseasonManager.JobOffers.Add(new JobOffer { Team = teams[1], Length = 3 });
        }
        game.GameInfo.SeasonState = RoundEngine.Offseason;
        // The round is counted from the end of the season, so round 1 is the week after that date.
        game.GameInfo.Week = game.GameInfo.SeasonEndDate() + round;
        var commands = new SimulateCommands(game);

        var notice = commands.Start(SimulationGoal.NationalTournament);

        Assert.Equal(title, notice?.Title);
        if (message is not null)
        {
            Assert.Equal(message, notice!.Message);
        }
        // The requested goal is taken over when Start returns no notice; after a refusal the goal
        // must read one round.
        Assert.Equal(notice is null ? SimulationGoal.NationalTournament : SimulationGoal.OneRound, commands.Goal.AdvancedSimulation);
    }
}
