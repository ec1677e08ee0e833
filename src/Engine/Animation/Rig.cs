using System.Text.Json;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Running;

namespace Zorvan.Engine.Animation;

/// <summary>
/// A piece of a cut-out figure. <paramref name="Socket"/> is where its pivot sits in its parent's space at rest (the root's is its
/// place above the figure's origin, the point between the feet). <paramref name="Art"/> names an SVG whose own origin is the pivot.
/// Among one figure's parts the larger <paramref name="Depth"/> is drawn first.
/// </summary>
public record RigPart(string Name, string? Parent, Vector2 Socket, float Depth, string Art);

public record Rig(string Name, RigPart[] Parts)
{
    /// <summary>Reads assets/art/{name}.json. A figure draws its parts one after another, so their art shares one image.</summary>
    public static Rig Load(string name)
    {
        var rig = Parse(name, Assets.ReadText($"art/{name}.json"));
        Art.DrawTogether(rig.Parts.Select(part => part.Art));
        return rig;
    }

    /// <summary>A rig from its JSON text: <c>{"parts":[{"name","parent","socket":[x,y],"depth","art"}, ...]}</c>.</summary>
    public static Rig Parse(string name, string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var parts = json.RootElement.GetProperty("parts").EnumerateArray().Select(Part).ToArray();
            var rig = new Rig(name, parts);
            rig.ParentsFirst();
            return rig;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"The rig {name} cannot be read: {error.Message}", error);
        }

        static RigPart Part(JsonElement part)
        {
            var socket = part.GetProperty("socket");
            return new(
                Text(part, "name"),
                part.TryGetProperty("parent", out var parent) ? parent.GetString() : null,
                new(socket[0].GetSingle(), socket[1].GetSingle()),
                part.TryGetProperty("depth", out var depth) ? depth.GetSingle() : 0,
                Text(part, "art"));
        }

        static string Text(JsonElement part, string property) =>
            part.GetProperty(property).GetString() ?? throw new FormatException($"A part has no {property}.");
    }

    /// <summary>The indices of the parts, each after its parent; a rig whose parents do not form a tree is refused.</summary>
    internal int[] ParentsFirst()
    {
        if (Parts.Length == 0)
        {
            throw new InvalidDataException($"The rig {Name} has no parts.");
        }

        var index = new Dictionary<string, int>();
        for (var i = 0; i < Parts.Length; i++)
        {
            if (!index.TryAdd(Parts[i].Name, i))
            {
                throw new InvalidDataException($"The rig {Name} has two parts named {Parts[i].Name}.");
            }
        }

        var order = new List<int>(Parts.Length);
        var placed = new bool[Parts.Length];
        while (order.Count < Parts.Length)
        {
            var before = order.Count;
            for (var i = 0; i < Parts.Length; i++)
            {
                if (!placed[i] && (Parts[i].Parent is not { } parent || (index.TryGetValue(parent, out var p) && placed[p])))
                {
                    placed[i] = true;
                    order.Add(i);
                }
            }

            if (order.Count == before)
            {
                var stuck = Parts.Where((_, i) => !placed[i]).First();
                throw new InvalidDataException($"The rig {Name} hangs {stuck.Name} from {stuck.Parent}, which is missing or hangs from it.");
            }
        }

        return [.. order];
    }
}
