using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>The best players of the season at one position, by the points the awards are given by; league-wide or for one conference.</summary>
public sealed class TopPlayersScreen : Screen
{
    /// <summary>How many of a position's ranking the page shows: eight rows of three fill a window of 1280 by 800.</summary>
    public const int Shown = 24;

    public override string Key => "Top Players";

    public override string Title => Game.ConferenceManager.GetConference(Value) is { } c ? "Top " + c.Abbreviation.ToUpperInvariant() + " Players" : "Top Players";

    public override string HelpKey => "TopPlayersScreen";

    public override string HelpText =>
        "<b>Position:</b> Use the pagination buttons to scroll through the different positions.\n\n"
        + "<b>Players:</b> Players are listed in order of their season performance. Note: These are the rankings that are used at the end of the season for awards.";

    public override Control Build()
    {
        var awards = Game.AwardManager;
        var all = awards.GetPlayers(Value);
        var page = LeaguePage.Page(this, "PositionPage");
        var known = page >= 0 && page < Team.PositionCount;
        var ranked = known ? awards.GetPlayers(all, (Position)page).Take(Shown).ToList() : [];
        var stepper = Stepper.Build("Pagination", known ? Player.GetPositionName((Position)page) : "", page >= 1, page + 1 < Team.PositionCount,
            () => Step(-1), () => Step(1), "position");
        var cards = ranked.Select((h, i) => Card(h.Player!, i)).ToList();
        Control content = cards.Count == 0
            ? Empty("No player of this position is on a team here.")
            : CardGrid.Of(cards, 3, "Content", downColumns: true);
        // The stepper shows the position's short name; the heading spells it out, short enough to
        // stand beside the stepper on a narrow window.
        var heading = known ? PositionPager.GroupName((Position)page) : "Season rankings";
        return Stack(Panel("PlayersPanel", heading, content, stepper));
    }

    private Button Card(Player player, int index)
    {
        var rank = Text("#" + Invariant.Str(index + 1), "value", "Rank");
        rank.MinWidth = 40;
        DockPanel.SetDock(rank, Dock.Left);
        var who = Ui.Rows.Who(Badges.PlayerPortrait(Game, player, 44), player.FirstName.ToUpperInvariant(), player.LastName.ToUpperInvariant(),
            LeagueText.TeamName(Game, player.TeamID));
        return Ui.Rows.Card("RankedPlayer" + player.PlayerID, new DockPanel { Children = { rank, who } },
        [
            Stat(LeagueText.ClassText(player), "Year", "Year"),
            Stat(Invariant.Str(player.GetOverall(Game, false)), "Ovr", "Overall"),
        ], () => Host.Screens.OpenScreen("Player", player.PlayerID), PersonPanels.MineOf(Game, player.TeamID));
    }

    private void Step(int by)
    {
        UpdateTab("PositionPage", LeaguePage.Page(this, "PositionPage") + by);
        Rebuild();
    }
}
