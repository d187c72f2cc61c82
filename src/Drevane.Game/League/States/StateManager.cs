namespace Drevane.Game.League;

/// <summary>
/// The map of the league: the states with their recruiting value, the directed graph of neighbouring
/// states, and the cities of each state from the game's cities file. Built once; read-only after.
/// </summary>
public sealed class StateManager
{
    /// <summary>The distance reported between two places that no path joins, or that are not states.</summary>
    public const int Unreachable = int.MaxValue;

    private readonly GameManager _game;

    // Recruiting asks for the distance of every pairing of team and prospect, so every shortest path
    // is worked out once, on first use, and looked up after that.
    private Dictionary<string, int>? _index;
    private int[]? _distances;

    public StateManager(GameManager game)
    {
        _game = game;
        Load();
    }

    public Dictionary<string, State> States { get; set; } = [];

    public List<string> StatesList { get; set; } = [];

    /// <summary>The abbreviations of each recruiting value 1 to 5, in table order.</summary>
    public Dictionary<int, List<string>> StatesByStars { get; set; } = [];

    /// <summary>Builds the states anew and reads the game's cities file.</summary>
    public void Load()
    {
        States.Clear();
        StatesList.Clear();
        StatesByStars.Clear();
        for (var stars = 1; stars <= 5; stars++)
        {
            StatesByStars[stars] = [];
        }
        foreach (var row in StateTable.Rows)
        {
            AddState(row.Name, row.Abbreviation, row.Recruiting, StateTable.Links(row));
        }
        foreach (var abbreviation in StatesList)
        {
            var recruiting = States[abbreviation].Recruiting;
            if (StatesByStars.TryGetValue(recruiting, out var list))
            {
                list.Add(abbreviation);
            }
        }
        LoadCities(FileManager.LoadTextAsset("cities.txt", compression: false));
    }

    public void AddState(string name, string abbreviation, int recruiting, StateNode[] adjacentStates)
    {
        States[abbreviation] = new State(name, abbreviation, recruiting, adjacentStates);
        StatesList.Add(abbreviation);
        _index = null;
        _distances = null;
    }

    /// <summary>
    /// Adds the cities of lines of the form "name,XX", the abbreviation taken exactly as written; lines
    /// naming no state are skipped.
    /// </summary>
    public void LoadCities(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            var fields = line.Split(',');
            if (fields.Length >= 2 && States.TryGetValue(fields[1], out var state))
            {
                state.AddCity(fields[0]);
            }
        }
    }

    public State? GetState(string abbreviation) => States.GetValueOrDefault(abbreviation);

    /// <summary>A home state, drawn so that recruiting hotbeds come up far more often.</summary>
    public string GetRandomState()
    {
        var stars = _game.Rand.Next(0, 100) switch
        {
            >= 60 => 5,
            >= 30 => 4,
            >= 15 => 3,
            >= 5 => 2,
            _ => 1,
        };
        var list = StatesByStars[stars];
        return list[_game.Rand.RandInt(0, list.Count)];
    }

    /// <summary>A city of the state; "Nowhere" when the abbreviation is not a state or it has no cities.</summary>
    public string GetRandomCity(string state)
    {
        if (!States.TryGetValue(state, out var found) || found.Cities.Count == 0)
        {
            return "Nowhere";
        }
        return found.GetRandomCity(_game.Rand);
    }

    /// <summary>
    /// The length of a shortest path along the directed links, counting each link's distance;
    /// <see cref="Unreachable"/> when there is none.
    /// </summary>
    public int GetDistance(string start, string goal)
    {
        if (start == goal)
        {
            return 0;
        }
        if (_index is null || _distances is null)
        {
            BuildDistances();
        }
        if (!_index!.TryGetValue(start, out var from) || !_index.TryGetValue(goal, out var to))
        {
            return Unreachable;
        }
        return _distances![from * StatesList.Count + to];
    }

    /// <summary>The length of a path of abbreviations along its links.</summary>
    public int GetCost(IReadOnlyList<string> path)
    {
        var cost = 0;
        for (var i = 0; i + 1 < path.Count; i++)
        {
            if (!States.TryGetValue(path[i], out var state))
            {
                continue;
            }
            foreach (var node in state.AdjacentStates)
            {
                if (node.State == path[i + 1])
                {
                    cost += node.Distance;
                    break;
                }
            }
        }
        return cost;
    }

    /// <summary>Closeness from 100 (the same state) down to 55 (seven links or more).</summary>
    public int Proximity(string start, string goal) => GetDistance(start, goal) switch
    {
        0 => 100,
        1 => 95,
        2 => 85,
        3 => 75,
        >= 4 and <= 6 => 65,
        _ => 55,
    };

    /// <summary>How strong a pipeline to the state must be to count: 2, 4, 5, 7, 9 by recruiting value.</summary>
    public int PipelineMin(string state)
    {
        var recruiting = GetState(state)?.Recruiting ?? 0;
        return (int)(MathF.Ceiling(recruiting / 1.5f) + recruiting);
    }

    private void BuildDistances()
    {
        var count = StatesList.Count;
        var index = new Dictionary<string, int>(count);
        for (var i = 0; i < count; i++)
        {
            index[StatesList[i]] = i;
        }
        var distances = new int[count * count];
        Array.Fill(distances, Unreachable);
        var done = new bool[count];
        for (var s = 0; s < count; s++)
        {
            var row = distances.AsSpan(s * count, count);
            Array.Clear(done);
            row[s] = 0;
            // Dijkstra on an array: the graph is small enough that a scan beats a heap.
            while (true)
            {
                var current = -1;
                for (var i = 0; i < count; i++)
                {
                    if (!done[i] && row[i] != Unreachable && (current < 0 || row[i] < row[current]))
                    {
                        current = i;
                    }
                }
                if (current < 0)
                {
                    break;
                }
                done[current] = true;
                foreach (var node in States[StatesList[current]].AdjacentStates)
                {
                    if (index.TryGetValue(node.State, out var next) && row[current] + node.Distance < row[next])
                    {
                        row[next] = row[current] + node.Distance;
                    }
                }
            }
        }
        _index = index;
        _distances = distances;
    }
}
