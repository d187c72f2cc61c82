namespace Drevane.Game.Recruiting;

/// <summary>The yearly class: its recruits, their stars, and the first points of the teams near their homes.</summary>
internal sealed class RecruitingClass(GameManager game, RecruitingManager recruiting)
{
    /// <summary>Chance in 100 that an initial draw goes to a team of the recruit's own state, when it has one.</summary>
    private const int InStateChance = 76;

    private const int InitialDraws = 5;

    public void CreateClass()
    {
        recruiting.Recruits.Clear();
        var d1 = recruiting.D1Teams();
        var near = new Dictionary<string, NearbyTeams>();
        var count = d1.Count * RecruitingManager.RecruitsPerTeam;
        for (var i = 0; i < count; i++)
        {
            var stars = GetStar();
            var player = game.PlayerManager.CreateRandom(stars);
            player.CollegiateClass = ClassYear.Recruit;
            var recruit = new Recruit(game.Rand, player.PlayerID);
            recruit.SetupSkills(game, player);
            recruit.Stars = stars;
            recruiting.Recruits[player.PlayerID] = recruit;
            if (!near.TryGetValue(player.State, out var teams))
            {
                teams = NearbyTeams.Find(game, d1, player.State);
                near[player.State] = teams;
            }
            InitialInterest(recruit, teams);
        }
    }

    public int GetStar() => StarsFor(game.Rand.RandF(0, 100));

    /// <summary>The stars of a uniform draw from 0 to 100: about 2, 15, 30, 35 and 18 in 100 for 5 to 1 stars.</summary>
    public static int StarsFor(float x) => x switch
    {
        <= 2 => 5,
        <= 17 => 4,
        <= 47 => 3,
        <= 82 => 2,
        _ => 1,
    };

    public void InitialInterest(Recruit recruit, Player player) =>
        InitialInterest(recruit, NearbyTeams.Find(game, recruiting.D1Teams(), player.State));

    private void InitialInterest(Recruit recruit, NearbyTeams teams)
    {
        for (var draw = 0; draw < InitialDraws; draw++)
        {
            var r = game.Rand.Next(0, 100);
            var list = r >= InStateChance || teams.InState.Count == 0 ? teams.Nearby : teams.InState;
            if (list.Count == 0)
            {
                continue;
            }
            var team = list[game.Rand.Next(0, list.Count)];
            recruiting.AddRecruitPoints(recruit.PlayerID, team.TeamID, game.Rand.Next(100, 200), -1);
        }
    }

    /// <summary>The division-1 teams of a state and of its neighbours, each in league order.</summary>
    private sealed record NearbyTeams(List<Team> InState, List<Team> Nearby)
    {
        public static NearbyTeams Find(GameManager game, List<Team> d1, string state)
        {
            var adjacent = game.StateManager.GetState(state)?.AdjacentStates ?? [];
            var teams = new NearbyTeams([], []);
            foreach (var team in d1)
            {
                if (team.Location == state)
                {
                    teams.InState.Add(team);
                }
                else if (Array.Exists(adjacent, node => node.State == team.Location))
                {
                    teams.Nearby.Add(team);
                }
            }
            return teams;
        }
    }
}
