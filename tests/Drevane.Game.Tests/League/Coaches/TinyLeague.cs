/*
 * Builds conferences, teams and players from a few arguments and fixed values, files each in the
 * matching manager of the given game, and returns it so that a test can adjust it. Links are
 * identifiers only: AddTeam does not add the team to its conference's Teams list.
 */
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Game.Tests.League;

/// <summary>Teams, conferences and players put straight into a game, without generating a league.</summary>
internal static class TinyLeague
{
    public static Conference AddConference(GameManager game, string id, string abbreviation = "", bool division1 = true)
    {
        var conference = new Conference { ConferenceID = id, Name = id, Abbreviation = abbreviation, Division1 = division1 };
        // The indexer replaces an entry with the same identifier without complaint, so a test has
        // to choose distinct ones.
        game.ConferenceManager.Conferences[id] = conference;
        return conference;
    }

    public static Team AddTeam(GameManager game, string id, int prestige = 50, string conferenceID = "", int nationalRank = 0)
    {
        var team = new Team
        {
            TeamID = id,
            Name = id,
            Nickname = "Owls",
            Prestige = prestige,
            ConferenceID = conferenceID,
            NationalRank = nationalRank,
            PrimaryColor = "#102030",
        };
        // NationalRank stays 0 unless the caller passes one, so several teams can share it.
        game.TeamManager.AllTeams[id] = team;
        return team;
    }

    public static Player AddPlayer(GameManager game, string id, string teamID, Position position, string lastName = "Smith", int rating = 50)
    {
        var player = new Player { PlayerID = id, TeamID = teamID, FirstName = "Sam", LastName = lastName, Position = position };
        player.SetBaseRatings(rating);
        game.PlayerManager.SetPlayer(id, player);
        return player;
    }
}
