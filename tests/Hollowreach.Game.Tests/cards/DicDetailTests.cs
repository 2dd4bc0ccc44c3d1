/*
 * Drives the PopupDic page through its public calls and through real clicks, and checks which
 * buttons it offers, when its tooltip opens and how the skin button cycles a unit's looks. The
 * constructor opens the page once per case; a case then fills the logs, unlocks or skins in
 * Kaldor, shows a unit, relic or upgrade card, and reads the page, its card and the static tooltip
 * panel. Logs and skins are set before the detail is shown, because the state of the buttons is
 * checked right after that call. The skin cases also decode the saved options to see that a choice
 * was stored.
 */
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The encyclopedia's detail view on the shipped content: its unit buttons, tooltips and the skin button's cycle.</summary>
[Collection(nameof(BData))]
public sealed class DicDetailTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host and its static state are
    /// ready when the page is added.
    /// </summary>
    private readonly CardFixture c = new();
    private readonly PopupDic dic;

    public DicDetailTests()
    {
        dic = (PopupDic)UIMgr.AddPage(PopupDic.TemplateName, false)!;
        // Half a second of host time passes before a case starts, so that the page is open and
        // laid out before anything is clicked.
        c.F.Host.RunFor(0.5f);
    }

    public void Dispose() => c.Dispose();

    /// <summary>
    /// Clicks the button's node through the host, as a player would, and lets 0.2 seconds pass so
    /// the result can be read. A missing or hidden button fails here with its name; whether it is
    /// interactable is not checked, so a case that depends on that asserts it itself.
    /// </summary>
    private void Press(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is on screen");
        c.F.Host.Click(button.Node);
        c.F.Host.RunFor(0.2f);
    }

    /// <summary>
    /// The panel is static and may not exist yet, so null counts as not shown. ActiveInHierarchy
    /// also makes a panel under a hidden parent count as closed.
    /// </summary>
    private static bool TooltipShown => Kaldor.tooltipScroll is { } panel && panel.Node.ActiveInHierarchy;

    /// <summary>
    /// Searches anew at each read and gives the same hero as long as the loaded lists stay
    /// unchanged. Story units are passed over.
    /// </summary>
    private static UnitData HeroWithFallenForm => BData.listHero.First(h => !h.isStoryUnit && BData.dictUnit.ContainsKey(UnitData.FallenFormOf(h.sID)));

    /// <summary>
    /// The "or" belongs to the type pattern, so the equipment condition after &amp;&amp; applies to
    /// both kinds of monster.
    /// </summary>
    private static UnitData MonsterWithEquipment =>
        BData.dictUnit.Values.First(u => u.eUnitType is UnitType.eMonster or UnitType.eMonGirl && BData.GetEquipment(u.sConvertEquip) is not null);

    /// <summary>
    /// Here the buttons are hidden altogether because the unit has no such form, as opposed to
    /// being shown but dead because the player has not met it.
    /// </summary>
    [Fact]
    public void AHeroWithoutAFallenFormGetsNoPrisonerButtonAndAMonsterWithoutEquipmentNoEquipmentButton()
    {
        var lone = BData.listHero.First(h => !BData.dictUnit.ContainsKey(UnitData.FallenFormOf(h.sID)));
        dic.ShowUnitDetail(lone);
        Assert.False(dic.btnPrisoner!.Node.ActiveSelf);
        Assert.False(dic.btnMonEqupment!.Node.ActiveSelf);
        Assert.True(dic.btnSkin!.Node.ActiveSelf, "heroes have a skin button");

        // Monster 7 has no equipment made from it.
        var monster = BData.dictUnit[7];
        Assert.Null(BData.GetEquipment(monster.sConvertEquip));
        // Logging the id first rules out the other reason for a missing button: what hides it now
        // is that no equipment exists, not an empty log.
        Kaldor.current.listLogEquipment.Add(monster.sConvertEquip);
        dic.ShowUnitDetail(monster);
        Assert.False(dic.btnMonEqupment.Node.ActiveSelf);
        Assert.False(dic.btnSkin.Node.ActiveSelf, "a monster has no skin button");
        dic.ShowUnitDetail(MonsterWithEquipment);
        Assert.True(dic.btnMonEqupment.Node.ActiveSelf);
    }

    /// <summary>
    /// A button that has a target is visible from the start and becomes interactable only through
    /// the log. The prisoner log holds the hero's own id and not that of the fallen form, while the
    /// equipment log holds the monster's sConvertEquip.
    /// </summary>
    [Fact]
    public void TheUnitButtonsStayDeadUntilThePlayerLoggedThatPrisonerOrEquipment()
    {
        var hero = HeroWithFallenForm;
        var monster = MonsterWithEquipment;
        dic.ShowUnitDetail(hero);
        Assert.True(dic.btnPrisoner!.Node.ActiveSelf);
        Assert.False(dic.btnPrisoner.Interactable);
        dic.ShowUnitDetail(monster);
        Assert.True(dic.btnMonEqupment!.Node.ActiveSelf);
        Assert.False(dic.btnMonEqupment.Interactable);

        Kaldor.current.listLogPrisoner.Add(hero.sID);
        Kaldor.current.listLogEquipment.Add(monster.sConvertEquip);
        // Each unit is shown again after the logs change, since the check is about the state that
        // a newly shown detail gives its button.
        dic.ShowUnitDetail(hero);
        Assert.True(dic.btnPrisoner.Interactable);
        dic.ShowUnitDetail(monster);
        Assert.True(dic.btnMonEqupment.Interactable);
    }

    [Fact]
    public void ThePrisonerButtonTwiceReturnsToTheHeroWithoutItsRecipeButtonAndReopensItsTooltip()
    {
        var hero = HeroWithFallenForm;
        // Without this entry the button would be dead and the presses below would change nothing.
        Kaldor.current.listLogPrisoner.Add(hero.sID);
        dic.ShowUnitDetail(hero);
        Assert.True(TooltipShown);
        Press(dic.btnPrisoner);
        Assert.True(dic.bSelectPrisoner);
        Assert.Equal(hero.sID, dic.cardItem!.sPrisonerID);
        Assert.Equal(BData.GetStrings("ui_prisoner"), dic.cardItem.textType!.Content);
        Assert.False(TooltipShown, "the prisoner form opens no tooltip");

        Press(dic.btnPrisoner);
        Assert.False(dic.bSelectPrisoner);
        Assert.Same(hero, dic.cardItem.dataUnitForDic);
        // Passes when the card has no recipe button as well as when the button is hidden.
        Assert.False(dic.cardItem.btnOnRecipe is { } recipe && recipe.Node.ActiveSelf);
        Assert.True(TooltipShown, "the hero's tooltip is back");
        Assert.Equal(hero.sID, dic.sSelectUnitID);
    }

    /// <summary>
    /// Whether this equipment has a tooltip text depends on the loaded data, so the case compares
    /// the panel with the card's text in both directions instead of expecting it open.
    /// </summary>
    [Fact]
    public void TheEquipmentToggleOpensATooltipOnlyWhenTheCardHasText()
    {
        var monster = MonsterWithEquipment;
        Kaldor.current.listLogEquipment.Add(monster.sConvertEquip);
        dic.ShowUnitDetail(monster);
        Press(dic.btnMonEqupment);
        Assert.True(dic.bSelectMonsterEquipment);
        Assert.Equal(dic.cardItem!.strTooltip.Length > 0, TooltipShown);
        Press(dic.btnMonEqupment);
        Assert.False(dic.bSelectMonsterEquipment);
        Assert.Same(monster, dic.cardItem.dataUnitForDic);
        Assert.Equal(dic.cardItem.strTooltip.Length > 0, TooltipShown);

        // The prisoner and equipment operations ask for a unit of their kind.
        dic.CloseDetail(false);
        // Both calls come after the detail is closed, when no unit is selected, and must leave
        // both flags off instead of failing.
        dic.ShowMonsterEquipment();
        dic.ShowPrionser();
        Assert.False(dic.bSelectMonsterEquipment || dic.bSelectPrisoner);
    }

    [Fact]
    public void ARelicAlwaysOpensItsTaggedTooltipAndAHeroUpgradeCardWithoutABuffIconNone()
    {
        // The relic's tag brings the rows of the buffs its description names.
        var relic = BData.dictRelic.Values.First(r => BData.dictBuff.Values.Any(b => b.strReplace.Length > 0 && r.strDesc.Contains(b.strReplace, StringComparison.Ordinal)));
        // The relic was picked because its description contains the replacement text of some buff,
        // which is what gives the tooltip at least one visible row.
        dic.ShowRelicDetail(relic);
        Assert.True(dic.bgDetail!.ActiveSelf);
        Assert.True(TooltipShown);
        Assert.Contains(Kaldor.tooltipScroll!.listItem, row => row.Node.ActiveSelf);
        Assert.False(dic.cardItem!.isClick);

        // The upgrade card must have no buff icon. It is shown straight after the relic, so the
        // check also proves that the relic's tooltip does not stay open.
        var plain = BData.dictHeroUpgrade.Values.First(card => card.eBuffIcon == BuffKey.eNone && card.nSeason >= 1);
        dic.ShowHeroUpgrade(plain);
        Assert.True(dic.itemHeroUpgrade!.Node.ActiveSelf);
        Assert.False(TooltipShown);

        // A tap on the cover closes the detail with the cancel sound.
        dic.CloseDetail();
        Assert.False(dic.bgDetail.ActiveSelf || dic.cardItem.Node.ActiveSelf || dic.itemHeroUpgrade.Node.ActiveSelf);
        Assert.Equal(0, dic.sSelectUnitID);
        Assert.NotEmpty(c.F.Audio.StartsOf("cancel"));
    }

    // Two skins the account owns for unit sID, as the rebirth store's index lists them.
    private static (UnitSkinKey A, UnitSkinKey B) OwnSkins(short sID)
    {
        // Takes two real skin keys and replaces the unit's list with them, so the order returned
        // here is the order in which the button goes through them.
        var skins = BData.dictUnitSkin.Keys.Where(k => k != UnitSkinKey.eNone).Take(2).ToList();
        Kaldor.dictUnitSkin[sID] = [.. skins];
        return (skins[0], skins[1]);
    }

    /// <summary>
    /// Reads the options back from the stored preference text and not from Kaldor.option, so a look
    /// that was changed in memory but never saved fails the check.
    /// </summary>
    private static SaveOption StoredOptions() =>
        SaveCodec.OptionFromBytes(SaveCodec.FromText(Hollowreach.Engine.Core.Runtime.Current.Preferences.GetString(SaveManager.optionKey, "")));

    // What one press leaves: the chosen skin (none for a look of its own), and the hero whose look the unit wears.
    private void AssertLook(UnitData unit, UnitSkinKey skin, short heroLook, string step)
    {
        // Each lookup gives null when no such look is worn, so eNone and a hero id of 0 are turned
        // into null before comparing.
        Assert.True(Kaldor.GetUnitSkin(unit.sID)?.eKey == (skin == UnitSkinKey.eNone ? null : skin), $"{step}: the skin");
        Assert.True(Kaldor.GetUnitFallenSkin(unit.sID)?.sID == (heroLook == 0 ? null : heroLook), $"{step}: the hero look");
        var stored = StoredOptions();
        Assert.Equal(skin, stored.dictUnitSkin.GetValueOrDefault(unit.sID, UnitSkinKey.eNone));
        // With no hero look expected, the stored entry is compared with the live option, so the
        // two must agree whatever that entry holds. Only the unit's own look demands, just below,
        // that both maps have no entry.
        Assert.Equal(heroLook == 0 ? Kaldor.option.dictFallenHeroSkin.GetValueOrDefault(unit.sID) : heroLook, stored.dictFallenHeroSkin.GetValueOrDefault(unit.sID));
        if (skin == UnitSkinKey.eNone && heroLook == 0)
        {
            Assert.False(Kaldor.option.dictUnitSkin.ContainsKey(unit.sID) || Kaldor.option.dictFallenHeroSkin.ContainsKey(unit.sID), $"{step}: its own look leaves both maps");
        }
        Assert.Same(unit.imgSkinIdle, dic.cardItem!.imgMon!.Sprite);
    }

    [Fact]
    public void AFallenHeroWithItsHeroLookAndTwoSkinsCyclesHeroLookSkinsOwnLookAndAgain()
    {
        var fallen = BData.dictUnit[UnitData.FallenFormOf(HeroWithFallenForm.sID)];
        short hero = UnitData.HeroOfFallen(fallen.sID);
        // Unlocking the hero puts its look into the fallen unit's cycle, ahead of the two skins.
        Kaldor.current.listUnlockHeroSkin.Add(hero);
        var (a, b) = OwnSkins(fallen.sID);
        dic.nowKind = DicKinds.eFallenHero;
        dic.SettingList(true);
        dic.ShowUnitDetail(fallen);
        Assert.True(dic.btnSkin!.Interactable);
        // The cycle has four looks: hero, first skin, second skin, own. Presses 5 and 6 repeat the
        // first two and so prove that it starts over.
        var expected = new (UnitSkinKey Skin, short Hero)[] { (UnitSkinKey.eNone, hero), (a, 0), (b, 0), (UnitSkinKey.eNone, 0), (UnitSkinKey.eNone, hero), (a, 0) };
        for (int i = 0; i < expected.Length; i++)
        {
            Press(dic.btnSkin);
            AssertLook(fallen, expected[i].Skin, expected[i].Hero, $"press {i + 1}");
        }
    }

    /// <summary>
    /// A hero that has not fallen has no hero look to choose, so its cycle has three steps and the
    /// fourth press is back at the first skin.
    /// </summary>
    [Fact]
    public void AHeroWithTwoSkinsCyclesThemThenItsOwnLook()
    {
        var hero = HeroWithFallenForm;
        var (a, b) = OwnSkins(hero.sID);
        dic.ShowUnitDetail(hero);
        var expected = new[] { a, b, UnitSkinKey.eNone, a };
        for (int i = 0; i < expected.Length; i++)
        {
            Press(dic.btnSkin);
            AssertLook(hero, expected[i], 0, $"press {i + 1}");
        }
    }

    /// <summary>
    /// Both heroes are unlocked and the other one is already chosen. Entering the hero look must
    /// keep that choice, in memory and in the stored options, and not reset it to the hero the unit
    /// fell from.
    /// </summary>
    [Fact]
    public void ChoosingTheHeroLookAgainKeepsTheLookAlreadyChosen()
    {
        var fallen = BData.dictUnit[UnitData.FallenFormOf(HeroWithFallenForm.sID)];
        short hero = UnitData.HeroOfFallen(fallen.sID);
        short other = BData.listHero.First(h => h.sID != hero && !h.isStoryUnit).sID;
        Kaldor.current.listUnlockHeroSkin.AddRange([hero, other]);
        Kaldor.option.dictFallenHeroSkin[fallen.sID] = other;
        dic.ShowUnitDetail(fallen);
        Press(dic.btnSkin);
        Assert.True(dic.bSelectFallenHeroSkin);
        Assert.Equal(other, Kaldor.option.dictFallenHeroSkin[fallen.sID]);
        Assert.Equal(other, StoredOptions().dictFallenHeroSkin[fallen.sID]);
        // With no skin of its own the next press is its own look again.
        Press(dic.btnSkin);
        Assert.False(Kaldor.option.dictFallenHeroSkin.ContainsKey(fallen.sID));
    }

    [Fact]
    public void AHeroWithoutAnUnlockedSkinShowsADeadSkinButton()
    {
        var hero = HeroWithFallenForm;
        // Removing the list leaves nothing to cycle through, so the count is 0; the button stays
        // visible but cannot be pressed.
        Kaldor.dictUnitSkin.Remove(hero.sID);
        dic.ShowUnitDetail(hero);
        Assert.True(dic.btnSkin!.Node.ActiveSelf);
        Assert.False(dic.btnSkin.Interactable);
        Assert.Equal(0, dic.nSkinCountMax);
        // Nothing is selected once the detail is closed, so the cycle has nothing to act on.
        dic.CloseDetail(false);
        dic.ChangeFallenHeroSkin();
        Assert.DoesNotContain(hero.sID, Kaldor.option.dictUnitSkin.Keys);
    }
}
