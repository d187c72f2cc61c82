/*
 * Builds the list rows and page banners for players and coaches, turning model values into texts
 * and handing them to Rows.Card or Banner.Build. A row opens the person's page by ID, while a
 * banner carries a button to the team and one to the screen where the person is edited. TeamButton
 * serves both banners, and MineOf decides which rows, and which games in GameCards, are marked as
 * the user's own. The texts are taken when the control is built, so a banner must be built again
 * to show an edit.
 */
using Avalonia.Controls;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>Players and coaches: the row in a list and the banner at the top of their page.</summary>
public static class PersonPanels
{
    /// <summary>
    /// The showTeam flag does two things: it adds the team's name under the player's, and it allows
    /// the mark for the user's own team. With it off, a player of the user's team is not marked
    /// either.
    /// </summary>
    public static Button PlayerCard(GameHost host, Player player, bool showTeam)
    {
        var game = host.Game;
        // His team's name may take two lines beside the figures rather than lose its end.
        var who = Rows.Who(Badges.PlayerPortrait(game, player), player.FirstName.ToUpperInvariant(), player.LastName.ToUpperInvariant(),
            showTeam ? LeagueText.TeamName(game, player.TeamID) : null, null, wrapUnder: true);
        // MineOf answers false for an empty team ID, so a player without a team is not marked,
        // even when the user has no team himself.
        return Rows.Card("PlayerCard" + player.PlayerID, who,
        [
            Stat(Player.GetPositionName(player.Position), "Pos", "Position"),
            Stat(LeagueText.ClassText(player), "Year", "Year"),
            Stat(Invariant.Str(player.GetOverall(game, false)), "Ovr", "Overall"),
        ], () => host.Screens.OpenScreen("Player", player.PlayerID), showTeam && MineOf(game, player.TeamID));
    }

    public static Button CoachCard(GameHost host, Coach coach, bool showTeam)
    {
        var who = Rows.Who(Badges.CoachPortrait(host.Game, coach, 48), coach.FirstName.ToUpperInvariant(), coach.LastName.ToUpperInvariant(),
            showTeam ? LeagueText.TeamName(host.Game, coach.TeamID) : null);
        // The mark goes to the one coach whose ID the game holds as the user's, not to a coach who
        // merely shares his team, and again only when the team is shown.
        return Rows.Card("CoachCard" + coach.CoachID, who,
        [
            Stat(coach.GetRecord(), "Record", "Record"),
            Stat(Invariant.Str(coach.Champs), "Titles", "Champs"),
            Stat(Invariant.Str(coach.GetOverall()), "Ovr", "Overall"),
        ], () => host.Screens.OpenScreen("Coach", coach.CoachID), showTeam && host.Game.GameInfo.CoachID == coach.CoachID);
    }

    public static Border PlayerPreview(GameHost host, Player player)
    {
        var game = host.Game;
        // A player without a team is a normal case here: the team line stays empty, the banner
        // takes the no-team colour and TeamButton returns null.
        var team = game.TeamManager.GetTeam(player.TeamID);
        var teamLine = team is null ? "" : LeagueText.RankPrefix(team.NationalRank) + team.GetFullName().ToUpperInvariant();
        var color = team?.PrimaryColor ?? AvatarManager.NoTeamColor;
        // The player's state is used twice, as text after his city and as the small map. Height
        // and weight share one figure, so a weight of 210 ends it with ", 210 LBS".
        return Banner.Build("ProfilePanel", color, Badges.PlayerPortrait(game, player, 96, "Portrait"),
            player.FirstName.ToUpperInvariant(), player.LastName.ToUpperInvariant(), teamLine,
            [
                (Player.GetPositionName(player.Position), "Position", "Position"),
                (LeagueText.ClassText(player), "Class", "Class"),
                (player.GetHeight() + ", " + Invariant.Str(player.Weight) + " LBS", "Height, weight", "Weight"),
                (player.City + ", " + player.State, "Hometown", "Location"),
            ],
            StateMap.Of(player.State, 56, "State", true, game.Log),
            TeamButton(host, team),
            IconButton("EditButton", Icons.PencilOutline, "Edit player", () => host.Screens.OpenScreen("Customize Player", player.PlayerID)));
    }

    /// <summary>The coach's banner; with <paramref name="coachButton"/> his portrait also leads to his page.</summary>
    public static Border CoachPreview(GameHost host, Coach coach, bool coachButton = false)
    {
        var game = host.Game;
        var team = game.TeamManager.GetTeam(coach.TeamID);
        var teamLine = team is null ? "" : LeagueText.RankPrefix(team.NationalRank) + team.GetFullName().ToUpperInvariant();
        // Typed as Control because the portrait may be replaced below by a button that holds it.
        Control portrait = Badges.CoachPortrait(game, coach, 96, "Portrait");
        if (coachButton)
        {
            var button = Kit.Button("CoachButton", "badgeButton", portrait, () => host.Screens.OpenScreen("Coach", coach.CoachID), true,
                coach.FirstName + " " + coach.LastName);
            ToolTip.SetTip(button, "Coach page");
            // From here the banner receives the button, with the portrait as its content. Passing
            // the portrait itself as well would fail, since an Avalonia control can have only one
            // parent.
            portrait = button;
        }
        // The record here is looked up through the coach's team, while CoachCard asks the coach
        // for his own. The team may be null, in which case the colour falls back as in the
        // player's banner.
        return Banner.Build("ProfilePanel", team?.PrimaryColor ?? AvatarManager.NoTeamColor, portrait,
            coach.FirstName.ToUpperInvariant(), coach.LastName.ToUpperInvariant(), teamLine,
            [
                (LeagueText.SeasonRecordText(game, team), "Record", "SeasonRecord"),
                (coach.GetPrestigeGrade(), "Prestige", "Prestige"),
                (Invariant.Str(coach.Year), "Seasons", "Seasons"),
                (Invariant.Str(coach.Contract), "Contract", "Contract"),
                (LeagueText.SecurityText(coach.JobSecurity), "Security", "Security"),
            ],
            TeamButton(host, team),
            IconButton("EditButton", Icons.PencilOutline, "Edit coach", () => host.Screens.OpenScreen("Customize Coach", coach.CoachID)));
    }

    /// <summary>The team's logo as a button to its page; nothing without a team.</summary>
    public static Button? TeamButton(GameHost host, Team? team)
    {
        // Returning null lets the banners pass the result straight on without checking for a team
        // first.
        if (team is null)
        {
            return null;
        }
        // The name and tooltip are fixed when the button is built, but the team's ID is read at
        // the press, from the same team object.
        var button = Kit.Button("TeamButton", "badgeButton", Badges.TeamLogo(team, 52, "TeamIcon"),
            () => host.Screens.OpenScreen("Team", team.TeamID), true, team.GetFullName());
        ToolTip.SetTip(button, team.GetFullName());
        return button;
    }

    /// <summary>Whether a row belongs to the user's own team, which the lists mark.</summary>
    public static bool MineOf(GameManager game, string teamID) =>
        teamID != "" && game.GameInfo.GetTeam()?.TeamID == teamID;
}
