using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>One row of the non-scrolling tooltip: an orange title over a description, as tall as both.</summary>
public sealed class TooltipItem : FontMgr
{
    public Text? txtName;
    public Text? txtDesc;
    public int nNameFontSize;
    public int nDescFontSize;

    /// <summary>Fills and shows the row; it becomes as tall as its two texts and 18 more.</summary>
    public void InitTooltipItem(string strName, string strDesc)
    {
        if (txtName is null || txtDesc is null)
        {
            return;
        }
        txtName.Content = "<color='orange'>" + strName + "</color>";
        txtDesc.Content = strDesc;
        Node.SetActive(true);
        float nameHeight = txtName.PreferredHeight;
        float descHeight = txtDesc.PreferredHeight;
        // The title hangs from the row's top with its gap, the description right under it.
        txtName.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, nameHeight);
        txtDesc.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, descHeight);
        txtDesc.RectTransform.AnchoredPosition = txtDesc.RectTransform.AnchoredPosition with { Y = txtName.RectTransform.AnchoredPosition.Y - nameHeight - 4f };
        Node.GetComponent<RectTransform>()?.SetSizeWithCurrentAnchors(RectAxis.Vertical, nameHeight + descHeight + 18f);
    }

    protected override void Awake()
    {
        listTexts.Add(txtName);
        listTexts.Add(txtDesc);
        nNameFontSize = (int)(txtName?.FontSize ?? 0f);
        nDescFontSize = (int)(txtDesc?.FontSize ?? 0f);
        base.Awake();
    }
}
