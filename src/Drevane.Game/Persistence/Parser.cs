using Drevane.Game.Core;

namespace Drevane.Game.Persistence;

/// <summary>
/// The grammar of every saved line: comma-separated values, bracketed groups that nest, and braced
/// lists of words. A reader matches a line against a pattern of <c>%s</c>, <c>%i</c>/<c>%d</c>,
/// <c>%f</c>, <c>[%s]</c>, nested bracket patterns, <c>%ls</c> and literals, and gets typed values
/// back or a plain false. Writers build their lines themselves.
/// </summary>
public static class Parser
{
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
        if (line is not null && Match(line, pattern, values))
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

    // The recursion follows the pattern's nesting, never the line's, so no line can exhaust the stack.
    private static bool Match(string line, string pattern, List<Val> values)
    {
        if (pattern == "%s")
        {
            values.Add(new Val { S = line });
            return true;
        }
        if (pattern == "[%s]")
        {
            if (line.Length < 2)
            {
                return false;
            }
            values.Add(new Val { S = line[1..^1] });
            return true;
        }

        var patternText = pattern.Trim();
        var lineText = line.Trim();

        // A line opens its outer brackets and braces exactly where its pattern does, so a group whose
        // values hold brackets of their own still lines up with its pattern.
        var patternInner = OpenBrackets(patternText);
        var lineInner = lineText;
        if (patternInner.Length != patternText.Length)
        {
            lineInner = IsOneGroup(lineText, '[', ']') ? lineText[1..^1] : lineText;
        }
        var patternOpened = OpenBraces(patternInner);
        if (patternOpened.Length != patternInner.Length)
        {
            lineInner = lineInner.Length > 1 && IsOneGroup(lineInner, '{', '}') ? lineInner[1..^1] : lineInner;
        }

        var patternTokens = Scan(patternOpened);
        var lineTokens = Scan(lineInner);
        if (patternTokens.Count != lineTokens.Count)
        {
            return false;
        }

        for (var i = 0; i < patternTokens.Count; i++)
        {
            if (!MatchToken(lineTokens[i].Trim(), patternTokens[i].Trim(), values))
            {
                return false;
            }
        }
        return true;
    }

    private static bool MatchToken(string token, string pattern, List<Val> values)
    {
        switch (pattern)
        {
            case "%s":
                values.Add(new Val { S = token });
                return true;
            case "%i" or "%d":
                if (!Invariant.TryInt(token, out var i))
                {
                    return false;
                }
                values.Add(new Val { I = i });
                return true;
            case "%f":
                if (!Invariant.TryFloat(token, out var f) || !float.IsFinite(f))
                {
                    return false;
                }
                values.Add(new Val { F = f });
                return true;
            case "[%s]":
                if (token.Length < 2)
                {
                    return false;
                }
                values.Add(new Val { S = token[1..^1] });
                return true;
            case "%ls":
                if (token.Length < 2 || token[0] != '{' || token[^1] != '}')
                {
                    return false;
                }
                // "{}" is how every writer spells an empty list.
                values.Add(new Val { Words = token.Length == 2 ? [] : [.. SplitString(token)] });
                return true;
        }

        if (pattern.Length >= 2 && pattern[0] == '[' && pattern[^1] == ']'
            && token.Length >= 2 && token[0] == '[' && token[^1] == ']')
        {
            var inner = new List<Val>();
            if (!Match(token[1..^1], pattern[1..^1], inner))
            {
                return false;
            }
            values.Add(new Val { Vals = [.. inner] });
            return true;
        }

        return string.Equals(token, pattern, StringComparison.Ordinal);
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

    /// <summary>Whether the text is one group whose first opening character closes at its end.</summary>
    private static bool IsOneGroup(string text, char open, char close)
    {
        if (text.Length < 2 || text[0] != open || text[^1] != close)
        {
            return false;
        }
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == open)
            {
                depth++;
            }
            else if (text[i] == close && --depth == 0)
            {
                return i == text.Length - 1;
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
