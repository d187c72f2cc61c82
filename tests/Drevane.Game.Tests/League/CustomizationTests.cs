/*
 * Checks the editing of teams, players, coaches and conferences through a working copy. Each test
 * builds a league in a LeagueFixture, opens an edit with one of the Customization factories,
 * changes edit.Copy and calls Apply, which returns null on success or a message when a name is
 * refused. The live object is compared afterwards, so the tests pin both what is written back and
 * what is left alone. The name rule behind the refusals, CustomNames.Accepts, has its own table of
 * cases.
 */
namespace Drevane.Game.Tests.League;

public class CustomizationTests
{
    /// <summary>
    /// The accented é is a Unicode letter and is still refused, so the rule is narrower than
    /// char.IsLetter. The empty name is refused too, which is what makes a blank field block an
    /// edit.
    /// </summary>
    [Theory]
    [InlineData("North Ridge 2", true)]
    [InlineData("A", true)]
    [InlineData("", false)]
    [InlineData("St. Mary", false)]
    [InlineData("O'Neil", false)]
    [InlineData("Wilkes-Barre", false)]
    [InlineData("Comma, Town", false)]
    [InlineData("Café", false)]
    [InlineData("Line\nBreak", false)]
    public void Typed_names_take_letters_digits_and_spaces_only(string name, bool accepted) =>
        Assert.Equal(accepted, CustomNames.Accepts(name));

    [Fact]
    public void A_team_copy_reaches_the_league_only_through_apply_and_only_its_names_and_colour()
    {
        using var league = new LeagueFixture();
        var team = league.Team(name: "Harbor");
        team.Nickname = "Gulls";
        team.PrimaryColor = "#112233";
        // 70 here against 10 on the copy: the final check still finds 70, which proves that Apply
        // passes over what is neither a name nor the colour.
        team.Prestige = 70;
        var edit = Customization.OfTeam(league.Game, team);

        edit.Copy.Name = "Bay City";
        edit.Copy.Nickname = "";
        edit.Copy.PrimaryColor = "#ABCDEF";
        edit.Copy.Prestige = 10;
        // Changed is raised by hand, so the checks below can show that a refused Apply keeps it
        // and a successful one lowers it.
        edit.MarkChanged();
        Assert.Equal(("Harbor", "Gulls", "#112233"), (team.Name, team.Nickname, team.PrimaryColor));

        // An empty nickname is refused: nothing is written and the edits wait to be corrected.
        Assert.Equal("You must enter a name and nickname for this team. You cannot use symbols in names.", edit.Apply());
        Assert.True(edit.Changed);
        Assert.Equal(("Harbor", "Gulls", "#112233"), (team.Name, team.Nickname, team.PrimaryColor));

        // Only the nickname is corrected. The other values typed before the refusal are still on
        // the copy and go through with this second Apply.
        edit.Copy.Nickname = "Herons";
        Assert.Null(edit.Apply());
        Assert.False(edit.Changed);
        Assert.Equal(("Bay City", "Herons", "#ABCDEF", 70), (team.Name, team.Nickname, team.PrimaryColor, team.Prestige));
    }

    [Fact]
    public void A_player_and_a_coach_are_written_back_whole_with_the_look_and_the_number()
    {
        using var league = new LeagueFixture();
        var team = league.Team();
        var player = league.Player(team, Position.PG, number: 3);
        player.SetName("Eli", "Stone");
        var coach = league.Coach(team);
        coach.SetName("Ada", "Marsh");
        coach.XP = 40;

        var playerEdit = Customization.OfPlayer(league.Game, player);
        playerEdit.Copy.Avatar.Number = 14;
        // Inverting the player's own value makes this a real change whatever look the fixture gave
        // him.
        playerEdit.Copy.Avatar.Headband = !player.Avatar.Headband;
        playerEdit.Copy.LastName = "Stone Jr";
        Assert.Null(playerEdit.Apply());
        Assert.Equal((14, "Stone Jr"), (player.Avatar.Number, player.LastName));
        // Comparing the saved text covers the headband as well, which has no assertion of its own.
        Assert.Equal(playerEdit.Copy.Output(league.Game), player.Output(league.Game));
        // His own number stays free to him while a copy of him wears another; a teammate's does not.
        var teammate = league.Player(team, Position.C, number: 20);
        var free = league.Game.TeamManager.ValidNumbers(team, player.PlayerID);
        Assert.Contains(14, free);
        Assert.DoesNotContain(teammate.Avatar.Number, free);
        // With no player to exempt, the 14 that Apply has just written counts as taken.
        Assert.DoesNotContain(14, league.Game.TeamManager.ValidNumbers(team));

        var coachEdit = Customization.OfCoach(league.Game, coach);
        // The full stop is the symbol that gets the last name refused.
        coachEdit.Copy.SetName("Ada", "Marsh.");
        Assert.Equal("You must enter a first and last name for this coach. You cannot use symbols in names.", coachEdit.Apply());
        Assert.Equal("Marsh", coach.LastName);
        coachEdit.Copy.SetName("Adele", "Marsh");
        coachEdit.Copy.Avatar.Clothes = 2;
        Assert.Null(coachEdit.Apply());
        // XP was never touched on the copy, so 40 shows that writing the coach back whole does not
        // reset it.
        Assert.Equal(("Adele", 2, 40), (coach.FirstName, coach.Avatar.Clothes, coach.XP));
    }

    [Fact]
    public void A_conference_takes_its_new_name_abbreviation_and_colour_and_keeps_its_teams()
    {
        using var league = new LeagueFixture();
        var conference = league.Conference("C1", name: "Coastal");
        league.Teams(conference, 3);
        var edit = Customization.OfConference(league.Game, conference);
        edit.Copy.UpdateName("Coastal Eight", "CE8");
        edit.Copy.PrimaryColor = "#00AA55";
        Assert.Null(edit.Apply());
        Assert.Equal(("Coastal Eight", "CE8", "#00AA55", 3), (conference.Name, conference.Abbreviation, conference.PrimaryColor, conference.Teams.Count));

        var again = Customization.OfConference(league.Game, conference);
        // The name is valid, so the blank abbreviation alone causes the refusal, and CE8 from the
        // first edit must survive.
        again.Copy.UpdateName("Coastal Eight", "");
        Assert.Equal("You must enter a name and an abbreviation for this conference. You cannot use symbols in names.", again.Apply());
        Assert.Equal("CE8", conference.Abbreviation);
    }
}
