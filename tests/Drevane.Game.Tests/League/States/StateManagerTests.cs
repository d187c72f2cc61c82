/*
 * Exercises the state table behind recruiting: the links between states, the distances and
 * proximity worked out from them, the star groups, random home states and the cities. Each test
 * asks the StateManager of its own new TestGame, so a test that clears cities can't disturb
 * another. The expected values describe the built-in table and its order, so an edit to a link, a
 * star value or the order of states shows up here.
 */
using Drevane.Game.League;

namespace Drevane.Game.Tests.League.States;

public class StateManagerTests
{
    /// <summary>
    /// Start and goal are not interchangeable: SC to GA is 1, but GA to SC has no direct link and
    /// must go round through a third state for 2. A state is at distance 0 from itself.
    /// </summary>
    [Theory]
    [InlineData("SC", "GA", 1)]
    [InlineData("GA", "SC", 2)]
    [InlineData("CO", "OK", 1)]
    [InlineData("OK", "CO", 2)]
    [InlineData("CA", "HI", 2)]
    [InlineData("HI", "CA", 2)]
    [InlineData("WA", "AK", 1)]
    [InlineData("AK", "WA", 1)]
    [InlineData("TX", "CA", 3)]
    [InlineData("WA", "FL", 7)]
    [InlineData("ME", "HI", 11)]
    [InlineData("DE", "NJ", 1)]
    [InlineData("NJ", "DE", 2)]
    [InlineData("IL", "IL", 0)]
    public void Distances_follow_the_one_way_links(string start, string goal, int distance)
    {
        using var t = new TestGame();
        Assert.Equal(distance, t.Game.StateManager.GetDistance(start, goal));
    }

    /// <summary>
    /// Read with the distances above: 0 gives 100, 1 gives 95, 2 gives 85 and 3 gives 75. WA to FL,
    /// at distance 7, scores the same 55 as the unknown XX, so a bad goal ranks as far away and
    /// doesn't throw.
    /// </summary>
    [Theory]
    [InlineData("IL", "IL", 100)]
    [InlineData("IL", "IN", 95)]
    [InlineData("CA", "HI", 85)]
    [InlineData("TX", "CA", 75)]
    [InlineData("TX", "FL", 65)]
    [InlineData("WA", "FL", 55)]
    [InlineData("WA", "XX", 55)]
    public void Proximity_falls_with_distance(string start, string goal, int proximity)
    {
        using var t = new TestGame();
        Assert.Equal(proximity, t.Game.StateManager.Proximity(start, goal));
    }

    [Fact]
    public void Only_the_five_known_links_run_one_way()
    {
        using var t = new TestGame();
        var states = t.Game.StateManager.States;

        // Keeps a link when its target has no link back of the same distance, so a pair whose two
        // directions disagree on distance would be listed too. The expected list also fixes the
        // order in which states and their links are enumerated.
        var oneWay = states.Values
            .SelectMany(s => s.AdjacentStates.Select(n => (From: s.Abbreviation, To: n.State, n.Distance)))
            .Where(link => !states[link.To].AdjacentStates.Any(back => back.State == link.From && back.Distance == link.Distance))
            .Select(link => link.From + ">" + link.To);

        Assert.Equal(["CO>OK", "NM>OK", "SC>GA", "DE>NJ", "DE>PA"], oneWay);
    }

    [Fact]
    public void States_are_grouped_by_recruiting_value_in_table_order()
    {
        using var t = new TestGame();
        var manager = t.Game.StateManager;

        // The five groups hold 5, 8, 11, 14 and 13 states, which add up to these 51, D.C.
        // included.
        Assert.Equal(51, manager.StatesList.Count);
        Assert.Equal(["CA", "TX", "GA", "FL", "VA"], manager.StatesByStars[5]);
        Assert.Equal(["NC", "IL", "IN", "OH", "MD", "NJ", "NY", "PA"], manager.StatesByStars[4]);
        Assert.Equal(["WA", "NV", "MN", "LA", "AL", "SC", "TN", "MI", "CT", "MA", "NH"], manager.StatesByStars[3]);
        Assert.Equal(["AZ", "UT", "CO", "OK", "KS", "IA", "MO", "AR", "MS", "WI", "KY", "WV", "VT", "DC"], manager.StatesByStars[2]);
        Assert.Equal(["OR", "ID", "WY", "MT", "NM", "NE", "SD", "ND", "DE", "RI", "ME", "HI", "AK"], manager.StatesByStars[1]);
        Assert.Equal("D.C.", manager.GetState("DC")!.Name);
    }

    [Fact]
    public void Home_states_favour_recruiting_hotbeds()
    {
        using var t = new TestGame(seed: 21);
        var manager = t.Game.StateManager;
        const int draws = 40_000;

        // An even draw over 51 states would give the five top states about 10 percent; the
        // expected share is near 40, while the 13 one-star states together get near 5. The cast to
        // double matters, as dividing two integers would give 0 for each group.
        var byStars = Enumerable.Range(0, draws)
            .Select(_ => manager.GetState(manager.GetRandomState())!.Recruiting)
            .GroupBy(stars => stars)
            .ToDictionary(g => g.Key, g => g.Count() / (double)draws);

        Assert.InRange(byStars[5], 0.38, 0.42);
        Assert.InRange(byStars[4], 0.28, 0.32);
        Assert.InRange(byStars[1], 0.04, 0.06);
    }

    [Fact]
    public void Cities_are_added_only_to_the_state_named_exactly()
    {
        using var t = new TestGame();
        var manager = t.Game.StateManager;
        // Emptying the lists first lets the total of 2 further down prove that no other state
        // received a city.
        foreach (var state in manager.States.Values)
        {
            state.Cities.Clear();
        }

        // Only Peoria and Aurora get in. The others fail on a space before the code, a lower-case
        // code, a missing comma and an unknown state; a third field, as after Aurora, is ignored.
        manager.LoadCities(["Peoria,IL", "Joliet, IL", "Elgin,il", "Lonely", "Aurora,IL,extra", "Gotham,ZZ"]);

        Assert.Equal(["Peoria", "Aurora"], manager.GetState("IL")!.Cities);
        Assert.Equal(2, manager.States.Values.Sum(s => s.Cities.Count));
        Assert.Contains(manager.GetRandomCity("IL"), manager.GetState("IL")!.Cities);
    }

    [Fact]
    public void A_place_that_is_not_a_state_is_nowhere()
    {
        using var t = new TestGame();
        var manager = t.Game.StateManager;
        // WY stays a known state but has no city left to draw, which must give the same answer as
        // an unknown state.
        manager.GetState("WY")!.Cities.Clear();

        Assert.Null(manager.GetState("XX"));
        Assert.Equal("Nowhere", manager.GetRandomCity("XX"));
        Assert.Equal("Nowhere", manager.GetRandomCity("WY"));
        Assert.Equal(StateManager.Unreachable, manager.GetDistance("XX", "WA"));
    }

    [Fact]
    public void A_path_costs_the_distances_of_its_links()
    {
        using var t = new TestGame();
        var manager = t.Game.StateManager;

        // A path is priced link by link as given, not by the shortest route: WA to CA by way of AK
        // and HI costs 5. A single state has no link to pay for.
        Assert.Equal(5, manager.GetCost(["WA", "AK", "HI", "CA"]));
        Assert.Equal(0, manager.GetCost(["WA"]));
        // Georgia has no link to South Carolina, so that step adds nothing.
        Assert.Equal(1, manager.GetCost(["GA", "SC", "NC"]));
    }

    /// <summary>
    /// One state stands for each star value, from DE with one star to TX with five.
    /// </summary>
    [Theory]
    [InlineData("DE", 2)]
    [InlineData("KY", 4)]
    [InlineData("SC", 5)]
    [InlineData("OH", 7)]
    [InlineData("TX", 9)]
    public void Pipeline_thresholds_rise_with_recruiting_value(string state, int minimum)
    {
        using var t = new TestGame();
        Assert.Equal(minimum, t.Game.StateManager.PipelineMin(state));
    }

    [Fact]
    public void The_game_comes_with_cities_for_every_state()
    {
        using var t = new TestGame();
        var states = t.Game.StateManager.States.Values;
        // Skips only when no state has a city. If the list is there but misses a state, the test
        // goes on and fails.
        Assert.SkipWhen(states.All(s => s.Cities.Count == 0), "this build carries no cities list");

        Assert.All(states, s => Assert.NotEmpty(s.Cities));
        Assert.True(states.Sum(s => s.Cities.Count) >= 2000);
    }
}
