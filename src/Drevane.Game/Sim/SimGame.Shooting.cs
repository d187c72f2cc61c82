namespace Drevane.Game.Sim;

// Field-goal attempts, fouls and free throws of the game in play.
internal sealed partial class SimGame
{

    /// <summary>The ball handler shoots from where he stands.</summary>
    internal void ShootShot()
    {
        UpdateTime(2, 4);
        var defense = Defense;
        var shooter = BallHandler;
        var spot = BallSpot;
        var defender = GetClosestDefender(spot, DefenderType.Pass);
        var guarded = SimulationDefense.GetGuarded(Rand, shooter, defender);
        var distance = Court.OffensiveDistance[spot];
        var canFoul = CanFoul(defender, defense);
        var result = SimulationShooting.AttemptShot(Rand, distance, shooter, defender, guarded, canFoul, PassBonus);
        var three = distance >= Settings.ThreePointLine;

        switch (result)
        {
            case ShotResult.Made:
                CreditBasket(shooter, three);
                ChangePossession(!Possession);
                break;
            case ShotResult.Blocked:
                // A blocked shot is charged to nobody and ends the possession without a rebound.
                defender.Stats.AddBlock();
                ChangePossession(!Possession);
                break;
            case ShotResult.MadeFoul:
                AddFoul(defender, defense, shooter);
                CreditBasket(shooter, three);
                ShootFreeThrows(shooter, FreethrowType.One);
                break;
            case ShotResult.Foul:
                AddFoul(defender, defense, shooter);
                ShootFreeThrows(shooter, three ? FreethrowType.Three : FreethrowType.Two);
                break;
            default:
                if (three)
                {
                    shooter.Stats.AddThreePointer(false);
                }
                else
                {
                    shooter.Stats.AddTwoPointer(false);
                }
                ReboundShot();
                break;
        }
    }

    internal void CreditBasket(SimPlayer shooter, bool three)
    {
        // After a foul away from the ball the point guard inbounds with the pass credit intact, so
        // the last passer can be the shooter himself; nobody assists his own basket.
        if (LastPlayer is { } passer && !ReferenceEquals(passer, shooter))
        {
            passer.Stats.AddAssist();
        }
        if (three)
        {
            shooter.Stats.AddThreePointer(true);
        }
        else
        {
            shooter.Stats.AddTwoPointer(true);
        }
        UpdateScore(Possession, three ? 3 : 2);
    }

    /// <summary>The percentage the ball handler expects from his spot, against a fresh look at his coverage.</summary>
    internal int GetShotChance()
    {
        var shooter = BallHandler;
        var spot = BallSpot;
        var defender = GetClosestDefender(spot, DefenderType.Pass);
        var guarded = SimulationDefense.GetGuarded(Rand, shooter, defender);
        return SimulationShooting.ExpectedPercentage(Court.OffensiveDistance[spot], shooter, defender, guarded, PassBonus);
    }

    /// <summary>
    /// Whether a player may still foul: freely below four fouls; with four only while at least two
    /// team-mates could take his place.
    /// </summary>
    internal bool CanFoul(SimPlayer player, SimTeam side)
    {
        var fouls = player.Player.Fouls;
        if (fouls < 4)
        {
            return true;
        }
        var n = fouls == 4 ? 1 : 0;
        var roster = side.Roster;
        for (var i = 0; i < side.Count; i++)
        {
            var other = roster[i];
            if (!ReferenceEquals(other, player) && other.Position == player.Position && other.Player.Fouls <= 4
                && other.Fit && !other.CurrentRedshirt)
            {
                n++;
            }
        }
        return n > 2;
    }

    /// <summary>Books a foul; the substitution pass that follows keeps <paramref name="fouledPlayer"/> on the floor.</summary>
    internal void AddFoul(SimPlayer player, SimTeam side, SimPlayer? fouledPlayer)
    {
        side.Fouls++;
        player.Player.AddFoul();
        player.Stats.AddFoul();
        SubTimer = Settings.SubTime;
        TeamSubstitution(AwaySide, fouledPlayer);
        TeamSubstitution(HomeSide, fouledPlayer);
    }

    /// <summary>
    /// The free throws of a foul. A foul away from a shot gives shots only in the bonus (seven team
    /// fouls: one and one; ten: two); below that the offence inbounds.
    /// </summary>
    internal void ShootFreeThrows(SimPlayer fouled, FreethrowType type)
    {
        ShotClock = Settings.ShotClockTime;
        int shots;
        var oneAndOne = false;
        if (type == FreethrowType.NonShooting)
        {
            var teamFouls = Defense.Fouls;
            if (teamFouls < 7)
            {
                SetInitialOffense();
                SetInitialDefense();
                BallLocation = Position.PG;
                return;
            }
            shots = 2;
            oneAndOne = teamFouls < 10;
        }
        else
        {
            shots = type switch
            {
                FreethrowType.Two => 2,
                FreethrowType.Three => 3,
                _ => 1,
            };
        }
        SetFreeThrowPositions(fouled);
        for (var i = 0; i < shots; i++)
        {
            var made = SimulationShooting.AttemptFreethrow(Rand, fouled);
            fouled.Stats.AddFreeThrow(made);
            if (made)
            {
                UpdateScore(Possession, 1);
            }
            else if (oneAndOne || i == shots - 1)
            {
                ReboundShot();
                return;
            }
        }
        ChangePossession(!Possession);
    }

    /// <summary>Lines both teams up along the lane, the shooter at the line.</summary>
    internal void SetFreeThrowPositions(SimPlayer shooter)
    {
        Defense.Place(c: 6, pf: 8, sf: 1, sg: 2, pg: 5);
        var offense = Offense;
        offense.Place(c: 6, pf: 7, sf: 3, sg: 1, pg: 0);
        foreach (var position in SimGame.SlotOrder)
        {
            if (ReferenceEquals(offense.Floor[(int)position], shooter))
            {
                offense.SetSpot(position, 5);
                if (position is Position.C or Position.PF)
                {
                    offense.SetSpot(Position.SF, 6);
                }
                break;
            }
        }
    }
}
