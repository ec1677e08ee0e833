/*
 * Turns one weighted roll into one short action, given as lines that SoakRun carries out in order.
 * Next sees the screen only as it was before the first of those lines. All chance comes from one
 * seeded generator, so the lines repeat only while the looks are the same too, and an added or
 * moved draw changes what follows.
 */
using System.Globalization;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Soak;

/// <summary>Chooses what a careless player does next, as lines of the drive language; the same seed chooses the same lines.</summary>
public sealed class RandomPlayer(int seed)
{
    // Shares of each kind of action, out of their sum.
    private const int TapControl = 40;
    private const int TapAnywhere = 10;
    private const int SwipeAtBall = 14;
    private const int SwipeAnywhere = 6;
    private const int BackKey = 8;
    private const int Typing = 3;
    private const int GoAway = 2;
    private const int Network = 2;
    private const int ClockJump = 2;
    private const int Restarting = 1;
    private const int Waiting = 12;

    private const double LongestWait = 3;
    private const double LongestAway = 30;
    /// <summary>
    /// A jump goes from this many days back to three times as many forward: -3 to +9 days, sent in
    /// whole seconds.
    /// </summary>
    private const double LongestJumpDays = 3;
    private const float SwipeReach = 400;

    private static readonly string[] Texts = ["a", "Kamal 11", "नमस्ते", "'; DROP TABLE x; --", "\u200b\u202e", new string('W', 300), "%s%n{0}"];

    private readonly Random _dice = new(seed);

    /// <summary>What restarting means, when the lines are replayed: the drive ends and starts again on the same data.</summary>
    public const string Restart = "# restart";

    public IEnumerable<string> Next(Look look)
    {
        // The shares add up to 100, so the roll is 0 to 99 and each share is a percentage.
        var roll = _dice.Next(TapControl + TapAnywhere + SwipeAtBall + SwipeAnywhere + BackKey + Typing + GoAway + Network + ClockJump + Restarting + Waiting);
        // The share is taken off even when there are no controls. A roll of 25 then becomes -15,
        // passes the next test and taps anywhere instead.
        if ((roll -= TapControl) < 0 && look.Controls.Count > 0)
        {
            var control = look.Controls[_dice.Next(look.Controls.Count)];
            return [$"tap {Number(control.X)} {Number(control.Y)}", Wait(0.5)];
        }

        if (roll < TapAnywhere)
        {
            return [$"tap {Number(_dice.Next(Screen.Width))} {Number(_dice.Next(Screen.Height))}", Wait(0.5)];
        }

        if ((roll -= TapAnywhere) < SwipeAtBall)
        {
            // Aims within 0.1 seconds of the expected swing, but not before now; with no swing
            // expected it waits up to a second.
            var early = look.SwingIn is { } swingIn ? Math.Max(0, swingIn + (_dice.NextDouble() - 0.5) * 0.2) : _dice.NextDouble();
            var from = new Vector2(540 + _dice.Next(200), 480 + _dice.Next(160));
            return [$"wait {Number(early)}", Swipe(from, from + new Vector2(_dice.Next(-150, 151), -_dice.Next(60, 200)))];
        }

        if ((roll -= SwipeAtBall) < SwipeAnywhere)
        {
            // The end may lie up to 400 beyond the start on either axis, so it can fall off the
            // screen.
            var from = new Vector2(_dice.Next(Screen.Width), _dice.Next(Screen.Height));
            return [Swipe(from, from + new Vector2(Reach(), Reach()))];
        }

        // What is left is 0 to 29, matched against running sums: a first roll of 87 leaves 17,
        // which is the restart.
        return (roll -= SwipeAnywhere) switch
        {
            < BackKey => ["back", Wait(0.5)],
            < BackKey + Typing => [$"type {Texts[_dice.Next(Texts.Length)]}"],
            < BackKey + Typing + GoAway => ["background", Wait(LongestAway), "foreground"],
            < BackKey + Typing + GoAway + Network => [_dice.Next(2) == 0 ? "online off" : "online on"],
            < BackKey + Typing + GoAway + Network + ClockJump => [$"clock {Number(Math.Round((_dice.NextDouble() * 4 - 1) * LongestJumpDays * 86400))}"],
            < BackKey + Typing + GoAway + Network + ClockJump + Restarting => [Restart],
            _ => [Wait(LongestWait)],
        };
    }

    private string Wait(double longest) => $"wait {Number(Math.Round(_dice.NextDouble() * longest, 2))}";

    private float Reach() => (float)((_dice.NextDouble() * 2 - 1) * SwipeReach);

    private static string Swipe(Vector2 from, Vector2 to) => $"swipe {Number(from.X)} {Number(from.Y)} {Number(to.X)} {Number(to.Y)}";

    /// <summary>
    /// One decimal at most, always with a point, whatever the machine's culture.
    /// </summary>
    private static string Number(double value) => Math.Round(value, 1).ToString(CultureInfo.InvariantCulture);
}
