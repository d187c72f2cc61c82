namespace Drevane.Game.League;

/// <summary>One cell of a statistics table: its group, its name and the text it shows.</summary>
public readonly record struct StatCell(string Group, string Row, string Text);
