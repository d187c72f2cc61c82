using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// A page of one recruit of the current class, seen by the user's coach: the recruit's own page,
/// his call and his scouting. All three open with the recruit's identifier and show his profile on top.
/// </summary>
public abstract class RecruitPage : RecruitingScreen
{
    protected Player Player { get; private set; } = null!;

    protected Recruit Recruit { get; private set; } = null!;

    protected Team Team { get; private set; } = null!;

    protected TeamRecruiting Record { get; private set; } = null!;

    protected bool IsCommitted => Recruit.Committed != "";

    protected sealed override Control BuildPage()
    {
        var player = Game.PlayerManager.GetPlayer(Value);
        var recruit = Game.RecruitingManager.GetPlayer(Value);
        var team = Game.GameInfo.GetTeam();
        var record = team is null ? null : Game.RecruitingManager.GetTeam(team.TeamID);
        if (player is null || recruit is null || team is null || record is null)
        {
            return Kit.Empty(team is null ? "Recruiting needs a team: you have none at the moment." : "This recruit is no longer in the recruiting class.");
        }
        Player = player;
        Recruit = recruit;
        Team = team;
        Record = record;
        return BuildRecruit();
    }

    protected abstract Control BuildRecruit();

    /// <summary>The first recruit of the user's board, or else the best recruit he can see.</summary>
    public override string ExampleValue()
    {
        var team = Game.GameInfo.GetTeam();
        var record = team is null ? null : Game.RecruitingManager.GetTeam(team.TeamID);
        if (team is null || record is null)
        {
            return "";
        }
        return record.TargetBoard.FirstOrDefault(id => Game.RecruitingManager.GetPlayer(id) is not null)
            ?? Game.RecruitingManager.GetScoutedRecruits(team.TeamID).OrderByDescending(r => r.Stars).FirstOrDefault()?.PlayerID
            ?? "";
    }

    /// <summary>The profile banner shared by the three pages; its target buttons redraw the page.</summary>
    protected Control Profile() => RecruitProfile.Build(Host, Player, Recruit, Team, Record, Rebuild);
}
