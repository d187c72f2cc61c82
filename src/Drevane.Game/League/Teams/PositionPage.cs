namespace Drevane.Game.League;

/// <summary>
/// The user's roster one position at a time, as the off-season roster screens show and change it:
/// best unadjusted overall first, with the limits that decide which changes are offered.
/// </summary>
public sealed class PositionPage
{
    /// <summary>A position keeps at least this many active players, so no change takes it below.</summary>
    public const int MinimumAtPosition = 3;

    /// <summary>No position holds more than this many players, whatever their status.</summary>
    public const int MaximumAtPosition = 4;

    public const string TooManyMessage = "You cannot have more than 4 players at a given position at a time.";

    private PositionPage(List<Player> players, int available, int notRedshirted)
    {
        Players = players;
        Available = available;
        NotRedshirted = notRedshirted;
    }

    public List<Player> Players { get; }

    /// <summary>Players who could play now: not sitting out a redshirt year and not injured.</summary>
    public int Available { get; }

    /// <summary>Players not sitting out a redshirt year, injured or not.</summary>
    public int NotRedshirted { get; }

    /// <summary>Whether the player may be moved: the position has players to spare and he is healthy.</summary>
    public bool CanChangePosition(Player player) => Available > MinimumAtPosition && player.InjuryType == -1;

    /// <summary>Whether the player may be redshirted: he never was, and the position can spare him.</summary>
    public bool CanRedshirt(Player player) =>
        player.Redshirt == RedshirtStatus.NoRedshirt && NotRedshirted > MinimumAtPosition;

    public static bool CanRevokeRedshirt(Player player) => player.Redshirt == RedshirtStatus.CurrentRedshirt;

    public static PositionPage Of(GameManager game, Team team, Position position)
    {
        var players = new List<Player>();
        var available = 0;
        var notRedshirted = 0;
        foreach (var id in team.Roster)
        {
            if (game.PlayerManager.GetPlayer(id) is not { } player || player.Position != position)
            {
                continue;
            }
            players.Add(player);
            if (player.Redshirt != RedshirtStatus.CurrentRedshirt)
            {
                notRedshirted++;
                if (player.InjuryLength <= 0)
                {
                    available++;
                }
            }
        }
        var overalls = players.ToDictionary(p => p, p => p.GetOverall(game, adjusted: false));
        players.Sort((a, b) =>
        {
            var overall = overalls[b].CompareTo(overalls[a]);
            return overall != 0 ? overall : Invariant.CompareNames(a.GetName(), b.GetName());
        });
        return new PositionPage(players, available, notRedshirted);
    }

    /// <summary>
    /// Moves the player when the new position has room, and hands out the minutes again; the error
    /// text otherwise. Choosing his own position changes nothing.
    /// </summary>
    public static string? ChangePosition(GameManager game, Team team, Player player, Position position)
    {
        if (player.Position == position)
        {
            return null;
        }
        var there = 0;
        foreach (var id in team.Roster)
        {
            if (game.PlayerManager.GetPlayer(id)?.Position == position)
            {
                there++;
            }
        }
        if (there >= MaximumAtPosition)
        {
            return TooManyMessage;
        }
        player.Position = position;
        team.SetMinutes(game);
        return null;
    }

    /// <summary>Redshirts the player or takes the redshirt back, and hands out the minutes again.</summary>
    public static void ToggleRedshirt(GameManager game, Team team, Player player)
    {
        if (player.Redshirt == RedshirtStatus.CurrentRedshirt)
        {
            player.RemoveRedshirt();
        }
        else if (player.Redshirt == RedshirtStatus.NoRedshirt)
        {
            player.AddRedshirt();
        }
        team.SetMinutes(game);
    }

    /// <summary>Cuts the player from the league for good; a walk-on takes his place next round.</summary>
    public static void Cut(GameManager game, Player player)
    {
        game.PlayerManager.DeletePlayer(player.PlayerID);
        game.OffseasonManager.DeletePlayer(player.PlayerID);
        game.AwardManager.ClearOldAwards();
    }
}
