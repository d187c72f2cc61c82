namespace Drevane.Game.League;

/// <summary>
/// One basketball player: a college player on a roster, a recruit of the current class, or a player
/// without a team. The player registry owns him; everything else names him by <see cref="PlayerID"/>.
/// </summary>
public sealed class Player
{
    /// <summary>The highest rating type; rating loops run from 0 to this inclusive.</summary>
    public const int RatingTypeMax = (int)RatingType.Injury;

    public const int RatingCount = RatingTypeMax + 1;

    /// <summary>Every rating but potential and injury, in type order.</summary>
    public static readonly IReadOnlyList<RatingType> TrainableRatings =
    [
        RatingType.FreeThrowShooting, RatingType.TwoPointShooting, RatingType.ThreePointShooting,
        RatingType.Rebounding, RatingType.Stamina, RatingType.Speed, RatingType.Passing,
        RatingType.BallHandling, RatingType.DrawFoul, RatingType.InteriorDefense,
        RatingType.PerimeterDefense, RatingType.Blocking, RatingType.Stealing,
        RatingType.PassDefense, RatingType.Foul,
    ];

    public static readonly IReadOnlyList<RatingType> PgRatings =
    [
        RatingType.Speed, RatingType.BallHandling, RatingType.Passing, RatingType.TwoPointShooting,
        RatingType.ThreePointShooting, RatingType.FreeThrowShooting, RatingType.PerimeterDefense,
    ];

    public static readonly IReadOnlyList<RatingType> SgRatings =
    [
        RatingType.TwoPointShooting, RatingType.FreeThrowShooting, RatingType.PerimeterDefense,
        RatingType.PassDefense, RatingType.ThreePointShooting, RatingType.Speed, RatingType.Passing,
        RatingType.Stealing, RatingType.Blocking,
    ];

    public static readonly IReadOnlyList<RatingType> CRatings =
    [
        RatingType.TwoPointShooting, RatingType.Foul, RatingType.DrawFoul, RatingType.Rebounding,
        RatingType.Blocking, RatingType.InteriorDefense, RatingType.FreeThrowShooting,
    ];

    public static readonly IReadOnlyList<RatingType> PfRatings =
    [
        RatingType.TwoPointShooting, RatingType.Foul, RatingType.DrawFoul, RatingType.FreeThrowShooting,
        RatingType.Rebounding, RatingType.Blocking, RatingType.InteriorDefense, RatingType.Speed,
        RatingType.PerimeterDefense, RatingType.ThreePointShooting,
    ];

    public static readonly IReadOnlyList<RatingType> SfRatings =
    [
        RatingType.TwoPointShooting, RatingType.DrawFoul, RatingType.FreeThrowShooting, RatingType.Speed,
        RatingType.PerimeterDefense, RatingType.ThreePointShooting, RatingType.Passing,
        RatingType.Stealing, RatingType.Blocking, RatingType.InteriorDefense,
    ];

    public Player()
    {
        Ratings = new Rating[RatingCount];
        for (var i = 0; i < RatingCount; i++)
        {
            Ratings[i] = new Rating(45);
        }
        ResetGameStats();
    }

    public string PlayerID { get; set; } = "";

    /// <summary>His team; "" for recruits and players without a team.</summary>
    public string TeamID { get; set; } = "";

    public Avatar Avatar { get; set; } = new();

    public string FirstName { get; set; } = "";

    public string LastName { get; set; } = "";

    public string City { get; set; } = "";

    /// <summary>Two-letter abbreviation of the home state.</summary>
    public string State { get; set; } = "";

    /// <summary>Inches.</summary>
    public int Height { get; set; } = 72;

    /// <summary>Pounds.</summary>
    public int Weight { get; set; } = 160;

    public Position Position { get; set; } = Position.PG;

    public ClassYear CollegiateClass { get; set; } = ClassYear.Freshman;

    public RedshirtStatus Redshirt { get; set; } = RedshirtStatus.NoRedshirt;

    /// <summary>The stored ratings, indexed by <see cref="RatingType"/>; always all seventeen.</summary>
    public Rating[] Ratings { get; }

    /// <summary>Lineup slot in the current game; -1 on the bench.</summary>
    public int CourtPosition { get; set; } = -1;

    public int Fouls { get; set; }

    /// <summary>Energy in the current game, kept in 10..100 by <see cref="UpdateEnergy"/>.</summary>
    public float Energy { get; set; } = 100f;

    public Stats GameStats { get; set; } = new();

    public Stats SeasonStats { get; set; } = new();

    public Stats CareerStats { get; set; } = new();

    /// <summary>Hot at 2 or more, cold at -2 or less.</summary>
    public int Streak { get; set; }

    /// <summary>-1 when healthy, else the row of the injury table.</summary>
    public int InjuryType { get; set; } = -1;

    /// <summary>Weeks left; 100 or more never counts down (out for the season).</summary>
    public int InjuryLength { get; set; }

    public bool PlayThroughInjury { get; set; }

    /// <summary>Planned minutes a game.</summary>
    public int Minutes { get; set; }

    public static string GetPositionName(Position position) => position switch
    {
        Position.PG => "PG",
        Position.SG => "SG",
        Position.C => "C",
        Position.PF => "PF",
        Position.SF => "SF",
        _ => "",
    };

    /// <summary>The rating types that a player of this position builds on; empty for no position.</summary>
    public static IReadOnlyList<RatingType> PositionRatings(Position position) => position switch
    {
        Position.PG => PgRatings,
        Position.SG => SgRatings,
        Position.C => CRatings,
        Position.PF => PfRatings,
        Position.SF => SfRatings,
        _ => [],
    };

    /// <summary>Readies the in-game state before a game.</summary>
    public void ResetGameStats()
    {
        Energy = 100f;
        CourtPosition = -1;
        Fouls = 0;
        GameStats.ClearStats();
    }

    /// <summary>Readies a player of a loaded league for a league set up anew.</summary>
    public void NewGameReset() => throw new NotImplementedException();

    public void UpdateEnergy(float energy) => Energy = Math.Clamp(energy, 10f, 100f);

    public void AddFoul() => Fouls++;

    public void CreateAvatar(GameManager game, int number) => throw new NotImplementedException();

    public void SetName(string firstName, string lastName)
    {
        FirstName = firstName;
        LastName = lastName;
    }

    /// <summary>State first, then city.</summary>
    public void SetLocation(string state, string city)
    {
        State = state;
        City = city;
    }

    public string GetName() => FirstName + " " + LastName;

    /// <summary>The height as feet and inches, for example 6'3".</summary>
    public string GetHeight() => Invariant.Str(Height / 12) + "'" + Invariant.Str(Height % 12) + "\"";

    public void SetBaseRatings(int value)
    {
        foreach (var rating in Ratings)
        {
            rating.SetValue(value);
        }
    }

    public void AddRedshirt() => Redshirt = RedshirtStatus.CurrentRedshirt;

    public void RemoveRedshirt() => Redshirt = RedshirtStatus.NoRedshirt;

    /// <summary>One year on: a redshirt year keeps the class.</summary>
    public void AdvancePlayer() => throw new NotImplementedException();

    /// <summary>Injures a healthy player; an injured one is left as he is.</summary>
    public void AddInjury(int injuryID, int injuryLength) => throw new NotImplementedException();

    /// <summary>The weekly healing step.</summary>
    public void HealInjury() => throw new NotImplementedException();

    public void ResetInjury() => throw new NotImplementedException();

    /// <summary>Makes an injured player whose time has run out healthy.</summary>
    public void ClearInjury() => throw new NotImplementedException();

    public void ClearStatusEffects() => throw new NotImplementedException();

    /// <summary>
    /// The stored rating object itself when <paramref name="adjustedRating"/> is false; otherwise a new
    /// rating holding the value the game plays with (coaching, injury and streak, kept in 1..99).
    /// </summary>
    public Rating GetRating(GameManager game, RatingType ratingType, bool adjustedRating) =>
        throw new NotImplementedException();

    /// <summary>
    /// All seventeen adjusted values at once, indexed by <see cref="RatingType"/>, with one look-up of
    /// the team and coach: the game engine takes them once a game.
    /// </summary>
    public void GetAdjustedRatings(GameManager game, Span<int> destination) =>
        throw new NotImplementedException();

    /// <summary>The stored values, indexed by <see cref="RatingType"/>.</summary>
    public void GetStoredRatings(Span<int> destination) => throw new NotImplementedException();

    public int GetOverall(GameManager game, Position position, bool adjusted) =>
        (int)Ratings.Average(r => r.Value);

    /// <summary>The overall at his own position.</summary>
    public int GetOverall(GameManager game, bool adjusted) => GetOverall(game, Position, adjusted);

    public int GetGeneralOverall(GameManager game, bool adjusted) => throw new NotImplementedException();

    public int GetOffenseOverall(GameManager game, bool adjusted) => throw new NotImplementedException();

    public int GetDefenseOverall(GameManager game, bool adjusted) => throw new NotImplementedException();

    /// <summary>The position overall of a set of rating values indexed by <see cref="RatingType"/>.</summary>
    public static int Overall(ReadOnlySpan<int> ratings, Position position) =>
        throw new NotImplementedException();

    /// <summary>The off-season development; <paramref name="coach"/> is his head coach, or null.</summary>
    public Progression CalculateProgression(GameManager game, Coach? coach) =>
        throw new NotImplementedException();

    public StatProgression ProgressStat(GameManager game, RatingType ratingType, bool faster, Coach? coach) =>
        throw new NotImplementedException();

    /// <summary>The player's save line.</summary>
    public string Output(GameManager game) => throw new NotImplementedException();

    /// <summary>Reads a save line; false when it does not parse (fields read before the fault keep their values).</summary>
    public bool Load(GameManager game, string line) => throw new NotImplementedException();
}
