namespace Drevane.Game.League;

/// <summary>One of the 50 states or D.C.: its recruiting value, its links on the map and its cities.</summary>
public sealed class State(string name, string abbreviation, int recruiting, StateNode[] adjacentStates)
{
    /// <summary>Display name ("D.C." for the capital).</summary>
    public string Name { get; set; } = name;

    /// <summary>Two capital letters; the key everywhere.</summary>
    public string Abbreviation { get; set; } = abbreviation;

    /// <summary>Recruiting strength, 1 (weak) to 5 (hotbed).</summary>
    public int Recruiting { get; set; } = recruiting;

    /// <summary>The outgoing links, in table order; a link need not exist the other way.</summary>
    public StateNode[] AdjacentStates { get; set; } = adjacentStates;

    /// <summary>City names in the order of the cities file.</summary>
    public List<string> Cities { get; set; } = [];

    public void AddCity(string city) => Cities.Add(city);

    public string GetRandomCity(Rand rand) => Cities[rand.RandInt(0, Cities.Count)];
}
