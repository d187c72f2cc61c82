namespace Drevane.Game.League;

/// <summary>
/// Makes the players that fill the rosters: the whole league at a new game, the walk-ons of each
/// off-season. Classes come from quotas per class year, positions fill centres first, stars follow
/// the generation style.
/// </summary>
internal sealed class RosterFill(GameManager game)
{
    private const int WalkOns = 3;

    /// <summary>Positions in the order in which a short one is filled.</summary>
    private static readonly Position[] _fillOrder = [Position.C, Position.PF, Position.PG, Position.SF, Position.SG];

    public void FillInRosters(int generationType)
    {
        var style = Math.Clamp(generationType, 0, WalkOns);
        foreach (var team in game.TeamManager.AllTeams.Values)
        {
            FillTeam(team, style);
            team.UpdateOverall(game);
            team.SetMinutes(game);
        }
    }

    /// <summary>
    /// The chances in percent of a 5-, 4-, 3- and 2-star player; whatever is left of 100 makes
    /// 1-star players.
    /// </summary>
    internal static (int P5, int P4, int P3, int P2) PrestigeChances(int prestige) => prestige switch
    {
        >= 93 => (20, 33, 47, 0),
        // Adds up to 110: the running sum reaches 100 at three stars, so no 2-star players.
        >= 88 => (15, 30, 55, 10),
        >= 83 => (10, 25, 50, 15),
        >= 79 => (8, 22, 45, 25),
        >= 75 => (5, 15, 35, 30),
        >= 66 => (2, 10, 20, 48),
        _ => (0, 5, 15, 55),
    };

    private (int P5, int P4, int P3, int P2) StarChances(int style, Team team)
    {
        switch (style)
        {
            case 0:
                return PrestigeChances(team.Prestige);
            case 1:
                var p5 = game.Rand.Next(0, 40);
                var p4 = game.Rand.Next(0, 40);
                var p3 = game.Rand.Next(0, 100 - p5 - p4);
                return (p5, p4, p3, 100 - p5 - p4 - p3);
            case 2:
                return (0, 0, 100, 0);
            default:
                return (0, 0, 0, 0);
        }
    }

    private void FillTeam(Team team, int style)
    {
        var chances = StarChances(style, team);
        var numbers = game.TeamManager.ValidNumbers(team);

        Span<int> atPosition = stackalloc int[Team.PositionCount];
        Span<int> inClass = stackalloc int[(int)ClassYear.Senior + 1];
        var players = 0;
        foreach (var id in team.Roster)
        {
            if (game.PlayerManager.GetPlayer(id) is not { } player)
            {
                continue;
            }
            players++;
            atPosition[(int)player.Position]++;
            if (player.CollegiateClass is >= ClassYear.Freshman and <= ClassYear.Senior)
            {
                inClass[(int)player.CollegiateClass]++;
            }
        }

        var pool = ClassPool(style, team.Roster.Count, inClass, atPosition);

        // A new league never takes a roster beyond the limit, however many players it was read with;
        // the walk-ons of the off-season may go over it, and the cut that follows trims the roster.
        var toMake = style == WalkOns ? pool.Count : Math.Min(pool.Count, Math.Max(TeamManager.RosterLimit - players, 0));
        for (var step = 0; step < toMake; step++)
        {
            if (ShortPosition(atPosition) is not { } position)
            {
                continue;
            }

            var entry = game.Rand.Next(0, pool.Count);
            var year = pool[entry];
            pool.RemoveAt(entry);

            int? number = null;
            // With every number worn the new player keeps the one he was made with.
            if (numbers.Count > 0)
            {
                var pick = game.Rand.Next(0, numbers.Count);
                number = numbers[pick];
                numbers.RemoveAt(pick);
            }

            var stars = DrawStars(chances);
            var player = game.PlayerManager.CreateRandom(position, stars);
            if (number is { } n)
            {
                player.Avatar.Number = n;
            }
            player.CollegiateClass = year;
            for (var y = ClassYear.Freshman; y < year; y++)
            {
                game.PlayerManager.ProgressRatings(player, season: false);
            }
            team.AddPlayer(game, player);
            atPosition[(int)position]++;
        }
    }

    /// <summary>One entry per new player: the seniors, then the juniors, the sophomores and the freshmen.</summary>
    private static List<ClassYear> ClassPool(int style, int rosterSize, ReadOnlySpan<int> inClass, ReadOnlySpan<int> atPosition)
    {
        int seniors = 0, juniors = 0, sophomores = 0, freshmen;
        switch (style)
        {
            case 2:
                (seniors, juniors, sophomores, freshmen) = (3, 4, 4, 5);
                break;
            case WalkOns:
                freshmen = Math.Max(TeamManager.RosterLimit - rosterSize, 0);
                break;
            default:
                seniors = Math.Max(4 - inClass[(int)ClassYear.Senior], 0);
                juniors = Math.Max(4 - inClass[(int)ClassYear.Junior], 0);
                sophomores = Math.Max(4 - inClass[(int)ClassYear.Sophmore], 0);
                freshmen = Math.Max(4 - inClass[(int)ClassYear.Freshman], 0);
                break;
        }

        var shortOf = 0;
        foreach (var count in atPosition)
        {
            shortOf += Math.Max(3 - count, 0);
        }
        if (shortOf > seniors + juniors + sophomores + freshmen)
        {
            freshmen = shortOf - seniors - juniors - sophomores;
        }

        var pool = new List<ClassYear>(seniors + juniors + sophomores + freshmen);
        pool.AddRange(Enumerable.Repeat(ClassYear.Senior, seniors));
        pool.AddRange(Enumerable.Repeat(ClassYear.Junior, juniors));
        pool.AddRange(Enumerable.Repeat(ClassYear.Sophmore, sophomores));
        pool.AddRange(Enumerable.Repeat(ClassYear.Freshman, freshmen));
        return pool;
    }

    /// <summary>The first position with fewer than three players, else with fewer than four; none when all have four.</summary>
    private static Position? ShortPosition(ReadOnlySpan<int> atPosition)
    {
        foreach (var limit in (ReadOnlySpan<int>)[PositionPage.MinimumAtPosition, PositionPage.MaximumAtPosition])
        {
            foreach (var position in _fillOrder)
            {
                if (atPosition[(int)position] < limit)
                {
                    return position;
                }
            }
        }
        return null;
    }

    private int DrawStars((int P5, int P4, int P3, int P2) chances)
    {
        var c = game.Rand.Next(0, 100);
        var sum = chances.P5;
        if (c < sum)
        {
            return 5;
        }
        sum += chances.P4;
        if (c < sum)
        {
            return 4;
        }
        sum += chances.P3;
        if (c < sum)
        {
            return 3;
        }
        sum += chances.P2;
        return c < sum ? 2 : 1;
    }
}
