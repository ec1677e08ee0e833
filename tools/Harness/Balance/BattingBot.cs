using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Bowling;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Balance;

/// <summary>
/// A batsman who plays every ball through a real swipe, released off the best moment by an error of its own: half
/// straight drives, a quarter each cover and on drives. It closes introductions and declines revives as a player would.
/// </summary>
public sealed class BattingBot(Driver driver, Func<Random, double> timingError, int seed)
{
    private static readonly Vector2 From = new(640, 560);

    private readonly Random _random = new(seed);
    private double? _error;
    private bool _swung;

    /// <summary>Real seconds by which the last stroke was released after the best moment.</summary>
    public List<double> Errors { get; } = [];

    /// <summary>Plays until the match has ended, or the limit of real time runs out; answers whether it ended.</summary>
    public bool PlayToTheEnd(double limitSeconds = 1200)
    {
        for (var steps = 0; steps < limitSeconds * GameTime.StepsPerSecond; steps++)
        {
            if (Stage.Find<MatchPlay>() is not { } match || match.HasEnded)
            {
                return true;
            }

            Act(match);
            driver.Step();
        }

        return false;
    }

    /// <summary>One step's worth of decisions, before the step.</summary>
    public void Act(MatchPlay match)
    {
        if (match.introductionPopup.IsShown && !GameConstants.isPaused)
        {
            Tap(nameof(MatchPlay.OnCloseIntroPopup));
            return;
        }

        if (match.reviveManager.IsShown)
        {
            Tap("Skip");
            return;
        }

        if (DeliveredBall.SwingIn() is not { } swingIn)
        {
            (_error, _swung) = (null, false);
            return;
        }

        _error ??= timingError(_random);
        if (!_swung && swingIn <= -_error.Value + 0.5 / GameTime.StepsPerSecond)
        {
            _swung = true;
            Errors.Add(-swingIn);
            Swipe(_random.Next(4) switch
            {
                0 => new Vector2(110, -110),
                1 => new Vector2(-110, -110),
                _ => new Vector2(0, -150),
            });
        }
    }

    public static Node? Reachable(string control) => Stage.LiveNodes().FirstOrDefault(node =>
        node.Name == control && Pointer.TargetAt(node.ScreenPosition) is Component target && target.Node == node);

    public static void Swipe(Vector2 drag)
    {
        Pointer.Queue(new InputEvent(InputKind.Press, From));
        Pointer.Queue(new InputEvent(InputKind.Move, From + drag));
        Pointer.Queue(new InputEvent(InputKind.Release, From + drag));
    }

    /// <summary>A tap on the centre of the control of that name that a tap would reach now.</summary>
    public static void Tap(string control)
    {
        if (Reachable(control) is { } node)
        {
            Pointer.Queue(new InputEvent(InputKind.Press, node.ScreenPosition));
            Pointer.Queue(new InputEvent(InputKind.Release, node.ScreenPosition));
        }
    }
}

/// <summary>Sets up a match and lets the game load it.</summary>
public static class MatchStart
{
    /// <summary>Stand-ins for the scenes around the match, where the game has none yet.</summary>
    public static void DefineNeighbours()
    {
        foreach (var name in (string[])[SceneNames.End, SceneNames.Menu, SceneNames.Store])
        {
            try
            {
                Stage.Define(new Scene(name, () => new Node(name)));
            }
            catch (ArgumentException)
            {
                // The game has its own.
            }
        }
    }

    /// <summary>A five-wicket arcade match with the first bat and ball, unless the set-up says otherwise.</summary>
    public static void Arcade5(Driver driver, Action? setUp = null)
    {
        DefineNeighbours();
        GameConstants.PartySelected = Parties.Kamal;
        StoreConstants.SetStatus(ItemKind.Ball, 1, ItemStatus.Equipped);
        ArcadeModeSettings.arcadeMode1Settings();
        setUp?.Invoke();
        Stage.Load(SceneNames.Match);
        driver.WaitForScene(SceneNames.Match);
    }
}
