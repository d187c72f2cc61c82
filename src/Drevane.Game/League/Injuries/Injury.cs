namespace Drevane.Game.League;

/// <summary>One row of the injury table; its identifier is its index.</summary>
public sealed class Injury
{
    public int Id { get; set; }

    public string Name { get; set; } = "";

    public InjuryType Type { get; set; }

    /// <summary>Weeks.</summary>
    public int MinLength { get; set; }

    /// <summary>Weeks; 100 or more ends the season.</summary>
    public int MaxLength { get; set; }

    /// <summary>Shown on the player's injury card.</summary>
    public float InjuryPenalty { get; set; }

    /// <summary>Factor on the adjusted ratings of a player who plays through the injury.</summary>
    public float SkillPenalty { get; set; }

    /// <summary>0 to 100; the higher, the more often the row is chosen.</summary>
    public float Rarity { get; set; }
}
