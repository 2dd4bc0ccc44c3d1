using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Meta;

public sealed class ChallengeDescTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    // A run in progress, its content version, the challenge renewed; the description shown.
    [Theory]
    [InlineData(true, 317, true, "plain")]
    [InlineData(true, 318, true, "renewed <color='orange'>Rage</color>")]
    [InlineData(true, 400, true, "renewed <color='orange'>Rage</color>")]
    [InlineData(false, 317, true, "renewed <color='orange'>Rage</color>")]
    [InlineData(false, 400, false, "plain")]
    public void A_run_started_before_the_renewal_keeps_the_plain_description_while_it_lasts(bool playing, int version, bool renewed, string desc)
    {
        BData.dictString["CHALLENGEBATTLEDSC_eMetronome"] = "plain";
        BData.dictString["CHALLENGEBATTLEDSC_eMetronome_Renewal"] = "renewed [B0]";
        BData.dictString["BUFF_eAttack"] = "Rage";
        BData.dictBuff[BuffKey.eAttack] = new BuffData { eID = BuffKey.eAttack, strReplace = "[B0]" };
        var save = Kaldor.current;
        save.bActive = true;
        save.dataMW = new PlayerMonsterData();
        Kaldor.SetMWHP(playing ? 50d : 0d);
        Kaldor.nPlayingVersion = version;

        var challenge = new ChallengeBattleData { eKey = ChallengeBattleKey.eMetronome, bRenewal = renewed };

        Assert.Equal(desc, challenge.strDesc);
    }
}
