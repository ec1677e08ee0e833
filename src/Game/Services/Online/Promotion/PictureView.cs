using System.Runtime.CompilerServices;
using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Services.Online.Promotion;

/// <summary>A downloaded picture fitted into the node's box; until there is one, the art that the node was given.</summary>
public sealed class PictureView(string art = "", string name = "") : Sprite(art, name)
{
    public SKImage? Image { get; set; }

    protected override int Looks => HashCode.Combine(base.Looks, RuntimeHelpers.GetHashCode(Image));

    protected override void Draw(SKCanvas canvas)
    {
        if (Image is not { } image)
        {
            base.Draw(canvas);
            return;
        }

        canvas.DrawImage(image, Bounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }
}
