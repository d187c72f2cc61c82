using Avalonia.Controls;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// A recruiting page. It tells an opening (from another page or from the history) from a redraw
/// after an action, because a few things live for one opening only: the points gained by this
/// call's pitches, the search's result list, the board's list.
/// </summary>
public abstract class RecruitingScreen : Screen
{
    /// <summary>True from the moment the screen is opened until its page is first built.</summary>
    protected bool IsOpening { get; private set; } = true;

    public sealed override Control Build()
    {
        var page = BuildPage();
        IsOpening = false;
        return page;
    }

    protected abstract Control BuildPage();

    public override void Opening() => IsOpening = true;

    /// <summary>The user's team and its recruiting record; false when the league has none for him.</summary>
    protected bool UserTeam(out Drevane.Game.League.Team team, out Drevane.Game.Recruiting.TeamRecruiting record)
    {
        team = Game.GameInfo.GetTeam()!;
        record = team is null ? null! : Game.RecruitingManager.GetTeam(team.TeamID)!;
        return team is not null && record is not null;
    }

    /// <summary>The page when the league has no team of the user's, which only a broken save can bring.</summary>
    protected static Control NoTeam() => Kit.Empty("Recruiting needs a team: you have none at the moment.");
}
