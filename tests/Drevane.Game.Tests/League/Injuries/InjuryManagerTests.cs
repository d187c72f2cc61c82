/*
 * Exercises InjuryManager: its injury table, the random draws that decide whether a player is
 * hurt, with what and for how long, and the passes that heal players or grant medical redshirts.
 * Each test that needs a manager makes its own TestGame, with a seed where the outcome depends on
 * many draws. Tests of the passes first register a player through Add, then change his fields
 * directly and read them again after the pass.
 */
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Game.Tests.League.Injuries;

public class InjuryManagerTests
{
    [Fact]
    public void The_table_holds_fifteen_injuries_indexed_by_identifier()
    {
        using var t = new TestGame();
        var injuries = t.Game.InjuryManager.Injuries;

        // An injury's place in the list equals its Id. Players store that number as InjuryType,
        // and the length test picks its rows by index, so a reordered table would break both.
        Assert.Equal(Enumerable.Range(0, 15), injuries.Select(i => i.Id));
        Assert.Equal(("Concussion", InjuryType.Head, 7, 12, 0.85f), (injuries[0].Name, injuries[0].Type, injuries[0].MinLength, injuries[0].MaxLength, injuries[0].SkillPenalty));
        Assert.Equal(("Achilles Tear", 100, 150, 20f), (injuries[10].Name, injuries[10].MinLength, injuries[10].MaxLength, injuries[10].Rarity));
        Assert.Equal(("Broken Wrist", InjuryType.Arm), (injuries[14].Name, injuries[14].Type));
    }

    [Theory]
    [InlineData(InjuryType.Head, new[] { 0 })]
    [InlineData(InjuryType.Leg, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(InjuryType.Arm, new[] { 11, 12, 13, 14 })]
    public void Rows_of_a_body_part_come_commonest_first(InjuryType type, int[] ids)
    {
        using var t = new TestGame();
        Assert.Equal(ids, t.Game.InjuryManager.GetInjuryByType(type).Select(i => i.Id));
    }

    [Fact]
    public void Equal_rarity_orders_by_length_and_then_keeps_table_order()
    {
        using var t = new TestGame();
        var manager = t.Game.InjuryManager;
        // The built-in rows are removed so that only the five below are sorted.
        manager.Injuries.Clear();
        manager.AddInjury("Long", InjuryType.Arm, 9, 12, 1, 1, 50);
        manager.AddInjury("Short", InjuryType.Arm, 4, 12, 1, 1, 50);
        manager.AddInjury("First tie", InjuryType.Arm, 4, 8, 1, 1, 50);
        manager.AddInjury("Second tie", InjuryType.Arm, 4, 8, 1, 1, 50);
        manager.AddInjury("Common", InjuryType.Arm, 20, 30, 1, 1, 80);

        // The highest rarity value comes first, even though Common is the longest and was added
        // last. Among the rows at 50, lengths 4 to 8 come before 4 to 12 and then 9 to 12, and the
        // two equal rows keep the order they were added in, which needs a stable sort.
        Assert.Equal(["Common", "First tie", "Second tie", "Short", "Long"], manager.GetInjuryByType(InjuryType.Arm).Select(i => i.Name));
    }

    [Theory]
    [InlineData(0f, InjuryType.Leg)]
    [InlineData(75f, InjuryType.Leg)]
    [InlineData(75.01f, InjuryType.Head)]
    [InlineData(90f, InjuryType.Head)]
    [InlineData(90.01f, InjuryType.Arm)]
    public void Three_in_four_injuries_are_to_a_leg(float draw, InjuryType type)
    {
        // The draw runs on a scale of 100 and each upper bound belongs to the lower band: up to 75
        // is a leg, up to 90 the head, and the rest an arm, a split of 75, 15 and 10.
        Assert.Equal(type, InjuryManager.InjuryTypeOf(draw));
    }

    [Fact]
    public void The_sturdiest_player_is_never_hurt_and_the_frailest_rarely()
    {
        using var t = new TestGame(seed: 2);
        var manager = t.Game.InjuryManager;
        // About 1485 injuries are expected in 200,000 checks, and the accepted range is 1280 to
        // 1680. A much smaller sample would need a wider range to pass reliably.
        const int checks = 200_000;

        Assert.All(Enumerable.Range(0, 20_000), _ => Assert.Null(manager.CheckInjury(99)));
        var hurt = Enumerable.Range(0, checks).Count(_ => manager.CheckInjury(0) is not null);
        // 99 in 100 draws pass the grade, then 0.75 in 100 pass the second draw: 0.74 per cent.
        Assert.InRange(hurt / (double)checks, 0.0064, 0.0084);
    }

    [Fact]
    public void A_head_injury_is_always_a_concussion()
    {
        using var t = new TestGame();
        foreach (var grade in new[] { 0, 50, 99 })
        {
            // The head has a single row in the table, so the draw must end there whatever the
            // grade.
            Assert.Equal("Concussion", t.Game.InjuryManager.GetRandInjury(InjuryType.Head, grade)!.Name);
        }
    }

    [Fact]
    public void A_sturdy_player_who_is_hurt_falls_through_to_the_last_row()
    {
        using var t = new TestGame(seed: 6);
        var manager = t.Game.InjuryManager;

        // At grade 100 no earlier row stops the draw, so it ends on the last leg row, the Achilles
        // Tear with identifier 10. At grade 0 it can stop sooner, which the second sample shows.
        Assert.All(Enumerable.Range(0, 500), _ => Assert.Equal("Achilles Tear", manager.GetRandInjury(InjuryType.Leg, 100)!.Name));
        var names = Enumerable.Range(0, 500).Select(_ => manager.GetRandInjury(InjuryType.Leg, 0)!.Name).ToHashSet();
        Assert.Contains("Sprained Ankle", names);
    }

    [Fact]
    public void An_empty_body_part_has_no_injury()
    {
        using var t = new TestGame();
        t.Game.InjuryManager.Injuries.RemoveAll(i => i.Type == InjuryType.Head);
        // With no row to choose from the result is null, not an exception, so callers have to
        // allow for it.
        Assert.Null(t.Game.InjuryManager.GetRandInjury(InjuryType.Head, 10));
    }

    [Fact]
    public void Injury_length_grows_week_by_week_against_the_grade_within_the_rows_bounds()
    {
        using var t = new TestGame(seed: 12);
        var manager = t.Game.InjuryManager;
        var tibia = manager.Injuries[9];
        var groin = manager.Injuries[4];

        // Grade 99 never adds a week here, so the length stays at the row's minimum of 100.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal(100, manager.GetInjuryLength(tibia, 99)));
        Assert.All(Enumerable.Range(0, 500), _ => Assert.InRange(manager.GetInjuryLength(groin, 30), 5, 10));
        // Each of 50 weeks stops with a chance of 1 in 100, so the full length comes up in 0.99^50, about 60 per cent.
        var full = Enumerable.Range(0, 5000).Count(_ => manager.GetInjuryLength(tibia, 0) == 150);
        // 0.99^50 is about 0.605. With 5000 draws the share strays by roughly 0.007, so the range
        // leaves about five times that on either side.
        Assert.InRange(full / 5000.0, 0.57, 0.64);
    }

    [Fact]
    public void A_week_heals_every_player_but_season_ending_injuries()
    {
        using var t = new TestGame();
        var game = t.Game;
        var shortInjury = Add(game, "Short1");
        // A length of 2 is used up by the two passes below, and the type then returns to -1, the
        // value for no injury. The 120 weeks of the other player must not count down at all.
        shortInjury.AddInjury(1, 2);
        var longInjury = Add(game, "Long01");
        longInjury.AddInjury(9, 120);

        game.InjuryManager.AdvanceInjuries();
        game.InjuryManager.AdvanceInjuries();

        Assert.Equal(-1, shortInjury.InjuryType);
        Assert.Equal(120, longInjury.InjuryLength);
    }

    [Fact]
    public void Clearing_status_effects_heals_everyone_and_cools_every_streak()
    {
        using var t = new TestGame();
        var player = Add(t.Game, "Plyr01");
        // 140 weeks is a length that clearing has to remove as well, unlike the weekly pass, which
        // leaves a length of 120 as it is.
        player.AddInjury(9, 140);
        player.PlayThroughInjury = true;
        player.Streak = -4;

        t.Game.InjuryManager.ClearStatusEffects();

        Assert.Equal((-1, 0, false, 0), (player.InjuryType, player.InjuryLength, player.PlayThroughInjury, player.Streak));
    }

    [Theory]
    [InlineData(5, 3, RedshirtStatus.NoRedshirt, true)]
    [InlineData(120, 0, RedshirtStatus.NoRedshirt, true)]
    [InlineData(5, 4, RedshirtStatus.NoRedshirt, false)]
    [InlineData(5, 2, RedshirtStatus.PreviousRedshirt, false)]
    [InlineData(5, 2, RedshirtStatus.CurrentRedshirt, false)]
    [InlineData(0, 1, RedshirtStatus.NoRedshirt, false)]
    public void A_player_hurt_within_three_games_gets_a_medical_redshirt(int weeksLeft, int games, RedshirtStatus before, bool given)
    {
        var log = new GameLog();
        using var t = new TestGame(log: log);
        var player = Add(t.Game, "Plyr01");
        // Type and length are set together: 0 weeks goes with type -1, so that row describes a
        // healthy player.
        player.InjuryType = weeksLeft > 0 ? 3 : -1;
        player.InjuryLength = weeksLeft;
        player.SeasonStats.Games = games;
        player.Redshirt = before;

        t.Game.InjuryManager.ApplyMedicalRedshirts();

        Assert.Equal(given ? RedshirtStatus.CurrentRedshirt : before, player.Redshirt);
        // The status alone cannot decide the CurrentRedshirt row, since it reads the same before
        // and after. The list shows that no new redshirt was granted.
        Assert.Equal(given, t.Game.InjuryManager.MedicalRedshirts.Contains("Plyr01"));
        // The line is logged even when the count is 0.
        Assert.Contains((LogLevel.Info, $"Applied {(given ? 1 : 0)} medical redshirts"), log.Recent());
    }

    [Fact]
    public void Medical_redshirts_are_those_of_the_latest_season_only()
    {
        using var t = new TestGame();
        var player = Add(t.Game, "Plyr01");
        player.AddInjury(3, 8);
        t.Game.InjuryManager.ApplyMedicalRedshirts();

        // After this he no longer qualifies, so an empty list proves that the second call drops
        // the entries of the first instead of adding to them.
        player.AdvancePlayer();
        t.Game.InjuryManager.ApplyMedicalRedshirts();

        Assert.Empty(t.Game.InjuryManager.MedicalRedshirts);
    }

    /// <summary>
    /// Registers the player under a known identifier and returns the same object, so tests can set
    /// and read his state without looking him up again.
    /// </summary>
    private static Player Add(GameManager game, string id)
    {
        var player = new Player { PlayerID = id };
        game.PlayerManager.AddPlayer(player);
        return player;
    }
}
