/*
 * Builds league data for tests on top of one TestGame. Each method creates an object, enters it in
 * the manager that owns it and links it to what it belongs to, so code under test finds it through
 * the usual look-ups. Start with a conference, then its teams, then players, coaches and games,
 * since the later ones take the earlier as arguments. Disposing the fixture disposes the game.
 */
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Season;

namespace Drevane.Game.Tests.League;

/// <summary>
/// A small league built by hand on a test game: conferences, teams, players whose every rating is
/// one value, and played or unplayed games, registered straight into the managers.
/// </summary>
internal sealed class LeagueFixture : IDisposable
{
    private readonly TestGame _test;
    /// <summary>
    /// Shared by teams, players, coaches and games, so numbers don't restart for each kind: a first
    /// team T00000 may be followed by player P00001. The padding keeps identifiers in creation
    /// order when they are sorted as text.
    /// </summary>
    private int _next;

    public LeagueFixture(int seed = 1)
    {
        _test = new TestGame(seed);
    }

    public GameManager Game => _test.Game;

    public Conference Conference(string id, int prestige = 50, bool division1 = true, string? name = null)
    {
        var conference = new Conference { ConferenceID = id, Name = name ?? id, Abbreviation = id, ConferencePrestige = prestige, Division1 = division1 };
        Game.ConferenceManager.Conferences.Add(id, conference);
        return conference;
    }

    /// <summary>
    /// Without a conference the team gets an empty ConferenceID and appears in AllTeams only. An
    /// identifier passed in does not use up a number.
    /// </summary>
    public Team Team(Conference? conference = null, string? id = null, int prestige = 50, string? name = null)
    {
        id ??= "T" + Invariant.Str(_next++).PadLeft(5, '0');
        var team = new Team { TeamID = id, Name = name ?? id, Prestige = prestige, ConferenceID = conference?.ConferenceID ?? "" };
        Game.TeamManager.AllTeams.Add(id, team);
        conference?.Teams.Add(id);
        return team;
    }

    /// <summary>Several new teams of one conference.</summary>
    public List<Team> Teams(Conference conference, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Team(conference))];

    public Player Player(Team? team, Position position, int rating = 60, ClassYear year = ClassYear.Freshman,
        RedshirtStatus redshirt = RedshirtStatus.NoRedshirt, int number = 0)
    {
        var player = new Player
        {
            PlayerID = "P" + Invariant.Str(_next++).PadLeft(5, '0'),
            Position = position,
            CollegiateClass = year,
            Redshirt = redshirt,
        };
        player.SetBaseRatings(rating);
        player.Avatar.Number = number;
        // The player goes into the registry before joining the team, so the team never lists
        // somebody the registry doesn't know. With a null team the player is registered but
        // belongs nowhere.
        Assert.True(Game.PlayerManager.AddPlayer(player));
        team?.AddPlayer(Game, player);
        return player;
    }

    /// <summary>
    /// The link is set on both sides, because some code goes from coach to team and some from team
    /// to coach.
    /// </summary>
    public Coach Coach(Team team)
    {
        var coach = new Coach { CoachID = "C" + Invariant.Str(_next++).PadLeft(5, '0'), TeamID = team.TeamID };
        Game.CoachManager.Coaches.Add(coach.CoachID, coach);
        team.CoachID = coach.CoachID;
        return coach;
    }

    /// <summary>A game listed with both teams; 0 to 0 is unplayed.</summary>
    public Matchup Play(Team home, Team away, int homeScore, int awayScore, MatchupType type = MatchupType.Conference,
        int week = 1)
    {
        // The constructor takes the away team first, the reverse of this method's own order;
        // swapping the two would turn wins into losses.
        var matchup = new Matchup(away.TeamID, home.TeamID, type, week, Game.GameInfo.Season)
        {
            MatchupID = "M" + Invariant.Str(_next++).PadLeft(5, '0'),
            HomeScore = homeScore,
            AwayScore = awayScore,
        };
        Game.MatchupManager.Matchups.Add(matchup.MatchupID, matchup);
        home.Matchups.Add(matchup.MatchupID);
        away.Matchups.Add(matchup.MatchupID);
        return matchup;
    }

    /// <summary>Plays out a win-loss record for the team against fresh opponents outside every list.</summary>
    public void Record(Team team, int wins, int losses, MatchupType type = MatchupType.Conference)
    {
        // The wins come first: with 2 wins and 1 loss, games 0 and 1 end 70 to 60 and game 2 ends
        // 60 to 70. The team is at home in each of them, and zero for both counts plays nothing.
        // Each opponent is registered in AllTeams but has no conference.
        for (var i = 0; i < wins + losses; i++)
        {
            var opponent = Team();
            Play(team, opponent, i < wins ? 70 : 60, i < wins ? 60 : 70, type);
        }
    }

    public void Dispose() => _test.Dispose();
}
