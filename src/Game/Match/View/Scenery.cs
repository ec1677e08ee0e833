using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Street;

namespace Zorvan.Game.Match.View;

/// <summary>The life of the street that no ball decides: the onlookers who cheer a boundary, the passing train and the spinning prop.</summary>
public static class Scenery
{
    private const float CheerLength = 2.6f;
    private const float TrainLength = 5;

    /// <summary>Where each ground's prop hangs or stands, in design units: a paper rosette on the bunting, a star lantern, a weathercock on the tower.</summary>
    private static readonly Vector2[] Props = [new(560, 78), new(596, 96), new(461, 99)];

    /// <summary>The narrowest that a prop turned edge-on looks, so that it never quite vanishes.</summary>
    private const float EdgeOn = 0.12f;

    /// <summary>The onlookers on the rails and walls, calm, and cheering for a while after a four or a six.</summary>
    public static IEnumerable<Node> Onlookers(int ground, MatchPlay match)
    {
        foreach (var (i, perch) in StreetPlan.Perches(ground).Index())
        {
            var (calm, cheer) = ($"street/ground{ground}/fan{i + 1}-calm", $"street/ground{ground}/fan{i + 1}-cheering");
            var fan = new Sprite(calm) { AtArtOrigin = true, OtherArt = [cheer], Position = Projection.ToScreen(perch), Depth = perch.Z };
            fan.Attach(new Repaint(() =>
            {
                var since = GameTime.Now - match.LastBoundaryAt;
                var cheering = since is >= 0 and < CheerLength;
                fan.Art = cheering ? cheer : calm;
                fan.Position = Projection.ToScreen(perch) - new Vector2(0, cheering ? 4 * MathF.Abs(MathF.Sin((since * 9) + i)) : 0);
            }));
            yield return fan;
        }
    }

    /// <summary>The train on the bridge at the far end, crossing when its sound plays.</summary>
    public static Node Train(int ground, MatchPlay match)
    {
        var train = new Sprite($"street/ground{ground}/train") { AtArtOrigin = true };
        var width = StreetPlan.TrackRight - StreetPlan.TrackLeft;
        var window = new Node("Train")
        {
            Position = new((StreetPlan.TrackLeft + StreetPlan.TrackRight) / 2f, StreetPlan.TrackLevel - 40),
            Size = new(width, 100),
            ClipsChildren = true,
            Depth = 999,
            Children = [train],
        };
        window.Attach(new Repaint(() =>
        {
            var t = (GameTime.Now - match.TrainPassedAt) / TrainLength;
            train.Active = t is >= 0 and < 1;
            train.Position = new(float.Lerp(-width / 2f, (width / 2f) + train.Size.X, t), 40);
        }));
        return window;
    }

    /// <summary>The ground's prop, turning about its string or its pole in the breeze.</summary>
    public static Node Spinner(int ground)
    {
        var prop = new Sprite($"street/ground{ground}/spinner") { AtArtOrigin = true, Position = Props[ground - 1], Depth = 998 };
        prop.Attach(new Repaint(() =>
        {
            var t = GameTime.Now;
            var turn = ground switch
            {
                1 => t * 2.4f,
                2 => t * 1.1f,
                _ => (1.3f * MathF.Sin(t * 0.5f)) + (0.4f * MathF.Sin(t * 1.7f)),
            };
            var width = MathF.Cos(turn);
            prop.Scale = new(MathF.CopySign(MathF.Max(MathF.Abs(width), EdgeOn), width), 1);
            prop.Rotation = ground == 3 ? 0 : 4 * MathF.Sin(t * 0.9f);
        }));
        return prop;
    }
}
