using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The dungeon information's body under its header: the score line, a row of counts (each in its own box, so a mode
// can hide one), the three strongest monsters with their levels and the average, and the keyword groups on the right.
public sealed partial class pageDefence
{
    private static readonly Vector2 TopMonsterIconSize = new(64f, 64f);

    // A count's caption and its number; the widest caption in any language fits.
    private const float CountCaptionWidth = 110f, CountWidth = 46f;

    // The keyword groups' column at the right end, clear of the counts.
    private const float DungeonInfoKeywordWidth = 320f;

    private static void LayOutDungeonInfo(pageDefence p)
    {
        var panel = p.dataDungeonInfo!.Node;
        // The summary drops to its anchored place 0, which is the top of this holder: just under the top bar.
        var holder = RectTransform.Create("DungeonInfoHolder", panel.Parent);
        holder.Stretch();
        holder.OffsetMax = new Vector2(0f, -TopbarHeight);
        panel.SetParent(holder.Node);
        var own = panel.GetComponent<RectTransform>()!;
        own.AnchoredPosition = Vector2.Zero;
        own.SizeDelta = new Vector2(0f, DungeonInfoHeight);
        // The bar above shows the difficulty and the day in this mode; the header keeps them written but hidden,
        // so neither stands twice on the screen.
        p.imgTopDunGeonInfoDiffIcon!.Node.SetActive(false);
        p.textTopDungeonInfoDiffDesc!.Node.SetActive(false);
        p.textTopDungeonInfoDays!.Node.SetActive(false);
        var score = p.textTopDungeonInfoPointPivot!.RectTransform;
        Anchor(score, new Vector2(Theme.SpaceL, -64f), new Vector2(700f, 40f));
        UiBuild.Row(score, Theme.SpaceL, TextAnchor.MiddleLeft);
        Fit(p.textTopDungeonInfoCurrentScore!, 260f, 40f);
        Fit(p.textTopDungeonInfoBestScore!, 400f, 40f);

        var counts = RectTransform.Create("TopDungeonInfoCounts", panel);
        Anchor(counts, new Vector2(Theme.SpaceL, -108f), new Vector2(900f, 40f));
        UiBuild.Row(counts, Theme.SpaceL, TextAnchor.MiddleLeft);
        (string Caption, Text Count)[] boxes =
        [
            ("UI0112", p.textTopDungeonInfoBatchMonster!), ("ui_have_prisoner", p.textTopDungeonInfoHavePrisonerCount!),
            ("ui_book", p.textTopDungeonInfoHaveBookCount!), ("UI0200", p.textTopDungeonInfoHaveRelicCount!),
        ];
        foreach (var (caption, count) in boxes)
        {
            CountBox(RectTransform.Create(count.Node.Name + "Box", counts.Node).Node, caption, count);
        }
        var upgrades = p.goTopDungeonInfoHaveHeroUpgradeCount!;
        upgrades.SetParent(counts.Node);
        CountBox(upgrades, "ui_hero_upgrade_card_count", p.textTopDungeonInfoHaveHeroUpgradeCount!);

        var top = RectTransform.Create("TopDungeonInfoBatchMonTop", panel);
        Anchor(top, new Vector2(Theme.SpaceL, -152f), new Vector2(700f, 96f));
        UiBuild.Row(top, Theme.SpaceL, TextAnchor.MiddleLeft);
        (Image Icon, Text Level)[] ranks =
        [
            (p.imgTopDungeonInfoBatchMonTop1!, p.textTopDungeonInfoBatchMonTop1Lv!),
            (p.imgTopDungeonInfoBatchMonTop2!, p.textTopDungeonInfoBatchMonTop2Lv!),
            (p.imgTopDungeonInfoBatchMonTop3!, p.textTopDungeonInfoBatchMonTop3Lv!),
        ];
        foreach (var (icon, level) in ranks)
        {
            // The level text hangs under its icon, so hiding the icon hides its level too.
            icon.Node.SetParent(top.Node);
            icon.Color = Hollowreach.Engine.Rendering.Color.White;
            icon.PreserveAspect = true;
            UiBuild.Sized(icon.Node, TopMonsterIconSize);
            level.Node.SetParent(icon.Node);
            level.RectTransform.AnchorMin = new Vector2(0f, 0f);
            level.RectTransform.AnchorMax = new Vector2(1f, 0f);
            level.RectTransform.Pivot = new Vector2(0.5f, 1f);
            level.RectTransform.SizeDelta = new Vector2(0f, 28f);
            level.RectTransform.AnchoredPosition = Vector2.Zero;
        }
        p.textTopDungeonInfoBatchMonAvgLv!.Node.SetParent(top.Node);

        var keywords = p.goDungeonInfoKeyword!.GetComponent<RectTransform>()!;
        keywords.AnchorMin = keywords.AnchorMax = keywords.Pivot = Vector2.One;
        keywords.AnchoredPosition = new Vector2(-Theme.SpaceL, -Theme.SpaceM);
        keywords.SizeDelta = new Vector2(DungeonInfoKeywordWidth, DungeonInfoHeight - (2f * Theme.SpaceM));
        UiBuild.Column(keywords, Theme.SpaceS, new RectOffset(0, 0, 0, 0));
        var templates = panel.Runtime.Templates;
        ScrollItemKeywordIconGroup.RegisterTemplate(templates);
        var group = templates.Instantiate(ScrollItemKeywordIconGroup.TemplateName, keywords.Node).GetComponent<ScrollItemKeywordIconGroup>()!;
        group.Node.SetActive(false);
        p.listDungeonInfoKeyword.Add(group);
    }

    // One count in its own box, its caption before it, so that a mode can hide the box whole.
    private static void CountBox(Node box, string caption, Text count)
    {
        UiBuild.Row(box.GetComponent<RectTransform>()!, Theme.SpaceS, TextAnchor.MiddleLeft);
        var label = UiBuild.Label(box, Theme.SmallSize, TextAnchor.MiddleRight);
        label.Content = BData.GetStrings(caption);
        label.Color = Theme.TextMuted;
        label.Wrap = false;
        UiBuild.Sized(label.Node, new Vector2(CountCaptionWidth, 40f));
        count.Node.SetParent(box);
        Fit(count, CountWidth, 40f);
        UiBuild.Sized(box, new Vector2(CountCaptionWidth + CountWidth + Theme.SpaceS, 40f));
    }

    private static void Anchor(RectTransform rt, Vector2 position, Vector2 size)
    {
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0f, 1f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
    }

    private static void Fit(Text text, float width, float height)
    {
        text.Alignment = TextAnchor.MiddleLeft;
        UiBuild.Sized(text.Node, new Vector2(width, height));
    }
}
