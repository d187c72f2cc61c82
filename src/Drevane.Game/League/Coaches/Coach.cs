namespace Drevane.Game.League;

/// <summary>
/// One head coach, with or without a job: his career records and titles, contract and job
/// security, prestige and season goals, portrait, coaching ratings, experience and game plan.
/// </summary>
public sealed class Coach
{
    /// <summary>Experience points that buy one upgrade point.</summary>
    public const int XPPerLevel = 125;

    /// <summary>The highest rating type; rating loops run from 0 to it inclusive.</summary>
    public const int RatingTypeMax = 10;

    /// <summary>The highest prestige task; task loops run from 0 to it inclusive.</summary>
    public const int PrestigeTasksMax = 9;

    public Coach()
    {
        for (var type = 0; type <= RatingTypeMax; type++)
        {
            Ratings[(CoachRatingType)type] = new Rating(65);
        }
        for (var task = 0; task <= PrestigeTasksMax; task++)
        {
            PrestigeTasks[(PrestigeTasks)task] = 0;
        }
    }

    /// <summary>A generated coach; <paramref name="prestige"/> is a 0..100 basis, not prestige points.</summary>
    public Coach(GameManager game, string firstName, string lastName, string teamID, int prestige)
    {
        throw new NotImplementedException();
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

    public int Year { get; set; } = 1;

    public int Age { get; set; } = 40;

    public int Contract { get; set; } = 3;

    public float JobSecurity { get; set; } = 80;

    /// <summary>Prestige points, shown as a grade letter.</summary>
    public int Prestige { get; set; }

    /// <summary>The grade letter at the start of the season; it prices the season's goals.</summary>
    public string StartingPrestige { get; set; } = "F";

    public Avatar Avatar { get; set; } = new() { Type = AvatarType.Coach };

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

    public int ShotSelection { get; set; } = 5;

    public int Substitution { get; set; } = 5;

    public int Tempo { get; set; } = 5;

    public void SetName(string firstName, string lastName) => throw new NotImplementedException();

    public string GetName() => throw new NotImplementedException();

    /// <summary>Career wins and losses over the regular season and both tournaments.</summary>
    public string GetRecord() => throw new NotImplementedException();

    public Rating? GetRating(CoachRatingType ratingType) => Ratings.GetValueOrDefault(ratingType);

    public int GetOverall() => throw new NotImplementedException();

    public void CreateAvatar(GameManager game) => throw new NotImplementedException();

    public void SetBaseRatings(int val) => throw new NotImplementedException();

    public void DistributeRatings(int type) => throw new NotImplementedException();

    public void RandomizeRatings(GameManager game, int target) => throw new NotImplementedException();

    public bool AssignRandomPoint(GameManager game) => throw new NotImplementedException();

    public void AssignRandomPoints(GameManager game, int n) => throw new NotImplementedException();

    public void UpdateStreak(int result) => throw new NotImplementedException();

    public void UpdateRecord(int win, int loss, int gameType) => throw new NotImplementedException();

    public void UpdateTournnamentAppearances() => throw new NotImplementedException();

    public void NewGameReset() => throw new NotImplementedException();

    // Prestige

    public int GetPrestigeNeeded(string grade) => throw new NotImplementedException();

    public string GetPrestigeGrade() => throw new NotImplementedException();

    public int GetPrestigeValue() => throw new NotImplementedException();

    public int GetGradeNumber(string grade) => throw new NotImplementedException();

    public string GetPrestigeToUpgrade() => throw new NotImplementedException();

    public string GetPrestigeToDowngrade() => throw new NotImplementedException();

    public int GetPrestigeResult(PrestigeTasks type, int val) => throw new NotImplementedException();

    public int GetPrestigeTaskValue(PrestigeTasks task) => throw new NotImplementedException();

    public void AddPrestige(PrestigeTasks type, int val) => throw new NotImplementedException();

    public void AddPrestige(int val) => throw new NotImplementedException();

    public void ResetPrestigeTasks() => throw new NotImplementedException();

    public void SeasonReset() => throw new NotImplementedException();

    // Experience

    public void GiveXP(int xp) => throw new NotImplementedException();

    public int GetUpgradePoints() => throw new NotImplementedException();

    public void SpendUpgradePoints(int val) => throw new NotImplementedException();

    public void AddTournamentAppearance() => throw new NotImplementedException();

    public void AddFinal32() => throw new NotImplementedException();

    public void AddFinal16() => throw new NotImplementedException();

    public void AddFinal8() => throw new NotImplementedException();

    public void AddFinal4() => throw new NotImplementedException();

    public void AddChamp() => throw new NotImplementedException();

    public void AddRegularSeasonChamps() => throw new NotImplementedException();

    public void AddConfTournamentChamps() => throw new NotImplementedException();

    public void UpdateRecruits(int stars) => throw new NotImplementedException();

    // Contract and job security

    public void UpdateYear() => throw new NotImplementedException();

    public void UpdateContract(int contract) => throw new NotImplementedException();

    public void SetSecurity(float val) => throw new NotImplementedException();

    public void UpdateSecurity(GameManager game) => throw new NotImplementedException();

    // Save line

    public string Output(GameManager game) => throw new NotImplementedException();

    public bool Load(GameManager game, string line) => throw new NotImplementedException();
}
