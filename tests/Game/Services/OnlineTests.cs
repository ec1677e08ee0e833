/*
 * Checks separate pieces of the online services: reading the party table from a server reply,
 * reporting achievements to the phone, and vetting the links and pictures of a promotion. The
 * table, link and picture tests call static methods directly; the achievements test goes through
 * the event bus.
 */
using Zorvan.Game.Services.Online;
using Zorvan.Game.Services.Online.Promotion;
using Zorvan.Game.Services.Rewards;
using Zorvan.Game.State.Content;

namespace Zorvan.Tests.Game.Services;

public sealed class OnlineTests : Game
{
    /// <summary>
    /// Points may arrive as text, so "700" puts Haath first, while Kamal and Jhaadu, tied on 500,
    /// keep the reply's order. NotSelected, "-1" and rows with unreadable numbers are dropped. An
    /// id is listed as it was sent, spaces included. A reply whose ok is 0 lists nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"ok":1,"result":[["Kamal",500,1,1],["Haath","700",2,1],["Jhaadu",500,3,0],["Others",100,0,0]]}""", "Haath Kamal Jhaadu Others")]
    [InlineData("""{"ok":1,"result":[["Kamal",500,1,1],["NotSelected",900,1,1],["Haath","lots",2,1],["Jhaadu",300,"x",0],["Others",100,0,0]]}""", "Kamal Others")]
    [InlineData("""{"ok":1,"result":[[" kamal ",5,1,1],["3",4,1,1],["-1",9,1,1]]}""", " kamal  3")]
    [InlineData("""{"ok":0,"result":[["Kamal",500,1,1]]}""", "")]
    [InlineData("""{"ok":1,"result":[]}""", "")]
    [InlineData("not json", "")]
    public void TheTableListsTheFourPartiesByPointsAndSkipsRowsItCannotRead(string reply, string listed)
    {
        var rows = PartyStandings.Read(JsonTree.Parse(reply));
        Assert.Equal(listed, string.Join(' ', rows.Select(row => row.id)));
        // Ranks are given after rows are skipped, so they run from 1 without gaps.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.rank));
    }

    [Fact]
    public void ThePlayersRowIsFoundInAnyLetterCase()
    {
        GameConstants.PartySelected = Parties.Kamal;
        // With 5 points against 9 the player's row comes second, hence index 1. Its id differs
        // from the selected party in both case and leading spaces.
        var row = PartyStandings.Read(JsonTree.Parse("""{"ok":1,"result":[["Haath",9,0,0],["  KAMAL",5,1,1]]}"""))[1];
        Assert.True(PartyStandings.IsPlayers(row));
        Assert.Equal(143.11f, PartyStandings.GetYPos(3), 0.01f);
    }

    [Fact]
    public void AchievementsThatAreSetAreReportedEveryTime()
    {
        // The flags are static and must be set before the broadcast that reports them.
        AchievementsScript.is15SixesHitCompleted = AchievementsScript.isHit3FoursinRowAchieved = true;
        Live(new AchievementsScript());
        EventBus.Broadcast(MessengerTerms.SHOW_ACHIEVEMENTS, "show");
        EventBus.Broadcast(MessengerTerms.SHOW_ACHIEVEMENTS, "show");
        var ids = Phone.Settings.Achievements;
        // Two broadcasts still leave one entry for each achievement in the phone's list.
        Assert.Equal([ids.FifteenSixes, ids.ThreeFoursInARow], Phone.GameServices.Unlocked);
    }

    /// <summary>
    /// Both http and https are accepted; other schemes and an empty address are not.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreLinks(string address, bool isLink) => Assert.Equal(isLink, PromotionPicture.IsLink(address));

    [Fact]
    public void APictureThatIsTooLargeOrBrokenIsNone()
    {
        Assert.Null(PromotionPicture.Decode([1, 2, 3]));
        Assert.Null(PromotionPicture.Decode(new byte[PromotionPicture.LargestFile + 1]));
        // One pixel too wide is enough to be refused; the height of 4 keeps the bitmap small.
        using var huge = new SkiaSharp.SKBitmap(PromotionPicture.LargestSide + 1, 4);
        Assert.Null(PromotionPicture.Decode(huge.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray()));
        using var fine = new SkiaSharp.SKBitmap(40, 30);
        Assert.Equal(40, PromotionPicture.Decode(fine.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray())?.Width);
    }
}
