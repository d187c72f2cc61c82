/*
 * Holds the state of the running league's header, turns it into three text lines and back, and
 * derives the season's calendar from it. Output writes the lines; GetInfo parses them into a
 * separate Save, and LoadInfo passes that Save to UpdateSave, which copies it over the live
 * fields. Coach and team are kept only as an identifier and looked up through the game's managers
 * when asked for. The calendar methods build on one another: regular season end, then conference
 * tournaments, then the national tournament, and the recruiting questions measure Week against
 * that last date.
 */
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
    /// <summary>
    /// Fifteen fields whose order is shared by three places: this pattern, the array in Output and
    /// the v[...] indexes in GetInfo. Adding or moving a field means changing all three together.
    /// </summary>
    public const string SummaryPattern = "%s,%s,%s,%s,%s,%s,%s,%s,%i,%i,%s,%i,%i,%s,%i";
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

    public Coach? GetCoach() => _game.CoachManager.GetCoach(CoachID);

    /// <summary>
    /// Goes through the coach's TeamID, so the result is null without a coach as well as when the
    /// coach's team is not found.
    /// </summary>
    public Team? GetTeam()
    {
        var coach = GetCoach();
        return coach is null ? null : _game.TeamManager.GetTeam(coach.TeamID);
    }

    /// <summary>
    /// Marks the header as touched, which assigning SaveName directly does not do.
    /// </summary>
    public void SetSaveName(string name)
    {
        SaveName = name;
        Touched = true;
    }

    public void UpdateTouched(bool touched) => Touched = touched;

    /// <summary>The three lines of the header file.</summary>
    public List<string> Output()
    {
        var coach = GetCoach();
        var team = GetTeam();
        string avatar;
        // A league without a coach still needs an avatar that loads, because GetInfo rejects the
        // whole header when that field does not read. A new one is drawn on each call.
        if (coach is null)
        {
            var random = new Avatar();
            random.Random(_game, AvatarType.Coach, 0);
            avatar = random.Output(_game);
        }
        else
        {
            avatar = coach.Avatar.Output(_game);
        }
        string[] summary =
        [
            SaveName,
            Invariant.Str(TimeManager.Epoch()),
            coach?.FirstName ?? Save.NoCoachFirstName,
            coach?.LastName ?? Save.NoCoachLastName,
            coach?.CoachID ?? "",
            avatar,
            team?.GetFullName() ?? Save.UnemployedTeam,
            team?.PrimaryColor ?? Save.NoTeamColor,
            Invariant.Str(Week),
            Invariant.Str(Season),
            coach?.RegularSeasonRecord.Output(_game) ?? "[0,0]",
            RelegationMode ? "1" : "0",
            CareerMode ? "1" : "0",
            StartingTeam,
            Invariant.Str(SeasonState),
        ];
        // The first line carries the running game's version, not the Version property, which holds
        // what the last loaded header said.
        return [Invariant.Str(_game.Version), string.Join(',', summary), OutputHelpScreens()];
    }

    /// <summary>
    /// Header lines as a summary, or null when they do not read. <paramref name="name"/> is the
    /// folder name without "SAVE_", or "" when no folder belongs to the lines.
    /// </summary>
    public Save? GetInfo(string name, IReadOnlyList<string> lines)
    {
        // Further lines are ignored, but all three must be present, since the help screens are
        // read from the third without another check.
        if (lines.Count < 3 || !Parser.ReadLine(lines[0], "%i", out var version))
        {
            return null;
        }
        if (!Parser.ReadLine(lines[1], SummaryPattern, out var v))
        {
            return null;
        }
        // The summary's time stamp is 64 bits, so it reads as text and not through "%i".
        if (!Invariant.TryLong(v[1].S, out var timestamp))
        {
            return null;
        }
        var save = new Save
        {
            Version = version[0].I,
            AutoSave = name.EndsWith(Save.AutoSaveSuffix, StringComparison.Ordinal),
            QuickSave = name.EndsWith(Save.QuickSaveSuffix, StringComparison.Ordinal),
            Folder = name,
            SaveName = v[0].S,
            Timestamp = timestamp,
            FirstName = v[2].S,
            LastName = v[3].S,
            CoachID = v[4].S,
            TeamName = v[6].S,
            PrimaryColor = v[7].S,
            Week = v[8].I,
            Season = v[9].I,
            RelegationMode = v[11].I == 1,
            CareerMode = v[12].I == 1,
            StartingTeam = v[13].S,
            SeasonState = v[14].I,
        };
        // Fields 5 and 10 are nested texts with loaders of their own, so they are read after the
        // plain fields, and a failure in either discards the summary.
        if (!save.Avatar.Load(_game, v[5].S) || !save.Record.Load(_game, v[10].S))
        {
            return null;
        }
        // Only a summary that belongs to a folder has a size to look up; LoadInfo passes "" and
        // skips this.
        if (name != "")
        {
            save.SaveSize = FileSize.ToSize(_game.FileManager.GetSaveSize(name), SizeUnits.MB);
        }
        save.HelpScreens = LoadHelpScreens(lines[2]);
        return save;
    }

    /// <summary>
    /// The lines are parsed completely before anything is copied, so a header that does not read
    /// returns false and leaves the current values as they were.
    /// </summary>
    public bool LoadInfo(IReadOnlyList<string> lines)
    {
        var save = GetInfo("", lines);
        if (save is null)
        {
            return false;
        }
        UpdateSave(save);
        return true;
    }

    /// <summary>Takes the header over from a summary; with none only the save name is reset.</summary>
    public void UpdateSave(Save? save)
    {
        if (save is null)
        {
            SaveName = DefaultSaveName;
            return;
        }
        SaveName = save.SaveName;
        Version = save.Version;
        Week = save.Week;
        Season = save.Season;
        // Copied into a new list, so that later changes to the league's screens do not alter the
        // summary.
        HelpScreens = [.. save.HelpScreens];
        CoachID = save.CoachID;
        SeasonState = save.SeasonState;
        RelegationMode = save.RelegationMode;
        CareerMode = save.CareerMode;
        StartingTeam = save.StartingTeam;
        Touched = false;
    }

    public string OutputHelpScreens() => HelpScreensWord + "," + string.Join(',', HelpScreens);

    /// <summary>
    /// Drops empty and repeated entries: "HelpScreens,a,,a,b" gives a and b, and the bare
    /// "HelpScreens," written for an empty list gives none. A line with another first word yields
    /// an empty list rather than a failure.
    /// </summary>
    public static List<string> LoadHelpScreens(string line)
    {
        var parts = line.Split(',');
        var screens = new List<string>();
        if (parts[0] != HelpScreensWord)
        {
            return screens;
        }
        foreach (var part in parts.Skip(1))
        {
            if (part != "" && !screens.Contains(part))
            {
                screens.Add(part);
            }
        }
        return screens;
    }

    public int RegularSeasonEndDate() => MatchupManager.Weeks + 1;

    /// <summary>
    /// The Division 1 conference with the most teams sets the number of rounds, so the date can
    /// shift when conference sizes change.
    /// </summary>
    public int ConferenceTournamentEndDate()
    {
        var largest = 0;
        foreach (var conference in _game.ConferenceManager.Conferences.Values)
        {
            if (conference.Division1)
            {
                largest = Math.Max(largest, conference.Teams.Count);
            }
        }
        return RegularSeasonEndDate() + TournamentManager.GetNumberOfRounds(largest);
    }

    public int SeasonEndDate() => ConferenceTournamentEndDate() + TournamentManager.GetNumberOfRounds(TournamentManager.NationalTournamentTeams);

    /// <summary>Weeks until the next recruiting round: 0 in a recruiting week, -1 once the season is over.</summary>
    public int NextRecruitWeek()
    {
        // Week 0 would pass the remainder test below and count as a recruiting week, so it is
        // answered first.
        if (Week == 0)
        {
            return WeeksPerRecruiting;
        }
        var r = Week % WeeksPerRecruiting;
        if (r == 0)
        {
            return 0;
        }
        var end = SeasonEndDate();
        if (Week > end)
        {
            return -1;
        }
        // The last wait is cut short at the season's end. With an end of 20, week 16 gives 2 (week
        // 18), while week 19 would reach 21 and gives 1 instead; week 20 itself gives 0.
        return Week + (WeeksPerRecruiting - r) < end ? WeeksPerRecruiting - r : end - Week;
    }

    public bool SimRecruitingWeek() => Week >= 1 && NextRecruitWeek() == 0;

    /// <summary>
    /// True in the last three weeks up to and including the season's end: 18, 19 and 20 when the
    /// end is 20.
    /// </summary>
    public bool FinalRecruiting()
    {
        var end = SeasonEndDate();
        return end - WeeksPerRecruiting < Week && Week <= end;
    }

    public int LastRecruitWeek()
    {
        if (Week >= WeeksPerRecruiting)
        {
            return Week - WeeksPerRecruiting - (Week % WeeksPerRecruiting);
        }
        // Before week 3 the answer comes from the season's end, rounded down to a multiple of
        // three: an end of 20 gives 18.
        var end = SeasonEndDate();
        return end - (end % WeeksPerRecruiting);
    }

    public bool CanRecruit() => Week >= 0 && Week <= SeasonEndDate();
}
