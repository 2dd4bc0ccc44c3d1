using System.Globalization;
using CC;
using Hollowreach.Engine.Text;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The offers the selector builds itself. Each draws in a fixed order from the shared generator, which the producer
// of the request has reseeded where the offer must come back the same after a reload; so no draw may be added,
// dropped or moved here without changing what a reloaded run is offered.
public sealed partial class pageDefence
{
    /// <summary>The common equipment cards are all different as long as a grade has one left; rare ones may repeat.</summary>
    public const int EquipmentOfferCards = 3;

    /// <summary>Three pieces of equipment as cards: common ones each new to the offer, or rare ones.</summary>
    public void SetRandomEquipment(bool bRare)
    {
        var listExcept = new List<short>();
        for (int i = 0; i < EquipmentOfferCards; i++)
        {
            var item = Kaldor.CreateNewPlayerEquipment(bRare, bRare ? null : listExcept);
            if (item is null)
            {
                break;
            }
            GetCardSelectItem().InitEquipmentCard(bRare ? CardCmd.eRareEquipment : CardCmd.eEquipment, item, 1f);
            listExcept.Add(item.sID);
        }
        if (bRare)
        {
            goCardSkip?.SetActive(true);
        }
    }

    /// <summary>As many egg cards as the request asks, each the same hatchery egg.</summary>
    public void SetRandomEgg()
    {
        EggData egg = BData.GetEgg(1);
        for (int i = 0; i < nCardSelectCnt; i++)
        {
            GetCardSelectItem().InitSimpleCard(CardCmd.eEgg, egg.strName, egg.strName, egg.strDesc, ResourceMgr.GetEtcSprite("MonsterDeck"),
                Kaldor.vBuildDeckCardSize, 1f, null, TextAnchor.MiddleCenter);
        }
    }

    /// <summary>Relic cards of the normal or the boss offer, or treasure bundles kept while the page lives.</summary>
    public void SetRandomRelic(CardCmd eCmd)
    {
        if (eCmd == CardCmd.eTreasureBunch)
        {
            if (listTreasureBunch.Count == 0)
            {
                for (int i = 0; i < nCardSelectCnt; i++)
                {
                    listTreasureBunch.Add(Kaldor.listRandomTreasureBunch);
                }
            }
            foreach (var bunch in listTreasureBunch)
            {
                string desc = BData.GetStrings(EventTexts.ui_treasure_bunch_desc)
                    .Replace("[V1]", (bunch.Count - 1).ToString("N0", CultureInfo.CurrentCulture), StringComparison.Ordinal);
                GetCardSelectItem().InitSimpleCard(CardCmd.eTreasureBunch, BData.GetStrings(EventTexts.ui_treasure_bunch), "", desc,
                    ResourceMgr.GetEtcSprite("TreasureBunch"), Kaldor.vLevelUpCardSize, 1f, bunch, TextAnchor.MiddleCenter);
            }
            return;
        }
        List<RelicKey> list = eCmd == CardCmd.eRareRelic ? Kaldor.listRandomBossRelic : Kaldor.listRandomRelic;
        for (int i = 0; i < nCardSelectCnt && list.Count > 0; i++)
        {
            // A boss relic is taken as any relic: its card carries the relic's command.
            GetCardSelectItem().InitRelicCard(CardCmd.eRelic, list[0], true);
            list.RemoveAt(0);
        }
    }

    /// <summary>Up to the request's count of room kinds, each once, as rooms not yet built.</summary>
    public void SetRandomRoomCard()
    {
        List<RoomKey> kinds = Kaldor.listRandomRoom;
        for (int i = 0; i < nCardSelectCnt && kinds.Count > 0; i++)
        {
            var room = Kaldor.GetNewPlayerRoom(kinds[0], -1, -1, 1f);
            GetCardSelectItem().InitRoomCard(CardCmd.eRoom, room, false, 0, 0f, 1f, false, null, false);
            kinds.RemoveAt(0);
        }
        SetSkipBar(BData.GetStrings("UI0065"));
    }

    /// <summary>The first room components of a fresh offer, up to the request's count.</summary>
    public void SetRandomRoomComponentCard()
    {
        List<PlayerRoomComponentData> components = Kaldor.listRandomRoomComponent;
        for (int i = 0; i < nCardSelectCnt && i < components.Count; i++)
        {
            GetCardSelectItem().InitRoomComponent(CardCmd.eRoomComponent, components[i], true);
        }
    }

    /// <summary>
    /// Culture monsters, not owned yet: while the relic of special monsters is held, each card first takes a special
    /// monster not owned, and the relic is used up once however many cards it filled.
    /// </summary>
    public void SetCultureMonster()
    {
        bool specials = Kaldor.CheckRelic(RelicKey.eGirlPanties);
        List<short> modified = Kaldor.listRandomModiMonster;
        bool used = false;
        bool biography = Kaldor.CheckRelic(RelicKey.eBiography);
        for (int i = 0; i < nCardSelectCnt; i++)
        {
            short unit;
            if (specials && modified.Count > 0)
            {
                int at = Kaldor.GetRandom(0, modified.Count);
                unit = modified[at];
                modified.RemoveAt(at);
                used = true;
                if (unit < 0)
                {
                    unit = Kaldor.sRandomMonster;
                }
            }
            else
            {
                unit = Kaldor.sRandomMonster;
            }
            if (unit == 0)
            {
                // No monster can be offered at all (the random pool logged why); the card is left out.
                continue;
            }
            var monster = Kaldor.GetNewPlayerMonsterData(unit, 0, -1, null, -1, true, -1, 0, 1f, true);
            if (biography)
            {
                monster.bUpgrade = true;
            }
            GetCardSelectItem().InitUnitCard(CardCmd.eCulture, monster, null, false, 0, 0, 0, 0, -1f, 1f, null, null, null, false, false, false,
                false, false, null);
        }
        if (used)
        {
            Kaldor.InActiveRelic(RelicKey.eGirlPanties, 1);
        }
        SetSkipBar(BData.GetStrings("UI0204"));
    }

    /// <summary>
    /// A monster of a monster bundle, sometimes carrying a piece of equipment: a rare roll gives grade 5, then grades
    /// 3 to 4, then 0 to 2; otherwise it comes as it is.
    /// </summary>
    public PlayerMonsterData AddEquipmentBunchMonster(PlayerMonsterData data)
    {
        float r = Kaldor.GetRandom(0f, 1f);
        (int low, int high) = r switch
        {
            < 0.03f => (5, 5),
            < 0.13f => (3, 4),
            < 0.33f => (0, 2),
            _ => (-1, -1),
        };
        if (low < 0)
        {
            return data;
        }
        var candidates = new List<EquipmentData>();
        for (int grade = low; grade <= high; grade++)
        {
            candidates.AddRange(BData.GetUnlockEquipmentByGrade(grade, true, true));
        }
        if (candidates.Count > 0)
        {
            var item = Kaldor.GetNewPlayerEquipmentData(candidates[Kaldor.GetRandom(0, candidates.Count)].sID);
            Kaldor.AddMonsterEquipment(data, item);
        }
        return data;
    }
}
