using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The bar's own widgets. On the left: the option button, then a row of the header (the back button with its text,
// the task's icon and name, or the popup's header), the tutorial buttons, the battle mode and the demon king's block.
// On the right: the close and option buttons of the popup form and the resource groups, laid out right to left.
public sealed partial class pageDefence
{
    public const float ResourceGroupWidth = 136f, DifficultyGroupWidth = 220f;

    /// <summary>Where the bar's left row starts: right of the option button, which stays out of the row.</summary>
    public const float BarLeftRowX = 72f;

    // The task's name starts where the group ends, and the task's icon (40 wide, 20 right of the group's centre)
    // ends at half the width plus 40: from 80 on the icon ends before the name instead of under it.
    private const float TaskGroupWidth = 84f;

    // The left side after the option button, laid out in a row: the header of the form shown (task, back, title or
    // popup), the help buttons, the battle mode and the demon king's block. The header is as wide as what it shows,
    // so the help buttons always follow the task's name instead of lying over the demon king's.
    private static RectTransform BarLeftRow(Node bar)
    {
        var row = UiBuild.Place(bar, "BarLeft", LeftMiddle, new Vector2(BarLeftRowX, 0f), new Vector2(1000f, 56f), LeftMiddle);
        UiBuild.Row(row, Theme.SpaceS, TextAnchor.MiddleLeft);
        return row;
    }

    private static void BuildTopbarControl(pageDefence p, RectTransform bar, RectTransform left)
    {
        var c = new TopbarControl { rt = bar };
        c.goTouchBlock = W.Stretched(bar.Node, nameof(c.goTouchBlock)).Node;
        c.goTouchBlock.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim.WithAlpha(0f) });
        c.goTouchBlock.SetActive(false);
        BuildBarLeft(c, bar.Node, left.Node);
        BuildBarRight(p, c, bar.Node, left.Node);
        // The demon king's block ends the row.
        p.goMawangInfo?.Parent?.SetAsLastSibling();
        c.rtLife = p.rtMawngHP?.Node.Parent?.Parent?.GetComponent<RectTransform>();
        c.rtAttendButton = p.goAttend?.Parent?.GetComponent<RectTransform>();
        // Added last, so that its creation finds every text of the bar and gives them the game font.
        bar.Node.AddComponent(c);
        p.TopbarControl = c;
        c.Reset();
        c.InitActionCardSelect();
    }

    private static Image Tap(Node parent, string name, Vector2 anchor, float x, float size, Action onTap, Sprite? sprite = null, string glyph = "")
    {
        var rt = UiBuild.Place(parent, name, anchor, new Vector2(x, 0f), new Vector2(size, size), new Vector2(0.5f, 0.5f));
        var image = rt.Node.AddComponent(new Image { Sprite = sprite ?? Theme.ButtonFrame(ButtonKind.Icon), Type = sprite is null ? ImageType.Sliced : ImageType.Simple });
        rt.Node.AddComponent(new Button { Colors = Theme.ButtonTints(ButtonKind.Icon), TargetGraphic = image }).OnClick.AddListener(onTap);
        if (glyph.Length > 0)
        {
            var label = UiBuild.Label(rt.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
            label.Content = glyph;
        }
        return image;
    }

    // A left-aligned text that starts where its parent ends, as wide as its content once it is filled.
    private static Text TrailingText(Node parent, string name)
    {
        var text = W.Text(parent, name);
        var rt = text.RectTransform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(1f, 0.5f);
        rt.Pivot = new Vector2(0f, 0.5f);
        rt.SizeDelta = new Vector2(200f, 48f);
        text.Alignment = TextAnchor.MiddleLeft;
        return text;
    }

    private static void BuildBarLeft(TopbarControl c, Node bar, Node row)
    {
        var header = RectTransform.Create(TopbarControl.HeaderName, row);
        header.SizeDelta = new Vector2(0f, 56f);
        c.elHeader = UiBuild.Sized(header.Node, new Vector2(0f, 56f));
        // The header's parts at their places from its left edge; the task comes first, under the option button: the
        // boss battle's large icon reaches over that button, which stays drawn above it (it is built after the row).
        var task = UiBuild.Place(header.Node, "TaskGroup", LeftMiddle, new Vector2(8f, 0f), new Vector2(TaskGroupWidth, 56f), new Vector2(0f, 0.5f));
        c.imgActionIcon = W.Image(task.Node, nameof(c.imgActionIcon));
        c.imgActionIcon.Color = Color.White;
        c.textActionName = TrailingText(task.Node, nameof(c.textActionName));
        c.imgBack = Tap(header.Node, nameof(c.imgBack), LeftMiddle, 28f, 56f, c.OnClickBack, Theme.ArrowLeft);
        c.textBack = TrailingText(c.imgBack.Node, nameof(c.textBack));
        c.imgPopupInsert = UiBuild.Place(header.Node, nameof(c.imgPopupInsert), LeftMiddle, new Vector2(28f, 0f), new Vector2(64f, 64f), Centre).Node
            .AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        c.imgPopupIcon = W.Image(c.imgPopupInsert.Node, nameof(c.imgPopupIcon));
        c.imgPopupIcon.RectTransform.SizeDelta = new Vector2(52f, 52f);
        c.imgPopupIcon.Color = Color.White;
        c.textPopupTitle = W.Text(header.Node, nameof(c.textPopupTitle));
        var title = c.textPopupTitle.RectTransform;
        title.AnchorMin = title.AnchorMax = LeftMiddle;
        title.Pivot = new Vector2(0f, 0.5f);
        title.AnchoredPosition = new Vector2(68f, 0f);
        c.textPopupTitle.Alignment = TextAnchor.MiddleLeft;
        c.imgShowOptionLeft = Tap(bar, nameof(c.imgShowOptionLeft), LeftMiddle, 36f, 56f, c.OnClickOptionMenu, glyph: "≡");
        Image Tutorial(string field)
        {
            var image = Tap(row, field, LeftMiddle, 0f, 44f, c.ShowTutorial, glyph: "?");
            UiBuild.Sized(image.Node, new Vector2(44f, 44f));
            image.Node.SetActive(false);
            return image;
        }
        c.imgTutorial = Tutorial(nameof(c.imgTutorial));
        c.imgTutorial2 = Tutorial(nameof(c.imgTutorial2));
        c.imgTutorial3 = Tutorial(nameof(c.imgTutorial3));
        c.imgTutorial4 = Tutorial(nameof(c.imgTutorial4));
    }

    private static void BuildBarRight(pageDefence p, TopbarControl c, Node bar, Node leftRow)
    {
        c.imgCloseTopPopup = Tap(bar, nameof(c.imgCloseTopPopup), new Vector2(1f, 0.5f), -36f, 56f, c.CloseTopPopup, glyph: "×");
        c.imgShowOptionRight = Tap(bar, nameof(c.imgShowOptionRight), new Vector2(1f, 0.5f), -100f, 56f, c.OnClickOptionMenu, glyph: "≡");
        var row = UiBuild.Place(bar, "Resources", new Vector2(1f, 0.5f), new Vector2(-140f, 0f), new Vector2(5f * ResourceGroupWidth, 48f), new Vector2(1f, 0.5f));
        UiBuild.Row(row, Theme.SpaceXS, TextAnchor.MiddleRight);
        RectTransform Group(string field, Action? onTap)
        {
            var group = W.Rect(row.Node, field);
            UiBuild.Sized(group.Node, new Vector2(ResourceGroupWidth, 48f));
            if (onTap is not null)
            {
                var image = group.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel.WithAlpha(0f) });
                group.Node.AddComponent(new Button { TargetGraphic = image }).OnClick.AddListener(onTap);
            }
            return group;
        }
        Text Value(RectTransform group, string field)
        {
            var text = W.Text(group.Node, field);
            text.RectTransform.Stretch();
            text.FontSize = Theme.NumberSize;
            return text;
        }
        c.rtDifficult = Group(nameof(c.rtDifficult), null);
        // The run's difficulty, its icon before its name; the dungeon information shows it here in place of gold.
        c.rtDifficult.Node.GetComponent<LayoutElement>()!.PreferredWidth = c.rtDifficult.Node.GetComponent<LayoutElement>()!.MinWidth = DifficultyGroupWidth;
        UiBuild.Row(c.rtDifficult, Theme.SpaceXS, TextAnchor.MiddleRight);
        c.imgDifficult = W.Image(c.rtDifficult.Node, "imgDifficult");
        c.imgDifficult.Color = Color.White;
        c.imgDifficult.PreserveAspect = true;
        UiBuild.Sized(c.imgDifficult.Node, new Vector2(40f, 40f));
        c.textDifficult = W.Text(c.rtDifficult.Node, "textDifficult");
        c.textDifficult.FontSize = Theme.BodySize;
        UiBuild.Sized(c.textDifficult.Node, new Vector2(DifficultyGroupWidth - 44f, 48f));
        c.rtDay = Group(nameof(c.rtDay), null);
        c.textDay = Value(c.rtDay, nameof(c.textDay));
        c.rtNotoriety = Group(nameof(c.rtNotoriety), c.ShowBattleNotorityTooltip);
        c.rtGold = Group(nameof(c.rtGold), c.ClickTopbarGold);
        p.textGoldText = Value(c.rtGold, nameof(p.textGoldText));
        p.textGoldText.Color = Theme.Gold;
        c.rtSoul = Group(nameof(c.rtSoul), c.ClickTopbarSoul);
        p.textSoulText = Value(c.rtSoul, nameof(p.textSoulText));
        p.textSoulText.Color = Theme.Souls;
        c.rtNotoriety.Node.SetActive(false);
        c.rtDifficult.Node.SetActive(false);
        c.rtBattleMode = UiBuild.Place(leftRow, nameof(c.rtBattleMode), LeftMiddle, Vector2.Zero, new Vector2(48f, 48f), Centre);
        UiBuild.Sized(c.rtBattleMode.Node, new Vector2(48f, 48f));
        var modeImage = c.rtBattleMode.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel.WithAlpha(0f) });
        c.rtBattleMode.Node.AddComponent(new Button { TargetGraphic = modeImage }).OnClick.AddListener(c.ShowBattleModeTooltip);
        p.imgTopBarBattleMode = W.Image(c.rtBattleMode.Node, nameof(p.imgTopBarBattleMode));
        p.imgTopBarBattleMode.RectTransform.Stretch();
        p.imgTopBarBattleMode.Color = Color.White;
        c.rtWorld = UiBuild.Place(leftRow, nameof(c.rtWorld), LeftMiddle, Vector2.Zero, new Vector2(48f, 48f), Centre);
        UiBuild.Sized(c.rtWorld.Node, new Vector2(48f, 48f));
        c.rtWorld.Node.SetActive(false);
    }
}
