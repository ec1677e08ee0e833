using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Match.View;

/// <summary>
/// The street's dog: it sits behind square on the leg side and watches, wagging; a four or a six sends it yelping off, and a
/// while later it trots back in, barks once and sits again.
/// </summary>
public sealed class StreetDog(MatchPlay match) : Component
{
    /// <summary>Where it sits, in metres, and where it comes in from and runs off to, off the left of the picture.</summary>
    private static readonly Vector3 Seat = new(-3.05f, 0, 7.1f);

    private const float OffX = -5.6f;
    private const float TrotSpeed = 1.3f;
    private const float RunSpeed = 3.2f;

    /// <summary>Seconds of game time between its run off and its return.</summary>
    private const float AwayFor = 24;

    /// <summary>It stays at least this long before a boundary can chase it off.</summary>
    private const float SitsAtLeast = 3;

    private const float BarkLength = 0.7f;

    /// <summary>Where each leg hangs from the body on the move: the far pair, then the near pair.</summary>
    private static readonly Vector2[] Hips = [new(-27, -38), new(27, -36), new(-23, -38), new(31, -36)];

    private enum Doing
    {
        Away,
        Coming,
        Sitting,
        Leaving,
    }

    private Doing _doing = Doing.Sitting;
    private (string? For, string Barking, string Calm) _heads;
    private float _since = float.NegativeInfinity;
    private float _x = Seat.X;

    public string Art { get; set; } = "street/ground1/dog";


    /// <summary>Everything that is drawn, hidden while the dog is away: the node itself stays live to bring it back.</summary>
    public Node Body { get; set; } = null!;

    public Sprite Sitting { get; set; } = null!;

    public Sprite Trotting { get; set; } = null!;

    public Sprite Head { get; set; } = null!;

    public Sprite Tail { get; set; } = null!;

    /// <summary>The far pair, then the near pair, each hind leg first.</summary>
    public Sprite[] Legs { get; set; } = [];

    /// <summary>The dog of that ground, sitting in its place.</summary>
    public static Node Make(int ground, MatchPlay match)
    {
        var art = $"street/ground{ground}/dog";
        Sprite Part(string name, float depth, params string[] other) => new($"{art}-{name}") { AtArtOrigin = true, Depth = depth, OtherArt = other };
        var (shadow, sitting, trotting, head, tail) = (
            new Sprite($"{art}-shadow") { AtArtOrigin = true, Depth = 5, Opacity = 0.8f }, Part("sitting", 2), Part("trotting", 2), Part("head", 0, $"{art}-barking"), Part("tail", 3));
        Sprite[] legs = [Part("leg", 4), Part("leg", 4), Part("leg", 1), Part("leg", 1)];
        var dog = new StreetDog(match)
        {
            Art = art,
            Body = new Node("Body") { Children = [shadow, sitting, trotting, head, tail, .. legs] },
            Sitting = sitting,
            Trotting = trotting,
            Head = head,
            Tail = tail,
            Legs = legs,
        };
        return new Node("Dog") { Components = [dog], Children = [dog.Body] };
    }

    protected override void OnStart() => Pose();

    protected override void OnStep()
    {
        var now = GameTime.Now;
        var step = GameTime.Delta;
        switch (_doing)
        {
            case Doing.Away when now >= _since:
                (_doing, _x) = (Doing.Coming, OffX);
                break;
            case Doing.Coming:
                _x = Math.Min(Seat.X, _x + (TrotSpeed * step));
                if (_x >= Seat.X)
                {
                    (_doing, _since) = (Doing.Sitting, now);
                    SoundManager.PlayExtraHit(Sounds.DogEntry);
                }

                break;
            case Doing.Sitting when now - _since > SitsAtLeast && match.LastBoundaryAt > _since:
                (_doing, _since) = (Doing.Leaving, now);
                SoundManager.PlayExtraHit(Sounds.DogRunOff);
                break;
            case Doing.Leaving:
                _x -= RunSpeed * step;
                if (_x <= OffX)
                {
                    (_doing, _since) = (Doing.Away, now + AwayFor);
                }

                break;
        }

        Pose();
    }

    // The head's two names, made once for the art rather than on every step.
    private string HeadArt(bool barking)
    {
        if (!ReferenceEquals(_heads.For, Art))
        {
            _heads = (Art, $"{Art}-barking", $"{Art}-head");
        }

        return barking ? _heads.Barking : _heads.Calm;
    }

    /// <summary>Sets every part for what it is doing now: sat with a wag and a breath, or on the move with its legs going.</summary>
    private void Pose()
    {
        var (t, place) = (GameTime.Now, Seat with { X = _x });
        var sat = _doing == Doing.Sitting;
        var scale = Projection.UnitsPerMetre(place.Z) / Projection.UnitsPerMetre(Seat.Z);
        var facing = _doing == Doing.Leaving ? -1 : 1;
        Body.Active = _doing != Doing.Away;
        (Node.Position, Node.Depth, Node.Scale) = (Projection.ToScreen(place), place.Z, new(facing * scale, scale));

        (Sitting.Active, Trotting.Active) = (sat, !sat);
        var barking = sat && t - _since < BarkLength;
        Head.Art = HeadArt(barking);
        if (sat)
        {
            var breath = 1 + (0.015f * MathF.Sin(t * 3.1f));
            Sitting.Scale = new(1, breath);
            Head.Position = new(12.6f, -75.6f * breath);

            // Now and then it cocks its head at the play.
            Head.Rotation = (4 * MathF.Sin(t * 1.3f)) + (MathF.Sin(t * 0.37f) > 0.8f ? -12 : 0);
            (Tail.Position, Tail.Rotation) = (new(-30, -8), 22 * MathF.Sin(t * 15));
            Array.ForEach(Legs, leg => leg.Active = false);
            return;
        }

        var pace = _doing == Doing.Leaving ? 2.2f : 1;
        var phase = t * 11 * pace;
        var bob = -3 * MathF.Abs(MathF.Sin(phase));
        Trotting.Position = new(0, bob);
        (Head.Position, Head.Rotation) = (new(34, -65 + bob), _doing == Doing.Leaving ? 10 : 3 * MathF.Sin(phase));
        (Tail.Position, Tail.Rotation) = (new(-40, -50 + bob), _doing == Doing.Leaving ? 40 : 12 * MathF.Sin(phase * 1.5f));
        for (var i = 0; i < Legs.Length; i++)
        {
            var swing = 28 * MathF.Sin(phase + (i is 1 or 2 ? MathF.PI : 0));
            (Legs[i].Active, Legs[i].Position, Legs[i].Rotation) = (true, Hips[i] + new Vector2(0, bob), swing);
        }
    }
}
