namespace Drevane.Game.Season;

/// <summary>One line of the coaching carousel.</summary>
public sealed class CoachChange
{
    public Coach? Coach { get; set; }

    public CoachChangeType Type { get; set; }

    /// <summary>The team he left or was extended by; none for a newly made coach.</summary>
    public Team? OldTeam { get; set; }

    /// <summary>The team he joined; none until he is hired.</summary>
    public Team? NewTeam { get; set; }

    /// <summary>0 while the change waits for the hiring round, 1 once a hiring settled it.</summary>
    public int Done { get; set; }
}
