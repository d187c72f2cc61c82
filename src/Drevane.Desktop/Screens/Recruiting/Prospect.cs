/*
 * Pairs each recruit with the player record found by PlayerID, keeping the given order and leaving
 * out recruits whose lookup returns null.
 */
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Recruiting;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>A recruit of a list with his player record.</summary>
internal sealed record Prospect(Recruit Recruit, Player Player)
{
    public static List<Prospect> Of(GameManager game, IEnumerable<Recruit> recruits) =>
        [.. recruits.Select(r => (r, game.PlayerManager.GetPlayer(r.PlayerID))).Where(p => p.Item2 is not null).Select(p => new Prospect(p.r, p.Item2!))];
}
