using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Store;

/// <summary>Said when a price is more than the votes in hand, with the way to the store's free votes.</summary>
public sealed class NoVotesPopup : Popup
{
    public NoVotesPopup(string name)
        : base(name, $"Not enough {TextConstants.COINS}", new(480, 320))
    {
        GetVotes = new Button("getVotes", $"Get {TextConstants.COINS}", 240) { Y = 90 };
        Content =
        [
            new Sprite("rewards/ballot-box") { Y = -62, Size = new(96, 96) },
            new Label("Win matches and claim your free votes to afford it.", 22) { Y = 22, Size = new(400, 60), Colour = Palette.Ink },
            GetVotes,
        ];
    }

    public Button GetVotes { get; }
}
