using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// A developer view of the list screens' two-step buttons and filter buttons in their states, opened with
/// <c>--open DeveloperListWidgets</c>: cards with a plain button, a priced one, one whose price is unknown and one
/// in its second state, then a skill filter with nothing selected and a keyword filter with a keyword selected,
/// offering skills and keywords of the tables.
/// The buttons work as on any screen. A player never meets it.
/// </summary>
public sealed class DeveloperListWidgets : UIPage
{
    public const string TemplateName = "DeveloperListWidgets";

    private static readonly Vector2 CardSize = new(200f, 150f);
    private static readonly Vector2 FilterSize = new(260f, Theme.SmallButtonHeight);

    public const int DeveloperSkillCount = 40;

    public List<SplitButton> listButton = [];
    public FilterMgr? filterSkill;
    public FilterMgr? filterKeyword;

    public static Node Build(Node? parent) => Create<DeveloperListWidgets>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(DeveloperListWidgets page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", new Vector2(1040f, 480f));
        page.OpenAniTarget = panel;
        var cards = UiBuild.Place(panel.Node, "Cards", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceXL), new Vector2(960f, CardSize.Y), new Vector2(0.5f, 1f));
        UiBuild.Row(cards, Theme.SpaceXL);
        var group = cards.Node.AddComponent<SplitButtonMgr>();
        int[] prices = [0, 12345, -1, 500];
        for (int i = 0; i < prices.Length; i++)
        {
            var card = RectTransform.Create("Card" + i, cards.Node);
            UiBuild.Sized(card.Node, CardSize);
            card.Node.AddComponent(new Image { Sprite = Theme.RarityFrame(i), Type = ImageType.Sliced });
            var button = SplitButton.Create(card.Node, "SplitButton", group);
            button.InitSimple(false, null, null, null, i > 0, null, prices[i], null);
            page.listButton.Add(button);
        }
        page.listButton[^1].ForcedSelect();

        var filters = UiBuild.Place(panel.Node, "Filters", new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceXL), new Vector2(960f, FilterSize.Y), new Vector2(0.5f, 0f));
        UiBuild.Row(filters, Theme.SpaceXL);
        page.filterSkill = Filter(filters.Node, "FilterSkill");
        // The tables' own skills and keywords, so the popup the filters open has candidates outside a run.
        page.filterSkill.Init(null, false, true, [.. Data.BData.dictSkill.Keys.Take(DeveloperSkillCount)], false, null);
        page.filterKeyword = Filter(filters.Node, "FilterKeyword");
        page.filterKeyword.listSelectKeyword.Add(KeywordKey.Name.eFallen);
        page.filterKeyword.Init(null, false, false, null, true, [.. Data.BData.dictKeywordContainList.Keys]);
    }

    private static FilterMgr Filter(Node row, string name)
    {
        var holder = RectTransform.Create(name, row);
        UiBuild.Sized(holder.Node, FilterSize);
        return FilterMgr.Create(holder.Node, "Filter", FilterSize);
    }
}
