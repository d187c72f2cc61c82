/*
 * Compares two names word by word, by value where both words are whole numbers and by American
 * English order otherwise.
 */
using System.Globalization;

namespace Drevane.Game.Core;

/// <summary>Orders names the way a reader expects: "Conference 2" before "Conference 10".</summary>
public static class CustomSort
{
    public static int AlphaNumericCompare(string a, string b)
    {
        var wordsA = a.Split(' ');
        var wordsB = b.Split(' ');
        for (var i = 0; i < wordsA.Length && i < wordsB.Length; i++)
        {
            if (TryWholeNumber(wordsA[i], out var x) && TryWholeNumber(wordsB[i], out var y))
            {
                if (x != y)
                {
                    return x < y ? -1 : 1;
                }
                continue;
            }
            var words = Invariant.CompareNames(wordsA[i], wordsB[i]);
            if (words != 0)
            {
                return words;
            }
        }
        // Reached when all shared words tie, so the whole texts decide, as for "Team" and "Team
        // 2".
        return Invariant.CompareNames(a, b);
    }

    /// <summary>
    /// A number too large for an int fails here, and its word is compared as text.
    /// </summary>
    private static bool TryWholeNumber(string word, out int value) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, Invariant.Culture, out value);
}
