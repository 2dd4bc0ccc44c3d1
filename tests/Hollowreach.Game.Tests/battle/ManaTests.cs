/*
 * Steps the headless host by a chosen frame length and checks the mana that RechargeMana's running
 * regeneration adds, the gauge texts and fill, and the automatic cast. Mana and its bonuses are
 * static values in Kaldor, while the page holds the armed power and the gauge. The last test
 * leaves the page's mana aside and eases a separate orb through its own fill values.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Field;

/// <summary>The demon king's mana on the frame loop, its gauge, and the automatic power it arms.</summary>
public class ManaTests
{
    /// <summary>
    /// The bonuses are set before RechargeMana because a running regeneration keeps the gain it
    /// started with. All are 1, so one tick adds one mana.
    /// </summary>
    private static void Regenerating(PowerField w, float fStart)
    {
        Kaldor.fMana = fStart;
        Kaldor.fManaRegenBonus = 1f;
        Kaldor.fManaGainBonus = 1f;
        Kaldor.fRechargeManaSpd = 1f;
        w.Page.RechargeMana();
    }

    /// <summary>
    /// Eight frames of 0.25 s make 2 s and 2 mana, or 4 at double speed. A single 2.5 s frame still
    /// adds 1, as one frame gives at most one tick, and speed 0 adds nothing.
    /// </summary>
    [Theory]
    // frame length, speed, frames, mana gained
    [InlineData(0.25f, 1f, 8, 2f)]
    [InlineData(0.25f, 2f, 8, 4f)]
    [InlineData(2.5f, 1f, 1, 1f)]
    [InlineData(2.5f, 1f, 2, 2f)]
    [InlineData(0.25f, 0f, 8, 0f)]
    public void Mana_ticks_once_a_second_of_battle_time_and_at_most_once_a_frame(float dt, float speed, int frames, float gained)
    {
        using var w = new PowerField();
        Regenerating(w, 10f);
        w.F.Host.DeltaTime = dt;
        Time.TimeScale = speed;
        w.F.Host.RunFrames(frames);
        Assert.Equal(10f + gained, Kaldor.fMana);
    }

    [Fact]
    public void A_popup_over_the_page_holds_the_regeneration()
    {
        using var w = new PowerField();
        Regenerating(w, 10f);
        // Clearing the focus stands in for a popup taking it. The 3 s that follow would otherwise
        // bring 3 mana.
        UIMgr.focused = null;
        w.F.Host.DeltaTime = 0.5f;
        w.F.Host.RunFrames(6);
        Assert.Equal(10f, Kaldor.fMana);
    }

    [Fact]
    public void A_gain_changed_during_the_battle_does_not_reach_the_running_regeneration()
    {
        using var w = new PowerField();
        Regenerating(w, 10f);
        Kaldor.fManaGainBonus = 2f;
        // This restart picks up a gain of 2, and the 5 set afterwards is ignored: 2 s * 2 = 4, so
        // 14. It also replaces the first regeneration, which would have added 2 more.
        w.Page.RechargeMana();
        Kaldor.fManaGainBonus = 5f;
        w.F.Host.DeltaTime = 0.5f;
        w.F.Host.RunFrames(4);
        Assert.Equal(14f, Kaldor.fMana);
    }

    [Fact]
    public void The_gauge_shows_the_mana_rounded_down_over_its_maximum()
    {
        using var w = new PowerField();
        Kaldor.nMaxMana = 1234;
        Kaldor.fMana = 617.9f;
        w.Page.RefreshMana();
        Assert.Equal(("617", "/1,234", 0.5f), (w.Page.textManaCnt!.Content, w.Page.textManaTotalCnt!.Content, MathF.Round(w.Page.imgMana!.FillAmount, 2)));
    }

    [Fact]
    public void The_automatic_power_casts_on_the_next_frame_once_the_mana_covers_it()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eWhip, p => { p.nCost = 5; p.fDmg = 3f; });
        var hero = w.Attacker();
        w.Page.bMWAutoAtk = true;
        w.Page.eLastClickPower = PowerKey.eWhip;
        // Mana equals the cost exactly, so the boundary counts as covered and the cast leaves 0.
        Kaldor.fMana = 5f;
        w.Page.UpdateBattle();
        Assert.Equal((0f, 3d), (Kaldor.fMana, PowerField.Lost(hero)));
    }

    [Fact]
    public void Without_an_attacker_on_the_field_nothing_is_armed()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eWhip, p => p.nCost = 5);
        w.Page.bMWAutoAtk = true;
        w.Page.eLastClickPower = PowerKey.eWhip;
        // The mana far exceeds the cost of 5, so the missing attacker is what keeps the power
        // unarmed.
        Kaldor.fMana = 50f;
        w.Page.RefreshMana();
        Assert.False(w.Page.bAutoAtk);
    }

    [Fact]
    public void The_orb_eases_to_a_new_fill_and_comes_to_rest_at_its_scale()
    {
        using var w = new PowerField();
        var rt = RectTransform.Create("Orb", w.Page.Node);
        var fill = rt.Node.AddComponent(new Image());
        var orb = rt.Node.AddComponent(new ManaElt { imgFill = fill });
        orb.Init();
        orb.SetMana(0.5f);
        // SetMana already moves the fill a little at once, but must not jump to the target.
        Assert.InRange(fill.FillAmount, 0.01f, 0.49f);
        w.F.Host.RunFrames(60);
        // The resting scale depends on the fill: 0.9 at 0.5 here and 0.84 at 0.2 below, both
        // matching 0.8 + 0.2 * fill.
        Assert.Equal((0.5f, 0.9f), (fill.FillAmount, MathF.Round(rt.LocalScale.X, 4)));
        orb.SetMana(0.2f);
        w.F.Host.RunFrames(60);
        Assert.Equal((0.2f, 0.84f), (MathF.Round(fill.FillAmount, 4), MathF.Round(rt.LocalScale.X, 4)));
    }
}
