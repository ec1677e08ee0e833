/*
 * Draws one side of a next-match panel. The constructor builds the nodes once, and Show may then
 * be called repeatedly, since it sets every property that depends on the team or on whose side it
 * is.
 */
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>A party in a next-match panel: its leader over its colour, its name, and a mark when it is the player's.</summary>
public sealed class PartyFace : Node
{
    private const float Frame = 150;

    private readonly Box _colour;
    private readonly Sprite _leader;
    private readonly Label _name;
    private readonly Node _you;

    public PartyFace(string name)
        : base(name)
    {
        Size = new(Frame, Frame);
        _colour = Add(new Box { Size = Size, Corner = 20, Outline = Palette.Ink, OutlineWidth = 3 });
        // The leader's picture is larger than this 144 by 144 window, which clips it to stay
        // inside the frame's outline.
        var window = Add(new Node { Size = Size - new Vector2(6), ClipsChildren = true });
        _leader = window.Add(new Sprite { AtArtOrigin = true, Y = 190, Size = new(212, 306) });
        _name = Add(new Label("", 26) { Y = Frame / 2 + 34, Size = new(190, 60), Heavy = true, Colour = Palette.Ink });
        _you = Add(new Node
        {
            Y = -Frame / 2 - 6,
            Children =
            [
                new Box { Size = new(84, 34), Corner = 17, Fill = Palette.Votes, Outline = Palette.Ink, OutlineWidth = 3 },
                new Label("YOU", 22) { Heavy = true, Colour = Palette.Ink },
            ],
        });
    }

    /// <param name="team">A party's name as the tournament keeps it, or "TBD".</param>
    public void Show(string? team, bool isPlayers)
    {
        // Null, "TBD" and NotSelected all end as null here, which gives the locked colour and
        // hides the leader. Team names must therefore match the enum's names.
        var party = Enum.TryParse<Parties>(team, out var known) && known != Parties.NotSelected ? known : (Parties?)null;
        _colour.Fill = party is { } colour ? Palette.Of(colour) : Palette.Locked;
        _colour.Outline = isPlayers ? Palette.Votes : Palette.Ink;
        _colour.OutlineWidth = isPlayers ? 6 : 3;
        _leader.Active = party is not null;
        // The path is the lower-case enum name, then "1", then "-cheer" for the player's party, so
        // renaming a party also means renaming its art.
        _leader.Art = party is { } who ? $"people/{who.ToString().ToLowerInvariant()}1{(isPlayers ? "-cheer" : "")}" : "";
        _name.Text = team.UserFirendlyPartyName();
        _you.Active = isPlayers;
        _leader.Tint = party is null ? SKColors.Gray : null;
    }
}
