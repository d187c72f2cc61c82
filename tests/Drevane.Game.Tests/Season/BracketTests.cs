/*
 * Checks knock-out brackets from seeding to the final: which seeds meet, how many games and rounds
 * a field gives, how winners move on and when a bracket counts as done. Tests that need a league
 * build a bracket with Build inside a fresh TestGame, score its games with Play, then call
 * AdvanceMatchups, which carries winners along the NextMatchupID links. A round has to be scored
 * before it is advanced, because the next round's slots stay blank until then. The rest call the
 * seeding arithmetic directly, or load hand-written lines to test saving and broken links.
 */
using Drevane.Game.Season;

namespace Drevane.Game.Tests.Season;

public class BracketTests
{
    /// <summary>
    /// The list runs from best to worst, so the number in a name is also the seed: T1 is the top
    /// seed.
    /// </summary>
    private static List<string> Teams(int n) => [.. Enumerable.Range(1, n).Select(i => "T" + i)];

    private static Tournament Build(GameManager game, int teams, int startWeek = 34)
    {
        // The bracket belongs to the game's current season, which IsDone and the lookups by season
        // depend on. The last argument comes back as the tournament's Seeds.
        var id = game.TournamentManager.CreateTournament("X Conference Tournament", "conf01", TournamentType.Conference,
            startWeek, game.GameInfo.Season, Teams(teams), 1);
        return game.TournamentManager.GetTournament(id)!;
    }

    /// <summary>
    /// SetScore takes the away side's periods first. With homeWins the away team totals 60 against
    /// 70 for the home team; otherwise it totals 80 and wins.
    /// </summary>
    private static void Play(GameManager game, Matchup matchup, bool homeWins) =>
        matchup.SetScore(homeWins ? [30, 30, 0] : [40, 40, 0], [35, 35, 0]);

    [Fact]
    public void Seed_layers_pair_the_best_with_the_worst()
    {
        // Each seed s of the smaller layer is followed by 9 - s, since the new layer has eight
        // seeds: 1 brings 8, 4 brings 5, 2 brings 7 and 3 brings 6.
        Assert.Equal([1, 8, 4, 5, 2, 7, 3, 6], TournamentManager.NextLayer([1, 4, 2, 3]));
        var layers = TournamentManager.Seeding(64);
        Assert.Equal(6, layers.Count);
        // Neighbours add up to 65 in the first round. If the better seeds win, 1 then meets 32 and
        // 16 meets 17, which add up to 33, so the order also fixes the later rounds.
        Assert.Equal([1, 64, 32, 33, 16, 49, 17, 48, 8, 57, 25, 40, 9, 56, 24, 41], layers[0][..16]);
        Assert.Equal([1, 2], layers[^1]);
    }

    /// <summary>
    /// Sizes round up to a power of two, so 9 teams need 16 places and four rounds. One team is the
    /// special case: its size is still 2 but it plays no round, so rounds can't be worked out from
    /// the size alone.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(5, 8, 3)]
    [InlineData(8, 8, 3)]
    [InlineData(9, 16, 4)]
    [InlineData(16, 16, 4)]
    [InlineData(64, 64, 6)]
    public void Bracket_sizes_and_rounds(int teams, int size, int rounds)
    {
        Assert.Equal(size, TournamentManager.ClosestPow2(teams));
        Assert.Equal(rounds, TournamentManager.GetNumberOfRounds(teams));
    }

    /// <summary>
    /// Each game knocks out one team, so n teams play n - 1 games however many byes there are: 9
    /// teams need 8 games spread over 4 rounds.
    /// </summary>
    [Theory]
    [InlineData(64, 63, 6)]
    [InlineData(16, 15, 4)]
    [InlineData(12, 11, 4)]
    [InlineData(9, 8, 4)]
    [InlineData(8, 7, 3)]
    public void A_bracket_holds_one_game_for_every_team_but_the_champion(int teams, int games, int rounds)
    {
        using var t = new TestGame();
        var bracket = Build(t.Game, teams);

        Assert.Equal(games, bracket.Matchups.Count);
        Assert.Equal(games, t.Game.MatchupManager.Matchups.Count);
        var final = t.Game.MatchupManager.GetMatchup(bracket.FinalsID)!;
        // One round is played a week from week 34, so a 12-team bracket of four rounds ends in
        // week 37.
        Assert.Equal(34 + rounds - 1, final.Week);
        // An empty NextMatchupID marks the end of the chain of links.
        Assert.Equal("", final.NextMatchupID);
        Assert.All(bracket.Matchups, id => Assert.Equal(MatchupType.ConferenceTournament, t.Game.MatchupManager.GetMatchup(id)!.Type));
        // A bye only fills an empty place while the bracket is made. It must not reach the
        // schedule, where it would be a game against a team that doesn't exist.
        Assert.DoesNotContain(t.Game.MatchupManager.Matchups.Values, m => m.AwayTeam == "_BYE" || m.HomeTeam == "_BYE");
    }

    [Fact]
    public void Twelve_teams_give_the_four_best_seeds_a_bye_into_the_second_round()
    {
        using var t = new TestGame();
        var bracket = Build(t.Game, 12);

        // Twelve teams in 16 places leave seeds 13 to 16 empty, so their opponents, seeds 4 to 1,
        // skip round 0.
        var first = bracket.GetRoundMatchups(t.Game, 0).Select(m => (m.HomeTeam, m.AwayTeam)).ToList();
        var second = bracket.GetRoundMatchups(t.Game, 1);

        Assert.Equal([("T5", "T12"), ("T6", "T11"), ("T7", "T10"), ("T8", "T9")], first.OrderBy(p => p.HomeTeam));
        // A team with a bye waits in one slot while the other stays blank for a winner, and it may
        // be on either side.
        Assert.Equal(["T1", "T2", "T3", "T4"], second.Select(m => m.HomeTeam == "" ? m.AwayTeam : m.HomeTeam).Order());
        // A round below zero gives as many games as the first round instead of failing.
        Assert.Equal(first.Count, bracket.GetRoundMatchups(t.Game, -3).Count);
    }

    [Fact]
    public void Nine_teams_leave_one_first_round_game_whose_winner_meets_the_top_seed()
    {
        using var t = new TestGame();
        var bracket = Build(t.Game, 9);
        var opener = Assert.Single(bracket.GetRoundMatchups(t.Game, 0));
        Assert.Equal(("T8", "T9"), (opener.HomeTeam, opener.AwayTeam));

        // The lower seed wins, so T9 in the next game can only come from the result and not from
        // the seeding.
        Play(t.Game, opener, homeWins: false);
        bracket.AdvanceMatchups(t.Game);

        var next = t.Game.MatchupManager.GetMatchup(opener.NextMatchupID)!;
        Assert.Equal(("T1", "T9"), (next.HomeTeam, next.AwayTeam));
    }

    [Fact]
    public void Advancing_fills_each_slot_once_and_the_bracket_is_done_with_its_final()
    {
        using var t = new TestGame();
        var game = t.Game;
        var bracket = Build(game, 8);
        // Nothing has been played yet, so advancing must not take an unplayed game as won by
        // either side.
        bracket.AdvanceMatchups(game);
        Assert.All(bracket.GetRoundMatchups(game, 1), m => Assert.Equal(("", ""), (m.HomeTeam, m.AwayTeam)));

        for (var round = 0; round < 3; round++)
        {
            Assert.False(bracket.IsDone(game));
            foreach (var matchup in bracket.GetRoundMatchups(game, round))
            {
                Assert.NotEqual("", matchup.HomeTeam);
                Assert.NotEqual("", matchup.AwayTeam);
                Play(game, matchup, homeWins: true);
            }
            // The second call runs on results already carried forward. It must leave the filled
            // slots as they are, or a team could end up in both slots of its next game.
            bracket.AdvanceMatchups(game);
            bracket.AdvanceMatchups(game);
        }

        var final = game.MatchupManager.GetMatchup(bracket.FinalsID)!;
        Assert.True(bracket.IsDone(game));
        // The home side won each game and the better seed hosts, so the top two seeds are left.
        Assert.Equal(("T1", "T2"), (final.HomeTeam, final.AwayTeam));
        // The tournament is found from a first-round game, so the lookup has to follow the links
        // up to the final.
        Assert.Same(bracket, game.TournamentManager.GetTournament(bracket.Matchups[0], game.GameInfo.Season));
        Assert.True(game.TournamentManager.ConferenceTournamentsDone());
    }

    [Fact]
    public void A_bracket_of_one_team_has_no_game_and_no_final()
    {
        using var t = new TestGame();
        var bracket = Build(t.Game, 1);

        Assert.Empty(bracket.Matchups);
        Assert.Empty(t.Game.MatchupManager.Matchups);
        Assert.Equal("", bracket.FinalsID);
        // With no final to look up, the empty FinalsID must still count as done.
        Assert.True(bracket.IsDone(t.Game));
    }

    [Theory]
    [InlineData(5, false, 2)]
    [InlineData(64, false, 16)]
    [InlineData(64, true, 64)]
    [InlineData(0, false, 0)]
    public void National_seed_lines_hold_four_teams(int position, bool actual, int seed)
    {
        var bracket = new Tournament();
        bracket.SetupTournament(TournamentType.National, Teams(64), 4);
        Assert.Equal(seed, bracket.GetSeed(null!, position == 0 ? "nobody" : "T" + position, actual));
    }

    [Fact]
    public void A_bracket_of_a_past_season_is_done_even_with_its_final_unplayed()
    {
        using var t = new TestGame();
        var bracket = Build(t.Game, 4);
        // The final is unplayed, so only the season moving past the bracket's own can make it
        // done.
        t.Game.GameInfo.Season++;
        Assert.True(bracket.IsDone(t.Game));
    }

    [Fact]
    public void A_bracket_line_reads_back_with_both_lists_in_order()
    {
        using var t = new TestGame();
        // Six teams give five games, so the two lists differ in length and content and a mix-up
        // between them would show.
        var bracket = Build(t.Game, 6);
        var back = new Tournament();

        Assert.True(back.Load(bracket.Output()));

        Assert.Equal(bracket.Output(), back.Output());
        Assert.Equal(bracket.Teams, back.Teams);
        Assert.Equal(bracket.Matchups, back.Matchups);
        Assert.Equal((TournamentType.Conference, "conf01", 34, 1), (back.Type, back.ConferenceID, back.StartWeek, back.Seeds));
        Assert.False(new Tournament().Load("id,name,1,conf,34,2020,{a},1,{b}"));
    }

    [Fact]
    public void The_tournament_section_refuses_a_repeated_identifier()
    {
        using var t = new TestGame();
        var line = Build(t.Game, 4).Output();
        // The built bracket has to go first, or the first of the two lines would already be a
        // repeat.
        t.Game.TournamentManager.ClearTournaments();
        Assert.False(t.Game.TournamentManager.LoadTournaments([line, line]));
        Assert.Single(t.Game.TournamentManager.Tournaments);
    }

    [Fact]
    public void Bracket_links_that_loop_lead_to_no_tournament()
    {
        using var t = new TestGame();
        var schedule = t.Game.MatchupManager;
        // The first two games name each other as next, so following the links never reaches a
        // final. The third has no next game but belongs to no tournament, so ending a chain is not
        // enough to be a final.
        Assert.True(schedule.LoadMatchups(["aaaaaa,3,2020,34,A,B,bbbbbb", "bbbbbb,3,2020,35,C,D,aaaaaa", "cccccc,0,2020,5,A,C,"]));

        Assert.Null(t.Game.TournamentManager.GetFinals("aaaaaa", 2020));
        Assert.Null(t.Game.TournamentManager.GetTournament("aaaaaa", 2020));
        Assert.Null(t.Game.TournamentManager.GetFinals("cccccc", 2020));
    }
}
