namespace Drevane.Game.Season;

/// <summary>Why a player leaves his roster in the off-season.</summary>
public enum LeavingType
{
    Graduating = 0,
    GoingPro = 1,
    TransferPortal = 2,
}
