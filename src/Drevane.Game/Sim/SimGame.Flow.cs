namespace Drevane.Game.Sim;

// The one decision of the team with the ball in each turn of the loop: the late-game tactics, the
// coach's shot selection and tempo, and the actions other than the shot itself.
internal sealed partial class SimGame
{
    private static readonly Position[] _intentionalFoulOrder = [Position.C, Position.PF, Position.SF, Position.PG, Position.SG];

    private readonly SimPlayer[] _fouled = new SimPlayer[5];
    private readonly SimPlayer[] _foulers = new SimPlayer[5];
    private readonly Position[] _receivers = new Position[4];

    private int Draw() => Rand.Next(0, 100);

    /// <summary>One decision; the first test that acts ends the turn.</summary>
    internal void GameFlow()
    {
        var late = Half >= 2;
        var diff = Offense.Score - Defense.Score;

        if (late && diff >= 1 && diff <= 10 && TimeLeft < ShotClock + 5 && IntentionalFoul())
        {
            return;
        }
        if (late && diff >= 4 && diff <= 12 && TimeLeft < 60 && IntentionalFoul())
        {
            return;
        }
        if (diff >= 7 && diff <= 15)
        {
            if (TimeLeft < 90 && late && IntentionalFoul())
            {
                return;
            }
            if (diff >= 10 && TimeLeft < 120 && late && IntentionalFoul())
            {
                return;
            }
            if (TimeLeft < 120 && late)
            {
                HoldBall();
                return;
            }
        }
        else if (diff <= -3)
        {
            if (TimeLeft <= 4 && late)
            {
                ForceThreePointer();
                return;
            }
            if (diff <= -4 && TimeLeft < 120 && late && ShotClock < Rand.Next(22, 28))
            {
                ShootShot();
                return;
            }
        }
        else if (diff <= -1)
        {
            if (TimeLeft <= 4 && late)
            {
                ShootShot();
                return;
            }
        }
        else if (TimeLeft < 120 && late)
        {
            // Level, or ahead by 1 to 6 or by 16 and more: run the clock.
            HoldBall();
            return;
        }

        if (ShotClock < 4 || TimeLeft <= 4)
        {
            ShootShot();
            return;
        }

        var offense = Offense;
        var beyondArc = Court.OffensiveDistance[BallSpot] >= Settings.ThreePointLine;
        var s = offense.ShotSelection;
        float t = beyondArc ? (s - 5) * 5 + 50 : (5 - s) * 5 + 50;
        if (t >= Draw() && ShotWindow(offense.Tempo))
        {
            ShootShot();
            return;
        }

        if (Draw() <= 60)
        {
            MovePlayers();
        }
        else if (Draw() <= 30)
        {
            HoldBall();
        }
        else
        {
            PassBall();
        }
    }

    /// <summary>Whether the offence takes the shot it is considering; the later the shot clock, the readier it is.</summary>
    private bool ShotWindow(int tempo)
    {
        if (ShotClock <= 9 && Draw() <= 2 * tempo + 75)
        {
            return Draw() <= GetShotChance() + 25;
        }
        if (ShotClock <= 14 && Draw() <= 3 * tempo + 50)
        {
            return Draw() <= GetShotChance() + 15;
        }
        if ((ShotClock <= 19 && Draw() <= 3 * tempo + 35) || Draw() <= 5 * tempo + 5)
        {
            return Draw() <= GetShotChance();
        }
        return false;
    }

    internal void HoldBall()
    {
        UpdateTime(5, 7);
        var handler = BallHandler;
        var defender = GetClosestDefender(BallSpot, DefenderType.Steal);
        if (Draw() <= 8 && SimulationDefense.CheckSteal(Rand, handler, defender))
        {
            Turnover(handler, defender);
        }
    }

    /// <summary>
    /// The five move on, and the defence may steal the ball or a foul may be called. Where a player
    /// stands matters only once the ball or a rebound comes to him, so each player's moves are
    /// walked when his spot is next looked at: the same chances, far fewer draws. The coverage is
    /// graded only when a foul is in question, for the same reason.
    /// </summary>
    internal void MovePlayers()
    {
        UpdateTime(3, 5);
        var offense = Offense;
        var owed = offense.MovesOwed;
        for (var i = 0; i < owed.Length; i++)
        {
            owed[i]++;
        }
        var handler = BallHandler;
        var defender = GetClosestDefender(BallSpot, DefenderType.Steal);

        if (Draw() <= 10 && SimulationDefense.CheckSteal(Rand, handler, defender))
        {
            Turnover(handler, defender);
            return;
        }
        Guarded? guarded = null;
        if (Draw() <= 5 && CanFoul(handler, offense)
            && SimulationHelper.GetFoulPercent(5f, handler, defender, guarded ??= SimulationDefense.GetGuarded(Rand, handler, defender)) >= Draw())
        {
            // A charge costs the ball but is no turnover in the box score.
            AddFoul(handler, offense, null);
            ChangePossession(!Possession);
            return;
        }
        if (Draw() <= 3 && CanFoul(defender, Defense)
            && SimulationHelper.GetFoulPercent(5f, defender, handler, guarded ??= SimulationDefense.GetGuarded(Rand, handler, defender)) >= Draw())
        {
            AddFoul(defender, Defense, handler);
            ShootFreeThrows(handler, FreethrowType.NonShooting);
        }
    }

    /// <summary>The next spot of the offence's player at this position: one move from where he stands.</summary>
    internal int MoveOffensivePosition(Position position) => Court.Walk(OffensiveSpot(position), position, 1, Rand);

    internal void PassBall()
    {
        UpdateTime(2, 4);
        var n = 0;
        foreach (var position in SimGame.SlotOrder)
        {
            if (position != BallLocation)
            {
                _receivers[n++] = position;
            }
        }
        var target = _receivers[Rand.Next(0, 4)];
        var offense = Offense;
        var passer = BallHandler;
        var receiver = offense.At(target);
        var defender = GetClosestDefender(OffensiveSpot(target), DefenderType.Pass);
        if (SimulationDefense.CheckIntercept(Rand, passer, receiver, defender))
        {
            Turnover(passer, defender);
            return;
        }
        PassBonus = passer.PassBonus;
        BallLocation = target;
        LastPlayer = passer;
    }

    /// <summary>A desperate heave from the top of the arc.</summary>
    internal void ForceThreePointer()
    {
        Offense.SetSpot(BallLocation, 0);
        ShootShot();
    }

    /// <summary>
    /// The trailing defence fouls on purpose: most often the offence's best free-throw shooter, by the
    /// defender with the fewest fouls. False when no defender may foul.
    /// </summary>
    internal bool IntentionalFoul()
    {
        UpdateTime(3, 5);
        var offense = Offense;
        var defense = Defense;
        for (var i = 0; i < 5; i++)
        {
            _fouled[i] = offense.At(_intentionalFoulOrder[i]);
        }
        // Stable insertion sorts keep a seeded game repeatable where keys tie.
        for (var i = 1; i < 5; i++)
        {
            var p = _fouled[i];
            var j = i - 1;
            for (; j >= 0 && _fouled[j].FreeThrow < p.FreeThrow; j--)
            {
                _fouled[j + 1] = _fouled[j];
            }
            _fouled[j + 1] = p;
        }
        var n = 0;
        foreach (var position in _intentionalFoulOrder)
        {
            var p = defense.At(position);
            if (CanFoul(p, defense))
            {
                _foulers[n++] = p;
            }
        }
        if (n == 0)
        {
            return false;
        }
        for (var i = 1; i < n; i++)
        {
            var p = _foulers[i];
            var j = i - 1;
            for (; j >= 0 && _foulers[j].Player.Fouls > p.Player.Fouls; j--)
            {
                _foulers[j + 1] = _foulers[j];
            }
            _foulers[j + 1] = p;
        }

        var r = Draw();
        var fouled = r <= 60 ? _fouled[0] : r > 85 ? _fouled[Rand.Next(0, 5)] : _fouled[Rand.Next(0, 3)];
        r = Draw();
        var fouler = r <= 60 ? _foulers[0] : r > 85 ? _foulers[Rand.Next(0, n)] : _foulers[Rand.Next(0, Math.Min(n, 3))];
        AddFoul(fouler, defense, fouled);
        ShootFreeThrows(fouled, FreethrowType.NonShooting);
        return true;
    }

    private void Turnover(SimPlayer loser, SimPlayer defender)
    {
        loser.Stats.AddTurnover();
        defender.Stats.AddSteal();
        ChangePossession(!Possession);
    }
}
