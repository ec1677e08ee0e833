using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;

namespace Zorvan.Tests.Game.Services;

/// <summary>A game that draws: for looking at the screens, and for tapping their controls by name.</summary>
public class Pictures : IDisposable
{
    private readonly Art _art = new();

    protected Pictures()
    {
        Driver = new Driver(null, new Machine { Files = new MemoryFiles(), Art = _art, Seed = 7 });

        // The screens alone, without the title that a start opens.
        Stage.Define(new Scene("Bare", () => new Node()));
        Stage.Load("Bare");
        Game.StartAdsOffline(Driver);
    }

    protected Driver Driver { get; }

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Writes the frame to the temp folder, to be opened and looked at.</summary>
    protected void Shoot(string name)
    {
        Driver.Step();
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"{name}.png"), Driver.Shot());
    }

    /// <summary>Taps the live control of that name, through the real hit test.</summary>
    protected void Tap(string control)
    {
        var node = Stage.LiveNodes().LastOrDefault(each => each.Name == control) ?? throw new InvalidOperationException($"No live {control}.");
        var at = node.ScreenPosition;
        Assert.Same(node, (Pointer.TargetAt(at) as Component)?.Node);
        Driver.Tap(at);
    }
}
