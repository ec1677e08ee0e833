namespace Zorvan.Game.Match.Field;

/// <summary>
/// A figure of the match, driven by one whole number, its "Action": the game sets it to a clip's id and back, and the
/// figure's look plays what it is told. <see cref="Speed"/> 0 holds the pose.
/// </summary>
public abstract class Actor : Component
{
    public int Action { get; private set; }

    /// <summary>The game time at which <see cref="Action"/> last became other than 0, for looks that play a clip from its start.</summary>
    public float ActionSince { get; private set; }

    /// <summary>The last action other than 0: what the look is playing.</summary>
    public int Playing { get; private set; }

    public float Speed { get; set; } = 1;

    public Parties party { get; set; }

    public CharacterEnum characterID { get; set; }

    /// <summary>The person's art name, such as "kamal1".</summary>
    public string Person => PersonOf(party, characterID);

    public static string PersonOf(Parties party, CharacterEnum character) => $"{party.ToString().ToLowerInvariant()}{(int)character + 1}";

    public void SetAction(int value)
    {
        Action = value;
        if (value != 0)
        {
            (Playing, ActionSince) = (value, GameTime.Now);
        }
    }

    /// <summary>Sets the action now and takes it back after a frame, so that the look starts the clip and plays it out.</summary>
    protected IEnumerable<Wait> Pulse(int value)
    {
        SetAction(value);
        yield return Wait.Frame;
        SetAction(0);
    }
}

/// <summary>One of the bowling side in the field.</summary>
public sealed class Fielder : Actor
{
    private const float ActionLength = 0.5f;

    // A stroke sets off several fielders at once, so each keeps its own answer's times rather than starting routines.
    private FielderActions? _answer;
    private float _answerAt;
    private float? _restAt;

    public fielderStandingPositions fielderPos { get; private set; }

    /// <summary>The placement's index among the eight, so that the look can stand there.</summary>
    public int Placement { get; private set; }

    /// <summary>The placement's name tells its position: the first of "Pos01" … "Pos07" in it, else position 8.</summary>
    public void SetPos(int placement, string placementName)
    {
        Placement = placement;
        var found = Enumerable.Range(1, 7).FirstOrDefault(n => placementName.Contains($"Pos0{n}", StringComparison.Ordinal));
        fielderPos = found > 0 ? (fielderStandingPositions)(found - 1) : fielderStandingPositions.Pos08;
    }

    /// <summary>Plays the action at once, and after a moment takes a stance again.</summary>
    public void FielderAction(FielderActions actionName)
    {
        SetAction((int)actionName);
        _restAt = GameTime.Now + ActionLength;
    }

    /// <summary>Plays the action after <paramref name="delay"/> of game time, and calls out as he does.</summary>
    public void Answer(FielderActions actionName, float delay) => (_answer, _answerAt) = (actionName, GameTime.Now + delay);

    protected override void OnStep()
    {
        if (_answer is { } answer && GameTime.Now >= _answerAt)
        {
            _answer = null;
            FielderAction(answer);
            SoundManager.PlayFielderSound(Sounds.FielderCall(answer, characterID));
        }
        else if (_restAt is { } rest && GameTime.Now >= rest)
        {
            _restAt = null;
            SetAction(Dice.Between(-2, 0));
        }
    }
}

public sealed class Umpire : Actor
{
    private const float SignalDelay = 1.5f;
    private const float OutDelay = 0.1f;

    /// <summary>A signal after a delivery: four, six, wide or no-ball.</summary>
    public void UmpireRuns(UmpireActions actionName)
    {
        Start(Signal());

        IEnumerable<Wait> Signal()
        {
            yield return Wait.Seconds(SignalDelay);
            foreach (var wait in Pulse((int)actionName))
            {
                yield return wait;
            }

            yield return Wait.Seconds(1);
        }
    }

    public void UmpireAct(UmpireActions actionName)
    {
        Start(Signal());

        IEnumerable<Wait> Signal()
        {
            yield return Wait.Seconds(OutDelay);
            foreach (var wait in Pulse((int)actionName))
            {
                yield return wait;
            }
        }
    }
}
