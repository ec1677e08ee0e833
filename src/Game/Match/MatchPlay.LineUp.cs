/*
 * Sets up the two sides and keeps track of who is at which end. FetchTeamPlayers takes batsmen
 * from the player's party and bowlers and fielders from the opponent, and LoadBatsmen then puts
 * the batsmen in order and sends in the first pair. Each batsman has two figures, one for each
 * end, held at the same index in parallel lists, so a change of ends swaps which figures are shown
 * rather than moving them. Setting a striker also leads on to the next ball, through Introduce.
 * The voice lines are loaded by a routine and then played in turns.
 */
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Field;

namespace Zorvan.Game.Match;

/// <summary>A party's figures in the match: five batsmen at each end, and five who bowl and field.</summary>
public sealed record PartyFigures(Batsman[] Strikers, Batsman[] NonStrikers, Bowler[] Bowlers, Fielder[] Fielders);

/// <summary>A voice line, and whose side it speaks for; the crowd is no party.</summary>
public sealed record GameDialogue(Sound clip, Parties party, bool isPositive);

/// <summary>Who bats and who bowls, the batting order, the introductions, the change of ends, the equipment and the voices.</summary>
public sealed partial class MatchPlay
{
    private const float CheerVolume = 0.5f;

    private readonly List<GameDialogue> sounds = [];
    private List<CharacterEnum>? introducedBatsmenList;
    private int whosTurnToSay;

    public Batsman[] batsmen { get; private set; } = [];

    public Batsman[] nonStrikers { get; private set; } = [];

    public Batsman? playingBatsman { get; private set; }

    public Batsman? nonStrikerBatsman { get; private set; }

    /// <summary>
    /// Filled with empty places from the start, so that LoadBatsmen can assign by index.
    /// </summary>
    public List<Batsman> batsmenTeam01 { get; } = [.. new Batsman[BattingPositions]];

    public List<Batsman> nonStrikerTeam01 { get; } = [.. new Batsman[BattingPositions]];

    /// <summary>The striker's place in the batting order.</summary>
    public int StrikerPosition => playingBatsman is null ? 0 : batsmenTeam01.IndexOf(playingBatsman);

    /// <summary>
    /// Without a non-striker this gives place 1, as StrikerPosition gives 0 without a striker: the
    /// openers' places. A figure that is not in the order gives −1.
    /// </summary>
    public int NonStrikerPosition => nonStrikerBatsman is null ? 1 : nonStrikerTeam01.IndexOf(nonStrikerBatsman);

    public IReadOnlyList<GameDialogue> Dialogues => sounds;

    private void FetchTeamPlayers()
    {
        // A match before a party has been chosen is played by the first party rather than by nobody.
        var party = GameConstants.PartySelected is Parties.NotSelected ? Parties.Kamal : GameConstants.PartySelected;
        Log.Debug($"Current Mode is {GameConstants.currentParentMode} and selected party is {party}");
        // A street match has its opponent already chosen, a tournament takes it from the fixture,
        // and other modes draw one from the remaining parties, so that nobody plays himself.
        var opponent = GameConstants.currentParentMode switch
        {
            GameModes.TollaKaRajaMode => MatchConstants.currentOpponentTeam,
            GameModes.TournamentMode => FixtureOpponent(party),
            _ => Dice.Pick(GameConstants.AllParties.Where(other => other != party).ToList()),
        };
        GameConstants.lastOpponent = opponent;
        Log.Debug($"Current Mode is {GameConstants.currentParentMode} and selected party is {party} playing against {opponent}");
        var home = figuresOf(party);
        (batsmen, nonStrikers) = (home.Strikers, home.NonStrikers);
        var away = figuresOf(opponent);
        (oppTeam.bowlers, oppTeam.fielders) = (away.Bowlers, away.Fielders);
        Start(SetUpDialogues());
    }

    private static Parties FixtureOpponent(Parties party)
    {
        var fixture = GameConstants.tournaMents.ElementAtOrDefault(GameConstants.CurrentTourneyIndex)?.CurrentFixtureIfAny;
        // The player's party may be either team of the fixture, so the other name is taken: for
        // Haath against Kamal, a player with Kamal meets Haath. With no tournament or fixture the
        // name is null, parsing fails and the opponent is Others.
        var name = fixture?.team2Name == party.ToString() ? fixture.team1Name : fixture?.team2Name;
        return Enum.TryParse<Parties>(name, out var opponent) ? opponent : Parties.Others;
    }

    private void LoadBatsmen()
    {
        for (var i = 0; i < BattingPositions; i++)
        {
            // An entry of the order is a character's number and serves as the index into both
            // arrays: a first entry of 3 puts batsmen[3] and nonStrikers[3] at place 0. Using one
            // index for both keeps the same person at the same place in the two lists, which
            // InterchangeBatsmen relies on.
            if (GameConstants.batsmenOrderTeam01.ElementAtOrDefault(i) is var c && (int)c is >= 0 and < BattingPositions)
            {
                (batsmenTeam01[i], nonStrikerTeam01[i]) = (batsmen[(int)c], nonStrikers[(int)c]);
            }
        }

        Array.ForEach(batsmen, figure => figure.Node.Active = false);
        Array.ForEach(nonStrikers, figure => figure.Node.Active = false);
        // The order must be complete by now, because setting the first striker introduces both
        // openers and reads the second from nonStrikerTeam01[1].
        SetPlayingBatsman(batsmenTeam01[0]);
        SetNonStrikerBatsmman(nonStrikerTeam01[1]);
    }

    public void SetPlayingBatsman(Batsman player)
    {
        Log.Debug($"{player.characterID} is batting");
        Introduce(player);
        Array.ForEach(batsmen, figure => figure.Node.Active = false);
        playingBatsman = player;
        player.SetBat(GameConstants.currentUsedBat);
        player.Node.Active = true;
    }

    public void SetNonStrikerBatsmman(Batsman player)
    {
        // No introduction here: a batsman who comes in at this end is introduced when he first
        // takes strike.
        Array.ForEach(nonStrikers, figure => figure.Node.Active = false);
        nonStrikerBatsman = player;
        player.SetBat(GameConstants.currentUsedBat);
        player.Node.Active = true;
    }

    private void Introduce(Batsman striker)
    {
        // A missing list means that the match is just starting, and both openers are introduced
        // together. After that, a striker already in the list is bowled to without a popup, while
        // a new one gets his popup and bowling waits until OnCloseIntroPopup. So after a single
        // between the openers the next ball follows directly, but a third batsman is introduced
        // first.
        if (introducedBatsmenList is null)
        {
            introducedBatsmenList = [striker.characterID, nonStrikerTeam01[1].characterID];
            introductionPopup.IntroduceOpeners((int)striker.characterID, (int)nonStrikerTeam01[1].characterID);
        }
        else if (introducedBatsmenList.Contains(striker.characterID))
        {
            StartBowl(AfterNewStriker);
        }
        else
        {
            introductionPopup.Introduce((int)striker.characterID);
            introducedBatsmenList.Add(striker.characterID);
        }
    }

    /// <summary>The introduction's close control.</summary>
    public void OnCloseIntroPopup()
    {
        introductionPopup.Close();
        StartBowl(AfterIntroduction);
    }

    private void SetBatsmenShown(bool shown)
    {
        playingBatsman?.Node.Active = shown;
        nonStrikerBatsman?.Node.Active = shown;
    }

    public void InterchangeBatsmen()
    {
        // Both places are read before either figure changes, since SetPlayingBatsman alters
        // StrikerPosition. With the striker at place 0 and the partner at 2, batsmenTeam01[2]
        // takes strike and nonStrikerTeam01[0] stands at the other end.
        var (i, j) = (NonStrikerPosition, StrikerPosition);
        if (i == j)
        {
            Log.Error($"{GameConstants.partyPlayers.GetValueOrDefault(GameConstants.PartySelected)?.ElementAtOrDefault((int)playingBatsman!.characterID)} is Batting");
            playingBatsman!.Node.Active = true;
            // This path skips SetPlayingBatsman, and with it Introduce, so it has to start the
            // next ball itself.
            StartBowl(AfterIntroduction);
            return;
        }

        SetPlayingBatsman(batsmenTeam01[i]);
        SetNonStrikerBatsmman(nonStrikerTeam01[j]);
    }

    private void MoveEquipmentOn()
    {
        // Steps through five balls and wraps, so 4 is followed by 0.
        GameConstants.currentUsedBall = (BallVariations)(((int)GameConstants.currentUsedBall + 1) % 5);
        GameConstants.CurrentUsedStumps = (StumpVariations)((StumpsId(GameConstants.CurrentUsedStumps) + 1) % 4);

        // An equipped item is the one played with.
        GameConstants.GetEquipment();
    }

    /// <summary>The stored number of a set of stumps, which is not its enumeration's value.</summary>
    public static int StumpsId(StumpVariations stumps) => stumps switch
    {
        StumpVariations.Basket => 0,
        StumpVariations.Bricks => 1,
        StumpVariations.Sticks => 2,
        _ => 3,
    };

    private void ShowEquipment()
    {
        // There may be no current bowler or striker yet, in which case that part is passed over.
        oppTeam.currentBowler?.SetBall(GameConstants.currentUsedBall);
        stumps.SetStumps(GameConstants.CurrentUsedStumps);
        shotBall01.SetBall(GameConstants.currentUsedBall);
        playingBatsman?.SetBat(GameConstants.currentUsedBat);
    }

    private IEnumerable<Wait> SetUpDialogues()
    {
        yield return Wait.Frame;
        foreach (var party in (Parties[])[Parties.Kamal, Parties.Haath, Parties.Jhaadu, Parties.Others])
        {
            var lines = Sounds.PartyLines[party];
            sounds.AddRange(lines.For.Select(clip => new GameDialogue(clip, party, true)));
            sounds.AddRange(lines.Against.Select(clip => new GameDialogue(clip, party, false)));
        }

        // The crowd has only favourable lines, entered under NotSelected, which
        // PlayAppropriateSound uses as the crowd's speaker.
        sounds.AddRange(Sounds.Cheers.Select(clip => new GameDialogue(clip, Parties.NotSelected, true)));
        whosTurnToSay = Dice.Between(0, 2);

        // Each line's length is read from its file once, here, rather than at its first playing in a ball.
        foreach (var line in sounds)
        {
            _ = line.clip.Length;
        }
    }

    /// <summary>The next voice line: the player's party, the opponent and the crowd take turns.</summary>
    public void PlayAppropriateSound(Parties positiveFor)
    {
        var (player, opponent) = (GameConstants.PartySelected, GameConstants.lastOpponent);
        // Each side speaks according to whether the event favours it, and the crowd sides with the
        // player. When the opponent gains on the crowd's turn, unfavourable crowd lines are
        // wanted, none exist, and the turn passes in silence.
        var (speaker, inFavour) = whosTurnToSay switch
        {
            0 => (player, positiveFor == player),
            1 => (opponent, positiveFor == opponent),
            _ => (Parties.NotSelected, positiveFor == player),
        };
        // Counted and then found again, as this comes with every boundary and a list of the candidates would be garbage.
        var count = 0;
        foreach (var line in sounds)
        {
            count += line.party == speaker && line.isPositive == inFavour ? 1 : 0;
        }

        if (count > 0)
        {
            // In two cases a crowd cheer at half volume replaces the party's own line: Jhaadu as
            // the player's party when things go its way, and Others as the opponent when they do
            // not.
            if ((inFavour && player == Parties.Jhaadu && speaker == Parties.Jhaadu) || (!inFavour && opponent == Parties.Others && speaker == Parties.Others))
            {
                SoundManager.QueueDialog(Sounds.Cheers.RandomClip(), CheerVolume);
            }
            else
            {
                var pick = Dice.Below(count);
                foreach (var line in sounds)
                {
                    // The pick counts down only on lines that match, because the tests before it
                    // cut the condition short. A pick of 2 passes two matching lines and plays the
                    // third. The filter must stay the same as in the counting loop, or the pick
                    // could run past the last match.
                    if (line.party == speaker && line.isPositive == inFavour && pick-- == 0)
                    {
                        SoundManager.QueueDialog(line.clip, 1);
                        break;
                    }
                }
            }
        }

        // The turn moves on even when nothing was said, so a speaker without a fitting line does
        // not block the others.
        whosTurnToSay = (whosTurnToSay + 1) % 3;
    }
}
