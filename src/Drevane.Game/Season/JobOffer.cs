namespace Drevane.Game.Season;

/// <summary>One job offered to the user's coach.</summary>
public sealed class JobOffer
{
    public Team? Team { get; set; }

    /// <summary>Contract years: 4 from his own team, 3 or 4 from another.</summary>
    public int Length { get; set; }
}
