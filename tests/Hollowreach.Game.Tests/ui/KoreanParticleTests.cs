using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.UI;

/// <summary>A Korean particle pair after a filled placeholder takes the form that agrees with what was filled in.</summary>
public sealed class KoreanParticleTests
{
    [Theory]
    // Names: a final consonant takes the first form, none the second.
    [InlineData("[V1]을(를) 얻습니다.", "흡혈", "흡혈을 얻습니다.")]
    [InlineData("[V1]을(를) 얻습니다.", "분노", "분노를 얻습니다.")]
    [InlineData("[V1]이(가) 나타났습니다.", "슬라임", "슬라임이 나타났습니다.")]
    [InlineData("[V1]이(가) 나타났습니다.", "해골 병사", "해골 병사가 나타났습니다.")]
    [InlineData("[V1]은(는) 잠겨 있습니다.", "감옥", "감옥은 잠겨 있습니다.")]
    [InlineData("[V1]은(는) 잠겨 있습니다.", "다리", "다리는 잠겨 있습니다.")]
    [InlineData("[V1]과(와) 함께", "나무", "나무와 함께")]
    [InlineData("[V1]과(와) 함께", "검", "검과 함께")]
    [InlineData("[V1]를(을) 얻습니다.", "검", "검을 얻습니다.")]
    // 으로/로: a final ㄹ reads as none.
    [InlineData("[V1](으)로 바뀝니다.", "불꽃", "불꽃으로 바뀝니다.")]
    [InlineData("[V1](으)로 바뀝니다.", "물", "물로 바뀝니다.")]
    [InlineData("[V1](으)로 바뀝니다.", "나무", "나무로 바뀝니다.")]
    // Numbers are read aloud: 삼, 이, 일, 오, 영, 십, 백, 천, 만, 억, 조, and the percent sign 퍼센트.
    [InlineData("[V1]을(를) 얻습니다.", "3", "3을 얻습니다.")]
    [InlineData("[V1]을(를) 얻습니다.", "2", "2를 얻습니다.")]
    [InlineData("[V1](으)로 바뀝니다.", "1", "1로 바뀝니다.")]
    [InlineData("[V1](으)로 바뀝니다.", "3", "3으로 바뀝니다.")]
    [InlineData("[V1]이(가) 됩니다.", "5", "5가 됩니다.")]
    [InlineData("[V1]이(가) 됩니다.", "0", "0이 됩니다.")]
    [InlineData("[V1]이(가) 됩니다.", "20", "20이 됩니다.")]
    [InlineData("[V1]을(를) 얻습니다.", "100", "100을 얻습니다.")]
    [InlineData("[V1]이(가) 됩니다.", "2,000", "2,000이 됩니다.")]
    [InlineData("[V1]이(가) 됩니다.", "10,000", "10,000이 됩니다.")]
    [InlineData("[V1]이(가) 됩니다.", "300,000,000", "300,000,000이 됩니다.")]
    [InlineData("[V1]이(가) 됩니다.", "1,000,000,000,000", "1,000,000,000,000가 됩니다.")]
    [InlineData("[V1]을(를) 얻습니다.", "1.0", "1.0을 얻습니다.")]
    [InlineData("[V1]을(를) 얻습니다.", "25%", "25%를 얻습니다.")]
    // Colour tags and a trailing note in parentheses are not read; a Latin name has no reading and keeps the pair.
    [InlineData("[V1]이(가) 나타났습니다.", "<color='yellow'>고블린</color>", "<color='yellow'>고블린</color>이 나타났습니다.")]
    [InlineData("[V1]을(를) 얻습니다.", "10(레벨당 +1)", "10(레벨당 +1)을 얻습니다.")]
    [InlineData("[V1]을(를) 얻습니다.", "Boss", "Boss을(를) 얻습니다.")]
    public void The_pair_after_a_filled_value_takes_the_form_that_agrees(string template, string value, string expected) =>
        Assert.Equal(expected, Kaldor.FillTemplate(template, ("[V1]", value)));

    [Fact]
    public void A_pair_after_a_placeholder_left_unfilled_stays_as_written() =>
        Assert.Equal("[V2]을(를) 얻고 불꽃으로", Kaldor.FillTemplate("[V2]을(를) 얻고 [V1](으)로", ("[V1]", "불꽃")));
}
