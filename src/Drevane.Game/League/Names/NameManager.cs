namespace Drevane.Game.League;

/// <summary>The first and last names that generated players and coaches are given.</summary>
public sealed class NameManager
{
    private readonly GameManager _game;

    public NameManager(GameManager game)
    {
        _game = game;
        FirstNames = LoadNames(GameData.ReadText("first-names.txt") ?? "");
        LastNames = LoadNames(GameData.ReadText("last-names.txt") ?? "");
    }

    public List<string> FirstNames { get; set; }

    public List<string> LastNames { get; set; }

    /// <summary>The names of one list, one a line; comment lines start with "#".</summary>
    public static List<string> LoadNames(string text) => [.. text.Split('\n').Where(l => l.Length > 0 && l[0] != '#').Select(l => l.Trim())];

    public string GetFirstName() => FirstNames[_game.Rand.RandInt(0, FirstNames.Count)];

    public string GetLastName() => LastNames[_game.Rand.RandInt(0, LastNames.Count)];

    public string GetFullname()
    {
        var first = GetFirstName();
        return first + " " + GetLastName();
    }
}
