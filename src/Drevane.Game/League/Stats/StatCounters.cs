using System.Runtime.CompilerServices;

namespace Drevane.Game.League;

/// <summary>
/// A box score's counters side by side: three lanes of eight, so that whole box scores are added,
/// cleared and turned into record values a lane at a time.
/// </summary>
[InlineArray(Length)]
internal struct StatCounters
{
    public const int Length = 24;

    private int _element;
}
