/*
 * Checks the court's spots and distances, the walks players take between spots, and the list of
 * defences. GameNodeManager holds the spots with their neighbours and preferred positions, and
 * CourtGeometry is built from it to draw several moves at once. The walk tests compare those draws
 * with chances worked out here move by move, or with the same walk taken in two parts. The
 * managers are made without a game, so what is tested must not need one.
 */
using Drevane.Game.Core;
using Drevane.Game.League;
using Drevane.Game.Sim;

namespace Drevane.Game.Tests.Sim;

public class CourtTests
{
    [Fact]
    public void Spots_prefer_the_positions_their_row_names()
    {
        var nodes = new GameNodeManager(null!);
        Assert.Equal(12, nodes.OffensiveNodes.Count);
        Assert.Equal(11, nodes.DefensiveNodes.Count);

        Assert.Equal([Position.PG, Position.SG], nodes.GetOffensiveNode(0).HotSpots);
        Assert.Equal([Position.PF, Position.SF, Position.C], nodes.GetOffensiveNode(10).HotSpots);
        // Spot 8 suits every position, so it counts as hot for whoever stands next to it.
        Assert.All(Enum.GetValues<Position>(), p => Assert.True(nodes.GetOffensiveNode(8).IsHotSpot(p)));
        Assert.Equal([5, 6, 7, 9, 10, 11], nodes.GetOffensiveNode(8).Transitions);
        Assert.Equal([8, 10, 11], nodes.GetDefensiveNode(10).Zones);
    }

    /// <summary>
    /// The unknown name is dropped without an exception, and the neighbours in the same row are
    /// still read.
    /// </summary>
    [Fact]
    public void A_name_that_is_no_position_is_passed_over()
    {
        var node = new OffensiveNode(1, 2, "3,4", "PG,XX");
        Assert.Equal([Position.PG], node.HotSpots);
        Assert.Equal([3, 4], node.Transitions);
    }

    [Theory]
    [InlineData(0, 8.5f, true)]
    [InlineData(5, 5.5f, false)]
    [InlineData(2, 8.016f, true)]
    [InlineData(10, 0.5f, false)]
    public void Distance_from_the_basket_decides_two_or_three(int spot, float distance, bool three)
    {
        var d = GameNodeManager.GetDistance(new GameNodeManager(null!).GetOffensiveNode(spot));
        Assert.Equal(distance, d, 0.001f);
        // A shot from exactly the line counts as three. The nearest cases on either side are 5.5
        // and 8.016.
        Assert.Equal(three, d >= new SimulationManager(null!).ThreePointLine);
    }

    [Fact]
    public void Distances_between_spots_are_euclidean()
    {
        var nodes = new GameNodeManager(null!);
        // The sides 3 and 4 give 5.
        Assert.Equal(5f, GameNodeManager.GetDistance(new OffensiveNode(0, 0), new OffensiveNode(3, 4)));
        Assert.Equal(1.5f, GameNodeManager.GetDistance(nodes.GetOffensiveNode(0), nodes.GetDefensiveNode(0)));
        Assert.Equal(2.062f, GameNodeManager.GetDistance(nodes.GetDefensiveNode(9)), 0.001f);
    }

    /// <summary>
    /// A walk of several moves drawn at once has the chances of its moves made one at a time, on the
    /// court and on a small one with what the court lacks: a repeated neighbour, a spot with only hot
    /// neighbours, one with only others and one with none. Every fraction of a fine grid is landed,
    /// so each spot's share of the grid is its chance to within a grid step.
    /// </summary>
    [Fact]
    public void A_walk_has_the_chances_of_its_moves_one_by_one()
    {
        var small = new GameNodeManager(null!);
        // The court's own spots go first, because neighbours are named by index and the small
        // court's must start at 0.
        small.OffensiveNodes.Clear();
        small.OffensiveNodes.AddRange(
        [
            new OffensiveNode(0, 0, "1,2,2,3", "C"),
            new OffensiveNode(0, 1, "3", "PG"),
            new OffensiveNode(0, 2, "0", ""),
            new OffensiveNode(0, 3),
        ]);
        // This spot has no neighbours but is hot for a point guard. For him spot 0 then has 1 and
        // 3 as hot neighbours and 2, listed twice, as the other.
        small.OffensiveNodes[3].AddHotSpot(Position.PG);

        const int grid = 20_000;
        foreach (var nodes in (GameNodeManager[])[new GameNodeManager(null!), small])
        {
            var court = new CourtGeometry(nodes);
            var count = nodes.OffensiveNodes.Count;
            foreach (var position in Enum.GetValues<Position>())
            {
                var move = OneMoveByRule(nodes, position);
                for (var start = 0; start < count; start++)
                {
                    var expected = new double[count];
                    // The player is certain to be at the start; each pass below spreads this
                    // chance over the spots one move further.
                    expected[start] = 1;
                    for (var moves = 1; moves <= CourtGeometry.LongestWalk; moves++)
                    {
                        var next = new double[count];
                        for (var from = 0; from < count; from++)
                        {
                            for (var to = 0; to < count; to++)
                            {
                                // The chance of reaching a spot is summed over the spots he may
                                // come from.
                                next[to] += expected[from] * move[from, to];
                            }
                        }
                        expected = next;
                        // The chances advance with every move, but only these lengths are
                        // compared, which spares the costly grid for the rest.
                        if (moves is not (1 or 2 or 5 or CourtGeometry.LongestWalk))
                        {
                            continue;
                        }
                        var landed = new double[count];
                        for (var k = 0; k < grid; k++)
                        {
                            // Taking the middle of each grid step keeps the fraction strictly
                            // between 0 and 1.
                            landed[court.Land(start, position, moves, (k + 0.5) / grid)] += 1.0 / grid;
                        }
                        for (var spot = 0; spot < count; spot++)
                        {
                            // The tolerance is one and a half grid steps, 0.000075, since a share
                            // counted on the grid cannot be exact.
                            Assert.True(Math.Abs(landed[spot] - expected[spot]) <= 1.5 / grid,
                                $"{count} spots, {position} from {start} in {moves}: spot {spot} {landed[spot]:0.00000}, by the rule {expected[spot]:0.00000}");
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// The chance of ending at a spot must be the same for 17 moves at once as for 12 followed by
    /// 5. The two walks use different draws from one generator, so their counts agree only roughly:
    /// within 1200 of 100,000.
    /// </summary>
    [Fact]
    public void A_walk_longer_than_one_draw_takes_its_moves_in_parts()
    {
        var nodes = new GameNodeManager(null!);
        var court = new CourtGeometry(nodes);
        var rand = new Rand(3);
        var walked = new int[nodes.OffensiveNodes.Count];
        var parted = new int[walked.Length];
        for (var i = 0; i < 100_000; i++)
        {
            walked[court.Walk(2, Position.SF, 17, rand)]++;
            parted[court.Walk(court.Walk(2, Position.SF, 12, rand), Position.SF, 5, rand)]++;
        }
        Assert.All(Enumerable.Range(0, walked.Length), s => Assert.InRange(walked[s] - parted[s], -1200, 1200));
        // No moves leave the player where he stands.
        Assert.Equal(7, court.Walk(7, Position.PG, 0, rand));
    }

    /// <summary>A player's next spot by the rule, each outcome counted: every r of 0 to 99 alike, then every entry of the list drawn from.</summary>
    private static double[,] OneMoveByRule(GameNodeManager nodes, Position position)
    {
        var count = nodes.OffensiveNodes.Count;
        var move = new double[count, count];
        for (var from = 0; from < count; from++)
        {
            var next = nodes.GetOffensiveNode(from).Transitions;
            if (next.Count == 0)
            {
                // With nowhere to go he stays, which keeps the row's sum at 1.
                move[from, from] = 1;
                continue;
            }
            var hot = next.Where(t => nodes.GetOffensiveNode(t).IsHotSpot(position)).ToList();
            var others = next.Where(t => !nodes.GetOffensiveNode(t).IsHotSpot(position)).ToList();
            for (var r = 0; r < 100; r++)
            {
                // The values 0 to 65 are 66 of the 100, so hot neighbours get 66 percent if there
                // are any. On the small court a point guard at spot 0 goes to 1 or 3 with 0.33
                // each and to 2 with 0.17 twice, 0.34. If the wanted group is empty the other
                // takes its share, and a list of hot neighbours alone is used whole.
                var list = hot.Count > 0 && r <= 65 ? hot : others.Count > 0 ? others : next;
                foreach (var to in list)
                {
                    move[from, to] += 0.01 / list.Count;
                }
            }
        }
        return move;
    }

    /// <summary>
    /// The order is part of the contract because defences are also picked by index, with man to man
    /// at 0. A lookup by name returns the very object in the list, or null for an unknown name.
    /// </summary>
    [Fact]
    public void The_six_defences_stand_in_list_order()
    {
        var strategies = new StrategyManager(null!);
        Assert.Equal(["Man to Man", "2-3", "3-2", "1-3-1", "2-1-2", "1-2-2"], strategies.DefensiveStrategies.Select(s => s.Name));
        Assert.Same(strategies.DefensiveStrategies[2], strategies.GetDefensiveStrategy("3-2"));
        Assert.Null(strategies.GetDefensiveStrategy("Box and one"));

        var man = strategies.DefensiveStrategies[0];
        Assert.True(man.ManToMan);
        Assert.Equal((3, 8, 6, 1, 0), (man.PositionC, man.PositionPF, man.PositionSF, man.PositionSG, man.PositionPG));
        Assert.All(strategies.DefensiveStrategies.Skip(1), s => Assert.False(s.ManToMan));
    }
}
