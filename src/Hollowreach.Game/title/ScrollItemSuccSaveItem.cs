using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>
/// A row of the run set-up's carry-over and ban lists: a mini card with a mark in its corner that tells whether the
/// record is brought along, kept in storage or banned. The row itself takes the tap; the card's own button is off so
/// that every tap on it reaches the row.
/// </summary>
public sealed partial class ScrollItemSuccSaveItem : Behaviour
{
    public const string TemplateName = "ScrollItemSuccSaveItem";

    /// <summary>The row states: not chosen, brought along, kept in storage, banned.</summary>
    public const int StateNone = 0, StateSuccession = 1, StateContainer = 2, StateBan = 3;

    public static readonly Color ImpossibleGrey = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Vector2 MarkSize = new(40f, 40f);

    public ScrollItemMiniCard? itemCard;
    public Image? imgState;

    /// <summary>The record may not be chosen at all.</summary>
    public bool bImPossible;

    /// <summary>It may not because an ingredient of its recipe may not.</summary>
    public bool bLackMaterial;

    public Action<ScrollItemSuccSaveItem>? actionClick;
    public int nState;

    /// <summary>The record the row shows, whichever form set it up.</summary>
    public object? obj;

    /// <summary>A monster of the account: may be carried over when its unit may and so may every unit its recipe takes.</summary>
    public void InitItem(PlayerMonsterData data, int nState, Action<ScrollItemSuccSaveItem>? action)
    {
        var unit = BData.GetUnit(data.sID);
        bLackMaterial = false;
        bImPossible = !BData.IsInheritMonster(unit);
        if (!bImPossible && unit.listRecipe.Any(id => !BData.IsInheritMonster(BData.GetUnit(id))))
        {
            bImPossible = true;
            bLackMaterial = true;
        }
        Begin(data, nState, action);
        itemCard?.Init(data, null, true, Kaldor.isOnSkillRef);
        itemCard?.ShowDetailStat(false);
        Finish();
    }

    /// <summary>A room of the account: may be carried over when its kind may and no ingredient of its recipe is still locked.</summary>
    public void InitItem(PlayerAreaData data, int nState, Action<ScrollItemSuccSaveItem>? action)
    {
        (bImPossible, bLackMaterial) = RoomRule(data);
        Begin(data, nState, action);
        itemCard?.Init(data, null);
        if (itemCard is not null)
        {
            itemCard.bAlwaysOnSkill = Kaldor.isOnSkillRef;
        }
        Finish();
    }

    public void InitItem(SkillData data, int nState, Action<ScrollItemSuccSaveItem>? action) => Definition(data, nState, action, card => card.Init(data));

    public void InitItem(UnitData data, int nState, Action<ScrollItemSuccSaveItem>? action) => Definition(data, nState, action, card => card.Init(data, null, false, false));

    public void InitItem(RelicData data, int nState, Action<ScrollItemSuccSaveItem>? action) => Definition(data, nState, action, card => card.Init(data));

    public void InitItem(RoomData data, int nState, Action<ScrollItemSuccSaveItem>? action) => Definition(data, nState, action, card => card.Init(data, null));

    public void InitItem(EquipmentData data, int nState, Action<ScrollItemSuccSaveItem>? action) => Definition(data, nState, action, card => card.Init(data, null));

    public void InitItem(EventData data, int nState, Action<ScrollItemSuccSaveItem>? action) => Definition(data, nState, action, card => card.Init(data));

    /// <summary>
    /// Whether a room may not be carried over, and whether that is for a recipe ingredient still locked; the
    /// ingredients count only for a kind that may be carried over itself.
    /// </summary>
    public static (bool ImPossible, bool LackMaterial) RoomRule(PlayerAreaData data)
    {
        var room = BData.GetRoom(data.eRoomID);
        if (!BData.IsInheritRoom(room))
        {
            return (true, false);
        }
        foreach (var key in room.listRecipe)
        {
            var ingredient = BData.GetRoom(key);
            if (BData.listLockModiRoom.Contains(ingredient) || BData.listLockRoom.Contains(ingredient))
            {
                return (true, true);
            }
        }
        return (false, false);
    }

    /// <summary>Shows the mark of <paramref name="nState"/>; a row that may not be chosen shows the grey cross whatever its state.</summary>
    public void SetState(int nState)
    {
        this.nState = nState;
        ShowMark(imgState, bImPossible, nState);
    }

    /// <summary>Puts the mark of a row state on <paramref name="image"/>, hidden for a record not chosen.</summary>
    public static void ShowMark(Image? image, bool impossible, int nState)
    {
        if (image is null)
        {
            return;
        }
        var (sprite, colour) = impossible ? ("succession_x", ImpossibleGrey) : nState switch
        {
            StateSuccession => ("succession", pageTitle.SuccessionColour),
            StateContainer => ("keep", pageTitle.ContainerColour),
            StateBan => ("ban", pageTitle.BanColour),
            _ => ("", Color.White),
        };
        image.Node.SetActive(sprite.Length > 0);
        if (sprite.Length > 0)
        {
            image.Sprite = ResourceMgr.GetEtcSprite(sprite);
            image.Color = colour;
        }
    }

    public void OnClick() => actionClick?.Invoke(this);

    private void Definition(object data, int nState, Action<ScrollItemSuccSaveItem>? action, Action<ScrollItemMiniCard> fill)
    {
        bImPossible = false;
        bLackMaterial = false;
        Begin(data, nState, action);
        if (itemCard is not null)
        {
            fill(itemCard);
        }
        Finish();
    }

    private void Begin(object data, int nState, Action<ScrollItemSuccSaveItem>? action)
    {
        obj = data;
        actionClick = action;
        SetState(nState);
    }

    private void Finish()
    {
        if (itemCard?.btn is { } button)
        {
            button.Enabled = false;
        }
        Node.SetActive(true);
    }

    /// <summary>The row: the mini card filling it, the mark over its upper right corner, the row's own button.</summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = ScrollItemMiniCard.CardSize;
        var node = rt.Node;
        var card = node.Runtime.Templates.Instantiate(ScrollItemMiniCard.TemplateName, node).GetComponent<ScrollItemMiniCard>()!;
        var cardRt = card.Node.GetComponent<RectTransform>()!;
        cardRt.AnchorMin = cardRt.AnchorMax = cardRt.Pivot = new Vector2(0.5f, 0.5f);
        cardRt.AnchoredPosition = Vector2.Zero;
        var corner = Vector2.One;
        var mark = UiBuild.Place(node, nameof(imgState), corner, new Vector2(8f, 8f), MarkSize, corner);
        var image = mark.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var row = new ScrollItemSuccSaveItem { itemCard = card, imgState = image };
        node.AddComponent(new Button { TargetGraphic = card.imgBG, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(row.OnClick);
        node.AddComponent(row);
        mark.Node.SetActive(false);
        node.SetActive(false);
        return node;
    }
}
