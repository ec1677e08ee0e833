/*
 * Puts a career screen and its text field on a one-node scene and checks that the stored party key
 * appears under its display name, while the done button writes back a new value only when the
 * player has typed one.
 */
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Menus.Career;

namespace Zorvan.Tests.Game.Menus;

public sealed class CareerTeamNameTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(null, "Haath")]
    [InlineData("Street Kings", "Street Kings")]
    public void TheCareerShowsThePartyByItsNameAndKeepsTheStoredKeyUnlessRenamed(string? typed, string stored)
    {
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, "Haath");
        var field = new TextField { Label = new Label("", 20) };
        var career = new CareerScreenUIScript { teamInputText = field, suggestedTeamText = new Label("", 20) };
        Stage.Define(new Scene("Career", () => new Node { Components = [field, career] }));
        Stage.Load("Career");
        _game.Step();

        Assert.Equal("Parivar Party", field.Text);
        // With null the field keeps "Parivar Party", yet "Haath" must still be stored, so the
        // shown name may not leak into the preference.
        field.Text = typed ?? field.Text;
        career.doneButtonHandler();

        Assert.Equal(stored, Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM));
    }
}
