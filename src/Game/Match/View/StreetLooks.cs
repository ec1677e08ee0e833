/*
 * Describes the things in the street that a ball can strike and builds what is drawn for each.
 * Standing and Crossing yield an Extras, which holds the place, the velocity and whether it was
 * hit, paired with the stem of its art. Node takes such a pair, puts the Extras on a new node and
 * attaches a Repaint that reads it back to set position, size, mirroring and picture. The stems
 * carry meaning, since their endings choose the bay and the hit picture.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Street;

namespace Zorvan.Game.Match.View;

/// <summary>The street objects that a ball can hit, standing and crossing, as the scene builds them.</summary>
public static class StreetLooks
{
    /// <summary>Where the crossing traffic walks and drives, and how far out it starts.</summary>
    private const float WalkerStart = 9.5f;
    private const float VehicleStart = 12;
    /// <summary>
    /// Speeds carry no sign here; Crossing multiplies them by the way of travel.
    /// </summary>
    private const float WalkerSpeed = 1.45f;
    private const float VehicleSpeed = 2.2f;

    /// <summary>The objects that stand, with their art's name and their sounds.</summary>
    public static IEnumerable<(Extras Extra, string Art)> Standing(int ground)
    {
        // The iterator makes new Extras on each enumeration, so a caller that needs the same
        // objects again must keep them.
        yield return (new Extras("Scooter", StreetPlan.Scooter, Sounds.Scooter), "street/traffic/scooter");
        // Node and HitArt test for the endings "window" and "scooter"; renaming such art would
        // lose the bay or the alarmed picture.
        yield return (new Extras("Window", StreetPlan.Window, Sounds.Window), $"street/ground{ground}/window");
        yield return (new Extras("Uncle", StreetPlan.Uncle, Sounds.Bystander, spectator: true), $"street/ground{ground}/uncle");
        yield return (new Extras("Aunty", StreetPlan.Aunty, Sounds.Bystander, spectator: true), $"street/ground{ground}/aunty");
    }

    /// <summary>The 22 that cross the far end, one an over.</summary>
    public static IEnumerable<(Extras Extra, string Art)> Crossing()
    {
        (string Name, string Art, StreetSounds Sounds, bool Vehicle, int Way)[] all =
        [
            ("Milkman", "milkman1", Sounds.Milkman, true, 1), ("Milkman", "milkman2", Sounds.Milkman, true, -1),
            ("Rickshaw", "rickshaw1", Sounds.Rickshaw, true, 1), ("Rickshaw", "rickshaw2", Sounds.Rickshaw, true, -1),
            ("PoliceVan", "van1", Sounds.PoliceVan, true, 1), ("PoliceVan", "van2", Sounds.PoliceVan, true, -1),
            ("Fisherwoman1", "fisherwoman1", Sounds.Fisherwoman, false, 1), ("Fisherwoman2", "fisherwoman2", Sounds.Fisherwoman, false, -1),
            ("Girl02a", "girl1", Sounds.Girl02, false, 1), ("Girl02b", "girl2", Sounds.Girl02, false, -1),
            ("OldMan1", "old-man1", Sounds.OldMan, false, 1), ("OldMan2", "old-man2", Sounds.OldMan, false, -1),
            ("CottonWala1", "cotton-wala1", Sounds.CottonWala, false, 1), ("CottonWala2", "cotton-wala2", Sounds.CottonWala, false, -1),
            ("GolaWala1", "gola-wala1", Sounds.GolaWala, false, -1), ("GolaWala2", "gola-wala2", Sounds.GolaWala, false, 1),
            ("KnifeWala1", "knife-wala1", Sounds.KnifeWala, false, 1), ("KnifeWala2", "knife-wala2", Sounds.KnifeWala, false, -1),
            ("Rickshaw", "rickshaw1", Sounds.Rickshaw, true, -1), ("Milkman", "milkman1", Sounds.Milkman, true, -1),
            ("OldMan3", "old-man2", Sounds.OldMan, false, 1), ("GolaWala3", "gola-wala1", Sounds.GolaWala, false, 1),
        ];
        foreach (var (name, art, sounds, vehicle, way) in all)
        {
            var half = vehicle ? new Vector3(1.3f, 0.9f, 0.8f) : new Vector3(0.35f, 0.85f, 0.45f);
            // The start lies on the side opposite to the travel: a vehicle with way 1 begins at x
            // -12 with velocity 2.2, one with way -1 at x 12 with velocity -2.2.
            var start = new Vector3(-way * (vehicle ? VehicleStart : WalkerStart), 0, StreetPlan.CrossStreet);
            yield return (new Extras(name, new Spot(start, half), sounds) { Velocity = way * (vehicle ? VehicleSpeed : WalkerSpeed) }, $"street/traffic/{art}");
        }
    }

    /// <summary>The node of a street object: its art, calm or hit, and its shadow, placed where the object is.</summary>
    public static Node Node(Extras extra, string art, bool crossing)
    {
        // Read once, when the node is built, so the scale stays tied to the depth where a standing
        // object began, even if its place changes later.
        var reference = crossing ? StreetPlan.CrossStreet : extra.Spot.Foot.Z;
        var shadow = new Sprite(crossing ? "street/traffic/road-shadow" : "effects/shadow") { AtArtOrigin = crossing, Opacity = 0.5f };
        var (calm, hit) = ($"{art}-calm", HitArt(art, crossing));
        var body = new Sprite(calm) { AtArtOrigin = true, OtherArt = [hit] };
        var bay = art.EndsWith("window", StringComparison.Ordinal) ? new Sprite($"{art}-bay") { AtArtOrigin = true } : null;
        // A crossing object starts inactive and has to be activated for its turn. The cast gives
        // the conditional a type, which two bare collection expressions would not have.
        var node = new Node(extra.Name) { Active = !crossing, Components = [extra], Children = [shadow, .. bay is null ? [] : (Node[])[bay], body] };
        node.Attach(new Repaint(() =>
        {
            var at = extra.Place;
            // With a reference of 10 the divisor is 100, so an object whose depth gives 50 units
            // per metre is drawn at half size.
            var scale = Projection.UnitsPerMetre(at.Z) / (1000 / reference);
            // Negative velocity mirrors the whole node, which lets one picture such as "rickshaw1"
            // serve both directions.
            var flip = crossing && extra.Velocity < 0;
            (node.Position, node.Scale, node.Depth) = (Projection.ToScreen(at), new(flip ? -scale : scale, scale), at.Z);
            body.Art = extra.IsHit ? hit : calm;
            if (crossing && !extra.IsFrozen)
            {
                // A sway of up to 2.5 either way, about every 0.7 seconds. Once frozen, the body
                // keeps its last lean.
                body.Rotation = 2.5f * MathF.Sin(GameTime.Now * 9);
            }

            shadow.Position = Vector2.Zero;
        }));
        return node;
    }

    /// <summary>
    /// Crossing is tested first: "milkman1" gets "-hit", the scooter "-alarmed", and the window and
    /// onlookers "-startled".
    /// </summary>
    private static string HitArt(string art, bool crossing) => crossing ? $"{art}-hit" : art.EndsWith("scooter", StringComparison.Ordinal) ? $"{art}-alarmed" : $"{art}-startled";
}
