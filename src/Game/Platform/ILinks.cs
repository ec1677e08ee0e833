namespace Zorvan.Game.Platform;

public interface ILinks
{
    /// <summary>Opens an http or https address. Any other text, an empty one too, opens nothing, and the player is told.</summary>
    void Open(string? address);

    /// <summary>Hands a plain text to the messaging app, through its share link.</summary>
    void Share(string text);
}
