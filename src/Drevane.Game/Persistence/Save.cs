namespace Drevane.Game.Persistence;

/// <summary>The summary of one saved league, as the saves list shows it without loading the league.</summary>
public sealed class Save
{
    public const string AutoSaveSuffix = "_AutoSave";
    public const string QuickSaveSuffix = "_QuickSave";
    public const string UnemployedTeam = "Unemployed";
    public const string NoTeamColor = "#1c1c1c";

    // A league without the user's coach is listed under this name.
    public const string NoCoachFirstName = "Not";
    public const string NoCoachLastName = "Found";

    public string SaveName { get; set; } = "";

    public string SaveSize { get; set; } = "";

    public bool AutoSave { get; set; }

    public bool QuickSave { get; set; }

    public long Timestamp { get; set; }

    public int Version { get; set; }

    public string FirstName { get; set; } = "";

    public string LastName { get; set; } = "";

    public string TeamName { get; set; } = "";

    public string PrimaryColor { get; set; } = "";

    public Avatar Avatar { get; set; } = new();

    public string CoachID { get; set; } = "";

    public int Season { get; set; }

    public int Week { get; set; }

    public Record Record { get; set; } = new();

    public bool RelegationMode { get; set; }

    public bool CareerMode { get; set; }

    public string StartingTeam { get; set; } = "";

    public int SeasonState { get; set; }

    public List<string> HelpScreens { get; set; } = [];

    /// <summary>
    /// The folder this summary was read from, without "SAVE_" ("" when none). Loading, deleting and
    /// exporting act on this folder, whatever name its header holds.
    /// </summary>
    public string Folder { get; set; } = "";

    /// <summary>Fills the summary from the league in memory.</summary>
    public void Update(GameManager game)
    {
        var info = game.GameInfo;
        SaveName = info.SaveName;
        Timestamp = TimeManager.Epoch();
        Version = info.Version;
        var coach = info.GetCoach();
        if (coach is not null)
        {
            FirstName = coach.FirstName;
            LastName = coach.LastName;
            CoachID = coach.CoachID;
            Avatar = new Avatar();
            Avatar.Create(coach.Avatar);
            var team = game.TeamManager.GetTeam(coach.TeamID);
            TeamName = team?.GetFullName() ?? UnemployedTeam;
            PrimaryColor = team?.PrimaryColor ?? NoTeamColor;
            Record = new Record();
            Record.Update(coach.RegularSeasonRecord);
        }
        else
        {
            FirstName = NoCoachFirstName;
            LastName = NoCoachLastName;
            CoachID = "";
            Avatar = new Avatar();
            Avatar.Random(game, AvatarType.Coach, 0);
            TeamName = UnemployedTeam;
            PrimaryColor = NoTeamColor;
            Record = new Record();
        }
        Week = info.Week;
        Season = info.Season;
        RelegationMode = info.RelegationMode;
        CareerMode = info.CareerMode;
        StartingTeam = info.StartingTeam;
        SeasonState = info.SeasonState;
        HelpScreens = [.. info.HelpScreens];
    }

    /// <summary>The folder name of the save: its own folder, or the save name with its suffix.</summary>
    public string GetFilename()
    {
        if (Folder != "")
        {
            return Folder;
        }
        return SaveName + (AutoSave ? AutoSaveSuffix : QuickSave ? QuickSaveSuffix : "");
    }

    /// <summary>The save name that a folder name stands for: the folder without its save suffix.</summary>
    public static string BaseName(string folder)
    {
        foreach (var suffix in (ReadOnlySpan<string>)[AutoSaveSuffix, QuickSaveSuffix])
        {
            if (folder.EndsWith(suffix, StringComparison.Ordinal))
            {
                return folder[..^suffix.Length];
            }
        }
        return folder;
    }
}
