/*
 * Checks how much of a recruit's ratings a team gets to see at each scouting level. Nothing shows
 * at -1, a pair of grades at 0, one letter at 1 and the plain number at 2. The tests start from a
 * single RecruitSkill, go on to a Recruit who looks up his skill by rating type, and end with the
 * overalls that Scouting shows or hides by the levels of its three groups.
 */
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Game.Tests.Recruiting;

public class ScoutingTests
{
    /// <summary>
    /// At level 0 the pair depends on the range, so range 3 gives C-D and range 0 gives nothing. At
    /// level 1 the rating picks the letter: 69 in range 3 narrows C-D down to D. A level past 2
    /// falls back to the question mark.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, 86, "?")]
    [InlineData(0, 1, 95, "A-B")]
    [InlineData(0, 3, 70, "C-D")]
    [InlineData(0, 4, 40, "D-F")]
    [InlineData(0, 0, 50, "?")]
    [InlineData(1, 1, 90, "A")]
    [InlineData(1, 2, 88, "B")]
    [InlineData(1, 3, 69, "D")]
    [InlineData(1, 4, 55, "F")]
    [InlineData(2, 2, 86, "86")]
    [InlineData(3, 2, 86, "?")]
    public void A_rating_shows_more_at_each_stage(int level, int range, int rating, string shown) =>
        Assert.Equal(shown, new RecruitSkill(0, range, rating).Shown(level));

    [Fact]
    public void A_rating_the_recruit_has_no_skill_for_shows_nothing()
    {
        var recruit = new Recruit(new Rand(1));
        recruit.Skills.Add(new RecruitSkill(0, 1, 91));
        Assert.Equal("91", recruit.ShownRating(RatingType.FreeThrowShooting, Scouting.Complete));
        Assert.Equal("?", recruit.ShownRating(RatingType.TwoPointShooting, Scouting.Complete));
    }

    [Fact]
    public void The_overalls_show_only_once_their_groups_are_complete()
    {
        using var t = new TestGame();
        var player = new Player();
        // The expected texts come from the player's own methods, so the test holds whatever
        // ratings a new player has.
        var offense = Invariant.Str(player.GetOffenseOverall(t.Game, false));
        var defense = Invariant.Str(player.GetDefenseOverall(t.Game, false));
        var overall = Invariant.Str(player.GetOverall(t.Game, false));

        // General has no overall of its own and gives null at every level, unlike the question
        // mark of a group that is still hidden.
        Assert.Equal(("?", "?", (string?)null, "?"), Shown(null));

        var scouting = new Scouting("p");
        scouting.UpdateScout(ScoutingType.Offense, 2);
        scouting.UpdateScout(ScoutingType.Defense, 1);
        scouting.UpdateScout(ScoutingType.General, 2);
        Assert.Equal((offense, "?", (string?)null, "?"), Shown(scouting));

        scouting.UpdateScout(ScoutingType.Defense, 2);
        // UpdateScout sets the level and can lower it: General drops from 2 to 1 here, which alone
        // keeps the overall hidden.
        scouting.UpdateScout(ScoutingType.General, 1);
        Assert.Equal((offense, defense, (string?)null, "?"), Shown(scouting));

        scouting.UpdateScout(ScoutingType.General, 2);
        Assert.Equal((offense, defense, (string?)null, overall), Shown(scouting));

        (string?, string?, string?, string) Shown(Scouting? s) => (
            Scouting.ShownGroupOverall(t.Game, player, s, ScoutingType.Offense),
            Scouting.ShownGroupOverall(t.Game, player, s, ScoutingType.Defense),
            Scouting.ShownGroupOverall(t.Game, player, s, ScoutingType.General),
            Scouting.ShownOverall(t.Game, player, s));
    }

    [Fact]
    public void The_three_groups_share_out_all_seventeen_ratings()
    {
        Assert.Equal(
            [RatingType.FreeThrowShooting, RatingType.TwoPointShooting, RatingType.ThreePointShooting,
                RatingType.Passing, RatingType.BallHandling, RatingType.DrawFoul],
            Scouting.Ratings(ScoutingType.Offense));
        Assert.Equal(
            [RatingType.InteriorDefense, RatingType.PerimeterDefense, RatingType.Blocking,
                RatingType.Stealing, RatingType.PassDefense, RatingType.Foul],
            Scouting.Ratings(ScoutingType.Defense));
        Assert.Equal(
            [RatingType.Rebounding, RatingType.Stamina, RatingType.Speed, RatingType.Potential, RatingType.Injury],
            Scouting.Ratings(ScoutingType.General));
        // 6 + 6 + 5 = 17, so a rating added to Player but to no group fails here.
        Assert.Equal(Player.RatingCount, Scouting.Groups.Sum(g => Scouting.Ratings(g).Count));
    }
}
