/*
 * Checks what ScrollItemCard shows after each of its set-up methods, using the loaded game data.
 * The main theory dirties a card with a selected, new monster, passes it to Run, which calls one
 * set-up and returns the expected appearance, and then compares the card with that answer. The
 * remaining tests each take one departure from the usual result, such as a missing definition or a
 * hidden room. Many cases write to the static tables of BData or to Kaldor.current, and they do so
 * before the set-up that reads them.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>Every set-up and encyclopedia form on the shipped content: what each shows, and the cases where a set-up departs.</summary>
[Collection(nameof(BData))]
public sealed class CardSetupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so each
    /// case gets its own fixture and Dispose ends it.
    /// </summary>
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    private static string S(string id) => BData.GetStrings(id);

    /// <summary>
    /// Takes the first matching row in the dictionary's own order. First throws when no row has the
    /// sub-category, so a missing row fails the case here and not in a later assertion.
    /// </summary>
    private static RebirthStoreData Store(RebirthStoreCategory sub) => BData.dictRebirthStore.Values.First(s => s.eSubCategory == sub);

    /// <summary>Each set-up on a card that showed a monster before: the card is the same object, filled again.</summary>
    public static TheoryData<string> SetUps => new()
    {
        "simple", "monster compose", "relic", "skin", "unlock skill", "room component", "level-up key", "equipment", "unlock equipment", "world",
        "store event", "ability", "function", "book", "prisoner", "monster", "demon king room", "room",
        "unit kind", "room kind", "relic kind", "equipment kind", "component kind", "skill kind", "event kind",
    };

    // What the set-up is expected to show: the command, the item kind, the one picture shown, the stars, whether the
    // description and the bottom button show, and the name.
    private (CardCmd Cmd, ItemType Kind, string? Picture, int Stars, bool Desc, bool Button, string Name) Run(ScrollItemCard card, string setUp)
    {
        // The strings must match those in SetUps. "event kind" has no case of its own and lands in
        // default, so a misspelt name would quietly run the event check instead of failing.
        switch (setUp)
        {
            case "simple":
                card.InitSimpleCard(CardCmd.eEgg, "An egg", "Egg", "It hatches", null, new Vector2(100f, 80f), 0.9f, 42, TextAnchor.MiddleLeft);
                // The number handed in is kept as the card's payload, and the size vector must
                // arrive on the compose picture, not on the card itself.
                Assert.Equal(42, card.objSimpleValue);
                Assert.Equal(new Vector2(100f, 80f), card.imgCompose!.RectTransform.SizeDelta);
                return (CardCmd.eEgg, ItemType.eNone, "imgCompose", 0, true, true, "An egg");
            case "monster compose":
                card.InitMonComposeCard(CardCmd.eMonCompose);
                // The unknown result is drawn as three lines of question marks in the monster's
                // text column, which is why the description is expected to be hidden. The monster
                // the card held before must be dropped too, or a later tap could still find it.
                Assert.Equal("???\n???\n???", card.textMonDescR!.Content);
                Assert.Null(card.dataPlayerMonster);
                return (CardCmd.eMonCompose, ItemType.eNone, "imgMonCompose", 0, false, true, S("UI0263"));
            case "relic":
                card.InitRelicCard(CardCmd.eRelic, RelicKey.eTransDeed, true);
                Assert.Equal("[RelicKeyeTransDeed]", card.strTooltip);
                // Grades count from zero while stars count from one, so a relic of grade 0 is
                // expected to show one star. The same + 1 stands in the other graded cases.
                return (CardCmd.eRelic, ItemType.eNone, "imgRelic", BData.GetRelic(RelicKey.eTransDeed).byGrade + 1, true, true, BData.GetRelic(RelicKey.eTransDeed).strName);
            case "skin":
                card.InitUnitSkin(CardCmd.eNone, BData.GetUnit(1).imgIdle, "Skin", "A look", 1f, 1.5f, 20f);
                Assert.Equal(new Vector2(-156.1f, 5f), card.imgMon!.RectTransform.AnchoredPosition);
                Assert.Equal(S("ui_skin"), card.textType!.Content);
                // The picture is that of unit 1, yet no stars are expected: a skin is shown
                // without the unit's grade.
                return (CardCmd.eNone, ItemType.eNone, "imgMon", 0, true, false, "Skin");
            case "unlock skill":
                card.InitUnlockSkillCard(CardCmd.eRebirthStoreUnlock, SkillKey.eSlime);
                Assert.Equal(SkillKey.eSlime, card.eSkillkeyCard);
                return (CardCmd.eRebirthStoreUnlock, ItemType.eNone, "imgRebirthStoreIcon", 0, true, false, BData.GetSkill(SkillKey.eSlime).strName);
            case "room component":
            {
                var component = BData.dictRoomComponent.Values.First();
                card.InitRoomComponent(CardCmd.eRoomComponent, new PlayerRoomComponentData { eKey = component.eKey, fRandomValue = 0.5f }, true);
                Assert.Equal(component.strDesc, card.strTooltip);
                return (CardCmd.eRoomComponent, ItemType.eNone, "imgCompose", 0, true, true, component.strName);
            }
            case "level-up key":
            {
                var levelUp = BData.dictLevelUp.Values.First();
                card.InitLevelUpKey(CardCmd.eMonsterLvUpItem, levelUp.eID);
                Assert.Equal(levelUp.eID, card.eLevelUpKey);
                // A null picture matches no name in Pictures, so the caller then expects all of
                // the listed images to be hidden.
                return (CardCmd.eMonsterLvUpItem, ItemType.eNone, null, 0, true, false, levelUp.strName);
            }
            case "equipment":
            {
                var equipment = BData.GetEquipment(1)!;
                card.InitEquipmentCard(CardCmd.eEquipment, new PlayerEquipmentData { sID = 1, listSkill = [SkillKey.eSlime] }, 1f);
                // Each skill is written as "SkillKey" plus its enum name plus a comma, so a single
                // eSlime gives "SkillKeyeSlime," with the comma kept at the end.
                Assert.Equal("SkillKeyeSlime,", card.strTooltip);
                return (CardCmd.eEquipment, ItemType.eNone, "imgEquipment", equipment.byGrade + 1, false, true, equipment.strName);
            }
            case "unlock equipment":
            {
                // The row's fValue holds the equipment id. The bound picks a row with a low id,
                // because from 3000 on the card keeps the store item's name and the name expected
                // below would be wrong.
                var store = BData.dictRebirthStore.Values.First(s => s.eSubCategory == RebirthStoreCategory.eUnlockEquip && s.fValue < 1000f);
                var equipment = BData.GetEquipment((short)store.fValue)!;
                card.InitUnlockEquipment(CardCmd.eRebirthStoreUnlock, store.eKey);
                return (CardCmd.eRebirthStoreUnlock, ItemType.eNone, "imgEquipment", equipment.byGrade + 1, false, false, equipment.strName);
            }
            case "world":
            {
                var world = BData.dictWorld.Values.First();
                card.InitWorldCard(CardCmd.eNone, world.eKey);
                return (CardCmd.eNone, ItemType.eNone, "imgRebirthStoreIcon", 0, true, false, world.strName);
            }
            case "store event":
            {
                var store = Store(RebirthStoreCategory.eUnlockEvent);
                // The event has to be in the table before the set-up is given its key. The
                // expected name is still the store item's, not the event's.
                AnEvent(store.eEventKey);
                card.InitEventCard(CardCmd.eRebirthStoreUnlock, store, store.eEventKey);
                return (CardCmd.eRebirthStoreUnlock, ItemType.eNone, "imgRebirthStoreIcon", 0, true, false, Kaldor.GetRebirthStoreName(store.eKey));
            }
            case "ability":
            {
                var store = Store(RebirthStoreCategory.eWakeMW);
                card.InitAbilityCard(CardCmd.eRebirthStoreDetail, store, null, null, null, null);
                Assert.Equal(new System.Numerics.Vector3(1.8f, 1.8f, 1f), card.imgRebirthStoreIcon!.RectTransform.LocalScale);
                return (CardCmd.eRebirthStoreDetail, ItemType.eNone, "imgRebirthStoreIcon", 0, true, false, Kaldor.GetRebirthStoreName(store.eKey));
            }
            case "function":
            {
                var store = Store(RebirthStoreCategory.eFunction);
                card.InitFunctionCard(CardCmd.eRebirthStoreDetail, store);
                return (CardCmd.eRebirthStoreDetail, ItemType.eNone, "imgRebirthStoreIcon", 0, true, false, Kaldor.GetRebirthStoreName(store.eKey));
            }
            case "book":
            {
                var book = BData.dictBook.Values.First();
                card.InitBookCard(CardCmd.eBook, book.eKey, true);
                // The last argument is true, but this case adds no reading record for the book,
                // and the plain description is expected, without the percentages that the book
                // theory checks.
                Assert.Equal(Kaldor.GetBookDesc(book.eKey), card.txtDesc!.Content);
                return (CardCmd.eBook, ItemType.eNone, "imgBattleReward", 0, true, true, Kaldor.GetBookName(book.eKey, false));
            }
            case "prisoner":
            {
                // Only a hero with a prisoner picture will do, since the case expects imgMon to be
                // shown. First throws if the data has none.
                var hero = BData.dictUnit.Values.First(u => u.isHero && u.imgPrisoner is not null);
                card.InitPrisonerCard(CardCmd.ePrisoner, hero.sID, 0, 1f, false);
                Assert.False(card.imgMental!.Node.ActiveSelf);
                return (CardCmd.ePrisoner, ItemType.eNone, "imgMon", hero.byGrade + 1, true, true, hero.strName);
            }
            case "monster":
                card.InitUnitCard(CardCmd.eMonComposeChoice, Monster(), null, false, 0, 0, 0, 0, 0f, 1f, null, null, null, false, false, false, false, false, null);
                // An owned monster reports ePlayerMonster, while the same unit set up as a kind
                // reports eUnit. Name and stars come from the definition of unit 1, which the
                // monster points to by sID.
                return (CardCmd.eMonComposeChoice, ItemType.ePlayerMonster, "imgMon", BData.GetUnit(1).byGrade + 1, false, true, BData.GetUnit(1).strName);
            case "demon king room":
            {
                var area = new PlayerAreaData { uID = 5, eRoomID = RoomKey.eDarkRoad };
                card.InitMWRoomCard(CardCmd.ePlayerRoomDetail, area, 2, 6, 1f, null, false);
                // The 2 and 6 passed above come back as the count and the limit, giving " : 2/6"
                // after the translated label.
                Assert.Equal(S("ui_batch_monster") + " : 2/6", card.txtDesc!.Content);
                CardFixture.SameColour(new Hollowreach.Engine.Rendering.Color(1f, 0f, 0.23f), card.imgCardFrame!.Color, "the demon king's room");
                return (CardCmd.ePlayerRoomDetail, ItemType.eNone, "imgRoom", 0, true, false, BData.GetRoom(RoomKey.eDarkRoad).strName);
            }
            case "room":
            {
                // The dark road is left out because InitRoomCard hides the card for it, and the
                // caller asserts that the card is active.
                var room = BData.dictRoomKind.Values.First(r => r.eRoomKey != RoomKey.eDarkRoad && r.eRoomType == RoomType.eFight);
                card.InitRoomCard(CardCmd.eRoom, new PlayerAreaData { uID = 9, eRoomID = room.eRoomKey }, false, 0, 0f, 1f, false, null, false);
                return (CardCmd.eRoom, ItemType.ePlayerRoom, "imgRoom", room.byGrade + 1, true, true, room.strName);
            }
            case "unit kind":
                card.InitUnitCardForDic(BData.GetUnit(1), 1f, true, true, false, false, null, false, false);
                // The separator carries the prefix of the next entry, so two skills A and B give
                // "SkillKeyA,SkillKeyB,". The expression needs at least one start skill: an empty
                // list would make it "SkillKey,".
                Assert.Equal("SkillKey" + string.Join(",SkillKey", BData.GetUnit(1).listStartSkill) + ",", card.strTooltip);
                return (CardCmd.eUnitDetail, ItemType.eUnit, "imgMon", BData.GetUnit(1).byGrade + 1, false, false, BData.GetUnit(1).strName);
            case "room kind":
                card.InitRoomCardForDic(RoomKey.eBless, 1f, false, null);
                Assert.Equal(S("UI0008"), card.textType!.Content);
                // A room kind is not a built room, so its tooltip must carry no level.
                Assert.DoesNotContain(" Lv.", card.strTooltip, StringComparison.Ordinal);
                return (CardCmd.eRoomDetail, ItemType.eRoom, "imgRoom", BData.GetRoom(RoomKey.eBless).byGrade + 1, true, false, BData.GetRoom(RoomKey.eBless).strName);
            case "relic kind":
                card.InitRelicCardForDic(RelicKey.eTransDeed, false, null, 1f);
                Assert.Equal("", card.strTooltip);
                return (CardCmd.eRelicDetail, ItemType.eNone, "imgRelic", BData.GetRelic(RelicKey.eTransDeed).byGrade + 1, true, false, BData.GetRelic(RelicKey.eTransDeed).strName);
            case "equipment kind":
            {
                var equipment = BData.GetEquipment(1)!;
                card.InitEquipmentCardForDic(equipment, 1f, null);
                return (CardCmd.eEquipmentDetail, ItemType.eNone, "imgEquipment", equipment.byGrade + 1, false, false, equipment.strName);
            }
            case "component kind":
            {
                var component = BData.dictRoomComponent.Values.First();
                card.InitRoomComponentCardForDic(component, 1f, null);
                return (CardCmd.eRoomComponentDetail, ItemType.eNone, "imgCompose", 0, true, false, component.strName);
            }
            case "skill kind":
                card.InitUnlockSkillCardForDic(SkillKey.eSlime, CardCmd.eSkillDetail, null, 1f);
                return (CardCmd.eSkillDetail, ItemType.eNone, "imgCompose", 0, true, false, BData.GetSkill(SkillKey.eSlime).strName);
            default:
            {
                var data = AnEvent(EventKey.eTrapResearcher);
                card.InitEventCardForDic(data.eKey);
                Assert.Equal(data.strMsg, card.txtDesc!.Content);
                return (CardCmd.eEvent, ItemType.eNone, "imgRebirthStoreIcon", 0, true, false, data.strName);
            }
        }
    }

    // The events' sheet is written elsewhere; an event of its own keeps these cases apart from its rows.
    private static EventData AnEvent(EventKey key)
    {
        // Replaces any row already under the key. The event starts at itself and has a known
        // picture, so the card can be filled without other rows of the sheet.
        var data = new EventData { eKey = key, eStartKey = key, strSprite = Hollowreach.Game.UI.ContentAssets.AmbushPicture };
        BData.dictEvent[key] = data;
        return data;
    }

    /// <summary>
    /// Level 4, one skill and no new equipment are fixed; only the unit varies. The theory uses
    /// unit 2 for the earlier state, so what is left of it can be told from the unit 1 that Run
    /// sets up.
    /// </summary>
    private static PlayerMonsterData Monster(short sID = 1) =>
        new() { uID = 11, sID = sID, nLevel = 4, listSkill = [SkillKey.eSlime], listNewEquipment = [] };

    /// <summary>
    /// These are names of public fields on ScrollItemCard, looked up by reflection. Renaming a
    /// field there compiles, but the lookup then returns null and the theory throws. A new picture
    /// field is only checked once it is added here.
    /// </summary>
    private static readonly string[] Pictures = ["imgMon", "imgRoom", "imgRelic", "imgEquipment", "imgCompose", "imgBattleReward", "imgMonCompose", "imgRebirthStoreIcon"];

    /// <summary>
    /// One card goes through two set-ups. The first leaves as many marks as it can, the second is
    /// the one under test, and the assertions after it look both for what should appear and for
    /// what should be gone.
    /// </summary>
    [Theory]
    [MemberData(nameof(SetUps))]
    public void Every_set_up_fills_its_columns_over_what_the_card_showed_before(string setUp)
    {
        var card = f.New();
        // What a card showed before must not show through: a selected, new, upgraded monster with its pin.
        card.InitUnitCard(CardCmd.eMonsterLvUpItem, Monster(2), null, true, 1, 1, 1, 1, 0.5f, 0.7f, null, null, null, true, true, false, true, false, null);
        // The new mark is raised apart from the set-up, so the bNew assertion below shows that the
        // second set-up clears it.
        card.isNew(true);

        var (cmd, kind, picture, stars, desc, button, name) = Run(card, setUp);

        Assert.True(card.Node.ActiveSelf, $"{setUp}: the card is shown");
        Assert.Equal(cmd, card.eCardCmd);
        Assert.Equal(kind, card.eItemType);
        Assert.False(card.isClick, $"{setUp}: not selected");
        Assert.False(card.bNew, $"{setUp}: not new");
        Assert.Equal(name, card.txtName!.Content);
        foreach (string element in Pictures)
        {
            var image = (Image?)typeof(ScrollItemCard).GetField(element)!.GetValue(card);
            // ActiveInHierarchy is used so that a picture under a hidden parent counts as hidden.
            // With "imgMon" expected, that one must be visible and the other seven must not.
            Assert.True(image!.Node.ActiveInHierarchy == (element == picture), $"{setUp}: {element} should be {(element == picture ? "shown" : "hidden")}");
        }
        Assert.Equal(stars, card.listGradeStar.Count(s => s.Node.ActiveSelf));
        // The description counts as shown only when its node is active and its text is enabled, so
        // a set-up may hide it in either way.
        Assert.True((card.txtDesc!.Node.ActiveSelf && card.txtDesc.Enabled) == desc, $"{setUp}: the description should be {(desc ? "shown" : "hidden")}");
        Assert.True(card.sbButtonSet!.Node.ActiveSelf == button, $"{setUp}: the bottom button should be {(button ? "bound" : "hidden")}");
        // The pin was put on by the first set-up, and no form in the list is expected to keep it.
        Assert.False(card.imgMonBatchLock!.Node.ActiveSelf, $"{setUp}: the pin of the monster before");
    }

    [Fact]
    public void A_relic_of_a_grade_without_a_type_line_keeps_the_line_it_had()
    {
        var card = f.New();
        // The grade is changed on the shared definition, because the card is given only the key
        // and reads the grade at each set-up. Grade 6 has no type line, so the text written by
        // hand must survive; grade 0 then shows that the same call does replace it with UI0033.
        BData.GetRelic(RelicKey.eTransDeed).byGrade = 6;
        card.textType!.Content = "before";
        card.InitRelicCard(CardCmd.eRelic, RelicKey.eTransDeed, false);
        Assert.Equal("before", card.textType.Content);
        BData.GetRelic(RelicKey.eTransDeed).byGrade = 0;
        card.InitRelicCard(CardCmd.eRelic, RelicKey.eTransDeed, false);
        Assert.Equal(S("UI0033"), card.textType.Content);
    }

    [Theory]
    // reads, reads to the end, whether the book is read to the end, what the description ends with
    [InlineData(2, 0, "\n(50% > 75%)")]
    [InlineData(4, 1, "\n(100% > 100%)")]
    [InlineData(0, 0, "\n(0% > 25%)")]
    public void A_book_shows_how_far_it_is_read_and_how_far_the_next_read_takes_it(int reads, int clears, string tail)
    {
        // With nClear at 4, one read is worth a quarter. Two reads give 2 / 4 = 50%, and the next
        // takes it to 3 / 4 = 75%. At four reads the next would pass the end, so both figures stay
        // at 100%.
        var book = BData.dictBook.Values.First();
        book.nClear = 4;
        book.nMaxRead = 1;
        book.nTotalReadCnt = 10;
        // The record must be stored before the set-up, since InitBookCard receives only the key
        // and finds the player's progress through it.
        Kaldor.current.dictBook[book.eKey] = new PlayerBookData { eKey = book.eKey, nTotalReadCnt = reads, nReadClearCnt = clears };
        var card = f.New();
        card.InitBookCard(CardCmd.eBook, book.eKey, true);
        Assert.Equal(Kaldor.GetBookDesc(book.eKey) + tail, card.txtDesc!.Content);
        // The same card is filled again with the last argument false: the percentages must go,
        // leaving the description alone.
        card.InitBookCard(CardCmd.eBook, book.eKey, false);
        Assert.Equal(Kaldor.GetBookDesc(book.eKey), card.txtDesc.Content);
    }

    [Theory]
    [InlineData(BattleMode.eStory, 0)]
    [InlineData(BattleMode.eNormal, 3)]
    public void A_monster_card_lays_out_its_unlocked_keywords_from_the_top_but_none_in_a_story_run(BattleMode mode, int icons)
    {
        Kaldor.current.eBattleMode = mode;
        // The key 1 is the unit id of Monster(). Two keywords are unlocked here but three icons
        // are expected in a normal run, so one comes from elsewhere than this list. The mode and
        // the list are set first, as the card takes neither as an argument.
        Kaldor.current.dictUnlockKeyword[1] = [KeywordKey.Name.eRage, KeywordKey.Name.eVanguard];
        var card = f.New();
        card.InitUnitCard(CardCmd.ePlayerMonsterDetail, Monster(), null, false, 0, 0, 0, 0, 0f, 1f, null, null, null, false, false, false, true, false, null);
        var shown = card.listKeyword.Where(k => k.Node.ActiveSelf).ToList();
        Assert.Equal(icons, shown.Count);
        if (icons == 3)
        {
            // The icons stand 46 apart, 102, 56, 10, with the first unlocked keyword at the top.
            Assert.Equal([102f, 56f, 10f], shown.Select(k => k.RectTransform.AnchoredPosition.Y));
            Assert.Equal("eRage_0", shown[0].Sprite!.Name);
        }
    }

    [Fact]
    public void A_keyword_slot_not_yet_unlocked_shows_no_icon()
    {
        var card = f.New();
        // The fourth argument is false here, where the unit kind case passes true. One icon must
        // remain, so the locked slots alone are dropped.
        card.InitUnitCardForDic(BData.GetUnit(1), 1f, true, false, false, false, null, false, true);
        Assert.Single(card.listKeyword, k => k.Node.ActiveSelf);
    }

    [Theory]
    // the store item's equipment id, whether the card keeps the store item's name
    [InlineData(3000, true)]
    [InlineData(1, false)]
    public void An_unlock_equipment_card_of_id_3000_or_more_keeps_the_store_items_name(short sID, bool keeps)
    {
        if (sID >= 3000)
        {
            // The data need not have an id this high, so a row is made with equipment 1's icon and
            // no skills. With id 1 the shipped row is used as it is.
            BData.dictEquipment[sID] = new EquipmentData { sID = sID, strIcon = BData.GetEquipment(1)!.strIcon, listSkill = [] };
        }
        var store = BData.dictRebirthStore.Values.First(s => s.eSubCategory == RebirthStoreCategory.eUnlockEquip);
        // The id travels in the store row's fValue, so writing 3000 or 1 here decides which name
        // the card takes. 3000 itself already belongs to the upper range.
        store.fValue = sID;
        var card = f.New();
        card.InitUnlockEquipment(CardCmd.eRebirthStoreUnlock, store.eKey);
        Assert.Equal(keeps ? Kaldor.GetRebirthStoreName(store.eKey) : BData.GetEquipment(sID)!.strName, card.txtName!.Content);
    }

    [Fact]
    public void The_demon_kings_room_as_a_room_card_hides_the_card_and_an_empty_cell_too()
    {
        var card = f.New();
        card.InitRoomCard(CardCmd.eRoom, new PlayerAreaData { uID = 3, eRoomID = RoomKey.eDarkRoad }, false, 0, 0f, 1f, false, null, false);
        Assert.False(card.Node.ActiveSelf);
        // The first set-up has hidden the card. Showing it again means that the second assertion
        // can hold only if the empty cell hides it too.
        card.Node.SetActive(true);
        card.InitRoomCard(CardCmd.eRoom, new PlayerAreaData { uID = 0, eRoomID = RoomKey.eNone }, false, 0, 0f, 1f, false, null, false);
        Assert.False(card.Node.ActiveSelf);
    }

    [Fact]
    public void A_component_kind_shows_its_range_and_the_owned_component_only_its_value()
    {
        var component = BData.dictRoomComponent.Values.First();
        // The ends of the range are set apart so that the range text and the single value cannot
        // read alike.
        component.fValue = 10f;
        component.fMaxValue = 30f;
        var card = f.New();
        card.InitRoomComponentCardForDic(component, 1f, null);
        Assert.Equal(Kaldor.GetRoomComponentDesc(component.eKey, 10f, 30f, true), card.txtDesc!.Content);
        var owned = new PlayerRoomComponentData { eKey = component.eKey, fRandomValue = 0.5f };
        card.InitRoomComponent(CardCmd.eRoomComponent, owned, false);
        // An owned component passes its own fValue, which follows from its random part, and -1 in
        // place of a maximum.
        Assert.Equal(Kaldor.GetRoomComponentDesc(component.eKey, owned.fValue, -1f, false), card.txtDesc.Content);
        // Guards the two checks above: if both forms gave the same text, they would pass without
        // showing that the card had changed.
        Assert.NotEqual(Kaldor.GetRoomComponentDesc(component.eKey, 10f, 30f, true), card.txtDesc.Content);
    }

    [Fact]
    public void A_set_up_whose_definition_is_missing_is_abandoned_with_a_logged_error_and_the_page_goes_on()
    {
        var log = new Hollowreach.Engine.Platform.CapturingLogSink();
        // The log is swapped before the card is made, so that the error is caught in the list. The
        // definition is removed just before the set-up, which must return without throwing, or the
        // test ends there.
        f.F.Host.Runtime.Log = new Hollowreach.Engine.Platform.Logger(null, log);
        var card = f.New();
        BData.dictRelic.Remove(RelicKey.eTransDeed);
        card.InitRelicCard(CardCmd.eRelic, RelicKey.eTransDeed, true);
        // A further step shows that the page still runs after the abandoned set-up.
        f.F.Host.Step();
        // One and the same entry must name both the table and the key.
        Assert.Contains(log.Entries, e => e.Message.Contains("DataRelic", StringComparison.Ordinal) && e.Message.Contains("eTransDeed", StringComparison.Ordinal));
    }
}
