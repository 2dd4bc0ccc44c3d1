/*
 * Drives the page's power controls through a PowerField, which supplies the page, the demon king
 * and the units. DemonKing sets the power list, and RefreshPower then fills the buttons from it,
 * so that order matters in every test that reads the bar. Casting is tried by clicking a button,
 * by tapping a unit and by tapping the background, the last two after OnReadyPower has chosen the
 * power. Mana starts at 1000, so the amount left tells whether a cast took place and how often.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Field;

/// <summary>The power bar, the automatic-power toggle and the three ways a power is cast.</summary>
public class PowerBarTests
{
    /// <summary>
    /// Overwrites the list on the current demon king's definition itself. The buttons do not change
    /// until RefreshPower is called.
    /// </summary>
    private static MawangData DemonKing(params PowerKey[] powers)
    {
        var mw = BData.GetMawang(Kaldor.current.eMawang);
        mw.listPower = [.. powers];
        return mw;
    }

    /// <summary>
    /// Reads the active buttons from first to last, so the result checks both which powers are
    /// shown and their order.
    /// </summary>
    private static PowerKey[] Shown(PowerField w) =>
        [.. w.Page.listPower.Where(b => b.Node.ActiveSelf).Select(b => b.eID)];

    /// <summary>
    /// The two at cost 3, eCharm and eObey, come before the two at cost 5, and each pair keeps the
    /// order of the definition. This needs a stable sort on a copy: sorting mw.listPower in place
    /// would change the definition. The second refresh shows that a rebuild gives the same bar.
    /// </summary>
    [Fact]
    public void The_bar_is_ascending_by_cost_with_ties_in_sheet_order_and_the_definition_keeps_its_order()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eWhip, p => p.nCost = 5);
        w.Power(PowerKey.eCharm, p => p.nCost = 3);
        w.Power(PowerKey.eLove, p => p.nCost = 5);
        w.Power(PowerKey.eObey, p => p.nCost = 3);
        var mw = DemonKing(PowerKey.eWhip, PowerKey.eCharm, PowerKey.eLove, PowerKey.eObey);
        w.Page.RefreshPower();
        w.Page.RefreshPower();
        Assert.Equal([PowerKey.eCharm, PowerKey.eObey, PowerKey.eWhip, PowerKey.eLove], Shown(w));
        Assert.Equal([PowerKey.eWhip, PowerKey.eCharm, PowerKey.eLove, PowerKey.eObey], mw.listPower);
        Assert.Equal(PowerKey.eCharm, Hollowreach.Game.Defence.pageDefence.FirstBarPower);
    }

    [Fact]
    public void A_demon_king_with_fewer_powers_than_buttons_leaves_the_rest_hidden()
    {
        using var w = new PowerField();
        // The first refresh fills the bar from the list the demon king came with, so the second
        // has to hide buttons that were in use, not just leave unused ones alone.
        w.Page.RefreshPower();
        DemonKing(PowerKey.eBite);
        w.Page.RefreshPower();
        Assert.Equal([PowerKey.eBite], Shown(w));
        Assert.Equal(new System.Numerics.Vector2(-90f, 50f), w.Page.listPower[0].Node.Parent!.GetComponent<Engine.UI.RectTransform>()!.AnchoredPosition);
    }

    /// <summary>
    /// The buttons are read by index, so the test relies on eWhip sorting before eCharm, whose cost
    /// is set to 2. The open one has no lock and takes clicks; the locked one stays visible on the
    /// bar but takes none.
    /// </summary>
    [Fact]
    public void A_power_above_the_demon_kings_rebirth_level_is_locked_and_disabled()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eWhip, p => p.nMinLevel = 0);
        w.Power(PowerKey.eCharm, p => { p.nMinLevel = 99; p.nCost = 2; });
        DemonKing(PowerKey.eWhip, PowerKey.eCharm);
        w.Page.RefreshPower();
        var (open, locked) = (w.Page.listPower[0], w.Page.listPower[1]);
        Assert.Equal((false, true, true, false), (open.imgLock!.Node.ActiveSelf, open.bt!.Interactable, locked.imgLock!.Node.ActiveSelf, locked.bt!.Interactable));
    }

    /// <summary>
    /// The automatic power needs the store item, the option and a last power. The bar is refreshed
    /// before the toggle is brought up to date, because the mark is put on a button and the buttons
    /// must hold their powers by then.
    /// </summary>
    private static void AutoOn(PowerField w, PowerKey last)
    {
        Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eAutoPower] = 1;
        Kaldor.option.isAutoMWAtk = true;
        Kaldor.eLastPower = last;
        foreach (var key in new[] { PowerKey.eWhip, PowerKey.eCharm, PowerKey.eLove, PowerKey.eObey })
        {
            w.Power(key);
        }
        DemonKing(PowerKey.eWhip, PowerKey.eCharm, PowerKey.eLove, PowerKey.eObey);
        w.Page.RefreshPower();
        w.Page.toggleAutoAtkStateChange();
    }

    /// <summary>
    /// Gives the powers whose button shows the automatic mark, so a test can also catch two marks
    /// at once.
    /// </summary>
    private static PowerKey[] Marked(PowerField w) =>
        [.. w.Page.listPower.Where(b => b.rtAuto!.Node.ActiveSelf).Select(b => b.eID)];

    [Fact]
    public void Clicking_a_power_with_the_automatic_power_on_moves_the_mark_to_it()
    {
        using var w = new PowerField();
        AutoOn(w, PowerKey.eWhip);
        Assert.Equal([PowerKey.eWhip], Marked(w));
        var charm = w.Page.listPower.Find(b => b.eID == PowerKey.eCharm)!;
        // The click goes through the host as a player's would, with a frame run before it and
        // another after it, instead of calling OnClick directly.
        w.F.Host.Step();
        w.F.Host.Click(charm.Node);
        w.F.Host.Step();
        Assert.Equal([PowerKey.eCharm], Marked(w));
        Assert.Equal((PowerKey.eCharm, PowerKey.eCharm), (Kaldor.eLastPower, w.Page.eLastClickPower));
    }

    /// <summary>
    /// Switching off by hand forgets the chosen power, unlike the hidden toggle in the next test,
    /// which leaves it stored.
    /// </summary>
    [Fact]
    public void Turning_the_toggle_off_hides_every_mark_and_stores_no_last_power()
    {
        using var w = new PowerField();
        AutoOn(w, PowerKey.eWhip);
        w.Page.toggledAutoAtk();
        Assert.Equal((0, PowerKey.eNone, false), (Marked(w).Length, Kaldor.eLastPower, w.Page.bMWAutoAtk));
        Assert.Equal(-60f, w.Page.trToggleAutoAtk!.LocalPosition.X);
    }

    /// <summary>
    /// Each row lacks one condition: the first has the item but is an invasion, the second is a
    /// normal battle without the item. The option is on in both, so it cannot be what hides the
    /// toggle. The stored last power survives.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_toggle_is_hidden_in_an_invasion_and_without_the_store_item(bool invade, bool owned)
    {
        using var w = new PowerField();
        if (owned)
        {
            Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eAutoPower] = 1;
        }
        Kaldor.option.bAutoMWAtk = true;
        Kaldor.eLastPower = PowerKey.eWhip;
        w.Page.bMWAutoAtk = false;
        Kaldor.isInvade = invade;
        w.Page.toggleAutoAtkStateChange();
        Assert.Equal((false, false, PowerKey.eWhip), (w.Page.goAutoAtkElt!.ActiveSelf, w.Page.bMWAutoAtk, Kaldor.eLastPower));
    }

    /// <summary>
    /// The comparison uses the signed position, not the distance: -500 is less than 10, so the left
    /// attacker wins although it is farther off. Once its HP is 0 it is passed over and the next
    /// read gives the other.
    /// </summary>
    [Fact]
    public void The_attacker_far_left_of_the_demon_king_counts_as_nearest()
    {
        using var w = new PowerField();
        var right = w.Attacker(10f);
        var left = w.Attacker(-500f);
        Assert.Same(left, w.Page.unitCloseMW);
        left.fUnitHP = 0d;
        Assert.Same(right, w.Page.unitCloseMW);
    }

    /// <summary>
    /// The power is ready and there is mana for it, but the one attacker is dead. The target has to
    /// be found before the mana is taken.
    /// </summary>
    [Fact]
    public void A_background_tap_without_a_living_attacker_spends_nothing_on_a_single_target_power()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eDarkbolt, p => p.nCost = 3);
        w.Page.OnReadyPower(PowerKey.eDarkbolt);
        w.Attacker().fUnitHP = 0d;
        w.Page.OnClickBackground();
        Assert.Equal(1000f, Kaldor.fMana);
    }

    /// <summary>
    /// 997 is 1000 less a single cost of 3, so the tap on the ally neither cast nor used up the
    /// ready power, and the next tap still worked.
    /// </summary>
    [Fact]
    public void A_tap_casts_on_an_enemy_and_not_on_an_ally()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eDarkbolt, p => { p.nCost = 3; p.fDmg = 4f; });
        w.Page.OnReadyPower(PowerKey.eDarkbolt);
        var ally = w.Defender();
        var enemy = w.Attacker(800f);
        w.Attacker(5f);
        w.Page.OnUnitClick(ally);
        w.Page.OnUnitClick(enemy);
        Assert.Equal((997f, 0d, 4d), (Kaldor.fMana, PowerField.Lost(ally), PowerField.Lost(enemy)));
    }

    /// <summary>
    /// A stack of 3.2 is shown as 4, rounded up. The repeated refresh must not add rows, and the
    /// one after the selection must find the open buff again and keep its mark. A background tap
    /// then closes the description and drops the selection.
    /// </summary>
    [Fact]
    public void A_buff_row_whose_description_is_open_keeps_its_mark_after_a_rebuild()
    {
        using var w = new PowerField();
        PowerField.Hold(w.MW, BuffKey.eRage, 2d);
        PowerField.Hold(w.MW, BuffKey.eVamp, 3.2d);
        w.Page.RefreshMWBuff();
        w.Page.RefreshMWBuff();
        var rows = w.Page.listMWBuff.Where(r => r.Node.ActiveSelf).ToList();
        Assert.Equal([BuffKey.eRage, BuffKey.eVamp], rows.Select(r => r.eKey));
        Assert.Equal("4", rows[1].textBuffCnt!.Content);
        w.Page.SelectMWBuff(rows[1]);
        w.Page.RefreshMWBuff();
        Assert.Equal((false, true, true), (rows[0].imgPick!.Node.ActiveSelf, rows[1].imgPick!.Node.ActiveSelf, w.Page.itemBuffDesc!.Node.ActiveSelf));
        w.Page.OnClickBackground();
        Assert.Equal((false, false, null), (rows[1].imgPick!.Node.ActiveSelf, w.Page.itemBuffDesc.Node.ActiveSelf, w.Page.itemSelectBuff));
    }

    [Fact]
    public void The_mark_turns_on_real_time_the_pulse_ends_at_rest_and_a_hidden_button_stops_both()
    {
        using var w = new PowerField();
        AutoOn(w, PowerKey.eWhip);
        var whip = w.Page.listPower.Find(b => b.eID == PowerKey.eWhip)!;
        w.F.Host.DeltaTime = 0.25f;
        // Paused battle time: the mark turns on real time, an eighth of a turn clockwise every quarter second.
        Time.TimeScale = 0f;
        w.F.Host.Step();
        float before = whip.rtAuto!.LocalEulerAngles.Z;
        w.F.Host.Step();
        float turned = whip.rtAuto.LocalEulerAngles.Z - before;
        // An eighth of a turn clockwise is -45 degrees, which the double remainder brings to 315.
        // The same sum gives 315 whether the angle is stored as negative or wraps at 360.
        Assert.Equal(315f, MathF.Round(((turned % 360f) + 360f) % 360f, 2));
        var rest = whip.initScale;
        whip.SetHighlight(true);
        // Three frames of a quarter second are enough for the pulse to finish, and the scale must
        // be back at its starting value exactly, or repeated pulses would make the button drift in
        // size.
        w.F.Host.RunFrames(3);
        Assert.Equal(rest, whip.Node.GetComponent<Engine.UI.RectTransform>()!.LocalScale);
        // A new pulse is started so that both coroutines are running when the button is hidden.
        // Their handles must then be null, so that nothing holds on to a stopped one.
        whip.SetHighlight(true);
        whip.Node.SetActive(false);
        Assert.Equal((null, null), (whip.crAuto, whip.cr));
    }

    /// <summary>
    /// The first row is an invasion during battle, the second no invasion but another screen. The
    /// button is pressed in the first row alone, since outside battle the rule tested covers just
    /// the taps.
    /// </summary>
    [Theory]
    [InlineData(true, UIActionType.eBattle)]
    [InlineData(false, UIActionType.eMonsterSet)]
    public void Taps_and_the_button_cast_nothing_while_invading_and_taps_nothing_outside_battle(bool invade, UIActionType mode)
    {
        using var w = new PowerField();
        w.Power(PowerKey.eDarkbolt, p => p.nCost = 3);
        DemonKing(PowerKey.eDarkbolt);
        w.Page.RefreshPower();
        w.Page.OnReadyPower(PowerKey.eDarkbolt);
        var enemy = w.Attacker();
        Kaldor.isInvade = invade;
        Kaldor.eDungeonUIType = mode;
        w.Page.OnClickBackground();
        w.Page.OnUnitClick(enemy);
        if (invade)
        {
            w.Page.listPower[0].OnClick();
        }
        Assert.Equal(1000f, Kaldor.fMana);
    }
}
