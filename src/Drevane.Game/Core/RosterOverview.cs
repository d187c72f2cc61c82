namespace Drevane.Game.Core;

/// <summary>
/// How the user's roster changes by next season, for each position and for all of them: who is
/// there, who comes, who leaves.
/// </summary>
public static class RosterOverview
{
    private static readonly (string Label, Position? Position)[] _rows =
    [
        ("PG", Position.PG),
        ("SG", Position.SG),
        ("SF", Position.SF),
        ("PF", Position.PF),
        ("C", Position.C),
        ("All", null),
    ];

    /// <summary>The six rows, "PG", "SG", "SF", "PF", "C" and "All"; null with no team or no league.</summary>
    public static IReadOnlyList<RosterOverviewRow>? Compute(GameManager game)
    {
        var team = game.GameInfo.GetTeam();
        if (team is null)
        {
            return null;
        }
        var commits = game.RecruitingManager.GetTeam(team.TeamID)?.GetCommits(game) ?? [];
        var rows = new List<RosterOverviewRow>(_rows.Length);
        foreach (var (label, position) in _rows)
        {
            rows.Add(Row(game, team, commits, label, position));
        }
        return rows;
    }

    /// <summary>"+3", "-2", or "0" for nothing.</summary>
    public static string ChangeText(int count, char sign) => count == 0 ? "0" : sign + Invariant.Str(count);

    private static RosterOverviewRow Row(GameManager game, Team team, List<Recruit> commits, string label, Position? position)
    {
        var players = game.PlayerManager;
        var offseason = game.OffseasonManager;
        var ids = position is { } p ? team.GetPlayersAtPosition(game, p) : team.Roster;

        bool Plays(Player? player) => player is not null && (position is null || player.Position == position);
        bool Ours(Player? player) => Plays(player) && player!.TeamID == team.TeamID;

        var committed = position is null
            ? commits.Count
            : commits.Count(r => Plays(players.GetPlayer(r.PlayerID)));
        var graduating = ids.Count(id => players.GetPlayer(id) is { } player
            && Ours(player)
            && player.CollegiateClass == ClassYear.Senior
            && player.Redshirt != RedshirtStatus.CurrentRedshirt);
        var pro = offseason.DraftPlayers.Count(id => Ours(players.GetPlayer(id)));
        // A portal player counts as leaving while he is still on our roster; once moved he is gone already.
        var transferOut = offseason.TransferingOutPlayers.Count(id => Ours(players.GetPlayer(id)));
        // A transfer counts for the team he goes to, and only until the move, after which he is on its roster.
        var transferIn = offseason.TransferingInPlayers.Count(t =>
            t.NewTeamID == team.TeamID && Plays(t.Player) && t.Player!.TeamID == t.OldTeamID);
        return new RosterOverviewRow(label, ids.Count, committed, transferIn, transferOut, graduating, pro);
    }
}
