using Zorvan.Engine.Drawing;
using Zorvan.Game;
using Zorvan.Game.Tournaments.Party;

namespace Zorvan.Tests.Game.Tournaments;

/// <summary>The tournament screens in a small scene of their own, drawn, with stand-ins for the match scenes.</summary>
internal sealed class ScreenGame : IDisposable
{
    public const string SceneName = "TournamentsLook";

    public static readonly string Gallery = Path.Combine(Path.GetTempPath(), "tournament-gallery");

    private readonly Art _art = new();

    public ScreenGame(Parties party = Parties.Kamal, bool dev = false, MemoryFiles? files = null)
    {
        Files = files ?? new MemoryFiles();
        Driver = new Driver(new() { Dev = dev }, new Machine { Files = Files, Art = _art, Seed = 3 });
        Start(party);
    }

    public Driver Driver { get; }

    public MemoryFiles Files { get; }

    public static TournamentModeUIHandler Handler => Stage.Find<TournamentModeUIHandler>()!;

    public static IEnumerable<string> Texts => Stage.LiveNodes().OfType<Label>().Select(label => label.Shown).Where(text => text.Length > 0);

    /// <summary>Quits, starts again on the same files, and opens the list.</summary>
    public void Restart(Parties party = Parties.Kamal)
    {
        Driver.Restart();
        Start(party);
    }

    /// <summary>Presses and releases on the live control of that name.</summary>
    public void Tap(string name) => Driver.TapControl(name, 0.5, reaching: true);

    /// <summary>Writes the frame to the gallery folder.</summary>
    public void Shot(string name)
    {
        Driver.Wait(0.5);
        Directory.CreateDirectory(Gallery);
        File.WriteAllBytes(Path.Combine(Gallery, $"{name}.png"), Driver.Shot());
    }

    public void Dispose() => Driver.Dispose();

    private void Start(Parties party)
    {
        Driver.Phone.ForcedOnline = true;
        Stage.Define(new Scene(SceneName, () => new Node { Children = [new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size }, TournamentScreens.Build()] }, () => TournamentScreens.LaterArt));
        StandIn(SceneNames.Match);
        StandIn(SceneNames.Tutorial);
        Stage.Load(SceneName);
        Driver.Step();
        PartyGame.Choose(party);
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, Enumerable.Range(0, 50).Select(i => $"Gully {Names[i % Names.Length]} {i / Names.Length + 1}"));
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, "Street Kings");
        GameConstants.isTutorialAtFirstGameplay = false;
        Handler.Open();
        Driver.Wait(0.5);
    }

    /// <summary>An empty scene of that name, until the game has one of its own.</summary>
    public static void StandIn(string scene)
    {
        try
        {
            Stage.Define(new Scene(scene, () => new Node(scene)));
        }
        catch (ArgumentException)
        {
            // The game defines it.
        }
    }

    private static readonly string[] Names = ["Tigers", "Rockets", "Lions", "Kites", "Hawks", "Comets", "Bulls", "Sparks", "Cobras", "Eagles"];

    /// <summary>After a match: the result, then the menu again, as the end scene leaves it.</summary>
    public void Return(bool won)
    {
        var result = TournamentProgression.EnterResult(won);
        if (!won)
        {
            TournamentProgression.tournamentModeLoseFunction();
        }

        Stage.Load(SceneName);
        Driver.Step();
        if (result.Kind == ResultKind.Lost)
        {
            EventBus.Broadcast(MessengerTerms.LOAD_THE_CHOSEN_TOURNEY);
        }
        else
        {
            Handler.Open();
        }

        Driver.Wait(0.5);
    }
}
