/*
 * Builds two kinds of button for a game: a schedule row seen from one team, and a card with both
 * sides, away above home. Pressing either opens the "Game" screen by the matchup's ID, though the
 * row is given that action only when its opponent is found. ScheduleCard draws its two halves
 * through Side, passing the scores in swapped order so that each half knows its own score and the
 * other's. Texts and scores are read from the model while the button is built and no state is kept
 * here, so a new result shows only on a newly built card.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui;

/// <summary>Game cards: a game seen from one team, and a game with both sides as on a scoreboard.</summary>
public static class GameCards
{
    /// <summary>A row of a team's schedule: where, whom, and the result or the round.</summary>
    public static Button MatchupCard(GameHost host, Team team, Matchup matchup)
    {
        var game = host.Game;
        // The values below pick their side by this flag. A team that is not the home team is taken
        // to be the visitor, so the matchup must be one that the given team plays in.
        var home = matchup.HomeTeam == team.TeamID;
        // Null when no team is found for the ID, as in a bracket place not yet filled; the row
        // then reads "TBD", has no "VS" or "@" and gets no action.
        var opponent = game.TeamManager.GetTeam(home ? matchup.AwayTeam : matchup.HomeTeam);
        var own = home ? matchup.HomeScore : matchup.AwayScore;
        var theirs = home ? matchup.AwayScore : matchup.HomeScore;
        var tournament = game.TournamentManager.GetTournament(matchup.MatchupID, game.GameInfo.Season);
        // The rank stored with the matchup comes first, then the tournament seed. The prefix is
        // dropped below when the opponent is unknown.
        var prefix = LeagueText.GameRankPrefix(home ? matchup.AwayRank : matchup.HomeRank, opponent)
            + LeagueText.SeedPrefix(game, tournament, opponent);

        var place = Text(opponent is null ? "" : home ? "VS" : "@", "small", "HomeGame");
        // A fixed width lets the logos and names start at the same place in each row, whether this
        // reads "VS", "@" or nothing.
        place.Width = 26;
        var who = Rows.Who(Badges.TeamLogo(opponent, 40, "TeamIcon"), "",
            opponent is null ? "TBD" : prefix + opponent.Name,
            (opponent?.Nickname ?? "") + " · " + Matchup.GetName(matchup.Type).ToUpperInvariant());
        DockPanel.SetDock(place, Dock.Left);
        var left = new DockPanel { Children = { place, who } };

        Control result;
        // One point on either side is enough to show a result; at 0-0 the game counts as still to
        // come and the row shows its round instead.
        if (own > 0 || theirs > 0)
        {
            var won = own > theirs;
            var mark = Text(won ? "W" : own < theirs ? "L" : "", won ? "value good" : "value bad", won ? "Win" : "Loss");
            // The given team's score stands first, home or away: a visitor who won with HomeScore
            // 72 and AwayScore 80 reads "W" and "80-72".
            result = Row(10, mark, Text(Invariant.Str(own) + "-" + Invariant.Str(theirs), "value", "Score"));
        }
        else
        {
            result = Text(LeagueText.RoundText(matchup), "small", "Score");
        }
        result.VerticalAlignment = VerticalAlignment.Center;
        return Rows.Card("MatchupCard" + matchup.MatchupID, left, [result],
            opponent is null ? null : () => host.Screens.OpenScreen("Game", matchup.MatchupID));
    }

    /// <summary>
    /// A game with both sides, away over home, as the scoreboard and the brackets show it; a lead,
    /// such as "Next Game", goes before the game's type on its top line.
    /// </summary>
    public static Button ScheduleCard(GameHost host, Matchup matchup, Tournament? tournament, string? lead = null)
    {
        var game = host.Game;
        // A tournament's name takes the place of the matchup's type. Without a tournament, types
        // other than the two named here leave the text empty.
        var type = tournament is not null ? Tournament.GetName(tournament.Type).ToUpperInvariant()
            : matchup.Type switch { MatchupType.Conference => "CONFERENCE", MatchupType.OutOfConference => "NON-CONFERENCE", _ => "" };
        // The separator appears only between two texts: "Next Game" with a conference game gives
        // "NEXT GAME · CONFERENCE", and with an empty type just "NEXT GAME".
        var top = lead is null ? type : type == "" ? lead.ToUpperInvariant() : lead.ToUpperInvariant() + " · " + type;
        // Different scores mean a finished game, so 0-0 shows the round and both sides are drawn
        // without scores.
        var played = matchup.HomeScore != matchup.AwayScore;
        var head = new DockPanel { Margin = new Thickness(0, 0, 0, 6) };
        var round = Text(played ? "FINAL" : LeagueText.RoundText(matchup), "small", "Week");
        round.Margin = new Thickness(SmallGap, 0, 0, 0);
        // The round is docked and added before the type, which as the last child fills the
        // remaining width. A long type is therefore cut with an ellipsis and does not push the
        // round out.
        DockPanel.SetDock(round, Dock.Right);
        head.Children.Add(round);
        var typeText = Text(top, "small", "Type");
        typeText.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
        head.Children.Add(typeText);

        var body = Stack(6, head,
            Side(game, "AwayInfo", matchup.AwayTeam, matchup.AwayRank, matchup.AwayScore, matchup.HomeScore, played, tournament),
            Side(game, "HomeInfo", matchup.HomeTeam, matchup.HomeRank, matchup.HomeScore, matchup.AwayScore, played, tournament));
        var well = Well(body);
        // Among other games (a bracket, a scoreboard) the user's own is framed; on a card that names it already, not.
        if (lead is null && (PersonPanels.MineOf(game, matchup.HomeTeam) || PersonPanels.MineOf(game, matchup.AwayTeam)))
        {
            well.Classes.Add("myGame");
        }
        var card = Kit.Button("ScheduleCard" + matchup.MatchupID, "card", well, () => host.Screens.OpenScreen("Game", matchup.MatchupID), true,
            "Game " + matchup.MatchupID);
        card.Margin = new Thickness(0, 0, 0, SmallGap);
        return card;
    }

    /// <summary>
    /// Draws one team's line of the card. The other side's score serves only to tell the winner,
    /// and the name begins the names of the inner controls, which keeps the away and home parts
    /// apart.
    /// </summary>
    private static DockPanel Side(GameManager game, string name, string teamID, int rank, int score, int other, bool played, Tournament? tournament)
    {
        var team = game.TeamManager.GetTeam(teamID);
        var prefix = LeagueText.GameRankPrefix(rank, team) + LeagueText.SeedPrefix(game, tournament, team);
        // A side whose team is not found keeps its line, with "TBD" for the name, no prefix and an
        // empty nickname.
        var who = Rows.Who(Badges.TeamLogo(team, 34, name + "Icon"), "",
            team is null ? "TBD" : prefix + team.Name.ToUpperInvariant(), team?.Nickname.ToUpperInvariant() ?? "", name + "Name");
        var dock = new DockPanel { Name = name };
        if (played)
        {
            var value = Text(Invariant.Str(score), score > other ? "big" : "big dim", name + "Score");
            // A small mark before the winner's score; the scores stand right-aligned under each other.
            var winner = Icon(Icons.MenuRight, 16, "accent");
            winner.Name = name + "Winner";
            // The loser's row has the mark too, but hidden. A hidden control takes no room in the
            // layout, and the score keeps its place because the whole group is docked to the right
            // edge.
            winner.IsVisible = score > other;
            var right = Row(6, winner, value);
            right.VerticalAlignment = VerticalAlignment.Center;
            DockPanel.SetDock(right, Dock.Right);
            dock.Children.Add(right);
        }
        // Added last so that it fills the width the score leaves, or the full width when the game
        // is not played.
        dock.Children.Add(who);
        return dock;
    }
}
