using CC;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The encyclopedia. Only the detail operations that its cells open are declared here; they show nothing until
/// the encyclopedia's detail view is built, and <see cref="obj"/> stays none while no encyclopedia is open.
/// </summary>
public sealed partial class PopupDic : UIPage
{
    static PopupDic() => ClassWideState.Register(nameof(PopupDic), () => obj = null);

    /// <summary>The open encyclopedia; none while it is closed.</summary>
    public static PopupDic? obj;

    public void ShowUnitDetail(UnitData data) => _ = data;

    public void ShowRelicDetail(RelicData data) => _ = data;

    public void ShowRoomDetail(RoomData data) => _ = data;

    public void ShowEquipmentDetail(EquipmentData data) => _ = data;

    public void ShowRoomComponent(RoomComponentData data) => _ = data;

    public void ShowHeroUpgrade(HeroUpgradeCardData data) => _ = data;
}
