using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

// Units and skins name the most assets: the five pictures a definition lists, the pictures of each battle state
// and the icon that a unit wearing a skin (or none) is looked up by, and the animation controllers.
public static partial class ContentAssets
{
    public const string IdleSuffix = "_idle01";
    public const string RunSuffix = "_run01";
    public const string AttackSuffix = "_atk";
    public const string DeadSuffix = "_die";
    public const string IconSuffix = "_icon";

    /// <summary>The family of a unit's own pictures: heroes, demon kings, and the monster family for everyone else.</summary>
    public static string UnitFolder(UnitData unit) =>
        unit.isHero ? HeroFolder : unit.isMawang || unit.eUnitType == UnitType.eMawang ? MawangFolder : MonsterFolder;

    /// <summary>The family a unit's icon is looked up in: heroes have their own, everyone else is in the monster family.</summary>
    public static string IconFolder(UnitData unit) => unit.isHero ? HeroFolder : MonsterFolder;

    /// <summary>The family of a skin's own pictures: demon-king skins with the demon kings, the rest with the skins.</summary>
    public static string SkinFolder(UnitSkinData skin) => skin.UsesMawangSprites ? MawangFolder : UnitSkinFolder;

    private static void AddUnits(Lists lists)
    {
        foreach (UnitData unit in BData.dictUnit.Values)
        {
            string folder = UnitFolder(unit);
            foreach (string name in new[] { unit.strIcon, unit.strSpriteDead, unit.strPrisoner, unit.strAtk, unit.strSprite })
            {
                lists.Add(folder, name, unit.byGrade);
            }
            string baseName = unit.strSprite.Replace(IdleSuffix, "", StringComparison.Ordinal);
            AddWornLook(lists, unit, baseName, unit.strController);
        }
        foreach (UnitSkinData skin in BData.dictUnitSkin.Values)
        {
            if (!BData.dictUnit.TryGetValue(skin.sUnitIdx, out UnitData? wearer))
            {
                continue;
            }
            string folder = SkinFolder(skin);
            Sprite? idle = lists.Add(folder, skin.IdleName, wearer.byGrade);
            Sprite? attack = lists.Add(folder, skin.AtkName, wearer.byGrade);
            lists.Add(folder, skin.IconName, wearer.byGrade);
            if (idle is not null && attack is not null && skin.strController.Length > 0 && lists.NeedsController(skin.AnimatorName))
            {
                lists.AddController(UnitControllers.Interface(skin.AnimatorName, idle, attack));
            }
            AddWornLook(lists, wearer, skin.strSprite, skin.strController);
            if (skin.sUnitIdx2 > 0 && BData.dictUnit.TryGetValue(skin.sUnitIdx2, out UnitData? second))
            {
                AddWornLook(lists, second, skin.strSprite, skin.strController);
            }
        }
    }

    // What a unit shows in battle and in lists while it wears the look of baseName: a picture per battle state in
    // its own family, its icon, and the controller that plays those pictures.
    private static void AddWornLook(Lists lists, UnitData unit, string baseName, string controller)
    {
        if (baseName.Length == 0)
        {
            return;
        }
        string folder = UnitFolder(unit);
        Sprite idle = lists.Add(folder, baseName + IdleSuffix, unit.byGrade)!;
        Sprite run = lists.Add(folder, baseName + RunSuffix, unit.byGrade)!;
        Sprite attack = lists.Add(folder, baseName + AttackSuffix, unit.byGrade)!;
        Sprite dead = lists.Add(folder, baseName + DeadSuffix, unit.byGrade)!;
        lists.Add(IconFolder(unit), baseName + IconSuffix, unit.byGrade);
        if (lists.NeedsController(controller))
        {
            lists.AddController(UnitControllers.Battle(controller, idle, run, attack, dead));
        }
    }
}
