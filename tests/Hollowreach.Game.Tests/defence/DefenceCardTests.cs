/*
 * Checks how the dungeon page's large cards are laid out, handed out and given their bottom
 * button, on a real dungeon scene built by DefenceFixture. Two static tables name the page's card
 * fields, and the tests reach those fields by reflection, so a renamed field shows up as a failing
 * test and not as a compile error. The layout test relies on the Under helper to place a card in
 * its panel. The pool getters change state, so the tests read them in a deliberate order.
 */
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Defence;
using static Hollowreach.Game.Tests.Defence.DefenceTemplateTests;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>The dungeon page's large cards and card pools, and how the page's scene decides a card's bottom button.</summary>
public sealed class DefenceCardTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so cards shown
    /// or copied in one test are gone in the next. Dispose also resets the class-wide state.
    /// </summary>
    private readonly DefenceFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>Every single large card by the object it lies in (none: the page itself).</summary>
    private static readonly (string Card, string? Under)[] Cards =
    [
        ("itemLeftCard", null), ("itemRightCard", null), ("itemDungeonChn", "dataUIDungeonSet"), ("itemDungeonUpg", "dataUIDungeonSet"),
        ("itemDungeonSet", "dataUIDungeonSet"), ("itemPlayerCardListLeftCard", "dataUIPlayerCardList"), ("itemDungeonInfoMainArea", "goDungeonInfoDetail"),
        ("itemMWComposeCard", "dataUIMWCompose"), ("monsterComposeFirst", "dataUIMonsterComposeList"), ("monsterComposeSecond", "dataUIMonsterComposeList"),
        ("itemEquipChangeFirst", "dataUIEquipmentChange"), ("itemEquipChangeSecond", "dataUIEquipmentChange"), ("itemFreeSelectDetail", "dataUIFreeSelectItem"),
        ("itemSkillCngUnit", "dataUIUnitSkillChange"), ("scrDarkDealerLeftItemCard", "dataUIDarkDealer"),
    ];

    /// <summary>Every card pool by the object its row 0 lies in, with its getter.</summary>
    private static readonly (string List, string Under, Func<pageDefence, ScrollItemCard>? Next)[] Pools =
    [
        ("listPlayerCardItem", "dataUIPlayerCardList", null), ("listDungeonInfoMonsters", "goDungeonInfoDetail", p => p.itemDungeonInfoMonster),
        ("listChoiceMonCom", "dataUIChoiceMonCompose", p => p.itemChoiceMonCom), ("listBunchDetailItem", "dataUIBunchDetail", p => p.nextBunchDetailItem),
        ("listEventReward", "goEventRewardDetail", p => p.itemEventReward), ("listShowCard", pageDefence.ShowCardLayer, p => p.NextShowCard),
    ];

    [Fact]
    public void Every_large_card_and_card_pool_of_the_page_is_a_hidden_card_in_its_panel()
    {
        var page = f.Page;
        var faults = new List<string>();
        foreach (var (name, under) in Cards)
        {
            // A missing field and a field of another type both end as null here, so they are
            // recorded as a fault and the loop goes on to the next card.
            var card = typeof(pageDefence).GetField(name)?.GetValue(page) as ScrollItemCard;
            var panel = under is null ? page.Node : Find(page.Node, under);
            if (card is null || card.Node.Name != name || panel is null || !Under(card.Node, panel) || card.Node.ActiveSelf || card.sbButtonSet is null)
            {
                faults.Add(name);
            }
        }
        foreach (var (name, under, _) in Pools)
        {
            var rows = typeof(pageDefence).GetField(name)?.GetValue(page) as List<ScrollItemCard>;
            var panel = Find(page.Node, under);
            // The pattern also rejects a null list. A pool starts with exactly one row, the hidden
            // row 0, which its getter hands out first.
            if (rows is not { Count: 1 } || panel is null || !Under(rows[0].Node, panel) || rows[0].Node.ActiveSelf)
            {
                faults.Add(name);
            }
        }
        // Names are gathered first and asserted once, so a single run reports all misplaced cards.
        Assert.True(faults.Count == 0, "not a hidden large card where the page expects one: " + string.Join(", ", faults));
        Assert.NotNull(page.listShowCard[0].Node.GetComponent<CanvasGroup>());
        var fader = Shutter.single!;
        Assert.Single(fader.listCard);
        Assert.NotNull(fader.listCard[0].Node.GetComponent<CanvasGroup>());
    }

    [Fact]
    public void The_getters_hand_out_row_0_while_it_is_free_then_a_copy_and_the_fader_makes_cards_from_the_template()
    {
        var page = f.Page;
        // listPlayerCardItem has no getter in the table and is left out.
        foreach (var (name, _, next) in Pools.Where(p => p.Next is not null))
        {
            var rows = (List<ScrollItemCard>)typeof(pageDefence).GetField(name)!.GetValue(page)!;
            var first = next!(page);
            Assert.Same(rows[0], first);
            // Showing row 0 is what marks it as taken. The next read then has to add a copy, which
            // takes the pool from one row to two.
            first.Node.SetActive(true);
            page.goShowCardBG!.SetActive(true);
            var second = next(page);
            Assert.NotSame(first, second);
            Assert.Equal(2, rows.Count);
            page.goShowCardBG.SetActive(false);
        }
        var fader = Shutter.single!;
        fader.Node.SetActive(true);
        // Reading this property has effects: it hands out a card and shows it. Keep the result in
        // a variable, because a second read gives another card, as the next read below does.
        var shown = fader.NextShowCard;
        Assert.Same(fader.listCard[0], shown);
        Assert.True(shown.Node.ActiveSelf);
        var made = fader.NextShowCard;
        Assert.Equal(2, fader.listCard.Count);
        Assert.False(made.btnCard!.Enabled, "a card over the fader takes no taps");
    }

    /// <summary>
    /// Each row gives the scene, the command and whether the button shows. The same command can go
    /// both ways: eMonsterBunch has no button at eDealers but has one at eNone, and
    /// eMonsterLvUpItem is the reverse.
    /// </summary>
    public static TheoryData<SceneType, CardCmd, bool> Buttons => new()
    {
        { SceneType.eDealers, CardCmd.eMonsterBunch, false },
        { SceneType.eDealers, CardCmd.eRelic, true },
        { SceneType.eDealers, CardCmd.eMonsterLvUpItem, true },
        { SceneType.eNone, CardCmd.eMonsterLvUpItem, false },
        { SceneType.eNone, CardCmd.eRelic, true },
        { SceneType.eNone, CardCmd.eMonsterBunch, true },
        { SceneType.eNone, CardCmd.ePlayerMonsterDetail, false },
        { SceneType.eNone, CardCmd.eRelicDetail, false },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void The_bottom_button_binds_by_the_pages_scene_and_the_commands_kind(SceneType scene, CardCmd cmd, bool shown)
    {
        var page = f.Page;
        // The scene has to be set before InitCardOnBottomButton, since the outcome for one command
        // depends on it.
        page.eNowSceneTypeMain = scene;
        page.uLastBuyPrice = 0;
        var card = page.itemLeftCard!;
        card.ResetCard(1f);
        card.InitCardOnBottomButton(cmd);
        Assert.Equal(shown, card.sbButtonSet!.Node.ActiveSelf);
    }

    /// <summary>
    /// Climbs the parents from the node itself, so a node counts as lying under itself; running out
    /// of parents means it lies elsewhere.
    /// </summary>
    private static bool Under(Hollowreach.Engine.Core.Node node, Hollowreach.Engine.Core.Node panel)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n == panel)
            {
                return true;
            }
        }
        return false;
    }
}
