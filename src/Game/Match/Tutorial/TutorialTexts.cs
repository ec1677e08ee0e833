namespace Zorvan.Game.Match.Tutorial;

/// <summary>What each page says, for a player with a mouse or a finger; titles and buttons in the sentence case of every other screen.</summary>
public static class TutorialTexts
{
    public static readonly IReadOnlyDictionary<int, (string Title, string Body)> Pages = new Dictionary<int, (string, string)>
    {
        [1] = ("Straight drive", "The ball waits for you. Drag up and release to drive it straight for four!"),
        [2] = ("Timing is everything", "In a match the ball won't wait: release your drag just as it reaches the bat. Too early or too late, and you could be out!"),
        [3] = ("Defend", "Click anywhere to block the ball. No runs, but you stay in."),
        [4] = ("Hook", "Drag left and release to hook the ball to the leg side. Careful: fielders can catch it!"),
        [5] = ("Hit the street", "Drag up and release. Hit the scooter and other street objects for bonus votes!"),
        [7] = ("You're ready!", "Drive, defend, hook, and aim for the street. Now win votes for your party!"),
    };

    public const string Skip = "Skip";
    public const string Next = "Next";
    public const string Play = "Let's play!";
    public const string Done = "Back to the menu";
    public const string Loading = "Loading...";

    /// <summary>The place of a batting page among the four, as its ribbon shows it.</summary>
    public static string Lesson(int phase) => phase switch
    {
        1 => "1/4",
        3 => "2/4",
        4 => "3/4",
        5 => "4/4",
        _ => "",
    };
}
