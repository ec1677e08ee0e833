namespace Zorvan.Tests.Desktop;

/// <summary>
/// Tests that start the game in processes of its own, with a virtual screen. They run alone, after the rest, so that
/// their load does not slow the tests that wait on real time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OwnProcesses
{
    public const string Name = "Own processes";
}
