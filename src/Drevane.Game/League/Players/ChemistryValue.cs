namespace Drevane.Game.League;

/// <summary>How well two colours pair; lower is better.</summary>
public enum ChemistryValue
{
    GreatChemistry = 1,
    GoodChemistry = 2,
    DecentChemistry = 3,
    BadChemistry = 4,
}
