namespace Drevane.Game.League;

/// <summary>Wins and losses.</summary>
public sealed class Record
{
    public int Wins { get; set; }

    public int Losses { get; set; }

    public void Reset()
    {
        Wins = 0;
        Losses = 0;
    }

    public void Win() => Wins++;

    public void Loss() => Losses++;

    /// <summary>Copies the wins and losses of another record.</summary>
    public void Update(Record record)
    {
        Wins = record.Wins;
        Losses = record.Losses;
    }

    public string Output(GameManager game) => "[" + Invariant.Str(Wins) + "," + Invariant.Str(Losses) + "]";

    /// <summary>Reads "[wins,losses]"; any other text changes nothing.</summary>
    public bool Load(GameManager game, string line)
    {
        if (!Parser.ReadLine(line, "[%i,%i]", out var v))
        {
            return false;
        }
        Wins = v[0].I;
        Losses = v[1].I;
        return true;
    }
}
