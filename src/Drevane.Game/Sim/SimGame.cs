namespace Drevane.Game.Sim;

/// <summary>
/// The game in play: both sides, the clocks, the ball and the possession arrow, and the main loop
/// that hands the team with the ball one decision at a time. Its fields keep the last game until the
/// next one starts. Its rules live beside it by concern (the possession's decisions, shooting,
/// defenders, rebounds, the rotation); one class, so that each rule reaches the game's state
/// directly rather than through a reference to the game on every read.
/// </summary>
internal sealed partial class SimGame
{
    /// <summary>The floor slots in the order most rules walk them.</summary>
    internal static readonly Position[] SlotOrder = [Position.C, Position.PF, Position.SF, Position.SG, Position.PG];

    internal readonly GameManager Game;
    internal readonly SimulationManager Settings;
    /// <summary>The game's own random source, seeded from the league's for each game it plays.</summary>
    internal readonly Rand Rand = new(0);
    internal readonly CourtGeometry Court;
    internal readonly SimTeam HomeSide;
    internal readonly SimTeam AwaySide;
    internal readonly GameResults Results;

    internal Matchup Matchup = null!;

    /// <summary>True while the home team has the ball.</summary>
    internal bool Possession
    {
        get => _possession;
        set
        {
            _possession = value;
            // Kept beside the flag: nearly every rule asks for one side or the other.
            Offense = value ? HomeSide : AwaySide;
            Defense = value ? AwaySide : HomeSide;
        }
    }

    private bool _possession;

    /// <summary>The side (true = home) that gets the next alternating possession.</summary>
    internal bool PossessionArrow;

    /// <summary>1 and 2 for the halves, 3 and above for overtime periods.</summary>
    internal int Half;

    internal int TimeLeft;
    internal int SubTimer;
    internal int ShotClock;

    private readonly GameClock _clock = new();

    /// <summary>
    /// Seconds run so far in this game. The players on the floor are booked their seconds when they
    /// leave it and at the end, from this clock, rather than ten box scores on every action; their
    /// energy is worked out from it too.
    /// </summary>
    internal int Clock => _clock.Seconds;
    internal Position BallLocation;

    /// <summary>The last passer of this possession, who is credited with the assist of a made shot.</summary>
    internal SimPlayer? LastPlayer;

    internal float PassBonus;

    public SimGame(GameManager game, SimulationManager settings)
    {
        Game = game;
        Settings = settings;
        Court = settings.Court;
        HomeSide = new SimTeam(_clock, home: true);
        AwaySide = new SimTeam(_clock, home: false);
        Results = new GameResults(this);
        Possession = false;
    }

    internal SimTeam Offense { get; private set; } = null!;

    internal SimTeam Defense { get; private set; } = null!;

    internal SimTeam Side(bool home) => home ? HomeSide : AwaySide;

    internal SimPlayer BallHandler => Offense.At(BallLocation);

    internal int BallSpot => OffensiveSpot(BallLocation);

    /// <summary>Where the offence's player at this position stands, once the moves he owes are walked.</summary>
    internal int OffensiveSpot(Position position)
    {
        var offense = Offense;
        ref var owed = ref offense.MovesOwed[(int)position];
        ref var spot = ref offense.Location[(int)position];
        if (owed > 0)
        {
            spot = Court.Walk(spot, position, owed, Rand);
            owed = 0;
        }
        return spot;
    }

    /// <summary>Plays the game to its end and writes its results into the league.</summary>
    internal bool Play(Matchup matchup, ulong seed)
    {
        if (!Simulate(matchup, seed))
        {
            return false;
        }
        Results.EndGame();
        return true;
    }

    /// <summary>
    /// Plays the game to its final buzzer with the draws of <paramref name="seed"/>, touching only its
    /// own teams' players, so that games of different teams may be played side by side; the results
    /// are written by <see cref="GameResults.EndGame"/>. A game whose teams are unknown, or a side that
    /// cannot put five players on the floor, is left unplayed: there is no game to be had.
    /// </summary>
    internal bool Simulate(Matchup matchup, ulong seed)
    {
        var away = Game.TeamManager.GetTeam(matchup.AwayTeam);
        var home = Game.TeamManager.GetTeam(matchup.HomeTeam);
        if (away is null || home is null)
        {
            return false;
        }
        Matchup = matchup;
        Rand.Reseed(seed);
        ResetGame();
        var strategies = Game.StrategyManager.DefensiveStrategies;
        AwaySide.SetCoach(Game.CoachManager.GetCoach(away.CoachID), strategies);
        HomeSide.SetCoach(Game.CoachManager.GetCoach(home.CoachID), strategies);
        ResetStats(AwaySide, away, matchup.AwayTeam);
        ResetStats(HomeSide, home, matchup.HomeTeam);
        if (!SetupLineups())
        {
            return false;
        }
        JumpBall();
        SetInitialOffense();
        SetInitialDefense();
        BallLocation = Position.PG;

        while (true)
        {
            if (TimeLeft <= 0)
            {
                if (Half >= 2 && HomeSide.Score != AwaySide.Score)
                {
                    return true;
                }
                var ended = Half;
                HomeSide.Fouls = 0;
                AwaySide.Fouls = 0;
                SubTimer = Settings.SubTime;
                ShotClock = Settings.ShotClockTime;
                Half++;
                TimeLeft = Half < 3 ? 1200 : 300;
                ChangePossession(PossessionArrow);
                PossessionArrow = !PossessionArrow;
                if (ended == 1)
                {
                    UpdateEnergyHalftime();
                }
                SubTimer = Settings.SubTime;
                TeamSubstitution(AwaySide, null);
                TeamSubstitution(HomeSide, null);
            }
            else if (ShotClock < 0)
            {
                ChangePossession(!Possession);
            }
            else
            {
                GameFlow();
            }
        }
    }

    /// <summary>
    /// Lets go of the game's teams and players once its results are written, so that a pooled game
    /// keeps no league alive: after a load the old league must be free to go.
    /// </summary>
    internal void Release()
    {
        HomeSide.Release();
        AwaySide.Release();
        Matchup = null!;
        LastPlayer = null;
    }

    internal void ResetGame()
    {
        HomeSide.Reset();
        AwaySide.Reset();
        BallLocation = Position.PG;
        SubTimer = Settings.SubTime;
        ShotClock = Settings.ShotClockTime;
        Half = 1;
        TimeLeft = 1200;
        _clock.Reset();
        LastPlayer = null;
        PassBonus = 0f;
    }

    /// <summary>
    /// Readies every roster player for the game and takes his game view; unknown identifiers are
    /// passed over. <paramref name="teamID"/> is the identifier the team was found by: a player who
    /// names it has the side's coach as his head coach.
    /// </summary>
    private void ResetStats(SimTeam side, Team team, string teamID)
    {
        side.Team = team;
        var players = team.ResolveRoster(Game.PlayerManager);
        Touch(players);
        foreach (var player in players)
        {
            if (player is null)
            {
                continue;
            }
            player.ResetGameStats();
            player.GameStats.MatchupID = Matchup.MatchupID;
            side.Add().Load(Game, player, string.Equals(player.TeamID, teamID, StringComparison.Ordinal) ? side.CoachBonuses : null);
        }
    }

    /// <summary>
    /// Reads a word of each object of the players that the game and its results will use, all in
    /// one pass: a league's players lie all over memory, and loads that do not wait on one another
    /// are fetched together rather than one after another as each player is readied.
    /// </summary>
    private void Touch(ReadOnlySpan<Player?> players)
    {
        var sum = 0;
        foreach (var player in players)
        {
            if (player is not null)
            {
                // His team's identifier too: it is compared with the side's, character by
                // character where the two are separate strings, as they are after a load. His
                // height and minutes stand among the plain values that follow his references in
                // his object, a line or two of memory further on, with the rest of what the
                // game reads of him. His ratings and each box score take more than one line, so
                // each is read at both ends.
                var ratings = player.Ratings;
                sum += ratings[0] + ratings[^1] + player.TeamID.Length + player.Height + player.Minutes
                    + player.GameStats.Points + player.GameStats.Games
                    + player.SeasonStats.Points + player.SeasonStats.Games
                    + player.CareerStats.Points + player.CareerStats.Games;
            }
        }
        _touched = sum;
    }

    // Kept so that the reads of Touch are not left out as unused.
    private int _touched;

    /// <summary>The starters: every slot is empty, so the rotation fills each one.</summary>
    private bool SetupLineups()
    {
        AwaySide.GroupByPosition();
        HomeSide.GroupByPosition();
        SubTimer = Settings.SubTime;
        TeamSubstitution(AwaySide, null);
        TeamSubstitution(HomeSide, null);
        foreach (var side in (ReadOnlySpan<SimTeam>)[AwaySide, HomeSide])
        {
            foreach (var slot in side.Floor)
            {
                if (slot is null)
                {
                    return false;
                }
            }
        }
        foreach (var side in (ReadOnlySpan<SimTeam>)[AwaySide, HomeSide])
        {
            foreach (var position in SlotOrder)
            {
                side.At(position).Stats.AddGameStarted();
            }
        }
        return true;
    }

    /// <summary>The opening tip: the taller centre has the better chance; the loser gets the arrow.</summary>
    internal void JumpBall()
    {
        var chance = Math.Clamp(50f + 2f * (AwaySide.At(Position.C).Height - HomeSide.At(Position.C).Height), 5f, 95f);
        var r = Rand.RandInt(0, 100);
        Possession = !(chance >= r);
        PossessionArrow = !Possession;
    }

    internal void SetInitialOffense() => Offense.Place(c: 8, pf: 11, sf: 9, sg: 1, pg: 0);

    internal void SetInitialDefense()
    {
        var strategy = Defense.Strategy;
        Defense.Place(strategy.PositionC, strategy.PositionPF, strategy.PositionSF, strategy.PositionSG, strategy.PositionPG);
    }

    /// <summary>Gives the ball to the home team (true) or the away team; every possession starts with the point guard.</summary>
    internal void ChangePossession(bool possession)
    {
        if (SubTimer < 0)
        {
            CheckInjuries(HomeSide);
            CheckInjuries(AwaySide);
            SubTimer = Settings.SubTime;
            TeamSubstitution(AwaySide, null);
            TeamSubstitution(HomeSide, null);
        }
        Possession = possession;
        SetInitialOffense();
        SetInitialDefense();
        BallLocation = Position.PG;
        LastPlayer = null;
        PassBonus = 0f;
        ShotClock = Settings.ShotClockTime;
    }

    /// <summary>Runs the clocks for one action.</summary>
    internal void UpdateTime(int minTime, int maxTime)
    {
        var s = Rand.Next(minTime, maxTime);
        if (TimeLeft < s)
        {
            s = TimeLeft;
        }
        if (ShotClock - s >= 0)
        {
            ShotClock -= s;
        }
        else if (ShotClock >= 1)
        {
            ShotClock = 0;
        }
        else
        {
            ShotClock -= s;
        }
        TimeLeft -= s;
        SubTimer -= s;
        _clock.Run(s);
    }

    /// <summary>Adds points to the period's slot; every overtime period shares the third.</summary>
    internal void UpdateScore(bool homeTeam, int points) => Side(homeTeam).ScoreHalf[Math.Min(Half - 1, 2)] += points;

    internal int GetScore(bool homeTeam) => Side(homeTeam).Score;

    /// <summary>Seconds played so far, for the share of planned minutes.</summary>
    internal int Elapsed()
    {
        var t = Half switch
        {
            1 => 20,
            2 => 40,
            _ => 30 + 5 * Half,
        };
        return t * 60 - TimeLeft;
    }
}
