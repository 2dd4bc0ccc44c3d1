using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// Gaining, losing and exchanging relics. A relic gained again stacks when its definition says so and is otherwise
// held once more; a few relics act once, as they are gained.
public static partial class Kaldor
{
    /// <summary>
    /// Gives the run the relic and applies what it does at once; a keyword-slot relic already at its limit changes
    /// nothing at all. With <paramref name="bMessage"/> the open dungeon page's feed shows the gain.
    /// </summary>
    public static void AddRelic(RelicKey eKey, bool bMessage)
    {
        RelicData data = BData.GetRelic(eKey);
        if (current.dictRelic.TryGetValue(eKey, out int count))
        {
            if (eKey == RelicKey.eAddKeywordMaxSlot && GetRelicCount(eKey) >= nMaxLoop_eAddKeywordMaxSlot)
            {
                return;
            }
            current.dictRelic[eKey] = data.bLoop ? unchecked(count + 1) : 1;
        }
        else
        {
            current.dictRelic[eKey] = 1;
        }
        AddItemLog(ItemType.eRelic, (int)eKey);
        ApplyRelicOnGain(eKey);
        RefreshAbsentRelic();
        if (pageDefence.obj is { } page)
        {
            page.bRefreshTopbar = true;
            if (bMessage)
            {
                page.SetMessageBox(ItemType.eRelic, data.strName, "get");
            }
        }
    }

    /// <summary>
    /// Takes the relic from the run, used up or not. Losing the soul-capacity relic stores the souls again, so the
    /// smaller capacity caps them. With <paramref name="bMessage"/> the open page's feed shows the loss.
    /// </summary>
    public static void RemoveRelic(RelicKey eKey, bool bMessage)
    {
        if (current.dictRelic.Remove(eKey) && eKey == RelicKey.eMaxSoulInc)
        {
            uSoul = uSoul;
        }
        if (bMessage && pageDefence.obj is { } page)
        {
            page.SetMessageBox(ItemType.eRelic, BData.GetRelic(eKey).strName, "remove");
        }
    }

    /// <summary>
    /// Turns a held relic into another, which then acts as if gained, and tells the player which became which; a
    /// relic the run does not hold turns into nothing.
    /// </summary>
    public static void OnChangeRelic(RelicKey eBefore, RelicKey eAfter)
    {
        if (!CheckRelic(eBefore))
        {
            return;
        }
        RemoveRelic(eBefore, false);
        AddRelic(eAfter, false);
        string after = BData.GetRelic(eAfter).strName;
        string text = FillTemplate(BData.GetStrings("ui_relic_change"),
            ("[V1]", "<color=yellow>" + BData.GetRelic(eBefore).strName + "</color>"), ("[V2]", "<color=yellow>" + after + "</color>"));
        UIMgr.SetMsg(text, true, false, "", true, null);
        pageDefence.obj?.SetMessageBox(ItemType.eRelic, after, "change");
    }

    // Relics without an effect on gaining act only through the rules that ask for them.
    private static void ApplyRelicOnGain(RelicKey eKey)
    {
        switch (eKey)
        {
            case RelicKey.eSpanner:
                GainSpanner();
                break;
            case RelicKey.eUnknowRelic3 or RelicKey.eBiography:
                current.dictRelic[eKey] = GetRelicValue01ToInt(eKey);
                break;
            case RelicKey.eUnknowRelic4:
                UpgradeRandomRooms(eKey);
                break;
            case RelicKey.eUnknowRelic17:
                nGold += GetRelicValue01ToInt(eKey);
                InActiveRelic(eKey, 1);
                break;
            case RelicKey.eUnknowRelic18:
                UpgradeAllMonsters();
                break;
            case RelicKey.eGetMana1 or RelicKey.eGetMana2 or RelicKey.eGetMana3 or RelicKey.eGetManaCriystal:
                nMaxMana += GetRelicValue01ToInt(eKey);
                break;
            case RelicKey.eDungeonExpand or RelicKey.eDungeonExpand2 or RelicKey.eDungeonExpand3:
                PlayerDungeonExpand();
                break;
            case RelicKey.eRemoveAllShrine:
                RemoveAllShrines();
                break;
            case RelicKey.eDungeonExpandTop:
                PlayerDungeonExpandVertical(1);
                break;
            case RelicKey.eDungeonExpandBottom:
                PlayerDungeonExpandVertical(-1);
                break;
            case RelicKey.eLittleCoin:
                nGold += GetRandom(GetRelicValue01ToInt(eKey), GetRelicValue02ToInt(eKey));
                break;
            case RelicKey.eCompleteRandomBook:
                CompleteRandomBook();
                break;
            case RelicKey.eReduceReadCount:
                CompleteBooksOneReadFromDone();
                break;
            case RelicKey.eBreakenSoul:
                GainSouls(GetRandom(GetRelicValue01ToInt(eKey), unchecked(GetRelicValue02ToInt(eKey) + 1)));
                break;
            case RelicKey.eRoomExp:
                GiveRoomsDayExp();
                break;
            case RelicKey.eMonsterExp:
                GiveMonstersDayExp(eKey);
                break;
            case RelicKey.eMWLvInc:
                RaiseDemonKing(GetRelicValue01ToInt(eKey));
                break;
            case RelicKey.eRemoveShrine:
                RemoveRandomShrines(eKey);
                break;
            case RelicKey.eDragonEgg:
                SetInt(ValueKey.eGetDragonEggDay, nDay);
                break;
            case RelicKey.eLockAngerStatue:
                SetInt(ValueKey.eGetLockAngerStatueDays, nDay);
                break;
            case RelicKey.eAddKeywordMaxSlot:
                bKeywordSet = true;
                break;
        }
    }
}
