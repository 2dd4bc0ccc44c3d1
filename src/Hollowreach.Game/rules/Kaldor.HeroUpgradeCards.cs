using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Hero-upgrade cards: which are offered, and taking one. A card taken more often is offered less, and the two kinds
// that cannot stack (the berserk buff and the immunities) are not offered again while in force. Most cards only
// add a value the global effects and the battles read; six act once, on the dungeon, the roster or the purse, and
// reseed before they draw, so that the same choice does the same after a reload.
public static partial class Kaldor
{
    /// <summary>The most cards one offer holds.</summary>
    private const int HeroUpgradeOfferSize = 5;

    /// <summary>
    /// Up to five different cards to offer, in drawn order: every active card of the current season, a card taken n
    /// times weighing 1 / (n + 1), a berserk or immunity card in force left out. The draws come from the shared
    /// generator as it stands; the caller seeds its stream first.
    /// </summary>
    public static List<HeroUpgradeKey> listRandomHeroUpgrade()
    {
        var copies = new Dictionary<HeroUpgradeKey, int>();
        foreach (PlayerHeroUpgradeData card in current.dictHeroUpgrade.Values)
        {
            copies[card.eKey] = copies.GetValueOrDefault(card.eKey) + 1;
        }
        var candidates = new List<(HeroUpgradeKey key, float weight)>();
        float total = 0f;
        foreach (HeroUpgradeCardData card in BData.dictHeroUpgrade.Values)
        {
            int taken = copies.GetValueOrDefault(card.eKey);
            bool once = card.eBuffkey == BuffKey.eBerserk || card.eInvokeType == BuffInvoke.eHeroImmune;
            if (card.nSeason < HERO_UPGRADE_SEASON || !card.bActive || (once && taken > 0))
            {
                continue;
            }
            float weight = 1f / (taken + 1);
            candidates.Add((card.eKey, weight));
            total += weight;
        }
        var offer = new List<HeroUpgradeKey>();
        for (int pass = 0; pass < HeroUpgradeOfferSize && candidates.Count > 0; pass++)
        {
            // A draw of exactly the total falls past the last card and adds nothing this pass.
            float r = GetRandom(0f, total);
            float s = 0f;
            for (int i = 0; i < candidates.Count; i++)
            {
                (HeroUpgradeKey key, float weight) = candidates[i];
                if (s <= r && r < s + weight)
                {
                    offer.Add(key);
                    candidates.RemoveAt(i);
                    total -= weight;
                    break;
                }
                s += weight;
            }
        }
        return offer;
    }

    /// <summary>
    /// Takes the card: one copy in a rush run, else one more than the endless custom difficulty's factor, each
    /// counting from tomorrow and acting at once where the card does. Returns 1 for the cards that build shrines, 2
    /// for those that remove rooms or monsters (the caller redraws accordingly), else 0; with no copy to add nothing
    /// changes and the result is 0.
    /// </summary>
    public static int AddHeroUpgrade(HeroUpgradeKey eKey)
    {
        int count = current.eBattleMode == BattleMode.eRush ? 1 : (int)GetCustomDifficultFactor1(CustomDifficultKey.eInfinite) + 1;
        if (count < 1)
        {
            return 0;
        }
        for (int i = 0; i < count; i++)
        {
            var record = new PlayerHeroUpgradeData { uID = AddLong(ValueKey.eHeroUpgradeUID, 1L), eKey = eKey, nStartDay = nDay + 1 };
            current.dictHeroUpgrade[record.uID] = record;
            if (!current.listLogHeroUpgradeCard.Contains(eKey))
            {
                current.listLogHeroUpgradeCard.Add(eKey);
            }
            SetRandomSeed(RandomKey.eSetHeroUpgradeCard, i + (int)eKey);
            ApplyHeroUpgradeAtOnce(eKey);
        }
        return eKey switch
        {
            HeroUpgradeKey.eHUInstallShrine or HeroUpgradeKey.eHUInstallShrineAndChargingSpdUp => 1,
            HeroUpgradeKey.eHURemoveRoom or HeroUpgradeKey.eHURemoveMonster => 2,
            _ => 0,
        };
    }

    /// <summary>True when at least one record of the card is in force.</summary>
    public static bool CheckHeroUpgrade(HeroUpgradeKey eKey)
    {
        foreach (PlayerHeroUpgradeData card in current.dictHeroUpgrade.Values)
        {
            if (card.eKey == eKey)
            {
                return true;
            }
        }
        return false;
    }

    private static void ApplyHeroUpgradeAtOnce(HeroUpgradeKey eKey)
    {
        switch (eKey)
        {
            case HeroUpgradeKey.eHUInstallShrine:
                InstallHeroShrines(eKey, overShrines: true);
                break;
            case HeroUpgradeKey.eHUInstallShrineAndChargingSpdUp:
                InstallHeroShrines(eKey, overShrines: false);
                break;
            case HeroUpgradeKey.eHURemoveRoom:
                RemoveRoomsForHeroes(eKey);
                break;
            case HeroUpgradeKey.eHURemoveMonster:
                RemoveMonstersForHeroes(eKey);
                break;
            case HeroUpgradeKey.eHUHalfSoulGold:
                nGold = (long)(nGold * 0.5f);
                uSoul = (long)(uSoul * 0.5f);
                break;
            case HeroUpgradeKey.eHURemoveSoulGold:
                nGold = 0L;
                uSoul = 0L;
                break;
        }
    }

    /// <summary>
    /// Builds shrines the card's value times, into empty places first; with none empty, over any room but the
    /// demon king's (<paramref name="overShrines"/> also over shrines). A place may be picked again, the later shrine
    /// replacing the earlier.
    /// </summary>
    private static void InstallHeroShrines(HeroUpgradeKey eKey, bool overShrines)
    {
        List<RoomData> shrines = BData.listUnlockShrine;
        if (shrines.Count == 0)
        {
            // No shrine is unlocked for the run: there is nothing to build, and no draw is made from the empty list.
            Runtime.Current.Log?.Warning($"the hero-upgrade card {eKey} builds shrines while none is unlocked: it builds none");
            return;
        }
        int times = (int)BData.GetHeroUpgradeCardValue1(eKey);
        List<PlayerAreaData> areas = GetPlayerBluePrintList(true);
        List<PlayerAreaData> targets = areas.FindAll(a => a.eRoomID == RoomKey.eNone);
        if (targets.Count == 0)
        {
            targets = areas.FindAll(a => a.eRoomID != RoomKey.eDarkRoad && (overShrines || !IsShrine(a.eRoomID)));
        }
        for (int i = 0; i < times && targets.Count > 0; i++)
        {
            PlayerAreaData area = targets[GetRandom(0, targets.Count)];
            RoomData shrine = shrines[GetRandom(0, shrines.Count)];
            CreateNewPlayerRoom(area.uID, GetNewPlayerRoom(shrine.eRoomKey, -1L, -1, 1f));
        }
    }

    /// <summary>Empties between 1 and the card's value of the rooms that are neither the demon king's nor shrines.</summary>
    private static void RemoveRoomsForHeroes(HeroUpgradeKey eKey)
    {
        List<PlayerAreaData> targets = GetPlayerBluePrintList(true)
            .FindAll(a => a.eRoomID is not (RoomKey.eNone or RoomKey.eDarkRoad) && !IsShrine(a.eRoomID));
        int n = GetRandom(1, (int)BData.GetHeroUpgradeCardValue1(eKey) + 1);
        for (int i = 0; i < n && targets.Count > 0; i++)
        {
            int pick = GetRandom(0, targets.Count);
            RemovePlayerArea(targets[pick].uID, true, 0f);
            targets.RemoveAt(pick);
        }
        pageDefence.obj?.RefreshDungeon(true);
    }

    /// <summary>Removes between 1 and the card's value of the monsters that are not under torture.</summary>
    private static void RemoveMonstersForHeroes(HeroUpgradeKey eKey)
    {
        List<PlayerMonsterData> targets = GetPlayerMonsterList(true);
        int n = GetRandom(1, (int)BData.GetHeroUpgradeCardValue1(eKey) + 1);
        for (int i = 0; i < n && targets.Count > 0; i++)
        {
            int pick = GetRandom(0, targets.Count);
            RemovePlayerMonster(targets[pick].uID, true, true);
            targets.RemoveAt(pick);
        }
        pageDefence.obj?.RefreshBatchMonster();
    }

    private static bool IsShrine(RoomKey eKey) => BData.GetRoom(eKey).eRoomType == RoomType.eShrine;
}
