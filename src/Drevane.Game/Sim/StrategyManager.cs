namespace Drevane.Game.Sim;

/// <summary>
/// The defences a coach can choose. A coach's plan stores an index into this list, so its order is
/// the order the game-plan editor shows and must not change.
/// </summary>
public sealed class StrategyManager
{
    public StrategyManager(GameManager game)
    {
        _ = game;
        SetupDefensiveStrategies();
    }

    public List<DefensiveStrategy> DefensiveStrategies { get; set; } = [];

    public void SetupDefensiveStrategies()
    {
        AddDefenseStrategy("Man to Man", true, 3, 8, 6, 1, 0);
        AddDefenseStrategy("2-3", false, 7, 4, 5, 2, 1);
        AddDefenseStrategy("3-2", false, 3, 9, 10, 5, 4);
        AddDefenseStrategy("1-3-1", false, 7, 4, 5, 3, 0);
        AddDefenseStrategy("2-1-2", false, 3, 9, 10, 2, 1);
        AddDefenseStrategy("1-2-2", false, 2, 9, 10, 1, 0);
    }

    public void AddDefenseStrategy(string name, bool manToMan, int positionC, int positionPF, int positionSF, int positionSG, int positionPG) =>
        DefensiveStrategies.Add(new DefensiveStrategy(name, manToMan, positionC, positionPF, positionSF, positionSG, positionPG));

    /// <summary>The first defence of that name, or null.</summary>
    public DefensiveStrategy? GetDefensiveStrategy(string name) =>
        DefensiveStrategies.Find(s => string.Equals(s.Name, name, StringComparison.Ordinal));
}
