/*
 * Turns one line of text into a delegate that acts on a driver and answers with a JSON object.
 * Parsing checks the verb and its arguments without needing a driver, so most bad lines fail
 * before anything reaches the game. The caller then runs the delegate, where reads such as a
 * preference's value or the look at the screen take place. Refusals from either stage are
 * BadCommand, which the drive loop answers as an error and carries on; other exceptions end the
 * session.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvan.Engine.Drawing;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Drive;

/// <summary>A command line that cannot be carried out as written; the game is untouched.</summary>
public sealed class BadCommand(string message) : Exception(message);

/// <summary>The commands of <c>drive</c>: each line becomes an action on the driver that answers with a JSON object.</summary>
public static class Commands
{
    /// <exception cref="BadCommand">The line is not a command, or its arguments are wrong.</exception>
    public static Func<Driver, JsonObject> Parse(string line)
    {
        // Only the first space splits, so "swipe 1 2 3 4" gives "swipe" and "1 2 3 4"; a lone word
        // gets empty arguments.
        var (verb, rest) = line.Trim().Split(' ', 2) is [var first, var tail] ? (first, tail.Trim()) : (line.Trim(), "");
        // Order matters: the guarded arms come first, and a known verb whose guard fails falls to
        // the arm that names wrong arguments. Number throws from inside a guard, so "wait x"
        // reports the bad number instead. Typed text is cut from the untrimmed line, past "type"
        // and its space, to keep the player's own leading and trailing spaces.
        return verb switch
        {
            "wait" when NonNegative(Number(rest)) is var seconds => Quiet(driver => driver.Wait(seconds)),
            "tap" when Numbers(rest, 2) is [var x, var y] => Quiet(driver => driver.Tap(new(x, y))),
            "swipe" when Numbers(rest, 4) is [var x1, var y1, var x2, var y2] => Quiet(driver => driver.Swipe(new(x1, y1), new(x2, y2))),
            "back" when rest == "" => Quiet(driver => driver.Back()),
            "type" when rest != "" => Quiet(driver => driver.Type(line.TrimStart()[5..])),
            "background" when rest == "" => Quiet(driver => driver.Background(true)),
            "foreground" when rest == "" => Quiet(driver => driver.Background(false)),
            "online" when rest is "on" or "off" => Quiet(driver => driver.Phone.ForcedOnline = rest == "on"),
            "clock" when TimeSpan.FromSeconds(Number(rest)) is var by => Quiet(driver => driver.Clock.Move(by)),
            "pref" when rest != "" => Pref(rest),
            "shot" when rest != "" => Quiet(driver => Shoot(rest)),
            "look" when rest == "" => driver => Describe(driver.Look()),
            "wait" or "tap" or "swipe" or "back" or "type" or "background" or "foreground" or "online" or "clock" or "pref" or "shot" or "look" =>
                throw new BadCommand($"wrong arguments for {verb}: \"{rest}\""),
            _ => throw new BadCommand($"unknown command \"{verb}\""),
        };
    }

    private static Func<Driver, JsonObject> Quiet(Action<Driver> act) => driver =>
    {
        act(driver);
        return [];
    };

    /// <summary>
    /// Without " = " this reads the key, otherwise it sets it. The first " = " splits, so a value
    /// may contain another but a key cannot.
    /// </summary>
    private static Func<Driver, JsonObject> Pref(string rest)
    {
        var split = rest.IndexOf(" = ", StringComparison.Ordinal);
        if (split < 0)
        {
            return _ => new JsonObject { ["value"] = ToJson(Prefs.Find(rest)) };
        }

        var (key, text) = (rest[..split], rest[(split + 3)..].Trim());
        object value;
        try
        {
            // Parsed before the delegate exists, so a bad value changes no preference. 5 becomes
            // an int; 5.5, or a whole number too large for an int, becomes a float; true, null,
            // arrays and objects are refused.
            using var json = JsonDocument.Parse(text);
            value = json.RootElement.ValueKind switch
            {
                JsonValueKind.String => json.RootElement.GetString()!,
                JsonValueKind.Number when json.RootElement.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number when float.IsFinite(json.RootElement.GetSingle()) => json.RootElement.GetSingle(),
                _ => throw new BadCommand($"a preference holds a JSON number or string, not {text}"),
            };
        }
        catch (JsonException)
        {
            throw new BadCommand($"a preference holds a JSON number or string, not {text}");
        }

        // The boxed type picks the setter; the cast to string holds because the parse above yields
        // only these three types.
        return Quiet(_ =>
        {
            switch (value)
            {
                case int whole:
                    Prefs.SetInt(key, whole);
                    break;
                case float real:
                    Prefs.SetFloat(key, real);
                    break;
                default:
                    Prefs.SetString(key, (string)value);
                    break;
            }

            Prefs.Flush();
        });
    }

    private static void Shoot(string file)
    {
        Art.Current?.WaitForAll();
        var png = Picture.Snapshot();
        try
        {
            File.WriteAllBytes(file, png);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Thrown as BadCommand so that an unwritable path costs one error answer and not the
            // session.
            throw new BadCommand($"cannot write {file}: {error.Message}");
        }
    }

    /// <summary>
    /// With no swing to time, "swingIn" is still present, as null.
    /// </summary>
    private static JsonObject Describe(Look look) => new()
    {
        ["scenes"] = new JsonArray([.. look.Scenes.Select(scene => JsonValue.Create(scene))]),
        ["texts"] = new JsonArray([.. look.Texts.Select(text => JsonValue.Create(text))]),
        ["controls"] = new JsonArray([.. look.Controls.Select(control => new JsonObject
        {
            ["name"] = control.Name,
            ["x"] = MathF.Round(control.X, 1),
            ["y"] = MathF.Round(control.Y, 1),
        })]),
        ["swingIn"] = look.SwingIn is { } seconds ? JsonValue.Create(Math.Round(seconds, 3)) : null,
    };

    private static JsonNode? ToJson(object? value) => value switch
    {
        int whole => JsonValue.Create(whole),
        float real => JsonValue.Create(real),
        string text => JsonValue.Create(text),
        _ => null,
    };

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine. NaN and infinities
    /// can parse as doubles, so they are refused separately.
    /// </summary>
    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw new BadCommand($"\"{text}\" is not a number");

    /// <summary>
    /// Driver.Wait would silently take no steps for a negative time, so it is refused here.
    /// </summary>
    private static double NonNegative(double value) => value >= 0 ? value : throw new BadCommand("cannot wait a negative time");

    /// <summary>
    /// A wrong count gives null, which fails the caller's list pattern; repeated spaces do not
    /// count as parts.
    /// </summary>
    private static float[]? Numbers(string text, int count)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == count ? [.. parts.Select(part => (float)Number(part))] : null;
    }
}
