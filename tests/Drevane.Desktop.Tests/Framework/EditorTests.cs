/*
 * Tests the person and team editors by themselves, shown through ControlScreen on an object that
 * the test holds. Each editor is given a callback that counts its changes, and the tests read that
 * count beside the object's fields. Input that is accepted writes to the object and raises the
 * count; input that is refused does neither, and building the editor does not count as a change.
 */
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Drevane.Desktop.Ui.Editors;
using Drevane.Game.League;

namespace Drevane.Desktop.Tests.Framework;

public sealed class EditorTests
{
    // A text box reports a change once the window has run; the player's typing works the same way.
    private static void Set(UiDriver app, TextBox box, string text)
    {
        box.Text = text;
        app.Settle();
    }

    [AvaloniaFact]
    public void The_coach_editor_writes_each_edit_into_its_copy_and_a_new_race_resets_the_look_and_the_ranges()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        var coach = new Coach { FirstName = "Ann", LastName = "Lee" };
        coach.Avatar.Create(AvatarType.Coach, 0, 3, 4, 2, 1, false, 1, true, -1);
        var changes = 0;
        ControlScreen.Show(app, () => PersonEditor.ForCoach(app.Host, coach, () => new Border(), () => changes++));
        Assert.Equal(0, changes);
        Assert.Equal("Ann", app.TextOf("FirstName"));
        // A coach's hair slider reaches below zero by the number of old hair colours, so three of
        // them would start it at -3. A player's slider starts at 0, as the next test checks.
        Assert.Equal(-game.AvatarManager.OldHair.Count, app.Find<Slider>("HairColorSlider").Minimum);

        // The arrow keys move a slider a step at a time.
        app.Click("RaceSlider");
        var race = coach.Avatar.Race;
        // Race 0 is the lowest, so from there the slider can only go right. From any other it goes
        // left, so the key press has room to move.
        app.Press(race == 0 ? Key.Right : Key.Left);
        Assert.NotEqual(race, coach.Avatar.Race);
        Assert.Equal((0, 0, 0), (coach.Avatar.SkinTone, coach.Avatar.Hair, coach.Avatar.HairColor));
        Assert.Equal(0, app.Find<Slider>("SkinToneSlider").Value);
        // The slider holds an index into the new race's hair list, so a race with five styles
        // gives a maximum of 4.
        Assert.Equal(game.AvatarManager.AvatarRaces[coach.Avatar.Race].Hair.Count - 1, app.Find<Slider>("HairSlider").Maximum);
        Assert.True(changes > 0);

        // The race change has already raised the count, so it starts again here. TypeInto adds to
        // the text, turning "Lee" into "Leex" with one letter and one change.
        changes = 0;
        app.TypeInto("LastName", "x");
        Assert.Equal("Leex", coach.LastName);
        Assert.Equal(1, changes);
    }

    [AvaloniaFact]
    public void A_player_takes_only_a_free_jersey_number_or_his_own()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        LeagueFixture.Start(game);
        var team = game.GameInfo.GetTeam()!;
        var roster = team.Roster.Select(id => game.PlayerManager.GetPlayer(id)!).ToList();
        var player = roster[0];
        var worn = roster[1].Avatar.Number;
        var own = player.Avatar.Number;
        var changes = 0;
        ControlScreen.Show(app, () => PersonEditor.ForPlayer(app.Host, player, () => new Border(), () => changes++));
        Assert.Equal(0, app.Find<Slider>("HairColorSlider").Minimum);

        var number = app.Find<TextBox>("Number");
        Set(app, number, Drevane.Game.Core.Invariant.Str(worn));
        // A teammate's number is neither written nor reported. The same holds below for text that
        // is not a number and for an empty field.
        Assert.Equal((own, 0), (player.Avatar.Number, changes));
        Set(app, number, "1a");
        Set(app, number, "");
        Assert.Equal((own, 0), (player.Avatar.Number, changes));
        Set(app, number, Drevane.Game.Core.Invariant.Str(own));
        // His own number passes the check although it is in use, and it counts as a change even
        // though the value stays the same.
        Assert.Equal((own, 1), (player.Avatar.Number, changes));
        var free = game.TeamManager.ValidNumbers(team).First();
        Set(app, number, Drevane.Game.Core.Invariant.Str(free));
        Assert.Equal((free, 2), (player.Avatar.Number, changes));
    }

    [AvaloniaFact]
    public void The_colour_picker_and_its_hex_field_move_together_and_the_logo_follows()
    {
        using var app = new UiDriver();
        var team = new Team { Name = "Cedar Bluff", Nickname = "Herons", PrimaryColor = "#1F5FA8" };
        var changes = 0;
        ControlScreen.Show(app, () => TeamEditor.ForTeam(team, () => changes++));
        Assert.Equal(("#1F5FA8", 0), (app.TextOf("InputField"), changes));

        var hex = app.Find<TextBox>("InputField");
        Set(app, hex, "#12");
        // A half-typed colour is ignored, so the team keeps its last full one while the player is
        // still typing.
        Assert.Equal(("#1F5FA8", 0), (team.PrimaryColor, changes));
        Set(app, hex, "#2e7d32");
        // The lower-case text is stored in capitals. The count is 1, so the picker moving along
        // with the field does not report a second change.
        Assert.Equal(("#2E7D32", 1), (team.PrimaryColor, changes));
        Assert.Equal(Avalonia.Media.Color.Parse("#2E7D32"), app.Find<ColorPicker>("ColorPicker").Color);
        Assert.Equal("#2E7D32", app.Find<Drevane.Desktop.Ui.TeamLogo>("TeamIcon").Color);

        // Now the other way round: the picker is set directly, and the team and the hex field have
        // to follow.
        app.Find<ColorPicker>("ColorPicker").Color = Avalonia.Media.Color.Parse("#FF8000");
        app.Settle();
        Assert.Equal(("#FF8000", "#FF8000"), (team.PrimaryColor, app.TextOf("InputField")));

        Set(app, app.Find<TextBox>("Name"), "Lakeside");
        Assert.Equal("L", app.Find<Drevane.Desktop.Ui.TeamLogo>("TeamIcon").Letter);
    }
}
