/*
 * Checks when a challenge's rules apply to the current run and what each kind of challenge reward
 * unlocks. Tests that need table rows load them through TableLoad before calling Kaldor, then read
 * the unlock lists on Kaldor.current or BData. These are static, so they are reset around each
 * test.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Data;

namespace Hollowreach.Game.Tests.Meta;

[Collection(nameof(BData))]
public sealed class ChallengeRewardTests : IDisposable
{
    public ChallengeRewardTests()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
    }

    public void Dispose() => ClassWideState.ResetAll();

    [Theory]
    [InlineData(BattleMode.eNormal, true, -1, -1, 300, true)]
    [InlineData(BattleMode.eNormal, false, -1, -1, 300, false)]
    [InlineData(BattleMode.eStory, true, -1, -1, 300, false)]
    [InlineData(BattleMode.eNormal, true, 318, -1, 317, true)]
    [InlineData(BattleMode.eNormal, true, 318, -1, 318, false)]
    [InlineData(BattleMode.eNormal, true, -1, 318, 318, true)]
    [InlineData(BattleMode.eNormal, true, -1, 318, 317, false)]
    [InlineData(BattleMode.eNormal, true, 303, 318, 310, false)]
    [InlineData(BattleMode.eNormal, true, 303, 318, 302, true)]
    [InlineData(BattleMode.eNormal, true, 303, 318, 320, true)]
    [InlineData(BattleMode.eChallenge, false, 318, -1, 354, true)]
    [InlineData(BattleMode.eChallenge, false, -1, 318, 354, false)]
    public void A_challenge_applies_by_mode_membership_and_content_version(BattleMode mode, bool listed, int lower, int upper, int version, bool applies)
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.current.eChallengeBatteKey = ChallengeBattleKey.eBreakIllusion;
        Kaldor.current.listChallengKey = listed ? [ChallengeBattleKey.eEarthquake, ChallengeBattleKey.eBreakIllusion] : [ChallengeBattleKey.eEarthquake];
        Kaldor.nPlayingVersion = version;

        // In a normal run a listed challenge applies below the lower version or from the upper one
        // on, and -1 switches a bound off. With 303 and 318, versions 302 and 320 apply but 310
        // does not. A challenge run uses its own key instead of the list and counts as older than
        // both bounds, so 354 passes a lower bound of 318 and fails an upper one.
        Assert.Equal(applies, Kaldor.isPlayingChallenge(ChallengeBattleKey.eBreakIllusion, lower, upper));
    }

    [Fact]
    public void Rewards_unlock_by_their_kind_once_and_kinds_read_elsewhere_grant_nothing()
    {
        // Wake and beyond rewards name a demon king, not a skin, so a skin row of the matching
        // type must be loaded for 1001 to resolve.
        new TableLoad()
            .With<DataUnitSkin>(
                TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Key", "eLilithWake"), ("Type", "eWake")),
                TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Key", "eLilithBeyond"), ("Type", "eBeyond")))
            .Load();

        (ItemType type, string reward)[] rewards =
        [
            (ItemType.eRelic, "eApple"), (ItemType.eRelic, "eApple"), (ItemType.eEquipment, "2101"), (ItemType.eSkin, "eEmmaDef"),
            (ItemType.eMWWake, "1001"), (ItemType.eMWBeyond, "1001"), (ItemType.eMaseog, "500"), (ItemType.eRebirthStoreItem, "eMWIrea"),
        ];
        foreach ((ItemType type, string reward) in rewards)
        {
            Kaldor.AddChallengeBattleReward(type, reward);
        }

        // eApple was granted twice but is listed once.
        Assert.Equal([RelicKey.eApple], Kaldor.current.listUnlockRelic);
        Assert.Equal([(short)2101], Kaldor.current.listUnlockEquip);
        // Skins from three reward kinds share this list in the order granted.
        Assert.Equal([UnitSkinKey.eEmmaDef, UnitSkinKey.eLilithWake, UnitSkinKey.eLilithBeyond], Kaldor.current.listUnlockUnitSkin);
        // A name that is no relic key throws instead of being skipped.
        Assert.Throws<FormatException>(() => Kaldor.AddChallengeBattleReward(ItemType.eRelic, "no such relic"));
    }

    [Theory]
    [InlineData(1008, ValueKey.eMWIrea, false)]
    [InlineData(1009, ValueKey.eMWViper, false)]
    [InlineData(1008, ValueKey.eMWViper, true)]
    [InlineData(1001, ValueKey.eMWIrea, true)]
    public void A_demon_king_reward_is_skipped_once_his_own_store_item_was_obtained(short id, ValueKey bought, bool unlocked)
    {
        // The king is loaded as locked, so his presence in the unlock list can only come from the
        // reward.
        new TableLoad().With<DataUnit>(TableLoad.Row<DataUnit.Param>(ValidRows.Unit, ("Idx", id.ToString()), ("UnitType", "eMawang"), ("Lock", "true"))).Load();
        // Must come before the reward, which looks at this count when it is granted.
        Kaldor.dictRebirthStoreTotalBuyCount[bought] = 1;

        Kaldor.AddChallengeBattleReward(ItemType.eMW, id.ToString());

        // Only the king's own item blocks him: eMWIrea stops 1008 but not 1001, and eMWViper stops
        // 1009 but not 1008.
        Assert.Equal(unlocked ? [id] : [], BData.listUnlockMawang.Select(u => u.sID));
    }
}
