/*
 * Shows one player, found by the ID in the screen's Value, or a notice that he is gone if the ID
 * finds nobody. Build puts the preview on top, then the ratings, then the statistics. InjuryPanel
 * and AwardsPanel each return null when they have nothing to show, and Build chooses the layout by
 * what remains of them. The injury panel's button writes to the player through SetPlay, which
 * rebuilds the page.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>One player: his profile, his ratings and statistics, his injury and his awards.</summary>
public sealed class PlayerScreen : Screen
{
    /// <summary>
    /// The awards stand in two columns, so a full page has three rows; eight awards make a page of
    /// six and a page of two.
    /// </summary>
    public const int AwardPageSize = 6;

    public override string Key => "Player";

    /// <summary>The user's best player, an injured one if the team has one.</summary>
    public override string ExampleValue() =>
        Game.GameInfo.GetTeam()?.Roster.Select(Game.PlayerManager.GetPlayer).OfType<Player>()
            .OrderByDescending(p => p.InjuryLength > 0).ThenByDescending(p => p.GetOverall(Game, false)).FirstOrDefault()?.PlayerID ?? "";

    public override string HelpKey => "PlayerScreen";

    public override string HelpText =>
        "<b>Injury:</b> If player is injured you can see their current status here. The card shows the injury, how many rounds it still "
        + "lasts, and whether the player is playing through it.\n\n"
        + "<b>Injury Penalty:</b> How serious the injury is, as the share of full health he has while it lasts: the lower, the worse.\n\n"
        + "<b>Skill Penalty:</b> The share of his ratings he plays with while he plays through the injury: at 85% every rating counts 85%.\n\n"
        + "<b>Play/Sit:</b> For a player of your own team you can choose to play him through his injury or sit him until he is healthy. "
        + "A player who still has 7 or more rounds to go can be sat but not sent to play. A new injury, and the end of one, sits him again.";

    public override Control Build()
    {
        // Callers open this screen with a PlayerID, and an ID held since earlier may no longer
        // find a player.
        if (Game.PlayerManager.GetPlayer(Value) is not { } player)
        {
            return LeaguePage.Gone("player");
        }
        var panels = Panels;
        // PlayerStats gives null when there are no statistics, and a panel with a sentence then
        // takes its place.
        var stats = panels.PlayerStats(player, this)
            ?? Panel("StatsPanel", "Statistics", Empty("He has not played a game yet. His statistics appear after his first game."));
        var side = Stack(InjuryPanel(player), AwardsPanel(player));
        // Stack leaves out null panels, so no children means neither injury nor awards. The
        // ratings then take the full width instead of sharing it 1.25 to 1 with an empty column.
        return side.Children.Count == 0
            ? Stack(panels.PlayerPreview(player), panels.PlayerRatings(player), stats)
            : Stack(panels.PlayerPreview(player), Columns([1.25, 1], panels.PlayerRatings(player), side), stats);
    }

    /// <summary>
    /// An InjuryType of -1 stands for no injury, and the page then has no such panel.
    /// </summary>
    private Border? InjuryPanel(Player player)
    {
        if (player.InjuryType == -1)
        {
            return null;
        }
        // The lookup may find no injury for the type; the panel is still drawn, with a blank name
        // and both penalties at 1, the full share.
        var injury = Game.InjuryManager.GetInjury(player.InjuryType);
        // Lengths from SeasonEndingInjury upwards are shown as a word, not as a count of rounds.
        var length = player.InjuryLength >= Player.SeasonEndingInjury ? "SEASON" : Invariant.Str(player.InjuryLength);
        var facts = Tiles(3,
            Well(Stat(injury?.Name.ToUpperInvariant() ?? "", "Injury", "Type", HorizontalAlignment.Left)),
            Well(Stat(length, "Rounds left", "Length", HorizontalAlignment.Left)),
            Well(Stat(player.PlayThroughInjury ? "YES" : "NO", "Playing", "Play", HorizontalAlignment.Left)),
            Well(Stat(LeagueText.PercentText(injury?.InjuryPenalty ?? 1), "Injury penalty", "InjuryPenalty", HorizontalAlignment.Left)),
            Well(Stat(LeagueText.PercentText(injury?.SkillPenalty ?? 1), "Skill penalty", "SkillPenalty", HorizontalAlignment.Left)));

        Control? choice = null;
        var coach = Game.GameInfo.GetCoach();
        // The choice is the user's for his own players only: the other teams' coaches decide for theirs.
        if (coach is not null && coach.TeamID != "" && coach.TeamID == player.TeamID)
        {
            // Sitting is offered to a player who plays hurt whatever his length, but playing only
            // if CanPlayThroughInjury allows it. If he sits and may not play, choice stays null
            // and the panel shows the facts alone.
            if (!player.PlayThroughInjury && player.CanPlayThroughInjury)
            {
                choice = PrimaryButton("PlayButton", Icons.Play, "Play Through Injury", () => SetPlay(player, true));
            }
            else if (player.PlayThroughInjury)
            {
                choice = SecondaryButton("SitButton", Icons.HospitalBoxOutline, "Sit Until Healthy", () => SetPlay(player, false));
            }
        }
        return Panel("InjuryPanel", "Injury", Stack(12, facts, choice));
    }

    /// <summary>
    /// Changes the player at once, with no step to confirm. The rebuild then swaps the button and
    /// turns the "Playing" figure over.
    /// </summary>
    private void SetPlay(Player player, bool play)
    {
        player.PlayThroughInjury = play;
        Rebuild();
    }

    private PagedList<Award>? AwardsPanel(Player player)
    {
        var awards = Game.AwardManager.GetPlayerAwards(player);
        if (awards.Count == 0)
        {
            return null;
        }
        var names = Game.AwardManager;
        // The card's name joins award, conference and season, so the same award won in two seasons
        // gives two different names.
        return new PagedList<Award>("AwardsPanel", "Awards", Tabs, "AwardPage", awards, AwardPageSize,
            (a, _) => Ui.Rows.Card("Award" + Invariant.Str((int)a.AwardID) + a.Conference + Invariant.Str(a.Season),
                Ui.Rows.Who(Icon(Icons.TrophyOutline, 24, "accent"), "", names.GetAwardName(a).ToUpperInvariant()),
                [Stat(Invariant.Str(a.Season), "Season", "Year")], null),
            "", columns: 2);
    }
}
