namespace Zorvan.Game.Match.Tutorial;

/// <summary>How the scripted ball ends, one for each batting lesson.</summary>
public enum TutorialResult
{
    /// <summary>A straight drive that runs to the rope, with its trail.</summary>
    StraightDriveFour,

    /// <summary>The ball dropped dead at the batsman's feet.</summary>
    Defence,

    /// <summary>A hook taken on one bounce by the fourth fielder.</summary>
    HookCaught,

    /// <summary>A straight drive into the parked scooter, with its trail.</summary>
    StraightDriveScooter,
}

/// <summary>One page of the lesson. A batting page asks for a stroke and plays a result; a reading page has neither.</summary>
public sealed record TutorialLesson(int Phase, BatsmanShots? Stroke, TutorialResult? Result, int Next)
{
    public bool IsBatting => Stroke.HasValue;

    /// <summary>The struck ball shows its trail on the way.</summary>
    public bool Trail => Result is TutorialResult.StraightDriveFour or TutorialResult.StraightDriveScooter;
}

/// <summary>The lesson in order. Its phases are numbered 1 to 5 and 7: there is no sixth.</summary>
public static class TutorialLessons
{
    public const int First = 1;
    public const int Last = 7;

    /// <summary>One slot a phase number, the unused sixth among them.</summary>
    public const int Slots = 7;

    public static readonly IReadOnlyList<TutorialLesson> All =
    [
        new(1, BatsmanShots.StraightDrive, TutorialResult.StraightDriveFour, 2),
        new(2, null, null, 3),
        new(3, BatsmanShots.Defense, TutorialResult.Defence, 4),
        new(4, BatsmanShots.Hook, TutorialResult.HookCaught, 5),
        new(5, BatsmanShots.StraightDrive, TutorialResult.StraightDriveScooter, 7),
        new(7, null, null, 7),
    ];

    /// <summary>The lesson of a phase; the sixth, which has none of its own, is the closing page.</summary>
    public static TutorialLesson Of(int phase) => All.FirstOrDefault(lesson => lesson.Phase == phase) ?? All[^1];

    /// <summary>The name of a phase's panel, which a transition reads to know where it leads.</summary>
    public static string PanelName(int phase) => $"Phase{phase:00}";

    /// <summary>The phase that a panel's name leads to; "Phase06" leads to the closing page. Null for any other name.</summary>
    public static int? PhaseNamed(string panelName) => panelName switch
    {
        "Phase02" => 2,
        "Phase03" => 3,
        "Phase04" => 4,
        "Phase05" => 5,
        "Phase06" or "Phase07" => 7,
        _ => null,
    };
}
