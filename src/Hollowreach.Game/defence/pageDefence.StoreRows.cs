using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The rows of the dealers, the sale lists and the dark dealer, and the hero-upgrade cards of the day's choice and of
// a bundle's detail. Each pool holds its row 0, hidden; the day's choice and the dealer's scroll view lay their rows
// out in a row, the other screens lay theirs out themselves.
public sealed partial class pageDefence
{
    /// <summary>How far apart the centres of the day's hero-upgrade cards stand.</summary>
    public const float HeroUpgradeCardPitch = 330f;

    /// <summary>The gap between two dealer rows in the dealer's scroll view.</summary>
    public const float StoreRowSpacing = 24f;

    /// <summary>The height under the dealer's rows that their buy buttons reach into.</summary>
    public const float StoreButtonRoom = 60f;

    public List<ScrollItemActionStore> listMonsterSaleItem = [];
    public List<ScrollItemActionStore> listEquipmentSaleItem = [];
    public List<ScrollItemDarkStore> listDarkStoreCard = [];

    /// <summary>The hero-upgrade cards of a bundle's detail view.</summary>
    public List<ScrollItemHeroUpgrade> listBunchDetailHeroItem = [];

    public ScrollItemActionStore nextMonsterSaleItem => PooledRows.Plain(listMonsterSaleItem);

    public ScrollItemActionStore nextEquipmentSaleItem => PooledRows.Plain(listEquipmentSaleItem);

    public ScrollItemDarkStore nextDarkStoreCard => PooledRows.Plain(listDarkStoreCard);

    public ScrollItemHeroUpgrade nextBunchDetailHeroItem => PooledRows.Plain(listBunchDetailHeroItem);

    private static void BuildStoreAndHeroRows(pageDefence p, Node root)
    {
        var templates = root.Runtime.Templates;
        ScrollItemHeroUpgrade.RegisterTemplate(templates);
        ScrollItemActionStore.RegisterTemplate(templates);
        ScrollItemDarkStore.RegisterTemplate(templates);

        if (p.dataUIHeroUpgrade?.Node is { } choice)
        {
            var cards = UiBuild.Place(choice, "HeroUpgradeCards", new Vector2(0.5f, 0.5f), new Vector2(0f, 20f),
                new Vector2((HeroUpgradeChoices * HeroUpgradeCardPitch) - (HeroUpgradeCardPitch - ScrollItemHeroUpgrade.CardSize.X), ScrollItemHeroUpgrade.CardSize.Y),
                new Vector2(0.5f, 0.5f));
            UiBuild.Row(cards, HeroUpgradeCardPitch - ScrollItemHeroUpgrade.CardSize.X);
            Row0(templates, p.listHeroUpgradeItem, ScrollItemHeroUpgrade.TemplateName, cards.Node);
        }
        Row0(templates, p.listBunchDetailHeroItem, ScrollItemHeroUpgrade.TemplateName, p.dataUIBunchDetail?.Node);

        if (p.srStoreScroll is { } scroll && scroll.Content is { } content)
        {
            LayOutStoreScroll(scroll, content);
            Row0(templates, p.listStoreCard, ScrollItemActionStore.TemplateName, content.Node);
        }
        Row0(templates, p.listMonsterSaleItem, ScrollItemActionStore.SaleTemplateName, p.mgrPageMonsterSale?.Node.Parent);
        Row0(templates, p.listEquipmentSaleItem, ScrollItemActionStore.SaleTemplateName, p.mgrPageEquipmentSale?.Node.Parent);
        Row0(templates, p.listDarkStoreCard, ScrollItemDarkStore.TemplateName, p.rtDarkDealerRightContent?.Node);
    }

    // The dealer's goods stand in one row across the middle of the screen and scroll sideways when there are more.
    private static void LayOutStoreScroll(ScrollRect scroll, RectTransform content)
    {
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;
        var view = scroll.Node.GetComponent<RectTransform>()!;
        view.AnchorMin = new Vector2(0f, 0.5f);
        view.AnchorMax = new Vector2(1f, 0.5f);
        view.Pivot = new Vector2(0.5f, 0.5f);
        view.OffsetMin = new Vector2(Theme.SpaceXL, 0f);
        view.OffsetMax = new Vector2(-Theme.SpaceXL, 0f);
        // Room under the rows for the buy buttons that hang below the cards.
        view.SizeDelta = new Vector2(view.SizeDelta.X, ScrollItemActionStore.RowSize.Y + StoreButtonRoom);
        view.AnchoredPosition = new Vector2(0f, -10f);
        view.Node.AddComponent<RectMask>();
        scroll.Viewport = view;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = new Vector2(0f, ScrollItemActionStore.RowSize.Y);
        UiBuild.Row(content, StoreRowSpacing).Padding = new RectOffset((int)StoreRowSpacing, (int)StoreRowSpacing, 0, 0);
        content.Node.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
    }
}
