using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Services.Ads;

namespace Zorvan.Tests.Game.Tournaments;

public sealed class MenuTests : IDisposable
{
    private readonly Driver _game = new(machine: new Machine { Files = new MemoryFiles(), Art = new Art() });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHubOpensTheListAndTheBackButtonLeadsBackThroughIt()
    {
        GameConstants.PartySelected = Parties.Kamal;
        GameConstants.tournaMents = GameConstants.partySelectionTourneys[Parties.Kamal];
        AdMaker._instance.ConscentStatus = 1;
        Stage.Load(SceneNames.Menu);
        _game.WaitForScene(SceneNames.Menu);

        // The day's reward greets the hub first.
        _game.Wait(0.5);
        Pointer.Queue(new(InputKind.Back));
        _game.Wait(0.5);
        Tap("loadMode2");
        Assert.True(Stage.Find("TournamentList")?.IsLive);
        Shot("menu-tournament-list");

        Tap("tourneyLoad(0)");
        Assert.True(Stage.Find("TournamentScreen")?.IsLive);
        Assert.Equal(TourneyStatus.OnGoing, GameConstants.tournaMents[0].status);
        Shot("menu-tournament-screen");

        Tap("back");
        Assert.True(Stage.Find("TournamentList")?.IsLive);
        Assert.False(Stage.Find("TournamentScreen")?.IsLive ?? false);
        Tap("tourneyLoad(0)");
        Assert.True(Stage.Find("tourneynewcontinue")?.IsLive);
    }

    private void Tap(string control)
    {
        var node = Stage.Find(control) ?? throw new InvalidOperationException($"No live control {control}.");
        var at = node.ScreenPosition;
        Pointer.Queue(new(InputKind.Press, at));
        Pointer.Queue(new(InputKind.Release, at));
        _game.Wait(0.5);
    }

    private void Shot(string name)
    {
        Picture.Snapshot();
        Art.Current!.WaitForAll();
        Directory.CreateDirectory(ScreenGame.Gallery);
        File.WriteAllBytes(Path.Combine(ScreenGame.Gallery, $"{name}.png"), Picture.Snapshot());
    }
}
