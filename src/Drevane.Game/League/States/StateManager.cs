namespace Drevane.Game.League;

/// <summary>
/// The map of the league: the states with their recruiting value, the directed graph of neighbouring
/// states, and the cities of each state from the game's cities file. Built once; read-only after.
/// </summary>
public sealed class StateManager
{
    private readonly GameManager _game;

    public StateManager(GameManager game)
    {
        _game = game;
        Load();
    }

    public Dictionary<string, State> States { get; set; } = [];

    public List<string> StatesList { get; set; } = [];

    /// <summary>The abbreviations of each recruiting value 1 to 5, in table order.</summary>
    public Dictionary<int, List<string>> StatesByStars { get; set; } = [];

    /// <summary>Builds the states anew and reads the cities file.</summary>
    public void Load() { }

    public void AddState(string name, string abbreviation, int recruiting, StateNode[] adjacentStates) =>
        throw new NotImplementedException();

    /// <summary>Adds the cities of lines of the form "name,XX"; lines naming no state are skipped.</summary>
    public void LoadCities(IEnumerable<string> lines) => throw new NotImplementedException();

    public State? GetState(string abbreviation) => States.GetValueOrDefault(abbreviation);

    /// <summary>A home state, drawn so that recruiting hotbeds come up far more often.</summary>
    public string GetRandomState() => throw new NotImplementedException();

    /// <summary>A city of the state; "Nowhere" when the abbreviation is not a state.</summary>
    public string GetRandomCity(string state) => throw new NotImplementedException();

    /// <summary>The length of a shortest path along the directed links.</summary>
    public int GetDistance(string start, string goal) => throw new NotImplementedException();

    /// <summary>The length of a path of abbreviations along its links.</summary>
    public int GetCost(IReadOnlyList<string> path) => throw new NotImplementedException();

    /// <summary>Closeness from 100 (the same state) down to 55 (seven links or more).</summary>
    public int Proximity(string start, string goal) => throw new NotImplementedException();

    public int PipelineMin(string state) => throw new NotImplementedException();
}
