/*
 * Pins down the small pattern language in which Parser.ReadLine reads league lines: %i, %f and %s
 * for single values, %ls for a list in braces, and square brackets for a group. ReadLine reports
 * whether the line fits and hands out the values, whose I, F, S, Words or Vals is read according
 * to the pattern. SplitString is tested on its own as the step that cuts a text at its outer
 * commas. Broken input must give false, not an exception.
 */
using CsCheck;
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests.Persistence;

public class ParserTests
{
    [Fact]
    public void Reads_values_lists_and_nested_groups()
    {
        // A group that spans the whole line is opened up, so this yields two values and not one
        // group that holds two.
        Assert.True(Parser.ReadLine("[3,4]", "[%i,%i]", out var pair));
        Assert.Equal([3, 4], pair.Select(v => v.I));

        Assert.True(Parser.ReadLine("abc,3,{x,y}", "%s,%i,%ls", out var flat));
        Assert.Equal("abc", flat[0].S);
        Assert.Equal(3, flat[1].I);
        Assert.Equal(["x", "y"], flat[2].Words!);

        // Here the group is one token among others, so it stays nested: the first value carries
        // its parts in Vals, and 7 is the second value.
        Assert.True(Parser.ReadLine("[abc,3,{x,y}],7", "[%s,%i,%ls],%i", out var nested));
        Assert.Equal(2, nested.Length);
        Assert.Equal("abc", nested[0].Vals![0].S);
        Assert.Equal(["x", "y"], nested[0].Vals![2].Words!);
        Assert.Equal(7, nested[1].I);

        Assert.True(Parser.ReadLine("x,1.5", "%s,%f", out var number));
        Assert.Equal(1.5f, number[1].F);
    }

    [Fact]
    public void A_group_whose_list_holds_groups_still_reads()
    {
        Assert.True(Parser.ReadLine("[P,2,{[0,2],[1,1]}]", "[%s,%i,%ls]", out var values));
        Assert.Equal("P", values[0].S);
        Assert.Equal(2, values[1].I);
        // Groups inside a list come back as plain text with their brackets, ready for a ReadLine
        // of their own.
        Assert.Equal(["[0,2]", "[1,1]"], values[2].Words!);
        Assert.True(Parser.ReadLine(values[2].Words![0], "[%i,%i]", out var change));
        Assert.Equal([0, 2], change.Select(v => v.I));
    }

    [Fact]
    public void An_empty_list_reads_as_no_words()
    {
        Assert.True(Parser.ReadLine("a,{}", "%s,%ls", out var values));
        Assert.Empty(values[1].Words!);

        // Only a text that is itself a lone comma stays one token; inside a list or group it divides two empty values.
        Assert.True(Parser.ReadLine("a,{,}", "%s,%ls", out values));
        Assert.Equal(["", ""], values[1].Words!);
        Assert.True(Parser.ReadLine("[,]", "[%s,%s]", out values));
        Assert.Equal(("", ""), (values[0].S, values[1].S));
    }

    /// <summary>
    /// Token counts must agree, so "x,1.5,extra" fails on its third token, while "x," fits because
    /// an empty text is a valid %s. 2147483648 is one more than an int can hold. Plain text in a
    /// pattern, such as GRAD, must match exactly.
    /// </summary>
    [Theory]
    [InlineData("GRAD,{a,b}", "GRAD,%ls", true)]
    [InlineData("DRAFT,{a,b}", "GRAD,%ls", false)]
    [InlineData("x,1.5,extra", "%s,%f", false)]
    [InlineData("x,", "%s,%s", true)]
    [InlineData("1.5", "%i", false)]
    [InlineData("2147483648", "%i", false)]
    [InlineData("-12", "%i", true)]
    [InlineData("NaN", "%f", false)]
    [InlineData("Infinity", "%f", false)]
    [InlineData("", "%i", false)]
    [InlineData("a", "[%s]", false)]
    [InlineData("x,[a]", "%s,[%i]", false)]
    [InlineData("x,5", "%s,[%i,%i]", false)]
    [InlineData("{a}", "%ls", true)]
    public void Matches_only_what_the_pattern_allows(string line, string pattern, bool reads)
    {
        Assert.Equal(reads, Parser.ReadLine(line, pattern, out var values));
        if (!reads)
        {
            // A failed read hands out an empty array rather than null or the values read so far.
            Assert.Empty(values);
        }
    }

    [Fact]
    public void Tokens_are_trimmed_but_a_whole_line_pattern_keeps_its_blanks()
    {
        Assert.True(Parser.ReadLine(" 7 ", "%i", out var number));
        Assert.Equal(7, number[0].I);
        Assert.True(Parser.ReadLine(" 7 ", "%s", out var text));
        Assert.Equal(" 7 ", text[0].S);
    }

    [Fact]
    public void A_record_entry_in_brackets_reads_whole()
    {
        // A lone %s in brackets takes everything between them, commas included, and the value
        // lands in S rather than in Vals.
        Assert.True(Parser.ReadLine("x,[Holder,vs Opponent (2021),31.000]", "%s,[%s]", out var values));
        Assert.Equal("Holder,vs Opponent (2021),31.000", values[1].S);
    }

    /// <summary>
    /// Commas inside brackets do not divide, and empty tokens are kept: "a,,b," gives four, and an
    /// empty text gives one.
    /// </summary>
    [Theory]
    [InlineData("[1,[2,3]]", new[] { "[1,[2,3]]" })]
    [InlineData("[a],[b]", new[] { "[a]", "[b]" })]
    [InlineData("a,,b,", new[] { "a", "", "b", "" })]
    [InlineData("", new[] { "" })]
    [InlineData(",", new[] { "," })]
    [InlineData("[,]", new[] { "", "" })]
    [InlineData("{,}", new[] { "", "" })]
    public void Splits_one_level(string text, string[] tokens) => Assert.Equal(tokens, Parser.SplitString(text));

    [Fact]
    public void No_line_however_deep_or_broken_throws()
    {
        // A parser that called itself for each bracket could overflow the stack at this depth, and
        // .NET ends the process then instead of throwing something a test can catch.
        var deep = new string('[', 200_000) + "1" + new string(']', 200_000);
        Assert.False(Parser.ReadLine(deep, "[%i,%i]", out _));
        Assert.True(Parser.ReadLine("a," + deep, "%s,%s", out var values));
        Assert.Equal(deep, values[1].S);

        // Lines of up to 40 characters are drawn from the characters that mean something to the
        // parser. The results are ignored, so a sample fails only by throwing.
        var gen = Gen.String[Gen.Char["[]{},%si0 a"], 0, 40];
        gen.Sample(line =>
        {
            Parser.ReadLine(line, "[%s,%i,%ls],%f,[%s]", out _);
            Parser.ReadLine(line, "%ls,[[%i,%i],%s]", out _);
        });
    }
}
