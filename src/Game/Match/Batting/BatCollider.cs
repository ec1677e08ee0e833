namespace Zorvan.Game.Match.Batting;

/// <summary>The bat meeting the delivered ball: the one way to the shot model, once a delivery.</summary>
public static class BatCollider
{
    private const float Neutral = 1.5f;

    /// <summary>The bat has met the ball of this delivery.</summary>
    public static ref bool isHit => ref PerRun.Value(false);

    /// <summary>Set while the tutorial runs: it takes the ball instead of the shot model.</summary>
    public static ref Action<Phases>? Tutorial => ref PerRun.Value<Action<Phases>?>(null);

    public static Action<Phases> Contact(MatchPlay match) => phases =>
    {
        if (isHit)
        {
            return;
        }

        if (GameConstants.currentParentMode == GameModes.Tutorial && Tutorial is { } tutorial)
        {
            tutorial(phases);
            return;
        }

        SoundManager.PlayBatHit(Sounds.BatHit(GameConstants.currentUsedBat));
        match.After(Neutral, () => isHit = false);
        FetchShotTiming.SetBallTiming(phases.Ball);
        FetchShotTiming.SetBatTiming(phases.Bat);
        match.shotCalc.CalculateShot(FetchShotTiming.GetBallTiming(), FetchShotTiming.GetBatTiming(), GameConstants.currentUsedBall, GameConstants.currentUsedBat);
        isHit = true;
    };
}

/// <summary>The trigger behind the batsman: a ball that reaches it untouched, and clear of the stumps, is a dot.</summary>
public static class OutOfWicketCollider
{
    public static ref bool isHit => ref PerRun.Value(false);

    public static void Pass(MatchPlay match)
    {
        if (isHit || MatchPlay.isWide || MatchPlay.isBowled)
        {
            return;
        }

        isHit = true;
        if (Dice.Between(1, 10) >= 6)
        {
            SoundManager.PlayFielderSound(Sounds.FielderEncouragement.RandomClip());
        }

        Innings.MatchManagerScript.playBall();
    }
}
