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
        Assert.All(Enum.GetValues<Position>(), p => Assert.True(nodes.GetOffensiveNode(8).IsHotSpot(p)));
        Assert.Equal([5, 6, 7, 9, 10, 11], nodes.GetOffensiveNode(8).Transitions);
        Assert.Equal([8, 10, 11], nodes.GetDefensiveNode(10).Zones);
    }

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
        Assert.Equal(three, d >= new SimulationManager(null!).ThreePointLine);
    }

    [Fact]
    public void Distances_between_spots_are_euclidean()
    {
        var nodes = new GameNodeManager(null!);
        Assert.Equal(5f, GameNodeManager.GetDistance(new OffensiveNode(0, 0), new OffensiveNode(3, 4)));
        Assert.Equal(1.5f, GameNodeManager.GetDistance(nodes.GetOffensiveNode(0), nodes.GetDefensiveNode(0)));
        Assert.Equal(2.062f, GameNodeManager.GetDistance(nodes.GetDefensiveNode(9)), 0.001f);
    }

    /// <summary>
    /// A walk of several moves drawn at once lands where the moves made one at a time would: two
    /// times in three on a hot spot of the position, else on one of the other neighbours.
    /// </summary>
    [Theory]
    [InlineData(0, Position.PG, 1)]
    [InlineData(8, Position.C, 1)]
    [InlineData(0, Position.C, 3)]
    [InlineData(10, Position.SG, 5)]
    [InlineData(5, Position.PF, 12)]
    [InlineData(2, Position.SF, 17)]
    public void A_walk_lands_where_its_moves_one_by_one_would(int start, Position position, int moves)
    {
        var nodes = new GameNodeManager(null!);
        var court = new CourtGeometry(nodes);
        var rand = new Rand(3);
        const int draws = 200_000;
        var walked = new double[nodes.OffensiveNodes.Count];
        var stepped = new double[walked.Length];
        for (var i = 0; i < draws; i++)
        {
            walked[court.Walk(start, position, moves, rand)] += 1.0 / draws;
            var spot = start;
            for (var m = 0; m < moves; m++)
            {
                spot = Step(nodes, spot, position, rand);
            }
            stepped[spot] += 1.0 / draws;
        }
        for (var spot = 0; spot < walked.Length; spot++)
        {
            Assert.True(Math.Abs(walked[spot] - stepped[spot]) < 0.008, $"spot {spot}: {walked[spot]:0.0000} walked, {stepped[spot]:0.0000} stepped");
        }
        Assert.Equal(0, court.Walk(0, Position.PG, 0, rand));
    }

    private static int Step(GameNodeManager nodes, int spot, Position position, Rand rand)
    {
        var next = nodes.GetOffensiveNode(spot).Transitions;
        var hot = next.Where(t => nodes.GetOffensiveNode(t).IsHotSpot(position)).ToList();
        var others = next.Where(t => !nodes.GetOffensiveNode(t).IsHotSpot(position)).ToList();
        var list = hot.Count == 0 ? others : others.Count == 0 ? hot : rand.Next(0, 100) <= 65 ? hot : others;
        return list.Count == 0 ? spot : list[rand.Next(0, list.Count)];
    }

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
