/*
 * Covers the two jobs of GameInfo: working out the season's calendar and recruiting weeks, and
 * writing and reading the header of a save. The calendar tests fill the conferences first, because
 * the dates depend on the largest one. The header tests take the lines from Output, check or spoil
 * them, and hand them to GetInfo, which returns a summary or null, and to LoadInfo, which fills
 * the game's own info and returns whether it could.
 */
namespace Drevane.Game.Tests.Persistence;

public sealed class GameInfoTests : IDisposable
{
    private readonly TestGame _test = new(seed: 6);

    public void Dispose() => _test.Dispose();

    private GameInfo Info => _test.Game.GameInfo;

    /// <summary>A division-1 conference of the given size, and a small one outside division 1.</summary>
    private void League(int largest)
    {
        var conferences = _test.Game.ConferenceManager.Conferences;
        var big = new Conference("Big", "big", "BIG", 80, 1);
        var small = new Conference("Small", "small", "SML", 40, 0);
        big.Teams.AddRange(Enumerable.Range(0, largest).Select(i => "b" + Invariant.Str(i)));
        // With 20 teams this conference is larger than either size the tests ask for, so the dates
        // would come out differently if conferences outside division 1 counted.
        small.Teams.AddRange(Enumerable.Range(0, 20).Select(i => "s" + Invariant.Str(i)));
        conferences[big.ConferenceID] = big;
        conferences[small.ConferenceID] = small;
    }

    /// <summary>
    /// NextRecruitWeek counts the weeks still to go: week 1 expects 2 and week 8 expects 1, which
    /// lead to weeks 3 and 9. It is 0 in a recruiting week and -1 when none is left.
    /// LastRecruitWeek is 3 at both week 6 and week 8.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, false, 42, true)]
    [InlineData(1, 2, false, false, 42, true)]
    [InlineData(3, 0, true, false, 0, true)]
    [InlineData(6, 0, true, false, 3, true)]
    [InlineData(8, 1, false, false, 3, true)]
    [InlineData(42, 0, true, true, 39, true)]
    [InlineData(43, 1, false, true, 39, true)]
    [InlineData(44, 0, true, true, 39, true)]
    [InlineData(45, 0, true, false, 42, false)]
    [InlineData(46, -1, false, false, 42, false)]
    [InlineData(-1, 4, false, false, 42, false)]
    public void The_calendar_of_a_league_whose_largest_conference_has_14_teams(
        int week, int nextRecruitWeek, bool recruitingWeek, bool finalRecruiting, int lastRecruitWeek, bool canRecruit)
    {
        League(14);
        Info.Week = week;
        Assert.Equal((34, 38, 44), (Info.RegularSeasonEndDate(), Info.ConferenceTournamentEndDate(), Info.SeasonEndDate()));
        Assert.Equal(nextRecruitWeek, Info.NextRecruitWeek());
        Assert.Equal(recruitingWeek, Info.SimRecruitingWeek());
        Assert.Equal(finalRecruiting, Info.FinalRecruiting());
        Assert.Equal(lastRecruitWeek, Info.LastRecruitWeek());
        Assert.Equal(canRecruit, Info.CanRecruit());
    }

    [Fact]
    public void A_league_of_eight_team_conferences_ends_its_season_a_week_earlier()
    {
        // Eight teams need three knockout rounds where fourteen need four, which agrees with an
        // end in week 43 instead of 44.
        League(8);
        Assert.Equal(43, Info.SeasonEndDate());
    }

    [Fact]
    public void A_header_without_a_coach_reads_back_as_a_summary()
    {
        Info.SaveName = "Career";
        Info.Week = 12;
        Info.Season = 2031;
        Info.SeasonState = 1;
        Info.RelegationMode = true;
        Info.StartingTeam = "t1";
        Info.HelpScreens = ["Hub", "Roster"];
        var lines = Info.Output();
        Assert.Equal(3, lines.Count);
        Assert.Equal(Invariant.Str(GameManager.GameVersion), lines[0]);
        // A plain split also cuts inside brackets, so the places are counted from the front for
        // the name and the coach and from the end for the rest; the portrait between them takes
        // several.
        var fields = lines[1].Split(',');
        Assert.Equal(["Career", "Not", "Found", ""], [fields[0], fields[2], fields[3], fields[4]]);
        // The record's two numbers take two of the comma-separated places.
        Assert.Equal(["Unemployed", "#1c1c1c", "12", "2031", "[0", "0]", "1", "0", "t1", "1"], fields[^10..]);
        Assert.Equal("HelpScreens,Hub,Roster", lines[2]);

        // The lines hold the name "Career" and no suffix, so QuickSave and the file name must come
        // from the first argument.
        var save = Info.GetInfo("Career_QuickSave", lines)!;
        Assert.True(save.QuickSave);
        Assert.False(save.AutoSave);
        Assert.Equal("Career_QuickSave", save.GetFilename());
        Assert.Equal((12, 2031, true, "t1"), (save.Week, save.Season, save.RelegationMode, save.StartingTeam));
        Assert.Equal(["Hub", "Roster"], save.HelpScreens);

        // Cleared first, so that the values checked after LoadInfo can only have come from the
        // lines.
        Info.ClearInfo();
        Assert.Equal((GameInfo.DefaultSaveName, 2020, 0, 0, "", ""), (Info.SaveName, Info.Season, Info.Week, Info.SeasonState, Info.CoachID, Info.StartingTeam));
        Assert.Empty(Info.HelpScreens);
        Assert.True(Info.LoadInfo(lines));
        Assert.Equal(("Career", 12, 1, true), (Info.SaveName, Info.Week, Info.SeasonState, Info.RelegationMode));
    }

    /// <summary>
    /// The cases expect blank entries and repeats to be dropped, and a line with another first word
    /// to give an empty list instead of an error.
    /// </summary>
    [Theory]
    [InlineData("HelpScreens,", new string[0])]
    [InlineData("HelpScreens,Hub,,Roster", new[] { "Hub", "Roster" })]
    [InlineData("HelpScreens,Hub,Hub", new[] { "Hub" })]
    [InlineData("Screens,Hub", new string[0])]
    public void The_help_screens_line_never_fails(string line, string[] screens) =>
        Assert.Equal(screens, GameInfo.LoadHelpScreens(line));

    /// <summary>
    /// Each text is both the case's name and the key of the switch below. A name without a branch
    /// there would leave the header intact, and the test would fail on a summary that is not null.
    /// </summary>
    public static TheoryData<string> BrokenHeaders => new()
    {
        "fewer lines",
        "version not a number",
        "14 fields",
        "week not a number",
        "portrait that does not read",
        "record that does not read",
    };

    [Theory]
    [MemberData(nameof(BrokenHeaders))]
    public void A_header_that_does_not_read_is_no_summary(string fault)
    {
        var lines = Info.Output();
        var fields = lines[1].Split(',').ToList();
        switch (fault)
        {
            case "fewer lines":
                lines.RemoveAt(2);
                break;
            case "version not a number":
                lines[0] = "v1";
                break;
            case "14 fields":
                // Takes out the starting team. The header has 15 fields when a bracketed group
                // counts as one, so 14 remain.
                fields.RemoveAt(fields.Count - 2);
                break;
            case "week not a number":
                // Eighth from the end is the week, after the season, the two record pieces and the
                // four closing values are counted back.
                fields[^8] = "twelve";
                break;
            case "portrait that does not read":
                // The portrait fills ten pieces from index 5 on and is replaced by a group of two.
                // The line is then split again, because the join below would otherwise write the
                // old pieces back.
                lines[1] = lines[1].Replace(string.Join(',', fields.Skip(5).Take(10)), "[1,2]", StringComparison.Ordinal);
                fields = [.. lines[1].Split(',')];
                break;
            case "record that does not read":
                // The record's brackets stay balanced, so the line still splits into the right
                // number of fields and only the contents are unreadable.
                fields[^6] = "[x";
                fields[^5] = "y]";
                break;
        }
        if (fault is not ("fewer lines" or "version not a number"))
        {
            lines[1] = string.Join(',', fields);
        }
        Assert.Null(Info.GetInfo("", lines));
        Assert.False(Info.LoadInfo(lines));
    }

    [Fact]
    public void A_time_stamp_past_2038_reads()
    {
        var lines = Info.Output();
        var fields = lines[1].Split(',');
        // Larger than int.MaxValue, 2147483647, so the time stamp has to be read as a long.
        fields[1] = "4102444800";
        lines[1] = string.Join(',', fields);
        Assert.Equal(4102444800L, Info.GetInfo("", lines)!.Timestamp);
    }
}
