/*
 * Holds the fixed tables from which parties, players and tournaments get their shown texts. The
 * party tables are keyed by Parties, and a player is found by place, so the names and descriptions
 * of one party must keep the same order. PartyLeaders is derived from AllParties and partyPlayers
 * when the class is initialised. The list of tournament names also sets how many tournaments
 * LoadTourneyProgress creates for each party.
 */
namespace Zorvan.Game.State;

/// <summary>The cast: four parties of five, the leader first, and the names of their tournaments.</summary>
public static partial class GameConstants
{
    /// <summary>The parties that can be chosen, in the order in which the game lists them.</summary>
    public static readonly IReadOnlyList<Parties> AllParties = [Parties.Kamal, Parties.Haath, Parties.Jhaadu, Parties.Others];

    /// <summary>
    /// NotSelected has no entry, so indexing with it throws; UserFirendlyPartyName searches the
    /// keys by their text instead, turning "Kamal" into "Team Mitron" and leaving unknown text
    /// alone.
    /// </summary>
    public static readonly IReadOnlyDictionary<Parties, string> partyNames = new Dictionary<Parties, string>
    {
        [Parties.Kamal] = "Team Mitron",
        [Parties.Haath] = "Parivar Party",
        [Parties.Jhaadu] = "Muffler Party",
        [Parties.Others] = "Stree Power Party",
    };

    /// <summary>
    /// Moving a name within its array also means moving its description in partyPlayerDescs, and a
    /// new first name changes PartyLeaders.
    /// </summary>
    public static readonly IReadOnlyDictionary<Parties, string[]> partyPlayers = new Dictionary<Parties, string[]>
    {
        [Parties.Kamal] = ["Tuvrel", "Presko", "Gattul", "Corvash", "Lenvi"],
        [Parties.Haath] = ["Wenlo", "Ellvar", "Quorin", "Tokkar", "Feravi"],
        [Parties.Jhaadu] = ["Zabro", "Hollet", "Rivvak", "Pelgar", "Jorlin"],
        [Parties.Others] = ["Lurvo", "Oberin", "Tessil", "Urvane", "Yostra"],
    };

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below AllParties and
    /// partyPlayers. Its places follow AllParties, not the enumeration's numbers: Kamal is value 3
    /// but its leader is at 0.
    /// </summary>
    public static readonly IReadOnlyList<string> PartyLeaders = [.. AllParties.Select(party => partyPlayers[party][0].ToUpperInvariant())];

    /// <summary>
    /// Entry i describes player i of the same party in partyPlayers; nothing checks that the
    /// lengths or the order agree.
    /// </summary>
    public static readonly IReadOnlyDictionary<Parties, string[]> partyPlayerDescs = new Dictionary<Parties, string[]>
    {
        [Parties.Kamal] =
        [
            "Right Handed Batsman, but runs the country with his left hand.",
            "Right Handed Batsman, well known for victory strategies.",
            "Right Handed Batsman, plays well with against spin. Might know more than the umpire.",
            "Right Handed Batsman, well known for his 'dangerous' style of play.",
            "Right Handed Batswoman, has amazing overseas records.",
        ],
        [Parties.Haath] =
        [
            "Right Handed Batsman, Youth icon, plays cricket like its his personal backyard.",
            "Right Handed Batsman, doesn't sledge, only scores.",
            "Right Handed Batsman, play style will leave you searching for words, literally.",
            "Right Handed Batsman, hits sixes and does his own commentary. Thoko taali!",
            "Right Handed Batswoman, imported quality, desi gameplay.",
        ],
        [Parties.Jhaadu] =
        [
            "Right Handed Batsman, reverse sweep specialist and keeps collar white.",
            "Right Handed Batsman, silent performer and runs fast between the wickets.",
            "Right Handed Batsman, jokes and shots are all straight forward.",
            "Right Handed Batsman, Dark horse, nobody know where he ran away.",
            "Right Handed Batswoman, 'Sweep' specialist and creates strong partnerships.",
        ],
        [Parties.Others] =
        [
            "Right Handed Batswoman, Marvesh Tigress, can lead any team.",
            "Right Handed Batswoman, can give the bowlers a 'run for their money'.",
            "Right Handed Batswoman, helicopter shot specialist, plays well in difficult conditions.",
            "Right Handed Batswoman, 'UP'per cut specialist and red cap holder.",
            "Right Handed Batswoman, consistent and holds a great 'domestic' record.",
        ],
    };

    /// <summary>
    /// The place here is the tournament's index in every party's list: fifteen names for four
    /// parties make sixty tournaments. Place 0 begins unlocked and the others locked. An added name
    /// makes loading ask for a definition at the new index too.
    /// </summary>
    public static readonly IReadOnlyList<string> tourneyNames =
    [
        "Maa Ka Ladla Cup", "Commitment Kar Di Cup", "Dho Dala Cup", "Tera Mooh Daro Cup", "Bhagwan Bharose Cup",
        "Badnaam Munni Cup", "Mann ki Baat Cup", "Mota Ghotala Cup", "Chaar Din Ki Chandni Cup", "Chikni Chameli Cup",
        "Ghanta Ukhadega Cup", "Bhaiyyon aur behenon Cup", "Chhadi Pe Gaddi Cup", "Bhutanike Cup", "Sabka Baap Ek Cup",
    ];
}
