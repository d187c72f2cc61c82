namespace Drevane.Game.League;

/// <summary>Whether a record-book entry is held by a person (a name) or a team (an identifier).</summary>
public enum RecordType
{
    Person = 0,
    Team = 1,
}
