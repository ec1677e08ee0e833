namespace Zorvan.Game.State.Progress;

/// <summary>What is stored of a street venue or a fixed cup, under keys such as "tolla2MatchNumber".</summary>
public abstract class ModeProgress(string prefix, int number)
{
    public int Number => number;

    public abstract ModeKeys Keys { get; }

    /// <summary>The <see cref="TeamTypeEnum"/> plus 1, or 0 while none is chosen.</summary>
    public int TeamType { get => Get(nameof(TeamType)); set => Set(nameof(TeamType), value); }

    /// <summary>The next match, from 0.</summary>
    public int MatchNumber { get => Get(nameof(MatchNumber)); set => Set(nameof(MatchNumber), value); }

    /// <summary>1 while a run is in progress, otherwise 0.</summary>
    public int CurrentStatus { get => Get(nameof(CurrentStatus)); set => Set(nameof(CurrentStatus), value); }

    /// <summary>The row of targets, bets and coins for the next match.</summary>
    public int OpponentMatchNumber { get => Get(nameof(OpponentMatchNumber)); set => Set(nameof(OpponentMatchNumber), value); }

    /// <summary>This mode's own copy of the members' names.</summary>
    public abstract MemberNames PlayerNames { get; }

    public abstract bool ShowNameEdits { get; set; }

    protected int Get(string name) => Prefs.GetInt($"{prefix}{number}{name}");

    protected void Set(string name, int value) => Prefs.SetInt($"{prefix}{number}{name}", value);
}

public sealed class TollaProgress(int number) : ModeProgress("tolla", number)
{
    public const int Matches = 15;

    public override TollaKeys Keys => PlayerPrefTerms.Tolla(Number);

    public override MemberNames PlayerNames => new($"V{Number}");

    public override bool ShowNameEdits
    {
        get => Prefs.GetBool($"showTolla{Number}NameEdits", true);
        set => Prefs.SetBool($"showTolla{Number}NameEdits", value);
    }

    public bool HasWon { get => Prefs.GetBool($"hasWonTolla{Number}"); set => Prefs.SetBool($"hasWonTolla{Number}", value); }
}

public sealed class CupProgress(int number) : ModeProgress("tournament", number)
{
    public override CupKeys Keys => PlayerPrefTerms.Tournament(Number);

    public override MemberNames PlayerNames => new($"T{Number}");

    public override bool ShowNameEdits
    {
        get => Prefs.GetBool($"showTour{Number}NameEdits", true);
        set => Prefs.SetBool($"showTour{Number}NameEdits", value);
    }

    public int CurrentRound { get => Get(nameof(CurrentRound)); set => Set(nameof(CurrentRound), value); }

    /// <summary>The saved order of the line-up. Cup 1's also serves the party tournaments and the street venues.</summary>
    public string[] TourNames { get => Prefs.GetStringArray($"Tour{Number}Names"); set => Prefs.SetStringArray($"Tour{Number}Names", value); }

    // True until a result says otherwise.
    public bool HasQualifiedForSuperSix { get => Qualified("SuperSix"); set => Qualify("SuperSix", value); }
    public bool HasQualifiedForSemis { get => Qualified("Semis"); set => Qualify("Semis", value); }
    public bool HasQualifiedForFinals { get => Qualified("Finals"); set => Qualify("Finals", value); }

    private bool Qualified(string stage) => Prefs.GetBool($"hasQualifiedForTournament{Number}{stage}", true);

    private void Qualify(string stage, bool value) => Prefs.SetBool($"hasQualifiedForTournament{Number}{stage}", value);
}
