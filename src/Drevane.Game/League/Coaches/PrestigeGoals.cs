namespace Drevane.Game.League;

/// <summary>The season goals as the prestige overview names them.</summary>
public static class PrestigeGoals
{
    /// <summary>The goal's title, with a line break where it reads in two lines; "" for a number that names no goal.</summary>
    public static string Title(int goal) => goal switch
    {
        0 => "50% OR BETTER REGULAR SEASON WIN RATE",
        1 => "20+ REGULAR SEASON WINS",
        2 => "FINISH REGULAR SEASON IN TOP 25",
        3 => "REGULAR SEASON CONFERENCE CHAMPS",
        4 => "WIN CONFERENCE TOURNAMENT",
        5 => "NATIONAL TOURNAMENT APPEARANCE",
        6 => "NATIONAL TOURNAMENT\nMAKE TOP 16",
        7 => "NATIONAL TOURNAMENT\nMAKE TOP 8",
        8 => "NATIONAL TOURNAMENT\nMAKE TOP 4",
        9 => "WIN NATIONAL TOURNAMENT",
        _ => "",
    };

    /// <summary>"−15" for a loss, "+20" for a gain, "" for nothing either way.</summary>
    public static string FailText(int points) => points == 0 ? "" : Invariant.Str(points);

    public static string SuccessText(int points) => points == 0 ? "" : "+" + Invariant.Str(points);
}
