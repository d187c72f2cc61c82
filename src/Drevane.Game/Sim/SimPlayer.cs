namespace Drevane.Game.Sim;

/// <summary>
/// One roster player as the engine sees him for one game. Ratings change within a game only
/// through energy, so the adjusted ratings and every curve built on them are worked out once, at
/// tip-off; only the energy and the fouls move.
/// </summary>
internal sealed class SimPlayer(SimTeam side, int index)
{
    /// <summary>His side.</summary>
    public readonly SimTeam Side = side;

    /// <summary>His place in the side's roster for the game.</summary>
    public readonly int Index = index;

    /// <summary>The game's clock, which his energy is worked out from.</summary>
    private readonly GameClock _clock = side.Clock;

    public readonly int[] Ratings = new int[Player.RatingCount];

    public Player Player = null!;
    public Stats Stats = null!;
    public Position Position;
    public int Minutes;
    public int Height;
    public bool CurrentRedshirt;

    /// <summary>The adjusted overall at his own position, the tie-break of the rotation.</summary>
    public int Overall;

    // His energy as it stood at the second _energySince, and what he loses a second from then on:
    // his stamina's rate on the floor, the bench's rest, negated, off it. His energy changes at one
    // rate for as long as he stays on the floor or on the bench, so it is worked out when it is read
    // rather than for every player on every action, and taken again whenever his rate changes. Kept
    // in the player's own fields: the rules read it several times on every action.
    private float _energy = 100f;
    private int _energySince;
    private float _drain;

    /// <summary>
    /// His energy now, kept from 10 to 100. While his rate holds, his energy only falls or only
    /// rises, so bounding it once gives what bounding it after every action would.
    /// </summary>
    public float Energy
    {
        get => Math.Clamp(_energy - _drain * (_clock.Seconds - _energySince), 10f, 100f);
        set
        {
            _energy = value;
            _energySince = _clock.Seconds;
        }
    }

    /// <summary>Energy he loses a second from now on; he keeps what he has so far.</summary>
    public void SetDrain(float perSecond)
    {
        _energy = Energy;
        _energySince = _clock.Seconds;
        _drain = perSecond;
    }

    /// <summary>Full and resting, as a pooled slot stands before a game.</summary>
    public void ResetEnergy()
    {
        _energy = 100f;
        _energySince = 0;
        _drain = 0f;
    }
    public bool OnCourt;

    /// <summary>The game clock when he last took the floor; his seconds since then are not yet in his box score.</summary>
    public int OnSince;

    public float TwoPointCurve;
    public float ThreePointCurve;
    public float InteriorDefenseCurve;
    public float PerimeterDefenseCurve;
    public float StealingCurve;
    public float BallHandlingCurve;
    public float PassDefenseCurve;
    public float PassingCurve;
    public float BlockingCurve;
    public float DrawFoulCurve;
    public float FoulCurve;
    public float ReboundingCurve;
    public int FreeThrowPercent;
    public float EnergyPerSecond;
    public float PassBonus;

    public int Speed => Ratings[(int)RatingType.Speed];

    public int Stealing => Ratings[(int)RatingType.Stealing];

    public int BallHandling => Ratings[(int)RatingType.BallHandling];

    public int FreeThrow => Ratings[(int)RatingType.FreeThrowShooting];

    public float Effectiveness => SimulationHelper.GetPlayerEffectiveness(Energy);

    public bool Injured => Player.InjuryType >= 0;

    /// <summary>Healthy or playing through his injury.</summary>
    public bool Fit => Player.InjuryType == -1 || Player.PlayThroughInjury;

    /// <summary>May take the floor: at most four fouls, fit, and not sitting out a redshirt year.</summary>
    public bool Eligible => Player.Fouls <= 4 && Fit && !CurrentRedshirt;

    /// <summary>
    /// Takes the player's game view. <paramref name="coachBonuses"/> are his head coach's bonuses
    /// when the caller already has them; null looks his coach up.
    /// </summary>
    public void Load(GameManager game, Player player, float[]? coachBonuses)
    {
        Player = player;
        Stats = player.GameStats;
        Position = player.Position;
        Minutes = player.Minutes;
        Height = player.Height;
        CurrentRedshirt = player.Redshirt == RedshirtStatus.CurrentRedshirt;
        Energy = player.Energy;
        SetDrain(-SimTeam.BenchRestPerSecond);
        OnCourt = false;

        if (coachBonuses is null)
        {
            player.GetAdjustedRatings(game, Ratings);
        }
        else
        {
            player.GetAdjustedRatings(coachBonuses, player.InjuryFactor(game), Ratings);
        }
        // The adjusted overall from the ratings just taken, rather than adjusting them all again.
        Overall = PlayerRatings.Overall(Ratings, Position);
        TwoPointCurve = SimulationHelper.ShotCurve(Ratings[(int)RatingType.TwoPointShooting]);
        ThreePointCurve = SimulationHelper.ShotCurve(Ratings[(int)RatingType.ThreePointShooting]);
        InteriorDefenseCurve = SimulationHelper.ShotCurve(Ratings[(int)RatingType.InteriorDefense]);
        PerimeterDefenseCurve = SimulationHelper.ShotCurve(Ratings[(int)RatingType.PerimeterDefense]);
        StealingCurve = SimulationHelper.SkillCurve(Ratings[(int)RatingType.Stealing]);
        BallHandlingCurve = SimulationHelper.SkillCurve(Ratings[(int)RatingType.BallHandling]);
        PassDefenseCurve = SimulationHelper.SkillCurve(Ratings[(int)RatingType.PassDefense]);
        PassingCurve = SimulationHelper.SkillCurve(Ratings[(int)RatingType.Passing]);
        BlockingCurve = SimulationHelper.SkillCurve(Ratings[(int)RatingType.Blocking]);
        DrawFoulCurve = SimulationHelper.FoulCurve(Ratings[(int)RatingType.DrawFoul]);
        FoulCurve = SimulationHelper.FoulCurve(Ratings[(int)RatingType.Foul]);
        ReboundingCurve = SimulationHelper.FoulCurve(Ratings[(int)RatingType.Rebounding]);
        FreeThrowPercent = SimulationShooting.FreeThrowPercentage(Ratings[(int)RatingType.FreeThrowShooting]);
        EnergyPerSecond = SimulationHelper.GetEnergyDepletion(Ratings[(int)RatingType.Stamina]);
        PassBonus = SimulationHelper.GetPassBonus(Ratings[(int)RatingType.Passing]);
    }

    /// <summary>The rating a zone defender is weighed by.</summary>
    public int Rating(RatingType type) => Ratings[(int)type];
}
