namespace Drevane.Game.League;

/// <summary>
/// Every award of every season: hands out each season's most valuable players and all-star teams,
/// ranks players by their season score, and answers the award lists.
/// </summary>
public sealed class AwardManager
{
    /// <summary>The number of award types.</summary>
    public const int AwardTypeCount = 3;

    private readonly GameManager _game;

    public AwardManager(GameManager game)
    {
        _game = game;
    }

    /// <summary>Every award in the order it was made or loaded, which is the order of the save.</summary>
    public List<Award> Awards { get; set; } = [];

    public void GiveOutConferenceAwards() => throw new NotImplementedException();

    public void GiveOutNationalAwards() => throw new NotImplementedException();

    public void CreateAward(AwardType type, Player player, string conferenceID) => throw new NotImplementedException();

    /// <summary>The player's season score.</summary>
    public float GetPoints(Player player) => throw new NotImplementedException();

    /// <summary>The ranking of one conference's players, or of the whole league for "".</summary>
    public List<AwardHelper> GetPlayers(string conferenceID) => throw new NotImplementedException();

    public List<AwardHelper> GetPlayers(List<AwardHelper> players, Position position) => throw new NotImplementedException();

    public string GetAwardName(AwardType type, string conference) => throw new NotImplementedException();

    public string GetAwardName(Award award) => throw new NotImplementedException();

    /// <summary>The player's awards of one season in stored order; season -1 means every season.</summary>
    public List<Award> GetPlayerAwards(Player player, int season) => throw new NotImplementedException();

    /// <summary>All the player's awards, latest season first, national before conference awards.</summary>
    public List<Award> GetPlayerAwards(Player player) => throw new NotImplementedException();

    public List<Award> GetConferenceAwards(Conference conference, int season) => throw new NotImplementedException();

    public List<Award> GetConferenceAwards(Conference conference) => throw new NotImplementedException();

    public void Clear() => throw new NotImplementedException();

    /// <summary>Drops the awards of players who are no longer in the league.</summary>
    public void ClearOldAwards() => throw new NotImplementedException();

    public bool LoadAwards(IReadOnlyList<string> lines) => throw new NotImplementedException();

    public List<string> Output() => throw new NotImplementedException();
}
