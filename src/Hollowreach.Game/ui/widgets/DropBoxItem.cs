using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// One row of a dropdown: the main row that shows the current choice, or one option row of its list. Every row
/// watches for the taps and the back key that close the list from outside.
/// </summary>
public sealed partial class DropBoxItem : FontMgr
{
    /// <summary>The tag of every row: a release on a row so tagged leaves the list open.</summary>
    public const string SortingItemTag = "SortingItem";

    /// <summary>The height every row is given.</summary>
    public const float RowHeight = 33f;

    /// <summary>The main row's icon in the catalogue.</summary>
    public const string MainIconSprite = "mon_array_icon";

    public Image? imgBG;
    public Text? textLabel;
    public Text? textLabelLeft;
    public Image? imgFront;
    public Image? imgBack;
    public OptionData? data;
    public CustomDropbox? parent;
    public bool isMain;

    /// <summary>Fills the row with <paramref name="data"/>; the main row shows the sort icon in front.</summary>
    public void Init(OptionData? data, CustomDropbox? parent, bool isMain)
    {
        Node.Tag = SortingItemTag;
        this.data = data;
        this.parent = parent;
        this.isMain = isMain;
        if (textLabel is not null)
        {
            textLabel.Content = data?.strName ?? "";
        }
        Node.GetComponent<RectTransform>()?.SetSizeWithCurrentAnchors(RectAxis.Vertical, RowHeight);
        if (textLabelLeft is not null)
        {
            textLabelLeft.Content = data?.strIng ?? "";
        }
        if (imgFront is not null)
        {
            Sprite? front = isMain ? ResourceMgr.GetEtcSprite(MainIconSprite) : data?.spFront;
            if (front is not null)
            {
                imgFront.Sprite = front;
            }
            imgFront.Node.SetActive(isMain || data?.spFront is not null);
        }
        if (imgBack is not null)
        {
            if (data?.spBack is { } back)
            {
                imgBack.Sprite = back;
            }
            imgBack.Node.SetActive(data?.spBack is not null);
        }
        Node.SetActive(true);
    }

    /// <summary>The row's button: picks its option in the option's dropdown.</summary>
    public void OnClick()
    {
        if (data is not null)
        {
            data.parent?.SelectOption(data);
        }
    }

    protected override void Awake()
    {
        // Only the two labels take the game font; the row's other texts keep theirs.
        listTexts.Add(textLabel);
        listTexts.Add(textLabelLeft);
        base.Awake();
    }

    protected override void Update()
    {
        if (parent is not { IsAlive: true } dropbox || !dropbox.isItemsOpen)
        {
            return;
        }
        var input = Node.Runtime.Input;
        if (input.BackPressed)
        {
            // An open list takes the back key for itself: it closes, and the page under it does not also answer.
            input.ConsumeBack();
            dropbox.CloseOptions();
            return;
        }
        if (!isMain && input.PointerReleased && UiSystem.For(Node.Runtime).Selected is not { Tag: SortingItemTag })
        {
            dropbox.CloseOptions();
        }
    }
}
