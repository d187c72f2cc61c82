namespace Drevane.Game.League;

/// <summary>One record-book entry: who holds it, in what context, and the value.</summary>
public sealed class StatRecord
{
    public string PersonName { get; set; } = "";

    public string TeamID { get; set; } = "";

    public string Info { get; set; } = "";

    /// <summary>The record; 0 while nobody holds it.</summary>
    public float Value { get; set; }

    public void Update(RecordType recordType, string personOrTeamID, string info, float value) => throw new NotImplementedException();

    /// <summary>The holder to show: the person, else the team's full name, else "NA".</summary>
    public string GetName(GameManager game) => throw new NotImplementedException();

    public string Output(GameManager game, RecordType recordType) => throw new NotImplementedException();

    public bool Load(GameManager game, RecordType recordType, string line) => throw new NotImplementedException();
}
