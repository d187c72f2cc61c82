namespace Drevane.Game.Recruiting;

/// <summary>One coached division-1 team's signed class: its counts and its score.</summary>
public sealed record ClassRanking(Coach Coach, Team Team, int Stars45, int Stars3, int Commits, int Points);
