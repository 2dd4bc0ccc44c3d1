using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>A candidate of the army picker: the monster's mini card with its invasion cost; a tap adds or removes it.</summary>
public sealed class ScrollItemInvadeSelectMonster : Behaviour
{
    public const string TemplateName = "ScrollItemInvadeSelectMonster";

    public static readonly Vector2 CellSize = ScrollItemMiniCard.CardSize + new Vector2(0f, ScrollItemMiniCard.PriceHeight);

    public ScrollItemMiniCard? card;
    public PlayerMonsterData? data;

    /// <summary>Shows <paramref name="monster"/> with its cost in souls (story) or gold; the stats show with <paramref name="isOnSkill"/>.</summary>
    public void Init(PlayerMonsterData monster, bool isOnSkill)
    {
        data = monster;
        Node.SetActive(true);
        if (card is null)
        {
            return;
        }
        card.Init(monster, OnClick, isOnSkill, false);
        card.SetPrice(ResourceMgr.GetEtcSprite(PopupInvadeSelectArmy.PriceSprite), (int)Kaldor.GetUnitInvadeCost(monster), false);
        RefreshClick();
    }

    /// <summary>Marks the card selected while the monster is in the army.</summary>
    public void RefreshClick()
    {
        if (card is not null && data is not null && PopupInvadeSelectArmy.single is { } picker)
        {
            card.isClick = picker.army.listSelectMon.Contains(data.uID);
        }
    }

    public void OnClick()
    {
        if (data is not null)
        {
            PopupInvadeSelectArmy.single?.AddInvadeMonster(data.uID, true);
            UIMgr.PlaySoundOneShot("click", 0.15f);
        }
    }

    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    private static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = CellSize;
        var item = rt.Node.AddComponent(new ScrollItemInvadeSelectMonster());
        var cardNode = rt.Node.Runtime.Templates.Instantiate(ScrollItemMiniCard.TemplateName, rt.Node);
        if (cardNode.GetComponent<RectTransform>() is { } cardRt)
        {
            cardRt.AnchorMin = cardRt.AnchorMax = new Vector2(0.5f, 1f);
            cardRt.Pivot = new Vector2(0.5f, 1f);
            cardRt.AnchoredPosition = Vector2.Zero;
        }
        item.card = cardNode.GetComponent<ScrollItemMiniCard>();
        return rt.Node;
    }
}
