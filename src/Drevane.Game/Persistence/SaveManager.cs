namespace Drevane.Game.Persistence;

/// <summary>
/// The list of saved leagues and the moving of a whole league between memory and its save folder:
/// saving, loading section by section, the default league, export and import, and deleting.
/// </summary>
public sealed class SaveManager
{
    public const string ExportFileName = "DrevaneExport.txt";
    public const string UrlNotFound = "URL not found";
    public const string MissingFile = "Missing file";
    public const string GameInfoError = "Game info error";
    public const string TeamLimitsError = "All conferences must have at least 8 teams and no more than 16 teams.";
    public const string ConferenceLimitsError = "There must be at least 10 conferences and no more than 64.";

    /// <summary>The data file of the default league.</summary>
    public const string DefaultLeagueFile = "default_league.txt";

    private readonly GameManager _game;

    public SaveManager(GameManager game)
    {
        _game = game;
        UseCompression = game.Options.CompressSaves;
    }

    public byte[]? DefaultSaveB { get; private set; }

    /// <summary>The progress text of a running load.</summary>
    public string Status { get; set; } = "";

    /// <summary>Why the last load, save, export or delete failed.</summary>
    public string ErrorStr { get; set; } = "";

    public bool UseCompression { get; set; }

    /// <summary>One summary per save folder, newest first.</summary>
    public List<Save> Saves { get; } = [];

    public bool Saving { get; private set; }

    public bool Loading { get; private set; }

    public string ExportLines { get; private set; } = "";

    public string ImportLines { get; private set; } = "";

    /// <summary>Where the last export was written.</summary>
    public string ExportPath => Path.Combine(_game.Options.CacheFolder, ExportFileName);

    /// <summary>How long a download may take in all.</summary>
    public TimeSpan ImportTimeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The largest download accepted, far above any real league.</summary>
    public long ImportMaxBytes { get; set; } = 64L * 1024 * 1024;

    public void GetSaves() => throw new NotImplementedException();

    public Save? GetInfo(string saveName) => throw new NotImplementedException();

    public void SortSaves() => throw new NotImplementedException();

    public bool DeleteSave(string saveName) => throw new NotImplementedException();

    public bool SaveFile() => throw new NotImplementedException();

    public bool SaveFile(string filename) => throw new NotImplementedException();

    public bool QuickSave() => throw new NotImplementedException();

    public bool AutoSave() => throw new NotImplementedException();

    public List<string> GetSaveLines() => throw new NotImplementedException();

    public bool LoadSave(string filename) => throw new NotImplementedException();

    /// <summary>Rebuilds the league from header lines (null: a new league's header) and league lines.</summary>
    public bool LoadGame(IReadOnlyList<string>? gameInfoLines, IReadOnlyList<string> lines) => throw new NotImplementedException();

    public bool LoadDefaults() => throw new NotImplementedException();

    public void InitializeDefaults() => throw new NotImplementedException();

    public void ClearDefaults() => DefaultSaveB = null;

    public bool CheckTeamLimits() => throw new NotImplementedException();

    public void Clear() => throw new NotImplementedException();

    /// <summary>Loads a league text as an import does: no header, lines split at line feeds.</summary>
    public bool LoadImportText(string text) => throw new NotImplementedException();

    /// <summary>Loads league lines as a save, with their ":GAMEINFO" section as the header.</summary>
    public bool LoadSaveLines(IReadOnlyList<string> lines) => throw new NotImplementedException();

    public void GetExportLines() => throw new NotImplementedException();

    /// <summary>Exports the league in memory to <see cref="ExportPath"/>; the callback runs on the polling thread.</summary>
    public void ExportFile(Action<bool> callback) => throw new NotImplementedException();

    public void ExportSave(string filename, Action<bool> callback) => throw new NotImplementedException();

    /// <summary>Downloads and loads a league; the callback gets "" or the error text.</summary>
    public void ImportFile(string url, Action<string> callback) => throw new NotImplementedException();

    public void ImportFromURL(string url, Action<string> callback) => throw new NotImplementedException();
}
