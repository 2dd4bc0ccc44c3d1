using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Title;

/// <summary>
/// What the ban overview shows for each kind: its slots, how many unlocked entries may be banned, and the bans
/// chosen. Keys are shorts whatever the kind, as the overview's icons carry them.
/// </summary>
public interface IBanSource
{
    int MaxNormal(DicKinds kind);

    int UnlockCount(DicKinds kind);

    IReadOnlyList<short> Normal(DicKinds kind);

    IReadOnlyList<short> Unlocked(DicKinds kind);
}

/// <summary>The wizard's choices, as they stand while the player edits them.</summary>
public sealed class TitleBanSource(pageTitle page) : IBanSource
{
    public int MaxNormal(DicKinds kind) => kind switch
    {
        DicKinds.eMonster => page.nMaxBanMonsterCnt,
        DicKinds.eRelic => page.nMaxBanRelicCnt,
        DicKinds.eRoom => page.nMaxBanRoomCnt,
        DicKinds.eSkill => page.nMaxBanSkillCnt,
        DicKinds.eEvent => page.nMaxBanEventCnt,
        _ => 0,
    };

    public int UnlockCount(DicKinds kind) => kind switch
    {
        DicKinds.eMonster => page.nUnlockBanUnitCnt,
        DicKinds.eRelic => page.nUnlockBanRelicCnt,
        DicKinds.eRoom => page.nUnLockBanRoomCnt,
        DicKinds.eEquipment => page.nUnlockBanEquipCnt,
        DicKinds.eSkill => page.nUnlockBanSkillCnt,
        DicKinds.eEvent => page.nUnlockBanEventCnt,
        _ => 0,
    };

    public IReadOnlyList<short> Normal(DicKinds kind) => kind switch
    {
        DicKinds.eMonster => page.listSelectBanMonster,
        DicKinds.eRelic => BanKeys.Of(page.listSelectBanRelic),
        DicKinds.eRoom => BanKeys.Of(page.listSelectBanRoom),
        DicKinds.eSkill => BanKeys.Of(page.listSelectBanSkill),
        DicKinds.eEvent => BanKeys.Of(page.listSelectBanEvent),
        _ => [],
    };

    public IReadOnlyList<short> Unlocked(DicKinds kind) => kind switch
    {
        DicKinds.eMonster => page.listSelectBanUnlockMonster,
        DicKinds.eRelic => BanKeys.Of(page.listSelectBanUnlockRelic),
        DicKinds.eRoom => BanKeys.Of(page.listSelectBanUnlockRoom),
        DicKinds.eEquipment => page.listSelectBanUnlockEquip,
        DicKinds.eSkill => BanKeys.Of(page.listSelectBanUnlockSkill),
        DicKinds.eEvent => BanKeys.Of(page.listSelectBanUnlockEvent),
        _ => [],
    };
}

/// <summary>
/// The bans a run was started with, read from the save: the run-information popup shows them in the dungeon, where
/// there is no title page to ask.
/// </summary>
public sealed class SaveBanSource(SaveData save) : IBanSource
{
    private readonly (int unit, int relic, int room, int equip, int skill, int evt) unlock = pageTitle.UnlockBanCounts();

    public int MaxNormal(DicKinds kind) => kind switch
    {
        DicKinds.eMonster => Kaldor.nMaxBanMonster,
        DicKinds.eRelic => Kaldor.nMaxBanRelic,
        DicKinds.eRoom => Kaldor.nMaxBanRoom,
        DicKinds.eSkill => Kaldor.nMaxBanSkill,
        DicKinds.eEvent => Kaldor.nMaxBanEvent,
        _ => 0,
    };

    public int UnlockCount(DicKinds kind) => kind switch
    {
        DicKinds.eMonster => unlock.unit,
        DicKinds.eRelic => unlock.relic,
        DicKinds.eRoom => unlock.room,
        DicKinds.eEquipment => unlock.equip,
        DicKinds.eSkill => unlock.skill,
        DicKinds.eEvent => unlock.evt,
        _ => 0,
    };

    // The start of a run stores the paired unit's second form beside the first; the wizard never showed it, so
    // neither does the popup.
    public IReadOnlyList<short> Normal(DicKinds kind) => kind switch
    {
        DicKinds.eMonster => [.. save.listBanMonster.Where(id => id != pageTitle.PairedBanSecond)],
        DicKinds.eRelic => BanKeys.Of(save.listBanRelic),
        DicKinds.eRoom => BanKeys.Of(save.listBanRoom),
        DicKinds.eSkill => BanKeys.Of(save.listBanSkill),
        DicKinds.eEvent => BanKeys.Of(save.listBanEvent),
        _ => [],
    };

    public IReadOnlyList<short> Unlocked(DicKinds kind) => kind switch
    {
        DicKinds.eMonster => [.. save.listBanUnlockMonster.Where(id => id != pageTitle.PairedBanSecond)],
        DicKinds.eRelic => BanKeys.Of(save.listBanUnlockRelic),
        DicKinds.eRoom => BanKeys.Of(save.listBanUnlockRoom),
        DicKinds.eEquipment => save.listBanUnlockEquip,
        DicKinds.eSkill => BanKeys.Of(save.listBanUnlockSkill),
        DicKinds.eEvent => BanKeys.Of(save.listBanUnlockEvent),
        _ => [],
    };
}

internal static class BanKeys
{
    public static IReadOnlyList<short> Of<T>(IEnumerable<T> keys) where T : struct, Enum =>
        [.. keys.Select(k => Convert.ToInt16(k, System.Globalization.CultureInfo.InvariantCulture))];
}
