/*
 * Fills dictBattleArea afresh from the current blueprint list, in three passes that must stay in
 * order: create each area, hand out the bonuses, then let CalcBattleArea work them into the buffs
 * and damage. Bonuses are pushed, not pulled: a room writes to its own area and to the areas
 * listed beside it in dictAdjacentArea. A room key is looked up first in the own or neighbour
 * switch, and falls through to the shared one when it has no case there.
 */
using CC;

namespace Hollowreach.Game;

// Rebuilding the battle's areas: every area's own room, its neighbours' rooms and the trap books add their bonuses
// before the areas are recomputed. Each figure is only ever added to or only ever multiplied, so the order of the
// areas does not matter.
public static partial class Kaldor
{
    /// <summary>One battle area per area of the defending side, entrances included, with every bonus that reaches it.</summary>
    public static void RefreshBattleArea()
    {
        dictBattleArea.Clear();
        RefreshRoomCount();
        float prisoners = current.dictPrisoner.Count;
        foreach (PlayerAreaData area in GetCurrentBluePrintList(false))
        {
            dictBattleArea[area.uID] = CreateNewBattleArea(area);
        }
        // Needs the finished dictionary, since a room writes into neighbours that may come later
        // in the list.
        foreach (BattleAreaData area in dictBattleArea.Values.ToList())
        {
            AddRoomBonuses(area, prisoners);
        }
        // A separate pass, because an area's bonuses are complete only after its last neighbour
        // has pushed. CalcBattleArea raises buff values and damage in place, so a second call on
        // the same area would raise them again.
        foreach (BattleAreaData area in dictBattleArea.Values)
        {
            CalcBattleArea(area);
        }
    }

    /// <summary>
    /// Here x receives the book values and its own room's effect, then acts as the giver for its
    /// neighbours. An area that returns early can still receive from a neighbour that lists it.
    /// </summary>
    private static void AddRoomBonuses(BattleAreaData x, float prisoners)
    {
        // An area the adjacency table does not know is not part of the dungeon's layout: it gives nothing.
        if (!dictAdjacentArea.TryGetValue(x.uID, out List<long>? neighbours))
        {
            return;
        }
        // Book values join the same sum as room bonuses, so they don't compound: a book's 0.25 and
        // a neighbour's 0.25 raise a burn of 10 to 15. A book never completed adds 0.
        x.fBurnBonus += GetBookReadValue(BookKey.eTrapBurn);
        x.fShockBonus += GetBookReadValue(BookKey.eTrapShock);
        x.fPoisonBonus += GetBookReadValue(BookKey.eTrapPoison);
        x.fSlowBonus += GetBookReadValue(BookKey.eTrapSlow);
        AddOwnRoomEffect(x, prisoners);
        foreach (long id in neighbours)
        {
            // A listed neighbour without a battle area in this battle is skipped.
            if (dictBattleArea.TryGetValue(id, out BattleAreaData? n))
            {
                AddNeighbourEffect(x, n, prisoners);
            }
        }
    }

    private static void AddOwnRoomEffect(BattleAreaData x, float prisoners)
    {
        double v1 = x.fValue1;
        double v2 = x.fValue2;
        switch (x.eRoomID)
        {
            case RoomKey.eBattle:
                x.fUnitHPBonus += v1;
                break;
            case RoomKey.eArena:
                x.fUnitAtkBonus += v1;
                break;
            case RoomKey.eBarrier:
                x.fUnitDefBonus += v1;
                break;
            case RoomKey.eAmbush:
                // Scales with the count of trap rooms: a v1 of 2 with 3 traps adds 6, and with
                // none adds nothing.
                x.fUnitAtkBonus += v1 * arrRoomCount[(int)RoomType.eTrap];
                break;
            case RoomKey.eSolitude:
                // The three counts are summed first, so 2 trap, 1 function and 1 shrine room add 4
                // * v1.
                x.fUnitAtkBonus += v1 * (arrRoomCount[(int)RoomType.eTrap] + arrRoomCount[(int)RoomType.eFunction]
                    + arrRoomCount[(int)RoomType.eShrine]);
                break;
            case RoomKey.eSwordShield:
                x.fUnitAtkBonus += v1;
                x.fUnitDefBonus += v2;
                break;
            case RoomKey.eGiant or RoomKey.eDoubleGiant or RoomKey.eTripleGiant:
                // The giants' values are the factors themselves, below 1 for the HP of a lone giant room.
                x.fUnitHPBonusRate *= v1;
                x.fUnitAtkBonusRate *= v2;
                break;
            case RoomKey.eHaste:
                x.fUnitAspBonusRate += v1;
                break;
            case RoomKey.eHugeRoom:
                // Unlike the giants' values, v1 is an increase here: 0.25 multiplies by 1.25, and
                // 0 changes nothing.
                x.fUnitHPBonusRate *= 1 + v1;
                break;
            case RoomKey.eSmashBattle:
                x.fUnitHPBonusRate *= 1 + v1;
                x.fUnitAtkBonusRate *= 1 + v1;
                break;
            case RoomKey.eAbsolute:
                x.fUnitHPBonusRate *= 1 + v1;
                x.fUnitAtkBonusRate *= 1 + v1;
                x.fUnitDefBonusRate *= 1 + v1;
                x.fUnitAspBonusRate += v2;
                break;
            case RoomKey.ePrisonBattle1:
                // Scales by v2, not v1, and stays in its own area; the other two prison battle
                // rooms reach neighbours too.
                AddPrisonBattle(x, v2, prisoners);
                break;
            default:
                AddSharedRoomEffect(x, x, prisoners);
                break;
        }
    }

    /// <summary>
    /// The value comes from x, the giver, and only n is changed. Rooms with a case here give their
    /// own area nothing, as neither the own nor the shared switch knows them.
    /// </summary>
    private static void AddNeighbourEffect(BattleAreaData x, BattleAreaData n, float prisoners)
    {
        double v1 = x.fValue1;
        switch (x.eRoomID)
        {
            case RoomKey.eRevenge:
                n.fAtkToRageOnDamaged += v1;
                break;
            case RoomKey.eBloodShield:
                n.fDefToArmorOnDamaged += v1;
                break;
            case RoomKey.eFlameBlossom:
                n.fBurnBonus += v1;
                break;
            case RoomKey.ePoisonousWeed:
                n.fPoisonBonus += v1;
                break;
            case RoomKey.eThunderBlossom:
                n.fShockBonus += v1;
                break;
            case RoomKey.eSpecialOperation:
                n.fTrapDmgBonus += v1;
                break;
            case RoomKey.eBlacksmith:
                // This rate is summed, so two such neighbours at 0.25 give 0.5, while two
                // foundries multiply to 1.5625.
                n.fUnitAtkBonusRate2 += v1;
                break;
            case RoomKey.eFoundry:
                n.fUnitDefBonusRate *= 1 + v1;
                break;
            case RoomKey.eRainbowFlower:
                n.fBurnBonus += v1;
                n.fShockBonus += v1;
                n.fPoisonBonus += v1;
                n.fCorpsebombBonus += v1;
                break;
            default:
                AddSharedRoomEffect(x, n, prisoners);
                break;
        }
    }

    // The rooms that act on their own area and on each neighbour alike.
    private static void AddSharedRoomEffect(BattleAreaData x, BattleAreaData target, float prisoners)
    {
        double v1 = x.fValue1;
        switch (x.eRoomID)
        {
            case RoomKey.ePrisonBattle2 or RoomKey.ePrisonBattle3:
                AddPrisonBattle(target, x.fValue2, prisoners);
                break;
            case RoomKey.eInfiniteWatch:
                target.fUnitAspBonusRate += v1;
                break;
            case RoomKey.eTempleofSilence:
                target.fBonusDmgPerFocus += v1;
                break;
            case RoomKey.eHellWall:
                target.fUnitHPBonusRate *= 1 + v1;
                target.fUnitDefBonusRate *= 1 + v1;
                break;
            case RoomKey.eBloodyMist:
                target.fAtkToVampOnDamaged += v1;
                break;
            case RoomKey.eDeathMist:
                target.fGainRageOnUndead += v1;
                break;
        }
    }

    private static void AddPrisonBattle(BattleAreaData target, double v2, float prisoners)
    {
        // Prisoners add up within one room, but rooms compound: 0.05 with 4 prisoners gives 1.2,
        // and two such rooms 1.44. Without prisoners the factor is 1.
        target.fUnitHPBonusRate *= 1 + (v2 * prisoners);
        target.fUnitAtkBonusRate *= 1 + (v2 * prisoners);
    }
}
