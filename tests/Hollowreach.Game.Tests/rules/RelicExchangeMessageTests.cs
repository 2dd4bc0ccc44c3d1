using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The message an exchange of relics opens, on the real message popup over the shipped content.</summary>
[Collection(nameof(BData))]
public sealed class RelicExchangeMessageTests
{
    [Fact]
    public void The_message_names_the_old_and_the_new_relic_in_yellow_with_only_a_confirm_button()
    {
        using var page = new PageFixture();
        Assert.Empty(ContentCheck.Run(SheetContent.DefaultDirectory));
        Kaldor.current.dictRelic[RelicKey.eRose] = 1;

        Kaldor.OnChangeRelic(RelicKey.eRose, RelicKey.eApple);

        var popup = Assert.IsType<PopupMsg>(UIMgr.focused);
        // The Korean names, 가시 장미 and 붉은 사과, both end in a vowel: the particle pairs read 가 and 로.
        string expected = BData.GetStrings("ui_relic_change")
            .Replace("[V1]이(가)", "[V1]가")
            .Replace("[V2](으)로", "[V2]로")
            .Replace("[V1]", "<color=yellow>" + BData.GetRelic(RelicKey.eRose).strName + "</color>")
            .Replace("[V2]", "<color=yellow>" + BData.GetRelic(RelicKey.eApple).strName + "</color>");
        Assert.Equal(expected, popup.textMsg!.Content);
        Assert.NotEqual("ui_relic_change", BData.GetStrings("ui_relic_change"));
        Assert.False(popup.goClose!.ActiveSelf, "the exchange is only confirmed");
        Assert.Equal("", popup.strCmd);
        Assert.Equal(1, Kaldor.current.dictRelic[RelicKey.eApple]);
    }
}
