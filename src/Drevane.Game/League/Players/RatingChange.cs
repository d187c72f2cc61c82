/*
 * Pairs a rating type with a running total that nothing here clamps.
 */
namespace Drevane.Game.League;

/// <summary>How much one rating moved.</summary>
public sealed class RatingChange(RatingType rating, int change)
{
    public RatingType Rating { get; set; } = rating;

    public int Change { get; set; } = change;

    /// <summary>
    /// Adds rather than replaces: 3 updated by -1 gives 2.
    /// </summary>
    public void UpdateChange(int change) => Change += change;
}
