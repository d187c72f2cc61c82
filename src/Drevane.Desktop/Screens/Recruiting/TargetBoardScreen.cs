/*
 * Shows the user's targets from a list that is read once per opening and then kept. On opening,
 * BuildPage turns the IDs of the record's board into recruits, drops those that cannot be found
 * and sorts the rest; later rebuilds draw from the same list. Repeating the calls or taking a
 * recruit off ends in Rebuild, which reads the call time, the call log and the commitments again
 * but leaves the order of the cards alone.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Game.Recruiting;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// The user's target board, all of it on one page, with the counts of targets and commitments,
/// the call time left, and the button that repeats every call of last round at once.
/// </summary>
public sealed class TargetBoardScreen : RecruitingScreen
{
    /// <summary>
    /// The recruits on show, filled only while IsOpening is true. A change made to the record's
    /// board after that does not reach the page until it is opened again, unless this list is
    /// changed too.
    /// </summary>
    private List<Recruit> _board = [];

    public override string Key => "Target Board";

    public override string HelpKey => "TargetBoardScreen2";

    public override string HelpText =>
        "<b>Recruit:</b> Tap the recruit card to be taken to the Recruit screen where you can scout and recruit that player.\n\n"
        + "<b>Targets:</b> The \"+\" button on a recruit card puts him on your board and the \"-\" button here takes him off. "
        + "The board holds at most " + TeamRecruiting.MaxTargets + " recruits.\n\n"
        + "<b>Repeat Calls:</b> Repeats every call you made in the previous recruiting round, topic by topic. It is offered only when "
        + "you have enough call time for all of them, and it leaves out recruits you have already called this week and recruits who have committed.";

    protected override Control BuildPage()
    {
        if (!UserTeam(out var team, out var record))
        {
            return NoTeam();
        }
        if (IsOpening)
        {
            // An ID without a recruit gives null, which OfType drops.
            _board = [.. record.TargetBoard.Select(Game.RecruitingManager.GetPlayer).OfType<Recruit>()];
            // Looked up once here because the sort asks for the same players many times.
            // ToDictionary throws on a repeated key, so a recruit may be on the board only once.
            var players = _board.ToDictionary(r => r.PlayerID, r => Game.PlayerManager.GetPlayer(r.PlayerID));
            // Has to come before the sort, whose comparison takes every player to be present.
            _board.RemoveAll(r => players[r.PlayerID] is null);
            _board.Sort((a, b) => RecruitFilter.Compare(players[a.PlayerID]!, a, players[b.PlayerID]!, b));
        }

        var time = Stat(RecruitingManager.Time(record.RecruitTime), "Call time left", "RecruitTime");
        time.Name = "RecruitTimePanel";
        var log = Game.RecruitingManager.GetCallLog();
        Border? recall = null;
        if (log.Count > 0)
        {
            var minutes = log.Sum(l => l.TotalTime);
            // The label carries the number of calls and their summed time, and only a single call
            // reads "Call": a log of 3 gives "Repeat 3 Calls".
            var repeat = PrimaryButton("CallButton", Icons.Refresh, "Repeat " + log.Count + (log.Count == 1 ? " Call" : " Calls") + " · " + RecruitingManager.Time(minutes), () =>
            {
                Game.RecruitingManager.RepeatCall();
                Rebuild();
            });
            recall = new Border { Name = "RecallPanel", Child = repeat };
        }
        // The summary keeps its height when the repeat button goes, so that the page does not jump.
        var info = RecruitArt.Summary("InfoPanel", recall,
            Stat(_board.Count + "/" + TeamRecruiting.MaxTargets, "Targets", "Targets"),
            Stat(record.GetCommits(Game).Count + "/" + TeamRecruiting.MaxScholarships, "Commits", "Commits"),
            time);

        // The page size is the board's own limit, so a board within that limit fits on one page.
        var list = new PagedList<Prospect>("ProspectsPanel", "Target Board", Tabs, "ProspectPage", Prospect.Of(Game, _board), TeamRecruiting.MaxTargets,
            (p, i) => ProspectCard.Build(Host, p.Recruit, p.Player, team, record, ProspectButtons.Board, i, _ =>
            {
                // A rebuild does not read the record's board again, so the recruit must leave this
                // list as well or his card would stay.
                _board.RemoveAll(r => r.PlayerID == p.Recruit.PlayerID);
                Rebuild();
            }),
            "Your board is empty. Add recruits with the \"+\" button of their cards in the Recruit Search.", columns: 3,
            emptyIcon: Icons.CrosshairsGps);
        return Stack(info, list);
    }
}
