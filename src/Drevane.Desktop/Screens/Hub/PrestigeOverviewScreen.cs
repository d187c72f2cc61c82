/*
 * Shows how the user's coach stands in prestige and what his goals and promises can win or cost
 * him. Build reads everything from the coach and his team and changes nothing. GoalCard and
 * PromiseCard draw one row each and share Results for the figures and StateIcon for the mark. All
 * of them use the same outcome numbers, 1 for missed and 2 for met.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>The user coach's prestige: his grade, the season's goals with what each wins or costs, and his promises to recruits.</summary>
public sealed class PrestigeOverviewScreen : Screen
{
    /// <summary>
    /// With two columns a full page holds five rows of goals, and a full page of promises three.
    /// </summary>
    public const int GoalPageSize = 10;
    public const int PromisePageSize = 6;

    public override string Key => "Prestige Overview";

    public override string Title => "Prestige";

    public override string HelpKey => "PrestigeOverviewScreen";

    public override string HelpText =>
        "<b>Coach Prestige:</b> Coach Prestige is used when making pitches/promises to recruits, determining how many transfer points you get, and determining which job offers you are given.\n\n"
        + "<b>Season Goals:</b> Each goal shows the prestige points you gain when you meet it and lose when you miss it, by the grade you "
        + "started the season with. Not every goal has both: some only reward success, some only punish failure.\n\n"
        + "<b>Promises:</b> The promises made to the players on your roster, with what keeping or breaking each is worth. Promises made "
        + "to this year's freshmen are settled at the end of the season.";

    public override Control Build()
    {
        // Everything below needs a coach, so without one the page is only the notice.
        if (Game.GameInfo.GetCoach() is not { } coach)
        {
            return LeaguePage.Gone("coach");
        }
        var overview = Panel("OverviewPanel", "Prestige", Tiles(3,
            Well(Stat(coach.GetPrestigeGrade(), "Grade", "Prestige")),
            Well(Stat(coach.GetPrestigeToDowngrade(), "Above it", "Last")),
            Well(Stat(coach.GetPrestigeToUpgrade(), "To the next", "Next"))));

        // PrestigeTasksMax is the highest task number and not a count, hence the + 1: a maximum of
        // 3 gives 0, 1, 2 and 3.
        var all = Enumerable.Range(0, Coach.PrestigeTasksMax + 1).ToList();
        // Asked of the whole list and not of one page, so that the figures do not shift when the
        // page is turned.
        var goalsSettled = all.Any(g => coach.GetPrestigeTaskValue((PrestigeTasks)g) != 0);
        var goals = new PagedList<int>("GoalsPanel", "Season goals", Tabs, "GoalPage", all, GoalPageSize,
            (g, _) => GoalCard(coach, g, goalsSettled), "", columns: 2, downColumns: true);

        var team = Game.GameInfo.GetTeam();
        // A missing team or missing recruiting data gives an empty list, which is treated like
        // having made no promises.
        var promises = team?.GetRecruiting(Game)?.GetTeamPromises(team) ?? [];
        var promisesSettled = promises.Any(p => p.Result != 0);
        // With no promises the panel is null and Stack leaves it out.
        var promisePanel = promises.Count == 0 ? null : new PagedList<RecruitPromise>("PromisePanel", "Promises", Tabs, "PromisesPage", promises,
            PromisePageSize, (p, _) => PromiseCard(p, promisesSettled), "", columns: 2);

        return Stack(Panels.CoachPreview(coach), overview, goals, promisePanel);
    }

    /// <summary>
    /// Asks for the worth of both outcomes whatever the goal's state, so a settled goal still shows
    /// what the other outcome would have brought. The marks argument comes from the whole list, not
    /// from this goal.
    /// </summary>
    private static Button GoalCard(Coach coach, int goal, bool marks)
    {
        var task = (PrestigeTasks)goal;
        var state = coach.GetPrestigeTaskValue(task);
        var fail = coach.GetPrestigeResult(task, 1);
        var success = coach.GetPrestigeResult(task, 2);
        // A goal's title keeps its words on one line where the card has room, and wraps only where it has not.
        var title = Text(PrestigeGoals.Title(goal).Replace('\n', ' '), "heading", "Title");
        title.TextWrapping = Avalonia.Media.TextWrapping.Wrap;
        title.VerticalAlignment = VerticalAlignment.Center;
        var figures = Results(fail, success);
        if (marks)
        {
            // Added last, so the mark stands after the figures.
            figures.Add(StateIcon(state));
        }
        // The null is the place of the press action: a goal has no screen to open, while a promise
        // opens its player.
        return Ui.Rows.Card("Goal" + Invariant.Str(goal), title, figures, null);
    }

    /// <summary>
    /// Result and worth use the same numbers as the goals, but the worth depends on the promise's
    /// type alone and not on the coach.
    /// </summary>
    private Button PromiseCard(RecruitPromise promise, bool marks)
    {
        // The player may no longer be found. The row then has a plain portrait and a blank name,
        // and pressing it leads to the player screen's notice that he is gone.
        var player = Game.PlayerManager.GetPlayer(promise.PlayerID);
        var who = Ui.Rows.Who(player is null ? Badges.Portrait(40) : Badges.PlayerPortrait(Game, player, 40), RecruitPromise.GetDescription(promise.Type),
            player?.GetName().ToUpperInvariant() ?? "");
        var figures = Results(RecruitPromise.GetPrestigeResult(promise.Type, 1), RecruitPromise.GetPrestigeResult(promise.Type, 2));
        if (marks)
        {
            figures.Add(StateIcon(promise.Result));
        }
        return Ui.Rows.Card("PlayerButton" + promise.PlayerID, who, figures, () => Host.Screens.OpenScreen("Player", promise.PlayerID));
    }

    // Met or missed, at the row's end after what it was worth. A goal or promise still open shows no
    // mark; once one of its list is settled, the others keep its place so the figures stay in line.
    private static Control StateIcon(int state) => state switch
    {
        1 => Named(Icon(Icons.Close, 22, "bad"), "Fail", "Missed"),
        2 => Named(Icon(Icons.CheckCircle, 22, "good"), "Success", "Met"),
        _ => new Border { Width = 22, Height = 22 },
    };

    /// <summary>
    /// Changes the icon it is given and returns the same one, so that it can be used within an
    /// expression.
    /// </summary>
    private static PathIcon Named(PathIcon icon, string name, string tip)
    {
        icon.Name = name;
        ToolTip.SetTip(icon, tip);
        return icon;
    }

    /// <summary>
    /// An outcome worth 0 gets no figure: a fail of -3 with a success of 0 gives only "If missed".
    /// The list is new on each call because the callers add their mark to it.
    /// </summary>
    private static List<Control> Results(int fail, int success)
    {
        var figures = new List<Control>();
        if (fail != 0)
        {
            figures.Add(Stat(PrestigeGoals.FailText(fail), "If missed", "FailValue"));
        }
        if (success != 0)
        {
            figures.Add(Stat(PrestigeGoals.SuccessText(success), "If met", "SuccessValue"));
        }
        return figures;
    }
}
