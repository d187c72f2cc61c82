/*
 * Checks a player's save line and the rules that change his state between games and seasons. The
 * save tests write a line with Output, sometimes alter its text, and read it with Load, which
 * returns false for a line it rejects. The others set up a player in memory, call one operation on
 * injuries, redshirts, energy or a league reset, and compare the resulting fields. An InjuryType
 * of -1 means no injury throughout. Static helpers for chemistry, class names and redshirt marks
 * are checked by their return values alone.
 */
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Game.Tests.League.Players;

public class PlayerTests
{
    /// <summary>
    /// A fresh statistics group starts with an empty text field, hence the leading comma, followed
    /// by 23 zeros.
    /// </summary>
    private static readonly string _freshBox = "," + string.Join(',', Enumerable.Repeat("0", 23));

    [Fact]
    public void A_new_player_writes_his_defaults_and_reads_back_equal()
    {
        using var t = new TestGame();
        var line = new Player().Output(t.Game);

        var ratings = "[" + string.Join(',', Enumerable.Repeat("45", 17)) + "]";
        // The expected line is spelled out in full because it fixes the save format: a change in
        // the order, number or defaults of the fields breaks it. After eleven plain fields come
        // the ratings, three statistics groups and the avatar, each in brackets, then five plain
        // fields with -1 for no injury.
        Assert.Equal(
            $",,,,72,160,,,0,1,0,{ratings},[{_freshBox}],[{_freshBox}],[{_freshBox}],[0,0,0,0,0,0,0,0,0,0],0,-1,0,0,0",
            line);

        var copy = new Player();
        Assert.True(copy.Load(t.Game, line));
        Assert.Equal(line, copy.Output(t.Game));
    }

    /// <summary>
    /// Fields get values that differ from their defaults, so one that Output or Load drops shows up
    /// as a default in the copy.
    /// </summary>
    [Fact]
    public void Every_saved_field_survives_a_round_trip()
    {
        using var t = new TestGame();
        var player = new Player
        {
            PlayerID = "Ab3dE9",
            TeamID = "Tm0001",
            Height = 81,
            Weight = 245,
            Position = Position.PF,
            CollegiateClass = ClassYear.Junior,
            Redshirt = RedshirtStatus.PreviousRedshirt,
            Streak = -3,
            InjuryType = 9,
            InjuryLength = 120,
            PlayThroughInjury = true,
            Minutes = 22,
        };
        player.SetName("Marcus", "Delaney");
        player.SetLocation("OH", "Dayton");
        for (var r = 0; r < Player.RatingCount; r++)
        {
            // Multiples of 6 run from 0 to 96, so each rating has its own value and none is
            // clamped. Injury, the last at index 16, must therefore read 96.
            player.SetRating((RatingType)r, r * 6);
        }
        player.Avatar.Number = 23;
        player.Avatar.Hair = -1;
        player.Avatar.Headband = true;
        player.GameStats.MatchupID = "Gm0001";
        player.GameStats.Points = 17;
        player.SeasonStats.Games = 12;
        player.CareerStats.Assists = 140;

        var line = player.Output(t.Game);
        var copy = new Player();
        Assert.True(copy.Load(t.Game, line));

        Assert.Equal(line, copy.Output(t.Game));
        // Equal lines alone would not reveal a field that Output leaves out, as it would be
        // missing from both. The fields are therefore compared with literal values as well.
        Assert.Equal(("Ab3dE9", "Tm0001", "Marcus Delaney", "OH", "Dayton"), (copy.PlayerID, copy.TeamID, copy.GetName(), copy.State, copy.City));
        Assert.Equal((81, 245, Position.PF, ClassYear.Junior, RedshirtStatus.PreviousRedshirt), (copy.Height, copy.Weight, copy.Position, copy.CollegiateClass, copy.Redshirt));
        Assert.Equal((-3, 9, 120, true, 22), (copy.Streak, copy.InjuryType, copy.InjuryLength, copy.PlayThroughInjury, copy.Minutes));
        Assert.Equal(96, copy.Ratings[(int)RatingType.Injury]);
        Assert.Equal(("Gm0001", 17, 12, 140), (copy.GameStats.MatchupID, copy.GameStats.Points, copy.SeasonStats.Games, copy.CareerStats.Assists));
        Assert.Equal((23, -1, true), (copy.Avatar.Number, copy.Avatar.Hair, copy.Avatar.Headband));
    }

    /// <summary>
    /// The count must match exactly: one rating too few or too many makes the whole load fail.
    /// </summary>
    [Theory]
    [InlineData(16, false)]
    [InlineData(18, false)]
    [InlineData(17, true)]
    public void The_ratings_group_must_hold_seventeen_numbers(int count, bool loads)
    {
        using var t = new TestGame();
        var line = WithRatings(t.Game, string.Join(',', Enumerable.Repeat("50", count)));
        Assert.Equal(loads, new Player().Load(t.Game, line));
    }

    /// <summary>
    /// A rating outside 0 to 100 does not make the line invalid. It is pulled to the nearest limit,
    /// 130 to 100 and -5 to 0, and the load still succeeds.
    /// </summary>
    [Fact]
    public void Ratings_out_of_range_load_clamped()
    {
        using var t = new TestGame();
        var values = Enumerable.Repeat("50", 17).ToArray();
        values[0] = "130";
        values[1] = "-5";
        var player = new Player();

        Assert.True(player.Load(t.Game, WithRatings(t.Game, string.Join(',', values))));

        Assert.Equal(100, player.Ratings[0]);
        Assert.Equal(0, player.Ratings[1]);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    public void Only_a_one_means_playing_through_an_injury(string flag, bool expected)
    {
        using var t = new TestGame();
        var line = new Player().Output(t.Game);
        // Splitting also cuts the bracketed groups apart, so the flag is counted from the end,
        // where only plain fields stand. Joining with commas restores the groups unchanged.
        var fields = line.Split(',');
        // The flag is the second last value of the line.
        fields[^2] = flag;
        var player = new Player();
        Assert.True(player.Load(t.Game, string.Join(',', fields)));
        Assert.Equal(expected, player.PlayThroughInjury);
    }

    /// <summary>
    /// The last case has the right number of fields and groups, but a height that is no number and
    /// a ratings group of one value. Load must answer with false rather than throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a,b,c")]
    [InlineData("x,,F,L,tall,160,City,OH,0,1,0,[1],[],[],[],[],0,-1,0,0,0")]
    public void A_damaged_line_fails_to_load(string line)
    {
        using var t = new TestGame();
        Assert.False(new Player().Load(t.Game, line));
    }

    /// <summary>
    /// Twelve inches make a foot and the rest follows as inches, so 71 is 5 × 12 + 11. An even 72
    /// still shows its 0 inches.
    /// </summary>
    [Theory]
    [InlineData(72, "6'0\"")]
    [InlineData(71, "5'11\"")]
    [InlineData(75, "6'3\"")]
    public void Height_reads_in_feet_and_inches(int inches, string text)
    {
        Assert.Equal(text, new Player { Height = inches }.GetHeight());
    }

    /// <summary>
    /// Values past a limit become that limit, 5 going up to 10 and 120 down to 100; 47.5 lies
    /// between them and keeps its fraction.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f)]
    [InlineData(120f, 100f)]
    [InlineData(47.5f, 47.5f)]
    public void Energy_stays_between_ten_and_a_hundred(float given, float kept)
    {
        var player = new Player();
        player.UpdateEnergy(given);
        Assert.Equal(kept, player.Energy);
    }

    /// <summary>
    /// AddInjury does nothing while an injury is present: type and length stay, and so does the
    /// choice to play through it.
    /// </summary>
    [Fact]
    public void An_injured_player_takes_no_second_injury()
    {
        var player = new Player();
        player.AddInjury(3, 15);
        player.PlayThroughInjury = true;

        player.AddInjury(0, 7);

        Assert.Equal((3, 15, true), (player.InjuryType, player.InjuryLength, player.PlayThroughInjury));
    }

    /// <summary>
    /// One call takes off one week. From 1 the length reaches 0, which also sets the type to -1 and
    /// drops the play-through flag; from 2 the injury goes on with 1 week left. Lengths of 100 and
    /// 150 are not counted down at all.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(2, 4, 1)]
    [InlineData(100, 4, 100)]
    [InlineData(150, 4, 150)]
    public void Healing_counts_weeks_down_except_for_season_ending_injuries(int length, int typeAfter, int lengthAfter)
    {
        var player = new Player();
        player.AddInjury(4, length);
        player.PlayThroughInjury = true;

        player.HealInjury();

        Assert.Equal((typeAfter, lengthAfter), (player.InjuryType, player.InjuryLength));
        Assert.Equal(typeAfter >= 0, player.PlayThroughInjury);
    }

    [Fact]
    public void Clearing_an_injury_needs_an_injury_whose_time_is_up()
    {
        var running = new Player();
        running.AddInjury(2, 3);
        running.ClearInjury();
        Assert.Equal(2, running.InjuryType);

        // The length of 0 is set directly, to reach the state in which ClearInjury acts; with 3
        // weeks left, as above, it changes nothing.
        var over = new Player { InjuryType = 2, InjuryLength = 0, PlayThroughInjury = true };
        over.ClearInjury();
        Assert.Equal((-1, false), (over.InjuryType, over.PlayThroughInjury));
    }

    /// <summary>
    /// A current redshirt uses up the year: the status moves to PreviousRedshirt and the class
    /// stays. With either other status the class goes up by one and the status stays.
    /// </summary>
    [Theory]
    [InlineData(RedshirtStatus.CurrentRedshirt, ClassYear.Junior, RedshirtStatus.PreviousRedshirt, ClassYear.Junior)]
    [InlineData(RedshirtStatus.PreviousRedshirt, ClassYear.Junior, RedshirtStatus.PreviousRedshirt, ClassYear.Senior)]
    [InlineData(RedshirtStatus.NoRedshirt, ClassYear.Recruit, RedshirtStatus.NoRedshirt, ClassYear.Freshman)]
    public void A_redshirt_year_keeps_the_class(RedshirtStatus redshirt, ClassYear year, RedshirtStatus redshirtAfter, ClassYear yearAfter)
    {
        var player = new Player { Redshirt = redshirt, CollegiateClass = year };
        player.AdvancePlayer();
        Assert.Equal((redshirtAfter, yearAfter), (player.Redshirt, player.CollegiateClass));
    }

    /// <summary>
    /// A refused call returns false and leaves the status alone. PreviousRedshirt is refused by
    /// both operations, so a used redshirt can be neither given again nor taken back.
    /// </summary>
    [Theory]
    [InlineData(RedshirtStatus.NoRedshirt, true, false)]
    [InlineData(RedshirtStatus.CurrentRedshirt, false, true)]
    [InlineData(RedshirtStatus.PreviousRedshirt, false, false)]
    public void Redshirts_are_given_once_and_only_this_years_revoked(RedshirtStatus status, bool canAdd, bool canRemove)
    {
        var adding = new Player { Redshirt = status };
        Assert.Equal(canAdd, Redshirt.AddRedshirt(adding));
        Assert.Equal(canAdd ? RedshirtStatus.CurrentRedshirt : status, adding.Redshirt);

        var removing = new Player { Redshirt = status };
        Assert.Equal(canRemove, Redshirt.RemoveRedshirt(removing));
        Assert.Equal(canRemove ? RedshirtStatus.NoRedshirt : status, removing.Redshirt);
    }

    /// <summary>
    /// A redshirt from an earlier year survives the reset, while a current one is taken away.
    /// Fouls, energy and court position return to 0, 100 and -1 with the rest.
    /// </summary>
    [Theory]
    [InlineData(RedshirtStatus.PreviousRedshirt, RedshirtStatus.PreviousRedshirt)]
    [InlineData(RedshirtStatus.CurrentRedshirt, RedshirtStatus.NoRedshirt)]
    public void A_new_league_makes_everyone_a_healthy_freshman_with_clean_statistics(RedshirtStatus before, RedshirtStatus after)
    {
        var player = new Player
        {
            CollegiateClass = ClassYear.Senior,
            Redshirt = before,
            Streak = 4,
            Fouls = 3,
            Energy = 40,
        };
        player.AddInjury(9, 120);
        player.PlayThroughInjury = true;
        player.CareerStats.Points = 800;
        player.SeasonStats.Points = 90;
        player.GameStats.Points = 9;

        player.NewGameReset();

        Assert.Equal((ClassYear.Freshman, after, 0), (player.CollegiateClass, player.Redshirt, player.Streak));
        Assert.Equal((-1, 0, false), (player.InjuryType, player.InjuryLength, player.PlayThroughInjury));
        Assert.Equal((0, 0, 0), (player.CareerStats.Points, player.SeasonStats.Points, player.GameStats.Points));
        Assert.Equal((0, 100f, -1), (player.Fouls, player.Energy, player.CourtPosition));
    }

    /// <summary>
    /// The results fit a wheel of red, orange, yellow, green, blue and purple. The same colour is
    /// great, a neighbour good, two steps decent and the opposite colour, three steps away, bad.
    /// Red to blue is two steps by way of purple. Blue and orange appear in both orders because the
    /// order must not matter.
    /// </summary>
    [Theory]
    [InlineData(ChemistryType.Blue, ChemistryType.Orange, ChemistryValue.BadChemistry)]
    [InlineData(ChemistryType.Orange, ChemistryType.Blue, ChemistryValue.BadChemistry)]
    [InlineData(ChemistryType.Green, ChemistryType.Red, ChemistryValue.BadChemistry)]
    [InlineData(ChemistryType.Purple, ChemistryType.Yellow, ChemistryValue.BadChemistry)]
    [InlineData(ChemistryType.Red, ChemistryType.Blue, ChemistryValue.DecentChemistry)]
    [InlineData(ChemistryType.Purple, ChemistryType.Red, ChemistryValue.GoodChemistry)]
    [InlineData(ChemistryType.Orange, ChemistryType.Yellow, ChemistryValue.GoodChemistry)]
    [InlineData(ChemistryType.Green, ChemistryType.Green, ChemistryValue.GreatChemistry)]
    public void Colours_pair_by_the_wheel(ChemistryType a, ChemistryType b, ChemistryValue value)
    {
        Assert.Equal(value, Chemistry.GetChemistry(a, b));
    }

    [Fact]
    public void Class_and_position_texts_are_blank_outside_their_range()
    {
        Assert.Equal(("SO", "Sophmore", "SF"), (Class.GetAbbreviation(ClassYear.Sophmore), Class.GetName(ClassYear.Sophmore), Player.GetPositionName(Position.SF)));
        // Values cast from 5 name no class or position, and must give empty text instead of an
        // exception.
        Assert.Equal(("", "", ""), (Class.GetAbbreviation((ClassYear)5), Class.GetName((ClassYear)5), Player.GetPositionName((Position)5)));
        // The mark begins with its own space, so it can follow a class text directly.
        Assert.Equal((" (RS)", ""), (Redshirt.GetAbbreviation(RedshirtStatus.PreviousRedshirt), Redshirt.GetAbbreviation(RedshirtStatus.NoRedshirt)));
    }

    private static string WithRatings(GameManager game, string ratings)
    {
        var line = new Player().Output(game);
        // The fields before the ratings have no brackets in a new player's line, so the first pair
        // encloses the ratings. Both brackets are kept and only the text between them is replaced.
        var open = line.IndexOf('[', StringComparison.Ordinal);
        var close = line.IndexOf(']', open);
        return line[..(open + 1)] + ratings + line[close..];
    }
}
