/*
 * Makes the large cards from one template and stores them in the page's fields. BuildLargeCards
 * walks two tables: CardPlaces for single cards, which Keep writes into the field of the same
 * name, and CardRows for lists, which receive their first row. NewCard makes the hidden copy and
 * FindUnder finds the object that holds it. The panels must therefore exist under the root before
 * this runs, and so must the Shutter, which gets a card of its own.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;

namespace Hollowreach.Game.Defence;

// The large cards in their panels, placed plainly: the screens that fill them lay them out. Every card and every
// list's row 0 starts hidden; the rows of the animations carry a transparency group, which the animations fade.
public sealed partial class pageDefence
{
    /// <summary>Where each single card goes: its panel and its place there.</summary>
    private static readonly (string Card, string? Panel, float X)[] CardPlaces =
    [
        (nameof(itemLeftCard), null, -440f), (nameof(itemRightCard), null, 440f),
        (nameof(itemDungeonChn), "dataUIDungeonSet", -320f), (nameof(itemDungeonUpg), "dataUIDungeonSet", 0f),
        (nameof(itemDungeonSet), "dataUIDungeonSet", 320f),
        (nameof(itemPlayerCardListLeftCard), "dataUIPlayerCardList", -440f),
        (nameof(itemDungeonInfoMainArea), "goDungeonInfoDetail", -440f),
        (nameof(itemMWComposeCard), "dataUIMWCompose", -440f),
        (nameof(monsterComposeFirst), "dataUIMonsterComposeList", -470f), (nameof(monsterComposeSecond), "dataUIMonsterComposeList", -160f),
        (nameof(itemEquipChangeFirst), "dataUIEquipmentChange", -470f), (nameof(itemEquipChangeSecond), "dataUIEquipmentChange", -160f),
        (nameof(itemFreeSelectDetail), "dataUIFreeSelectItem", -440f),
        (nameof(itemSkillCngUnit), "dataUIUnitSkillChange", -440f),
        (nameof(scrDarkDealerLeftItemCard), "goDarkDealerLeft", 0f),
    ];

    /// <summary>The card lists and the object their row 0 lies in.</summary>
    private static readonly (string List, string Parent)[] CardRows =
    [
        (nameof(listPlayerCardItem), "dataUIPlayerCardList"), (nameof(listDungeonInfoMonsters), "goDungeonInfoDetail"),
        (nameof(listChoiceMonCom), "dataUIChoiceMonCompose"), (nameof(listBunchDetailItem), "dataUIBunchDetail"),
        (nameof(listEventReward), "goEventRewardDetail"), (nameof(listShowCard), ShowCardLayer),
    ];

    private static void BuildLargeCards(pageDefence p, Node root)
    {
        var templates = root.Runtime.Templates;
        // The template has to be registered before the first NewCard, which asks for it by name.
        ScrollItemCard.RegisterTemplate(templates);
        foreach (var (name, panel, x) in CardPlaces)
        {
            // A null panel puts the card straight under the root, as with itemLeftCard at -440 and
            // itemRightCard at 440.
            var parent = panel is null ? root : FindUnder(root, panel);
            var card = NewCard(templates, parent, name);
            card.rtTransform!.AnchoredPosition = new Vector2(x, 0f);
            Keep(p, name, card);
        }
        foreach (var (name, parentName) in CardRows)
        {
            // Row 0 is named after its list, so listShowCard gets "listShowCard0". The list must
            // already exist, since the row is added to it and no list is created here.
            var card = NewCard(templates, FindUnder(root, parentName), name + "0");
            ((List<ScrollItemCard>)FieldOf(name).GetValue(p)!).Add(card);
        }
        // Relies on the loop above having added row 0; before it, the index would be out of range
        // on an empty list.
        p.listShowCard[0].Node.AddComponent<CanvasGroup>();
        // Inactive objects are searched too, because the shutter may be hidden while the page is
        // being built.
        var fader = root.GetComponentInChildren<Shutter>(includeInactive: true)!;
        var faderCard = NewCard(templates, fader.Node, "listCard0");
        faderCard.Node.AddComponent<CanvasGroup>();
        fader.listCard.Add(faderCard);
    }

    private static ScrollItemCard NewCard(TemplateRegistry templates, Node parent, string name)
    {
        var node = templates.Instantiate(ScrollItemCard.TemplateName, parent);
        node.Name = name;
        node.SetActive(false);
        return node.GetComponent<ScrollItemCard>()!;
    }

    /// <summary>
    /// A missing holder stops the build with its name in the message, so a renamed panel shows up
    /// here and not later as a misplaced card.
    /// </summary>
    private static Node FindUnder(Node root, string name) =>
        root.FindDescendant(name) ?? throw new InvalidOperationException($"the dungeon page's template has no '{name}' to hold its cards");
}
