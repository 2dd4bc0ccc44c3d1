using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// One set of looks in the skin-set picker: its icon, its name and the check that puts it on every unit that can
/// wear it, or, when all already wear it, takes it off them all.
/// </summary>
public sealed class ScrollItemHeroSkin : FontMgr
{
    public Image? ImgIcon;
    public Text? TextDesc;
    public Image? ImgCheck;
    public ValueKey eKey;

    /// <summary>The row acts on the heroes; otherwise on the fallen heroes.</summary>
    public bool bIsHero;

    public PopupHeroSkin.SkinHaveData buildData = new();

    public void Init(ValueKey eValueKey, bool bIsHero, PopupHeroSkin.SkinHaveData data)
    {
        eKey = eValueKey;
        this.bIsHero = bIsHero;
        buildData = data;
        if (ImgCheck is not null)
        {
            if (data.bUseAll)
            {
                Kaldor.Utility.CustomCheckBox.CheckFull(ImgCheck);
            }
            else if (data.bUse)
            {
                Kaldor.Utility.CustomCheckBox.CheckHarf(ImgCheck);
            }
            else
            {
                Kaldor.Utility.CustomCheckBox.CheckNone(ImgCheck);
            }
        }
        InitName(eValueKey);
        InitIcon(eValueKey);
    }

    public void InitName(ValueKey eValueKey)
    {
        if (TextDesc is not null)
        {
            TextDesc.Content = BData.GetStrings(eValueKey == ValueKey.eConquerorPack ? "ui_normal_hero_costume" : "SHOP_" + eValueKey);
        }
    }

    public void InitIcon(ValueKey eValueKey)
    {
        if (ImgIcon is null)
        {
            return;
        }
        ImgIcon.Enabled = true;
        ImgIcon.Sprite = eValueKey == ValueKey.eConquerorPack
            ? ResourceMgr.GetEtcSprite("normal_hero_costume")
            : ResourceMgr.GetRebirthStoreIcon(eValueKey.ToString());
    }

    public void OnClickCheck()
    {
        List<UnitData> units = bIsHero ? PopupHeroSkin.Heroes() : PopupHeroSkin.FallenHeroes();
        if (buildData.bUseAll)
        {
            RemoveSkinOnUnitList(units);
        }
        else
        {
            SettingSelectedSkinOnUnitList(units);
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        SaveManager.OptionDataSave();
        PopupHeroSkin.obj?.RefreshHeroSkin();
    }

    /// <summary>Every unit that can wear the set goes back to its own look.</summary>
    public void RemoveSkinOnUnitList(List<UnitData> list)
    {
        foreach (UnitData unit in list)
        {
            if (isContainByKey(unit, ValueKey.eNone))
            {
                RemoveUnitSkin(unit.sID);
            }
        }
    }

    /// <summary>Every unit that can wear the set puts it on; the others keep what they wear.</summary>
    public void SettingSelectedSkinOnUnitList(List<UnitData> list)
    {
        SaveOption option = Kaldor.option;
        foreach (UnitData unit in list)
        {
            short normal = getNormalID(unit), corrupt = getCorruptID(unit);
            if (!BData.dictUnit.ContainsKey(normal) || !BData.dictUnit.ContainsKey(corrupt))
            {
                continue;
            }
            if (eKey == ValueKey.eConquerorPack)
            {
                if (Kaldor.current.listUnlockHeroSkin.Contains(normal))
                {
                    RemoveUnitSkin(unit.sID);
                    option.dictFallenHeroSkin[unit.sID] = normal;
                }
                continue;
            }
            if (SetSkinOf(unit) is { } skin && Kaldor.dictUnitSkin.TryGetValue(unit.sID, out List<UnitSkinKey>? owned) && owned.Contains(skin))
            {
                RemoveUnitSkin(unit.sID);
                option.dictUnitSkin[unit.sID] = skin;
            }
        }
    }

    public static void RemoveUnitSkin(short sID)
    {
        Kaldor.option.dictUnitSkin.Remove(sID);
        Kaldor.option.dictFallenHeroSkin.Remove(sID);
    }

    /// <summary>Whether the unit can wear set <paramref name="key"/> (the row's own set for <see cref="ValueKey.eNone"/>).</summary>
    public bool isContainByKey(UnitData unit, ValueKey key)
    {
        ValueKey set = key == ValueKey.eNone ? eKey : key;
        if (set == ValueKey.eConquerorPack)
        {
            return Kaldor.current.listUnlockHeroSkin.Contains(getNormalID(unit));
        }
        short owner = set == ValueKey.eLittleCorrHeroPack ? getCorruptID(unit) : getNormalID(unit);
        return (set is ValueKey.eLittleHeroPack or ValueKey.eLittleCorrHeroPack)
            && BData.dictUnit.ContainsKey(owner)
            && Kaldor.dictUnitSkin.ContainsKey(owner)
            && SkinNamed(set, unit) is { } skin
            && Kaldor.dictUnitSkin.TryGetValue(unit.sID, out List<UnitSkinKey>? own)
            && own.Contains(skin);
    }

    /// <summary>The hero's id for a hero, the hero it fell from for a fallen hero.</summary>
    public static short getNormalID(UnitData unit) => unit.bHero ? unit.sID : UnitData.HeroOfFallen(unit.sID);

    /// <summary>The fallen twin's id for a hero, its own id for a fallen hero.</summary>
    public static short getCorruptID(UnitData unit) => unit.bHero ? UnitData.FallenFormOf(unit.sID) : unit.sID;

    private UnitSkinKey? SetSkinOf(UnitData unit) => SkinNamed(eKey, unit);

    // The set's look for a unit is found by its name: the little look after the hero, the corrupted one after the
    // fallen twin; an id the sets have no look for has none.
    private static UnitSkinKey? SkinNamed(ValueKey set, UnitData unit)
    {
        string name = set switch
        {
            ValueKey.eLittleHeroPack => "eLittle" + getNormalID(unit),
            ValueKey.eLittleCorrHeroPack => "eLittleFH" + getCorruptID(unit),
            _ => "",
        };
        return name.Length > 0 && Enum.TryParse(name, out UnitSkinKey key) && Enum.IsDefined(key) && key.ToString() == name ? key : null;
    }
}
