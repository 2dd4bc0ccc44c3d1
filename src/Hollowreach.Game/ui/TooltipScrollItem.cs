using System.Collections;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// One row of a scrolling tooltip panel: a title over a description, with an optional icon on the left and
/// optional outlines on both texts. Rows take the game font when they are made and are reused, never destroyed.
/// </summary>
public sealed class TooltipScrollItem : FontMgr
{
    /// <summary>The title colour of every row not given one of its own.</summary>
    public static readonly Color TitleOrange = new(1f, 0.62f, 0f);

    /// <summary>Where both texts start from the row's left edge, with and without an icon.</summary>
    public const float TextInsetWithIcon = 36f;

    public const float TextInsetWithoutIcon = 6f;

    private const float TopGap = 2f;

    public Text? txtName;
    public Text? txtDesc;
    public Image? imgIcon;

    // The engine draws outlines on the texts themselves; a row has them when its template turned them on once.
    public bool olName;
    public bool olDesc;

    public int nNameFontSize;
    public int nDescFontSize;
    public RectTransform? rt;
    public bool bCalcHeight;

    // The row's pending deferred action, if any.
    public SequenceHandle? _fixHight;

    /// <summary>Fills and shows the row with a title of <paramref name="titleColor"/>.</summary>
    public void InitTooltipItem(string strName, string strDesc, Color titleColor, bool bOutLine, Color coOutLine, Sprite? spIcon)
    {
        if (txtName is null || txtDesc is null)
        {
            return;
        }
        txtName.Content = strName;
        txtName.Color = titleColor;
        txtDesc.Content = strDesc + " \n";
        if (imgIcon is not null)
        {
            if (spIcon is not null)
            {
                imgIcon.Sprite = spIcon;
            }
            imgIcon.Node.SetActive(spIcon is not null);
            float inset = spIcon is not null ? TextInsetWithIcon : TextInsetWithoutIcon;
            SetLeft(txtName, inset);
            SetLeft(txtDesc, inset);
        }
        if (olName)
        {
            txtName.Outline = bOutLine;
            txtName.OutlineColor = coOutLine;
        }
        if (olDesc)
        {
            txtDesc.Outline = bOutLine;
            txtDesc.OutlineColor = coOutLine;
        }
        Node.SetActive(true);
        float nameHeight = txtName.PreferredHeight;
        float descHeight = txtDesc.PreferredHeight;
        // The title stands 2 units under the row's top and the description right under the title.
        txtName.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, nameHeight);
        txtName.RectTransform.AnchoredPosition = new System.Numerics.Vector2(txtName.RectTransform.AnchoredPosition.X, -TopGap);
        txtDesc.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, descHeight + 4f);
        txtDesc.RectTransform.AnchoredPosition = new System.Numerics.Vector2(txtDesc.RectTransform.AnchoredPosition.X, -TopGap - nameHeight);
        rt?.SetSizeWithCurrentAnchors(RectAxis.Vertical, nameHeight + descHeight + 8f);
        bCalcHeight = false;
    }

    /// <summary>The same with a white title when <paramref name="bTitleWhite"/>, else an orange one.</summary>
    public void InitTooltipItem(string strName, string strDesc, bool bOutLine, Color coOutLine, Sprite? spIcon, bool bTitleWhite) =>
        InitTooltipItem(strName, strDesc, bTitleWhite ? Color.White : TitleOrange, bOutLine, coOutLine, spIcon);

    /// <summary>Runs <paramref name="action"/> after the next physics step, in place of any action still waiting.</summary>
    public void WaitFixHeight(Action action)
    {
        StopSequence(_fixHight);
        _fixHight = StartSequence(AfterFixedStep(action));
    }

    protected override void Awake()
    {
        rt ??= Node.GetComponent<RectTransform>();
        listTexts.Add(txtName);
        listTexts.Add(txtDesc);
        nNameFontSize = (int)(txtName?.FontSize ?? 0f);
        nDescFontSize = (int)(txtDesc?.FontSize ?? 0f);
        base.Awake();
    }

    private IEnumerator AfterFixedStep(Action action)
    {
        yield return Wait.NextFixedStep();
        _fixHight = null;
        action();
    }

    // The text keeps its right edge; only where it starts moves.
    private static void SetLeft(Text text, float inset) =>
        text.RectTransform.OffsetMin = new System.Numerics.Vector2(inset, text.RectTransform.OffsetMin.Y);
}
