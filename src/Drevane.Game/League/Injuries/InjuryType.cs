namespace Drevane.Game.League;

/// <summary>The body part an injury belongs to.</summary>
public enum InjuryType
{
    Head = 0,
    Arm = 1,
    Leg = 2,
}
