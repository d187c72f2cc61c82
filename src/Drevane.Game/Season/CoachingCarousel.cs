/*
 * Runs the coaching turnover in two passes over the lists held by OffseasonManager.
 * SetCoachChanges comes first: it empties those lists, deletes coaches without a team, decides who
 * retires, is fired or is extended, and fills the user's job offers. CoachHirings then vacates the
 * teams named in changes still waiting, the user's team aside, and matches free coaches to open
 * jobs. Both passes go through HireCoach, which links coach and team and marks the record done, so
 * that the second pass leaves settled moves alone.
 */
namespace Drevane.Game.Season;

/// <summary>
/// The off-season turnover of head coaches: retirements, firings and extensions, the user's job
/// offers, and the hiring round that fills every open job, the best coaches at the best programmes.
/// </summary>
internal sealed class CoachingCarousel
{
    private const int ContractYears = 4;

    /// <summary>Job security after a hiring, and the least it is after an extension.</summary>
    private const float HiredSecurity = 90;

    private readonly GameManager _game;
    private readonly OffseasonManager _offseason;

    public CoachingCarousel(GameManager game, OffseasonManager offseason)
    {
        _game = game;
        _offseason = offseason;
    }

    /// <summary>The chance of a job review and the range of its threshold, by contract years left.</summary>
    public static (int Chance, int Threshold) Review(int contract) => contract switch
    {
        >= 4 => (25, 60),
        3 => (40, 70),
        2 => (60, 80),
        _ => (90, 90),
    };

    /// <summary>The retirement draws by age; each draw is 0 to 99.</summary>
    public static bool Retires(Rand rand, int age) => age switch
    {
        <= 64 => false,
        <= 74 => rand.Next(0, 100) <= 10,
        75 => rand.Next(0, 100) <= 10 || rand.Next(0, 100) < 36,
        <= 79 => rand.Next(0, 100) < 36,
        80 => rand.Next(0, 100) < 36 || rand.Next(0, 100) < 76,
        <= 84 => rand.Next(0, 100) < 76,
        85 => rand.Next(0, 100) >= 0,
        _ => true,
    };

    /// <summary>
    /// Each coach with a team meets the review, then retirement, then extension, and the first that
    /// applies ends his turn. A coach who leaves only has his contract set to -1 here; his TeamID
    /// stays until the hirings.
    /// </summary>
    public void SetCoachChanges()
    {
        var changes = _offseason.CoachChanges;
        changes.Clear();
        _offseason.JobOffers.Clear();
        _offseason.Fired = false;
        var info = _game.GameInfo;
        var userTeam = info.GetTeam();
        var userFired = false;
        var unemployed = new List<Coach>();
        foreach (var coach in _game.CoachManager.Coaches.Values.ToArray())
        {
            // This also removes the coaches an earlier CoachHirings retired or left without a job.
            if (coach.TeamID == "")
            {
                unemployed.Add(coach);
                continue;
            }
            var team = _game.TeamManager.GetTeam(coach.TeamID);
            var isUser = coach.CoachID == info.CoachID;
            // The draws are made for the user as well, but their result is dropped, so he never
            // retires.
            var retires = Retires(_game.Rand, coach.Age) && !isUser;
            if (team is not null)
            {
                var (chance, threshold) = Review(coach.Contract);
                // Both draws must go against him. With four years left and security 30, 26 of 100
                // first draws (0 to 25) lead to the second, where 29 of 60 (31 to 59) cost him the
                // job, about one in eight. Security of 59 or more cannot fail at that contract
                // length.
                if (_game.Rand.Next(0, 100) <= chance && coach.JobSecurity < _game.Rand.Next(0, threshold))
                {
                    userFired |= team == userTeam;
                    // The type matters later: a fired coach can be hired again in CoachHirings, a
                    // retired one cannot.
                    changes.Add(new CoachChange { Coach = coach, OldTeam = team, Type = retires ? CoachChangeType.Retired : CoachChangeType.Fired });
                    coach.Contract = -1;
                    continue;
                }
            }
            if (retires)
            {
                changes.Add(new CoachChange { Coach = coach, OldTeam = team, Type = CoachChangeType.Retired });
                coach.Contract = -1;
                continue;
            }
            if (team is null || !Extended(coach))
            {
                continue;
            }
            if (isUser)
            {
                // The user only gets an offer, and his contract stays as it is; other coaches are
                // extended on the spot.
                _offseason.JobOffers.Add(new JobOffer { Team = team, Length = ContractYears });
            }
            else
            {
                HireCoach(coach, team, ContractYears);
            }
        }
        foreach (var coach in unemployed)
        {
            _game.CoachManager.DeleteCoach(coach);
        }
        _game.Log.Info("Deleted: " + Invariant.Str(unemployed.Count) + " coaches");
        if (userFired)
        {
            _offseason.Fired = true;
            _game.Log.Info("Fired :(");
        }
        OfferJobs(info.GetCoach(), userTeam);
    }

    public void CoachHirings()
    {
        _offseason.Fired = false;
        var userTeam = _game.GameInfo.GetTeam();
        var retired = new HashSet<Coach>();
        foreach (var change in _offseason.CoachChanges)
        {
            // HireCoach has already set both sides of a settled change, and clearing them here
            // would undo it.
            if (change.Done != 0)
            {
                continue;
            }
            // The user's present team keeps its coach: if the user took over a fired coach's team,
            // that coach's record still names it, and clearing it would throw the user out.
            if (change.Coach is { } coach && change.OldTeam is { } oldTeam && oldTeam != userTeam)
            {
                coach.TeamID = "";
                oldTeam.CoachID = "";
            }
            if (change.Type == CoachChangeType.Retired && change.Coach is not null)
            {
                retired.Add(change.Coach);
            }
        }
        var jobs = _game.TeamManager.AllTeams.Values.Where(t => t.CoachID == "").ToList();
        // Retired coaches are still in Coaches with an empty TeamID, so only the set keeps them
        // from being hired.
        var candidates = _game.CoachManager.Coaches.Values.Where(c => c.TeamID == "" && !retired.Contains(c)).ToList();
        candidates.Sort((a, b) => b.Prestige.CompareTo(a.Prestige));
        jobs.Sort((a, b) => a.Prestige.CompareTo(b.Prestige));
        var next = 0;
        // Jobs are sorted upwards and walked from the end, so the best job takes the best
        // candidate. With jobs of prestige 40, 60 and 80 and candidates of 70 and 50, the 80 gets
        // the 70, the 60 gets the 50, and the 40 gets a newly made coach.
        for (var i = jobs.Count - 1; i >= 0; i--)
        {
            var coach = next < candidates.Count ? candidates[next++] : _game.CoachManager.CreateCoach();
            HireCoach(coach, jobs[i], ContractYears);
        }
    }

    /// <summary>Puts the coach in charge of the team for the given years and records the move or the extension.</summary>
    public void HireCoach(Coach coach, Team newTeam, int length)
    {
        var changes = _offseason.CoachChanges;
        var record = changes.Find(c => c.Coach == coach);
        // CoachHirings empties TeamID before it hires, so for a fired coach only the record still
        // knows the old team.
        var oldTeam = record?.OldTeam ?? _game.TeamManager.GetTeam(coach.TeamID);
        var moves = oldTeam is null || oldTeam.TeamID != newTeam.TeamID;
        if (moves)
        {
            // The coach who loses his place gets no record here; with an empty TeamID he becomes a
            // candidate in CoachHirings.
            if (_game.CoachManager.GetCoach(newTeam.CoachID) is { } displaced && displaced != coach)
            {
                displaced.TeamID = "";
                displaced.Contract = -1;
            }
            // The old team may already have been given to someone else earlier in the hiring
            // round, and that coach must stay.
            if (oldTeam is not null && oldTeam.CoachID == coach.CoachID)
            {
                oldTeam.CoachID = "";
            }
        }
        newTeam.CoachID = coach.CoachID;
        coach.TeamID = newTeam.TeamID;
        coach.UpdateContract(length + 1);

        // Used only when the coach has no record yet; Hired is then left for one without an old
        // team.
        var type = moves ? (oldTeam is null ? CoachChangeType.Hired : CoachChangeType.ChangedTeams) : CoachChangeType.ContractExtension;
        if (record is not null)
        {
            record.NewTeam = newTeam;
            record.Type = moves ? CoachChangeType.ChangedTeams : CoachChangeType.ContractExtension;
            record.Done = 1;
        }
        else
        {
            changes.Add(new CoachChange { Coach = coach, OldTeam = moves ? oldTeam : newTeam, NewTeam = newTeam, Type = type, Done = 1 });
        }
        // A move sets 90 even for a coach who had 95, while an extension keeps the 95 and lifts a
        // 40 to 90.
        coach.SetSecurity(moves ? HiredSecurity : Math.Max(coach.JobSecurity, HiredSecurity));
    }

    // A contract that runs out is renewed; a secure coach with two or three years left may be renewed early.
    private bool Extended(Coach coach)
    {
        if (coach.Contract <= 1)
        {
            return true;
        }
        // The 90 a hiring gives is not enough for an early renewal, and four or more years left
        // rule it out.
        if (coach.Contract is not (2 or 3) || coach.JobSecurity <= 90)
        {
            return false;
        }
        return _game.Rand.Next(0, 100) <= (coach.Contract == 2 ? 65 : 40) && _game.Rand.RandInt(0, 100) <= coach.JobSecurity;
    }

    // The user is offered up to three of the jobs coming open this off-season that his prestige reaches.
    private void OfferJobs(Coach? user, Team? userTeam)
    {
        if (user is null)
        {
            return;
        }
        // A prestige value of 55 reaches teams of up to 65.
        var reach = user.GetPrestigeValue() + 10;
        var teams = new List<Team>();
        foreach (var change in _offseason.CoachChanges)
        {
            if (change.OldTeam is { } team && team != userTeam && team.Prestige <= reach
                && _game.ConferenceManager.GetConference(team.ConferenceID) is { Division1: true })
            {
                teams.Add(team);
            }
        }
        teams.Sort((a, b) => b.Prestige.CompareTo(a.Prestige));
        foreach (var team in teams.Take(3))
        {
            // The upper bound is exclusive, so an offer runs for three or four years.
            _offseason.JobOffers.Add(new JobOffer { Team = team, Length = _game.Rand.Next(3, 5) });
        }
    }
}
