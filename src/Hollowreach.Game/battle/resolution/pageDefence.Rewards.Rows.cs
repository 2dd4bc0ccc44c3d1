using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Where the reward rows and the invasion's choice cards live: a column of rows in the reward box under its title,
// and a row of three cards over the invasion's panel. Both are made the first time a night needs them.
public sealed partial class pageDefence
{
    /// <summary>The reward rows; the first is the one new rows are copied from.</summary>
    public List<ScrollItemBattleReward> listBattleRewardItem = [];

    /// <summary>The three choice cards of a won story invasion.</summary>
    public List<ScrollItemBattleResultInvade> listBattleResultInvadeCard = [];

    /// <summary>The panel of the choice cards, shown while the choice is open.</summary>
    public Node? goBattleResultInvadeChoice;

    /// <summary>The first hidden reward row, else a copy of the first under the same parent.</summary>
    public ScrollItemBattleReward nextBattleReward => PooledRows.PositionZero(RewardRows());

    private List<ScrollItemBattleReward> RewardRows()
    {
        if (listBattleRewardItem.Count > 0)
        {
            return listBattleRewardItem;
        }
        var box = goBattleResultRewardBox ?? Node;
        // The box stands over the field, as the result panels do.
        if (goBattleResultRewardBox is not null && box.GetComponent<Image>() is null)
        {
            box.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel, RaycastTarget = false });
        }
        var column = UiBuild.Place(box, "RewardRows", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(ScrollItemBattleReward.RowSize.X, 280f), new Vector2(0.5f, 1f));
        UiBuild.Column(column, 8f, new RectOffset(0f, 0f, 0f, 0f));
        ScrollItemBattleReward.RegisterTemplate(Node.Runtime.Templates);
        listBattleRewardItem.Add(Node.Runtime.Templates.Instantiate(ScrollItemBattleReward.TemplateName, column.Node).GetComponent<ScrollItemBattleReward>()!);
        return listBattleRewardItem;
    }

    private List<ScrollItemBattleResultInvade> ChoiceCards()
    {
        if (listBattleResultInvadeCard.Count > 0)
        {
            return listBattleResultInvadeCard;
        }
        var panel = goBattleResultInvade ?? Node;
        var cover = RectTransform.Create("InvadeChoice", panel);
        cover.Stretch();
        cover.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel, RaycastTarget = false });
        var row = UiBuild.Place(cover.Node, "Cards", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700f, ScrollItemBattleResultInvade.ItemSize.Y), new Vector2(0.5f, 0.5f));
        UiBuild.Row(row, 40f);
        ScrollItemBattleResultInvade.RegisterTemplate(Node.Runtime.Templates);
        for (int key = ScrollItemBattleResultInvade.REWARD_INDEX_PLUNDER; key <= ScrollItemBattleResultInvade.REWARD_INDEX_RETREAT; key++)
        {
            listBattleResultInvadeCard.Add(Node.Runtime.Templates.Instantiate(ScrollItemBattleResultInvade.TemplateName, row.Node).GetComponent<ScrollItemBattleResultInvade>()!);
        }
        goBattleResultInvadeChoice = cover.Node;
        return listBattleResultInvadeCard;
    }
}
