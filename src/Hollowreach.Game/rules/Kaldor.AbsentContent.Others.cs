using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The excluded events, monsters, equipment and skills.
public static partial class Kaldor
{
    /// <summary>Rebuilds the events the daily event offer leaves out.</summary>
    public static void RefreshAbsentEvent()
    {
        List<EventKey> list = listAbsentEvent;
        list.Clear();
        list.AddRange(current.listBanEvent);
        list.AddRange(current.listBanUnlockEvent);
        if (isPlayingChallenge(ChallengeBattleKey.eCareMawang, -1, -1))
        {
            list.Add(EventKey.eBloodPortal);
        }
        foreach (EventKey start in BData.listEventStart)
        {
            EventData data = BData.GetEvent(start);
            if ((current.listEvent.Contains(start) && !data.bRepeat)
                || !CheckEventTerms(data.arrTerms, data.arrTermsValue)
                || (data.bLock && !current.listUnlockEvent.Contains(start)))
            {
                list.Add(start);
            }
            else if (!CanTakeAny(data))
            {
                AddOnce(list, start);
            }
        }
        if (isPlayingChallenge(ChallengeBattleKey.eBreakIllusion, -1, CHALLENGEBATTLE_RENEWAL_VERSION))
        {
            AddOnce(list, EventKey.eDeathKnight);
        }
    }

    // Some choice can be taken: one whose conditions all hold, a choice with none (an empty slot too) among them.
    private static bool CanTakeAny(EventData data) =>
        CheckEventTerms(data.arrCmdTerms01, data.arrCmdTermsValue01)
        || CheckEventTerms(data.arrCmdTerms02, data.arrCmdTermsValue02)
        || CheckEventTerms(data.arrCmdTerms03, data.arrCmdTermsValue03);

    /// <summary>
    /// Rebuilds the monsters the offers leave out: <see cref="listAbsentMonster"/> for ordinary offers and
    /// <see cref="listAbsentMonsterForRush"/> for those that include recipe monsters, which only the first lists.
    /// </summary>
    public static void RefreshAbsentMonster()
    {
        List<short> list = listAbsentMonster;
        list.Clear();
        list.AddRange(current.listBanMonster);
        list.AddRange(current.listBanUnlockMonster);
        listAbsentMonsterForRush.Clear();
        listAbsentMonsterForRush.AddRange(list);
        bool illusion = isPlayingChallenge(ChallengeBattleKey.eBreakIllusion, -1, CHALLENGEBATTLE_RENEWAL_VERSION);
        foreach (UnitData unit in BData.dictUnit.Values)
        {
            if ((illusion && unit.eUnitType == UnitType.eMonGirl) || unit.isStoryUnit || unit.bEvent || unit.eUnitType == UnitType.eHeroFallen)
            {
                if (!list.Contains(unit.sID))
                {
                    list.Add(unit.sID);
                    listAbsentMonsterForRush.Add(unit.sID);
                }
            }
        }
        foreach (UnitData unit in BData.dictUnit.Values)
        {
            if (unit.listRecipe.Count > 0)
            {
                AddOnce(list, unit.sID);
            }
        }
    }

    /// <summary>Rebuilds the equipment the offers leave out: the locked by ban, then the event-only.</summary>
    public static void RefreshAbsentEquipment()
    {
        listAbsentEquipment.Clear();
        listAbsentEquipment.AddRange(current.listBanUnlockEquip);
        foreach (EquipmentData equipment in BData.dictEquipment.Values)
        {
            if (equipment.bEvent)
            {
                listAbsentEquipment.Add(equipment.sID);
            }
        }
    }

    /// <summary>Rebuilds the skills no monster may learn: the locked by ban, then the banned.</summary>
    public static void RefreshAbsentSkill()
    {
        listAbsentSkill.Clear();
        listAbsentSkill.AddRange(current.listBanUnlockSkill);
        listAbsentSkill.AddRange(current.listBanSkill);
    }
}
