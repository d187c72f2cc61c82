using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Drevane.Game.Persistence;

/// <summary>
/// The grammar of every saved line: comma-separated values, bracketed groups that nest, and braced
/// lists of words. A reader matches a line against a pattern of <c>%s</c>, <c>%i</c>/<c>%d</c>,
/// <c>%f</c>, <c>[%s]</c>, nested bracket patterns, <c>%ls</c> and literals, and gets typed values
/// back or a plain false. Writers build their lines themselves.
/// </summary>
public static class Parser
{
    // A league holds a few dozen patterns and reads hundreds of thousands of lines with them, so
    // each pattern is taken apart once, and the matching code is compiled for speed from its first
    // call: a load usually comes right after the program starts.
    private static readonly ConcurrentDictionary<string, Node> _patterns = new(StringComparer.Ordinal);

    /// <summary>
    /// One matched value; only the field of its own pattern token is set. A value, not an object:
    /// a league of thousands of players yields close to a million of them in one load,
    /// so each is kept to sixteen bytes.
    /// </summary>
    public readonly struct Val
    {
        // A text, a group's values or a list's words: a value holds at most one of them.
        private readonly object? _ref;

        public int I { get; init; }

        public float F { get; init; }

        public string S { get => _ref as string ?? ""; init => _ref = value; }

        public Val[]? Vals { get => _ref as Val[]; init => _ref = value; }

        public string[]? Words { get => _ref as string[]; init => _ref = value; }
    }

    /// <summary>
    /// Matches <paramref name="line"/> against <paramref name="pattern"/>. Never throws; on a
    /// mismatch <paramref name="output"/> is empty.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool ReadLine(string? line, string pattern, out Val[] output)
    {
        var node = _patterns.GetOrAdd(pattern, Compile);
        var values = new Val[node.Values];
        if (line is not null && Match(line, 0, line.Length, node, values))
        {
            output = values;
            return true;
        }
        output = [];
        return false;
    }

    /// <summary>The tokens of one level of a line.</summary>
    public static List<string> SplitString(string str)
    {
        // Only a text that is itself shorter than two characters, such as a lone ",", is one token as it stands.
        if (str.Length < 2)
        {
            return [str];
        }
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

    private sealed record Node(Kind Kind, bool OpensBrackets, bool OpensBraces, Token[] Tokens)
    {
        /// <summary>How many values a match yields: one a token but for literals.</summary>
        public int Values { get; } = Kind == Kind.Sequence ? Tokens.Count(t => t.Kind != TokenKind.Literal) : 1;
    }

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
        var parts = text.Length < 2 ? [text] : Scan(opened);
        var tokens = parts.Select(t => CompileToken(t.Trim())).ToArray();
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Match(string line, int start, int end, Node pattern, Val[] values)
    {
        switch (pattern.Kind)
        {
            case Kind.Whole:
                values[0] = new Val { S = line[start..end] };
                return true;
            case Kind.WholeInside:
                if (end - start < 2)
                {
                    return false;
                }
                values[0] = new Val { S = line[(start + 1)..(end - 1)] };
                return true;
        }

        Trim(line, ref start, ref end);
        var asGiven = true;
        // A line opens its outer brackets and braces exactly where its pattern does, so a group whose
        // values hold brackets of their own still lines up with its pattern.
        if (pattern.OpensBrackets && IsOneGroup(line, start, end, '[', ']'))
        {
            start++;
            end--;
            asGiven = false;
        }
        if (pattern.OpensBraces && end - start > 1 && IsOneGroup(line, start, end, '{', '}'))
        {
            start++;
            end--;
            asGiven = false;
        }

        var tokens = pattern.Tokens;
        var count = tokens.Length;
        Span<int> bounds = count <= 64 ? stackalloc int[2 * count] : new int[2 * count];
        if (!ScanExactly(line, start, end, asGiven, bounds))
        {
            return false;
        }
        var next = 0;
        for (var i = 0; i < count; i++)
        {
            var a = bounds[2 * i];
            var b = bounds[(2 * i) + 1];
            Trim(line, ref a, ref b);
            if (tokens[i].Kind == TokenKind.Literal)
            {
                // A literal must be there but yields no value.
                if (!line.AsSpan(a, b - a).SequenceEqual(tokens[i].Literal))
                {
                    return false;
                }
                continue;
            }
            if (MatchToken(line, a, b, tokens[i]) is not { } value)
            {
                return false;
            }
            values[next++] = value;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Val? MatchToken(string line, int start, int end, Token pattern)
    {
        var token = line.AsSpan(start, end - start);
        switch (pattern.Kind)
        {
            case TokenKind.Text:
                return new Val { S = token.ToString() };
            case TokenKind.Integer:
                return int.TryParse(token, Invariant.IntegerStyle, Invariant.Culture, out var i) ? new Val { I = i } : null;
            case TokenKind.Number:
                return float.TryParse(token, NumberStyles.Float, Invariant.Culture, out var f) && float.IsFinite(f) ? new Val { F = f } : null;
            case TokenKind.Inside:
                return token.Length < 2 ? null : new Val { S = token[1..^1].ToString() };
            case TokenKind.Words:
                if (token.Length < 2 || token[0] != '{' || token[^1] != '}')
                {
                    return null;
                }
                // "{}" is how every writer spells an empty list.
                return new Val { Words = token.Length == 2 ? [] : [.. Scan(token[1..^1].ToString())] };
            default:
                // A group. Its pattern is bracketed, so a token that is not cannot equal it either.
                if (token.Length < 2 || token[0] != '[' || token[^1] != ']')
                {
                    return null;
                }
                var inner = new Val[pattern.Group!.Values];
                return Match(line, start + 1, end - 1, pattern.Group, inner) ? new Val { Vals = inner } : null;
        }
    }

    /// <summary>
    /// The ranges of the tokens of one level, as <see cref="SplitString"/> cuts them, when there are
    /// exactly as many as <paramref name="bounds"/> has room for. <paramref name="asGiven"/> is false
    /// for the inside of an opened group, where even a lone comma divides two empty values.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool ScanExactly(string text, int start, int end, bool asGiven, Span<int> bounds)
    {
        var wanted = bounds.Length / 2;
        if (asGiven && end - start < 2)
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<string> Scan(string text)
    {
        var tokens = new List<string>();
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
