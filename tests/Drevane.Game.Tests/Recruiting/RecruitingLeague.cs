/*
 * Builds the world that the recruiting tests run in, on top of a TestGame which it owns and
 * disposes. The constructor registers one conference; the Add methods then create teams, recruits,
 * roster players and games, and enter each in the game's managers under its id, with the links
 * between them set by hand. Because the objects go straight into the collections, none of the
 * game's own creation steps run. AssertSidesAgree is called at the end of a test to compare what
 * recruits and teams hold about each other.
 */
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Recruiting;
using Drevane.Game.Season;

namespace Drevane.Game.Tests.Recruiting;

/// <summary>
/// A small hand-built league for recruiting: division-1 teams with recruiting records and coaches,
/// recruits placed straight into the class, and home games where a test wants them.
/// </summary>
internal sealed class RecruitingLeague : IDisposable
{
    private readonly TestGame _test;
    /// <summary>
    /// One counter serves recruits, roster players and games, so the numbers within one kind may
    /// have gaps; the prefix keeps the kinds apart.
    /// </summary>
    private int _next;

    public RecruitingLeague(int seed = 1)
    {
        _test = new TestGame(seed);
        // Prestige 60 is what the grade test expects for the conference topic, and division 1 is
        // what gives teams added here a recruiting record.
        Conference = new Conference("East", "conf01", "EAST", 60, 1);
        Game.ConferenceManager.Conferences[Conference.ConferenceID] = Conference;
    }

    public GameManager Game => _test.Game;

    public RecruitingManager Recruiting => Game.RecruitingManager;

    public Conference Conference { get; }

    public Team AddTeam(string id, int prestige = 70, string state = "TX", int coachRating = 65, Conference? conference = null)
    {
        conference ??= Conference;
        // The rank is taken before the team is stored, so the first team added ranks 1, the next
        // 2, and so on.
        var team = new Team
        {
            TeamID = id,
            Name = id,
            Location = state,
            Prestige = prestige,
            ConferenceID = conference.ConferenceID,
            NationalRank = Game.TeamManager.AllTeams.Count + 1,
        };
        Game.TeamManager.AllTeams[id] = team;
        conference.Teams.Add(id);
        var coach = new Coach { CoachID = "co" + id, TeamID = id };
        // Each rating type gets the same value, so a test controls the coach with one number.
        foreach (var type in Enum.GetValues<CoachRatingType>())
        {
            coach.GetRating(type)!.Value = coachRating;
        }
        Game.CoachManager.Coaches[coach.CoachID] = coach;
        team.CoachID = coach.CoachID;
        // A team of a lower division gets no record, and GetTeam then returns null for it; tests
        // that use the record with "!" need a division-1 conference.
        if (conference.Division1)
        {
            Recruiting.Teams[id] = new TeamRecruiting(id);
        }
        return team;
    }

    /// <summary>Makes the team the user's: its coach becomes the league's coach.</summary>
    public void SetUser(Team team) => Game.GameInfo.CoachID = team.CoachID;

    public Recruit AddRecruit(int stars = 3, Position position = Position.PG, string state = "TX", int rating = 70)
    {
        // Padding to three digits makes the text order of ids equal to the order of creation,
        // which some tests sort by.
        var id = "rec" + Invariant.Str(_next++).PadLeft(3, '0');
        var player = new Player { PlayerID = id, Position = position, State = state, CollegiateClass = ClassYear.Recruit };
        Array.Fill(player.Ratings, rating);
        Game.PlayerManager.SetPlayer(id, player);
        // The recruit draws his interests from the game's own generator, so adding one more
        // recruit shifts the random numbers that later steps receive.
        var recruit = new Recruit(Game.Rand, id) { Stars = stars };
        Recruiting.Recruits[id] = recruit;
        return recruit;
    }

    /// <summary>
    /// The player and the roster point at each other, and both links are needed. His ratings keep
    /// their defaults, unlike those of a recruit.
    /// </summary>
    public Player AddRosterPlayer(Team team, Position position, ClassYear year = ClassYear.Junior, string state = "TX")
    {
        var id = "pl" + Invariant.Str(_next++).PadLeft(4, '0');
        var player = new Player { PlayerID = id, Position = position, State = state, CollegiateClass = year, TeamID = team.TeamID };
        Game.PlayerManager.SetPlayer(id, player);
        team.Roster.Add(id);
        return player;
    }

    /// <summary>A played game in the week, the first team at home.</summary>
    public Matchup AddGame(Team home, Team away, int week, int homeScore = 0, int awayScore = 0)
    {
        // The constructor takes the away team first, the reverse of this method's own order.
        var matchup = new Matchup(away.TeamID, home.TeamID, MatchupType.OutOfConference, week, Game.GameInfo.Season)
        {
            MatchupID = "m" + Invariant.Str(_next++),
            HomeScore = homeScore,
            AwayScore = awayScore,
        };
        Game.MatchupManager.Matchups[matchup.MatchupID] = matchup;
        home.Matchups.Add(matchup.MatchupID);
        away.Matchups.Add(matchup.MatchupID);
        return matchup;
    }

    /// <summary>
    /// A team without an entry counts as 0, so this cannot tell a missing entry from one with no
    /// points.
    /// </summary>
    public int Points(Recruit recruit, Team team) =>
        recruit.RecruitPoints.TryGetValue(team.TeamID, out var entry) ? entry.Points : 0;

    /// <summary>Both sides of every team's points, offers and visits agree.</summary>
    public void AssertSidesAgree()
    {
        // This pass goes from recruits to teams and compares the point values. A missing team
        // record or point entry stops the test with an exception.
        foreach (var recruit in Recruiting.Recruits.Values)
        {
            foreach (var (teamID, points) in recruit.RecruitPoints)
            {
                Assert.Equal(points.Points, Recruiting.GetTeam(teamID)!.RecruitPoints[recruit.PlayerID].Points);
            }
            foreach (var teamID in recruit.Scholarships)
            {
                Assert.Contains(recruit.PlayerID, Recruiting.GetTeam(teamID)!.Scholarships);
            }
            foreach (var (week, visit) in recruit.Visits)
            {
                Assert.True(Recruiting.GetTeam(visit.Uid)!.Visits[week].ContainsKey(recruit.PlayerID));
            }
        }
        // The way back finds entries that exist on the team's side alone. For points, being
        // present is enough here, since the first pass has compared the values of each entry the
        // recruit holds.
        foreach (var record in Recruiting.Teams.Values)
        {
            foreach (var playerID in record.RecruitPoints.Keys)
            {
                Assert.True(Recruiting.GetPlayer(playerID)!.RecruitPoints.ContainsKey(record.TeamID));
            }
            foreach (var playerID in record.Scholarships)
            {
                Assert.Contains(record.TeamID, Recruiting.GetPlayer(playerID)!.Scholarships);
            }
            foreach (var (week, visits) in record.Visits)
            {
                foreach (var playerID in visits.Keys)
                {
                    Assert.Equal(record.TeamID, Recruiting.GetPlayer(playerID)!.Visits[week].Uid);
                }
            }
        }
    }

    public void Dispose() => _test.Dispose();
}
