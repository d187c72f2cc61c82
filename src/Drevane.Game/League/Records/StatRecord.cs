namespace Drevane.Game.League;

/// <summary>One record-book entry: who holds it, in what context, and the value.</summary>
public sealed class StatRecord
{
    // The value lives in a slot of an array that a record book shares among its twenty entries, so
    // that the book can compare a box score with all of them in one pass over contiguous memory.
    private readonly float[] _values;
    private readonly int _slot;

    /// <summary>An entry of no book.</summary>
    public StatRecord()
        : this(new float[1], 0)
    {
    }

    /// <summary>An entry whose value is <paramref name="values"/>[<paramref name="slot"/>].</summary>
    internal StatRecord(float[] values, int slot)
    {
        _values = values;
        _slot = slot;
    }

    public string PersonName { get; set; } = "";

    public string TeamID { get; set; } = "";

    public string Info { get; set; } = "";

    /// <summary>The record; 0 while nobody holds it.</summary>
    public float Value { get => _values[_slot]; set => _values[_slot] = value; }

    public void Update(RecordType recordType, string personOrTeamID, string info, float value)
    {
        if (recordType == RecordType.Person)
        {
            PersonName = personOrTeamID;
            TeamID = "";
        }
        else
        {
            TeamID = personOrTeamID;
            PersonName = "";
        }
        Info = info;
        Value = value;
    }

    /// <summary>The holder to show: the person, else the team's full name, else "NA".</summary>
    public string GetName(GameManager game)
    {
        if (PersonName.Length > 0)
        {
            return PersonName;
        }
        return game.TeamManager.GetTeam(TeamID)?.GetFullName() ?? "NA";
    }

    public string Output(GameManager game, RecordType recordType) =>
        (recordType == RecordType.Team ? TeamID : PersonName) + "," + Info + "," + Value.ToString("0.000", Invariant.Culture);

    public bool Load(GameManager game, RecordType recordType, string line)
    {
        if (!Parser.ReadLine(line, "%s,%s,%f", out var v))
        {
            return false;
        }
        if (recordType == RecordType.Team)
        {
            TeamID = v[0].S;
        }
        else
        {
            PersonName = v[0].S;
        }
        Info = v[1].S;
        Value = v[2].F;
        return true;
    }
}
