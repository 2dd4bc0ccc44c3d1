using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The bar's own widgets. On the left: the option button, the back button with its text, the task's icon and name,
// the popup's header and the tutorial buttons. In the middle: the battle mode and the demon king's block. On the
// right: the close and option buttons of the popup form and the resource groups, laid out right to left.
public sealed partial class pageDefence
{
    public const float ResourceGroupWidth = 136f;

    private static void BuildTopbarControl(pageDefence p, RectTransform bar)
    {
        var c = new TopbarControl { rt = bar };
        c.goTouchBlock = W.Stretched(bar.Node, nameof(c.goTouchBlock)).Node;
        c.goTouchBlock.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim.WithAlpha(0f) });
        c.goTouchBlock.SetActive(false);
        BuildBarLeft(c, bar.Node);
        BuildBarRight(p, c, bar.Node);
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

    private static void BuildBarLeft(TopbarControl c, Node bar)
    {
        // The task first, under the buttons: the boss battle's large icon reaches over the menu button, which stays
        // drawn above it.
        var task = UiBuild.Place(bar, "TaskGroup", LeftMiddle, new Vector2(80f, 0f), new Vector2(60f, 56f), new Vector2(0f, 0.5f));
        c.imgActionIcon = W.Image(task.Node, nameof(c.imgActionIcon));
        c.imgActionIcon.Color = Color.White;
        c.textActionName = TrailingText(task.Node, nameof(c.textActionName));
        c.imgShowOptionLeft = Tap(bar, nameof(c.imgShowOptionLeft), LeftMiddle, 36f, 56f, c.OnClickOptionMenu, glyph: "≡");
        c.imgBack = Tap(bar, nameof(c.imgBack), LeftMiddle, 100f, 56f, c.OnClickBack, Theme.ArrowLeft);
        c.textBack = TrailingText(c.imgBack.Node, nameof(c.textBack));
        c.imgPopupInsert = UiBuild.Place(bar, nameof(c.imgPopupInsert), LeftMiddle, new Vector2(100f, 0f), new Vector2(64f, 64f), Centre).Node
            .AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        c.imgPopupIcon = W.Image(c.imgPopupInsert.Node, nameof(c.imgPopupIcon));
        c.imgPopupIcon.RectTransform.SizeDelta = new Vector2(52f, 52f);
        c.imgPopupIcon.Color = Color.White;
        c.textPopupTitle = W.Text(bar, nameof(c.textPopupTitle));
        var title = c.textPopupTitle.RectTransform;
        title.AnchorMin = title.AnchorMax = LeftMiddle;
        title.Pivot = new Vector2(0f, 0.5f);
        title.AnchoredPosition = new Vector2(140f, 0f);
        c.textPopupTitle.Alignment = TextAnchor.MiddleLeft;
        Image Tutorial(string field, float x)
        {
            var image = Tap(bar, field, LeftMiddle, x, 44f, c.ShowTutorial, glyph: "?");
            image.Node.SetActive(false);
            return image;
        }
        c.imgTutorial = Tutorial(nameof(c.imgTutorial), 360f);
        c.imgTutorial2 = Tutorial(nameof(c.imgTutorial2), 410f);
        c.imgTutorial3 = Tutorial(nameof(c.imgTutorial3), 360f);
        c.imgTutorial4 = Tutorial(nameof(c.imgTutorial4), 410f);
    }

    private static void BuildBarRight(pageDefence p, TopbarControl c, Node bar)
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
        c.rtBattleMode = UiBuild.Place(bar, nameof(c.rtBattleMode), LeftMiddle, new Vector2(300f, 0f), new Vector2(48f, 48f), Centre);
        var modeImage = c.rtBattleMode.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel.WithAlpha(0f) });
        c.rtBattleMode.Node.AddComponent(new Button { TargetGraphic = modeImage }).OnClick.AddListener(c.ShowBattleModeTooltip);
        p.imgTopBarBattleMode = W.Image(c.rtBattleMode.Node, nameof(p.imgTopBarBattleMode));
        p.imgTopBarBattleMode.RectTransform.Stretch();
        p.imgTopBarBattleMode.Color = Color.White;
        c.rtWorld = UiBuild.Place(bar, nameof(c.rtWorld), LeftMiddle, new Vector2(300f, 0f), new Vector2(48f, 48f), Centre);
        c.rtWorld.Node.SetActive(false);
    }
}
