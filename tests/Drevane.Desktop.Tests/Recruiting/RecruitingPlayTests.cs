using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.VisualTree;
using Drevane.Desktop.Ui;
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Desktop.Tests.Recruiting;

/// <summary>A recruiting season played through the window by clicks and keys.</summary>
public class RecruitingPlayTests
{
    [Avalonia.Headless.XUnit.AvaloniaFact]
    public void A_recruit_found_scouted_called_and_offered_joins_next_seasons_roster()
    {
        using var app = new UiDriver(seed: 5);
        var team = RecruitingLeague.Start(app);
        var game = app.Host.Game;
        var record = game.RecruitingManager.GetTeam(team.TeamID)!;
        var (state, recruit) = PickRecruit(game, team, record);
        var player = game.PlayerManager.GetPlayer(recruit.PlayerID)!;
        Assert.True(app.Host.Screens.OpenScreen("Main Game"));
        Dismiss(app, "Main Game");

        // Scout his state.
        FromHub(app, "Scout", "Scouting");
        while (!app.Has("State" + state))
        {
            app.Click("StatesPanelNext");
        }
        var scoutTime = record.ScoutTime;
        app.Click(app.Find<Border>("State" + state).GetVisualDescendants().OfType<Button>().Single());
        Assert.Contains(state, record.StatesScouted);
        Assert.True(record.ScoutTime < scoutTime);

        // Find him in the class by name and star rating.
        FromHub(app, "FindProspects", "Recruit Search");
        var found = app.Find<TextBlock>("Found").Text;
        app.Click("FilterButton");
        app.WaitForPopup(PopupTemplates.Filter);
        app.Click("State" + state);
        app.Press(Key.Escape);
        Assert.Null(app.Popup);
        Assert.Equal(found, app.Find<TextBlock>("Found").Text);
        app.Click("FilterButton");
        app.WaitForPopup(PopupTemplates.Filter);
        app.Click("LastNameInput");
        app.Type(player.LastName);
        foreach (var stars in Enumerable.Range(1, 5).Where(s => s != recruit.Stars))
        {
            app.Click(stars + "Star");
        }
        app.Click("PopupButton1");
        Assert.Null(app.Popup);
        Assert.Equal(player.LastName.ToUpperInvariant(), NameOnCard(app, 0));
        Assert.All(Cards(app), c => Assert.Contains(player.LastName.ToUpperInvariant(), c, StringComparison.Ordinal));

        // Scout his offence, then come back to the same search and put him on the board.
        app.Click("Prospect0Scout");
        Dismiss(app, "Recruit Scout");
        Assert.Equal("?", app.Find<TextBlock>("FTValue").Text);
        app.Click("OffenseScoutButton");
        Assert.Contains(app.Find<TextBlock>("FTValue").Text, new[] { "A-B", "B-C", "C-D", "D-F" });
        Assert.Equal("?", app.Find<TextBlock>("StaminaValue").Text);
        app.Press(Key.Escape);
        app.WaitForScreen("Recruit Search");
        Assert.Equal(player.LastName.ToUpperInvariant(), NameOnCard(app, 0));
        app.Click("Prospect0AddTarget");
        Assert.Equal("1/15", app.Find<TextBlock>("Targets").Text);

        // The call: pitch a topic, make a promise, offer a scholarship, book a visit.
        app.Click("Prospect0Call");
        Dismiss(app, "Recruit Call");
        var callTime = record.RecruitTime;
        app.Click("Topic1Slider");
        app.Press(Key.Home);
        app.Press(Key.Right);
        app.Press(Key.Right);
        Assert.Equal("20m", app.Find<TextBlock>("Topic1Minutes").Text);
        app.Click("Topic1Pitch");
        Assert.StartsWith("YOU GAINED ", app.Find<TextBlock>("Topic1Points").Text);
        Assert.Equal(callTime - 20, record.RecruitTime);
        Assert.Equal(RecruitingManager.Time(record.RecruitTime), app.Find<TextBlock>("RecruitTime").Text);
        Assert.False(app.Has("Topic1Slider"));
        Assert.True(app.Has("Recruited"));
        // The rest of his hour on his home: the slider goes no further than the 40 minutes left.
        app.Click("Topic0Slider");
        app.Press(Key.End);
        Assert.Equal("40m", app.Find<TextBlock>("Topic0Minutes").Text);
        app.Click("Topic0Pitch");
        Assert.Equal(TeamRecruiting.MaxWeeklyTime, record.WeeklyCalls[recruit.PlayerID].TimeSpent);
        Assert.False(app.Has("Topic2Slider"));

        // Promises go to the head of the list as they are made, so the next one to make moves down a row.
        for (var k = 0; k < 7; k++)
        {
            app.Click($"Promise{k}Button");
            Assert.True(app.Has($"Promise{k}Promised"));
        }
        Assert.Equal(7, record.GetPlayerPromises(recruit.PlayerID).Count);
        app.Click("OfferScholarshipButton");
        Assert.True(app.Has("RevokeScholarshipButton"));
        Assert.Contains(team.TeamID, recruit.Scholarships);
        BookVisitInRecruitingRound(app);
        var visit = recruit.GetVisitWeek(team.TeamID);
        Assert.True(visit > game.GameInfo.Week);
        Assert.False(app.Has("ScheduleVisitPanel"));
        Assert.Equal(0, visit % 3);
        Assert.Equal("ROUND " + visit, app.Find<TextBlock>("Visit0Week").Text);

        // Next round: the board's card leads back to him, and last round's call is repeated.
        while (game.GameInfo.Week <= 3)
        {
            SimulateRound(app);
        }
        FromHub(app, "Target", "Target Board");
        Assert.Equal(player.LastName.ToUpperInvariant(), NameOnCard(app, 0));
        app.Click("Prospect0Call");
        app.WaitForScreen("Recruit Call");
        Assert.False(app.Has("Topic1Points"));
        callTime = record.RecruitTime;
        app.Click("CallButton");
        Assert.StartsWith("YOU GAINED ", app.Find<TextBlock>("Topic1Points").Text);
        Assert.Equal(callTime - TeamRecruiting.MaxWeeklyTime, record.RecruitTime);
        Assert.False(app.Has("CallButton"));

        // Every round the board repeats the calls, until signing day comes.
        while (recruit.Committed == "")
        {
            var week = game.GameInfo.Week;
            while (game.GameInfo.Week < week + 3 && recruit.Committed == "")
            {
                SimulateRound(app);
            }
            FromHub(app, "Target", "Target Board");
            if (app.Has("CallButton"))
            {
                app.Click("CallButton");
            }
        }
        Assert.Equal(team.TeamID, recruit.Committed);
        FromHub(app, "Commits", "Commits");
        Assert.Contains(player.LastName.ToUpperInvariant(), Cards(app));
        while (game.GameInfo.Season == 2020)
        {
            SimulateRound(app);
        }
        Assert.Contains(player.PlayerID, team.Roster);
        Assert.Equal(team.TeamID, player.TeamID);
        Assert.True(app.Host.Screens.OpenScreen("Team", team.TeamID));
        app.Settle();
        while (!OnPage(app, player.LastName.ToUpperInvariant()))
        {
            Assert.True(app.Find<Button>("RosterPanelNext").IsEnabled, "He is not on the roster's pages.");
            app.Click("RosterPanelNext");
        }
    }

    /// <summary>
    /// The recruit a careful coach would go for: in a state he has not scouted yet, at the position his
    /// roster needs most next season, that the fewest other teams are after.
    /// </summary>
    private static (string State, Recruit Recruit) PickRecruit(Drevane.Game.Core.GameManager game, Team team, TeamRecruiting record)
    {
        var returning = Enum.GetValues<Position>().ToDictionary(p => p, p => team.Roster
            .Select(game.PlayerManager.GetPlayer).Count(x => x is not null && x.Position == p && x.CollegiateClass != ClassYear.Senior));
        var position = returning.OrderBy(p => p.Value).First().Key;
        var pick = game.RecruitingManager.Recruits.Values
            .Select(r => (Recruit: r, Player: game.PlayerManager.GetPlayer(r.PlayerID)!))
            .Where(r => r.Player.Position == position && !record.StatesScouted.Contains(r.Player.State) && r.Recruit.Scholarships.Count == 0)
            .OrderBy(r => r.Recruit.RecruitPoints.Count)
            .ThenBy(r => game.StateManager.GetState(r.Player.State)!.Recruiting)
            .ThenByDescending(r => r.Recruit.Stars)
            .First();
        return (pick.Player.State, pick.Recruit);
    }

    /// <summary>Only a visit in a round divisible by 3 earns interest, so the player pages to one of those.</summary>
    private static void BookVisitInRecruitingRound(UiDriver app)
    {
        while (true)
        {
            var rows = app.Window.GetVisualDescendants().OfType<TextBlock>()
                .Where(t => t.IsEffectivelyVisible && t.Name is { } n && n.StartsWith("Schedule", StringComparison.Ordinal) && n.EndsWith("Type", StringComparison.Ordinal))
                .ToList();
            foreach (var row in rows)
            {
                var round = int.Parse(row.Text!.Split("ROUND ")[1].Split(" ")[0], System.Globalization.CultureInfo.InvariantCulture);
                if (round % 3 == 0)
                {
                    app.Click(row.Name![..^"Type".Length] + "Button");
                    return;
                }
            }
            Assert.True(app.Find<Button>("ScheduleVisitPanelNext").IsEnabled);
            app.Click("ScheduleVisitPanelNext");
        }
    }

    /// <summary>Home to the hub, and on to one of its recruiting pages by its tile.</summary>
    private static void FromHub(UiDriver app, string tile, string screen)
    {
        if (app.CurrentScreen != "Main Game")
        {
            app.Click("HomeButton");
            app.WaitForScreen("Main Game");
        }
        app.Click(tile);
        Dismiss(app, screen);
    }

    /// <summary>The hub's Simulate Round, and whatever news it brings read and closed.</summary>
    private static void SimulateRound(UiDriver app)
    {
        if (app.CurrentScreen != "Main Game")
        {
            app.Click("HomeButton");
            app.WaitForScreen("Main Game");
        }
        var week = app.Host.Game.GameInfo.Week;
        app.Click("SimulateWeek");
        app.WaitUntil(() => app.Host.Game.GameInfo.Week != week && app.Popup?.Template != PopupTemplates.Loading, "the round");
        while (app.Popup is { ButtonCount: 1 })
        {
            app.Click("PopupButton0");
        }
        Assert.Null(app.Popup);
    }

    /// <summary>A page's help comes up by itself on the first visit; the player reads it and closes it.</summary>
    private static void Dismiss(UiDriver app, string screen)
    {
        app.WaitUntil(() => app.CurrentScreen == screen, screen);
        if (app.Popup?.Template == PopupTemplates.Help)
        {
            app.Click("PopupButton0");
        }
        Assert.Null(app.Popup);
    }

    private static bool OnPage(UiDriver app, string text) =>
        app.Window.GetVisualDescendants().OfType<TextBlock>().Any(t => t.IsEffectivelyVisible && t.Text?.Contains(text, StringComparison.Ordinal) == true);

    private static string? NameOnCard(UiDriver app, int index) =>
        app.Find<Border>("ProspectCard" + index).GetVisualDescendants().OfType<TextBlock>().First(t => t.Name == "LastName").Text;

    private static List<string> Cards(UiDriver app) =>
        [.. app.Window.GetVisualDescendants().OfType<Border>().Where(b => b.Name?.StartsWith("ProspectCard", StringComparison.Ordinal) == true)
            .Select(b => b.GetVisualDescendants().OfType<TextBlock>().First(t => t.Name == "LastName").Text ?? "")];
}
