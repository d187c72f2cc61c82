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

    /// <summary>An injury of this many weeks or more never heals during the season.</summary>
    public const int SeasonEndingInjury = 100;

    /// <summary>A player with this many weeks or more still to sit out cannot be sent to play.</summary>
    public const int PlayableInjuryLength = 7;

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

    private const string LinePattern = "%s,%s,%s,%s,%i,%i,%s,%s,%i,%i,%i,[%s],[%s],[%s],[%s],%s,%i,%i,%i,%i,%i";

    private static readonly string _ratingsPattern = string.Join(',', Enumerable.Repeat("%i", RatingCount));

    public Player()
    {
        Array.Fill(Ratings, 45);
        ResetGameStats();
    }

    public string PlayerID { get; set; } = "";

    /// <summary>His team; "" for recruits and players without a team.</summary>
    public string TeamID { get; set; } = "";

    public Avatar Avatar { get; set; } = new();

    public string FirstName
    {
        get;
        set
        {
            field = value;
            _name = null;
        }
    } = "";

    public string LastName
    {
        get;
        set
        {
            field = value;
            _name = null;
        }
    } = "";

    // The whole name, built when first asked for after a change: the end of every game names each
    // player who sets a record, and the career and season books fall to the same players game after
    // game.
    private string? _name;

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

    /// <summary>
    /// The stored ratings, indexed by <see cref="RatingType"/>; always all seventeen. Assigning one
    /// directly does not clamp; <see cref="SetRating"/> does.
    /// </summary>
    /// <remarks>
    /// One plain array rather than an object a rating: every game reads all seventeen of its thirty
    /// players, and a league of seven thousand players is built anew on every load.
    /// </remarks>
    public int[] Ratings { get; } = new int[RatingCount];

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

    /// <summary>Whether his coach may send him to play through his injury: only while it is short.</summary>
    public bool CanPlayThroughInjury => InjuryType != -1 && InjuryLength < PlayableInjuryLength;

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
    public void NewGameReset()
    {
        CollegiateClass = ClassYear.Freshman;
        if (Redshirt == RedshirtStatus.CurrentRedshirt)
        {
            Redshirt = RedshirtStatus.NoRedshirt;
        }
        GameStats.ClearStats();
        SeasonStats.ClearStats();
        CareerStats.ClearStats();
        Streak = 0;
        ResetInjury();
        ResetGameStats();
    }

    public void UpdateEnergy(float energy) => Energy = Math.Clamp(energy, 10f, 100f);

    public void AddFoul() => Fouls++;

    public void CreateAvatar(GameManager game, int number) => Avatar.Random(game, AvatarType.Player, number);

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

    public string GetName() => _name ??= FirstName + " " + LastName;

    /// <summary>The height as feet and inches, for example 6'3".</summary>
    public string GetHeight() => Invariant.Str(Height / 12) + "'" + Invariant.Str(Height % 12) + "\"";

    public void SetBaseRatings(int value) => Array.Fill(Ratings, Math.Clamp(value, Rating.Min, Rating.Max));

    /// <summary>Stores a rating, kept in 0..100.</summary>
    public void SetRating(RatingType type, int value) => Ratings[(int)type] = Math.Clamp(value, Rating.Min, Rating.Max);

    public void AddRedshirt() => Redshirt = RedshirtStatus.CurrentRedshirt;

    public void RemoveRedshirt() => Redshirt = RedshirtStatus.NoRedshirt;

    /// <summary>One year on: a redshirt year keeps the class.</summary>
    public void AdvancePlayer()
    {
        if (Redshirt == RedshirtStatus.CurrentRedshirt)
        {
            Redshirt = RedshirtStatus.PreviousRedshirt;
        }
        else
        {
            CollegiateClass++;
        }
    }

    /// <summary>Injures a healthy player; an injured one is left as he is.</summary>
    public void AddInjury(int injuryID, int injuryLength)
    {
        if (InjuryType != -1)
        {
            return;
        }
        InjuryType = injuryID;
        InjuryLength = injuryLength;
        PlayThroughInjury = false;
    }

    /// <summary>The weekly healing step.</summary>
    public void HealInjury()
    {
        if (InjuryType == -1 || InjuryLength >= SeasonEndingInjury)
        {
            return;
        }
        var weeksLeft = InjuryLength--;
        if (weeksLeft <= 1)
        {
            ResetInjury();
        }
    }

    public void ResetInjury()
    {
        InjuryType = -1;
        InjuryLength = 0;
        PlayThroughInjury = false;
    }

    /// <summary>Makes an injured player whose time has run out healthy.</summary>
    public void ClearInjury()
    {
        if (InjuryType >= 0 && InjuryLength <= 0)
        {
            ResetInjury();
        }
    }

    public void ClearStatusEffects()
    {
        ResetInjury();
        Streak = 0;
    }

    /// <summary>
    /// The stored rating when <paramref name="adjustedRating"/> is false; otherwise the value the game
    /// plays with (coaching, injury and streak, kept in 1..99).
    /// </summary>
    public int GetRating(GameManager game, RatingType ratingType, bool adjustedRating)
    {
        var stored = Ratings[(int)ratingType];
        if (!adjustedRating)
        {
            return stored;
        }
        return ratingType is RatingType.Potential or RatingType.Injury
            ? PlayerRatings.Adjust(ratingType, stored, null, 1f, 0)
            : PlayerRatings.Adjust(ratingType, stored, HeadCoach(game), InjuryFactor(game), Streak);
    }

    /// <summary>
    /// All seventeen adjusted values at once, indexed by <see cref="RatingType"/>, with one look-up of
    /// the team and coach: the game engine takes them once a game.
    /// </summary>
    public void GetAdjustedRatings(GameManager game, Span<int> destination)
    {
        Span<float> bonuses = stackalloc float[RatingCount];
        PlayerRatings.CoachBonuses(HeadCoach(game), bonuses);
        GetAdjustedRatings(bonuses, InjuryFactor(game), destination);
    }

    /// <summary>The same with his head coach's bonuses (see <see cref="PlayerRatings.CoachBonuses"/>) and his injury factor given.</summary>
    public void GetAdjustedRatings(ReadOnlySpan<float> coachBonuses, float injuryFactor, Span<int> destination)
    {
        PlayerRatings.AdjustAll(Ratings, coachBonuses, injuryFactor, Streak, destination);
    }

    /// <summary>The stored values, indexed by <see cref="RatingType"/>.</summary>
    public void GetStoredRatings(Span<int> destination)
    {
        Ratings.CopyTo(destination);
    }

    public int GetOverall(GameManager game, Position position, bool adjusted) =>
        PlayerRatings.Overall(Values(game, adjusted, stackalloc int[RatingCount]), position);

    /// <summary>The overall at his own position.</summary>
    public int GetOverall(GameManager game, bool adjusted) => GetOverall(game, Position, adjusted);

    public int GetGeneralOverall(GameManager game, bool adjusted) =>
        PlayerRatings.GeneralOverall(Values(game, adjusted, stackalloc int[RatingCount]));

    public int GetOffenseOverall(GameManager game, bool adjusted) =>
        PlayerRatings.OffenseOverall(Values(game, adjusted, stackalloc int[RatingCount]));

    public int GetDefenseOverall(GameManager game, bool adjusted) =>
        PlayerRatings.DefenseOverall(Values(game, adjusted, stackalloc int[RatingCount]));

    /// <summary>The head coach of his team, whose coaching moves his ratings in games; null for none.</summary>
    public Coach? HeadCoach(GameManager game)
    {
        var team = game.TeamManager.GetTeam(TeamID);
        return team is null ? null : game.CoachManager.GetCoach(team.CoachID);
    }

    /// <summary>The factor on his ratings while he plays through an injury; 1 otherwise.</summary>
    public float InjuryFactor(GameManager game)
    {
        if (InjuryType < 0 || !PlayThroughInjury)
        {
            return 1f;
        }
        // A damaged save may name an injury the table lacks; such a player plays as if healthy.
        return game.InjuryManager.GetInjury(InjuryType)?.SkillPenalty ?? 1f;
    }

    private ReadOnlySpan<int> Values(GameManager game, bool adjusted, Span<int> buffer)
    {
        if (adjusted)
        {
            GetAdjustedRatings(game, buffer);
        }
        else
        {
            GetStoredRatings(buffer);
        }
        return buffer;
    }

    /// <summary>The off-season development; <paramref name="coach"/> is his head coach, or null.</summary>
    public Progression CalculateProgression(GameManager game, Coach? coach) =>
        PlayerProgression.Calculate(game, this, coach);

    /// <summary>Develops one rating in the off-season, never past 99.</summary>
    public StatProgression ProgressStat(GameManager game, RatingType ratingType, bool faster, Coach? coach) =>
        PlayerProgression.ProgressStat(game, this, ratingType, faster, coach);

    /// <summary>The player's save line.</summary>
    public string Output(GameManager game)
    {
        var ratings = new string[RatingCount];
        for (var t = 0; t < RatingCount; t++)
        {
            ratings[t] = Invariant.Str(Ratings[t]);
        }
        return string.Join(',',
            PlayerID, TeamID, FirstName, LastName, Invariant.Str(Height), Invariant.Str(Weight), City, State,
            Invariant.Str((int)Position), Invariant.Str((int)CollegiateClass), Invariant.Str((int)Redshirt),
            "[" + string.Join(',', ratings) + "]",
            "[" + GameStats.Output(game) + "]",
            "[" + SeasonStats.Output(game) + "]",
            "[" + CareerStats.Output(game) + "]",
            Avatar.Output(game),
            Invariant.Str(Streak), Invariant.Str(InjuryType), Invariant.Str(InjuryLength),
            PlayThroughInjury ? "1" : "0", Invariant.Str(Minutes));
    }

    /// <summary>Reads a save line; false when it does not parse (fields read before the fault keep their values).</summary>
    public bool Load(GameManager game, string line)
    {
        if (!Parser.ReadLine(line, LinePattern, out var v))
        {
            return false;
        }
        PlayerID = v[0].S;
        TeamID = v[1].S;
        FirstName = v[2].S;
        LastName = v[3].S;
        Height = v[4].I;
        Weight = v[5].I;
        City = v[6].S;
        State = v[7].S;
        Position = (Position)v[8].I;
        CollegiateClass = (ClassYear)v[9].I;
        Redshirt = (RedshirtStatus)v[10].I;

        if (!Parser.ReadLine(v[11].S, _ratingsPattern, out var ratings))
        {
            return false;
        }
        for (var t = 0; t < RatingCount; t++)
        {
            SetRating((RatingType)t, ratings[t].I);
        }

        if (!GameStats.Load(game, v[12].S) || !SeasonStats.Load(game, v[13].S)
            || !CareerStats.Load(game, v[14].S) || !Avatar.Load(game, v[15].S))
        {
            return false;
        }

        Streak = v[16].I;
        InjuryType = v[17].I;
        InjuryLength = v[18].I;
        PlayThroughInjury = v[19].I == 1;
        Minutes = v[20].I;
        return true;
    }
}
