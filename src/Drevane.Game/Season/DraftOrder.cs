namespace Drevane.Game.Season;

/// <summary>
/// The off-season's draft order: the graduating and draft-eligible players ranked by their season
/// award points, best first.
/// </summary>
public static class DraftOrder
{
    public const int MaxPicks = 60;

    /// <summary>Pick n is the n-th player of the list; equal points go by full name.</summary>
    public static List<Player> Build(GameManager game)
    {
        var offseason = game.OffseasonManager;
        var entries = new List<AwardHelper>();
        foreach (var id in offseason.GraduatingPlayers.Concat(offseason.DraftPlayers))
        {
            if (game.PlayerManager.GetPlayer(id) is { } player)
            {
                entries.Add(new AwardHelper { Player = player, Points = game.AwardManager.GetPoints(player) });
            }
        }
        entries.Sort((a, b) =>
        {
            var points = b.Points.CompareTo(a.Points);
            return points != 0 ? points : Invariant.CompareNames(a.Player!.GetName(), b.Player!.GetName());
        });
        return [.. entries.Take(MaxPicks).Select(e => e.Player!)];
    }
}
