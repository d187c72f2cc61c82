namespace Drevane.Game.Season;

/// <summary>One kind of move in the coaching carousel; saved as its number.</summary>
public enum CoachChangeType
{
    Retired = 0,
    Fired = 1,
    ChangedTeams = 2,
    Hired = 3,
    ContractExtension = 4,
}
