using CC;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The encyclopedia. The mini cards of its grid ask it for an entry's detail by these operations; until its page
/// is built no template is registered under <see cref="TemplateName"/>, <see cref="obj"/> stays none and a card's
/// info tap shows nothing.
/// </summary>
public sealed partial class PopupDic : UIPage
{
    public const string TemplateName = "PopupDic";

    static PopupDic() => ClassWideState.Register(nameof(PopupDic), () => obj = null);

    /// <summary>The open encyclopedia; none while it is closed.</summary>
    public static PopupDic? obj;

    protected override void Awake()
    {
        base.Awake();
        obj = this;
    }

    public void ShowRoomDetail(RoomData data) => _ = data;

    public void ShowUnitDetail(UnitData data) => _ = data;

    public void ShowRelicDetail(RelicData data) => _ = data;

    public void ShowEquipmentDetail(EquipmentData data) => _ = data;

    public void ShowRoomComponent(RoomComponentData data) => _ = data;

    public void ShowHeroUpgrade(HeroUpgradeCardData data) => _ = data;
}
