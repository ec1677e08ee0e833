namespace Zorvan.Tests.Game.State;

/// <summary>
/// Tests that wait on real time, change the culture of every thread or count what their own thread makes run by
/// themselves, after the others: they would slow the others down, change what the others' threads see, or count what
/// the others' load on the shared thread pool and collector brings.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
