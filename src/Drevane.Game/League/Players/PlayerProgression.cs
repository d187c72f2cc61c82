namespace Drevane.Game.League;

/// <summary>
/// A returning player's yearly development in the off-season: every rating but potential grows by an
/// amount from his potential and his head coach's training, most of all his position's key ratings.
/// </summary>
internal static class PlayerProgression
{
    private static readonly RatingType[] _guardKeys =
    [
        RatingType.Speed, RatingType.PerimeterDefense, RatingType.PassDefense, RatingType.Stealing,
        RatingType.TwoPointShooting, RatingType.ThreePointShooting, RatingType.Passing, RatingType.BallHandling,
    ];

    private static readonly RatingType[] _shootingGuardKeys =
    [
        RatingType.Speed, RatingType.PerimeterDefense, RatingType.PassDefense, RatingType.Stealing,
        RatingType.ThreePointShooting, RatingType.Passing, RatingType.BallHandling,
    ];

    private static readonly RatingType[] _bigKeys =
    [
        RatingType.Rebounding, RatingType.InteriorDefense, RatingType.Blocking, RatingType.TwoPointShooting,
        RatingType.Foul, RatingType.DrawFoul,
    ];

    private static readonly RatingType[] _forwardKeys =
    [
        RatingType.Rebounding, RatingType.PassDefense, RatingType.TwoPointShooting, RatingType.InteriorDefense,
        RatingType.PerimeterDefense,
    ];

    /// <summary>The ratings a player of this position develops faster in the off-season.</summary>
    public static ReadOnlySpan<RatingType> KeyRatings(Position position) => position switch
    {
        Position.PG => _guardKeys,
        Position.SG => _shootingGuardKeys,
        Position.C or Position.PF => _bigKeys,
        Position.SF => _forwardKeys,
        _ => [],
    };

    public static Progression Calculate(GameManager game, Player player, Coach? coach)
    {
        var progression = new Progression { Player = player };
        // Sized for every rating but potential at once: some five thousand players progress together.
        progression.Stats.Capacity = Player.RatingCount - 1;
        var before = player.GetOverall(game, player.Position, false);
        var keys = KeyRatings(player.Position);
        for (var t = 0; t < Player.RatingCount; t++)
        {
            var type = (RatingType)t;
            if (type == RatingType.Potential)
            {
                continue;
            }
            progression.Stats.Add(ProgressStat(game, player, type, keys.Contains(type), coach));
        }
        progression.OverallChange = player.GetOverall(game, player.Position, false) - before;
        return progression;
    }

    public static StatProgression ProgressStat(GameManager game, Player player, RatingType type, bool faster, Coach? coach)
    {
        var rand = game.Rand;
        var potential = player.GetRating(game, RatingType.Potential, true);
        var (lo, hi) = Band(potential);
        var amount = rand.RandInt(lo, hi);

        if (coach is not null)
        {
            if (TrainingArea(type) is { } area)
            {
                var k = coach.GetRating(area)?.Value ?? 0;
                (lo, hi) = Band(k);
                amount += rand.Next(lo, hi);
            }
            else
            {
                amount += rand.Next(0, 2);
            }
        }

        if (!faster)
        {
            amount = (int)Math.Round((double)(rand.RandF(0.5f, 0.85f) * amount), MidpointRounding.ToEven);
        }

        var rating = player.Ratings[(int)type];
        // Growth never takes a rating past 99, and never lowers one already there.
        var change = rating + amount < 100 ? amount : 99 - rating;
        change = Math.Max(change, 0);
        player.SetRating(type, rating + change);
        return new StatProgression(type, change);
    }

    /// <summary>The coach rating that trains a player rating; null for potential.</summary>
    public static CoachRatingType? TrainingArea(RatingType type) => type switch
    {
        RatingType.FreeThrowShooting or RatingType.TwoPointShooting or RatingType.ThreePointShooting =>
            CoachRatingType.TrainingShooting,
        RatingType.Rebounding or RatingType.InteriorDefense or RatingType.PerimeterDefense
            or RatingType.Blocking or RatingType.Stealing or RatingType.PassDefense => CoachRatingType.TrainingPhysical,
        RatingType.Stamina or RatingType.Speed or RatingType.Injury => CoachRatingType.TrainingConditioning,
        RatingType.Passing or RatingType.BallHandling or RatingType.DrawFoul or RatingType.Foul =>
            CoachRatingType.TrainingTechnique,
        _ => null,
    };

    /// <summary>The draw range of a growth amount for a potential or a coach's training rating.</summary>
    public static (int Lo, int Hi) Band(int value) => value switch
    {
        >= 99 => (5, 8),
        >= 95 => (4, 7),
        >= 90 => (3, 6),
        >= 85 => (3, 5),
        >= 80 => (2, 5),
        >= 75 => (2, 4),
        >= 70 => (1, 4),
        >= 65 => (1, 3),
        >= 60 => (0, 3),
        _ => (0, 2),
    };
}
