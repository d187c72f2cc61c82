using System.Collections.Concurrent;
using System.Globalization;

namespace Drevane.Game.Persistence;

/// <summary>
/// The grammar of every saved line: comma-separated values, bracketed groups that nest, and braced
/// lists of words. A reader matches a line against a pattern of <c>%s</c>, <c>%i</c>/<c>%d</c>,
/// <c>%f</c>, <c>[%s]</c>, nested bracket patterns, <c>%ls</c> and literals, and gets typed values
/// back or a plain false. Writers build their lines themselves.
/// </summary>
public static class Parser
{
    private const NumberStyles IntegerStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;

    // A league holds a few dozen patterns and reads hundreds of thousands of lines with them, so
    // each pattern is taken apart once.
    private static readonly ConcurrentDictionary<string, Node> _patterns = new(StringComparer.Ordinal);

    /// <summary>One matched value; only the field of its own pattern token is set.</summary>
    public sealed class Val
    {
        public int I;
        public float F;
        public string S = "";
        public Val[]? Vals;
        public string[]? Words;
    }

    /// <summary>
    /// Matches <paramref name="line"/> against <paramref name="pattern"/>. Never throws; on a
    /// mismatch <paramref name="output"/> is empty.
    /// </summary>
    public static bool ReadLine(string? line, string pattern, out Val[] output)
    {
        var values = new List<Val>();
        if (line is not null && Match(line, 0, line.Length, _patterns.GetOrAdd(pattern, Compile), values))
        {
            output = [.. values];
            return true;
        }
        output = [];
        return false;
    }

    /// <summary>The tokens of one level of a line.</summary>
    public static List<string> SplitString(string str)
    {
        var inner = OpenBrackets(str);
        inner = OpenBraces(inner);
        return Scan(inner);
    }

    private enum Kind
    {
        /// <summary>The whole text, untrimmed (a pattern that is exactly "%s").</summary>
        Whole,

        /// <summary>The whole text but its first and last character (a pattern that is exactly "[%s]").</summary>
        WholeInside,

        /// <summary>Comma-separated tokens, after opening the outer brackets and braces where the pattern opens them.</summary>
        Sequence,
    }

    private enum TokenKind
    {
        Text,
        Integer,
        Number,
        Inside,
        Words,
        Group,
        Literal,
    }

    private sealed record Token(TokenKind Kind, string Literal, Node? Group);

    private sealed record Node(Kind Kind, bool OpensBrackets, bool OpensBraces, Token[] Tokens);

    private static Node Compile(string pattern)
    {
        if (pattern == "%s")
        {
            return new Node(Kind.Whole, false, false, []);
        }
        if (pattern == "[%s]")
        {
            return new Node(Kind.WholeInside, false, false, []);
        }
        var text = pattern.Trim();
        var inner = OpenBrackets(text);
        var opened = OpenBraces(inner);
        var tokens = Scan(opened).Select(t => CompileToken(t.Trim())).ToArray();
        return new Node(Kind.Sequence, inner.Length != text.Length, opened.Length != inner.Length, tokens);
    }

    private static Token CompileToken(string pattern) => pattern switch
    {
        "%s" => new Token(TokenKind.Text, pattern, null),
        "%i" or "%d" => new Token(TokenKind.Integer, pattern, null),
        "%f" => new Token(TokenKind.Number, pattern, null),
        "[%s]" => new Token(TokenKind.Inside, pattern, null),
        "%ls" => new Token(TokenKind.Words, pattern, null),
        _ when pattern.Length >= 2 && pattern[0] == '[' && pattern[^1] == ']' => new Token(TokenKind.Group, pattern, Compile(pattern[1..^1])),
        _ => new Token(TokenKind.Literal, pattern, null),
    };

    // The recursion follows the pattern's nesting, never the line's, so no line can exhaust the
    // stack. The line is never cut into pieces: every step works on a range of it.
    private static bool Match(string line, int start, int end, Node pattern, List<Val> values)
    {
        switch (pattern.Kind)
        {
            case Kind.Whole:
                values.Add(new Val { S = line[start..end] });
                return true;
            case Kind.WholeInside:
                if (end - start < 2)
                {
                    return false;
                }
                values.Add(new Val { S = line[(start + 1)..(end - 1)] });
                return true;
        }

        Trim(line, ref start, ref end);
        // A line opens its outer brackets and braces exactly where its pattern does, so a group whose
        // values hold brackets of their own still lines up with its pattern.
        if (pattern.OpensBrackets && IsOneGroup(line, start, end, '[', ']'))
        {
            start++;
            end--;
        }
        if (pattern.OpensBraces && end - start > 1 && IsOneGroup(line, start, end, '{', '}'))
        {
            start++;
            end--;
        }

        var tokens = pattern.Tokens;
        var count = tokens.Length;
        Span<int> bounds = count <= 64 ? stackalloc int[2 * count] : new int[2 * count];
        if (!ScanExactly(line, start, end, bounds))
        {
            return false;
        }
        for (var i = 0; i < count; i++)
        {
            var a = bounds[2 * i];
            var b = bounds[(2 * i) + 1];
            Trim(line, ref a, ref b);
            if (!MatchToken(line, a, b, tokens[i], values))
            {
                return false;
            }
        }
        return true;
    }

    private static bool MatchToken(string line, int start, int end, Token pattern, List<Val> values)
    {
        var token = line.AsSpan(start, end - start);
        switch (pattern.Kind)
        {
            case TokenKind.Text:
                values.Add(new Val { S = token.ToString() });
                return true;
            case TokenKind.Integer:
                if (!int.TryParse(token, IntegerStyle, CultureInfo.InvariantCulture, out var i))
                {
                    return false;
                }
                values.Add(new Val { I = i });
                return true;
            case TokenKind.Number:
                if (!float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) || !float.IsFinite(f))
                {
                    return false;
                }
                values.Add(new Val { F = f });
                return true;
            case TokenKind.Inside:
                if (token.Length < 2)
                {
                    return false;
                }
                values.Add(new Val { S = token[1..^1].ToString() });
                return true;
            case TokenKind.Words:
                if (token.Length < 2 || token[0] != '{' || token[^1] != '}')
                {
                    return false;
                }
                // "{}" is how every writer spells an empty list.
                values.Add(new Val { Words = token.Length == 2 ? [] : [.. Scan(token[1..^1].ToString())] });
                return true;
            case TokenKind.Group when token.Length >= 2 && token[0] == '[' && token[^1] == ']':
                var inner = new List<Val>();
                if (!Match(line, start + 1, end - 1, pattern.Group!, inner))
                {
                    return false;
                }
                values.Add(new Val { Vals = [.. inner] });
                return true;
            default:
                return token.SequenceEqual(pattern.Literal);
        }
    }

    /// <summary>
    /// The ranges of the tokens of one level, as <see cref="Scan"/> cuts them, when there are exactly
    /// as many as <paramref name="bounds"/> has room for.
    /// </summary>
    private static bool ScanExactly(string text, int start, int end, Span<int> bounds)
    {
        var wanted = bounds.Length / 2;
        if (end - start < 2)
        {
            if (wanted != 1)
            {
                return false;
            }
            bounds[0] = start;
            bounds[1] = end;
            return true;
        }
        var depth = 0;
        var from = start;
        var found = 0;
        for (var i = start; i < end; i++)
        {
            switch (text[i])
            {
                case ',' when depth == 0:
                    if (found == wanted - 1)
                    {
                        return false;
                    }
                    bounds[2 * found] = from;
                    bounds[(2 * found) + 1] = i;
                    found++;
                    from = i + 1;
                    break;
                case '[' or '{':
                    depth++;
                    break;
                case ']' or '}':
                    depth--;
                    break;
            }
        }
        if (found != wanted - 1)
        {
            return false;
        }
        bounds[2 * found] = from;
        bounds[(2 * found) + 1] = end;
        return true;
    }

    private static void Trim(string text, ref int start, ref int end)
    {
        while (start < end && char.IsWhiteSpace(text[start]))
        {
            start++;
        }
        while (end > start && char.IsWhiteSpace(text[end - 1]))
        {
            end--;
        }
    }

    private static string OpenBrackets(string str)
    {
        if (str.Length < 2 || str[0] != '[' || str[^1] != ']')
        {
            return str;
        }
        var inner = str[1..^1];
        return inner.Contains(']', StringComparison.Ordinal) ? str : inner;
    }

    private static string OpenBraces(string str) =>
        str.Length > 1 && str[0] == '{' && str[^1] == '}' ? str[1..^1] : str;

    /// <summary>Whether the range is one group whose first opening character closes at its end.</summary>
    private static bool IsOneGroup(string text, int start, int end, char open, char close)
    {
        if (end - start < 2 || text[start] != open || text[end - 1] != close)
        {
            return false;
        }
        var depth = 0;
        for (var i = start; i < end; i++)
        {
            if (text[i] == open)
            {
                depth++;
            }
            else if (text[i] == close && --depth == 0)
            {
                return i == end - 1;
            }
        }
        return false;
    }

    private static List<string> Scan(string text)
    {
        var tokens = new List<string>();
        if (text.Length < 2)
        {
            tokens.Add(text);
            return tokens;
        }
        var depth = 0;
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case ',' when depth == 0:
                    tokens.Add(text[start..i]);
                    start = i + 1;
                    break;
                case '[' or '{':
                    depth++;
                    break;
                case ']' or '}':
                    depth--;
                    break;
            }
        }
        tokens.Add(text[start..]);
        return tokens;
    }
}
