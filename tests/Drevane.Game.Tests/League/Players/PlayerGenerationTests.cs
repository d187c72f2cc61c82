/*
 * Covers how PlayerManager makes players and how ratings grow. ApplyBuild sets a body and starting
 * ratings from position, stars and build, SetRatings then raises the ratings towards a cap, and
 * CreateRandom yields a registered freshman. Growth is tested on two paths: ProgressRating and
 * ProgressRatings on the manager, and ProgressStat and CalculateProgression on the player, which
 * can take a coach into account. Seeded games keep the random samples repeatable, and ranges are
 * asserted instead of exact draws.
 */
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Game.Tests.League.Players;

public class PlayerGenerationTests
{
    [Fact]
    public void Jersey_numbers_have_two_digits_of_zero_to_five()
    {
        using var t = new TestGame(seed: 3);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            var number = t.Game.PlayerManager.GenerateNumber();
            Assert.InRange(number / 10, 0, 5);
            Assert.InRange(number % 10, 0, 5);
            seen.Add(number);
        }
        // Six tens digits times six units digits make 36 numbers. With 2000 draws, missing one of
        // them is practically impossible.
        Assert.Equal(36, seen.Count);
    }

    [Fact]
    public void A_three_star_point_guard_of_the_first_build_starts_quick_with_the_ball()
    {
        using var t = new TestGame();
        var player = new Player { Position = Position.PG };

        t.Game.PlayerManager.ApplyBuild(player, 3, 1);

        // Three stars start every rating at 60; this build adds 5 to the seven listed and 10 to
        // Speed and BallHandling. Comparing the whole array also proves that nothing else was
        // raised.
        var expected = Enumerable.Repeat(60, Player.RatingCount).ToArray();
        foreach (var type in new[] { RatingType.Potential, RatingType.Stamina, RatingType.Injury, RatingType.Passing, RatingType.ThreePointShooting, RatingType.TwoPointShooting, RatingType.FreeThrowShooting })
        {
            expected[(int)type] = 65;
        }
        expected[(int)RatingType.Speed] = 70;
        expected[(int)RatingType.BallHandling] = 70;
        Assert.Equal(expected, player.Ratings);
        Assert.InRange(player.Height, 73, 76);
        Assert.InRange(player.Weight, 170, 177);
    }

    /// <summary>
    /// Five stars start from 70, so the three rating columns stand for a bonus of 10, of 5 and of
    /// none. Height and weight are the lowest values of their ranges, which reach 3 and 7 higher.
    /// </summary>
    [Theory]
    [InlineData(Position.C, 3, 83, 260, RatingType.Rebounding, RatingType.TwoPointShooting, RatingType.Speed)]
    [InlineData(Position.SG, 2, 77, 205, RatingType.ThreePointShooting, RatingType.Stealing, RatingType.Foul)]
    [InlineData(Position.PF, 3, 80, 240, RatingType.Foul, RatingType.PerimeterDefense, RatingType.Passing)]
    [InlineData(Position.SF, 2, 75, 190, RatingType.PassDefense, RatingType.Blocking, RatingType.FreeThrowShooting)]
    public void Each_build_has_its_body_and_strengths(Position position, int build, int height, int weight, RatingType high, RatingType middle, RatingType plain)
    {
        using var t = new TestGame();
        var player = new Player { Position = position };

        t.Game.PlayerManager.ApplyBuild(player, 5, build);

        Assert.InRange(player.Height, height, height + 3);
        Assert.InRange(player.Weight, weight, weight + 7);
        Assert.Equal((80, 75, 70), (player.Ratings[(int)high], player.Ratings[(int)middle], player.Ratings[(int)plain]));
    }

    [Fact]
    public void A_player_without_a_position_keeps_his_default_body()
    {
        using var t = new TestGame();
        // 9 matches none of the five positions, so no build applies and the body keeps its
        // defaults. Stamina still ends 5 above the plain 45 of one star, so that bonus does not
        // depend on the position.
        var player = new Player { Position = (Position)9 };

        t.Game.PlayerManager.ApplyBuild(player, 1, 2);

        Assert.Equal((72, 160), (player.Height, player.Weight));
        Assert.Equal(50, player.Ratings[(int)RatingType.Stamina]);
        Assert.Equal(45, player.Ratings[(int)RatingType.Passing]);
    }

    [Theory]
    [InlineData(1, 60, 65, 79)]
    [InlineData(2, 65, 70, 84)]
    [InlineData(3, 75, 75, 89)]
    [InlineData(4, 80, 80, 94)]
    [InlineData(5, 85, 85, 98)]
    public void Star_levels_fill_ratings_up_to_their_cap_and_draw_a_potential_in_range(int star, int cap, int potentialLo, int potentialHi)
    {
        using var t = new TestGame(seed: star);
        var manager = t.Game.PlayerManager;
        foreach (var position in Enum.GetValues<Position>())
        {
            for (var i = 0; i < 40; i++)
            {
                var player = new Player { Position = position };
                manager.SetBaseRatings(player, star);
                // SetRatings changes the ratings in place, so a copy is needed to compare with.
                var before = player.Ratings.ToArray();

                manager.SetRatings(player, star);

                for (var r = 0; r < Player.RatingCount; r++)
                {
                    if (r == (int)RatingType.Potential)
                    {
                        // Potential is not filled up to the cap but drawn from a range of its own,
                        // checked after the loop.
                        continue;
                    }
                    var value = player.Ratings[r];
                    // Ratings never fall. The upper bound is the larger of the starting value and
                    // the cap, so a rating that already starts above the cap would have to stay
                    // exactly where it is.
                    Assert.InRange(value, before[r], Math.Max(before[r], cap));
                }
                Assert.InRange(player.Ratings[(int)RatingType.Potential], potentialLo, potentialHi);
            }
        }
    }

    [Fact]
    public void A_random_player_is_a_registered_freshman_from_a_real_place()
    {
        using var t = new TestGame(seed: 11);
        var game = t.Game;
        // Must run before the first player is created, because the checks below look his names and
        // city up in these lists.
        UseNames(game);
        var seen = new HashSet<Position>();

        for (var i = 0; i < 60; i++)
        {
            var player = game.PlayerManager.CreateRandom(4);

            Assert.Same(player, game.PlayerManager.GetPlayer(player.PlayerID));
            Assert.Equal(6, player.PlayerID.Length);
            Assert.Equal(ClassYear.Freshman, player.CollegiateClass);
            Assert.Contains(player.FirstName, game.NameManager.FirstNames);
            Assert.Contains(player.LastName, game.NameManager.LastNames);
            // The cities are built from the state's name, so a city drawn for a different state
            // than the one stored would fail here.
            Assert.Contains(player.City, game.StateManager.GetState(player.State)!.Cities);
            Assert.Equal(AvatarType.Player, player.Avatar.Type);
            Assert.InRange(player.Avatar.Number % 10, 0, 5);
            seen.Add(player.Position);
        }
        // All five positions should turn up; the chance that 60 even draws miss one is below 1 in
        // 100,000.
        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void A_year_of_growth_moves_the_fifteen_trainable_ratings_by_the_potential()
    {
        using var t = new TestGame(seed: 5);
        var manager = t.Game.PlayerManager;
        for (var i = 0; i < 200; i++)
        {
            var player = new Player { Position = Position.C };
            player.SetRating(RatingType.Potential, 95);

            var changes = manager.ProgressRatings(player, false);

            // The changes must come in the order of TrainableRatings, not merely cover the same
            // ratings.
            Assert.Equal(Player.TrainableRatings, changes.Select(c => c.Rating));
            foreach (var change in changes)
            {
                // A key rating of his position grows faster: 3 to 8 points, else 2 to 6.
                var (lo, hi) = Player.CRatings.Contains(change.Rating) ? (3, 8) : (2, 6);
                Assert.InRange(change.Change, lo, hi);
                // A new player has 45 in each of these ratings, so a change of 6 must leave 51.
                // This ties the reported change to the stored value.
                Assert.Equal(45 + change.Change, player.Ratings[(int)change.Rating]);
            }
            Assert.Equal(45, player.Ratings[(int)RatingType.Injury]);
        }
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(45, 1, 2)]
    [InlineData(55, 1, 3)]
    [InlineData(60, 2, 4)]
    [InlineData(95, 3, 8)]
    public void Growth_within_a_season_is_smaller(int potential, int lo, int hi)
    {
        using var t = new TestGame(seed: 9);
        var seasonChanges = new List<int>();
        for (var i = 0; i < 300; i++)
        {
            // A new player each time keeps growth from piling up over the 300 rounds and running
            // into the limit.
            var player = new Player();
            player.SetRating(RatingType.Potential, potential);
            var full = t.Game.PlayerManager.ProgressRating(player, RatingType.Passing, true, false);
            Assert.InRange(full, lo, hi);
            seasonChanges.Add(t.Game.PlayerManager.ProgressRating(player, RatingType.Speed, true, true));
        }
        // Within a season the top is 0.4 of the full one, rounded: 8 gives 3.2 and so 3, 4 gives
        // 1.6 and so 2, 2 gives 0.8 and so 1. The bottom is 0, so a player may not grow at all.
        Assert.All(seasonChanges, c => Assert.InRange(c, 0, (int)Math.Round(hi * 0.4, MidpointRounding.ToEven)));
    }

    [Fact]
    public void Growth_stops_at_a_hundred()
    {
        using var t = new TestGame();
        var player = new Player();
        player.SetRating(RatingType.Potential, 99);
        player.SetRating(RatingType.Rebounding, 98);

        // The result is the number of points actually added, here the 2 that fit between 98 and
        // 100.
        Assert.Equal(2, t.Game.PlayerManager.ProgressRating(player, RatingType.Rebounding, true, false));
        Assert.Equal(100, player.Ratings[(int)RatingType.Rebounding]);
    }

    [Theory]
    [InlineData(97, 2)]
    [InlineData(99, 0)]
    [InlineData(100, 0)]
    public void Off_season_growth_never_passes_ninety_nine(int value, int change)
    {
        using var t = new TestGame();
        var player = new Player();
        // Potential 99 and a key rating give an amount of 5 to 7.
        player.SetRating(RatingType.Potential, 99);
        // The limit on this path is 99, where ProgressRating goes to 100. From 97 only 2 points
        // fit. A rating already at 100 reports 0 and is not pulled down to 99.
        player.SetRating(RatingType.Speed, value);

        var result = player.ProgressStat(t.Game, RatingType.Speed, true, null);

        Assert.Equal((RatingType.Speed, change), (result.Category, result.Change));
        Assert.Equal(value + change, player.Ratings[(int)RatingType.Speed]);
    }

    [Fact]
    public void A_training_coach_adds_to_the_growth_of_his_area()
    {
        using var t = new TestGame(seed: 4);
        var coach = new Coach();
        // Every area is set to 0 first, so the 99 in shooting is the one that can add noticeable
        // growth.
        foreach (var type in Enum.GetValues<CoachRatingType>())
        {
            coach.Ratings[type] = new Rating(0);
        }
        coach.Ratings[CoachRatingType.TrainingShooting] = new Rating(99);
        for (var i = 0; i < 100; i++)
        {
            var player = new Player();
            // Potential 45: a base amount of 0 or 1; the coach's 99 adds 5 to 7.
            Assert.InRange(player.ProgressStat(t.Game, RatingType.ThreePointShooting, true, coach).Change, 5, 8);
            // Passing lies outside the shooting area, so it keeps to the small base growth.
            Assert.InRange(player.ProgressStat(t.Game, RatingType.Passing, true, coach).Change, 0, 2);
        }
    }

    [Fact]
    public void The_off_season_moves_every_rating_but_potential_and_never_lowers_the_overall()
    {
        using var t = new TestGame(seed: 8);
        for (var i = 0; i < 50; i++)
        {
            // The remainder runs through all five positions, while potential climbs from 40 to 89
            // over the 50 rounds.
            var player = new Player { Position = (Position)(i % 5) };
            player.SetRating(RatingType.Potential, 40 + i);
            var before = player.Ratings.ToArray();

            var progression = player.CalculateProgression(t.Game, null);

            Assert.Same(player, progression.Player);
            // 17 ratings without Potential leave 16 entries, which must come in the numeric order
            // of RatingType.
            Assert.Equal(Enumerable.Range(0, 17).Where(r => r != (int)RatingType.Potential).Select(r => (RatingType)r), progression.Stats.Select(s => s.Category));
            // The reported change has to equal what was really added, so a player view that shows
            // old value plus change stays correct.
            Assert.All(progression.Stats, s => Assert.Equal(before[(int)s.Category] + s.Change, player.Ratings[(int)s.Category]));
            Assert.True(progression.OverallChange >= 0);
            Assert.Equal(40 + i, player.Ratings[(int)RatingType.Potential]);
        }
    }

    /// <summary>
    /// Gives the game small lists of names and two cities for each state, so the tests do not
    /// depend on bundled lists, which may be empty.
    /// </summary>
    private static void UseNames(GameManager game)
    {
        game.NameManager.FirstNames = ["Jalen", "Tyler", "Marcus"];
        game.NameManager.LastNames = ["Brooks", "Hale"];
        foreach (var state in game.StateManager.States.Values)
        {
            state.Cities = [state.Name + " City", state.Name + " Falls"];
        }
    }
}
