namespace Drevane.Game.League;

/// <summary>Playing positions, saved as their numbers.</summary>
public enum Position
{
    PG = 0,
    SG = 1,
    C = 2,
    PF = 3,
    SF = 4,
}

/// <summary>The seventeen player ratings, saved in this order.</summary>
public enum RatingType
{
    FreeThrowShooting = 0,
    TwoPointShooting = 1,
    ThreePointShooting = 2,
    Rebounding = 3,
    Stamina = 4,
    Speed = 5,
    Passing = 6,
    BallHandling = 7,
    DrawFoul = 8,
    InteriorDefense = 9,
    PerimeterDefense = 10,
    Blocking = 11,
    Stealing = 12,
    PassDefense = 13,
    Foul = 14,
    Potential = 15,
    Injury = 16,
}

/// <summary>A player's class year; recruits of the current class are <see cref="Recruit"/>.</summary>
public enum ClassYear
{
    Recruit = 0,
    Freshman = 1,
    Sophmore = 2,
    Junior = 3,
    Senior = 4,
}

public enum RedshirtStatus
{
    NoRedshirt = 0,
    CurrentRedshirt = 1,
    PreviousRedshirt = 2,
}
