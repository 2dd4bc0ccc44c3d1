namespace Hollowreach.Game.Title;

public sealed partial class pageTitle
{
    /// <summary>The steps and screens of the title page; the wizard's step list holds some of them in order.</summary>
    public enum State
    {
        eMain = 0,
        eSelectBattleMode = 1,
        eSelectMap = 2,
        eCharSelect = 3,
        eMonSucc = 4,
        eRoomSucc = 5,
        eMonContainer = 6,
        eRoomContainer = 7,
        eItemBanOption = 8,
        eMonsterBan = 9,
        eBattleModeList = 10,
        eUnlockMonsterBan = 11,
        eRelicBan = 12,
        eUnlockRelicBan = 13,
        eRoomBan = 14,
        eUnlockRoomBan = 15,
        eUnlockEquipmentBan = 16,
        eUnlockSkillBan = 17,
        eMWBeyond = 18,
        eEventBan = 19,
        eUnlockEventBan = 20,
        eSkillBan = 21,
        eDifficult = 22,
        eCustomDifficult = 23,
        eChallengeBattlePreview = 24,
        eBattlePreview = 25,
    }
}
