using Zorvan.Game.Match.Field;

namespace Zorvan.Game.Audio;

/// <summary>A street object's clips: as it appears, as it is hit, and what its owner has to say about that.</summary>
public sealed record StreetSounds(Sound? Entry, Sound Hit, Sound? Support);

/// <summary>A party's voice lines when a ball has gone its way, and when it has not.</summary>
public sealed record PartySounds(IReadOnlyList<Sound> For, IReadOnlyList<Sound> Against);

/// <summary>Every clip of the game. tools/Soundtrack makes the files.</summary>
public static class Sounds
{
    public static readonly Sound MenuMusic = new("Music/menu");
    public static readonly Sound MatchMusic = new("Music/match");
    public static readonly Sound NavratriMusic = new("Music/navratri");
    public static readonly Sound GanpatiMusic = new("Music/ganpati");

    public static readonly Sound Click = new("Interface/click");
    public static readonly Sound Popup = new("Interface/popup");
    public static readonly Sound Coins = new("Interface/coins");
    public static readonly Sound Purchase = new("Interface/purchase");
    public static readonly Sound Denied = new("Interface/denied");
    public static readonly Sound WheelTick = new("Interface/wheel_tick");
    public static readonly Sound Countdown = new("Interface/countdown");
    public static readonly Sound Win = new("Interface/win");
    public static readonly Sound Lose = new("Interface/lose");

    public static readonly Sound Bounce = new("Ball/bounce");
    public static readonly Sound Swish = new("Ball/swish");

    /// <summary>In the order of <see cref="BatVariations"/>.</summary>
    public static readonly IReadOnlyList<Sound> BatHits =
        In("Bats", "wooden_plank", "dhobi_bat", "metal_pipe", "plastic_toy", "rookie_bat", "super_bat");

    /// <summary>In the order of <see cref="StumpVariations"/>, which is not that of the stored stumps id.</summary>
    public static readonly IReadOnlyList<Sound> StumpHits = In("Stumps", "sticks", "tyre", "bricks", "basket");

    public static readonly IReadOnlyList<Sound> Cheers = Numbered("Crowd/cheer", 3);
    public static readonly Sound Groan = new("Crowd/groan");

    public static readonly IReadOnlyList<Sound> FielderEncouragement = Numbered("Fielders/encourage", 4);
    public static readonly Sound FielderAppeal = new("Fielders/appeal");
    public static readonly Sound FielderCatch = new("Fielders/catch");
    public static readonly Sound FielderCheer = new("Fielders/cheer");

    public static readonly StreetSounds Scooter = Standing("scooter");
    public static readonly StreetSounds Window = Standing("window");
    public static readonly StreetSounds Stall = Standing("stall");
    public static readonly StreetSounds Bystander = Standing("bystander");
    public static readonly StreetSounds Milkman = Vehicle("milkman");
    public static readonly StreetSounds Rickshaw = Vehicle("rickshaw");
    public static readonly StreetSounds PoliceVan = Vehicle("police_van");
    public static readonly StreetSounds Fisherwoman = Walker("fisherwoman");
    public static readonly StreetSounds Girl02 = Walker("girl");
    public static readonly StreetSounds OldMan = Walker("old_man");
    public static readonly StreetSounds CottonWala = Walker("cotton_wala");
    public static readonly StreetSounds GolaWala = Walker("gola_wala");
    public static readonly StreetSounds KnifeWala = Walker("knife_wala");

    public static readonly Sound DogEntry = new("Street/dog_entry");
    public static readonly Sound DogRunOff = new("Street/dog_run_off");
    public static readonly Sound Train = new("Street/train");

    public static readonly IReadOnlyDictionary<Parties, PartySounds> PartyLines = new Dictionary<Parties, PartySounds>
    {
        [Parties.Kamal] = Party("kamal"),
        [Parties.Haath] = Party("haath"),
        [Parties.Jhaadu] = Party("jhaadu"),
        [Parties.Others] = Party("others"),
    };

    /// <summary>The leaders' lines on the result, by their whole names, such as "Dialogues/zabro_match_win_01".</summary>
    public static readonly IReadOnlyDictionary<string, Sound> Dialogues = In(
        "Dialogues",
        "tuvrel_match_win_01", "tuvrel_match_win_02", "wenlo_match_win_01", "wenlo_match_win_02", "zabro_match_win_01",
        "wenlo_match_lose_01", "zabro_match_lose_01", "lurvo_match_lose_01", "lurvo_match_lose_02").ToDictionary(sound => sound.Name);

    /// <summary>Those that must sound on the very frame of their cause, and so are decoded ahead.</summary>
    public static IReadOnlyList<Sound> Instant =>
        [Click, Popup, Coins, Denied, WheelTick, Countdown, Bounce, Swish, .. BatHits, .. StumpHits];

    /// <summary>
    /// What a fielder shouts as he goes for the ball: "catch it" under a ball in the air, and his own call to his mates, in
    /// his own voice, as he chases one along the ground.
    /// </summary>
    public static Sound? FielderCall(FielderActions action, CharacterEnum fielder) => action switch
    {
        FielderActions.SideCatch or FielderActions.JumpCatch or FielderActions.FrontCatch or FielderActions.OneBounceCatch or FielderActions.JumpUpCatch => FielderCatch,
        FielderActions.GroundStop or FielderActions.LegStop => FielderEncouragement[(int)fielder % FielderEncouragement.Count],
        _ => null,
    };

    public static Sound BatHit(BatVariations bat) => BatHits[(int)bat];

    public static Sound StumpHit(StumpVariations stumps) => StumpHits[(int)stumps];

    private static Sound[] In(string folder, params string[] names) => [.. names.Select(name => new Sound($"{folder}/{name}"))];

    private static Sound[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(n => new Sound($"{name}_{n}"))];

    private static PartySounds Party(string name) => new(Numbered($"Parties/{name}_for", 3), Numbered($"Parties/{name}_against", 3));

    private static StreetSounds Vehicle(string name) =>
        new(new($"Street/{name}_entry"), new($"Street/{name}_hit"), new($"Street/{name}_support"));

    private static StreetSounds Standing(string name) => Vehicle(name) with { Entry = null };

    private static StreetSounds Walker(string name) => Vehicle(name) with { Support = null };
}
