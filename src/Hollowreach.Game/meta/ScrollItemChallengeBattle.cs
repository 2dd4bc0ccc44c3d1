/*
 * Shows one cleared challenge with the rewards newly earned for it. Build lays out the row and
 * puts one hidden reward row into listReward; Init then hides the rewards shown before, fills in
 * the picture and name, and takes a reward row for each new tier through Kaldor.GetNextItem. Each
 * of those rows draws itself in its own Init, so this class only chooses the tiers.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>One cleared challenge of the clear popup: its picture and name, and the rewards this clear earned.</summary>
public sealed class ScrollItemChallengeBattle : FontMgr
{
    public const string TemplateName = "ScrollItemChallengeBattle";

    public static readonly Vector2 Size = new(700f, 140f);

    public Text? textName;
    public Image? imgThumb, imgCheck;
    /// <summary>
    /// Reward rows kept for reuse between calls of Init; Build adds the first, and with an empty
    /// list no reward is shown.
    /// </summary>
    public List<ScrollItemChallengeBattleReward> listReward = [];
    public RectTransform? rtRewards;

    /// <summary>
    /// Shows a challenge with the reward of every tier up to the run's that was not earned before: the tiers in
    /// <paramref name="listPreClearDiff"/> were rewarded in an earlier run.
    /// </summary>
    public void Init(ChallengeBattleKey eKey, IReadOnlyCollection<int> listPreClearDiff)
    {
        // Hidden first, so that rewards of the challenge shown before do not stay beside the new
        // ones.
        foreach (var reward in listReward)
        {
            reward.Node.SetActive(false);
        }
        ChallengeBattleData data = BData.GetChallengeBattle(eKey);
        if (textName is not null)
        {
            textName.Content = data.strName;
        }
        if (imgThumb is not null)
        {
            imgThumb.Sprite = data.thumb;
        }
        if (imgCheck is not null)
        {
            imgCheck.Sprite = ResourceMgr.GetEtcSprite(ScrollItemChallengeBattleReward.CheckSprite);
            imgCheck.Node.SetActive(true);
        }
        int top = Kaldor.current.nChallengeBattleDiff;
        // Tiers count from 0, and the run's own tier is included. With a top of 2, five rewards
        // and tier 0 rewarded before, tiers 1 and 2 are shown.
        for (int d = 0; d < data.listReward.Count && d <= top; d++)
        {
            if (!listPreClearDiff.Contains(d) && listReward.Count > 0)
            {
                // The empty tier name hides the reward's tier plate, false leaves its check mark
                // off, and the last true draws it at full strength.
                Kaldor.GetNextItem(listReward, rtRewards, true).Init(data, d, false, "", Color.White, true);
            }
        }
        Node.SetActive(true);
    }

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = Size;
        UiBuild.Sized(rt.Node, Size);
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = false });
        var row = new ScrollItemChallengeBattle();
        var thumb = UiBuild.Place(rt.Node, "imgThumb", new Vector2(0f, 0.5f), new Vector2(Theme.SpaceM, 0f), new Vector2(104f, 104f), new Vector2(0f, 0.5f));
        row.imgThumb = thumb.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var check = UiBuild.Place(thumb.Node, "imgCheck", Vector2.One, new Vector2(6f, 6f), new Vector2(40f, 40f), Vector2.One);
        row.imgCheck = check.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var name = UiBuild.Place(rt.Node, "textName", new Vector2(0f, 0.5f), new Vector2(136f, 0f), new Vector2(180f, 104f), new Vector2(0f, 0.5f));
        row.textName = UiBuild.Label(name.Node, Theme.BodySize, TextAnchor.MiddleLeft);
        row.textName.Wrap = true;
        row.textName.Color = Theme.Gold;
        // The strip is 700 - 340 = 360 wide, to the right of the name, which ends at 136 + 180 =
        // 316. Three rewards of 96 take 288 of it before gaps.
        var rewards = UiBuild.Place(rt.Node, "Rewards", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceM, 0f), new Vector2(Size.X - 340f, ScrollItemChallengeBattleReward.Size.Y), new Vector2(1f, 0.5f));
        UiBuild.Row(rewards, Theme.SpaceS, TextAnchor.MiddleRight);
        row.rtRewards = rewards;
        // The reward template must be registered under this name and carry its component, since
        // the result is used without a null check. It stays hidden until Init has something to
        // show in it.
        var first = rt.Node.Runtime.Templates.Instantiate(ScrollItemChallengeBattleReward.TemplateName, rewards.Node);
        first.SetActive(false);
        row.listReward.Add(first.GetComponent<ScrollItemChallengeBattleReward>()!);
        rt.Node.AddComponent(row);
        return rt.Node;
    }
}
