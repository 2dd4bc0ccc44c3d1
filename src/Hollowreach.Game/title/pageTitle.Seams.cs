using CC;

namespace Hollowreach.Game.Title;

// The steps whose screens come later (demon king and skin, bans) keep here the choices the
// frame reads and the operations it calls; each operation moves to its step's own file with its body.
public sealed partial class pageTitle
{
    // Demon king and skin.
    public MawangKey eSelectedMawang = MawangKey.eNone;
    public List<MawangKey> listMWKey = [];
    public List<UnitSkinKey> listMWSkin = [];
    public int nMWSkinIdx;

    // Ban choices, filled from the save when the page starts.
    public List<short> listSelectBanMonster = [], listSelectBanUnlockMonster = [], listSelectBanUnlockEquip = [];
    public List<RelicKey> listSelectBanRelic = [], listSelectBanUnlockRelic = [];
    public List<RoomKey> listSelectBanRoom = [], listSelectBanUnlockRoom = [];
    public List<SkillKey> listSelectBanUnlockSkill = [], listSelectBanSkill = [];
    public List<EventKey> listSelectBanUnlockEvent = [], listSelectBanEvent = [];
    public int nMaxBanMonsterCnt, nMaxBanRelicCnt, nMaxBanRoomCnt, nMaxBanEventCnt, nMaxBanSkillCnt;

    /// <summary>Shows the ban overview.</summary>
    public void OnItemBanOption()
    {
    }

    /// <summary>Opens one ban list.</summary>
    public void OnBanList(State eBan)
    {
    }
}
