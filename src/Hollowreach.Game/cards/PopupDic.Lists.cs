using System.Globalization;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Cards;

// What each tab lists, read afresh from the definition tables and the save's unlock and log lists on every build.
public sealed partial class PopupDic
{
    /// <summary>The one unit kept off the monster tab whatever its flags.</summary>
    public const short HiddenMonsterID = 21;

    /// <summary>
    /// One tab's rules: its candidates, whether one is listed at all, the unlocked test (none where the tab has no
    /// show-unlocked toggle), the obtained test and its order.
    /// </summary>
    private sealed record Tab(
        Func<IEnumerable<object>> Candidates,
        Func<object, bool> Listed,
        Func<object, SaveData, bool>? Unlocked,
        Func<object, SaveData, bool> Obtained,
        Func<IEnumerable<object>, IEnumerable<object>> Order);

    // Sort keys are compared as text the same way on every machine, whatever culture the process runs under.
    private static StringComparer KeyComparer => StringComparer.Create(CultureInfo.InvariantCulture, ignoreCase: false);

    // Made on each ask, not held in a class-wide table: what the tabs list is fixed, and class-wide containers are
    // state that resets and tests may touch.
    private static Tab? TabOf(DicKinds kind) => kind switch
    {
        DicKinds.eMonster => new(
            () => BData.dictUnit.Values.Where(u => u.isMonster && u.sID != HiddenMonsterID && u.eUnitType != UnitType.eHeroFallen),
            o => ((UnitData)o).bShowDic,
            (o, s) => !((UnitData)o).bLock || s.listUnlockUnit.Contains(((UnitData)o).sID),
            (o, s) => s.listLogUnit.Contains(((UnitData)o).sID),
            Descending(o => UnitKey((UnitData)o))),
        // A copy of the hero list is ordered: battles draw heroes from the table's own list by position.
        DicKinds.eHero => new(
            () => BData.listHero.Where(u => !u.isStoryUnit).ToList(),
            _ => true,
            null,
            (o, s) => s.listLogHero.Contains(((UnitData)o).sID),
            Descending(o => UnitKey((UnitData)o))),
        DicKinds.eRelic => new(
            () => BData.dictRelic.Values,
            o => ((RelicData)o).bShowDic,
            (o, s) => !((RelicData)o).bLock || s.listUnlockRelic.Contains(((RelicData)o).eKey),
            (o, s) => s.listLogRelic.Contains(((RelicData)o).eKey),
            Descending(o => Text(((RelicData)o).byGrade) + ((RelicData)o).eKey)),
        DicKinds.eRoom => new(
            () => BData.dictRoomKind.Values.Where(r => r.byGrade != 99 && r.eRoomType != RoomType.eNone),
            o => ((RoomData)o).bShowDic,
            (o, s) => !((RoomData)o).bLock || s.listUnlockRoom.Contains(((RoomData)o).eRoomKey),
            (o, s) => s.listLogRoom.Contains(((RoomData)o).eRoomKey),
            Descending(o => Text(((RoomData)o).byGrade) + ((RoomData)o).eRoomKey)),
        DicKinds.eEquipment => new(
            () => BData.dictEquipment.Values,
            o => ((EquipmentData)o).bShowDic,
            (o, s) => !((EquipmentData)o).bLock || s.listUnlockEquip.Contains(((EquipmentData)o).sID),
            (o, s) => s.listLogEquipment.Contains(((EquipmentData)o).sID),
            Descending(o => Text(((EquipmentData)o).byGrade) + Text(((EquipmentData)o).sID))),
        DicKinds.eFallenHero => new(
            () => BData.dictUnit.Values.Where(u => u.eUnitType == UnitType.eHeroFallen),
            o => ((UnitData)o).bShowDic,
            null,
            (o, s) => s.listLogUnit.Contains(((UnitData)o).sID),
            Descending(o => UnitKey((UnitData)o))),
        DicKinds.eWorld => new(
            () => BData.dictWorld.Values,
            _ => true,
            (o, _) => BData.listUnlockWorld.Contains((WorldData)o),
            (o, s) => s.dictLogWorld.ContainsKey(((WorldData)o).eKey),
            list => list),
        DicKinds.eRoomComponent => new(
            () => BData.dictRoomComponent.Values,
            _ => true,
            null,
            (o, s) => s.listLogRoomComponent.Contains(((RoomComponentData)o).eKey),
            Descending(o => ((RoomComponentData)o).fMaxValue.ToString(CultureInfo.InvariantCulture) + ((RoomComponentData)o).eKey)),
        DicKinds.eHeroUpgrade => new(
            () => BData.dictHeroUpgrade.Values.Where(c => c.nSeason >= Kaldor.HERO_UPGRADE_SEASON),
            _ => true,
            null,
            (o, s) => s.listLogHeroUpgradeCard.Contains(((HeroUpgradeCardData)o).eKey),
            list => list.OrderBy(o => (int)((HeroUpgradeCardData)o).eKey).ThenBy(o => ((HeroUpgradeCardData)o).nBonus)),
        _ => null,
    };

    /// <summary>Whether tab <paramref name="kind"/> has an unlocked test, and so shows the show-unlocked toggle.</summary>
    public static bool HasUnlockTest(DicKinds kind) => TabOf(kind) is { Unlocked: not null };

    /// <summary>
    /// What tab <paramref name="kind"/> lists on the current save, in its order: with <paramref name="showUnlock"/>
    /// only what passes the unlocked test (ignored on tabs without one), with <paramref name="showGet"/> only what the
    /// account has obtained. A kind without a tab lists nothing.
    /// </summary>
    public static List<object> TabList(DicKinds kind, bool showUnlock, bool showGet)
    {
        if (TabOf(kind) is not { } tab)
        {
            return [];
        }
        SaveData save = Kaldor.current;
        IEnumerable<object> listed = tab.Candidates().Where(tab.Listed);
        if (showGet)
        {
            listed = listed.Where(o => tab.Obtained(o, save));
        }
        if (showUnlock && tab.Unlocked is { } unlocked)
        {
            listed = listed.Where(o => unlocked(o, save));
        }
        return tab.Order(listed).ToList();
    }

    /// <summary>A unit's sort key: its grade's text followed directly by its id's, so ids compare as text.</summary>
    public static string UnitKey(UnitData data) => Text(data.byGrade) + Text(data.sID);

    // Ascending by key as text, then turned round, so the greatest key comes first.
    private static Func<IEnumerable<object>, IEnumerable<object>> Descending(Func<object, string> key) =>
        list =>
        {
            List<object> ordered = list.OrderBy(key, KeyComparer).ToList();
            ordered.Reverse();
            return ordered;
        };

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
