using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>The keyword changer's right-hand side: the sort, filter, page and skill-view widgets over the page of mini cards, and the confirm button.</summary>
public sealed class PanelSplitMinicard : Behaviour
{
    public Node? goLeft;
    public Node? goRight;
    public ScrollRect? srRight;
    public SortMgr? sortMgr;
    public FilterMgr? filterMgr;
    public PageMgr? pageMgr;

    /// <summary>The switch that shows the skills on every card.</summary>
    public SimpleAction? saOnSkill;

    public List<ScrollItemMiniCard> listCard = [];
    public Image? imgBack;
    public SplitButton? btnConfirm;

    /// <summary>Drops the sort and page items, colours the skill switch from the stored preference and hides every card.</summary>
    public void Reset()
    {
        sortMgr?.objItems = null;
        pageMgr?.objItems = null;
        if (saOnSkill?.img is { } img)
        {
            Kaldor.RefreshOnSkillColor(Kaldor.isOnSkillAllMiniCard, img);
        }
        foreach (var card in listCard)
        {
            card.Node.SetActive(false);
        }
    }
}
