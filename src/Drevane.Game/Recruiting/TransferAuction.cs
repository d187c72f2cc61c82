namespace Drevane.Game.Recruiting;

/// <summary>
/// The live auction for one player in the transfer portal. The user's team and the computer teams
/// that could take him bid in steps of 25 transfer points against a 15-second clock; a bid in the
/// last 3 seconds sets the clock back to 3, and the computer answers 0.7 seconds after each bid.
/// When the clock runs out the highest bidder pays and the transfer is recorded.
/// </summary>
/// <remarks>
/// The clock moves in fixed steps of 1/60 s however often the window draws, so the computer bids
/// the same way on a slow machine as on a fast one, and a test can run a whole auction at once.
/// </remarks>
public sealed class TransferAuction
{
    public const int BidStep = 25;
    public const double Clock = 15;
    public const double LateBidClock = 3;
    public const double AnswerDelay = 0.7;
    public const double Step = 1.0 / 60;

    private readonly GameManager _game;
    private double _pending;

    public TransferAuction(GameManager game, Player player)
    {
        _game = game;
        Player = player;
        User = game.GameInfo.GetTeam();
        UserRecord = User is null ? null : game.RecruitingManager.GetTeam(User.TeamID);
        Recorded = game.OffseasonManager.GetTransfer(player);
        if (Recorded is not null)
        {
            // He was sold already, in an earlier showing of this screen or by the off-season itself:
            // the result stands and no second auction can charge anyone for him.
            Started = true;
            Leader = game.TeamManager.GetTeam(Recorded.NewTeamID);
            PotentialTeams = [];
            return;
        }
        PotentialTeams = game.OffseasonManager.GetPotentialTransferTeams(player, game.TeamManager.GetTeam(player.TeamID));
        HasRoom = User is not null && game.OffseasonManager.OpenSpace(User, player.Position, player.TeamID == User.TeamID);
    }

    public Player Player { get; }

    /// <summary>The user's team; null when his coach has none.</summary>
    public Team? User { get; }

    public TeamRecruiting? UserRecord { get; }

    /// <summary>The transfer already recorded for him before this auction, if any.</summary>
    public Transfer? Recorded { get; }

    /// <summary>The computer teams that may bid, in the order they are asked.</summary>
    public List<Team> PotentialTeams { get; }

    /// <summary>Whether the user's roster has room for him at his position.</summary>
    public bool HasRoom { get; }

    public double TimeLeft { get; private set; } = Clock;

    /// <summary>Seconds until the computer may bid again.</summary>
    public double LastUpdate { get; private set; }

    public bool Started { get; private set; }

    /// <summary>Whether the auction is running: started and the clock not yet out.</summary>
    public bool Running { get; private set; }

    /// <summary>Stops the clock, while the user is told he cannot leave.</summary>
    public bool Paused { get; set; }

    public int CurrentBid { get; private set; }

    public Team? Leader { get; private set; }

    public int NextBid => CurrentBid + BidStep;

    /// <summary>The clock as shown: it never reads below 0.0.</summary>
    public double ClockShown => Math.Max(0, TimeLeft);

    public bool UserLeads => Leader is not null && Leader.TeamID == User?.TeamID;

    /// <summary>The user's budget as shown: less his bid while he leads a running auction.</summary>
    public int PointsShown => (UserRecord?.TransferPoints ?? 0) - (UserLeads && Running ? CurrentBid : 0);

    public bool CanStart => !Started && HasRoom && CanAfford;

    public bool CanBid => Started && Running && HasRoom && !UserLeads && CanAfford && TimeLeft > 0;

    private bool CanAfford => UserRecord is not null && UserRecord.TransferPoints >= NextBid;

    /// <summary>Starts the clock; the computer may open the bidding at once.</summary>
    public bool Start()
    {
        if (!CanStart)
        {
            return false;
        }
        Started = true;
        Running = true;
        ComputerBid();
        return true;
    }

    /// <summary>The user's bid of the next step.</summary>
    public bool Bid()
    {
        if (!CanBid)
        {
            return false;
        }
        PlaceBid(User!);
        return true;
    }

    /// <summary>Lets real time pass: the clock moves by whole steps, the rest waits for the next call.</summary>
    public void Advance(double seconds)
    {
        if (!Running || Paused)
        {
            _pending = 0;
            return;
        }
        _pending += seconds;
        // The slack keeps a whole second from coming out one step short through rounding.
        while (_pending >= Step - 1e-9 && Running && !Paused)
        {
            _pending -= Step;
            Tick();
        }
    }

    /// <summary>One step of the clock.</summary>
    public void Tick()
    {
        if (TimeLeft < 0 || Paused || !Running)
        {
            return;
        }
        TimeLeft -= Step;
        LastUpdate -= Step;
        if (LastUpdate <= 0)
        {
            ComputerBid();
        }
        if (TimeLeft <= 0)
        {
            Finish();
        }
    }

    /// <summary>The class factor of the computer's value of a player.</summary>
    public static float ClassFactor(ClassYear year) => year switch
    {
        ClassYear.Freshman => 1.3f,
        ClassYear.Sophmore => 1.2f,
        ClassYear.Junior => 0.95f,
        ClassYear.Senior => 0.85f,
        _ => 1.0f,
    };

    /// <summary>The computer's base value of a player by his overall.</summary>
    public static float BaseValue(int overall) => overall switch
    {
        > 89 => 600,
        > 84 => 575,
        > 79 => 550,
        > 74 => 450,
        > 69 => 325,
        >= 65 => 200,
        _ => 150,
    };

    /// <summary>
    /// The computer's turn. The value is carried from each team asked to the next, so the class
    /// factor and the draws multiply along the list; the teams that still value him at the next
    /// bid are the candidates, and one of them bids.
    /// </summary>
    public void ComputerBid()
    {
        var factor = ClassFactor(Player.CollegiateClass);
        var value = BaseValue(Player.GetOverall(_game, false));
        if (User is not null && Player.TeamID == User.TeamID)
        {
            value *= 0.8f;
        }
        var candidates = new List<Team>();
        foreach (var team in PotentialTeams)
        {
            if (team.TeamID == Leader?.TeamID)
            {
                continue;
            }
            if (_game.RecruitingManager.GetTeam(team.TeamID) is not { } record || record.TransferPoints < NextBid)
            {
                continue;
            }
            value = factor * value * _game.Rand.RandF(0.9f, 1.15f);
            if (value >= NextBid)
            {
                candidates.Add(team);
            }
        }
        if (candidates.Count > 0)
        {
            PlaceBid(candidates[_game.Rand.Next(0, candidates.Count)]);
        }
    }

    public void PlaceBid(Team team)
    {
        Leader = team;
        CurrentBid += BidStep;
        LastUpdate = AnswerDelay;
        if (TimeLeft < LateBidClock)
        {
            TimeLeft = LateBidClock;
        }
    }

    /// <summary>The clock has run out: the leader pays and the transfer is recorded; without a bid nothing happens.</summary>
    public void Finish()
    {
        Running = false;
        if (Leader is null || _game.OffseasonManager.GetTransfer(Player) is not null)
        {
            return;
        }
        _game.RecruitingManager.GetTeam(Leader.TeamID)?.SpendTransferPoints(CurrentBid);
        _game.OffseasonManager.AddTransfer(new Transfer
        {
            Player = Player,
            OldTeamID = Player.TeamID,
            NewTeamID = Leader.TeamID,
        });
    }
}
