using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// A skill row of the skill changer: the skill's name and grade with a box to change it and one to remove it.
/// The two choices exclude each other; the row tells the dungeon page what the player chose. A start skill of the
/// monster's kind cannot be changed and shows neither box.
/// </summary>
public sealed class ScrollItemSkill : FontMgr
{
    public const string TemplateName = "SkillChangeItem";

    public static readonly Vector2 RowSize = new(400f, 48f);

    public static readonly Color coChange = new(0f, 153f / 255f, 68f / 255f, 1f);
    public static readonly Color coRemove = new(240f / 255f, 32f / 255f, 48f / 255f, 1f);

    /// <summary>How long the change animation runs, in unscaled seconds.</summary>
    public const float ChangeDuration = 1f;

    public Text? textName;
    public RectTransform? rt;
    public Image? imgBG, imgCheckBox, imgRemoveBox;
    public string strTooltip = "";
    public bool bChangeClick, bRemoveClick;
    public bool isLock;
    public SkillKey eKey = SkillKey.eNone;
    public int nIdx;
    public string strFixName = "";
    public SequenceHandle? cr;

    /// <summary>Chosen for change: the box and the background follow.</summary>
    public bool isChange
    {
        get => bChangeClick;
        set
        {
            bChangeClick = value;
            SetBox(imgCheckBox, value);
            SetBackground(bChangeClick ? coChange : bRemoveClick ? coRemove : Color.Clear);
        }
    }

    /// <summary>Chosen for removal: the box and the background follow.</summary>
    public bool isRemove
    {
        get => bRemoveClick;
        set
        {
            bRemoveClick = value;
            SetBox(imgRemoveBox, value);
            SetBackground(bRemoveClick ? coRemove : bChangeClick ? coChange : Color.Clear);
        }
    }

    /// <summary>Fills the row for the skill at <paramref name="nIdx"/> of the monster's list, chosen for change when <paramref name="bChange"/>.</summary>
    public void InitItem(SkillKey ekey, int nIdx, bool isLock, bool bChange)
    {
        bRemoveClick = false;
        bChangeClick = bChange;
        isChange = bChange;
        isRemove = false;
        eKey = ekey;
        this.nIdx = nIdx;
        this.isLock = isLock;
        strFixName = "";
        if (textName is not null)
        {
            textName.Content = NameWithGrade(ekey);
            textName.RectTransform.LocalEulerAngles = Vector3.Zero;
        }
        strTooltip = TooltipText.SkillHead + ekey + ",";
        imgCheckBox?.Node.SetActive(!isLock);
        imgRemoveBox?.Node.SetActive(!isLock);
        Node.SetActive(true);
        if (bChange && pageDefence.obj is { } page)
        {
            page.SelectChnageSkill(this, true);
            page.SelectRemoveSkill(this, false);
        }
    }

    /// <summary>The change box's tap: flips the change choice and clears a removal.</summary>
    public void OnChange()
    {
        if (isLock)
        {
            return;
        }
        isChange = !bChangeClick;
        isRemove = false;
        if (pageDefence.obj is { } page)
        {
            page.SelectChnageSkill(this, bChangeClick);
            page.SelectRemoveSkill(this, false);
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>The remove box's tap: flips the removal choice and clears a change.</summary>
    public void OnRemove()
    {
        if (isLock)
        {
            return;
        }
        isRemove = !bRemoveClick;
        isChange = false;
        if (pageDefence.obj is { } page)
        {
            page.SelectRemoveSkill(this, bRemoveClick);
            page.SelectChnageSkill(this, false);
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>Hides both boxes, before the change animation.</summary>
    public void AllButtonOff()
    {
        imgCheckBox?.Node.SetActive(false);
        imgRemoveBox?.Node.SetActive(false);
    }

    /// <summary>The skill's tooltip beside the row.</summary>
    public void ShowTooltip()
    {
        if (strTooltip.Length == 0 || pageDefence.obj is not { } page || rt is null)
        {
            return;
        }
        Kaldor.SetTooltip(strTooltip, rt, page.rtTopBoard, false, null, 450f, true, false, false);
    }

    /// <summary>The name the row takes when the change animation turns it.</summary>
    public void SetChange(SkillKey eKey) => strFixName = NameWithGrade(eKey);

    /// <summary>Starts the change animation again from its beginning.</summary>
    public void Changing()
    {
        StopSequence(cr);
        cr = StartSequence(ChangeAnimation());
    }

    // The name turns twice about the horizontal axis, easing out; half way through it shows the new skill. It runs
    // on unscaled time, so a paused game still finishes it.
    private IEnumerator ChangeAnimation()
    {
        float t = 0f;
        bool replaced = false;
        while (true)
        {
            t = Math.Min(t + Node.Runtime.Clock.UnscaledDeltaTime, ChangeDuration);
            float r = Easing.Evaluate(EaseType.OutQuart, t / ChangeDuration);
            if (textName is not null)
            {
                textName.RectTransform.LocalEulerAngles = new Vector3(720f * r, 0f, 0f);
                if (!replaced && r > 0.5f)
                {
                    replaced = true;
                    textName.Content = strFixName;
                }
            }
            if (r >= 1f)
            {
                cr = null;
                yield break;
            }
            yield return null;
        }
    }

    private static string NameWithGrade(SkillKey key)
    {
        SkillData? skill = BData.dictSkill.GetValueOrDefault(key);
        return (skill?.strName ?? key.ToString()) + "(" + Kaldor.GetSkillGrade(skill?.nGrade ?? 0) + ")";
    }

    private static void SetBox(Image? box, bool on)
    {
        if (box is not null)
        {
            box.Sprite = ResourceMgr.GetEtcSprite(on ? "roundbox" : "roundbox_line");
        }
    }

    private void SetBackground(Color color)
    {
        if (imgBG is not null)
        {
            imgBG.Color = color;
        }
    }

    /// <summary>Registers the row's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    private static Node Build(Node? parent)
    {
        var root = RectTransform.Create(TemplateName, parent);
        root.SizeDelta = RowSize;
        var node = root.Node;
        var bg = UiBuild.Inset(node, nameof(imgBG), 0f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Clear, RaycastTarget = true });
        var name = RectTransform.Create(nameof(textName), node);
        name.Stretch();
        name.OffsetMin = new Vector2(Theme.SpaceS, 0f);
        name.OffsetMax = new Vector2(-(2f * (RowSize.Y + Theme.SpaceS)), 0f);
        var text = name.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, Wrap = false, RaycastTarget = false });
        var row = new ScrollItemSkill { rt = root, imgBG = bg, textName = text };
        float box = RowSize.Y - Theme.SpaceS;
        row.imgCheckBox = Box(node, nameof(imgCheckBox), new Vector2(-(box + (2f * Theme.SpaceXS)), 0f), box, Theme.Positive);
        row.imgRemoveBox = Box(node, nameof(imgRemoveBox), new Vector2(-Theme.SpaceXS, 0f), box, Theme.Danger);
        node.AddComponent(row);
        row.imgCheckBox.Node.AddComponent(new Button { TargetGraphic = row.imgCheckBox, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(row.OnChange);
        row.imgRemoveBox.Node.AddComponent(new Button { TargetGraphic = row.imgRemoveBox, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(row.OnRemove);
        node.AddComponent(new Button { TargetGraphic = bg, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(row.ShowTooltip);
        return node;
    }

    private static Image Box(Node parent, string name, Vector2 position, float side, Color color) =>
        UiBuild.Place(parent, name, new Vector2(1f, 0.5f), position, new Vector2(side, side), new Vector2(1f, 0.5f))
            .Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("roundbox_line"), Color = color, RaycastTarget = true });
}
