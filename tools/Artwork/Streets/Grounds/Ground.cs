namespace Zorvan.Artwork.Streets.Grounds;

/// <summary>
/// One of the streets. All share a plan that the game relies on: the houses end at the corner, the train shows between
/// two upright edges above the railway's deck, the near left wall is flat for the bay window, and the view behind the bowler is pale.
/// </summary>
internal abstract class Ground
{
    public static readonly Ground[] All = [new PathanWadi(), new BddChawl(), new DCostaLane()];

    public int Number => Array.IndexOf(All, this) + 1;

    /// <summary>The colour that distance fades to.</summary>
    public abstract string Air { get; }

    /// <summary>The street without the things of play.</summary>
    public abstract string Street();

    /// <summary>What lies about near the camera.</summary>
    public abstract string Foreground();

    protected string Faded(string markup, double z) => Space.Faded(markup, z, Air);
}
