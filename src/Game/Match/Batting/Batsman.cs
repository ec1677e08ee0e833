using Zorvan.Game.Match.Field;

namespace Zorvan.Game.Match.Batting;

/// <summary>A batting figure, at one end of the pitch.</summary>
public sealed class Batsman : Actor
{
    public BatVariations bat { get; private set; }

    public bool isStriker { get; private set; }

    /// <summary>The game time at which the last stroke began, for the look.</summary>
    public float SwungAt { get; private set; } = float.NegativeInfinity;

    public void Play(BatsmanShots shotName)
    {
        SwungAt = GameTime.Now;
        Start(Pulse((int)shotName));
    }

    public void SetBat(BatVariations bat)
    {
        GameConstants.currentUsedBat = this.bat = bat;
        isStriker = true;
    }

    public void SetStriker(bool strike) => isStriker = strike;

    public bool GetStriker() => isStriker;
}

/// <summary>The phases of the last meeting of bat and ball, as the shot model reads them.</summary>
public static class FetchShotTiming
{
    public static ref int ballTiming => ref PerRun.Value(0);

    public static ref int batTiming => ref PerRun.Value(0);

    public static void SetBallTiming(int t) => ballTiming = t;

    public static void SetBatTiming(int t) => batTiming = t;

    public static int GetBallTiming() => ballTiming;

    public static int GetBatTiming() => batTiming;
}
