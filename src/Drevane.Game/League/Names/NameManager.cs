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

    /// <summary>
    /// The names of one list, one a line. A line is skipped when it is empty or starts with "#";
    /// the test comes before trimming, so " #x" is the name "#x".
    /// </summary>
    public static List<string> LoadNames(string text)
    {
        var names = new List<string>();
        foreach (var piece in text.Split('\n'))
        {
            if (piece.Length == 0 || piece[0] == '#')
            {
                continue;
            }
            names.Add(piece.Trim());
        }
        return names;
    }

    public string GetFirstName() => FirstNames[_game.Rand.RandInt(0, FirstNames.Count)];

    public string GetLastName() => LastNames[_game.Rand.RandInt(0, LastNames.Count)];

    public string GetFullname()
    {
        var first = GetFirstName();
        return first + " " + GetLastName();
    }
}
