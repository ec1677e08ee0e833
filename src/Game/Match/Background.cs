namespace Zorvan.Game.Match;

/// <summary>Which of the three street grounds a match is played on.</summary>
public sealed partial class Background
{
    /// <summary>Records the ground in the hub's state and answers its number, 1 to 3.</summary>
    public static int ChooseGround()
    {
        var ground = GameConstants.currentParentMode switch
        {
            GameModes.TournamentMode => Dice.Below(Street.StreetPlan.Grounds) + 1,
            GameModes.ArcadeMode => Math.Clamp(groundIDReference, 1, 3),
            GameModes.TollaKaRajaMode when GameConstants.currentMode.TollaNumber() is var venue and > 0 => venue,
            _ => 1,
        };
        MatchPlay.currentBackground = (BackgroundsEnum)(ground - 1);
        return ground;
    }
}
