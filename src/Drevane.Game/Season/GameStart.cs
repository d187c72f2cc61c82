using System.Text.RegularExpressions;

namespace Drevane.Game.Season;

/// <summary>
/// The last step of a new game: the rules for the coach's and the save's names, and the start itself
/// (recruiting, the user's coach at his college, the first season, the first save).
/// </summary>
public sealed partial class GameStart
{
    public const string CoachNameError = "You must enter a first and last name for your coach. You cannot use symbols in names.";

    public const string EmptySaveNameError = "You must enter a save name.";

    public const string SaveNameCharactersError = "Save names can only contain letters, numbers, and underscores.";

    public const string ProtectedSaveNameError = "Your save name is using either a protected preffix or suffix.";

    public const string OverwriteWarning = "A file with this name already exists. Are you sure you want to overwrite it?";

    private readonly GameManager _game;

    public GameStart(GameManager game)
    {
        _game = game;
    }

    /// <summary>A new, unregistered coach for the starting team, with the default ratings.</summary>
    public Coach NewCoach()
    {
        var coach = new Coach { TeamID = _game.GameInfo.StartingTeam };
        coach.DistributeRatings(0);
        return coach;
    }

    /// <summary>The error text for the coach's names, or null when both are fine.</summary>
    public static string? CheckCoachName(Coach coach) =>
        CustomNames.AcceptsBoth(coach.FirstName, coach.LastName)
            ? null
            : CoachNameError;

    /// <summary>The error text for a save name, or null when it is allowed.</summary>
    public static string? CheckSaveName(string name)
    {
        if (name == "")
        {
            return EmptySaveNameError;
        }
        if (!SaveName().IsMatch(name))
        {
            return SaveNameCharactersError;
        }
        if (name.StartsWith("SAVE_", StringComparison.Ordinal) || name.EndsWith("_AutoSave", StringComparison.Ordinal)
            || name.EndsWith("_QuickSave", StringComparison.Ordinal))
        {
            return ProtectedSaveNameError;
        }
        return null;
    }

    /// <summary>Whether a save of that name exists, plain, automatic or quick.</summary>
    public bool SaveExists(string name)
    {
        var files = _game.FileManager;
        return files.DirectoryExists("SAVE_" + name) || files.DirectoryExists("SAVE_" + name + "_AutoSave")
            || files.DirectoryExists("SAVE_" + name + "_QuickSave");
    }

    /// <summary>
    /// Starts the game with the coach at the starting team and saves it under the name; false when
    /// the name is not allowed or the save failed, so that a new career is never reported as saved
    /// when it is not.
    /// </summary>
    public bool CreateGame(Coach coach, string saveName)
    {
        if (CheckSaveName(saveName) is not null)
        {
            return false;
        }
        var info = _game.GameInfo;
        info.SetSaveName(saveName);
        _game.RecruitingManager.Clear();
        _game.RecruitingManager.SetupTeams();
        _game.CoachManager.RemoveCoach(_game.TeamManager.GetTeam(coach.TeamID));
        _game.CoachManager.AddCoach(coach);
        info.CoachID = coach.CoachID;
        _game.StartSeason(GameInfo.FirstSeason);
        return _game.SaveManager.SaveFile();
    }

    [GeneratedRegex("^[a-zA-Z0-9_]*\\z")]
    private static partial Regex SaveName();
}
