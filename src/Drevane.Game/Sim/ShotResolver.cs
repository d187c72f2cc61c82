namespace Drevane.Game.Sim;

/// <summary>Field-goal attempts, fouls and free throws of the game in play.</summary>
internal sealed class ShotResolver(SimGame g)
{
    private readonly Rand _rand = g.Rand;
    private readonly CourtGeometry _court = g.Court;

    /// <summary>The ball handler shoots from where he stands.</summary>
    internal void ShootShot()
    {
        g.UpdateTime(2, 4);
        var defense = g.Defense;
        var shooter = g.BallHandler;
        var spot = g.BallSpot;
        var defender = g.Defenders.GetClosestDefender(spot, DefenderType.Pass);
        var guarded = SimulationDefense.GetGuarded(_rand, shooter, defender);
        var distance = _court.OffensiveDistance[spot];
        var canFoul = CanFoul(defender, defense);
        var result = SimulationShooting.AttemptShot(_rand, distance, shooter, defender, guarded, canFoul, g.PassBonus);
        var three = distance >= g.Settings.ThreePointLine;

        switch (result)
        {
            case ShotResult.Made:
                CreditBasket(shooter, three);
                g.ChangePossession(!g.Possession);
                break;
            case ShotResult.Blocked:
                // A blocked shot is charged to nobody and ends the possession without a rebound.
                defender.Stats.AddBlock();
                g.ChangePossession(!g.Possession);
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
                g.Rebounds.ReboundShot();
                break;
        }
    }

    internal void CreditBasket(SimPlayer shooter, bool three)
    {
        // After a foul away from the ball the point guard inbounds with the pass credit intact, so
        // the last passer can be the shooter himself; nobody assists his own basket.
        if (g.LastPlayer is { } passer && !ReferenceEquals(passer, shooter))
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
        g.UpdateScore(g.Possession, three ? 3 : 2);
    }

    /// <summary>The percentage the ball handler expects from his spot, against a fresh look at his coverage.</summary>
    internal int GetShotChance()
    {
        var shooter = g.BallHandler;
        var spot = g.BallSpot;
        var defender = g.Defenders.GetClosestDefender(spot, DefenderType.Pass);
        var guarded = SimulationDefense.GetGuarded(_rand, shooter, defender);
        return SimulationShooting.ExpectedPercentage(_court.OffensiveDistance[spot], shooter, defender, guarded, g.PassBonus);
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
        g.SubTimer = g.Settings.SubTime;
        g.Rotation.TeamSubstitution(g.AwaySide, fouledPlayer);
        g.Rotation.TeamSubstitution(g.HomeSide, fouledPlayer);
    }

    /// <summary>
    /// The free throws of a foul. A foul away from a shot gives shots only in the bonus (seven team
    /// fouls: one and one; ten: two); below that the offence inbounds.
    /// </summary>
    internal void ShootFreeThrows(SimPlayer fouled, FreethrowType type)
    {
        g.ShotClock = g.Settings.ShotClockTime;
        int shots;
        var oneAndOne = false;
        if (type == FreethrowType.NonShooting)
        {
            var teamFouls = g.Defense.Fouls;
            if (teamFouls < 7)
            {
                g.SetInitialOffense();
                g.SetInitialDefense();
                g.BallLocation = Position.PG;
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
            var made = SimulationShooting.AttemptFreethrow(_rand, fouled);
            fouled.Stats.AddFreeThrow(made);
            if (made)
            {
                g.UpdateScore(g.Possession, 1);
            }
            else if (oneAndOne || i == shots - 1)
            {
                g.Rebounds.ReboundShot();
                return;
            }
        }
        g.ChangePossession(!g.Possession);
    }

    /// <summary>Lines both teams up along the lane, the shooter at the line.</summary>
    internal void SetFreeThrowPositions(SimPlayer shooter)
    {
        var defense = g.Defense.Location;
        defense[(int)Position.C] = 6;
        defense[(int)Position.PF] = 8;
        defense[(int)Position.SF] = 1;
        defense[(int)Position.SG] = 2;
        defense[(int)Position.PG] = 5;
        var offense = g.Offense;
        offense.Location[(int)Position.C] = 6;
        offense.Location[(int)Position.PF] = 7;
        offense.Location[(int)Position.SF] = 3;
        offense.Location[(int)Position.SG] = 1;
        offense.Location[(int)Position.PG] = 0;
        foreach (var position in SimGame.SlotOrder)
        {
            if (ReferenceEquals(offense.Floor[(int)position], shooter))
            {
                offense.Location[(int)position] = 5;
                if (position is Position.C or Position.PF)
                {
                    offense.Location[(int)Position.SF] = 6;
                }
                break;
            }
        }
    }
}
