namespace Drevane.Game.Persistence;

/// <summary>The summary of one saved league, as the saves list shows it without loading the league.</summary>
public sealed class Save
{
    public const string AutoSaveSuffix = "_AutoSave";
    public const string QuickSaveSuffix = "_QuickSave";
    public const string UnemployedTeam = "Unemployed";
    public const string NoTeamColor = "#1c1c1c";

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
    public void Update(GameManager game) => throw new NotImplementedException();

    /// <summary>The folder name of the save: its own folder, or the save name with its suffix.</summary>
    public string GetFilename() => throw new NotImplementedException();
}
