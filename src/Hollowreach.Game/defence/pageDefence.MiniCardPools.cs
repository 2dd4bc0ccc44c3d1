using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;

namespace Hollowreach.Game.Defence;

// The pools of mini cards and small rows the dungeon screens fill: each holds its row 0, hidden in its panel, and
// the screens lay their rows out and copy more from it.
public sealed partial class pageDefence
{
    public List<ScrollItemMiniCard> listPlayerMiniItem = [];
    public List<ScrollItemMiniCard> listTortureMaterialCard = [];
    public List<ScrollItemMiniCard> listMonsterComposeTargetLists = [];
    public List<ScrollItemMiniCard> listMWComposeMon = [];
    public List<ScrollItemMiniCard> listFreeSelectItem = [];
    public List<ScrollItemPlayerRoom> listRoomInventory = [];
    public List<ScrollItemSkill> listSkillCngItem = [];

    /// <summary>A free card of the torture screen's materials, from the pool.</summary>
    public ScrollItemMiniCard NextTortureMaterial => Kaldor.GetNextItem(listTortureMaterialCard);

    /// <summary>A free row of the skill changer, from the pool.</summary>
    public ScrollItemSkill nextSkillChnItem => Kaldor.GetNextItem(listSkillCngItem);

    private static void BuildMiniCardPools(pageDefence p, Node root)
    {
        var templates = root.Runtime.Templates;
        SmallRows.Register(templates);
        Row0(templates, p.listPlayerMiniItem, ScrollItemMiniCard.TemplateName, p.dataUIPlayerCardList?.Node);
        Row0(templates, p.listTortureMaterialCard, ScrollItemMiniCard.TemplateName, p.dataUITorture?.Node);
        Row0(templates, p.listMonsterComposeTargetLists, ScrollItemMiniCard.TemplateName, p.rtMonsterComposeLists?.Node);
        Row0(templates, p.listMWComposeMon, ScrollItemMiniCard.TemplateName, p.dataUIMWCompose?.Node);
        Row0(templates, p.listEquipChangeList, ScrollItemMiniCard.TemplateName, p.rtEquipChangeList?.Node);
        Row0(templates, p.listFreeSelectItem, ScrollItemMiniCard.TemplateName, p.dataUIFreeSelectItem?.Node);
        Row0(templates, p.listRoomInventory, ScrollItemPlayerRoom.TemplateName, p.glgInventoryContent?.Node);
        Row0(templates, p.listSkillCngItem, ScrollItemSkill.TemplateName, p.dataUIUnitSkillChange?.Node);
    }

    private static void Row0<T>(TemplateRegistry templates, List<T> pool, string template, Node? parent) where T : Component
    {
        if (parent is null)
        {
            return;
        }
        var row = templates.Instantiate(template, parent).GetComponent<T>()!;
        row.Node.SetActive(false);
        pool.Add(row);
    }
}
