namespace Drevane.Game.League;

/// <summary>
/// The fixed table of injuries and the rules around them: who gets hurt during a game and how badly,
/// the weekly healing and the medical redshirts of the season's end.
/// </summary>
public sealed class InjuryManager
{
    /// <summary>A player hurt within this many games of a season may sit it out as a redshirt year.</summary>
    public const int MedicalRedshirtGames = 3;

    private readonly GameManager _game;
    private readonly HashSet<string> _medicalRedshirts = [];

    public InjuryManager(GameManager game)
    {
        _game = game;
        SetupInjuries();
    }

    public List<Injury> Injuries { get; set; } = [];

    /// <summary>
    /// The players given a medical redshirt by the latest <see cref="ApplyMedicalRedshirts"/>: a redshirt
    /// the coach did not choose, which breaks no promise.
    /// </summary>
    public IReadOnlySet<string> MedicalRedshirts => _medicalRedshirts;

    public void AddInjury(string name, InjuryType type, int minLength, int maxLength, float injuryPenalty, float skillPenalty, float rarity) =>
        Injuries.Add(new Injury
        {
            Id = Injuries.Count,
            Name = name,
            Type = type,
            MinLength = minLength,
            MaxLength = maxLength,
            InjuryPenalty = injuryPenalty,
            SkillPenalty = skillPenalty,
            Rarity = rarity,
        });

    /// <summary>The row of an injury identifier, or null.</summary>
    public Injury? GetInjury(int injuryID) =>
        injuryID >= 0 && injuryID < Injuries.Count ? Injuries[injuryID] : null;

    /// <summary>The rows of a body part, commonest first, then shortest; ties keep table order.</summary>
    public List<Injury> GetInjuryByType(InjuryType type)
    {
        var rows = Injuries.FindAll(injury => injury.Type == type);
        rows.Sort((a, b) =>
        {
            var c = b.Rarity.CompareTo(a.Rarity);
            if (c == 0)
            {
                c = a.MinLength.CompareTo(b.MinLength);
            }
            if (c == 0)
            {
                c = a.MaxLength.CompareTo(b.MaxLength);
            }
            return c != 0 ? c : a.Id.CompareTo(b.Id);
        });
        return rows;
    }

    /// <summary>Three injuries in four are to a leg.</summary>
    public InjuryType GetRandInjuryType() => GetRandInjuryType(_game.Rand);

    internal static InjuryType GetRandInjuryType(Rand rand) => InjuryTypeOf(rand.RandF(0, 100));

    /// <summary>
    /// A row of the body part: each row in turn is tried by its rarity and then against the player's
    /// injury grade; when none is taken, the last row.
    /// </summary>
    public Injury? GetRandInjury(InjuryType type, int injuryGrade) => GetRandInjury(type, injuryGrade, _game.Rand);

    private Injury? GetRandInjury(InjuryType type, int injuryGrade, Rand rand)
    {
        var rows = GetInjuryByType(type);
        if (rows.Count == 0)
        {
            return null;
        }
        foreach (var row in rows)
        {
            if (row.Rarity >= rand.RandInt(0, 100) && rand.RandInt(0, 100) >= injuryGrade)
            {
                return row;
            }
        }
        return rows[^1];
    }

    public Injury? GetRandomInjury(int injuryGrade) => GetRandInjury(GetRandInjuryType(), injuryGrade);

    /// <summary>The injury check of one moment of a game; null for no injury.</summary>
    public Injury? CheckInjury(int injuryGrade) => CheckInjury(injuryGrade, _game.Rand);

    /// <summary>The same with the game's own random source, for games played side by side.</summary>
    internal Injury? CheckInjury(int injuryGrade, Rand rand)
    {
        if (rand.Next(0, 100) <= injuryGrade)
        {
            return null;
        }
        if (rand.RandF(0, 100) > 0.75f)
        {
            return null;
        }
        return GetRandInjury(GetRandInjuryType(rand), injuryGrade, rand);
    }

    /// <summary>The weeks a new injury lasts: each week past the shortest is a draw against the grade.</summary>
    public int GetInjuryLength(Injury injury, int injuryGrade) => GetInjuryLength(injury, injuryGrade, _game.Rand);

    internal static int GetInjuryLength(Injury injury, int injuryGrade, Rand rand)
    {
        var length = injury.MinLength;
        while (length < injury.MaxLength && rand.Next(0, 100) > injuryGrade)
        {
            length++;
        }
        return length;
    }

    /// <summary>One week of healing for every player.</summary>
    public void AdvanceInjuries()
    {
        foreach (var player in _game.PlayerManager.Players.Values)
        {
            player.HealInjury();
        }
    }

    public void ClearStatusEffects()
    {
        foreach (var player in _game.PlayerManager.Players.Values)
        {
            player.ClearStatusEffects();
        }
    }

    /// <summary>At the season's end, redshirts every player still hurt who played three games or fewer.</summary>
    public void ApplyMedicalRedshirts()
    {
        _medicalRedshirts.Clear();
        foreach (var player in _game.PlayerManager.Players.Values)
        {
            if (player.InjuryLength > 0 && player.SeasonStats.Games <= MedicalRedshirtGames
                && player.Redshirt == RedshirtStatus.NoRedshirt)
            {
                player.Redshirt = RedshirtStatus.CurrentRedshirt;
                _medicalRedshirts.Add(player.PlayerID);
            }
        }
        _game.Log.Info("Applied " + Invariant.Str(_medicalRedshirts.Count) + " medical redshirts");
    }

    internal static InjuryType InjuryTypeOf(float draw) => draw switch
    {
        <= 75 => InjuryType.Leg,
        <= 90 => InjuryType.Head,
        _ => InjuryType.Arm,
    };

    private void SetupInjuries()
    {
#pragma warning disable IDE0055 // laid out as a table
        //        name                   type             min  max  injuryPenalty skillPenalty rarity
        AddInjury("Concussion",          InjuryType.Head,   7,  12, 0.8f,         0.85f,       100);
        AddInjury("Sprained Ankle",      InjuryType.Leg,   10,  15, 0.9f,         0.9f,        90);
        AddInjury("Calf Strain",         InjuryType.Leg,   10,  15, 0.95f,        0.95f,       85);
        AddInjury("Dislocated Ankle",    InjuryType.Leg,   15,  22, 0.75f,        0.75f,       75);
        AddInjury("Pulled Groin",        InjuryType.Leg,    5,  10, 0.85f,        0.85f,       60);
        AddInjury("Knee Cartilage Tear", InjuryType.Leg,   15,  20, 0.75f,        0.75f,       50);
        AddInjury("Broken Toe",          InjuryType.Leg,   15,  25, 0.8f,         0.8f,        25);
        AddInjury("Broken Ankle",        InjuryType.Leg,   17,  25, 0.75f,        0.75f,       25);
        AddInjury("Broken Fibula",       InjuryType.Leg,   17,  25, 0.75f,        0.75f,       25);
        AddInjury("Broken Tibia",        InjuryType.Leg,  100, 150, 0.5f,         0.5f,        20);
        AddInjury("Achilles Tear",       InjuryType.Leg,  100, 150, 0.5f,         0.5f,        20);
        AddInjury("Dislocated Finger",   InjuryType.Arm,    5,  10, 0.9f,         0.9f,        90);
        AddInjury("Broken Thumb",        InjuryType.Arm,   10,  15, 0.9f,         0.9f,        55);
        AddInjury("Broken Hand",         InjuryType.Arm,   10,  15, 0.85f,        0.85f,       55);
        AddInjury("Broken Wrist",        InjuryType.Arm,   10,  15, 0.85f,        0.85f,       55);
#pragma warning restore IDE0055
    }
}
