/*
 * Offers the umpire at the current price and leaves the hire itself to
 * ContactUmpireScript.hireUmpireHandler. The layout is built once; the price is filled in by the
 * Enabled hook, so the label stays empty until the popup is first enabled.
 */
using System.Globalization;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Rewards.Screens;

/// <summary>The offer to hire the umpire for the coming match. It closes after a hire.</summary>
public sealed class UmpirePopup : Popup
{
    public UmpirePopup()
        : base("umpirePopup", "Hire the umpire", new(620, 380))
    {
        var price = Lettering.Ink("", 30);
        var hire = new Button("hireUmpireHandler", "Hire", 220) { Position = new(120, 120) };
        Content =
        [
            new Sprite("portraits/umpire") { Position = new(-170, 10), Size = new(200, 200) },
            new Label("He has seen nothing. For a small fee he will see a target a fifth lower.", 24)
            {
                Position = new(110, -40), Size = new(320, 120), Colour = Palette.Ink,
            },
            new Row
            {
                Spacing = 10,
                Position = new(120, 50),
                Children = [new Sprite("icons/coin") { Size = new(40, 40) }, price],
            },
            hire,
        ];
        hire.Clicked = () =>
        {
            // False means that no hire took place: the popup stays open, and the player can try
            // again or close it.
            if (ContactUmpireScript.hireUmpireHandler())
            {
                Close();
            }
        };
        // Read at each opening, so a price that changed since the last one is shown correctly.
        Attach(new Hooks { Enabled = () => price.Text = ContactUmpireScript.Price.ToString(CultureInfo.InvariantCulture) });
    }
}
