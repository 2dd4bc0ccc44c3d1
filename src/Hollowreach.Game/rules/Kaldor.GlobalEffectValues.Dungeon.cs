/*
 * Turns the built dungeon into the static values the rest of the game reads, and decides which
 * room kinds are left out of offers. RefreshDungeonBonus clears its own fields, takes the blessing
 * and relic values, walks the rooms, adds up the battle areas and only then scales the capacities.
 * The gold, soul, trap-damage and speed bonuses it shares with other steps are only added to or
 * multiplied here, so they must have been set earlier in the same recomputation or they would grow
 * with each run. RefreshAbsentRoom can be called alone, but it then sees the altar and prison
 * flags of the last walk.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using static CC.GoddessType;
using static CC.MWRebirthKey;
using static CC.RelicKey;
using static CC.ValueKey;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// Step 19 of the recomputation of the global bonuses: what hero deaths give through the blessings, a few demon-king
// values, then what the built dungeon gives: the defenders' and invaders' bonuses, the prison, the altar and the
// library, the battle areas' bonuses, the excluded rooms, and last the prisoner and soul capacities. Prison, altar
// and library values are assigned, so of two such rooms the later one in the walk wins.
public static partial class Kaldor
{
    private static void RefreshDungeonBonus()
    {
        // A room writes its values only when the walk meets it, so these resets are what makes a
        // removed room's bonus vanish. Zero in the two capacities also serves below as the sign
        // that there is no altar or prison to enlarge.
        fUnitDefenderBonusAtk = 0d;
        fUnitDefenderBonusDef = 0d;
        fUnitDefenderBonusSpdRate = 1d;
        fUnitInvaderBonusAtk = 0f;
        fUnitInvaderBonusDef = 0f;
        fUnitInvaderBonusSpdRate = 1d;
        nDungeonMaxSoul = 0;
        nDungeonPrisoner = 0;
        fSoulCollectChance = 0d;
        nDungeonVisitGold = 0;
        fJailBreakChance = 0d;

        RefreshHeroDeathAndDemonKingValues();

        // The old flag is saved before it is cleared, so the comparison after the walk can tell
        // whether an altar has appeared or gone.
        bool hadAltar = bHaveAlter;
        bHaveAlter = false;
        bHavePrison = false;
        fLibraryRate = 0d;
        WalkBuiltRooms();

        nMaxPrisonerBonus = 0;
        nMaxSoulBonus = (story ? 0 : (int)S(eSaveSoulPro) + (int)S(eSaveSoulPro2)) + (R1i(eMaxSoulInc) * cnt(eMaxSoulInc));
        fMaxSoulBonusRate = R1i(eSoulPot);
        dictRoomSoul.Clear();
        // This keeps the altar's own figure, before any bonus. Without it no area gets a soul
        // entry and the total stays at zero, whatever the bonuses are.
        int capacity = nDungeonMaxSoul;
        foreach (BattleAreaData area in dictBattleArea.Values)
        {
            fGoldBonus += area.fGoldBonus;
            fSoulBonus += area.fSoulBonus;
            if (capacity > 0)
            {
                // If two areas shared a uID, the first capacity would stay and nothing would be
                // thrown.
                dictRoomSoul.TryAdd(area.uID, area.nSoulCapacity);
            }
            if (nDungeonPrisoner > 0)
            {
                nMaxPrisonerBonus += area.nPrisonCapacity;
            }
        }
        if (held(eSoulPot))
        {
            // This has to follow the walk, which assigns the chance outright: 0.5 from the altar
            // with a relic value of 0.2 leaves 0.4.
            fSoulCollectChance *= 1d - R2(eSoulPot);
        }

        // Reads the altar and prison flags, so it must come after the walk has set them.
        RefreshAbsentRoom();
        if (bHaveAlter != hadAltar && pageDefence.obj is { } page)
        {
            page.bInitMinimap = false;
        }

        // The bonus itself is raised even without a prison; only the capacity below depends on
        // one.
        nMaxPrisonerBonus += story ? 0 : (int)S(eSavePrisonerPro) + (int)S(eSavePrisonerPro2);
        if (nDungeonPrisoner > 0)
        {
            nDungeonPrisoner += nMaxPrisonerBonus;
        }
        if (capacity > 0)
        {
            nDungeonMaxSoul += nMaxSoulBonus;
            nDungeonMaxSoul += GetComponentSoulBonus(-1, 0);
            // The rate multiplies the whole sum, not just the altar: 100 from the altar, 20 bonus
            // and 10 from components at rate 2 give 260. A rate of zero counts as 1, since
            // otherwise the capacity would be wiped out.
            float rate = fMaxSoulBonusRate > 0f ? fMaxSoulBonusRate : 1f;
            nDungeonMaxSoul = (int)MathF.Round(rate * nDungeonMaxSoul, MidpointRounding.ToEven);
            // Assigned to themselves, the souls drop to the new capacity when they exceed it.
            uSoul = uSoul;
        }
    }

    /// <summary>
    /// Each value is assigned afresh rather than accumulated, so running this again carries nothing
    /// over, and the order of the lines does not matter.
    /// </summary>
    private static void RefreshHeroDeathAndDemonKingValues()
    {
        nMonGainWeakOnHeroDead = Gi(eGoddessWeakOnDead);
        nMonGainVulnerableOnHeroDead = Gi(eGoddessVulnerableOnDead);
        nMonGainStunOnHeroDead = Gi(eGoddessMonStunOnHeroDead);
        nMonGainStiffOnHeroDead = Gi(eGoddessMonStiffOnHeroDead);
        nHeroGainUndeadOnHeroDead = Gi(eGoddessHeroDieUndead);
        nHeroGainSwiftOnHeroDead = Gi(eGoddessHeroDieSwift);
        nHeroGainHateOnAttack = Gi(eGoddessHateOnAttack);
        nStiffAllOnMWRoomEnter = Gi(eGoddessStiffOnMWRoom);
        fReduceManaOnHeroDead = G(eGoddessHeroDieManaDestroy);
        fMWRageBeArmor = R1(eRageRdcDmg);
        fMWMoreRageOnFocus = hasT(eEmmaMoreRageOnFocus) ? T1(eEmmaMoreRageOnFocus) : 0f;
        nMWAttackTargetPlus = held(eSteelBoomerang) ? 1 : 0;
        bStiffOnShock = hasT(eIreaShockAddImmobilize);
        bShieldReflectShock = hasT(eIreaReflectShockWithShield);
        bMaxDebuffCount = PossibleQuest(QuestType.eMaxDebuffCount);
        nAbsorbAddFocus = R1i(eAbsorbAddFocusOnActive);
        nVampAddRage = R1i(eVampPlusRage);
        nAbsorbAddBlock = R1i(eAbsorbAddBlock);
        nSlowAddFrostbite = R1i(eSlowIncDmgByStack);
        bHeroBurnPreventHealToDmg = held(eBurnDealDmg);
    }

    // The built rooms without entrances, in the dungeon's own order.
    private static void WalkBuiltRooms()
    {
        // Tailwind rooms add up while frostwind rooms compound: two of 0.1 each give 1.2 for the
        // defenders' speed rate but 0.9 × 0.9 = 0.81 for the invaders'.
        double wind = 0d;
        double frost = 1d;
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.eRoomID == RoomKey.eNone)
            {
                continue;
            }
            switch (area.eRoomID)
            {
                case RoomKey.eLounge:
                    fUnitDefenderBonusAtk += area.fValue1;
                    fUnitDefenderBonusDef += area.fValue2;
                    break;
                case RoomKey.eOpertaion:
                    fMonTrapBonusDmg += area.fValue1;
                    break;
                case RoomKey.eTailwind:
                    wind += area.fValue1;
                    break;
                case RoomKey.eFrostwind:
                    frost *= 1d - area.fValue1;
                    break;
                // The prison kinds share the first value as capacity but differ in the second: a
                // jailbreak chance here, visitors' gold in the next case, and unread in the one
                // after. A case writes only its own fields.
                case RoomKey.ePrison or RoomKey.ePrisonUpg1 or RoomKey.ePrisonUpg2 or RoomKey.ePrisonUpg3:
                    nDungeonPrisoner = (int)area.fValue1;
                    fJailBreakChance = area.fValue2;
                    break;
                case RoomKey.ePrisonWork1 or RoomKey.ePrisonWork2:
                    nDungeonPrisoner = (int)area.fValue1;
                    nDungeonVisitGold = (int)area.fValue2;
                    break;
                case RoomKey.ePrisonBattle1 or RoomKey.ePrisonBattle2 or RoomKey.ePrisonFear1 or RoomKey.ePrisonFear2
                    or RoomKey.ePrisonWork3 or RoomKey.ePrisonBattle3 or RoomKey.ePrisonFear3:
                    nDungeonPrisoner = (int)area.fValue1;
                    break;
                case RoomKey.eAltar or RoomKey.eAltarUpg1 or RoomKey.eAltarUpg2 or RoomKey.eAltarUpg3:
                    fSoulCollectChance = area.fValue1;
                    nDungeonMaxSoul = (int)area.fValue2;
                    break;
                case RoomKey.eLibrary:
                    fLibraryRate = area.fValue1;
                    break;
            }
            // The flags come from the room data, not from the keys above, so a new altar kind
            // would set the flag by its data but give no capacity without a case of its own. A
            // kind marked as both counts as an altar.
            if (BData.dictRoomKind.TryGetValue(area.eRoomID, out RoomData? room))
            {
                if (room.bAlter)
                {
                    bHaveAlter = true;
                }
                else if (room.bPrison)
                {
                    bHavePrison = true;
                }
            }
        }
        fUnitDefenderBonusSpdRate = (wind + 1d) * fUnitDefenderBonusSpdRate;
        fMonBonusSpd *= dim(eWindOrb);
        fUnitInvaderBonusSpdRate = frost;
        // Divides where the wind orb multiplies: a factor of 1.25 would raise the monsters' speed
        // to 1.25 and bring this one to 0.8.
        fHeroReduceSpd *= 1f / dim(eIceOrb);
    }

    /// <summary>
    /// Rebuilds the rooms left out of offers: the banned ones, the built altar and prison, and the kinds above the
    /// difficulty or only for events. A kind that is both is listed twice, which no reader minds.
    /// </summary>
    public static void RefreshAbsentRoom()
    {
        listAbsentRoom.Clear();
        listAbsentRoom.AddRange(current.listBanRoom);
        listAbsentRoom.AddRange(current.listBanUnlockRoom);
        if (bHaveAlter)
        {
            listAbsentRoom.Add(RoomKey.eAltar);
        }
        if (bHavePrison)
        {
            listAbsentRoom.Add(RoomKey.ePrison);
        }
        foreach (RoomData room in BData.dictRoomKind.Values)
        {
            if (listAbsentRoom.Contains(room.eRoomKey))
            {
                continue;
            }
            // The minimum itself is allowed: a kind with minimum 5 is left out at difficulty 4 and
            // not at 5.
            if (nDifficult < room.nMinDifficult)
            {
                listAbsentRoom.Add(room.eRoomKey);
            }
            if (room.bEvent)
            {
                listAbsentRoom.Add(room.eRoomKey);
            }
        }
    }
}
