using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// One relic of the relic inventory: its icon with a badge for how many are held (relics that stack or come back)
/// or how far it has grown towards its change. A tap opens the relic's tooltip and lifts the icon a little.
/// </summary>
public sealed class TopRelicElt : Behaviour
{
    /// <summary>The object template of a row; copies of row 0 are made from it.</summary>
    public const string TemplateName = "TopRelicElt";

    public const float CountFontSize = 28f, ProgressFontSize = 20f;

    /// <summary>How much a selected row grows.</summary>
    public const float ClickGrowth = 0.1f;

    public const float TooltipHeight = 150f;

    public static readonly Color EmptyTint = new(0.5f, 0.5f, 0.5f, 1f);

    public Image? imgRelic;
    public Image? imgHighlight;
    public Text? textCount;

    /// <summary>The badge's outline: the engine draws a text's outline on the text itself, so this is the badge text.</summary>
    public Text? olCount;

    public Node? goCount;
    public RelicKey eID;
    public popupRelicInven? popupMain;
    public bool bClickFlag;
    public SequenceHandle? cr;
    public Vector3 vDefSize = Vector3.One;
    public RectTransform? rt;
    public float fTimeClickAni = 10f;

    /// <summary>Whether the row is selected; setting it plays the row's growing or shrinking back.</summary>
    public bool isClick
    {
        get => bClickFlag;
        set
        {
            StopSequence(cr);
            if (value != bClickFlag && Node.ActiveInHierarchy)
            {
                cr = StartSequence(ClickAni(value));
            }
            bClickFlag = value;
        }
    }

    /// <summary>Fills the row with the relic <paramref name="_eID"/> held <paramref name="nCount"/> times; <paramref name="bHighlight"/> changes nothing.</summary>
    public void SetRelic(RelicKey _eID, int nCount, bool bHighlight)
    {
        _ = bHighlight;
        eID = _eID;
        RelicData data = BData.GetRelic(eID);
        var sprite = data.sprite;
        if (imgRelic is not null)
        {
            imgRelic.Sprite = sprite;
        }
        if (imgHighlight is not null)
        {
            imgHighlight.Sprite = sprite;
        }
        float progress = Kaldor.GetEventProgress(ItemType.eRelic, eID);
        if (data.bRepaet || data.bLoop)
        {
            Badge(nCount.ToString(System.Globalization.CultureInfo.InvariantCulture), CountFontSize, null, Color.Black);
            if (nCount == 0 && imgRelic is not null)
            {
                imgRelic.Color = EmptyTint;
            }
        }
        else if (progress >= 0f)
        {
            Badge(NumberFormats.Format((double)progress, "P1"), ProgressFontSize, Color.White, Color.Red);
        }
        else
        {
            goCount?.SetActive(false);
            if (imgRelic is not null)
            {
                imgRelic.Color = Color.White;
            }
        }
        rt = Node.GetComponent<RectTransform>();
        vDefSize = rt?.LocalScale ?? Vector3.One;
    }

    /// <summary>The row's tap: the relic's tooltip beside it, and this row selected alone.</summary>
    public void OnClick()
    {
        if (popupRelicInven.single is not { isFocusedMain: true } popup)
        {
            return;
        }
        Kaldor.tooltipScroll?.Node.SetActive(false);
        if (rt is not null)
        {
            Kaldor.SetTooltip(TooltipText.TopBarRelicHead + eID + "]", rt, popup.rt, false, popup.rt, TooltipHeight, true, false, false, true);
        }
        (popupMain ?? popup).resetRelicList();
        isClick = true;
    }

    /// <summary>Hides the highlight; nothing in the game starts it.</summary>
    public IEnumerator ShowHighlight()
    {
        imgHighlight?.Node.SetActive(false);
        yield break;
    }

    private void Badge(string text, float size, Color? color, Color outline)
    {
        goCount?.SetActive(true);
        if (textCount is not null)
        {
            textCount.Content = text;
            textCount.FontSize = size;
            if (color is { } c)
            {
                textCount.Color = c;
            }
        }
        if (olCount is not null)
        {
            olCount.Outline = true;
            olCount.OutlineColor = outline;
        }
    }

    private IEnumerator ClickAni(bool select)
    {
        float t = 0f;
        while (true)
        {
            t = MathF.Min(1f, t + (Time.UnscaledDeltaTime * fTimeClickAni));
            float s = select ? 1f + (ClickGrowth * t) : 1f + ClickGrowth - (ClickGrowth * t);
            if (rt is not null)
            {
                rt.LocalScale = vDefSize * s;
            }
            if (t >= 1f)
            {
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>A row as the inventory's grid holds it: the highlight behind the icon, the badge at the bottom right.</summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = new Vector2(96f, 96f);
        var frame = rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow });
        var highlight = DefenceWidgets.Stretched(rt.Node, "imgHighlight");
        var highlightImage = highlight.Node.AddComponent(new Image { Color = new Color(1f, 0.9f, 0.5f, 0.6f), RaycastTarget = false });
        highlight.LocalScale = new Vector3(1.15f, 1.15f, 1f);
        highlight.Node.SetActive(false);
        var icon = DefenceWidgets.Stretched(rt.Node, "imgRelic");
        icon.OffsetMin = new Vector2(8f, 8f);
        icon.OffsetMax = new Vector2(-8f, -8f);
        var iconImage = icon.Node.AddComponent(new Image { Color = Color.White, RaycastTarget = false });
        var badge = UiBuild.Place(rt.Node, "goCount", new Vector2(1f, 0f), new Vector2(-4f, 2f), new Vector2(80f, 34f), new Vector2(1f, 0f));
        var count = DefenceWidgets.Stretched(badge.Node, "textCount").Node.AddComponent(new Engine.UI.Text
        {
            FontSize = CountFontSize, Alignment = Engine.Text.TextAnchor.LowerRight, Color = Color.White, RaycastTarget = false,
            Outline = true, OutlineColor = Color.Black, OutlineDistance = 2f,
        });
        badge.Node.SetActive(false);
        var row = rt.Node.AddComponent(new TopRelicElt { imgRelic = iconImage, imgHighlight = highlightImage, textCount = count, olCount = count, goCount = badge.Node, rt = rt });
        rt.Node.AddComponent(new Button { TargetGraphic = frame }).OnClick.AddListener(row.OnClick);
        // A copy made while the popup is open takes the game font itself.
        rt.Node.AddComponent<FontMgr>();
        return rt.Node;
    }
}
