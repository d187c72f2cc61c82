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

/// <summary>The ten season goals of a coach; each is open (0), failed (1) or achieved (2).</summary>
public enum PrestigeTasks
{
    FiftyPercentWinrate = 0,
    TwentyPlusWins = 1,
    Top25 = 2,
    RegularSeasonChamps = 3,
    ConferenceChamps = 4,
    Appearance = 5,
    Top16 = 6,
    Top8 = 7,
    Top4 = 8,
    Champ = 9,
}
