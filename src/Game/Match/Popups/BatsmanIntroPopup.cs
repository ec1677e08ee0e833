/*
 * Freezes the match to show the two openers or one new batsman, and lets it go on when closed.
 * Both introductions go through Open, which stops game time and picks the panel, then Fill, which
 * writes the selected party's player into a slot. While IsShown is true, MatchPlay holds the
 * bowling.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Menus;

namespace Zorvan.Game.Match.Popups;

/// <summary>Presents the openers, and each new batsman the first time he comes in. The match stands still meanwhile.</summary>
public sealed class BatsmanIntroPopup : Component
{
    private float oldTimescale = MatchPlay.PlayScale;

    public Node openersPopup { get; set; } = null!;

    public Node batsmanPopup { get; set; } = null!;

    /// <summary>
    /// Slots 0 and 1 belong to the openers and slot 2 to a single batsman; details and portraits
    /// use the same indexes.
    /// </summary>
    public Label[] names { get; set; } = [];

    public Label[] details { get; set; } = [];

    public Sprite[] portraits { get; set; } = [];

    public Node? swipeControl { get; set; }

    /// <summary>True from the opening until the player closes it.</summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// An unknown party or an index outside its list gives an empty text instead of an exception.
    /// </summary>
    public static string NameOf(int characterID) => GameConstants.partyPlayers.GetValueOrDefault(GameConstants.PartySelected)?.ElementAtOrDefault(characterID) ?? "";

    public static string DetailsOf(int characterID) => GameConstants.partyPlayerDescs.GetValueOrDefault(GameConstants.PartySelected)?.ElementAtOrDefault(characterID) ?? "";

    /// <summary>The portrait's art, such as "portraits/haath4".</summary>
    public static string PortraitOf(int characterID) => $"portraits/{PartyArtName(GameConstants.PartySelected)}{characterID + 1}";

    public static string PartyArtName(Parties party) => party is Parties.NotSelected ? "kamal" : party.ToString().ToLowerInvariant();

    public void IntroduceOpeners(int characterID1, int characterID2)
    {
        Open(opener: true);
        Fill(0, characterID1);
        Fill(1, characterID2);
    }

    public void Introduce(int characterID)
    {
        Open(opener: false);
        Fill(2, characterID);
    }

    public void Close()
    {
        if (!IsShown)
        {
            return;
        }

        IsShown = false;
        GameTime.Scale = oldTimescale;
        Showing.Hide(Node);
        swipeControl?.Active = true;
    }

    private void Open(bool opener)
    {
        swipeControl?.Active = false;
        if (!IsShown)
        {
            // Saved only on the first opening: a second one would store the frozen 0, and Close
            // would then leave the match standing still.
            oldTimescale = GameTime.Scale;
        }

        IsShown = true;
        GameTime.Scale = 0;
        Showing.Show(Node);
        (openersPopup.Active, batsmanPopup.Active) = (opener, !opener);
    }

    private void Fill(int slot, int characterID)
    {
        // Only names is measured, so details and portraits must be at least as long.
        if (slot < names.Length)
        {
            (names[slot].Text, details[slot].Text, portraits[slot].Art) = (NameOf(characterID), DetailsOf(characterID), PortraitOf(characterID));
        }
    }
}
