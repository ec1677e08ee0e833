namespace Zorvan.Game.Match.Innings;

/// <summary>The state of the innings after a delivery, as the per-delivery event carries it.</summary>
/// <param name="ballsBowled">Despite the name, the balls remaining outside the one-wicket arcade match.</param>
public sealed record BallDeliveredEvent(int runsScored, int ballsBowled, int wicketsAvailable);
