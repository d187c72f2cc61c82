namespace Drevane.Game.League;

/// <summary>
/// The minutes a coach plans for his players, edited on copies and written to the real players
/// only when applied. A game lasts 40 minutes, so each position's minutes add up to at most 40,
/// and a plan is applied only when all 200 are handed out.
/// </summary>
public sealed class RotationPlan
{
    public const int PositionMinutes = 40;
    public const int TeamMinutes = PositionMinutes * 5;

    public const string NotDistributedError = "You have minutes that aren't distributed. Make sure each position has all 40 minutes distributed.";
    public const string AppliedTitle = "Changes Applied";
    public const string AppliedMessage = "The changes you made to your rotation have been applied!";
    public const string LoseChangesTitle = "Changes Will Be Lost";
    public const string LoseChangesMessage =
        "If you do not tap \"Apply Changes\" then you will lose changes you made to your rotation. Are you sure you want to continue?";

    private readonly GameManager _game;
    private readonly Dictionary<Position, List<Player>> _byPosition = [];

    /// <summary>Copies of every player on the team's roster, in roster order; each position's list best first.</summary>
    public RotationPlan(GameManager game, Team team)
    {
        _game = game;
        foreach (var position in Enum.GetValues<Position>())
        {
            _byPosition[position] = [];
        }
        foreach (var id in team.Roster)
        {
            if (game.PlayerManager.GetPlayer(id) is not { } real)
            {
                continue;
            }
            var copy = new Player();
            copy.Load(game, real.Output(game));
            All.Add(copy);
            _byPosition[copy.Position].Add(copy);
        }
        foreach (var list in _byPosition.Values)
        {
            list.Sort((a, b) => b.GetOverall(game, false).CompareTo(a.GetOverall(game, false)));
        }
    }

    public List<Player> All { get; } = [];

    public IReadOnlyList<Player> At(Position position) => _byPosition[position];

    /// <summary>The minutes of the position not yet handed out; below 0 only for a plan loaded that way.</summary>
    public int Remaining(Position position) => PositionMinutes - _byPosition[position].Sum(p => p.Minutes);

    /// <summary>The most minutes the player may have now: his own and what his position has left.</summary>
    public int Ceiling(Player copy) => copy.Minutes + Remaining(copy.Position);

    /// <summary>Gives the copy as many of the minutes as the position allows; returns what he has now.</summary>
    public int SetMinutes(Player copy, int minutes)
    {
        copy.Minutes = Math.Clamp(minutes, 0, Math.Max(Ceiling(copy), 0));
        return copy.Minutes;
    }

    /// <summary>Whether any copy plans other minutes than its real player plays.</summary>
    public bool Changed => All.Any(c => _game.PlayerManager.GetPlayer(c.PlayerID) is { } real && real.Minutes != c.Minutes);

    /// <summary>Writes the minutes to the real players when all 200 are handed out; false, changing nothing, otherwise.</summary>
    public bool Apply()
    {
        if (All.Sum(p => p.Minutes) < TeamMinutes)
        {
            return false;
        }
        foreach (var copy in All)
        {
            if (_game.PlayerManager.GetPlayer(copy.PlayerID) is { } real)
            {
                real.Minutes = copy.Minutes;
            }
        }
        return true;
    }
}
