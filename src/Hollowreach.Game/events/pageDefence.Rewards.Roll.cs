using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The night's card reward: queued from its reward row, rolled once per night from a seed of the day and the number
// of card rewards opened so far, so a reload or a step back from a bundle shows the same cards. The draws come in a
// fixed order; adding, dropping or moving one changes every offer a saved run will see.
public sealed partial class pageDefence
{
    /// <summary>How many cards the card reward shows without the relic that changes it.</summary>
    public const int BattleRewardCards = 3;

    /// <summary>How many prisoners a prisoner bundle of the card reward holds at most.</summary>
    public const int PrisonerBunchMax = 10;

    /// <summary>A fallen hero's unit id is its hero's id plus this.</summary>
    public const short FallenHeroIdOffset = 10000;

    /// <summary>The rolled offer of the current night's card reward.</summary>
    public List<BattleReward> listBattleRewardDetail = [];

    /// <summary>Queues the card reward and opens the selector; with <paramref name="bInit"/> the cards are rolled anew.</summary>
    public void SettingBattleReward(bool bInit)
    {
        int n = Kaldor.CheckRelic(RelicKey.eBookSale) ? (int)Kaldor.GetRelicValue01(RelicKey.eBookSale) : BattleRewardCards;
        if (bInit)
        {
            bInitBattleReward = false;
        }
        Kaldor.listCardSelector.Add("eBattleReward," + n);
        SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
        // Counted after the roll has read it: the next opening, also a reopening, rolls from the next seed.
        Kaldor.AddLog(LogKey.eSelectBattleReward, 1);
    }

    /// <summary>Rolls the night's offer unless this night's is rolled already, and shows it.</summary>
    public void SetRandomBattleReward()
    {
        if (!bInitBattleReward)
        {
            RollBattleReward();
            bInitBattleReward = true;
        }
        ViewBattleReward();
    }

    /// <summary>The chance of a bundle tier on a day, the three adding up to one; for the odds the roll draws from.</summary>
    public static (float Tier0, float Tier1, float Tier2) BunchTierOdds(int nDay)
    {
        var (t, u, total) = BunchTierBounds(nDay);
        return ((total - u) / total, (u - t) / total, t / total);
    }

    // r in [0, total] gives tier 2 below t, tier 1 below u, else tier 0.
    private static (float t, float u, float total) BunchTierBounds(int nDay)
    {
        float x = (nDay - 10) * 0.001f;
        float t = 10f * x;
        float u = (30f * x) + 20f;
        float total = t + (100f - (50f * x) + u);
        return (t, u, total);
    }

    // Whether a draw on this day can land on the tier: tier 2 needs t above 0, tier 0 needs x below 2.5.
    private static bool TierReachable(int tier, int nDay)
    {
        float x = (nDay - 10) * 0.001f;
        return tier switch
        {
            2 => 10f * x > 0f,
            0 => x < 2.5f,
            _ => true,
        };
    }

    internal void RollBattleReward()
    {
        int day = Kaldor.nRefDay;
        var (t, u, total) = BunchTierBounds(day);
        Kaldor.SetRandomSeed(RandomKey.eBattleReward, Kaldor.GetLog(LogKey.eSelectBattleReward));
        listBattleRewardDetail.Clear();
        bool rush = IsRush;
        Dictionary<int, List<UnitData>> monsters = Kaldor.listRandomBunchMonster;
        Dictionary<int, List<RoomData>> rooms = Kaldor.listRandomBunchRoom;
        if (t == 0f)
        {
            monsters.Remove(2);
            rooms.Remove(2);
        }
        var roomOffer = new List<RoomKey>();
        var kinds = RewardKinds(rush, roomOffer, out List<PlayerPrisonerData> fallenCandidates);
        var prisoners = new List<short>(listTempPrisoner);
        prisoners.Sort();
        var offer = new List<BattleReward>();
        for (int slot = 0; slot < nCardSelectCnt;)
        {
            if (monsters.Count == 0)
            {
                kinds.RemoveAll(k => k == CardCmd.eMonsterBunch);
            }
            if (rooms.Count == 0)
            {
                kinds.RemoveAll(k => k == CardCmd.eRoomBunch);
            }
            if (kinds.Count == 0)
            {
                break;
            }
            CardCmd kind = kinds[Kaldor.GetRandom(0, kinds.Count)];
            var reward = new BattleReward { eCmd = kind };
            bool made = kind switch
            {
                CardCmd.eEquipment => Filled(reward, Kaldor.CreateNewPlayerEquipment(false, null)),
                CardCmd.eRoom => TakeFirstRoom(reward, roomOffer),
                CardCmd.eEgg or CardCmd.eRoomComponentPack => RemoveKind(kinds, kind),
                CardCmd.eMonCompose or CardCmd.eMWCompose => true,
                CardCmd.eBook => DrawBook(reward),
                CardCmd.ePrisoner => DrawPrisoner(reward, prisoners) && RemoveKind(kinds, kind),
                CardCmd.eMonsterBunch => FillMonsterBunch(reward, monsters, day, t, u, total),
                CardCmd.eRoomBunch => FillRoomBunch(reward, rooms, day, t, u, total),
                CardCmd.eRoomComponentBunch => Filled(reward, Kaldor.listRandomRoomComponent) && RemoveKind(kinds, kind),
                CardCmd.eBookBunch => Filled(reward, Kaldor.listRandomRushBook) && RemoveKind(kinds, kind),
                CardCmd.ePrisonerBunch => FillPrisonerBunch(reward, prisoners) && RemoveKind(kinds, kind),
                CardCmd.eFallenBunch => FillFallenBunch(reward, fallenCandidates) && RemoveKind(kinds, kind),
                _ => true,
            };
            if (!made)
            {
                // The kind had nothing to give: a bundle whose tiers the day cannot reach, or a kind with no candidate
                // left. Drawing it again could never end, so it leaves the offer and the slot is drawn again.
                if (reward.objValue is not MissingTier)
                {
                    kinds.RemoveAll(k => k == kind);
                }
                continue;
            }
            kinds.Remove(kind);
            offer.Add(reward);
            slot++;
        }
        listBattleRewardDetail = offer;
    }

    // The kinds with their repeats: a kind's share of the draw is its number of entries.
    private List<CardCmd> RewardKinds(bool rush, List<RoomKey> roomOffer, out List<PlayerPrisonerData> fallenCandidates)
    {
        var kinds = new List<CardCmd>();
        if (!Kaldor.CheckPlayerWorld(WorldKey.eZeroBattleRoom))
        {
            kinds.AddRange(Enumerable.Repeat(rush ? CardCmd.eRoomBunch : CardCmd.eRoom, 3));
            if (!rush)
            {
                roomOffer.AddRange(Kaldor.listRandomRoom);
            }
        }
        if (!Kaldor.CheckPlayerWorld(WorldKey.eZeroBattleEgg))
        {
            kinds.AddRange(Enumerable.Repeat(rush ? CardCmd.eMonsterBunch : CardCmd.eEgg, 3));
        }
        if (Kaldor.eBattleType == TaskKey.eBossBattle)
        {
            kinds.Add(rush ? CardCmd.eRoomComponentBunch : CardCmd.eRoomComponentPack);
        }
        if (!rush)
        {
            kinds.AddRange([CardCmd.eMonCompose, CardCmd.eMWCompose, CardCmd.eEquipment]);
        }
        if (rush ? BData.listAbleRushBook.Count > 0 : BData.listAbleBook.Count > 0)
        {
            kinds.Add(rush ? CardCmd.eBookBunch : CardCmd.eBook);
        }
        if (!bFullPrison)
        {
            kinds.Add(rush ? CardCmd.ePrisonerBunch : CardCmd.ePrisoner);
        }
        fallenCandidates = [];
        if (rush)
        {
            fallenCandidates = Kaldor.GetPlayerPrisonerList(true).FindAll(p => p.fMentalPer == 0f);
            if (fallenCandidates.Count > 0)
            {
                kinds.AddRange(Enumerable.Repeat(CardCmd.eFallenBunch, 10));
            }
        }
        return kinds;
    }

    // Marks a bundle whose drawn tier was missing: the slot is drawn again but the kind stays, as other tiers remain.
    private sealed class MissingTier
    {
        public static readonly MissingTier Value = new();
    }

    private static bool Filled(BattleReward reward, object? content)
    {
        reward.objValue = content;
        return content is not null;
    }

    private static bool RemoveKind(List<CardCmd> kinds, CardCmd kind)
    {
        kinds.RemoveAll(k => k == kind);
        return true;
    }

    private static bool TakeFirstRoom(BattleReward reward, List<RoomKey> roomOffer)
    {
        if (roomOffer.Count == 0)
        {
            return false;
        }
        reward.objValue = Kaldor.GetNewPlayerRoom(roomOffer[0], -1, -1, 1f);
        roomOffer.RemoveAt(0);
        return true;
    }

    private static bool DrawBook(BattleReward reward)
    {
        List<BookKey> books = Kaldor.listRandomBook;
        if (books.Count == 0)
        {
            return false;
        }
        reward.objValue = books[Kaldor.GetRandom(0, books.Count)];
        return true;
    }

    // The hero stays a candidate: only one prisoner card is made per offer anyway.
    private static bool DrawPrisoner(BattleReward reward, List<short> prisoners)
    {
        if (prisoners.Count == 0)
        {
            return false;
        }
        reward.objValue = prisoners[Kaldor.GetRandom(0, prisoners.Count)];
        return true;
    }

    private static float BunchExpBonus(int tier) => tier switch
    {
        2 => Kaldor.RUSHMODE_BUNCH_EXP_BONUS2,
        1 => Kaldor.RUSHMODE_BUNCH_EXP_BONUS1,
        _ => Kaldor.RUSHMODE_BUNCH_EXP_BONUS0,
    };

    // The tier of a bundle from r in [0, total]; null when none the table holds can ever be drawn on this day.
    private static int? DrawTier<T>(Dictionary<int, List<T>> table, int day, float t, float u, float total)
    {
        if (!table.Keys.Any(tier => TierReachable(tier, day)))
        {
            return null;
        }
        float r = Kaldor.GetRandom(0f, total);
        return r < t ? 2 : r < u ? 1 : 0;
    }

    // False with the marker when the drawn tier is missing or empty (the slot is drawn again); false without it
    // when no tier of the table can be reached.
    private static bool TakeTier<T>(BattleReward reward, Dictionary<int, List<T>> table, int tier)
    {
        if (!table.TryGetValue(tier, out List<T>? list) || list.Count == 0)
        {
            table.Remove(tier);
            reward.objValue = MissingTier.Value;
            return false;
        }
        return true;
    }

    private bool FillMonsterBunch(BattleReward reward, Dictionary<int, List<UnitData>> table, int day, float t, float u, float total)
    {
        if (DrawTier(table, day, t, u, total) is not int tier)
        {
            return false;
        }
        if (Kaldor.CheckRelic(RelicKey.eGirlPanties) && table.ContainsKey(1))
        {
            // The relic is spent at the roll, whether or not the bundle is then taken.
            tier = 1;
            Kaldor.InActiveRelic(RelicKey.eGirlPanties, 1);
        }
        if (!TakeTier(reward, table, tier))
        {
            return false;
        }
        bool biography = Kaldor.CheckRelic(RelicKey.eBiography);
        bool twins = Kaldor.CheckPlayerWorld(WorldKey.eTwinsEgg);
        var list = new List<PlayerMonsterData>();
        foreach (UnitData unit in table[tier])
        {
            var monster = Kaldor.GetNewPlayerMonsterData(unit.sID, 0, -1, null, -1, false, -1, 0, BunchExpBonus(tier), true);
            if (biography)
            {
                monster.bUpgrade = true;
            }
            AddEquipmentBunchMonster(monster);
            list.Add(monster);
            if (twins && unit.listRecipe.Count == 0)
            {
                list.Add(monster.copy);
            }
        }
        reward.objValue = list;
        reward.objValue2 = tier;
        if (biography)
        {
            reward.eUseRelic = RelicKey.eBiography;
            reward.nUseRelicCount = 1;
        }
        table.Remove(tier);
        return true;
    }

    private static bool FillRoomBunch(BattleReward reward, Dictionary<int, List<RoomData>> table, int day, float t, float u, float total)
    {
        if (DrawTier(table, day, t, u, total) is not int tier)
        {
            return false;
        }
        if (!TakeTier(reward, table, tier))
        {
            return false;
        }
        reward.objValue = table[tier].ConvertAll(room => Kaldor.GetNewPlayerRoom(room.eRoomKey, -1, -1, BunchExpBonus(tier)));
        reward.objValue2 = tier;
        table.Remove(tier);
        return true;
    }

    // Up to the free prison places, ten at most; with no place or no hero the bundle is empty, as it stands.
    private static bool FillPrisonerBunch(BattleReward reward, List<short> prisoners)
    {
        int free = Kaldor.nDungeonPrisoner - Kaldor.GetPlayerPrisonerList(false).Count;
        var list = new List<short>();
        if (free > 0)
        {
            while (list.Count < Math.Min(free, PrisonerBunchMax) && prisoners.Count > 0)
            {
                int at = Kaldor.GetRandom(0, prisoners.Count);
                list.Add(prisoners[at]);
                prisoners.RemoveAt(at);
            }
        }
        reward.objValue = list;
        return true;
    }

    private static bool FillFallenBunch(BattleReward reward, List<PlayerPrisonerData> candidates)
    {
        int n = candidates.Count >= 2 ? Kaldor.GetRandom(1, 3) : 1;
        var prisoners = new List<PlayerPrisonerData>();
        var fallen = new List<PlayerMonsterData>();
        for (int i = 0; i < n && candidates.Count > 0; i++)
        {
            int at = Kaldor.GetRandom(0, candidates.Count);
            PlayerPrisonerData prisoner = candidates[at];
            candidates.RemoveAt(at);
            prisoners.Add(prisoner);
            fallen.Add(Kaldor.GetNewPlayerMonsterData((short)(prisoner.sID + FallenHeroIdOffset), 0, -1, null, -1, false, -1, 0, 1f, true));
        }
        reward.objValue = prisoners;
        reward.objValue2 = fallen;
        return true;
    }
}
