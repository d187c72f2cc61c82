using Drevane.Game.Tests.League;

namespace Drevane.Game.Tests.Season;

public class BracketCheckTests
{
    // Winners move on only from the games a bracket lists: one lost from the list (here named
    // nothing instead) would leave its next game waiting for ever, and the season would never end.
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, "Tournaments error")]
    [InlineData(5, "Tournaments error")]
    [InlineData(6, null)]
    public void A_bracket_that_lost_a_game_from_its_list_is_refused(int lost, string? error)
    {
        using var league = new LeagueFixture();
        var game = league.Game;
        var teams = league.Teams(league.Conference("A"), 8);
        var id = game.TournamentManager.CreateTournament("A Conference Tournament", "A", TournamentType.Conference, 34,
            game.GameInfo.Season, [.. teams.Select(t => t.TeamID)], 1);
        var bracket = game.TournamentManager.GetTournament(id)!;
        if (lost >= 0)
        {
            // Game 6 is the final: the semi-finals still send their winners to it, so that loss is harmless.
            bracket.Matchups[lost] = "nothing";
        }

        Assert.Equal(error, LeagueCheck.Check(game));
    }

    public static TheoryData<string, Action<Matchup, Tournament>> Unplayable => new()
    {
        { "a first-round game that leads nowhere", (m, _) => m.NextMatchupID = "nothing" },
        { "a first-round game of another season", (m, _) => m.Season++ },
        { "a first-round game whose next game comes in the same week", (m, _) => m.Week++ },
        { "a first-round game in a week gone by", (m, _) => m.Week = 20 },
        { "a final that is not the bracket's", (_, t) => t.FinalsID = "nothing" },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_bracket_game_that_can_not_send_its_winner_on_is_refused(string name, Action<Matchup, Tournament> spoil)
    {
        using var league = new LeagueFixture();
        var game = league.Game;
        var teams = league.Teams(league.Conference("A"), 8);
        game.GameInfo.Week = 30;
        var id = game.TournamentManager.CreateTournament("A Conference Tournament", "A", TournamentType.Conference, 34,
            game.GameInfo.Season, [.. teams.Select(t => t.TeamID)], 1);
        var bracket = game.TournamentManager.GetTournament(id)!;
        Assert.Null(LeagueCheck.Check(game));

        spoil(game.MatchupManager.GetMatchup(bracket.Matchups[0])!, bracket);

        Assert.True(LeagueCheck.Check(game) == "Tournaments error", name);
    }
}
