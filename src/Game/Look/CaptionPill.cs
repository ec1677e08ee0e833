namespace Zorvan.Game.Look;

/// <summary>A mode's one-line promise on a cream pill, under its card: the hub's modes and the arcade's matches.</summary>
public static class CaptionPill
{
    private const float Height = 44;
    private const float Padding = 12;

    public static Node Build(string line, float width)
    {
        var caption = Lettering.Quiet(line, 20);

        // A long line shrinks inside the pill rather than run over its rim.
        caption.Size = new(width - 2 * Padding, Height - 8);
        return new Node { Children = [new Panel { Size = new(width, Height) }, caption] };
    }
}
