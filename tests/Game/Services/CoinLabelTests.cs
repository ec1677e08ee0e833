/*
 * Checks the coin label that follows the static coin balance. A live CoinUIScript writes to a
 * plain Label, and the tests change the balance, pass virtual time and read the text and colour
 * during and after the count.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Services.Store;

namespace Zorvan.Tests.Game.Services;

public sealed class CoinLabelTests : Game
{
    [Theory]
    [InlineData(1000, 600)]
    [InlineData(0, 10)]
    [InlineData(50, 50)]
    public void TheLabelCountsFromTheOldBalanceToTheNewInASecond(int before, int after)
    {
        StoreConstants.coinBalance = before;
        var label = new Label();
        Live(new CoinUIScript(label));
        Assert.Equal($"{before}", label.Text);

        StoreConstants.coinBalance = after;
        Assert.Equal($"{before}", label.Text);
        Pass(0.5);
        // An unchanged balance, as in the 50 to 50 row, takes the falling colour.
        Assert.Equal(after > before ? CoinUIScript.Rising : CoinUIScript.Falling, label.Colour);
        Assert.InRange(int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture), Math.Min(before, after), Math.Max(before, after));
        Pass(0.6);
        Assert.Equal(($"{after}", CoinUIScript.Settled), (label.Text, label.Colour));
    }

    [Fact]
    public void ASecondChangeRestartsTheCountFromTheOldValueItReports()
    {
        StoreConstants.coinBalance = 100;
        var label = new Label();
        Live(new CoinUIScript(label));
        StoreConstants.coinBalance = 200;
        Pass(0.5);
        // Half a second in, the first count is unfinished, yet the new one starts from 200, the
        // balance being replaced, and not from the number on screen.
        StoreConstants.coinBalance = 50;
        Assert.Equal("200", label.Text);
        Pass(1.1);
        Assert.Equal("50", label.Text);
    }
}
