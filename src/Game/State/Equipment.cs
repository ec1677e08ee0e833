/*
 * Names equipment by position: store item n is value n − 1, so reordering changes what saved
 * ownership means.
 */
namespace Zorvan.Game.State;

public enum BatVariations
{
    WoodenPlank,
    DhobiBat,
    MetalPipe,
    PlasticToy,
    RookieBat,
    SuperBat,
}

public enum BallVariations
{
    OverUsedTennisBall,
    TwoPatternBall,
    SoftRubberBall,
    HardRubberBall,
    BestQualityCricketBall,
}

public enum StumpVariations
{
    Sticks,
    Tyre,
    Bricks,
    Basket,
}
