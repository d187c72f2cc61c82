namespace Drevane.Game.League;

/// <summary>
/// The fixed table of injuries and the rules around them: who gets hurt during a game and how badly,
/// the weekly healing and the medical redshirts of the season's end.
/// </summary>
public sealed class InjuryManager
{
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

    /// <summary>The rows of a body part, commonest first.</summary>
    public List<Injury> GetInjuryByType(InjuryType type) => throw new NotImplementedException();

    public InjuryType GetRandInjuryType() => throw new NotImplementedException();

    public Injury? GetRandInjury(InjuryType type, int injuryGrade) => throw new NotImplementedException();

    public Injury? GetRandomInjury(int injuryGrade) => GetRandInjury(GetRandInjuryType(), injuryGrade);

    /// <summary>The injury check of one moment of a game; null for no injury.</summary>
    public Injury? CheckInjury(int injuryGrade) => throw new NotImplementedException();

    /// <summary>The weeks a new injury lasts.</summary>
    public int GetInjuryLength(Injury injury, int injuryGrade) => throw new NotImplementedException();

    /// <summary>One week of healing for every player.</summary>
    public void AdvanceInjuries() => throw new NotImplementedException();

    public void ClearStatusEffects() => throw new NotImplementedException();

    /// <summary>At the season's end, redshirts every player who got hurt within his first three games.</summary>
    public void ApplyMedicalRedshirts() => throw new NotImplementedException();

    private void SetupInjuries()
    {
    }
}
