namespace Drevane.Game.League;

/// <summary>
/// One piece of portrait art (a hair style, a facial-hair style or a suit): its name and the
/// names of its image parts, which the window lays over the matching layer of the portrait.
/// </summary>
public sealed record PortraitArt(string Name, IReadOnlyList<string> Parts);
