namespace Zorvan.Game.Match.Tutorial;

/// <summary>
/// What the lesson asks of the figures on the street. The scene's cast does it and tells the manager when the bat meets
/// the waiting ball (<see cref="TutorialManager.PlayShotBall"/>) and when the struck ball meets the scooter
/// (<see cref="TutorialManager.StreetObjectHit"/>).
/// </summary>
public interface ITutorialCast
{
    /// <summary>Both batsmen take the bat in use, the bowler and the struck ball the ball in use.</summary>
    void SetEquipment(BatVariations bat, BallVariations ball);

    /// <summary>The bowler bowls that delivery.</summary>
    void ThrowBall(int deliveryId);

    /// <summary>Holds the bowler's delivery, and so the ball in mid-air, or lets it go on.</summary>
    void FreezeBowler(bool frozen);

    /// <summary>The bowler starts over, with no ball on its way.</summary>
    void ResetBowler();

    /// <summary>The batsman at the crease plays the stroke.</summary>
    void PlayStroke(BatsmanShots stroke);

    /// <summary>The bat meets the ball: its sound, and the struck ball's flight.</summary>
    void Strike(TutorialResult result, bool trail);

    void SignalFour();

    void SignalOut();

    /// <summary>The fourth fielder takes the ball on one bounce.</summary>
    void Catch();

    /// <summary>The first batsman leaves and the second walks in.</summary>
    void ChangeBatsman();
}
