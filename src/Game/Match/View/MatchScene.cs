/*
 * Assembles the match when its scene is built. Build makes the scripts, fills the street with
 * scenery, links the scripts to one another through their properties, and then gathers street,
 * display, popups and a hub of script components under one root. The kind of match decides whether
 * the chase's display or the arcade's is made. The two sides' figures are not made here: the match
 * script gets a function that adds a party's figures to the street when it is called. Art that may
 * be needed after the opening is listed separately for the scene.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Innings;
using Zorvan.Game.Match.Popups;

namespace Zorvan.Game.Match.View;

/// <summary>The match scene: the street with everyone in it, the display, the captions and the popups, and the hub that runs them.</summary>
public static class MatchScene
{
    public static Scene Define(string name = SceneNames.Match) => new(name, Build, LaterArt);

    public static Node Build()
    {
        // The line-up is chosen as the scene opens: those who may play are fitted meanwhile, while the art is drawn.
        FigureLook.FitAhead(MayPlay());
        // Chosen once and passed on, so that the picture, the extras, the onlookers and the other
        // scenery belong to the same ground.
        var ground = Background.ChooseGround();
        var shadows = FigureLook.ShadowLayer();
        // Depth is distance: 1000 puts the ground behind the shadow layer at 999, and both lie
        // behind the figures, whose depth is in metres.
        var world = new Node("Street") { Children = [new Sprite($"grounds/ground{ground}") { Position = Screen.Centre, Depth = 1000 }, shadows] };

        var match = new MatchPlay();
        var pause = new PauseScreenScript { matchplayer = match };
        var oppTeam = new OpponentTeamManager();
        var ball = new DeliveredBall();
        var shot = new Shotball();
        var stumps = new StumpCollider { matchPlayer = match };
        var umpire = new Umpire { party = Parties.NotSelected };
        var revive = new ReviveScript { matchPlayManager = match, pause = pause };
        var intro = new BatsmanIntroPopup();
        // Just one of chase and arcade is non-null, and later choices test chase alone.
        var chase = MatchKinds.Current.IsChase() ? new TournamentMatchUIScript { matchPlayer = match } : null;
        var arcade = chase is null ? new ArcadeMatchUIScript() : null;
        var captions = new Captions
        {
            runsDisplay = MatchHud.Callout("Runs", 76, new(640, 226), Palette.Votes),
            timerDisplay = MatchHud.Callout("Countdown", 120, new(640, 360), Palette.Cream),
            coinsDisplay = MatchHud.Callout("Coins", 34, new(640, 300), Palette.Muffler),
        };

        // Lists, because both are read several times below and must give the same Extra objects
        // each time; a lazy sequence could make new ones.
        var standing = StreetLooks.Standing(ground).ToList();
        var crossing = StreetLooks.Crossing().ToList();
        foreach (var (extra, art) in standing.Concat(crossing))
        {
            extra.matchplayer = match;
            world.Add(StreetLooks.Node(extra, art, crossing.Any(c => c.Extra == extra)));
        }

        // The shot gets the standing extras and the crossing ones; ExtraElements on the match, set
        // below, gets only the crossing ones.
        shot.Extras = [.. standing.Concat(crossing).Select(pair => pair.Extra)];
        // Looked up at each call, as the fielders are made later. The answer is null when no
        // fielder is at the position, when he has no look, or when his node is not live.
        shot.catcherHands = position => oppTeam.FielderAt(position)?.Node.Get<FigureLook>()?.Hands();
        world.Add(FigureLook.Make(Role.Umpire, umpire, "umpire", shadows));
        Scenery.Onlookers(ground, match).ToList().ForEach(fan => world.Add(fan));
        world.Add(Scenery.Train(ground, match));
        world.Add(Scenery.Spinner(ground));
        world.Add(StreetDog.Make(ground, match));
        world.Add(StumpsLook(stumps));
        world.Add(WideMarkers());
        world.Add(Looks.DeliveredBall(ball));
        world.Add(Looks.StruckBall(shot));

        var swipe = new Node("Swipe") { Components = [new SwipeControl { matchPlayer = match }] };
        intro.swipeControl = swipe;
        (match.oppTeam, match.ball, match.shotBall01, match.stumps, match.umpireGuy) = (oppTeam, ball, shot, stumps, umpire);
        (match.pauseScript, match.reviveManager, match.introductionPopup, match.tournamentUIScript, match.captions) = (pause, revive, intro, chase, captions);
        match.ExtraElements = [.. crossing.Select(pair => pair.Extra)];
        match.AllExtras = [.. shot.Extras];
        // Keeps hold of this street and its shadow layer, so figures made later join the same
        // nodes.
        match.figuresOf = party => Figures(world, shadows, party, oppTeam);
        match.shotCalc = new ShotCalculator { matchPlayer = match };
        match.matchManager = new MatchManagerScript();
        (oppTeam.matchPlayer, oppTeam.ball) = (match, ball);

        var hud = chase is not null ? MatchHud.Chase(chase, pause) : MatchHud.Arcade(arcade!);
        match.matchManager.arcadeModeUI = chase is null ? hud : null;
        match.matchManager.tournamentModeUI = chase is null ? null : hud;
        pause.gameSoundMan = new GameSoundManager();

        // The list is built in order, so Pause has stored its popup on the pause script before
        // Scoreboard is built, whose repaint reads it.
        var root = new Node(SceneNames.Match)
        {
            Children =
            [
                world,
                swipe,
                hud,
                MatchHud.Corner(pause),
                captions.runsDisplay, captions.timerDisplay, captions.coinsDisplay,
                MatchPopups.Pause(pause),
                MatchPopups.Scoreboard(chase, pause),
                MatchPopups.Revive(revive, PauseInPlay),
                MatchPopups.Introduction(intro, match, PauseInPlay),
            ],
        };
        // Holds the scripts that run the match as a whole. Those of the revive offer, the
        // introduction and the display are not listed, as they already sit on their own nodes.
        var hub = new Node("Match")
        {
            Components =
            [
                match, match.matchManager, oppTeam, match.shotCalc, stumps, ball, shot, umpire, pause, captions, pause.gameSoundMan,
                new WinScript { matchPlayer = match }, new LoseScript { matchPlayer = match },
            ],
        };
        root.Add(hub);
        root.OnBack = PauseInPlay;
        return root;

        void PauseInPlay()
        {
            // PauseGame also serves the Resume button, so calling it in a paused match could set
            // play going again.
            if (!GameConstants.isPaused && !match.HasEnded)
            {
                pause.PauseGame();
            }
        }
    }

    /// <summary>
    /// Bats and stumps change their art by number during play, and the opponent is not known yet,
    /// so each number and party is listed. A seventh bat picture would need its range here raised
    /// too.
    /// </summary>
    private static IEnumerable<string> LaterArt() =>
    [
        .. GameConstants.AllParties.SelectMany(party => Enumerable.Range(1, 5).Select(n => $"people/{BatsmanIntroPopup.PartyArtName(party)}{n}")),
        .. GameConstants.AllParties.SelectMany(party => Enumerable.Range(1, 5).Select(n => $"portraits/{BatsmanIntroPopup.PartyArtName(party)}{n}")),
        .. Enumerable.Range(1, 5).Select(n => $"gear/ball{n}"), .. Enumerable.Range(1, 6).Select(n => $"gear/bat{n}"),
        .. Enumerable.Range(1, 4).Select(n => $"gear/stumps{n}"),
        .. FigureLook.ArtOf(MayPlay()),
    ];

    // The player's party bats, and one of the others bowls and fields: which one is drawn as the scene opens.
    private static IEnumerable<(Role, string)> MayPlay()
    {
        var home = GameConstants.PartySelected is Parties.NotSelected ? Parties.Kamal : GameConstants.PartySelected;
        // Each person gives two pairs: with Kamal as home, a Kamal character comes out as Striker
        // and NonStriker, and one of another party as Bowler and Fielder.
        return
            from party in GameConstants.AllParties
            from character in Enum.GetValues<CharacterEnum>()
            from role in party == home ? (Role[])[Role.Striker, Role.NonStriker] : [Role.Bowler, Role.Fielder]
            select (role, Actor.PersonOf(party, character));
    }

    /// <summary>A party's twenty figures, made when the line-up asks for them.</summary>
    private static PartyFigures Figures(Node world, Node shadows, Parties party, OpponentTeamManager bowling)
    {
        // The var pattern matches whatever make returns; it only names the new actor inside the
        // expression, so Init is the branch taken. The index 0 to 4 becomes the characterID.
        T[] Five<T>(Func<T> make)
            where T : Actor => [.. Enumerable.Range(0, 5).Select(i => make() is var actor ? Init(actor, i) : actor)];
        T Init<T>(T actor, int i)
            where T : Actor
        {
            (actor.party, actor.characterID) = (party, (CharacterEnum)i);
            return actor;
        }

        // Strikers and non-strikers are separate Batsman objects, so one person has an actor for
        // each end.
        var figures = new PartyFigures(Five(() => new Batsman()), Five(() => new Batsman()), Five(() => new Bowler()), Five(() => new Fielder()));
        foreach (var striker in figures.Strikers)
        {
            world.Add(FigureLook.Make(Role.Striker, striker, striker.Person, shadows));
        }

        foreach (var other in figures.NonStrikers)
        {
            world.Add(FigureLook.Make(Role.NonStriker, other, other.Person, shadows));
        }

        // Bowlers alone are given the bowling side, whose next tick times their run-up.
        foreach (var bowler in figures.Bowlers)
        {
            world.Add(FigureLook.Make(Role.Bowler, bowler, bowler.Person, shadows, bowling));
        }

        foreach (var fielder in figures.Fielders)
        {
            world.Add(FigureLook.Make(Role.Fielder, fielder, fielder.Person, shadows));
        }

        return figures;
    }

    private static Node StumpsLook(StumpCollider stumps)
    {
        var sprite = new Sprite("gear/stumps1") { AtArtOrigin = true };
        var node = new Node("Stumps") { Children = [new Sprite("effects/shadow") { Opacity = 0.4f, Position = new(0, 0) }, sprite] };
        node.Attach(new Repaint(() =>
        {
            sprite.Art = NumberedArt.Of("gear/stumps", (int)stumps.Shown + 1);
            Projection.Place(node, new(0, 0, BallPath.StumpsZ), 190);
            // The fall takes a quarter of a second and then holds: at t = 0.1 the fraction is 0.4,
            // giving a rotation of 6.4 and a Y of -4, and from 0.25 on they stay at 16 and -10.
            // With another Action the stumps stand straight.
            var t = GameTime.Now - stumps.FellAt;
            sprite.Rotation = stumps.Action == 1 ? Math.Min(t / 0.25f, 1) * 16 : 0;
            sprite.Y = stumps.Action == 1 ? -Math.Min(t / 0.25f, 1) * 10 : 0;
        }));
        return node;
    }

    /// <summary>One of the marker looks, the same for the whole match.</summary>
    private static Node WideMarkers()
    {
        var look = $"street/markers/marker{Dice.Between(1, 4)}";
        var node = new Node("WideMarkers");
        foreach (var side in (float[])[-1, 1])
        {
            var marker = new Sprite(look) { AtArtOrigin = true };
            Projection.Place(marker, new(side * 1.3f, 0, 6.6f), 190);
            node.Add(marker);
        }

        // Only the two sprites went through Projection.Place, so their parent is given the same
        // distance itself, to take its place in depth among the figures.
        node.Depth = 6.6f;
        return node;
    }
}
