namespace Drevane.Game.Core;

/// <summary>One position's line of the roster overview (or all positions'): who is there, who comes, who leaves.</summary>
public sealed record RosterOverviewRow(
    string Label,
    int Roster,
    int Commits,
    int TransferIn,
    int TransferOut,
    int Graduating,
    int Pro)
{
    public int Projected => Roster + TransferIn + Commits - Pro - TransferOut - Graduating;
}
