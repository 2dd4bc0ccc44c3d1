using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The rows of the explanation panels that pages keep open beside a card or a list. They are filled straight from
// a game object, without a tagged text and without placing the panel. The forms that add sub-rows call the list
// forms without hiding, so the rows of one call stay together.
public static partial class Kaldor
{
    /// <summary>One buff's row, unless there is no buff; the old rows are hidden first when asked.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, BuffKey data, bool bItemOFF = true)
    {
        HideWhenAsked(listItem, bItemOFF);
        if (data != BuffKey.eNone)
        {
            AddStaticBuffRow(listItem, data);
        }
    }

    /// <summary>A row per buff, in the list's order.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, List<BuffKey> data, bool bItemOFF = true)
    {
        HideWhenAsked(listItem, bItemOFF);
        foreach (BuffKey buff in data)
        {
            AddStaticBuffRow(listItem, buff);
        }
    }

    /// <summary>A row per power, described for an attack of 10 with its name line.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, List<PowerKey> data, bool bItemOFF = true)
    {
        HideWhenAsked(listItem, bItemOFF);
        foreach (PowerKey key in data)
        {
            PowerData power = BData.GetPower(key);
            AddStaticRow(listItem, power.strName, GetPowerDesc(key, 10d, true), TooltipScrollItem.TitleOrange, power.sprite);
        }
    }

    /// <summary>A row per defined skill, each followed by the rows of the buffs its description names.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, List<SkillKey> data, bool bItemOFF = true)
    {
        HideWhenAsked(listItem, bItemOFF);
        foreach (SkillKey key in data)
        {
            if (BData.dictBuffInSkill.TryGetValue(key, out List<BuffKey>? buffs))
            {
                AddStaticRow(listItem, TooltipText.SkillTitle(BData.GetSkill(key)), GetSkillDesc(key, 1f), TooltipText.TitleYellow, null);
                SetStaticTooltip(listItem, buffs, false);
            }
        }
    }

    /// <summary>A row for each of the first <paramref name="nMaxIndex"/> keywords, each followed by its buffs' rows.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, List<KeywordKey.Name> data, int nMaxIndex, bool bItemOFF = true)
    {
        HideWhenAsked(listItem, bItemOFF);
        foreach (KeywordKey.Name name in data.Take(Math.Max(0, nMaxIndex)))
        {
            if (BData.dictBuffInKeyword.TryGetValue(name, out List<BuffKey>? buffs))
            {
                AddStaticRow(listItem, TooltipText.KeywordTitle(name), GetKeywordDesc(name), TooltipText.TitleYellow, null);
                SetStaticTooltip(listItem, buffs, false);
            }
        }
    }

    /// <summary>The rows of the buffs and then of the powers a relic's description names.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, RelicData? data)
    {
        DeactiveAllItem(listItem);
        if (data is null)
        {
            return;
        }
        SetStaticTooltip(listItem, BData.dictBuffInRelic.GetValueOrDefault(data.eKey) ?? [], false);
        SetStaticTooltip(listItem, BData.dictPowerInRelic.GetValueOrDefault(data.eKey) ?? [], false);
    }

    /// <summary>A room kind's flag rows, then the rows of the buffs its description names.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, RoomData? data)
    {
        DeactiveAllItem(listItem);
        if (data is null)
        {
            return;
        }
        if (!IsInheritRoomWithRecipe(data))
        {
            AddFlagRow(listItem, "ui_not_inherit", null);
        }
        if (data.bPrison || data.bAlter)
        {
            AddFlagRow(listItem, "ui_appear_in_trial", null);
        }
        if (data.bActive)
        {
            AddFlagRow(listItem, "ui_charge_facility_title", "ui_charge_facility_desc");
        }
        if (data.bUnique)
        {
            AddFlagRow(listItem, "ui_unique_facility_name", "ui_unique_facility_desc");
        }
        SetStaticTooltip(listItem, BData.dictBuffInRoom.GetValueOrDefault(data.eRoomKey) ?? [], false);
    }

    /// <summary>A monster's not-inheritable row, its own skills with their buffs, then its kind's unlocked keywords.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, PlayerMonsterData? data)
    {
        DeactiveAllItem(listItem);
        if (data is not null)
        {
            AddUnitRows(listItem, BData.GetUnit(data.sID), data.listSkill);
        }
    }

    /// <summary>The same for a unit kind with its start skills; the old rows are always hidden.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, UnitData? data, bool bItemOFF = true)
    {
        // Hiding is not left to the caller here: a unit kind's panel always starts empty.
        DeactiveAllItem(listItem);
        if (data is not null)
        {
            AddUnitRows(listItem, data, data.listStartSkill);
        }
    }

    /// <summary>A row per map effect, an effect that carries a buff followed by that buff's row.</summary>
    public static void SetStaticTooltip(List<TooltipScrollItem> listItem, List<MapEffectData>? data)
    {
        DeactiveAllItem(listItem);
        foreach (MapEffectData effect in data ?? [])
        {
            AddStaticRow(listItem, "", "> " + GetMapEffectDesc(effect), TooltipScrollItem.TitleOrange, null);
            if (effect.eBuff != BuffKey.eNone)
            {
                AddStaticBuffRow(listItem, effect.eBuff);
            }
        }
    }

    /// <summary>
    /// A room kind may be carried over when it may itself and, when it is made from a recipe, every ingredient up
    /// to the first that may not.
    /// </summary>
    public static bool IsInheritRoomWithRecipe(RoomData room) =>
        BData.IsInheritRoom(room) && room.listRecipe.All(key => BData.IsInheritRoom(BData.GetRoom(key)));

    /// <summary>The same for a unit kind and the unit kinds of its recipe.</summary>
    public static bool IsInheritMonsterWithRecipe(UnitData unit) =>
        BData.IsInheritMonster(unit) && unit.listRecipe.All(id => BData.IsInheritMonster(BData.GetUnit(id)));

    private static void AddUnitRows(List<TooltipScrollItem> listItem, UnitData unit, List<SkillKey> skills)
    {
        if (!IsInheritMonsterWithRecipe(unit))
        {
            AddFlagRow(listItem, "ui_not_inherit", null);
        }
        SetStaticTooltip(listItem, skills, false);
        SetStaticTooltip(listItem, unit.listKeyword, GetKeywordUnlockMax(unit.sID), false);
    }

    private static void HideWhenAsked(List<TooltipScrollItem> listItem, bool bItemOFF)
    {
        if (bItemOFF)
        {
            DeactiveAllItem(listItem);
        }
    }

    private static void AddFlagRow(List<TooltipScrollItem> listItem, string strTitleID, string? strDescID) =>
        AddStaticRow(listItem, TooltipText.FlagTitle(strTitleID), strDescID is null ? "" : BData.GetStrings(strDescID), TooltipText.FlagRed, null);

    private static void AddStaticBuffRow(List<TooltipScrollItem> listItem, BuffKey key)
    {
        BuffData buff = BData.GetBuff(key);
        AddStaticRow(listItem, buff.strName, GetBuffDesc(key), TooltipScrollItem.TitleOrange, buff.icon);
    }

    private static void AddStaticRow(List<TooltipScrollItem> listItem, string title, string desc, Color color, Sprite? icon) =>
        GetNextItem(listItem, null, true).InitTooltipItem(title, desc, color, false, Color.Black, icon);
}
