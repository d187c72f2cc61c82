namespace Drevane.Game.Persistence;

/// <summary>
/// The league header: the name it is saved under, the season, the week and its phase, the user's
/// coach, the league's modes, and the calendar questions asked every round.
/// </summary>
public sealed class GameInfo
{
    /// <summary>A recruiting round is played in every third week.</summary>
    public const int WeeksPerRecruiting = 3;

    public const string DefaultSaveName = "DefaultSave";
    public const int FirstSeason = 2020;
    public const string SummaryPattern = "%s,%i,%s,%s,%s,%s,%s,%s,%i,%i,%s,%i,%i,%s,%i";
    public const string HelpScreensWord = "HelpScreens";

    private readonly GameManager _game;

    public GameInfo(GameManager game)
    {
        _game = game;
        ClearInfo();
    }

    public string SaveName { get; set; } = DefaultSaveName;

    public int Version { get; set; }

    public int Week { get; set; }

    public int Season { get; set; } = FirstSeason;

    public bool Touched { get; set; }

    public List<string> HelpScreens { get; set; } = [];

    public string CoachID { get; set; } = "";

    public int SeasonState { get; set; }

    public bool RelegationMode { get; set; }

    public bool CareerMode { get; set; }

    public string StartingTeam { get; set; } = "";

    public void ClearInfo()
    {
        SaveName = DefaultSaveName;
        Version = 0;
        Week = 0;
        Season = FirstSeason;
        Touched = false;
        HelpScreens = [];
        CoachID = "";
        SeasonState = 0;
        RelegationMode = false;
        CareerMode = false;
        StartingTeam = "";
    }

    public Coach? GetCoach() => throw new NotImplementedException();

    public Team? GetTeam() => throw new NotImplementedException();

    public void SetSaveName(string name)
    {
        SaveName = name;
        Touched = true;
    }

    public void UpdateTouched(bool touched) => Touched = touched;

    /// <summary>The three lines of the header file.</summary>
    public List<string> Output() => throw new NotImplementedException();

    /// <summary>
    /// Header lines as a summary, or null when they do not read. <paramref name="name"/> is the
    /// folder name without "SAVE_", or "" when no folder belongs to the lines.
    /// </summary>
    public Save? GetInfo(string name, IReadOnlyList<string> lines) => throw new NotImplementedException();

    public bool LoadInfo(IReadOnlyList<string> lines) => throw new NotImplementedException();

    public void UpdateSave(Save? save) => throw new NotImplementedException();

    public string OutputHelpScreens() => throw new NotImplementedException();

    public static List<string> LoadHelpScreens(string line) => throw new NotImplementedException();

    public int RegularSeasonEndDate() => throw new NotImplementedException();

    public int ConferenceTournamentEndDate() => throw new NotImplementedException();

    public int SeasonEndDate() => throw new NotImplementedException();

    public int NextRecruitWeek() => throw new NotImplementedException();

    public bool SimRecruitingWeek() => throw new NotImplementedException();

    public bool FinalRecruiting() => throw new NotImplementedException();

    public int LastRecruitWeek() => throw new NotImplementedException();

    public bool CanRecruit() => throw new NotImplementedException();
}
