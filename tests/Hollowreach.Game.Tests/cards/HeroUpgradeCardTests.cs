/*
 * Fills hero-upgrade cards from the shipped card table and checks their texts, sprites, visible
 * parts, tap behaviour and animations. New makes a card view under the fixture's page, BuffCard
 * picks a table entry that is drawn with a buff icon, and InitHeroUpgradeCard then fills the view
 * by the entry's key. Because the view looks the entry up itself, tests that need special values
 * change the shared entry before that call. The animation tests set the clock's time scale to zero
 * and step frames, which shows that the card does not follow game time.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The hero-upgrade card: what it writes, the look by how its buff applies, its badge, taps and animations.</summary>
[Collection(nameof(BData))]
public sealed class HeroUpgradeCardTests : IDisposable
{
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    private ScrollItemHeroUpgrade New(string template = ScrollItemHeroUpgrade.TemplateName)
    {
        // The template decides which parts the view has, as the list form lacks the button set.
        // One frame passes before the card is handed out.
        var card = f.F.Host.Runtime.Templates.Instantiate(template, f.Page.Node).GetComponent<ScrollItemHeroUpgrade>()!;
        f.F.Host.Step();
        return card;
    }

    // A shipped card of the invoke kind, drawn as a buff card rather than with its own icon.
    private static HeroUpgradeCardData BuffCard(BuffInvoke kind, UnitType side = UnitType.eNone)
    {
        // With side left at eNone any side matches; otherwise the entry's user type must agree.
        // First throws if the table holds no such card.
        var card = BData.dictHeroUpgrade.Values.First(c => c.eInvokeType == kind && c.eBuffIcon != BuffKey.eNone
            && (side == UnitType.eNone || c.eUserType == side));
        // The search does not exclude active cards, and an active one would show its own icon. The
        // flag is cleared on the table's entry itself, which is what the view finds by key.
        card.bActive = false;
        return card;
    }

    /// <summary>
    /// Looks at the part's own active flag, not its parents', and counts a missing part as hidden.
    /// </summary>
    private static bool Shown(Component? part) => part is not null && part.Node.ActiveSelf;

    [Fact]
    public void Each_value_is_written_once_as_a_percentage_and_once_as_a_whole_number_and_the_buff_by_its_name()
    {
        var card = BuffCard(BuffInvoke.eHeroBuff);
        // The description is looked up under "HEROUPGDSC_" plus this text, so the made-up name
        // leads to the template string set below.
        card.str = "Probe";
        card.fValue = 12f;
        card.fValue2 = 0.3f;
        card.nBonus = 1500;
        BData.dictString["HEROUPGDSC_Probe"] = "[V1P] or [V1]; [V2P] or [V2] with [BUFF]";
        var view = New();
        view.InitHeroUpgradeCard(card.eKey, null, null, 1, true, CardCmd.eHeroUpgrade);
        string buff = BData.GetBuff(card.eBuffIcon).strName;
        // 12 becomes 12 × 100 = 1,200% or plain 12, and 0.3 becomes 30% or, as a whole number, 0.
        // The percentage is taken from the unrounded value; otherwise the second one would read
        // 0%.
        Assert.Equal($"1,200% or 12; 30% or 0 with <color=orange>{buff}</color>", view.textDesc!.Content);
        Assert.Equal("[Hero upgrade days +<color=orange>1,500</color>]", view.textBonus!.Content);
        Assert.Equal("Hero+" + buff, view.textName!.Content);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, null)]
    [InlineData(3, "3")]
    [InlineData(12, "12")]
    public void The_count_badge_shows_only_above_one_and_is_ten_wider_than_its_text(int count, string? shown)
    {
        var view = New();
        view.InitHeroUpgradeCard(BData.dictHeroUpgrade.Keys.First(), null, null, count, false, CardCmd.eHeroUpgrade);
        var badge = view.textHeroCardCnt!;
        // Counts 0 and 1 hide the badge, so text and width are checked only for 3 and 12.
        Assert.Equal(shown is not null, badge.Node.ActiveSelf);
        if (shown is not null)
        {
            Assert.Equal(shown, badge.Content);
            // Measured against the text's own preferred width, so the rule holds for one digit and
            // for two without fixed sizes.
            Assert.Equal(badge.PreferredWidth + 10f, badge.RectTransform.SizeDelta.X, 0.01f);
        }
    }

    // Invoke kind, side, arrows (left, right), arrow sprite, background, immune mark shown, side badge.
    public static TheoryData<BuffInvoke, UnitType, bool, bool, string, string, bool, string> Looks => new()
    {
        { BuffInvoke.eHeroBuff, UnitType.eHero, true, true, "BuffArrow", "HeroUpgradeBG", false, "HeroSet" },
        { BuffInvoke.eMonsterDebuff, UnitType.eMonster, false, true, "DebuffArrow", "MonsterDebuffBG", false, "MonsterSet" },
        { BuffInvoke.eHeroImmune, UnitType.eHero, false, false, "BuffArrow", "HeroImmBG", true, "HeroSet" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_pooled_card_that_showed_an_active_card_takes_the_look_of_how_its_buff_applies(BuffInvoke kind, UnitType side, bool left,
        bool right, string arrow, string background, bool immune, string badge)
    {
        var view = New();
        // An active card first, then a hero buff (both arrows up): the card under test must undo both.
        var active = BData.dictHeroUpgrade.Values.First(c => c.bActive && c.nStep > 0);
        view.InitHeroUpgradeCard(active.eKey, null, null, 1, true, CardCmd.eHeroUpgrade);
        Assert.True(Shown(view.imgNewThumb));
        // Confirms the starting state: with the buff parts known to be hidden, their showing later
        // must come from the later calls.
        Assert.False(Shown(view.imgBuff) || Shown(view.imgLeftArrow) || Shown(view.imgRightArrow) || Shown(view.imgUnitSet) || Shown(view.imgImm));
        var heroBuff = BuffCard(BuffInvoke.eHeroBuff);
        // Raises both arrows, so a monster debuff must take the left one down again and an
        // immunity card both.
        view.InitHeroUpgradeCard(heroBuff.eKey, null, null, 1, true, CardCmd.eHeroUpgrade);

        var card = BuffCard(kind, side);
        view.InitHeroUpgradeCard(card.eKey, null, null, 1, true, CardCmd.eHeroUpgrade);
        var buff = BData.GetBuff(card.eBuffIcon);
        Assert.Equal((true, false), (Shown(view.imgBuff), Shown(view.imgNewThumb)));
        // Same compares references, so the view has to show the very sprite object that the
        // resource manager hands out.
        Assert.Same(ResourceMgr.GetBuffIcon(buff.IconName), view.imgBuff!.Sprite);
        Assert.Equal((left, right, immune), (Shown(view.imgLeftArrow), Shown(view.imgRightArrow), Shown(view.imgImm)));
        // The arrow's sprite is checked even when the arrow is hidden: the immunity row expects
        // "BuffArrow" on an arrow that does not show.
        Assert.Same(ResourceMgr.GetEtcSprite(arrow), view.imgRightArrow!.Sprite);
        Assert.Same(ResourceMgr.GetEtcSprite(background), view.imgBG!.Sprite);
        Assert.True(Shown(view.imgUnitSet));
        Assert.Same(ResourceMgr.GetEtcSprite(badge), view.imgUnitSet!.Sprite);
    }

    [Fact]
    public void An_active_card_shows_its_own_icon_and_its_step_under_its_name()
    {
        var card = BData.dictHeroUpgrade.Values.First(c => c.bActive && c.nStep == 2);
        var view = New();
        view.InitHeroUpgradeCard(card.eKey, null, null, 1, true, CardCmd.eHeroUpgrade);
        // Step and name share one text, parted by a line break.
        Assert.Equal(card.strName + "\nStep 2", view.textName!.Content);
        Assert.Same(card.icon, view.imgNewThumb!.Sprite);
    }

    [Fact]
    public void A_detail_card_only_explains_itself_and_is_never_selected()
    {
        var card = BuffCard(BuffInvoke.eHeroBuff);
        var view = New();
        view.InitHeroUpgradeCard(card.eKey, f.Page.Node.GetComponent<RectTransform>(), null, 2, true, CardCmd.eHeroUpgradeDetail);
        // A bundle's detail is looked at: its button is hidden.
        Assert.False(view.sbButtonSet!.Node.ActiveSelf);
        // Two taps, because a card that reacted only to a repeated tap would pass with one.
        for (int tap = 0; tap < 2; tap++)
        {
            // Hides the tooltip left by the previous tap, so that its showing below is owed to
            // this tap. On the first round there may be none yet.
            Kaldor.tooltipScroll?.Node.SetActive(false);
            f.F.Host.Click(view.imgCardFrame!.Node);
            Assert.False(view.isClick, $"tap {tap + 1} selected the detail card");
            Assert.True(Kaldor.tooltipScroll is { } tooltip && tooltip.Node.ActiveSelf, $"tap {tap + 1} showed no tooltip");
            f.F.Host.RunFor(0.2f);
        }
    }

    [Fact]
    public void The_encyclopedia_form_takes_the_full_size_and_the_detail_command_and_keeps_the_popup_area()
    {
        var view = New(ScrollItemHeroUpgrade.ListTemplateName);
        var popup = f.Page.Node.GetComponent<RectTransform>();
        view.rtPopup = popup;
        // A size that differs from the expected one, so 294 by 420 can only come from the call
        // below.
        view.rtTransform!.SizeDelta = new Vector2(100f, 100f);
        view.InitHeroUpgradeCardForDic(BData.dictHeroUpgrade.Keys.First(), 1, false, popup);
        Assert.Equal((new Vector2(294f, 420f), CardCmd.eHeroUpgradeDetail), (view.rtTransform.SizeDelta, view.eCardCmd));
        Assert.Same(popup, view.rtPopup);
        // This template has no button set at all, whereas the detail card above has one that is
        // hidden; code using the field must allow for null.
        Assert.Null(view.sbButtonSet);
    }

    [Fact]
    public void A_selected_card_pulses_on_its_own_clock_at_time_scale_zero_and_stops_when_hidden()
    {
        var view = New();
        view.InitHeroUpgradeCard(BData.dictHeroUpgrade.Keys.First(), null, null, 1, false, CardCmd.eHeroUpgrade);
        CardFixture.SameColour(ScrollItemHeroUpgrade.FramePlain, view.imgCardFrame!.Color, "an unselected frame");
        // Stopped before the card is selected, so the whole pulse runs without game time.
        f.F.Host.Runtime.Clock.TimeScale = 0f;
        view.isClick = true;
        // One pulse takes 40 frames of a sixtieth of a second (1 / 1.5 s) though the game stands still: it peaks
        // half-way and is back to brown at its end.
        var seen = new List<Color>();
        for (int frame = 0; frame < 40; frame++)
        {
            f.F.Host.Step();
            seen.Add(view.imgCardFrame.Color);
        }
        // FindIndex gives -1 if full red is never reached; the range check refuses that before the
        // index is used. Half of 40 frames is 20, and the range leaves a little room around it.
        int peak = seen.FindIndex(c => c.R > 0.9999f);
        Assert.InRange(peak, 18, 21);
        CardFixture.SameColour(new Color(1f, 0.98f, 0.78f), seen[peak], "the pulse at its peak");
        Assert.True(seen[^1].R < 0.6f, $"the pulse ends near brown, at {seen[^1]}");
        view.isClick = false;
        // No frame is stepped in between: clearing isClick has to restore the plain colour at
        // once, not at the next pulse.
        CardFixture.SameColour(ScrollItemHeroUpgrade.FramePlain, view.imgCardFrame.Color, "the frame let go");
        // Selected again so that a pulse is running when the node is hidden; otherwise the null
        // check at the end would prove nothing.
        view.isClick = true;
        Assert.NotNull(view.crClick);
        view.Node.SetActive(false);
        Assert.Null(view.crClick);
    }

    [Fact]
    public void The_tap_scale_grows_to_one_point_one_in_a_tenth_of_a_second_and_comes_back_at_time_scale_zero()
    {
        var view = New();
        // Set before the card is filled, so that 0.8 is the resting size: the tap grows it to 0.8
        // × 1.1 = 0.88, not to 1.1.
        view.rtTransform!.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        view.InitHeroUpgradeCard(BData.dictHeroUpgrade.Keys.First(), null, null, 1, false, CardCmd.eHeroUpgrade);
        f.F.Host.Runtime.Clock.TimeScale = 0f;
        view.StartSequence(view.ClickAni(true));
        f.F.Host.RunFor(0.05f);
        // Half-way through the tenth of a second the scale must lie between 0.8 and 0.88, which
        // rules out a jump straight to the end.
        Assert.InRange(view.rtTransform.LocalScale.X, 0.81f, 0.87f);
        f.F.Host.RunFor(0.07f);
        // 0.05 + 0.07 = 0.12 s have passed, just beyond the end, so the scale must rest on its
        // final value without overshooting.
        Assert.Equal(0.88f, view.rtTransform.LocalScale.X, 0.0001f);
        view.StartSequence(view.ClickAni(false));
        f.F.Host.RunFor(0.12f);
        Assert.Equal(0.8f, view.rtTransform.LocalScale.X, 0.0001f);
    }

    [Fact]
    public void A_card_without_a_buff_icon_opens_no_tooltip_but_still_sounds()
    {
        var card = BData.dictHeroUpgrade.Values.First(c => c.eBuffIcon == BuffKey.eNone);
        var view = New();
        view.InitHeroUpgradeCard(card.eKey, null, null, 1, false, CardCmd.eHeroUpgradeDetail);
        // Drops whatever was recorded so far, so the single "click" counted below belongs to this
        // tap.
        f.F.Audio.Clear();
        view.OnClick();
        Assert.Null(Kaldor.tooltipScroll);
        Assert.Single(f.F.Audio.StartsOf("click"));
    }
}
