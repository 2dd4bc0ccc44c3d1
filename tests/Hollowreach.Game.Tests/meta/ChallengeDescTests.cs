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
        save.dataMW = SaveFixture.DemonKing();
        Kaldor.SetMWHP(playing ? 50d : 0d);
        Kaldor.nPlayingVersion = version;

        var challenge = new ChallengeBattleData { eKey = ChallengeBattleKey.eMetronome, bRenewal = renewed };

        Assert.Equal(desc, challenge.strDesc);
    }

    // A record still marked active after the demon king's death (until the ending closes it), or without a demon
    // king, holds no run in progress: the challenge popup shows the renewed rules like the challenge's own text.
    [Theory]
    [InlineData(true, 50d, "plain")]
    [InlineData(true, 0d, "renewed")]
    [InlineData(false, 50d, "renewed")]
    public void The_challenge_popup_shows_the_description_of_a_run_in_progress_only(bool demonKing, double hp, string desc)
    {
        BData.dictString["CHALLENGEBATTLEDSC_eMetronome"] = "plain";
        BData.dictString["CHALLENGEBATTLEDSC_eMetronome_Renewal"] = "renewed";
        BData.dictString["UI0345"] = "Restrictions";
        BData.dictChallengeBattle[ChallengeBattleKey.eMetronome] = new ChallengeBattleData { eKey = ChallengeBattleKey.eMetronome, bRenewal = true };
        var save = Kaldor.current;
        save.bActive = true;
        save.dataMW = demonKing ? SaveFixture.DemonKing() : null;
        Kaldor.SetMWHP(hp);
        Kaldor.nPlayingVersion = 317;

        Assert.Equal(
            "<color=orange>Restrictions</color>\n" + desc + "\n\n\n\n",
            Kaldor.GetChallengeBattleDesc(ChallengeBattleKey.eMetronome, -1, true, false, false));
    }
}
