namespace Drevane.Game.League;

/// <summary>The eleven coaching ratings, saved in this order.</summary>
public enum CoachRatingType
{
    Scouting = 0,
    Time = 1,
    Pitch = 2,
    TrainingShooting = 3,
    TrainingPhysical = 4,
    TrainingTechnique = 5,
    TrainingConditioning = 6,
    OffensiveCoaching = 7,
    DefensiveCoaching = 8,
    Conditioning = 9,
    Motivation = 10,
}
