/*
 * Walks through the user interface in every language and collects layout and font faults instead
 * of stopping at the first. The constructor boots the start scene, and each theory case switches
 * the language, then opens page templates or card layouts one at a time. The iterators at the end
 * supply pairs of a form name and an action that fills the freshly created page or card.
 * PageLookover inspects the result after some frames have run, and the item is removed before the
 * next one is made.
 */
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// Opens every template the page framework registers, in each of the five languages, in each form it is used in,
/// and looks at it as a player would: every text drawn in a font that has its characters, and inside its box.
/// </summary>
public sealed class FrameworkTemplateWalkTests : IDisposable
{
    private readonly HeadlessHost host;

    public FrameworkTemplateWalkTests()
    {
        host = StartSceneTests.Start(out _);
        // Both conditions are needed before a test may begin: the save manager exists and the
        // start page has become the current single page.
        host.RunUntil(() => SaveManager.obj is not null && UIMgr.single is pageStart, 10, "the start scene");
    }

    public void Dispose()
    {
        host.Dispose();
        // The language and other static state outlive the host, so they are reset for whichever
        // test runs next.
        ClassWideState.ResetAll();
    }

    public static TheoryData<int> Languages => new() { 0, 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryFrameworkTemplateHasAFontForEveryTextAndRoomForIt(int language)
    {
        Kaldor.nLanuage = language;
        // Setting the language does not replace the strings by itself here, so they are reloaded
        // before any page is opened and writes its texts.
        BData.ReloadString();
        // Faults of all forms are gathered and asserted once at the end, so a single run reports
        // every template that fails in this language.
        var faults = new List<string>();
        foreach (string name in FrameworkTemplates.Names)
        {
            foreach (var (form, fill) in FormsOf(name))
            {
                var page = UIMgr.AddTopPage(name, false)!;
                fill(page);
                // The opening animation is over in about 0.3 s; the layout follows in the same frames.
                host.RunFor(0.5f);
                faults.AddRange(PageLookover.Faults(page, $"{name} ({form}, language {language})"));
                // Each form gets a newly opened page. Removing it and stepping once keeps its
                // state from leaking into the next form.
                UIMgr.RemovePopup(page, false);
                host.Step();
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLargeCardInEveryFormHasAFontForEveryTextAndRoomForIt(int language)
    {
        // The card forms use pictures of the definitions, and the hero is even chosen by having a
        // prisoner picture, so the walk waits until the start page has set them.
        host.RunUntil(() => UIMgr.single is pageStart { bSettingUnitSprite: true }, 10, "the definitions' pictures");
        Kaldor.nLanuage = language;
        BData.ReloadString();
        var page = UIMgr.single!;
        var faults = new List<string>();
        // CardForms is an iterator, so its searches for the longest texts run only now, after the
        // strings were reloaded, and measure them in the language under test.
        foreach (var (form, fill) in CardForms())
        {
            // Each form is filled twice, into a fresh card of the new layout and one of the old.
            // Both fills use the same data objects, so a fill must not depend on being the first.
            foreach (bool newStat in new[] { true, false })
            {
                var node = page.Node.Runtime.Templates.Instantiate(newStat ? Game.Cards.ScrollItemCard.TemplateName : Game.Cards.ScrollItemCard.OldLayoutTemplateName, page.Node);
                var card = node.GetComponent<Game.Cards.ScrollItemCard>()!;
                fill(card);
                // Gives the filled card a frame for its layout before its texts are measured.
                host.Step();
                // Only the card is looked at; the start page's own texts have their own walk.
                faults.AddRange(PageLookover.Faults(page, $"card {form} ({(newStat ? "new" : "old")} layout, language {language})")
                    .Where(fault => fault.Contains("/" + node.Name + "/", StringComparison.Ordinal)));
                // Faults are picked out by the card's node name between slashes in the path. The
                // card has to be gone before the next one appears, or a card of the same name
                // would have its faults reported again.
                node.Destroy();
                host.Step();
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // A card of every kind as its set-ups and encyclopedia forms fill it, with the longest texts the content has
    // where the kind has many.
    private static IEnumerable<(string Form, Action<Game.Cards.ScrollItemCard> Fill)> CardForms()
    {
        var monster = new CC.PlayerMonsterData { uID = 5, sID = 1, nLevel = 8, nNewExp = 3, bUpgrade = true, nUpgrade = 2, listSkill = [.. BData.GetUnit(1).listStartSkill], listNewEquipment = [new CC.PlayerEquipmentData { sID = 1, listSkill = [] }] };
        var after = monster.copy;
        // The comparison form needs two records that differ; here the level goes from 8 to 10.
        after.nLevel = 10;
        var hero = BData.dictUnit.Values.First(u => u.isHero && u.imgPrisoner is not null);
        // The dark road is left out because the demon king room form below shows it through its
        // own set-up.
        var room = BData.dictRoomKind.Values.Where(r => r.eRoomKey != CC.RoomKey.eDarkRoad).MaxBy(r => r.strName.Length)!;
        var relic = BData.dictRelic.Values.MaxBy(r => Kaldor.GetRelicDesc(r.eKey).Length)!;
        var skill = BData.dictSkill.Values.Where(s => s.bLearnable).MaxBy(s => Kaldor.GetSkillDesc(s.eID, 1f).Length)!;
        var component = BData.dictRoomComponent.Values.First();
        var book = BData.dictBook.Values.MaxBy(b => Kaldor.GetBookDesc(b.eKey).Length)!;
        var function = BData.dictRebirthStore.Values.First(s => s.eSubCategory == CC.RebirthStoreCategory.eFunction);
        var world = BData.dictWorld.Values.MaxBy(w => Kaldor.GetWorldDesc(w.eKey).Length)!;
        // The record is assigned before the card is initialised, and the comparison text is
        // written last, on top of the finished card.
        yield return ("monster compared", c => { c.dataPlayerMonster = monster; c.InitUnitCard(CC.CardCmd.eMonsterLvUpItem, monster, null, false, 0, 0, 0, 0, 0f, 1f, null, null, null, true, true, true, true, true, null); c.SetUnitCompareDesc(monster, after, null); });
        yield return ("unit kind", c => c.InitUnitCardForDic(BData.GetUnit(1), 1f, true, true, false, true, null, true, true));
        yield return ("hero kind", c => c.InitUnitCardForDic(hero, 1f, false, true, true, false, null, false, false));
        yield return ("room", c => c.InitRoomCard(CC.CardCmd.eRoom, new CC.PlayerAreaData { uID = 3, eRoomID = room.eRoomKey, nLevel = 4, nUpgrade = 1 }, true, 1, 0.5f, 1f, true, [], true));
        yield return ("demon king room", c => c.InitMWRoomCard(CC.CardCmd.ePlayerRoomDetail, new CC.PlayerAreaData { uID = 2, eRoomID = CC.RoomKey.eDarkRoad }, 3, 8, 1f, [], true));
        yield return ("room kind", c => c.InitRoomCardForDic(room.eRoomKey, 1f, true, null));
        yield return ("relic", c => c.InitRelicCard(CC.CardCmd.eRelic, relic.eKey, true));
        yield return ("skill", c => c.InitUnlockSkillCard(CC.CardCmd.eRebirthStoreUnlock, skill.eID));
        yield return ("skill kind", c => c.InitUnlockSkillCardForDic(skill.eID, CC.CardCmd.eSkillDetail, null, 1f));
        yield return ("equipment", c => c.InitEquipmentCard(CC.CardCmd.eEquipment, new CC.PlayerEquipmentData { sID = 1101, listSkill = [skill.eID] }, 1f));
        yield return ("equipment kind", c => c.InitEquipmentCardForDic(BData.GetEquipment(2001)!, 1f, null));
        yield return ("component", c => c.InitRoomComponent(CC.CardCmd.eRoomComponent, new CC.PlayerRoomComponentData { eKey = component.eKey, fRandomValue = 0.5f }, true));
        yield return ("component kind", c => c.InitRoomComponentCardForDic(component, 1f, null));
        yield return ("book", c => c.InitBookCard(CC.CardCmd.eBook, book.eKey, true));
        yield return ("prisoner", c => c.InitPrisonerCard(CC.CardCmd.ePrisoner, hero.sID, 0, 1f, false));
        yield return ("world", c => c.InitWorldCard(CC.CardCmd.eNone, world.eKey));
        yield return ("function", c => c.InitFunctionCard(CC.CardCmd.eRebirthStoreDetail, function));
        yield return ("level-up key", c => c.InitLevelUpKey(CC.CardCmd.eMonsterLvUpItem, BData.dictLevelUp.Keys.First()));
        yield return ("monster compose", c => c.InitMonComposeCard(CC.CardCmd.eMonCompose));
    }

    // The forms a template is shown in: a popup filled as its callers fill it, a page with its help open.
    private static IEnumerable<(string Form, Action<UIPage> Fill)> FormsOf(string template) => template switch
    {
        PopupMsg.TemplateName =>
        [
            ("message", p => ((PopupMsg)p).SetMsg(BData.GetStrings("ui_error_save_unreadable"), true, true, "", null)),
            ("question", p => ((PopupMsg)p).SetYesNo("GoToMain", BData.GetStrings("UI0136"), true, null)),
        ],
        pageOption.TemplateName =>
        [
            ("page", _ => { }),
            ("help", p => ((pageOption)p).ShowTutorial()),
        ],
        TutorialControl.TemplateName => TutorialPages(),
        Game.Cards.PopupDic.TemplateName => DicForms(),
        Game.Cards.PopupHeroSkin.TemplateName =>
        [
            ("heroes", p => ((Game.Cards.PopupHeroSkin)p).Init(CC.DicKinds.eHero)),
            ("fallen heroes", p => ((Game.Cards.PopupHeroSkin)p).Init(CC.DicKinds.eFallenHero)),
        ],
        _ => [("as opened", _ => { })],
    };

    // Every tab of the encyclopedia, and the detail of a hero with its buttons.
    private static IEnumerable<(string Form, Action<UIPage> Fill)> DicForms()
    {
        for (int i = 0; i < Game.Cards.PopupDic.TabKinds.Length; i++)
        {
            // The loop variable is shared by all passes, so a delegate run after the loop moved on
            // would open a later tab. The copy ties each form to its own tab.
            int button = i;
            // TabHandler only returns the handler for the button; the second pair of brackets runs
            // it.
            yield return ($"tab {Game.Cards.PopupDic.TabKinds[i]}", p => ((Game.Cards.PopupDic)p).TabHandler(button)());
        }
        // Takes the first hero whose fallen form also has a definition, so the detail has both
        // forms to offer.
        yield return ("hero detail", p => ((Game.Cards.PopupDic)p).ShowUnitDetail(BData.listHero.First(h => BData.dictUnit.ContainsKey(CC.UnitData.FallenFormOf(h.sID)))));
    }

    // Every page of every tutorial, reached as a player reaches it: shown, then paged forward.
    private static IEnumerable<(string Form, Action<UIPage> Fill)> TutorialPages()
    {
        foreach (var kind in Enum.GetValues<CC.TutorialKinds>())
        {
            // Three forms are made for each kind whatever its length. A shorter tutorial shows its
            // last page again in the remaining forms.
            for (int page = 0; page < 3; page++)
            {
                int turns = page;
                yield return ($"{kind} page {page + 1}", p =>
                {
                    var tutorial = (TutorialControl)p;
                    tutorial.ShowTutorial(kind);
                    // Stops at the last text even when turns are left. With two texts, the third
                    // form asks for two turns, but after the first the position is 1, which is
                    // Count - 1, and the loop ends.
                    for (int i = 0; i < turns && tutorial.tutorialTextListPos < tutorial.tutorialTextList.Count - 1; i++)
                    {
                        tutorial.OnClickTutorialNextButton();
                    }
                });
            }
        }
    }
}
