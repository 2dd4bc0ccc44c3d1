using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>One picture on a reel of the event slot machine.</summary>
public sealed class ScrollItemEventSlotmachine : Behaviour
{
    public const string TemplateName = "ScrollItemEventSlotmachine";

    public RectTransform? rt;
    public Image? imgEvent;

    /// <summary>Where the icon rests along its reel when the reel stands still.</summary>
    public float fSourcePos;

    /// <summary>The event it shows; the ambush battle for <see cref="EventKey.eBattle"/>.</summary>
    public EventKey eKey = EventKey.eNone;

    /// <summary>Shows an event's picture, or the ambush battle's.</summary>
    public void Init(EventKey eEventKey)
    {
        if (eEventKey == eKey && imgEvent?.Sprite is not null)
        {
            // A spin asks every frame; the picture only changes when the event does.
            return;
        }
        eKey = eEventKey;
        if (imgEvent is not null)
        {
            imgEvent.Sprite = eEventKey == EventKey.eBattle
                ? ResourceMgr.GetEventSprite(ContentAssets.AmbushPicture)
                : BData.GetEvent(eEventKey).sprite;
        }
    }

    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    public static Node Build(Node? parent)
    {
        var rect = RectTransform.Create(TemplateName, parent);
        rect.SizeDelta = PopupEventSlotmachine.vecSizeSmall;
        rect.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, RaycastTarget = false });
        var picture = UiBuild.Inset(rect.Node, nameof(imgEvent), Theme.SpaceXS);
        var item = new ScrollItemEventSlotmachine
        {
            rt = rect,
            imgEvent = picture.Node.AddComponent(new Image { PreserveAspect = false, RaycastTarget = false }),
        };
        rect.Node.AddComponent(item);
        return rect.Node;
    }

    /// <summary>The icon's size, as the reel's spin sets it.</summary>
    public Vector2 Size
    {
        get => rt?.SizeDelta ?? Vector2.Zero;
        set
        {
            if (rt is not null)
            {
                rt.SizeDelta = value;
            }
        }
    }
}
