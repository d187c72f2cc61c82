namespace Drevane.Bench;

/// <summary>
/// The user's side of a career, played the way a player keeps his job: he coaches the strongest
/// programme, spends his coach's upgrade points on his weakest ratings, recruits with the time
/// of each recruiting week (by the same rules as the computer teams), signs his own team's
/// extension as soon as it is offered, takes the best offer when he is fired or his contract runs
/// out, and cuts his weakest players when his roster is over the limit.
/// </summary>
public sealed class UserCareer
{
    private readonly GameManager _game;
    private readonly bool _keepJob;
    private bool _recruitingTime = true;

    /// <param name="game">The game in play.</param>
    /// <param name="keepJob">Whether a firing without an offer is settled by his own team taking him
    /// back, so that a timed career goes on; otherwise it ends the career, as it would for a player.</param>
    public UserCareer(GameManager game, bool keepJob)
    {
        _game = game;
        _keepJob = keepJob;
        Commands = new SimulateCommands(game);
    }

    public SimulateCommands Commands { get; }

    public int JobChanges { get; private set; }

    public int Cuts { get; private set; }

    /// <summary>Times his own team took him back after a firing that left him without offers.</summary>
    public int Rehired { get; private set; }

    /// <summary>Gets the next round ready as the hub does; the notice that ends the career, or null.</summary>
    public Notice? Ready()
    {
        Recruit();
        Upgrade();
        TakeOffer();
        var notice = Commands.Start(SimulationGoal.OneRound);
        if (notice is not null && _game.GameInfo.GetTeam() is { } team && team.CheckOverLimit(_game))
        {
            CutToLimit(team);
            notice = Commands.Start(SimulationGoal.OneRound);
        }
        if (notice is not null && _keepJob && Rehire())
        {
            notice = Commands.Start(SimulationGoal.OneRound);
        }
        return notice;
    }

    public void PlayRound()
    {
        var info = _game.GameInfo;
        _recruitingTime = info.SimRecruitingWeek() || info.Week == info.SeasonEndDate();
        Commands.Simulate();
        _recruitingTime |= info.Week == 0;
    }

    // The week's recruiting time is given out by the rounds that run recruiting, and by a new season.
    private void Recruit()
    {
        if (!_recruitingTime || _game.GameInfo.GetTeam() is not { } team)
        {
            return;
        }
        _recruitingTime = false;
        _game.RecruitingManager.CpuRecruiting(team);
    }

    private void TakeOffer()
    {
        var offseason = _game.OffseasonManager;
        var coach = _game.GameInfo.GetCoach();
        if (offseason.JobOffers.Count == 0 || coach is null)
        {
            return;
        }
        var own = offseason.JobOffers.Find(o => o.Team is not null && o.Team.TeamID == coach.TeamID);
        if (own?.Team is { } ownTeam)
        {
            offseason.AcceptOffer(ownTeam);
            return;
        }
        if (!offseason.Fired && coach.Contract > 1)
        {
            return;
        }
        var best = offseason.JobOffers.Where(o => o.Team is not null).MaxBy(o => o.Team!.Prestige);
        if (best?.Team is { } team && offseason.AcceptOffer(team))
        {
            JobChanges++;
        }
    }

    // A career that would end here goes on the way the hiring round can settle a firing: his own
    // team takes him back. A speed run must not depend on how well the stand-in player coaches.
    private bool Rehire()
    {
        var offseason = _game.OffseasonManager;
        if (offseason.JobOffers.Count > 0 || _game.GameInfo.GetCoach() is not { } coach
            || _game.TeamManager.GetTeam(coach.TeamID) is not { } team)
        {
            return false;
        }
        offseason.HireCoach(coach, team, 4);
        offseason.Fired = false;
        Rehired++;
        return true;
    }

    private void Upgrade()
    {
        if (_game.GameInfo.GetCoach() is not { } coach)
        {
            return;
        }
        while (coach.GetUpgradePoints() > 0
            && coach.Ratings.Values.Where(r => r.Value < Rating.Max).MinBy(r => r.Value) is { } weakest)
        {
            weakest.Increase(1);
            coach.SpendUpgradePoints(1);
        }
    }

    // The cut screen's way out: the weakest player of a crowded position, then the weakest of all.
    private void CutToLimit(Team team)
    {
        while (team.CheckOverLimit(_game))
        {
            team.SortRoster(_game);
            var roster = team.Roster.Select(_game.PlayerManager.GetPlayer).OfType<Player>().ToList();
            var crowded = roster.GroupBy(p => p.Position).Where(g => g.Count() > 4).Select(g => g.Key).ToHashSet();
            var weakest = crowded.Count > 0 ? roster.Last(p => crowded.Contains(p.Position)) : roster[^1];
            _game.PlayerManager.DeletePlayer(weakest.PlayerID);
            _game.OffseasonManager.DeletePlayer(weakest.PlayerID);
            _game.AwardManager.ClearOldAwards();
            Cuts++;
        }
        team.SetMinutes(_game);
    }
}
