using CC;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Defence;

// What a confirmed card hands over to screens not built yet: the roster and room operations, the compare list and
// the equipment animation and the compose choice. The pick calls each by its final name; each does nothing until
// its screen moves it into its own file with its body.
public sealed partial class pageDefence
{
    /// <summary>The astrologer's pick of the monster whose skills change.</summary>
    public void DoSelectAstrologer(PlayerMonsterData data) => _ = data;

    /// <summary>Changes an owned room into another.</summary>
    public void DoChangeRoom(PlayerAreaData? room) => _ = room;

    /// <summary>Destroys an owned room.</summary>
    public void DoDestroyRoom(PlayerAreaData? room) => _ = room;

    /// <summary>Upgrades a monster of the roster.</summary>
    public void DoMonsterUpgrade(PlayerMonsterData data) => _ = data;

    /// <summary>Changes a monster of the roster into another.</summary>
    public void DoPlayerMonsterChange(PlayerMonsterData? data) => _ = data;

    /// <summary>Removes a monster from the roster.</summary>
    public void DoPlayerMonsterDestory(PlayerMonsterData? data) => _ = data;

    /// <summary>Promotes a monster of the roster.</summary>
    public void DoPlayerMonsterPromote(PlayerMonsterData? data) => _ = data;

    /// <summary>Raises a monster by <paramref name="nLevels"/> levels bought in a store.</summary>
    public void DoMonsterLevelupFromStore(PlayerMonsterData data, int nLevels) => _ = (data, nLevels);

    /// <summary>Raises a room by <paramref name="nLevels"/> levels bought in a store.</summary>
    public void DoRoomLevelupFromStore(PlayerAreaData data, int nLevels) => _ = (data, nLevels);

    /// <summary>Promotes an owned room.</summary>
    public void DoPlayerRoomPromote(PlayerAreaData? room) => _ = room;

    /// <summary>Turns a broken prisoner into its fallen hero now.</summary>
    public void DoPrisonerNowFallen(PlayerPrisonerData? data) => _ = data;

    /// <summary>Lists what <paramref name="dataCompare"/> can be compared with, each row running <paramref name="_listCmd"/>.</summary>
    public void InitCompareList(CardCmd _compareCardCmd, object? dataCompare, CardCmd _listCmd) => _ = (_compareCardCmd, dataCompare, _listCmd);

    /// <summary>Flies the equipment's picture from its card into the monster card's equipment place.</summary>
    public void SetEquipmentAnimation(RectTransform rtEquipment, RectTransform rtMonster, Image imgEquipment) => _ = (rtEquipment, rtMonster, imgEquipment);

    /// <summary>Offers the results of a compose to choose from.</summary>
    public void InitChoiceMonCompose(List<PlayerMonsterData> listMaterial) => _ = listMaterial;

    /// <summary>Goes back from the compose choice.</summary>
    public void CancelMonComposeChoice()
    {
    }
}
