namespace Drevane.Game.Season;

/// <summary>Turns the league into the preseason of a new season.</summary>
public sealed class SeasonStart
{
    private readonly GameManager _game;

    public SeasonStart(GameManager game)
    {
        _game = game;
    }

    public void Run(int season) => throw new NotImplementedException();
}
