namespace Zorvan.Tests.Game.State;

/// <summary>
/// Tests that wait on real time or change the culture of every thread run by themselves, after the others: they would
/// slow the others down, or change what the others' threads see.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
