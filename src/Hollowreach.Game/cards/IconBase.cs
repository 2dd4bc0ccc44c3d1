using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>A square icon whose frame and background tell what kind of thing it shows; a tap runs what its screen gave.</summary>
public sealed class IconBase : Behaviour
{
    public const string TemplateName = "IconBaseItem";

    public static readonly Vector2 IconSize = new(56f, 56f);

    /// <summary>The background of rooms and what belongs to them; every other kind sits on near black.</summary>
    public static readonly Color RoomBackground = new(1f, 0.92f, 0.77f);
    public static readonly Color OtherBackground = new(0.1f, 0.1f, 0.1f);

    public Image? imgBG, imgIcon, imgFrame;
    public Action? action;

    public void OnClick() => action?.Invoke();

    /// <summary>The frame sprite of the kind, none for the kinds without a frame; the crown reaches a tenth beyond the icon on every side.</summary>
    public void InitFrame(DicKinds kinds)
    {
        if (imgFrame is null)
        {
            return;
        }
        string? name = FrameName(kinds);
        imgFrame.Sprite = name is null ? null : ResourceMgr.GetEtcSprite(name);
        imgFrame.Enabled = name is not null;
        // A frame is a border around the picture: drawn whole, its centre would cover the picture. The crown is a
        // picture of its own reaching past the icon.
        bool crown = kinds == DicKinds.ePlayerMonster;
        imgFrame.Type = crown ? ImageType.Simple : ImageType.Sliced;
        imgFrame.FillCenter = crown;
        float a = kinds == DicKinds.ePlayerMonster ? -0.1f : 0f;
        float b = kinds == DicKinds.ePlayerMonster ? 1.1f : 1f;
        var rt = imgFrame.RectTransform;
        rt.AnchorMin = new Vector2(a, a);
        rt.AnchorMax = new Vector2(b, b);
    }

    /// <summary>The frame sprite's name for a kind; none for the world, hero upgrades, keywords and unknown kinds.</summary>
    public static string? FrameName(DicKinds kinds) => kinds switch
    {
        DicKinds.eRelic => "frame_blue",
        DicKinds.eRoom or DicKinds.eRoomComponent or DicKinds.ePlayerArea => "frame_purple",
        DicKinds.eEquipment => "frame_green",
        DicKinds.eSkill => "frame_white",
        DicKinds.eEvent => "frame_red",
        DicKinds.ePlayerMonster => "frame_crown",
        DicKinds.eMonster or DicKinds.eHero or DicKinds.eFallenHero or DicKinds.ePrisoner => "frame_gold",
        _ => null,
    };

    public void InitBG(DicKinds kinds)
    {
        if (imgBG is not null)
        {
            imgBG.Color = kinds is DicKinds.eRoom or DicKinds.eRoomComponent or DicKinds.ePlayerArea ? RoomBackground : OtherBackground;
        }
    }

    /// <summary>Registers the icon's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    private static Node Build(Node? parent)
    {
        var root = RectTransform.Create(TemplateName, parent);
        root.SizeDelta = IconSize;
        var node = root.Node;
        var bg = UiBuild.Inset(node, nameof(imgBG), 0f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = OtherBackground, RaycastTarget = true });
        var icon = UiBuild.Inset(node, nameof(imgIcon), Theme.SpaceXS).Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        var frame = UiBuild.Inset(node, nameof(imgFrame), 0f).Node.AddComponent(new Image { Color = Color.White, RaycastTarget = false });
        var item = node.AddComponent(new IconBase { imgBG = bg, imgIcon = icon, imgFrame = frame });
        node.AddComponent(new Button { TargetGraphic = bg, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(item.OnClick);
        return node;
    }
}
