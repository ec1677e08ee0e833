namespace Zorvan.Game.Match.Field;

/// <summary>The stumps: a ball that reaches them is a wicket, and they fall.</summary>
public sealed class StumpCollider : Component
{
    private const float OutAfter = 0.6f;
    private const float StandAfter = 0.5f;

    public MatchPlay matchPlayer { get; set; } = null!;

    /// <summary>1 while falling.</summary>
    public int Action { get; private set; }

    public float FellAt { get; private set; } = float.NegativeInfinity;

    public StumpVariations Shown { get; private set; }

    /// <summary>Every set looks as the stored number says; the layout reads it.</summary>
    public void SetStumps(StumpVariations stump) => Shown = stump;

    public void BallHit()
    {
        MatchPlay.isBowled = true;
        Start(PlayWicketFall());
        SoundManager.PlayStumpHit(Sounds.StumpHit(Shown));
        SoundManager.PlayFielderSound(Sounds.FielderCheer);
        matchPlayer.oppTeam.FielderAct(FielderActions.Rejoice);
    }

    public IEnumerable<Wait> PlayWicketFall()
    {
        (Action, FellAt) = (1, GameTime.Now);
        yield return Wait.Seconds(OutAfter);
        matchPlayer.BatsmanOut();
        yield return Wait.Seconds(StandAfter);
        Action = 0;
        MatchPlay.isBowled = false;
    }
}
