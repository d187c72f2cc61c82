namespace Drevane.Game.League;

/// <summary>Wins and losses.</summary>
public sealed class Record
{
    public int Wins { get; set; }

    public int Losses { get; set; }

    public void Reset() => throw new NotImplementedException();

    public void Win() => throw new NotImplementedException();

    public void Loss() => throw new NotImplementedException();

    /// <summary>Copies the wins and losses of another record.</summary>
    public void Update(Record record) => throw new NotImplementedException();

    public string Output(GameManager game) => throw new NotImplementedException();

    public bool Load(GameManager game, string line) => throw new NotImplementedException();
}
