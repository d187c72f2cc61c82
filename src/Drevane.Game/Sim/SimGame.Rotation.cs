namespace Drevane.Game.Sim;

// Energy, substitutions and in-game injuries.
internal sealed partial class SimGame
{
    private static readonly Position[] _injuryOrder = [Position.C, Position.SF, Position.PF, Position.SG, Position.PG];

    private SimPlayer[] _subs = new SimPlayer[20];
    private SimPlayer[] _freshSubs = new SimPlayer[20];
    private readonly bool[] _injuredAt = new bool[5];

    /// <summary>Half time: every roster player of both sides, on the floor or not, gets 40 energy back, to at most 100.</summary>
    internal void UpdateEnergyHalftime()
    {
        foreach (var side in (ReadOnlySpan<SimTeam>)[HomeSide, AwaySide])
        {
            for (var i = 0; i < side.Count; i++)
            {
                var p = side.Roster[i];
                p.Energy = Math.Clamp(p.Energy + 40f, 10f, 100f);
            }
        }
    }

    /// <summary>
    /// A substitution pass: fills empty slots and takes off whoever is tired by the coach's
    /// standard, fouled out or hurt; <paramref name="keepPlayerIn"/> stays whatever his state.
    /// </summary>
    internal void TeamSubstitution(SimTeam side, SimPlayer? keepPlayerIn)
    {
        SubTimer = Settings.SubTime;
        var threshold = side.SubThreshold;
        foreach (var position in SimGame.SlotOrder)
        {
            var p = side.Floor[(int)position];
            if (p is null)
            {
                SubstitutePosition(side, position);
            }
            else if (ReferenceEquals(p, keepPlayerIn))
            {
                continue;
            }
            else if (p.Energy <= threshold || p.Player.Fouls >= 5 || (p.Injured && !p.Player.PlayThroughInjury))
            {
                SubstitutePosition(side, position);
            }
        }
    }

    /// <summary>
    /// Puts in the player of this position the plan most wants: those free of foul trouble first,
    /// by planned minutes and then ability, the first still short of his share of the time played.
    /// When the position has nobody left for a slot that must be filled, the best other player
    /// available takes it.
    /// </summary>
    internal void SubstitutePosition(SimTeam side, Position position)
    {
        var current = side.Floor[(int)position];
        if (_subs.Length < side.Count)
        {
            _subs = new SimPlayer[side.Count];
            _freshSubs = new SimPlayer[side.Count];
        }
        var nAll = 0;
        var nFresh = 0;
        var players = side.ByPosition[(int)position];
        var candidates = side.PositionCounts[(int)position];
        for (var i = 0; i < candidates; i++)
        {
            var p = players[i];
            if (p.OnCourt || !p.Eligible)
            {
                continue;
            }
            _subs[nAll++] = p;
            if (!SimulationStrategy.FoulTrouble(Half, TimeLeft, p.Player.Fouls))
            {
                _freshSubs[nFresh++] = p;
            }
        }
        if (nAll == 0)
        {
            if (current is null || current.Player.Fouls >= 5 || (current.Injured && !current.Player.PlayThroughInjury))
            {
                var stand = BestAvailable(side, position);
                if (stand is not null)
                {
                    side.Place(position, stand, Clock);
                    return;
                }
            }
            if (current is not null && current.Player.Fouls >= 5)
            {
                Game.Log.Info("FOULED OUT BUT NOT REPLACEMENT");
            }
            return;
        }
        SortByPlan(_subs, nAll);
        SortByPlan(_freshSubs, nFresh);
        var list = nFresh > 0 ? _freshSubs : _subs;
        var count = nFresh > 0 ? nFresh : nAll;
        var elapsed = Elapsed();
        var chosen = list[0];
        for (var i = 0; i < count; i++)
        {
            if (elapsed * (list[i].Minutes / 40f) > list[i].Stats.SecondsPlayed)
            {
                chosen = list[i];
                break;
            }
        }
        side.Place(position, chosen, Clock);
    }

    /// <summary>The eligible player off the floor who would play this position best.</summary>
    private SimPlayer? BestAvailable(SimTeam side, Position position)
    {
        SimPlayer? best = null;
        var bestOverall = int.MinValue;
        for (var i = 0; i < side.Count; i++)
        {
            var p = side.Roster[i];
            if (p.OnCourt || !p.Eligible)
            {
                continue;
            }
            var overall = PlayerRatings.Overall(p.Ratings, position);
            if (overall > bestOverall)
            {
                best = p;
                bestOverall = overall;
            }
        }
        return best;
    }

    /// <summary>Planned minutes, then adjusted overall, highest first; ties keep roster order.</summary>
    private static void SortByPlan(SimPlayer[] list, int count)
    {
        for (var i = 1; i < count; i++)
        {
            var p = list[i];
            var j = i - 1;
            for (; j >= 0 && (list[j].Minutes < p.Minutes || (list[j].Minutes == p.Minutes && list[j].Overall < p.Overall)); j--)
            {
                list[j + 1] = list[j];
            }
            list[j + 1] = p;
        }
    }

    /// <summary>
    /// The in-game injury check of one team. A team with two or more players already hurt, or that
    /// lost one earlier in this game, is spared.
    /// </summary>
    internal void CheckInjuries(SimTeam side)
    {
        var total = 0;
        Array.Clear(_injuredAt);
        for (var i = 0; i < side.Count; i++)
        {
            var p = side.Roster[i];
            if (p.Injured)
            {
                total++;
                _injuredAt[(int)p.Position] = true;
            }
        }
        if (total > 1 || side.Injuries != 0)
        {
            return;
        }
        foreach (var position in _injuryOrder)
        {
            if (_injuredAt[(int)position])
            {
                continue;
            }
            if (CheckInjury(side.At(position)) >= 0)
            {
                TeamSubstitution(side, null);
                side.Injuries++;
                return;
            }
        }
    }

    /// <summary>The injury this player suffers now, or -1; a player already hurt reports the injury he plays through.</summary>
    internal int CheckInjury(SimPlayer player)
    {
        var grade = player.Rating(RatingType.Injury);
        var injuries = Game.InjuryManager;
        var injury = injuries.CheckInjury(grade, Rand);
        if (injury is null)
        {
            return -1;
        }
        if (player.Player.InjuryType == -1)
        {
            player.Player.AddInjury(injury.Id, InjuryManager.GetInjuryLength(injury, grade, Rand));
            return injury.Id;
        }
        return player.Player.InjuryType;
    }
}
