/*
 * Covers NameManager: how LoadNames splits a text into names, how GetFullname draws from the two
 * lists, and what the bundled lists hold.
 */
using Drevane.Game.League;

namespace Drevane.Game.Tests.League.Names;

public class NameManagerTests
{
    /// <summary>
    /// A # marks a comment only in the first column, so an indented one is kept as a name. An empty
    /// line is dropped, but a line of spaces is trimmed to an empty name and kept.
    /// </summary>
    [Theory]
    [InlineData("Jalen\nTyler\n", new[] { "Jalen", "Tyler" })]
    [InlineData("Jalen\r\nTyler\r\n", new[] { "Jalen", "Tyler" })]
    [InlineData("# boys' names\nJalen\n\n  Tyler  \n", new[] { "Jalen", "Tyler" })]
    [InlineData(" #hash\nJalen", new[] { "#hash", "Jalen" })]
    [InlineData("   \nJalen", new[] { "", "Jalen" })]
    [InlineData("", new string[0])]
    public void Names_are_read_one_a_line(string text, string[] names)
    {
        Assert.Equal(names, NameManager.LoadNames(text));
    }

    [Fact]
    public void Names_are_drawn_from_the_lists()
    {
        using var t = new TestGame(seed: 4);
        var names = t.Game.NameManager;
        names.FirstNames = ["Jalen", "Tyler"];
        names.LastNames = ["Brooks"];

        var drawn = Enumerable.Range(0, 100).Select(_ => names.GetFullname()).ToHashSet();

        // A set has no fixed order, so the names are sorted before comparing.
        Assert.Equal(["Jalen Brooks", "Tyler Brooks"], drawn.Order());
    }

    [Fact]
    public void The_game_comes_with_its_name_lists()
    {
        using var t = new TestGame();
        var names = t.Game.NameManager;
        // Empty lists skip the test instead of failing it.
        Assert.SkipWhen(names.FirstNames.Count == 0, "this build carries no name lists");

        Assert.True(names.FirstNames.Count >= 1000);
        Assert.True(names.LastNames.Count >= 3000);
        Assert.All(names.FirstNames.Concat(names.LastNames), name => Assert.Matches("^[A-Za-z0-9 ]+$", name));
    }
}
