/*
 * Pairs one rating type with a signed integer change; both stay settable after construction and
 * neither is range-checked.
 */
namespace Drevane.Game.Season;

/// <summary>The change of one rating.</summary>
public sealed class StatProgression
{
    public StatProgression(RatingType category, int change)
    {
        Category = category;
        Change = change;
    }

    public RatingType Category { get; set; }

    public int Change { get; set; }
}
