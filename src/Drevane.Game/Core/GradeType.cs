namespace Drevane.Game.Core;

/// <summary>Which grades a random grade is drawn from.</summary>
public enum GradeType
{
    All = 0,
    Passing = 1,
    Failing = 2,
}
