/*
 * Brings every source of a league down one path: LoadSave reads two files, LoadDefaults decodes
 * bytes held in memory and LoadImportText splits a text, and all of them end in LoadGame, which
 * hands over to LoadSections. That method fills the managers of the shared _game in a fixed order
 * and then runs the checks. A step that fails puts its reason in ErrorStr and returns false, which
 * ends the load. Status and Loading show progress while the sections are read.
 */
namespace Drevane.Game.Persistence;

// Rebuilding the league in memory from a save folder, the default league or league text, section
// by section, and the checks a loaded league must pass before it is played.
public sealed partial class SaveManager
{
    /// <summary>Loads folder "SAVE_" + <paramref name="filename"/>; false with the reason in <see cref="ErrorStr"/>.</summary>
    public bool LoadSave(string filename)
    {
        Loading = true;
        ErrorStr = "";
        try
        {
            using var culture = new SaveCultureScope();
            var headerFile = SaveFilePath(filename, LeagueFile.GameInfoFile);
            var leagueFile = SaveFilePath(filename, LeagueFile.SaveFile);
            List<string> header, lines;
            Save? save;
            try
            {
                // Recovery comes before the summary and the existence tests, so these see the
                // folder as recovery leaves it. It sits inside the try so that its file errors end
                // in ErrorStr too.
                Files.Recover();
                save = GetInfo(filename);
                if (save is null || !Files.Exists(headerFile) || !Files.Exists(leagueFile))
                {
                    ErrorStr = MissingFile;
                    return false;
                }
                header = Files.LoadFile(headerFile, UseCompression);
                lines = Files.LoadFile(leagueFile, UseCompression);
            }
            catch (InvalidDataException)
            {
                ErrorStr = DamagedFile;
                return false;
            }
            catch (Exception e) when (IsFileError(e))
            {
                ErrorStr = "The save could not be read: " + e.Message;
                return false;
            }
            // LoadGame has already set ErrorStr when it returns false. It also sets Loading back
            // to false, so the coaches below are filled in with the flag down.
            if (!LoadGame(header, lines))
            {
                return false;
            }
            // Only a league that has passed the checks gets here, and only on this path: defaults
            // and imports return from LoadGame without this step.
            var created = _game.CoachManager.FillInCoaches(0);
            _game.Log.Info("Created: " + Invariant.Str(created) + " coaches");
            _game.GameInfo.UpdateSave(save);
            return true;
        }
        finally
        {
            Loading = false;
        }
    }

    /// <summary>Rebuilds the league from header lines (null: a new league's header) and league lines.</summary>
    public bool LoadGame(IReadOnlyList<string>? gameInfoLines, IReadOnlyList<string> lines)
    {
        using var culture = new SaveCultureScope();
        try
        {
            return LoadSections(gameInfoLines, lines);
        }
        finally
        {
            // LoadSections lowers the flag itself once the sections are read; this covers its
            // early returns and exceptions before that point.
            Loading = false;
        }
    }

    /// <summary>
    /// Needs InitializeDefaults to have run first. With no bytes held, or after ClearDefaults, it
    /// returns false with MissingFile and leaves the league in memory untouched.
    /// </summary>
    public bool LoadDefaults()
    {
        if (DefaultSaveB is not { Length: > 0 } bytes)
        {
            ErrorStr = MissingFile;
            return false;
        }
        using var culture = new SaveCultureScope();
        // The default league ships as plain text; a compressed copy is recognised by its gzip mark.
        var compressed = bytes.Length > 1 && bytes[0] == 0x1f && bytes[1] == 0x8b;
        List<string> lines;
        try
        {
            lines = FileManager.LoadTextAsset(bytes, compressed);
        }
        catch (InvalidDataException)
        {
            ErrorStr = DamagedFile;
            return false;
        }
        return LoadGame(null, lines);
    }

    public void InitializeDefaults() => DefaultSaveB = FileManager.ReadTextAsset(DefaultLeagueFile);

    public void ClearDefaults() => DefaultSaveB = null;

    /// <summary>Whether every division-1 conference holds 8 to 16 teams.</summary>
    public bool CheckTeamLimits()
    {
        foreach (var conference in _game.ConferenceManager.Conferences.Values)
        {
            // Both limits are allowed values: with 8 to 16, a conference of 8 or 16 passes and one
            // of 7 or 17 fails. Other divisions are not checked.
            if (conference.Division1 && conference.Teams.Count is < Conference.MinTeams or > Conference.MaxTeams)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Empties every manager that a league fills.</summary>
    public void Clear()
    {
        _saveBlock = "";
        _game.PlayerManager.ClearPlayers();
        _game.CoachManager.ClearCoaches();
        _game.ConferenceManager.ClearConferences();
        _game.TeamManager.ClearTeams();
        _game.MatchupManager.ClearMatchups();
        _game.TournamentManager.ClearTournaments();
        _game.RecruitingManager.Clear();
        _game.OffseasonManager.Clear();
        _game.AwardManager.Clear();
    }

    /// <summary>Loads a league text as an import does: no header, lines split at line feeds.</summary>
    public bool LoadImportText(string text) => LoadGame(null, text.Split('\n'));

    /// <summary>Loads league lines as a save, with their ":GAMEINFO" section as the header.</summary>
    public bool LoadSaveLines(IReadOnlyList<string> lines) => LoadGame(LeagueFile.Section(lines, LeagueFile.GameInfo), lines);

    private bool LoadSections(IReadOnlyList<string>? gameInfoLines, IReadOnlyList<string> lines)
    {
        // From here on the previous league is gone, whether or not the new one loads. A failure
        // further down does not clear again, so the managers may be left partly filled.
        Clear();
        // Null and empty differ: only null starts a fresh header. Lines without a ":GAMEINFO"
        // section give an empty list, which goes to LoadInfo like any other header.
        if (gameInfoLines is null)
        {
            _game.GameInfo.ClearInfo();
        }
        else
        {
            Status = "Loading game info...";
            if (!_game.GameInfo.LoadInfo(gameInfoLines))
            {
                ErrorStr = GameInfoError;
                return false;
            }
        }

        var sections = LeagueFile.Split(lines);
        // A section absent from the lines becomes an empty list, so its reader still runs and
        // decides whether that is acceptable.
        List<string> Lines(string marker) => sections.TryGetValue(marker, out var list) ? list : [];

        (string? Status, Func<bool> Read, string Error)[] readers =
        [
            ("Loading conferences...", () => _game.ConferenceManager.LoadConferences(Lines(LeagueFile.Conferences)), ConferencesError),
            ("Loading teams...", () => _game.TeamManager.LoadTeams(Lines(LeagueFile.Teams)), TeamsError),
            ("Loading players...", () => _game.PlayerManager.LoadPlayers(Lines(LeagueFile.Players)), PlayersError),
            ("Loading coaches...", () => _game.CoachManager.LoadCoaches(Lines(LeagueFile.Coaches)), CoachesError),
            ("Loading matchups...", () => _game.MatchupManager.LoadMatchups(Lines(LeagueFile.Matchups)), MatchupsError),
            ("Loading tournaments...", () => _game.TournamentManager.LoadTournaments(Lines(LeagueFile.Tournaments)), TournamentsError),
            ("Loading recruiting...", () => _game.RecruitingManager.LoadTeamRecruiting(Lines(LeagueFile.TeamsRecruiting)), "Team recruiting error"),
            (null, () => _game.RecruitingManager.LoadRecruits(Lines(LeagueFile.Recruits)), "Recruits error"),
            (null, () => LoadCallLog(Lines(LeagueFile.CallLog)), "Call log error"),
            ("Loading offseason...", () => _game.OffseasonManager.LoadOffseason(Lines(LeagueFile.Offseason)), "Offseason error"),
            ("Loading awards...", () => _game.AwardManager.LoadAwards(Lines(LeagueFile.Awards)), "Awards error"),
        ];
        // The order of the table decides what is read first, not the order of sections in the
        // text: conferences load before teams even if ":TEAMS" comes first. A null status leaves
        // the former one showing, so recruits and the call log run under "Loading recruiting...".
        foreach (var (status, read, error) in readers)
        {
            if (status is not null)
            {
                Status = status;
            }
            if (!read())
            {
                ErrorStr = error;
                return false;
            }
        }
        Loading = false;

        _game.ConferenceManager.FillInTeams();
        // A null result means no problem was found; otherwise the returned text itself becomes the
        // error. It runs before the standings are touched.
        if (LeagueCheck.Check(_game) is { } problem)
        {
            ErrorStr = problem;
            return false;
        }
        RankStandings();
        if (!CheckTeamLimits())
        {
            ErrorStr = TeamLimitsError;
            return false;
        }
        // Counts conferences of every division, unlike the team limits above, and again accepts
        // both end values.
        if (_game.ConferenceManager.Conferences.Count is < LeagueSetup.MinConferences or > LeagueSetup.MaxConferences)
        {
            ErrorStr = ConferenceLimitsError;
            return false;
        }
        return true;
    }

    /// <summary>
    /// FinishLoading runs once the call logs are in, and the table places this reader after team
    /// recruiting and recruits, so all three recruiting sections are loaded by then.
    /// </summary>
    private bool LoadCallLog(List<string> lines)
    {
        if (!_game.RecruitingManager.LoadCallLogs(lines))
        {
            return false;
        }
        _game.RecruitingManager.FinishLoading();
        return true;
    }

    /// <summary>
    /// Puts each division-1 conference in standings order. A conference whose saved places are
    /// complete (1 to n, each once) keeps them, so that a league reloaded mid-season shows the
    /// standings its brackets were seeded from; any other is ranked afresh.
    /// </summary>
    private void RankStandings()
    {
        foreach (var conference in _game.ConferenceManager.Conferences.Values)
        {
            if (!conference.Division1)
            {
                continue;
            }
            var teams = conference.Teams.Select(_game.TeamManager.GetTeam).ToList();
            // A team that cannot be found counts as place 0, which can never match a place from 1
            // up, so its conference is ranked afresh.
            var places = teams.Select(t => t?.ConfRank ?? 0).Order().ToList();
            // Sorted places must equal their position plus one: 3, 1, 2 sorts to 1, 2, 3 and is
            // complete, while 1, 1, 3 fails at the second place. The count test is needed because
            // All is true for an empty list.
            var complete = places.Count > 0 && places.Select((place, i) => place == i + 1).All(ok => ok);
            if (complete)
            {
                // No team can be null here, since a missing one would have made the places
                // incomplete.
                conference.Teams = [.. teams.OrderBy(t => t!.ConfRank).Select(t => t!.TeamID)];
            }
            else
            {
                conference.RankTeams(_game);
            }
        }
    }
}
