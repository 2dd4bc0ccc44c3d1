using CC;
using Hollowreach.Game.Cards;

namespace Hollowreach.Game.Defence;

// Page operations whose screens are not built yet. The page's own steps and the rules call them by their final names;
// each does nothing until its screen moves it out of this file into its own with its real body.
public sealed partial class pageDefence
{
    /// <summary>Buys the selected store item at its price.</summary>
    public void BuyStoreItem()
    {
    }

    /// <summary>Adds a skill row to the skills to change, or drops it from them.</summary>
    public void SelectChnageSkill(ScrollItemSkill item, bool bAdd)
    {
        _ = (item, bAdd);
    }

    /// <summary>Adds a skill row to the skills to remove, or drops it from them.</summary>
    public void SelectRemoveSkill(ScrollItemSkill item, bool bAdd)
    {
        _ = (item, bAdd);
    }

    /// <summary>Remembers the picked compose result; none clears it.</summary>
    public void SelectMonComposeChoice(PlayerMonsterData? data, bool bClick)
    {
        Unbuilt(nameof(SelectMonComposeChoice), data, bClick);
    }

    /// <summary>Makes a monster the demon king's compose material, or drops it when it already is.</summary>
    public void AddMWComposeItem(PlayerMonsterData? data)
    {
        Unbuilt(nameof(AddMWComposeItem), data);
    }

    /// <summary>Redraws the compose screen from the chosen materials, keeping the list's page when asked.</summary>
    public void SortMonsterComposeList(bool bMovePage)
    {
        Unbuilt(nameof(SortMonsterComposeList), bMovePage);
    }

    /// <summary>Puts a monster into the sale, once.</summary>
    public void AddSaleMonster(long uid)
    {
        Unbuilt(nameof(AddSaleMonster), uid);
    }

    /// <summary>Takes a monster out of the sale.</summary>
    public void RemoveSaleMonster(long uid)
    {
        Unbuilt(nameof(RemoveSaleMonster), uid);
    }

    /// <summary>Puts a monster's equipment into the sale, once.</summary>
    public void AddSaleEquipment(PlayerMonsterData? unit)
    {
        Unbuilt(nameof(AddSaleEquipment), unit);
    }

    /// <summary>Takes a monster's equipment out of the sale.</summary>
    public void RemoveSaleEquipment(PlayerMonsterData? unit)
    {
        Unbuilt(nameof(RemoveSaleEquipment), unit);
    }

    /// <summary>Sets the planned torture's prisoner, or clears it.</summary>
    public void SelectTorturePrisoner(long uID, bool bNull)
    {
        Unbuilt(nameof(SelectTorturePrisoner), uID, bNull);
    }

    /// <summary>Sets the planned torture's tool, or clears it.</summary>
    public void SelectTortureTool(TortureToolKey eKey, bool bNull)
    {
        Unbuilt(nameof(SelectTortureTool), eKey, bNull);
    }

    /// <summary>Sets the planned torture's torturer, or clears it.</summary>
    public void SelectTortureMosnter(long uID, bool bNull)
    {
        Unbuilt(nameof(SelectTortureMosnter), uID, bNull);
    }

    /// <summary>Adds a monster to the equipment-change pair; false when the pair is full.</summary>
    public bool SelectEquipmentChangeUnit(PlayerMonsterData? data)
    {
        Unbuilt(nameof(SelectEquipmentChangeUnit), data);
        return false;
    }

    /// <summary>Takes a card's monster out of the equipment-change pair.</summary>
    public void RemoveEquipmentChangeUnit(ScrollItemCard item)
    {
        Unbuilt(nameof(RemoveEquipmentChangeUnit), item);
    }

    /// <summary>Adds a row to the dark dealer's choice, or drops it with <paramref name="bNull"/>.</summary>
    public void SelectDarkDealerItem(ScrollItemDarkStore item, bool bNull)
    {
        Unbuilt(nameof(SelectDarkDealerItem), item, bNull);
    }

    /// <summary>Lays out the dark dealer's list and its side views.</summary>
    public void RefreshDarkDealerLayout()
    {
        Unbuilt(nameof(RefreshDarkDealerLayout));
    }

    /// <summary>
    /// Corrupts the prisoners into fallen heroes, <paramref name="listAfter"/> the monsters they become when already
    /// rolled; returns the new monsters.
    /// </summary>
    public List<PlayerMonsterData> OnDecadence(List<PlayerPrisonerData> listData, bool isNow, bool bFreeDecadence, List<PlayerMonsterData>? listAfter, bool isAny)
    {
        Unbuilt(nameof(OnDecadence), listData, isNow, bFreeDecadence, listAfter, isAny);
        return [];
    }

    /// <summary>
    /// The operations from <see cref="RemoveExchangeRoom"/> on that ran while a recording is on, by name with their
    /// arguments, in order; none while it is off. Until their screens are built the calls leave no other trace, and
    /// the taps and rows that make them must still be seen to hand over the right things.
    /// </summary>
    internal List<(string Name, object?[] Args)>? listUnbuiltCalls;

    private void Unbuilt(string name, params object?[] args) => listUnbuiltCalls?.Add((name, args));
}
