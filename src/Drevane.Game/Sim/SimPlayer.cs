namespace Drevane.Game.Sim;

/// <summary>
/// One roster player as the engine sees him for one game. Ratings change within a game only
/// through energy, so the adjusted ratings and every curve built on them are worked out once, at
/// tip-off; only the energy and the fouls move.
/// </summary>
internal sealed class SimPlayer(SimTeam side, int index)
{
    /// <summary>His side, which keeps his energy.</summary>
    public readonly SimTeam Side = side;

    /// <summary>His place in the side's roster for the game, and in its energy arrays.</summary>
    public readonly int Index = index;

    public readonly int[] Ratings = new int[Player.RatingCount];

    public Player Player = null!;
    public Stats Stats = null!;
    public Position Position;
    public int Minutes;
    public int Height;
    public bool CurrentRedshirt;

    /// <summary>The adjusted overall at his own position, the tie-break of the rotation.</summary>
    public int Overall;

    public float Energy
    {
        get => Side.EnergyOf(Index);
        set => Side.SetEnergy(Index, value);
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
        Side.SetDrain(Index, -SimTeam.BenchRestPerSecond);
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
