namespace Drevane.Game.League;

/// <summary>
/// Spending the user's upgrade points on a working copy of his coach: one point buys +1 on a rating,
/// an undo gives it back, and nothing reaches the league's coach until it is applied.
/// </summary>
public sealed class CoachUpgrade
{
    /// <summary>The rows in the order the upgrade screen lists them.</summary>
    public static IReadOnlyList<CoachRatingType> Order { get; } =
    [
        CoachRatingType.Scouting, CoachRatingType.Time, CoachRatingType.Pitch, CoachRatingType.TrainingConditioning,
        CoachRatingType.TrainingPhysical, CoachRatingType.TrainingShooting, CoachRatingType.TrainingTechnique,
        CoachRatingType.OffensiveCoaching, CoachRatingType.Motivation, CoachRatingType.DefensiveCoaching,
        CoachRatingType.Conditioning,
    ];

    public const string TooFewPointsMessage = "You do not have this many upgrade points to spend";

    private readonly GameManager _game;

    public CoachUpgrade(GameManager game, Coach original)
    {
        _game = game;
        Original = original;
        Copy = new Coach();
        Copy.Load(game, original.Output(game));
    }

    public Coach Original { get; }

    /// <summary>The working copy that every upgrade and undo changes.</summary>
    public Coach Copy { get; }

    public int Points => Copy.GetUpgradePoints();

    /// <summary>Experience still to earn for the next point, from 1 to a whole level.</summary>
    public int XPNeeded => Coach.XPPerLevel - (Original.XP % Coach.XPPerLevel);

    /// <summary>The points spent on the copy so far.</summary>
    public int Changes => Order.Sum(t => Copy.Ratings[t].Value - Original.Ratings[t].Value);

    public bool CanUpgrade(CoachRatingType type) => Points >= 1 && Copy.Ratings[type].Value < 100;

    /// <summary>An undo never takes a rating below the league coach's value.</summary>
    public bool CanDowngrade(CoachRatingType type) => Copy.Ratings[type].Value > Original.Ratings[type].Value;

    public void Upgrade(CoachRatingType type)
    {
        if (CanUpgrade(type))
        {
            Copy.Ratings[type].Increase(1);
            Copy.SpendUpgradePoints(1);
        }
    }

    public void Downgrade(CoachRatingType type)
    {
        if (CanDowngrade(type))
        {
            Copy.Ratings[type].Decrease(1);
            Copy.GiveXP(Coach.XPPerLevel);
        }
    }

    /// <summary>Writes the copy back to the league's coach; the refusal text when he lacks the points.</summary>
    public string? Apply()
    {
        if (Original.GetUpgradePoints() < Changes)
        {
            return TooFewPointsMessage;
        }
        Original.Load(_game, Copy.Output(_game));
        return null;
    }
}
