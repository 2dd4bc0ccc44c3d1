using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Content;

/// <summary>Texts that tell the player where a thing is or why nothing came say what the screen really shows.</summary>
[Collection(nameof(BData))]
public sealed class PlayerGuidanceTextTests
{
    public PlayerGuidanceTextTests() => ShippedContent.Load();

    [Theory]
    // The cloud dialog on an account that never uploaded: a saved game never written is no failure of the player's.
    [InlineData("UI0281", 2, "There is no cloud save yet, or it could not be read.")]
    [InlineData("UI0281", 0, "아직 클라우드 데이터가 없거나 불러올 수 없습니다.")]
    // The battle's help: the speed button stands at the bottom right, under the zoom buttons.
    [InlineData("UI0246", 2, "Battles play out by themselves. Your part is the demon king's powers, paid with mana that refills over time. Change the battle speed with the button at the bottom right; the battle stands still while a window is open. If the heroes defeat the demon king, the battle is lost.")]
    [InlineData("UI0246", 0, "전투는 자동으로 진행됩니다. 플레이어는 시간이 지나면 다시 차는 마나를 써서 마왕의 권능을 사용합니다. 오른쪽 아래의 버튼으로 전투 속도를 바꿀 수 있고, 창이 열려 있는 동안에는 전투가 멈춥니다. 용사가 마왕을 쓰러뜨리면 전투에서 패배합니다.")]
    public void TheTextReadsAsWritten(string id, int language, string expected)
    {
        Kaldor.option.nLanguage = language;
        BData.ReloadString();
        Assert.Equal(expected, BData.GetStrings(id));
    }
}
