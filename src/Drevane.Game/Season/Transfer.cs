namespace Drevane.Game.Season;

/// <summary>One decided transfer: a portal player and the team he goes to.</summary>
public sealed class Transfer
{
    public string NewTeamID { get; set; } = "";

    public string OldTeamID { get; set; } = "";

    public Player? Player { get; set; }
}
