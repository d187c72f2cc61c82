namespace Drevane.Game.League;

/// <summary>
/// One head coach, with or without a job: his career records and titles, contract and job
/// security, prestige and season goals, portrait, coaching ratings, experience and game plan.
/// </summary>
public sealed partial class Coach
{
    /// <summary>Experience points that buy one upgrade point.</summary>
    public const int XPPerLevel = 125;

    /// <summary>The highest rating type; rating loops run from 0 to it inclusive.</summary>
    public const int RatingTypeMax = 10;

    /// <summary>The highest prestige task; task loops run from 0 to it inclusive.</summary>
    public const int PrestigeTasksMax = 9;

    private const int StartingRating = 65;

    private const string LinePattern =
        "%s,%s,%s,%i,%s,%s,%s,%s,%s,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%i,%f,%s,[%s],%i,%i,%i,%i,%i,[%s],%s,%i,%i,%i,%i";

    private static readonly string _ratingsPattern = string.Join(',', Enumerable.Repeat("%i", RatingTypeMax + 1));

    private static readonly string _tasksPattern = string.Join(',', Enumerable.Repeat("%i", PrestigeTasksMax + 1));

    public Coach() => Initialize();

    /// <summary>A generated coach; <paramref name="prestige"/> is a 0..100 basis, not prestige points.</summary>
    public Coach(GameManager game, string firstName, string lastName, string teamID, int prestige)
    {
        Initialize();
        FirstName = firstName;
        LastName = lastName;
        Age = (int)game.Rand.RandDist(35, 60);
        TeamID = teamID;
        // A generated coach starts at the bottom of the grade that his basis earns.
        Prestige = GetPrestigeNeeded(CoachPrestige.BasisGrade(prestige));
        StartingPrestige = GetPrestigeGrade();
        XP = 0;
        RandomizeRatings(game, prestige);
    }

    public string CoachID { get; set; } = "";

    public string FirstName { get; set; } = "";

    public string LastName { get; set; } = "";

    /// <summary>His team's identifier; "" while he is without a job.</summary>
    public string TeamID { get; set; } = "";

    public Record RegularSeasonRecord { get; set; } = new();

    public Record TournamentRecord { get; set; } = new();

    public Record ConfTournamentRecord { get; set; } = new();

    public Record Top25Record { get; set; } = new();

    public int TournamentAppearances { get; set; }

    public int Final32 { get; set; }

    public int Final16 { get; set; }

    public int Final8 { get; set; }

    public int Final4 { get; set; }

    public int Champs { get; set; }

    public int ConfRegularSeasonChamps { get; set; }

    public int ConfTournamentChamps { get; set; }

    /// <summary>The current run of wins (positive) or losses (negative).</summary>
    public int Streak { get; set; }

    public int Year { get; set; }

    public int Age { get; set; }

    public int Contract { get; set; }

    public float JobSecurity { get; set; }

    /// <summary>Prestige points, shown as a grade letter.</summary>
    public int Prestige { get; set; }

    /// <summary>The grade letter at the start of the season; it prices the season's goals.</summary>
    public string StartingPrestige { get; set; } = "F";

    public Avatar Avatar { get; set; } = new();

    public Dictionary<CoachRatingType, Rating> Ratings { get; set; } = [];

    public Dictionary<PrestigeTasks, int> PrestigeTasks { get; set; } = [];

    public int FiveStars { get; set; }

    public int FourStars { get; set; }

    public int ThreeStars { get; set; }

    public int TwoStars { get; set; }

    /// <summary>Experience points not yet spent.</summary>
    public int XP { get; set; }

    /// <summary>Index into the defensive strategies; 0 is man to man.</summary>
    public int DefensiveStrategy { get; set; }

    public int ShotSelection { get; set; }

    public int Substitution { get; set; }

    public int Tempo { get; set; }

    public void SetName(string firstName, string lastName)
    {
        FirstName = firstName;
        LastName = lastName;
    }

    public string GetName() => FirstName + " " + LastName;

    /// <summary>
    /// Career wins and losses over the regular season and both tournaments; games against the top
    /// 25 are already among them.
    /// </summary>
    public string GetRecord()
    {
        var wins = RegularSeasonRecord.Wins + ConfTournamentRecord.Wins + TournamentRecord.Wins;
        var losses = RegularSeasonRecord.Losses + ConfTournamentRecord.Losses + TournamentRecord.Losses;
        return Invariant.Str(wins) + "-" + Invariant.Str(losses);
    }

    public Rating? GetRating(CoachRatingType ratingType) => Ratings.GetValueOrDefault(ratingType);

    /// <summary>
    /// The sum of the eleven ratings over ten, not eleven: the game's balance is set on this scale,
    /// so eleven ratings of 65 make an overall of 71.
    /// </summary>
    public int GetOverall()
    {
        var sum = 0f;
        foreach (var rating in Ratings.Values)
        {
            sum += rating.Value;
        }
        return (int)MathF.Floor(sum / RatingTypeMax);
    }

    public void CreateAvatar(GameManager game) => Avatar.Random(game, AvatarType.Coach, -1);

    public void SetBaseRatings(int val)
    {
        foreach (var rating in Ratings.Values)
        {
            rating.SetValue(val);
        }
    }

    /// <summary>The starting templates of a new coach: default, recruiting, practice and gameday.</summary>
    public void DistributeRatings(int type)
    {
        switch (type)
        {
            case 0:
                SetBaseRatings(67);
                break;
            case 1:
                SetBaseRatings(StartingRating);
                SetRatings(73, CoachRatingType.Scouting, CoachRatingType.Time, CoachRatingType.Pitch);
                break;
            case 2:
                SetBaseRatings(StartingRating);
                SetRatings(71, CoachRatingType.TrainingShooting, CoachRatingType.TrainingPhysical,
                    CoachRatingType.TrainingTechnique, CoachRatingType.TrainingConditioning);
                break;
            case 3:
                SetBaseRatings(StartingRating);
                SetRatings(71, CoachRatingType.OffensiveCoaching, CoachRatingType.DefensiveCoaching,
                    CoachRatingType.Motivation, CoachRatingType.Conditioning);
                break;
        }
    }

    /// <summary>Raises ratings at random until the overall reaches an aim drawn from the basis.</summary>
    public void RandomizeRatings(GameManager game, int target)
    {
        var aim = (int)(target switch
        {
            >= 90 => game.Rand.RandDist(70, 80),
            >= 80 => game.Rand.RandDist(70, 75),
            >= 70 => game.Rand.RandDist(65, 70),
            _ => game.Rand.RandDist(65, 65),
        });
        while (GetOverall() < aim && AssignRandomPoint(game))
        {
        }
    }

    /// <summary>Adds one point to a random rating below 100; false when every rating is 100.</summary>
    public bool AssignRandomPoint(GameManager game)
    {
        var open = RatingsBelowMax();
        if (open.Count == 0)
        {
            return false;
        }
        Ratings[open[game.Rand.Next(0, open.Count)]].Increase(1);
        return true;
    }

    public void AssignRandomPoints(GameManager game, int n)
    {
        for (var i = 0; i < n && AssignRandomPoint(game); i++)
        {
        }
    }

    /// <summary>The rating types below 100, in type order.</summary>
    internal List<CoachRatingType> RatingsBelowMax()
    {
        var open = new List<CoachRatingType>(RatingTypeMax + 1);
        foreach (var (type, rating) in Ratings)
        {
            if (rating.Value < Rating.Max)
            {
                open.Add(type);
            }
        }
        return open;
    }

    /// <summary>
    /// Readies the coach for a new league built from this one: his career records, titles, tenure,
    /// experience and goals start again; names, age, prestige, ratings, portrait and game plan stay.
    /// </summary>
    public void NewGameReset()
    {
        RegularSeasonRecord = new Record();
        TournamentRecord = new Record();
        ConfTournamentRecord = new Record();
        Top25Record = new Record();
        TournamentAppearances = 0;
        Final32 = 0;
        Final16 = 0;
        Final8 = 0;
        Final4 = 0;
        Champs = 0;
        ConfRegularSeasonChamps = 0;
        ConfTournamentChamps = 0;
        Streak = 0;
        Year = 1;
        Contract = 3;
        JobSecurity = 80;
        XP = 0;
        ResetPrestigeTasks();
        FiveStars = 0;
        FourStars = 0;
        ThreeStars = 0;
        TwoStars = 0;
    }

    // Contract and job security

    /// <summary>One more year in the job and of age, one year less on the contract.</summary>
    public void UpdateYear()
    {
        Year++;
        Age++;
        Contract--;
    }

    public void UpdateContract(int contract) => Contract = contract;

    public void SetSecurity(float val) => JobSecurity = val;

    /// <summary>
    /// The season-end change of job security by the team's national rank, measured against what
    /// the team's prestige leads people to expect. A coach without a team keeps his.
    /// </summary>
    public void UpdateSecurity(GameManager game)
    {
        var team = game.TeamManager.GetTeam(TeamID);
        if (team is null)
        {
            return;
        }
        var pct = (float)team.NationalRank / game.TeamManager.AllTeams.Count * 100f;
        JobSecurity += CoachPrestige.SecurityChange(team.Prestige, pct);
        if (JobSecurity <= CoachPrestige.SecurityFloor)
        {
            JobSecurity = CoachPrestige.SecurityFloor;
        }
        else if (JobSecurity >= 100)
        {
            JobSecurity = 100;
        }
    }

    // Save line

    public string Output(GameManager game)
    {
        var ratings = new string[RatingTypeMax + 1];
        var i = 0;
        foreach (var rating in Ratings.Values)
        {
            ratings[i++] = Invariant.Str(rating.Value);
        }
        var tasks = new string[PrestigeTasksMax + 1];
        i = 0;
        foreach (var task in PrestigeTasks.Values)
        {
            tasks[i++] = Invariant.Str(task);
        }
        return string.Join(',',
            CoachID, FirstName, LastName, Invariant.Str(Prestige), TeamID,
            RegularSeasonRecord.Output(game), TournamentRecord.Output(game),
            ConfTournamentRecord.Output(game), Top25Record.Output(game),
            Invariant.Str(TournamentAppearances), Invariant.Str(Final32), Invariant.Str(Final16),
            Invariant.Str(Final8), Invariant.Str(Final4), Invariant.Str(Champs),
            Invariant.Str(ConfRegularSeasonChamps), Invariant.Str(ConfTournamentChamps),
            Invariant.Str(Streak), Invariant.Str(Year), Invariant.Str(Age), Invariant.Str(Contract),
            JobSecurity.ToString("0.000", Invariant.Culture),
            Avatar.Output(game),
            "[" + string.Join(',', ratings) + "]",
            Invariant.Str(FiveStars), Invariant.Str(FourStars), Invariant.Str(ThreeStars),
            Invariant.Str(TwoStars), Invariant.Str(XP),
            "[" + string.Join(',', tasks) + "]",
            StartingPrestige, Invariant.Str(DefensiveStrategy), Invariant.Str(ShotSelection),
            Invariant.Str(Substitution), Invariant.Str(Tempo));
    }

    /// <summary>
    /// Starts the coach afresh and reads his save line. On false the coach is partly read and
    /// the caller drops him.
    /// </summary>
    public bool Load(GameManager game, string line)
    {
        Initialize();
        if (!Parser.ReadLine(line, LinePattern, out var v))
        {
            return false;
        }
        CoachID = v[0].S;
        FirstName = v[1].S;
        LastName = v[2].S;
        Prestige = v[3].I;
        TeamID = v[4].S;
        if (!RegularSeasonRecord.Load(game, v[5].S) || !TournamentRecord.Load(game, v[6].S)
            || !ConfTournamentRecord.Load(game, v[7].S) || !Top25Record.Load(game, v[8].S))
        {
            return false;
        }
        TournamentAppearances = v[9].I;
        Final32 = v[10].I;
        Final16 = v[11].I;
        Final8 = v[12].I;
        Final4 = v[13].I;
        Champs = v[14].I;
        ConfRegularSeasonChamps = v[15].I;
        ConfTournamentChamps = v[16].I;
        Streak = v[17].I;
        Year = v[18].I;
        Age = v[19].I;
        Contract = v[20].I;
        JobSecurity = v[21].F;
        if (!Avatar.Load(game, v[22].S))
        {
            return false;
        }
        if (!Parser.ReadLine(v[23].S, _ratingsPattern, out var ratings))
        {
            return false;
        }
        for (var type = 0; type <= RatingTypeMax; type++)
        {
            Ratings[(CoachRatingType)type].SetValue(ratings[type].I);
        }
        FiveStars = v[24].I;
        FourStars = v[25].I;
        ThreeStars = v[26].I;
        TwoStars = v[27].I;
        XP = v[28].I;
        if (!Parser.ReadLine(v[29].S, _tasksPattern, out var tasks))
        {
            return false;
        }
        for (var task = 0; task <= PrestigeTasksMax; task++)
        {
            PrestigeTasks[(PrestigeTasks)task] = tasks[task].I;
        }
        StartingPrestige = v[30].S;
        DefensiveStrategy = v[31].I;
        ShotSelection = v[32].I;
        Substitution = v[33].I;
        Tempo = v[34].I;
        return true;
    }

    private void SetRatings(int value, params ReadOnlySpan<CoachRatingType> types)
    {
        foreach (var type in types)
        {
            Ratings[type].SetValue(value);
        }
    }

    private void Initialize()
    {
        CoachID = "";
        FirstName = "";
        LastName = "";
        TeamID = "";
        Age = 40;
        Prestige = 0;
        StartingPrestige = "F";
        Avatar = new Avatar { Type = AvatarType.Coach };
        Ratings = new Dictionary<CoachRatingType, Rating>(RatingTypeMax + 1);
        for (var type = 0; type <= RatingTypeMax; type++)
        {
            Ratings[(CoachRatingType)type] = new Rating(StartingRating);
        }
        PrestigeTasks = new Dictionary<PrestigeTasks, int>(PrestigeTasksMax + 1);
        for (var task = 0; task <= PrestigeTasksMax; task++)
        {
            PrestigeTasks[(PrestigeTasks)task] = 0;
        }
        DefensiveStrategy = 0;
        ShotSelection = 5;
        Substitution = 5;
        Tempo = 5;
        // A new coach's career starts where a new league restarts one.
        NewGameReset();
    }
}
