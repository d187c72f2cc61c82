/*
 * Supplies the redshirt-specific parts of a page that PositionScreen builds: the hint above the
 * rows, the note under the roster's counts and one button a player. Whether a player may be
 * redshirted or have it revoked is decided by PositionPage, and both the hint and the buttons ask
 * it the same questions, so they agree. A press goes through Toggle, which changes the player and
 * rebuilds the page.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Offseason;

/// <summary>Keeps a player out of the coming season for a year of eligibility, or takes that back.</summary>
public sealed class RedshirtScreen : PositionScreen
{
    public override string Key => "Redshirt";

    public override string? HelpKey => "RedshirtScreen";

    protected override string PanelName => "RedshirtPanel";

    public override string HelpText =>
        "<b>Redshirt:</b> When you redshirt a player, they won't be able to participate in the upcoming season and in return they will be given an extra year of eligibility.\n\n"
        + "<b>Once only:</b> A player can be redshirted once in his career. Players marked (RS) have already used theirs. You can take a redshirt back before the season starts with the revoke button.\n\n"
        + "<b>Medical redshirt:</b> A player who is injured at the end of the season and has played 3 or fewer games gets a medical redshirt automatically, if he has not used his redshirt yet.\n\n"
        + "<b>Limits:</b> You need at least 3 players at each position who are not redshirted, so a position with only 3 of them offers no more redshirts.";

    // The sentence says what the page offers: the buttons show only where a position can spare a player.
    protected override string HowTo(PositionPage page)
    {
        // CanRedshirt is asked of the page, CanRevokeRedshirt of the player alone.
        var redshirt = page.Players.Any(page.CanRedshirt);
        var revoke = page.Players.Any(PositionPage.CanRevokeRedshirt);
        if (redshirt)
        {
            return "Press Redshirt beside a player to hold him out of the coming season for an extra year of eligibility"
                + (revoke ? "; Revoke takes it back." : ".");
        }
        var count = page.NotRedshirted;
        // Reached only when nobody on the page can be redshirted, so a count above the minimum
        // leaves used redshirts as the reason to give. With a count of 1 the text reads "has 1
        // player who is not redshirted and must keep", followed by the minimum.
        var why = count > PositionPage.MinimumAtPosition
            ? "Every player here who is not redshirted has used his redshirt already"
            : "This position has " + Invariant.Str(count) + (count == 1 ? " player" : " players") + " who "
                + (count == 1 ? "is" : "are") + " not redshirted and must keep " + Invariant.Str(PositionPage.MinimumAtPosition)
                + ", so it offers no redshirt";
        return revoke ? why + "; Revoke takes a redshirt back." : why + ".";
    }

    protected override string RosterNote =>
        "A position keeps 3 players who are not redshirted, so one with only 3 of them offers no redshirt. A player redshirts once.";

    protected override IEnumerable<Control> Actions(Team team, PositionPage page, Player player)
    {
        // A row gets one button at most, and none when the player can neither be redshirted nor
        // have it revoked.
        if (page.CanRedshirt(player))
        {
            yield return SecondaryButton("RedshirtButton" + player.PlayerID, Icons.SchoolOutline, "Redshirt", () => Toggle(team, player));
        }
        else if (PositionPage.CanRevokeRedshirt(player))
        {
            yield return SecondaryButton("RevokeButton" + player.PlayerID, Icons.Refresh, "Revoke", () => Toggle(team, player));
        }
    }

    private void Toggle(Team team, Player player)
    {
        // One call serves both buttons: the player's present state decides the direction. The
        // rebuild makes a new PositionPage, since one redshirt changes the count on which the
        // other rows' buttons depend.
        PositionPage.ToggleRedshirt(Game, team, player);
        Rebuild();
    }
}
