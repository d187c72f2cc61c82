/*
 * Shows the players of DraftOrder.Build as numbered picks, sixteen to a page in two columns. Build
 * takes the order as it comes and shows an explanation when it is empty. PickCard turns a player
 * and his index into a card that opens his own screen.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>The draft order: the season's graduating and draft-bound players, best season first.</summary>
public sealed class DraftScreen : Screen
{
    public const int PageSize = 16;

    public override string Key => "Draft";

    public override Control Build()
    {
        var players = DraftOrder.Build(Game);
        // Shared by the empty panel and the list, so both give the same explanation.
        const string None = "No player has been drafted yet: the draft order forms once the season's graduating and draft-bound players are known.";
        if (players.Count == 0)
        {
            return Stack(Gap, EmptyState.Panel("PlayersPanel", "Draft Order", Icons.SchoolOutline, None));
        }
        var list = new PagedList<Player>("PlayersPanel", "Draft Order", Tabs, "DraftPage", players, PageSize, PickCard, None, columns: 2, downColumns: true);
        return Stack(Gap, list);
    }

    /// <summary>
    /// The pick number is the index plus one, so index 0 is "#1" and its card is named "Pick1". The
    /// number rests on list order alone; sorting the players differently would renumber the picks.
    /// </summary>
    private Control PickCard(Player player, int index)
    {
        // The team may not be found; its line is then left blank and the card still shows.
        var team = Game.TeamManager.GetTeam(player.TeamID);
        var who = Rows.Who(Badges.PlayerPortrait(Game, player, 48, "Portrait"), team?.GetFullName().ToUpperInvariant() ?? "",
            player.FirstName.ToUpperInvariant() + " " + player.LastName.ToUpperInvariant(), nameName: "Name");
        return FoldingCard.Build("Pick" + Invariant.Str(index + 1), who,
        [
            Stat("#" + Invariant.Str(index + 1), "Pick", "Pick"),
            Stat(Player.GetPositionName(player.Position), "Pos", "Position"),
            Stat(LeagueText.ClassText(player), "Year", "Year"),
            Stat(Invariant.Str(player.GetOverall(Game, false)), "Ovr", "Overall"),
        ], () => Host.Screens.OpenScreen("Player", player.PlayerID), PersonPanels.MineOf(Game, player.TeamID));
    }
}
