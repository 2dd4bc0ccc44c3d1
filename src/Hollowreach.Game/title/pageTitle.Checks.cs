using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Title;

// What the step list and Next ask of the demon-king and ban steps: whether the choice may be played, and whether
// anything may be banned at all.
public sealed partial class pageTitle
{
    public int nUnlockBanUnitCnt, nUnlockBanRelicCnt, nUnLockBanRoomCnt, nUnlockBanEquipCnt, nUnlockBanSkillCnt, nUnlockBanEventCnt;

    /// <summary>True when the chosen demon king may be played.</summary>
    public bool isUnlockedChar =>
        BData.dictMawang.TryGetValue(eSelectedMawang, out var mw) && BData.listUnlockMawang.Any(u => u.sID == mw.sMonID);

    /// <summary>True when the chosen skin may be worn: his default skin, or one the account owns. No skin chosen is the default.</summary>
    public bool isUnlockedSkin
    {
        get
        {
            if (!BData.dictMawang.TryGetValue(eSelectedMawang, out var mw))
            {
                return false;
            }
            if (nMWSkinIdx < 0 || nMWSkinIdx >= listMWSkin.Count)
            {
                return true;
            }
            var skin = listMWSkin[nMWSkinIdx];
            return skin == mw.eDefSkinKey || Kaldor.current.listUnlockUnitSkin.Contains(skin);
        }
    }

    /// <summary>True when the chosen demon king is the one played only in the hero mode.</summary>
    public bool isHeromodeChar => eSelectedMawang == MawangKey.eMWTest8;

    /// <summary>Whether the wizard has a ban step: some slot bought, or some unlocked content that may be banned.</summary>
    public bool bBanable =>
        new[]
        {
            Kaldor.nMaxBanMonster, nUnlockBanUnitCnt, Kaldor.nMaxBanRelic, nUnlockBanRelicCnt, Kaldor.nMaxBanRoom,
            nUnLockBanRoomCnt, nUnlockBanEquipCnt, Kaldor.nMaxBanSkill, nUnlockBanSkillCnt, Kaldor.nMaxBanEvent, nUnlockBanEventCnt,
        }.Any(n => n > 0);

    /// <summary>Whether <paramref name="obj"/> may be banned on the ban screen <paramref name="state"/>.</summary>
    public bool CheckBanAble(State state, object obj) => MayBan(state, obj);

    // The rule reads only the account, so the run-information popup applies it in the dungeon too, where no title
    // page exists.
    internal static bool MayBan(State state, object obj)
    {
        var save = Kaldor.current;
        return (state, obj) switch
        {
            (State.eMonsterBan, UnitData u) => u.isMonster && u.eUnitType != UnitType.eHeroFallen && save.listLogUnit.Contains(u.sID)
                && !u.bLock && !u.bEvent && !u.isStoryUnit && u.listRecipe.Count == 0,
            (State.eUnlockMonsterBan, UnitData u) => u.eUnitType != UnitType.eHeroFallen && !u.bEvent && !u.isStoryUnit && u.listRecipe.Count == 0,
            (State.eRelicBan, RelicData r) => r.byGrade != 4 && !r.bEvent && !r.bLock && save.listLogRelic.Contains(r.eKey),
            (State.eUnlockRelicBan, RelicData r) => !r.bEvent,
            (State.eRoomBan, RoomData r) => r.eRoomKey != 0 && r.eRoomType != RoomType.eShrine && save.listLogRoom.Contains(r.eRoomKey)
                && !r.bLock && !r.bEvent && r.listRecipe.Count == 0,
            (State.eUnlockRoomBan, RoomData r) => !r.bEvent && r.listRecipe.Count == 0,
            (State.eUnlockEquipmentBan, EquipmentData e) => e.sOriginMonID < 20000 && !e.bEvent,
            (State.eEventBan, EventData e) => e.eKey == e.eStartKey && !e.bLock && e.bDefault,
            (State.eUnlockEventBan, EventData e) => e.eKey == e.eStartKey,
            (State.eSkillBan, SkillData s) => save.listLogSkill.Contains(s.eID) && BData.listLearableSkill.Contains(s.eID),
            _ => true,
        };
    }

    // Entries of the unlock lists that the tables lack are not counted: they could not be shown to be banned.
    private void CountBanAble() =>
        (nUnlockBanUnitCnt, nUnlockBanRelicCnt, nUnLockBanRoomCnt, nUnlockBanEquipCnt, nUnlockBanSkillCnt, nUnlockBanEventCnt) =
            UnlockBanCounts();

    /// <summary>How many entries of the account's unlock lists may be banned: units, relics, rooms, equipment, skills, events.</summary>
    internal static (int unit, int relic, int room, int equip, int skill, int evt) UnlockBanCounts()
    {
        var save = Kaldor.current;
        return (Count(save.listUnlockUnit, BData.dictUnit, State.eUnlockMonsterBan),
            Count(save.listUnlockRelic, BData.dictRelic, State.eUnlockRelicBan),
            Count(save.listUnlockRoom, BData.dictRoomKind, State.eUnlockRoomBan),
            Count(save.listUnlockEquip, BData.dictEquipment, State.eUnlockEquipmentBan),
            save.listUnlockSkill.Count,
            Count(save.listUnlockEvent, BData.dictEvent, State.eUnlockEventBan));
    }

    private static int Count<TKey, TData>(List<TKey> keys, Dictionary<TKey, TData> table, State state)
        where TKey : notnull
        where TData : class =>
        keys.Count(k => table.TryGetValue(k, out var data) && MayBan(state, data));
}
