using Hollowreach.Game.Cards;

namespace Hollowreach.Game.Defence;

// The page's large cards: the side cards, the compare, compose and detail cards of its screens, and the rows of
// the card lists.
public sealed partial class pageDefence
{
    /// <summary>The side cards of the list and building screens; a tap on a cell fills them.</summary>
    public ScrollItemCard? itemLeftCard, itemRightCard;

    /// <summary>The building screen's cards: the room to change, the room to upgrade, the room to place.</summary>
    public ScrollItemCard? itemDungeonChn, itemDungeonUpg, itemDungeonSet;

    public ScrollItemCard? itemPlayerCardListLeftCard, itemDungeonInfoMainArea, itemMWComposeCard, monsterComposeFirst, monsterComposeSecond,
        itemEquipChangeFirst, itemEquipChangeSecond, itemFreeSelectDetail, itemSkillCngUnit, scrDarkDealerLeftItemCard;

    /// <summary>The monster cards of the dungeon information.</summary>
    public List<ScrollItemCard> listDungeonInfoMonsters = [];

    /// <summary>The cards of a bundle's detail view.</summary>
    public List<ScrollItemCard> listBunchDetailItem = [];

    /// <summary>The cards of the acquire, change, upgrade, combine and remove animations, over the shown cards' layer.</summary>
    public List<ScrollItemCard> listShowCard = [];

    public ScrollItemCard nextBunchDetailItem => PooledRows.Plain(listBunchDetailItem);

    public ScrollItemCard itemChoiceMonCom => PooledRows.Plain(listChoiceMonCom);

    public ScrollItemCard itemDungeonInfoMonster => PooledRows.Plain(listDungeonInfoMonsters);

    public ScrollItemCard itemEventReward => PooledRows.Plain(listEventReward);

    /// <summary>A free show card, shown; a copy made for the pool gets the transparency group the shows fade.</summary>
    public ScrollItemCard NextShowCard
    {
        get
        {
            var card = PooledRows.ShowCard(listShowCard);
            ShowGroup(card.Node).Alpha = 1f;
            return card;
        }
    }
}
