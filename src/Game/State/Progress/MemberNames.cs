namespace Zorvan.Game.State.Progress;

/// <summary>One stored set of the team's five names. Member 1 is the player.</summary>
public sealed class MemberNames(string suffix)
{
    public const int Count = 5;

    private static readonly string[] TeamMates = ["Bantu", "Raju", "Bittu", "Pinky"];

    /// <param name="member">1 to 5.</param>
    public string this[int member]
    {
        get => Prefs.GetString(Key(member), member == 1 ? Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_NAME) : TeamMates[member - 2]);
        set => Prefs.SetString(Key(member), value);
    }

    public string[] All
    {
        get => [.. Enumerable.Range(1, Count).Select(member => this[member])];
        set
        {
            foreach (var (i, name) in value.Take(Count).Index())
            {
                this[i + 1] = name;
            }
        }
    }

    /// <summary>Whether these names were ever written; a mode's own set starts out as the team's.</summary>
    public bool IsStored => Prefs.Has(Key(2));

    private string Key(int member) => $"player{member}Name{suffix}";
}
