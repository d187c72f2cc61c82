using System.Globalization;

namespace Drevane.Game.Persistence;

/// <summary>
/// The list of saved leagues and the moving of a whole league between memory and its save folder:
/// saving, loading section by section, the default league, export and import, and deleting.
/// </summary>
public sealed partial class SaveManager
{
    public const string ExportFileName = "DrevaneExport.txt";
    public const string UrlNotFound = "URL not found";
    public const string MissingFile = "Missing file";
    public const string GameInfoError = "Game info error";
    public const string ConferencesError = "Conferences error";
    public const string TeamsError = "Teams error";
    public const string PlayersError = "Players error";
    public const string CoachesError = "Coaches error";
    public const string MatchupsError = "Matchups error";
    public const string TournamentsError = "Tournaments error";
    public const string TeamLimitsError = "All conferences must have at least 8 teams and no more than 16 teams.";
    public const string ConferenceLimitsError = "There must be at least 10 conferences and no more than 64.";
    public const string DamagedFile = "The save file is damaged.";
    public const string InvalidSaveName = "That save name cannot be used.";
    public const string SaveNotFound = "Save not found";

    /// <summary>Why a league that a failed round left half-changed is not saved.</summary>
    public const string HalfChangedLeague =
        "The last round failed part of the way through, so this league is not saved: it would replace your last good save. Load that save to go on.";

    /// <summary>The data file of the default league.</summary>
    public const string DefaultLeagueFile = "league.txt";

    private static readonly CultureInfo _saveCulture = CultureInfo.GetCultureInfo("en-US");

    private readonly GameManager _game;
    private volatile string _status = "";
    private volatile string _errorStr = "";
    private volatile bool _saving;
    private volatile bool _loading;
    private volatile string _saveBlock = "";

    public SaveManager(GameManager game)
    {
        _game = game;
        UseCompression = game.Options.CompressSaves;
    }

    public byte[]? DefaultSaveB { get; private set; }

    /// <summary>The progress text of a running load.</summary>
    public string Status { get => _status; set => _status = value; }

    /// <summary>Why the last load, save, export or delete failed.</summary>
    public string ErrorStr { get => _errorStr; set => _errorStr = value; }

    public bool UseCompression { get; set; }

    /// <summary>One summary per save folder, newest first.</summary>
    public List<Save> Saves { get; } = [];

    public bool Saving { get => _saving; private set => _saving = value; }

    public bool Loading { get => _loading; private set => _loading = value; }

    /// <summary>Why the league in memory must not be saved, or "" when it may be; loading a league lifts it.</summary>
    public string SaveBlock => _saveBlock;

    /// <summary>Refuses every save of the league in memory until another league is loaded.</summary>
    public void BlockSaves(string reason) => _saveBlock = reason;

    private FileManager Files => _game.FileManager;

    /// <summary>Rebuilds the list from the folders on disk; a folder that does not read is left out.</summary>
    public void GetSaves()
    {
        Saves.Clear();
        List<string> names;
        try
        {
            // A save that was being written when the program stopped is finished or undone first,
            // so the list shows each save once and whole.
            Files.Recover();
            names = Files.GetDirectories();
        }
        catch (Exception e) when (IsFileError(e))
        {
            _game.Log.Error("The saves could not be listed: " + e.Message);
            return;
        }
        foreach (var name in names)
        {
            if (GetInfo(name) is { } save)
            {
                Saves.Add(save);
            }
        }
        SortSaves();
    }

    /// <summary>The summary of folder "SAVE_" + <paramref name="saveName"/>, or null when it does not read.</summary>
    public Save? GetInfo(string saveName)
    {
        using var culture = new SaveCultureScope();
        try
        {
            var header = SaveFilePath(saveName, LeagueFile.GameInfoFile);
            if (!Files.Exists(header))
            {
                return null;
            }
            var save = _game.GameInfo.GetInfo(saveName, Files.LoadFile(header, UseCompression));
            if (save is not null)
            {
                // The folder, not the header, names the save: a copied folder is its own save.
                save.SaveName = Save.BaseName(saveName);
            }
            return save;
        }
        catch (Exception e) when (IsFileError(e))
        {
            _game.Log.Error("Save " + saveName + " does not read: " + e.Message);
            return null;
        }
    }

    public void SortSaves() => Saves.Sort((a, b) => b.Timestamp.CompareTo(a.Timestamp));

    /// <summary>Deletes a save folder and its entry; false, with a reason, when it cannot.</summary>
    public bool DeleteSave(string saveName)
    {
        try
        {
            if (!Files.DeleteDirectory(Folder(saveName)))
            {
                ErrorStr = SaveNotFound;
                return false;
            }
        }
        catch (Exception e) when (IsFileError(e))
        {
            ErrorStr = "The save could not be deleted: " + e.Message;
            return false;
        }
        var index = Saves.FindIndex(s => s.GetFilename() == saveName);
        if (index < 0)
        {
            return false;
        }
        Saves.RemoveAt(index);
        return true;
    }

    public bool SaveFile() => SaveFile(_game.GameInfo.SaveName);

    /// <summary>
    /// Writes the league to folder "SAVE_" + <paramref name="filename"/>, whole or not at all; false,
    /// with a reason, when it cannot.
    /// </summary>
    public bool SaveFile(string filename)
    {
        Saving = true;
        try
        {
            if (_saveBlock != "")
            {
                ErrorStr = _saveBlock;
                return false;
            }
            using var culture = new SaveCultureScope();
            var folder = Folder(filename);
            if (!FileManager.ValidFolderName(folder))
            {
                ErrorStr = InvalidSaveName;
                return false;
            }
            IReadOnlyList<string> header = _game.GameInfo.Output();
            IReadOnlyList<string> lines = GetSaveLines();
            try
            {
                Files.WriteFolder(folder, [(LeagueFile.GameInfoFile, header), (LeagueFile.SaveFile, lines)], UseCompression);
            }
            catch (Exception e) when (IsFileError(e))
            {
                ErrorStr = "The league could not be saved: " + e.Message;
                return false;
            }
            _game.GameInfo.Touched = false;
            var save = GetInfo(filename) ?? new Save { Folder = filename };
            var replaced = false;
            for (var i = 0; i < Saves.Count; i++)
            {
                if (Saves[i].GetFilename() == filename)
                {
                    Saves[i] = save;
                    replaced = true;
                }
            }
            if (!replaced)
            {
                Saves.Add(save);
            }
            save.Update(_game);
            _game.GameInfo.UpdateSave(save);
            SortSaves();
            return true;
        }
        finally
        {
            Saving = false;
        }
    }

    public bool QuickSave() => SaveFile(_game.GameInfo.SaveName + Save.QuickSaveSuffix);

    public bool AutoSave() => SaveFile(_game.GameInfo.SaveName + Save.AutoSaveSuffix);

    /// <summary>The league file of the league in memory, section by section.</summary>
    public List<string> GetSaveLines()
    {
        using var culture = new SaveCultureScope();
        var lines = new List<string>(1 << 14) { LeagueFile.GameInfo };
        lines.AddRange(_game.GameInfo.Output());
        lines.Add(LeagueFile.Teams);
        lines.AddRange(_game.TeamManager.Output());
        lines.Add(LeagueFile.Conferences);
        lines.AddRange(_game.ConferenceManager.Output());
        lines.Add(LeagueFile.Players);
        lines.AddRange(_game.PlayerManager.Output());
        lines.Add(LeagueFile.Coaches);
        lines.AddRange(_game.CoachManager.Output());
        lines.Add(LeagueFile.Matchups);
        lines.AddRange(_game.MatchupManager.Output());
        lines.Add(LeagueFile.Tournaments);
        lines.AddRange(_game.TournamentManager.Output());
        // The recruiting lines carry their own three markers.
        lines.AddRange(_game.RecruitingManager.Output());
        lines.Add(LeagueFile.Offseason);
        lines.AddRange(_game.OffseasonManager.Output());
        lines.Add(LeagueFile.Awards);
        lines.AddRange(_game.AwardManager.Output());
        return lines;
    }

    private bool SafeExists(string file)
    {
        try
        {
            return Files.Exists(file);
        }
        catch (Exception e) when (IsFileError(e))
        {
            return false;
        }
    }

    private static string Folder(string saveName) => LeagueFile.FolderPrefix + saveName;

    private static string SaveFilePath(string saveName, string file) => Folder(saveName) + "/" + file;

    private static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or InvalidDataException or System.Security.SecurityException;

    /// <summary>Numbers in league text follow American rules on the working thread, whatever the player's locale.</summary>
    private readonly struct SaveCultureScope : IDisposable
    {
        private readonly CultureInfo _culture;

        public SaveCultureScope()
        {
            _culture = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = _saveCulture;
        }

        public void Dispose() => CultureInfo.CurrentCulture = _culture;
    }
}
