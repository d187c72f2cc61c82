namespace Drevane.Game.Sim;

/// <summary>
/// One defence of a coach's game plan: man to man or a zone, and the defensive spot on which the
/// defender of each position stands.
/// </summary>
public sealed class DefensiveStrategy(string name, bool manToMan, int positionC, int positionPF, int positionSF, int positionSG, int positionPG)
{
    public string Name { get; set; } = name;

    public bool ManToMan { get; set; } = manToMan;

    public int PositionC { get; set; } = positionC;

    public int PositionPF { get; set; } = positionPF;

    public int PositionSF { get; set; } = positionSF;

    public int PositionSG { get; set; } = positionSG;

    public int PositionPG { get; set; } = positionPG;
}
