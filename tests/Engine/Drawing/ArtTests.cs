using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Engine.Drawing;

public sealed class ArtTests
{
    private const string Ground = "grounds/ground1";
    private const string Person = "people/kamal1";

    [Fact]
    public void ASceneKeepsItsArtAndTheArtOfAReplacedSceneIsFreed()
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Stage.Define(new Scene("First", () => new Node { Children = [new Sprite(Ground) { Position = Screen.Centre }] }));
        Stage.Define(new Scene("Second", () => new Node { Children = [new Sprite("grounds/ground2") { Position = Screen.Centre }] }));
        Stage.Load("First");
        run.Step();
        art.WaitForAll();
        Picture.Draw(surface.Canvas, new(Screen.Width, Screen.Height));
        var ground = art.Image(Ground, surface.Canvas)!;

        // Art that the scene did not ask for ahead, shown once and then hidden for a long while, is still there when it shows again.
        var person = Stage.Find("First")!.Add(new Sprite(Person) { Position = Screen.Centre });
        art.Image(Person, surface.Canvas);
        art.WaitForAll();
        var shown = art.Image(Person, surface.Canvas)!;
        person.Active = false;
        Play(run, art, surface, seconds: 5);
        Assert.Same(ground, art.Image(Ground, surface.Canvas));
        Assert.Same(shown, art.Image(Person, surface.Canvas));

        Stage.Load("Second");
        Play(run, art, surface, seconds: 5);
        Assert.Equal(IntPtr.Zero, ground.Handle);
        Assert.Equal(IntPtr.Zero, shown.Handle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneReplacingOneUnderALoadingScreenFreesTheArtThatNoLongerShowsBeforeItsOwnIsDrawn(bool covered)
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var loading = new Box { Active = false, Position = Screen.Centre, Size = Screen.Size, Fill = SKColors.Plum };
        Stage.Define(new Scene("First", () => new Node { Children = [new Sprite(Ground) { Position = Screen.Centre }, loading] }));
        Stage.Define(new Scene("Second", () => new Node { Children = [new Sprite(Person) { Position = Screen.Centre }] }));
        Stage.Load("First");
        Play(run, art, surface, seconds: 1);
        var ground = art.Image(Ground, surface.Canvas)!;

        loading.Active = covered;
        Play(run, art, surface, seconds: 1);
        Stage.LoadAsync("Second");
        run.Step();

        Assert.Equal(covered, ground.Handle == IntPtr.Zero);
    }

    // Every step waits for the art asked for, as if it took no time.
    private static void Play(Run run, Art art, SKSurface surface, int seconds)
    {
        for (var step = 0; step < seconds * GameTime.StepsPerSecond; step++)
        {
            run.Step();
            art.WaitForAll();
            Picture.Draw(surface.Canvas, new(Screen.Width, Screen.Height));
        }
    }
}
