/*
 * Checks the record books, lists of twenty entries that each keep a holder, a context and the best
 * value so far. Updates come from a Stats box score or from an array of candidate values in the
 * order of Entries, and a value replaces an entry only when it is higher. Books are written and
 * read as bracketed entries joined by commas. The last test follows the books of a team and a
 * conference through the start of a season.
 */
using Drevane.Game.League;

namespace Drevane.Game.Tests.League;

public class RecordListTests
{
    [Fact]
    public void A_record_falls_only_to_a_higher_value()
    {
        var book = new RecordList();
        book.UpdateRecords(new Stats { Points = 35 }, RecordType.Person, "Old Holder", "vs A (2020)");

        // A tie leaves the entry untouched, so the first to reach a value keeps the record.
        book.UpdateRecords(new Stats { Points = 35 }, RecordType.Person, "Tie Maker", "vs B (2021)");
        Assert.Equal(("Old Holder", "vs A (2020)", 35f), (book.Points.PersonName, book.Points.Info, book.Points.Value));

        book.UpdateRecords(new Stats { Points = 36 }, RecordType.Person, "New Holder", "vs C (2022)");
        Assert.Equal(("New Holder", "vs C (2022)", 36f), (book.Points.PersonName, book.Points.Info, book.Points.Value));
    }

    [Fact]
    public void Each_category_takes_its_own_value_from_the_box_score()
    {
        // Games and Turnovers have no category. Their 9 occurs nowhere in the expected list, so it
        // would stand out if either slipped into an entry.
        var stats = new Stats
        {
            Points = 20,
            FieldGoalMade = 8,
            FieldGoalAttempted = 15,
            TwoPointersMade = 6,
            TwoPointersAttempted = 10,
            ThreePointersMade = 2,
            ThreePointersAttempted = 5,
            FreeThrowsMade = 2,
            FreeThrowsAttempted = 3,
            OffensiveRebounds = 3,
            DefensiveRebounds = 5,
            Assists = 4,
            Steals = 1,
            Blocks = 7,
            Fouls = 4,
            SecondsPlayed = 1500,
            QuadrupleDouble = 1,
            TripleDouble = 2,
            DoubleDouble = 3,
            Games = 9,
            Turnovers = 9,
        };
        var book = new RecordList();
        book.UpdateRecords(stats, RecordType.Person, "P", "");
        // The order is that of Entries, which candidate arrays also follow. Two values are
        // derived: total rebounds are 3 + 5 = 8, and 1500 seconds are 25 minutes.
        Assert.Equal(
            [20f, 8, 15, 6, 10, 2, 5, 2, 3, 3, 5, 8, 4, 1, 7, 4, 25, 1, 2, 3],
            book.Entries.Select(e => e.Value));
        Assert.Equal((3f, 5f, 8f), (book.OffRebounds.Value, book.DefRebounds.Value, book.TotalRebounds.Value));
    }

    [Fact]
    public void A_box_score_that_beats_a_single_category_sets_that_record_alone()
    {
        using var t = new TestGame();
        var player = TinyLeague.AddPlayer(t.Game, "P1", "", Position.C, "Moss");
        // The book starts with 5 everywhere. Each candidate array then offers 4, which loses,
        // except for a 6 in one category, so any value or context written to the wrong slot shows
        // up.
        var held = Enumerable.Repeat(5f, RecordList.Categories).ToArray();
        for (var category = 0; category < RecordList.Categories; category++)
        {
            var book = new RecordList();
            book.UpdateRecords(held, player, new RecordInfo(season: 2020));
            var candidates = Enumerable.Repeat(4f, RecordList.Categories).ToArray();
            candidates[category] = 6f;
            book.UpdateRecords(candidates, player, new RecordInfo(season: 2021));

            var expected = held.ToArray();
            expected[category] = 6f;
            Assert.Equal(expected, book.Entries.Select(e => e.Value));
            Assert.Equal("(2021)", book.Entries[category].Info);
            // The season text marks entries set by the second update, and exactly one may carry
            // it.
            Assert.Single(book.Entries, e => e.Info == "(2021)");
        }
    }

    /// <summary>
    /// Code that took an entry before Clear can go on reading it: neither the emptying nor a later
    /// record in the same book, 12 here, changes its 30.
    /// </summary>
    [Fact]
    public void An_entry_taken_before_the_book_is_emptied_keeps_its_record()
    {
        var book = new RecordList();
        book.UpdateRecords(new Stats { Points = 30 }, RecordType.Person, "Ann Lee", "");
        var old = book.Points;
        book.Clear();
        Assert.Equal((30f, 0f), (old.Value, book.Points.Value));

        book.UpdateRecords(new Stats { Points = 12 }, RecordType.Person, "Bo Day", "");
        Assert.Equal((30f, 12f), (old.Value, book.Points.Value));
    }

    /// <summary>
    /// A started minute counts as a whole one. 2400 seconds are exactly 40 minutes, and a single
    /// second more makes 41.
    /// </summary>
    [Theory]
    [InlineData(2399, 40)]
    [InlineData(2400, 40)]
    [InlineData(2401, 41)]
    [InlineData(1, 1)]
    public void Minutes_round_up(int seconds, float minutes)
    {
        var book = new RecordList();
        book.UpdateRecords(new Stats { SecondsPlayed = seconds }, RecordType.Person, "P", "");
        Assert.Equal(minutes, book.Minutes.Value);
    }

    /// <summary>
    /// A value of 0 is not higher than the 0 of an empty entry, so a person with no statistics
    /// never gets his name into a new book.
    /// </summary>
    [Fact]
    public void An_empty_box_score_leaves_a_new_book_empty()
    {
        using var t = new TestGame();
        var book = new RecordList();
        var before = book.Output(t.Game, RecordType.Person);
        book.UpdateRecords(new Stats(), RecordType.Person, "P", "ctx");
        Assert.Equal(before, book.Output(t.Game, RecordType.Person));
        Assert.Equal(string.Join(",", Enumerable.Repeat("[,,0.000]", 20)), before);
    }

    [Fact]
    public void A_book_round_trips_with_three_decimals()
    {
        using var t = new TestGame();
        var book = new RecordList();
        book.UpdateRecords(new Stats { Points = 41, Assists = 12, SecondsPlayed = 2450 }, RecordType.Person, "Ann Lee", "vs Rivals (2021)");
        // The other values are whole numbers, as 2450 seconds round up to 41 minutes. This 7.25
        // shows that a fraction survives the three decimals too.
        book.Steals.Update(RecordType.Person, "Bo Day", "(2020)", 7.25f);
        var line = book.Output(t.Game, RecordType.Person);
        Assert.StartsWith("[Ann Lee,vs Rivals (2021),41.000],", line);

        var read = new RecordList();
        Assert.True(read.Load(t.Game, RecordType.Person, line));
        Assert.Equal(line, read.Output(t.Game, RecordType.Person));
        Assert.Equal(("Bo Day", 7.25f), (read.Steals.PersonName, read.Steals.Value));
    }

    /// <summary>
    /// Load fills the book as it reads and takes nothing back on failure. The fourth entry has no
    /// number, so the result is false, yet the first entry already holds Ann Lee. A caller that
    /// gets false must not take the book for unchanged.
    /// </summary>
    [Fact]
    public void A_bad_entry_stops_the_read_with_the_entries_before_it_kept()
    {
        using var t = new TestGame();
        var entries = Enumerable.Repeat("[,,0.000]", 20).ToArray();
        entries[0] = "[Ann Lee,x,30.000]";
        entries[3] = "[Bo Day,y,lots]";
        var read = new RecordList();
        Assert.False(read.Load(t.Game, RecordType.Person, string.Join(",", entries)));
        Assert.Equal("Ann Lee", read.Points.PersonName);

        Assert.False(read.Load(t.Game, RecordType.Person, string.Join(",", entries.Take(19))));
    }

    [Fact]
    public void A_holder_shows_the_person_else_the_team_else_NA()
    {
        using var t = new TestGame();
        TinyLeague.AddTeam(t.Game, "TM1");
        var entry = new StatRecord();
        Assert.Equal("NA", entry.GetName(t.Game));

        // For a team record the entry keeps the ID and looks the name up in the game when asked.
        // Output therefore writes TM1, not the full name.
        entry.Update(RecordType.Team, "TM1", "", 5);
        Assert.Equal("TM1 Owls", entry.GetName(t.Game));
        Assert.Equal("TM1,,5.000", entry.Output(t.Game, RecordType.Team));

        // A person's record also clears the team ID, so the entry never names a holder of each
        // kind at once.
        entry.Update(RecordType.Person, "Cy Young", "", 6);
        Assert.Equal(("Cy Young", ""), (entry.GetName(t.Game), entry.TeamID));
    }

    /// <summary>
    /// The text joins up to three parts with spaces: the team, the opponent after "vs" and the
    /// season in brackets. A null part drops out along with its space, so nothing at all gives an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData(null, "Rivals", 2021, "vs Rivals (2021)")]
    [InlineData(null, null, 2021, "(2021)")]
    [InlineData(null, null, null, "")]
    [InlineData(null, "Rivals", null, "vs Rivals")]
    [InlineData("Home U", "Rivals", null, "Home U vs Rivals")]
    [InlineData("Home U", null, null, "Home U")]
    [InlineData("Home U", "Rivals", 2021, "Home U vs Rivals (2021)")]
    [InlineData("Home U", null, 2021, "Home U (2021)")]
    public void Record_contexts_read_as_the_record_books_show_them(string? team, string? opponent, int? season, string text)
    {
        Assert.Equal(text, new RecordInfo(team, opponent, season).Text());
    }

    [Fact]
    public void A_player_who_sets_a_record_is_named_with_its_context()
    {
        using var t = new TestGame();
        var player = TinyLeague.AddPlayer(t.Game, "P1", "", Position.C, "Moss");
        var book = new RecordList();
        book.UpdateRecords(new Stats { Blocks = 4 }, player, new RecordInfo("Home U", "Rivals", 2020));
        Assert.Equal(("Sam Moss", "Home U vs Rivals (2020)", 4f), (book.Blocks.PersonName, book.Blocks.Info, book.Blocks.Value));
        // The box score has no points, so this entry keeps its empty name although the same call
        // set the record for blocks.
        Assert.Equal("", book.Points.PersonName);
    }

    /// <summary>
    /// Name and context are passed by reference so that they are built only when a record falls,
    /// and only once for several books. The caller starts with null and passes the same variables
    /// to each call for the same player and context.
    /// </summary>
    [Fact]
    public void A_name_and_context_kept_by_the_caller_are_built_at_the_first_record_and_shared()
    {
        using var t = new TestGame();
        var player = TinyLeague.AddPlayer(t.Game, "P1", "", Position.C, "Moss");
        var candidates = new float[RecordList.Categories];
        string? name = null;
        string? text = null;
        var info = new RecordInfo("Home U", "Rivals", 2020);

        // All candidates are 0 and beat nothing, so neither text is built and both variables stay
        // null.
        new RecordList().UpdateRecords(candidates, player, ref name, info, ref text);
        Assert.Equal((null, null), (name, text));

        candidates[0] = 30;
        var first = new RecordList();
        var second = new RecordList();
        first.UpdateRecords(candidates, player, ref name, info, ref text);
        second.UpdateRecords(candidates, player, ref name, info, ref text);
        Assert.Equal(("Sam Moss", "Home U vs Rivals (2020)"), (name, text));
        // Equal text is not enough here: the second book must hold the very string built during
        // the first update, which a second build would not give.
        Assert.Same(name, second.Points.PersonName);
        Assert.Same(text, second.Points.Info);
    }

    [Fact]
    public void A_new_season_empties_the_leaders_and_keeps_the_record_books()
    {
        using var t = new TestGame();
        var team = TinyLeague.AddTeam(t.Game, "TM1");
        var conference = TinyLeague.AddConference(t.Game, "CF1");
        var stats = new Stats { Points = 30 };
        // All ten books start with the same record, so what differs afterwards comes from
        // StartSeason alone.
        foreach (var book in new[] { team.GameLeaders, team.SeasonLeaders, team.GameRecords, team.SeasonRecords, team.CareerRecords,
                     conference.GameLeaders, conference.SeasonLeaders, conference.GameRecords, conference.SeasonRecords, conference.CareerRecords })
        {
            book.UpdateRecords(stats, RecordType.Person, "Ann Lee", "");
        }

        t.Game.StartSeason(t.Game.GameInfo.Season + 1);

        // Game and season leaders belong to one season, so each of their entries must be back to
        // no name and 0, not just the points. The record books span seasons and must keep Ann
        // Lee's 30.
        Assert.All(new[] { team.GameLeaders, team.SeasonLeaders, conference.GameLeaders, conference.SeasonLeaders },
            book => Assert.All(book.Entries, e => Assert.Equal(("", 0f), (e.PersonName, e.Value))));
        Assert.All(new[] { team.GameRecords, team.SeasonRecords, team.CareerRecords, conference.GameRecords, conference.SeasonRecords, conference.CareerRecords },
            book => Assert.Equal(("Ann Lee", 30f), (book.Points.PersonName, book.Points.Value)));
    }
}
