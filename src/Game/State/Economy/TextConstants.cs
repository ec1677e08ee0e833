namespace Zorvan.Game.State.Economy;

public static class TextConstants
{
    /// <summary>What the player calls coins.</summary>
    public const string COINS = "Votes";
}
