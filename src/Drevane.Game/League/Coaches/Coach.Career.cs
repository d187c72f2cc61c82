namespace Drevane.Game.League;

// A coach's career as it goes on: his records and titles, prestige and the season's goals, and
// the experience that titles and recruits earn him.
public sealed partial class Coach
{
    // Records

    public void UpdateStreak(int result)
    {
        if (result == 1)
        {
            Streak = Streak > 0 ? Streak + 1 : 1;
        }
        else if (result == -1)
        {
            Streak = Streak < 0 ? Streak - 1 : -1;
        }
    }

    public void UpdateRecord(int win, int loss, int gameType)
    {
        switch (gameType)
        {
            case 0:
                AddToRecord(RegularSeasonRecord, win, loss);
                break;
            case 1:
                AddToRecord(ConfTournamentRecord, win, loss);
                break;
            case 2:
                ConfTournamentChamps += win;
                break;
            case 3:
                AddToRecord(Top25Record, win, loss);
                break;
            case 4:
                AddToRecord(TournamentRecord, win, loss);
                break;
            case 5:
                Final32 += win;
                break;
            case 6:
                Final16 += win;
                break;
            case 7:
                Final8 += win;
                break;
            case 8:
                Final4 += win;
                break;
            case 9:
                Champs += win;
                break;
        }
    }

    /// <summary>Counts a tournament appearance without the experience that <see cref="AddTournamentAppearance"/> gives.</summary>
    public void UpdateTournnamentAppearances() => TournamentAppearances++;

    // Prestige

    public int GetPrestigeNeeded(string grade) => CoachPrestige.Threshold(grade);

    public string GetPrestigeGrade() => CoachPrestige.Grade(Prestige);

    public int GetPrestigeValue() => CoachPrestige.Value(GetPrestigeGrade());

    public int GetGradeNumber(string grade) => CoachPrestige.GradeNumber(grade);

    /// <summary>The points still missing to the next grade; "NA" at the top grade.</summary>
    public string GetPrestigeToUpgrade()
    {
        var next = CoachPrestige.NextGrade(GetPrestigeGrade());
        return next is null ? "NA" : Invariant.Str(GetPrestigeNeeded(next) - Prestige);
    }

    /// <summary>The points above the current grade's threshold; "NA" at the bottom grade.</summary>
    public string GetPrestigeToDowngrade()
    {
        var grade = GetPrestigeGrade();
        return grade == "F" ? "NA" : Invariant.Str(Prestige - GetPrestigeNeeded(grade));
    }

    /// <summary>The points a goal is worth when achieved (2) or failed (1), by the grade the season began with.</summary>
    public int GetPrestigeResult(PrestigeTasks type, int val) => CoachPrestige.Result(type, val, StartingPrestige);

    public int GetPrestigeTaskValue(PrestigeTasks task) => PrestigeTasks.GetValueOrDefault(task);

    /// <summary>
    /// Settles a goal once, as achieved (2) or failed (1). The points may take prestige below 0.
    /// </summary>
    public void AddPrestige(PrestigeTasks type, int val)
    {
        if (val is not (GoalResult.Failed or GoalResult.Achieved) || GetPrestigeTaskValue(type) != GoalResult.Open || !PrestigeTasks.ContainsKey(type))
        {
            return;
        }
        PrestigeTasks[type] = val;
        Prestige += GetPrestigeResult(type, val);
    }

    /// <summary>Adds points, never leaving fewer than 0.</summary>
    public void AddPrestige(int val) => Prestige = Math.Max(Prestige + val, 0);

    public void ResetPrestigeTasks()
    {
        foreach (var task in PrestigeTasks.Keys)
        {
            PrestigeTasks[task] = 0;
        }
    }

    /// <summary>Takes the grade reached as the new season's and reopens every goal.</summary>
    public void SeasonReset()
    {
        StartingPrestige = GetPrestigeGrade();
        ResetPrestigeTasks();
    }

    // Experience

    public void GiveXP(int xp) => XP += xp;

    public int GetUpgradePoints() => XP / XPPerLevel;

    /// <summary>Spends upgrade points without checking that the experience is there.</summary>
    public void SpendUpgradePoints(int val) => XP -= val * XPPerLevel;

    public void AddTournamentAppearance()
    {
        TournamentAppearances++;
        GiveXP(50);
    }

    public void AddFinal32()
    {
        Final32++;
        GiveXP(25);
    }

    public void AddFinal16()
    {
        Final16++;
        GiveXP(75);
    }

    public void AddFinal8()
    {
        Final8++;
        GiveXP(100);
    }

    public void AddFinal4()
    {
        Final4++;
        GiveXP(150);
    }

    public void AddChamp()
    {
        Champs++;
        GiveXP(250);
    }

    public void AddRegularSeasonChamps()
    {
        ConfRegularSeasonChamps++;
        GiveXP(50);
    }

    public void AddConfTournamentChamps()
    {
        ConfTournamentChamps++;
        GiveXP(25);
    }

    /// <summary>Counts a signed recruit of 2 to 5 stars; the best bring experience.</summary>
    public void UpdateRecruits(int stars)
    {
        switch (stars)
        {
            case 5:
                FiveStars++;
                GiveXP(75);
                break;
            case 4:
                FourStars++;
                GiveXP(35);
                break;
            case 3:
                ThreeStars++;
                break;
            case 2:
                TwoStars++;
                break;
        }
    }

    private static void AddToRecord(Record record, int win, int loss)
    {
        record.Wins += win;
        record.Losses += loss;
    }
}
