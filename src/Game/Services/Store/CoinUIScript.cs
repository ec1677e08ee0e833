/*
 * Turns broadcasts of the balance into a number that runs up or down on a label. Enabling shows
 * the stored balance and subscribes updateCoins; a broadcast then sets both ends of the count and
 * raises canUpdateCoins, and OnStep moves the label between them until the time is up and lowers
 * the flag.
 */
using System.Globalization;
using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Services.Store;

/// <summary>A coin counter: after every change of the balance it counts from the old value to the new one in a second of real time.</summary>
public sealed class CoinUIScript(Label coinText) : Component
{
    public static readonly SKColor Rising = new(0, 255, 0);
    public static readonly SKColor Falling = new(255, 0, 0);
    public static readonly SKColor Settled = new(255, 235, 4);

    private const int _duration = 1;

    private int _initialValue, _finalValue;
    private float timeElapsed;
    private bool canUpdateCoins;

    /// <summary>
    /// A change that arrives during a count restarts it from precoins, not from the number on show.
    /// </summary>
    public void updateCoins(int coins, int precoins)
    {
        (canUpdateCoins, _initialValue, _finalValue, timeElapsed) = (true, precoins, coins, 0);
        Show(precoins);
    }

    protected override void OnEnable()
    {
        Show(StoreConstants.coinBalance);
        Listen<int, int>(MessengerTerms.COIN_BALANCE, updateCoins);
    }

    protected override void OnStep()
    {
        if (!canUpdateCoins)
        {
            return;
        }

        timeElapsed += GameTime.RealDelta;
        if (timeElapsed > _duration)
        {
            // Writes the exact final value, since the last fraction shown may have fallen short of
            // it.
            Show(_finalValue);
            coinText.Colour = Settled;
            canUpdateCoins = false;
            return;
        }

        // From 100 to 250, half a second in, the fraction is 0.5 and the label reads 175.
        var fraction = Math.Clamp(timeElapsed / _duration, 0f, 1f);
        Show((int)MathF.Round(_initialValue + (_finalValue - _initialValue) * fraction, MidpointRounding.ToEven));
        coinText.Colour = _finalValue > _initialValue ? Rising : Falling;
    }

    private void Show(int coins) => coinText.Text = coins.ToString(CultureInfo.InvariantCulture);
}
