/*
 * Follows a player's monster record through its life: built by GetNewPlayerMonsterData, registered
 * by CreateNewPlayerMonster, then changed or removed. Make builds a record without registering it;
 * only creation gives it a uid and places it in the run and its room. The tests share the static
 * run state in Kaldor, which MonsterFixture prepares for each test case, including the uid counter
 * at 1. Draw order matters here, since building a record uses the shared generator.
 */
using CC;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Rules.MonsterFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class MonsterRecordTests : IDisposable
{
    private readonly MonsterFixture fixture = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture has already set up the run when the
    /// flag is cleared.
    /// </summary>
    public MonsterRecordTests() => Kaldor.isInvade = false;

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Two arguments use -1 as a request: exp -1 takes the day's experience and fixUpg -1 rolls for
    /// the upgrade. With auto the record spends its experience on levels at once.
    /// </summary>
    private static PlayerMonsterData Make(short sID = Plain, long area = 0, long exp = 0, bool culture = false, int fixUpg = 0,
        float factor = 1f, bool auto = false) =>
        Kaldor.GetNewPlayerMonsterData(sID, area, -1, null, exp, culture, fixUpg, 0, factor, auto);

    [Fact]
    public void Uids_start_at_two_and_a_removed_record_keeps_minus_one()
    {
        PlayerMonsterData first = Kaldor.CreateNewPlayerMonster(Make(Other), false);
        PlayerMonsterData second = Kaldor.CreateNewPlayerMonster(Make(), false);

        Assert.Equal((2L, 3L), (first.uID, second.uID));
        Assert.Same(first, Kaldor.dictCurrentBattleMon[2]);
        Assert.Equal(10, first.nGetDay);
        Assert.Equal((2, 2), (Kaldor.GetLog(LogKey.eReCultureMon), Kaldor.GetLog(LogKey.eAccMonCnt)));
        Assert.Contains(SkillKey.eImp, Kaldor.current.listLogSkill);

        Kaldor.RemovePlayerMonster(2, true, true);
        // Removing the same uid again must do nothing.
        Kaldor.RemovePlayerMonster(2, true, true);

        // The caller's reference outlives the removal and is marked by -1. The freed uid is not
        // handed out again, so the next record gets 4.
        Assert.Equal(-1L, first.uID);
        Assert.False(Kaldor.dictCurrentBattleMon.ContainsKey(2));
        Assert.Equal(4L, Kaldor.CreateNewPlayerMonster(Make(), false).uID);
    }

    [Fact]
    public void Without_a_boss_battle_the_roll_never_upgrades_but_draws_once()
    {
        for (int seed = 0; seed < 30; seed++)
        {
            Seed(seed);
            // The model uses up one draw, as the roll is made even when it cannot succeed.
            // Skipping it would shift every later random result.
            Kaldor.GetRandom(0, 100);
            int next = Kaldor.GetRandom(0, 1_000_000);
            Seed(seed);

            Assert.False(Make(fixUpg: -1).bUpgrade);
            Assert.Equal(next, Kaldor.GetRandom(0, 1_000_000));
        }
        // With a boss battle fought some roll succeeds; a fixed upgrade always holds.
        Kaldor.nBossBattle = 1;
        Assert.Contains(Enumerable.Range(0, 30), seed => { Seed(seed); return Make(fixUpg: -1).bUpgrade; });
        Assert.True(Make(fixUpg: 2).bUpgrade);
    }

    [Fact]
    public void The_days_experience_takes_the_factor_truncated()
    {
        Seed(11);
        // The upgrade draw comes before the experience draw even when the upgrade is fixed, so it
        // is taken here first to bring GetNewExpToDay to the same position.
        Kaldor.GetRandom(0, 100);
        long day = Kaldor.GetNewExpToDay(-1);
        Seed(11);

        PlayerMonsterData monster = Make(exp: -1, factor: 1.5f);

        Assert.Equal((long)(day * 1.5f), monster.nNewExp);
        Assert.Equal([], monster.listSkill);
        Assert.Equal(0, monster.nGrade);
        Assert.Equal(1, Make(Other).nGrade);
    }

    [Fact]
    public void One_hatchery_of_value_one_gives_one_level_more()
    {
        BData.dictRoomKind[RoomKey.eNone] = new RoomData { eRoomKey = RoomKey.eNone };
        BData.dictRoomKind[RoomKey.eHatchery] = new RoomData { eRoomKey = RoomKey.eHatchery, eRoomType = RoomType.eFunction, fValue01 = 1f };
        Kaldor.dictCurrentBattleArea[7] = new PlayerAreaData { uID = 7, eRoomID = RoomKey.eHatchery };

        // Level 1 costs 40 of the 45, leaving 5. The hatchery's level comes on top without being
        // paid for, so the hatched monster keeps the same 5.
        PlayerMonsterData plain = Make(exp: 45, auto: true);
        PlayerMonsterData hatched = Make(exp: 45, culture: true, auto: true);

        Assert.Equal((1, 5L), (plain.nLevel, plain.nNewExp));
        Assert.Equal((2, 5L), (hatched.nLevel, hatched.nNewExp));
        // The hatchery bonus raises the count by its share, rounded up.
        Kaldor.fHatcheryBonus = 0.5f;
        // One extra level with a bonus of 0.5 is 1.5, rounded up to 2, plus the one paid for by
        // experience.
        Assert.Equal(3, Make(exp: 45, culture: true, auto: true).nLevel);
    }

    [Fact]
    public void A_change_makes_a_new_monster_in_the_old_ones_room()
    {
        var room = new PlayerAreaData { uID = 7, eRoomID = RoomKey.eNone };
        Kaldor.dictCurrentBattleArea[7] = room;
        PlayerMonsterData old = Kaldor.CreateNewPlayerMonster(Make(Other, area: 7), false);
        Assert.Equal([old.uID], room.listBatchMonster);
        // The old record gets a skill, keys, equipment and an upgrade so that the checks below can
        // show none of them is carried over.
        old.listSkill.Add(SkillKey.eGoblin);
        old.dictLevelUp[LevelUpKey.eLVATK1] = 2;
        old.listEquipment = [new PlayerEquipmentData()];
        old.bUpgrade = true;
        // The uid must be saved first, because removal overwrites it with -1.
        long oldId = old.uID;
        // Nothing left to learn, so any skill it had would be the old one's.
        BData.listLearableSkill = [];

        Kaldor.ChangePlayerMonster(old, Plain);

        PlayerMonsterData changed = Assert.Single(Kaldor.dictCurrentBattleMon.Values);
        Assert.NotEqual(oldId, changed.uID);
        Assert.Equal((Plain, 7L), (changed.sID, changed.uBattleAreaUID));
        Assert.Equal([changed.uID], room.listBatchMonster);
        Assert.Empty(changed.listSkill);
        Assert.Empty(changed.listEquipment!);
        Assert.False(changed.bUpgrade);
        Assert.Equal(0, changed.nUpgrade);
        // It levels on what the old one stood for (100 for its grade, 700 for its upgrade) and stands for that and its own 200.
        Assert.True(changed.nLevel > 0);
        Assert.Equal(1000L, Kaldor.GetAccuMonExp(changed));
        // One key per level of its own; the old record's two eLVATK1 keys would make the sum too
        // high.
        Assert.Equal(changed.nLevel, changed.dictLevelUp.Values.Sum());
    }

    [Fact]
    public void On_the_open_page_the_feed_shows_the_removal_then_the_change()
    {
        Hollowreach.Game.Defence.pageDefence page = RoomFixture.OpenPage();
        // The feed is emptied after the page opens, so only messages from the steps below are
        // counted.
        Kaldor.listWaitMessage = [];
        PlayerMonsterData old = Kaldor.CreateNewPlayerMonster(Make(Other), true);
        Assert.True(page.bRefreshHaveUnitsSkill);

        Kaldor.ChangePlayerMonster(old, Plain);
        // No monster has this uid, and the attempt must leave no message in the feed.
        Kaldor.RemovePlayerMonster(12345, true, true);

        Assert.Equal(["remove", "change"], Kaldor.listWaitMessage.Select(m => m.strMessageType));
        Assert.All(Kaldor.listWaitMessage, m => Assert.Equal(ItemType.eUnit, m.eType));
    }

    [Fact]
    public void The_demon_king_keeps_his_hp_share_across_a_level()
    {
        PlayerMonsterData king = Kaldor.current.dataMW!;
        king.uID = 0;
        Kaldor.current.bHPRated = false;
        // These 25 points are 0.25 of the king's maximum. Levelling stores that share and sets
        // bHPRated, and from then on dMWHP must still read 25.
        Kaldor.current.dMWHP = 25d;
        king.lExp = 40;

        Kaldor.AutoLevelUpMonster(king, true);

        Assert.Equal((true, 0.25f), (Kaldor.current.bHPRated, Kaldor.current.fMWHPRate));
        Assert.Equal(25d, Kaldor.current.dMWHP, 6);
    }
}
