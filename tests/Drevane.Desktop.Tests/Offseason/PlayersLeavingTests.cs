using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.Media;
using Avalonia.VisualTree;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Desktop.Tests.Offseason;

public class PlayersLeavingTests
{
    private static Control? Inside(Control parent, string name) =>
        parent.GetVisualDescendants().OfType<Control>().FirstOrDefault(c => c.Name == name && c.IsEffectivelyVisible);

    private static Color ColorOf(IBrush? brush) => Assert.IsAssignableFrom<ISolidColorBrush>(brush).Color;

    // A league whose first other team has put its first player into the portal, on the page that lists him.
    private static (Team User, Team Other, Player Player, Control Card) OpenWithPortalPlayer(UiDriver app)
    {
        var game = app.Host.Game;
        var user = LeagueFixture.Start(game, new LeagueSetupOptions { Size = LeagueSize.Fast });
        var other = game.TeamManager.GetTeams(game.TeamManager.GetD1Teams()).First(t => t.TeamID != user.TeamID);
        var player = game.PlayerManager.GetPlayer(other.Roster[0])!;
        game.OffseasonManager.TransferingOutPlayers.Add(player.PlayerID);

        app.Host.Screens.OpenScreen("Players Leaving");
        app.Host.Popups.ClearPopupQueue();
        app.Settle();
        return (user, other, player, app.Find<Control>("Player" + player.PlayerID).GetVisualAncestors().OfType<DockPanel>().First());
    }

    [AvaloniaFact]
    public void A_portal_player_can_be_pursued_from_his_card_until_he_has_moved()
    {
        using var app = new UiDriver();
        var (user, other, player, card) = OpenWithPortalPlayer(app);
        var game = app.Host.Game;
        var portal = Assert.IsType<Button>(Inside(card, "TransferButton"));
        // The button must show on the card it stands on, not only exist.
        var icon = portal.GetVisualDescendants().OfType<PathIcon>().Single();
        var panel = app.Find<Border>("ChangesPanel");
        Assert.NotEqual(ColorOf(panel.Background), ColorOf(icon.Foreground));

        app.Click(portal);
        app.WaitForScreen("Transfer Portal");
        Assert.Equal(player.PlayerID, app.Host.Screens.CurrentValue);
        app.Host.Popups.ClearPopupQueue();
        app.Settle();

        // Once he has moved, his card shows both teams and offers the portal no more.
        game.OffseasonManager.TransferingInPlayers.Add(new Transfer { Player = player, OldTeamID = other.TeamID, NewTeamID = user.TeamID });
        app.Press(Key.Escape);
        app.WaitForScreen("Players Leaving");
        app.Settle();
        card = app.Find<Control>("Player" + player.PlayerID).GetVisualAncestors().OfType<DockPanel>().First();
        Assert.Null(Inside(card, "TransferButton"));
        Assert.IsType<Button>(Inside(card, "NewTeam"));
    }

    [AvaloniaFact]
    public void A_team_not_yet_known_leads_nowhere_and_a_known_one_opens_that_team()
    {
        using var app = new UiDriver();
        var (_, other, _, card) = OpenWithPortalPlayer(app);
        // His new team is not known until the transfers move him: the press stays on this page.
        app.Click(Assert.IsType<Button>(Inside(card, "NewTeam")));
        Assert.Equal("Players Leaving", app.CurrentScreen);

        app.Click(Assert.IsType<Button>(Inside(card, "OldTeam")));
        app.WaitForScreen("Team");
        Assert.Equal(other.TeamID, app.Host.Screens.CurrentValue);
    }
}
