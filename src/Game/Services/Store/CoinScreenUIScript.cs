using Zorvan.Engine.Drawing;
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Game.Services.Store;

/// <summary>The free votes' button, or the countdown to their return. When the countdown runs out the button comes back.</summary>
public sealed class CoinScreenUIScript(Node claimButton, Node timeKeeper, Label countdown) : Component
{
    public void buyFreeCoins()
    {
        FreeVotes.buyFreeCoins();
        Show(available: false);
    }

    protected override void OnStart() => Show(FreeVotes.CheckTime());

    protected override void OnStep()
    {
        if (!FreeVotes.FreeTimer)
        {
            return;
        }

        if (FreeVotes.Countdown() is { } left)
        {
            countdown.Text = left;
        }
        else
        {
            FreeVotes.TimerEnded();
            Show(available: true);
        }
    }

    private void Show(bool available)
    {
        claimButton.Active = available;
        timeKeeper.Active = !available;
        countdown.Text = FreeVotes.Countdown() ?? "";
    }
}
