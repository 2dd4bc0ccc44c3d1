using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>A relic icon row: the relic's sprite in its frame, on a black background when the row has one.</summary>
public sealed class ScrollItemRelic : Behaviour
{
    public const string TemplateName = "RelicItem";

    public Image? imgRelicIcon, imgFrame, imgBG;
    public RelicData? data;

    /// <summary>An empty slot: the row shows without its icon and frame.</summary>
    public void ItemActive()
    {
        if (imgBG is not null)
        {
            imgBG.Color = Color.Black;
            imgBG.Node.SetActive(false);
        }
        Node.SetActive(true);
        imgRelicIcon?.Node.SetActive(false);
        imgFrame?.Node.SetActive(false);
    }

    public void InitItem(RelicData data)
    {
        this.data = data;
        if (imgRelicIcon is not null)
        {
            imgRelicIcon.Sprite = data.sprite;
            imgRelicIcon.Node.SetActive(true);
        }
        imgFrame?.Node.SetActive(true);
        if (imgBG is not null)
        {
            imgBG.Color = Color.Black;
            imgBG.Node.SetActive(true);
        }
        Node.SetActive(true);
    }

    /// <summary>Registers the row's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, parent =>
    {
        var root = RectTransform.Create(TemplateName, parent);
        root.SizeDelta = new Vector2(96f, 96f);
        var node = root.Node;
        var bg = UiBuild.Inset(node, nameof(imgBG), 0f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Black, RaycastTarget = false });
        var icon = UiBuild.Inset(node, nameof(imgRelicIcon), Theme.SpaceS).Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        var frame = UiBuild.Inset(node, nameof(imgFrame), 0f).Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("frame_blue"), Color = Color.White, RaycastTarget = false });
        node.AddComponent(new ScrollItemRelic { imgBG = bg, imgRelicIcon = icon, imgFrame = frame });
        return node;
    });
}
