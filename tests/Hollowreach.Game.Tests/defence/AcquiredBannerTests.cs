/*
 * Plays the banner that announces a newly gained relic or book and reads its text, size and
 * transparency at chosen moments. DefenceFixture supplies the host, whose RunFor moves time
 * forward, and the banner is reached through GetRelic.single once the fixture exists. The checks
 * depend on the sum of the RunFor calls before them, so changing one step shifts the moments that
 * follow.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.Defence;

public class AcquiredBannerTests
{
    private static float IconAlpha(GetRelic banner) => banner.imgIcon!.Color.A;

    private static float TextAlpha(GetRelic banner) => banner.txtDesc!.Color.A;

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void ARelicsBannerFadesInOverAThirdHoldsTwoGameSecondsThenFadesTheTextAndHides(float timeScale)
    {
        using var f = new DefenceFixture(language: 2);
        var banner = GetRelic.single!;
        f.Host.Runtime.Clock.TimeScale = timeScale;
        banner.ShowRelicAcquired(RelicKey.eTransDeed);
        var relic = BData.GetRelic(RelicKey.eTransDeed);
        Assert.True(banner.Node.ActiveSelf);
        Assert.Equal("<" + relic.strName + ">\n" + Kaldor.GetRelicDesc(RelicKey.eTransDeed), banner.txtDesc!.Content);
        Assert.Same(relic.sprite, banner.imgIcon!.Sprite);
        // The background is as high as the text prefers plus 20, compared to three decimals.
        Assert.Equal(banner.txtDesc.PreferredHeight + 20f, banner.rtBg!.Rect.Height, 3);
        Assert.True(banner.rtBg.Rect.Height > 40f, "the background should take the text's lines");

        f.Host.RunFor(1f / 6f);
        Assert.InRange(IconAlpha(banner), 0.45f, 0.6f);
        Assert.Equal(IconAlpha(banner), TextAlpha(banner));
        f.Host.RunFor(0.2f);
        Assert.Equal((1f, 1f), (IconAlpha(banner), TextAlpha(banner)));

        // The hold is counted in game time and the fades are not: at a time scale of 2 the two
        // seconds pass in one. At scale 1 the text starts to fade at about 0.33 + 2 = 2.33
        // seconds, so it is still full at 2.27 and partly gone at 2.57.
        float hold = 2f / timeScale;
        f.Host.RunFor(hold - 0.1f);
        Assert.Equal(1f, TextAlpha(banner));
        Assert.True(banner.imgBG!.Node.ActiveSelf);
        f.Host.RunFor(0.3f);
        Assert.InRange(TextAlpha(banner), 0.01f, 0.9f);
        // The icon waits for the text: it is still opaque here and begins to fade once the text's
        // background is hidden.
        Assert.Equal(1f, IconAlpha(banner));
        f.Host.RunFor(0.3f);
        Assert.False(banner.imgBG.Node.ActiveSelf);
        Assert.InRange(IconAlpha(banner), 0.01f, 0.99f);
        f.Host.RunFor(0.6f);
        Assert.False(banner.Node.ActiveSelf);
    }

    [Fact]
    public void ABooksBannerWarnsInRedUnderItsTextAndAShowMidwayStartsAgain()
    {
        using var f = new DefenceFixture(language: 2);
        var banner = GetRelic.single!;
        var book = BData.dictBook.Keys.First();
        banner.ShowRelicAcquired(RelicKey.eTransDeed);
        // At 2.5 seconds the relic's text is already fading out, so the book's banner interrupts a
        // running animation.
        f.Host.RunFor(2.5f);
        banner.ShowBookAcquired(book);
        Assert.Equal(
            "<" + Kaldor.GetBookName(book, true) + ">\n" + Kaldor.GetBookDesc(book) + "\n<color='red'>A book takes effect only once it is read.</color>",
            banner.txtDesc!.Content);
        Assert.Same(BData.GetBook(book).icon, banner.imgIcon!.Sprite);
        Assert.InRange(TextAlpha(banner), 0f, 0.1f);
        Assert.True(banner.imgBG!.Node.ActiveSelf);
        // This ends before the new 2.33 seconds are up, but long after the relic's banner would
        // have hidden itself, so a leftover of the first run would show.
        f.Host.RunFor(2.2f);
        Assert.Equal(1f, TextAlpha(banner));
        Assert.True(banner.Node.ActiveSelf);
    }
}
