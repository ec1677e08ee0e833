namespace Zorvan.Game.State;

/// <summary>The numbers are stored, and the names appear in the tournament files and their paths.</summary>
public enum Parties
{
    NotSelected = -1,
    Others = 0,
    Jhaadu = 1,
    Haath = 2,
    Kamal = 3,
}

/// <summary>A party's five members, the leader first.</summary>
public enum CharacterEnum
{
    Boy01,
    Boy02,
    Boy03,
    Boy04,
    Boy05,
}
