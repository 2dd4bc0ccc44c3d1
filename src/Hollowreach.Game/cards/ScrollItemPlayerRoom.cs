/*
 * Shows one pooled inventory slot, either empty or holding a stored room. RegisterTemplate gives
 * the registry a builder that makes the node tree and hands its images to the row component. After
 * that, ItemActive or InitItem switches the same images on or off for each use. Both leave the row
 * active with its selection mark hidden, so a reused row does not keep an earlier selection.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>A slot of the room inventory: the stored room and the pictures that show it.</summary>
public sealed partial class ScrollItemPlayerRoom : Behaviour
{
    public const string TemplateName = "PlayerRoomItem";

    public static readonly Vector2 RowSize = new(100f, 100f);

    public PlayerAreaData? data;

    /// <summary>The room-inventory id of the slot; -1 while it is empty.</summary>
    public long uInventoryID = -1;

    public Image? imgRoomIcon, imgFrame, imgBG, imgSelect;

    /// <summary>
    /// The builder leaves the selection frame switched on, so it is hidden here.
    /// </summary>
    protected override void Awake() => imgSelect?.Node.SetActive(false);

    /// <summary>An empty slot: the row shows without its room.</summary>
    public void ItemActive()
    {
        if (imgBG is not null)
        {
            imgBG.Color = IconBase.RoomBackground;
            imgBG.Node.SetActive(false);
        }
        imgSelect?.Node.SetActive(false);
        Node.SetActive(true);
        imgRoomIcon?.Node.SetActive(false);
        imgFrame?.Node.SetActive(false);
    }

    /// <summary>
    /// Switches the icon, frame and background that ItemActive hides back on, so a row can go from
    /// empty to filled and back.
    /// </summary>
    public void InitItem(PlayerAreaData data)
    {
        this.data = data;
        if (imgRoomIcon is not null)
        {
            // A room kind missing from the table sets a null sprite, so the picture of the row's
            // previous room does not stay behind.
            imgRoomIcon.Sprite = BData.dictRoomKind.TryGetValue(data.eRoomID, out RoomData? room) ? room.imgRoom : null;
            imgRoomIcon.Node.SetActive(true);
        }
        imgFrame?.Node.SetActive(true);
        if (imgBG is not null)
        {
            imgBG.Color = IconBase.RoomBackground;
            imgBG.Node.SetActive(true);
        }
        imgSelect?.Node.SetActive(false);
        Node.SetActive(true);
    }

    /// <summary>Registers the row's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, parent =>
    {
        var root = RectTransform.Create(TemplateName, parent);
        root.SizeDelta = RowSize;
        var node = root.Node;
        // Of the row's images, only the background is a raycast target; the others let pointer
        // hits through to it.
        var bg = UiBuild.Inset(node, nameof(imgBG), 0f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = IconBase.RoomBackground, RaycastTarget = true });
        var icon = UiBuild.Inset(node, nameof(imgRoomIcon), Theme.SpaceS).Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        var frame = UiBuild.Inset(node, nameof(imgFrame), 0f).Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("frame_purple"), Color = Color.White, RaycastTarget = false });
        var select = UiBuild.Inset(node, nameof(imgSelect), -Theme.SpaceXS).Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = Theme.Gold, RaycastTarget = false });
        // The images are assigned before the component is attached, so imgSelect is already set
        // when Awake runs.
        node.AddComponent(new ScrollItemPlayerRoom { imgBG = bg, imgRoomIcon = icon, imgFrame = frame, imgSelect = select });
        return node;
    });
}
