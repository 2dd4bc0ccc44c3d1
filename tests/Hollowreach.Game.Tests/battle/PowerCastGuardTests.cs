/*
 * Covers what surrounds a power's own step. Each test sets up a PowerField, adjusts the power and
 * the static values on Kaldor, casts through w.Cast and reads mana, HP and buffs. A refused cast
 * must leave all of these as they were, while a successful one takes the mana and then applies the
 * extra effects that relics or traits have switched on. eDarkbolt and eScream serve as plain
 * carriers, one with a single target and one that hits every attacker.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Field.PowerField;

namespace Hollowreach.Game.Tests.Field;

/// <summary>What stops a cast, what every cast costs after its own step, and the power's description.</summary>
public class PowerCastGuardTests
{
    /// <summary>
    /// Mana equal to the cost is enough and leaves 0, while 4.99 against a cost of 5 is refused.
    /// The last two rows have the mana but a stopped clock or a dead demon king, and they pay
    /// nothing.
    /// </summary>
    [Theory]
    // mana, speed, demon king alive, mana after, HP the target lost
    [InlineData(5f, 1f, true, 0f, 8d)]
    [InlineData(4.99f, 1f, true, 4.99f, 0d)]
    [InlineData(5f, 0f, true, 5f, 0d)]
    [InlineData(5f, 1f, false, 5f, 0d)]
    public void A_cast_needs_the_mana_a_running_clock_and_a_living_demon_king(float mana, float speed, bool alive, float after, double lost)
    {
        using var w = new PowerField();
        w.Power(PowerKey.eDarkbolt, p => { p.nCost = 5; p.fDmg = 8f; });
        var t = w.Attacker();
        Kaldor.fMana = mana;
        Time.TimeScale = speed;
        if (!alive)
        {
            w.MW.fUnitHP = 0d;
        }
        w.Cast(PowerKey.eDarkbolt);
        Assert.Equal((after, lost), (Kaldor.fMana, Lost(t)));
    }

    /// <summary>
    /// The text is the same in both cases, so the sprite is what tells them apart: skillSprite for
    /// a cast, defaultSprite for one refused for lack of mana.
    /// </summary>
    [Theory]
    [InlineData(5f, false)]
    [InlineData(4.99f, true)]
    public void The_alert_names_the_power_and_shakes_only_when_it_is_cast(float mana, bool refused)
    {
        using var w = new PowerField();
        Kaldor.option.bShowPowerDesc = true;
        w.Power(PowerKey.eDarkbolt, p => p.nCost = 5);
        w.Attacker();
        Kaldor.fMana = mana;
        w.Cast(PowerKey.eDarkbolt);
        var alert = w.Page.AlertBox!;
        string expected = "<color='orange'>" + BData.GetStrings("UI0124") + " : " + BData.GetPower(PowerKey.eDarkbolt).strName + "</color>";
        Assert.Equal((expected, refused ? alert.defaultSprite : alert.skillSprite), (alert.txtAlertMsg!.Content, alert.backImage!.Sprite));
    }

    /// <summary>
    /// The cast itself goes through; the option governs the alert and nothing else here.
    /// </summary>
    [Fact]
    public void The_alert_stays_hidden_with_the_option_off()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eDarkbolt);
        w.Attacker();
        w.Cast(PowerKey.eDarkbolt);
        Assert.False(w.Page.AlertBox!.Node.ActiveSelf);
    }

    /// <summary>
    /// 50 damage kills the two attackers with 10 HP and leaves the one with 1000. Two kills at 3
    /// Vamp each give 6, and the demon king receives it along with the defenders.
    /// </summary>
    [Fact]
    public void A_cast_that_kills_two_heroes_gives_every_defender_Vamp_for_each()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eScream, p => p.fDmg = 50f);
        Kaldor.nVampOnPowerKill = 3;
        w.Attacker(hp: 10d);
        w.Attacker(200f, hp: 10d);
        w.Attacker(300f, hp: 1000d);
        var d = w.Defender();
        w.Cast(PowerKey.eScream);
        Assert.Equal((2, 6d, 6d), (w.Page.nHeroKillOnPower, Stack(d, BuffKey.eVamp), Stack(w.MW, BuffKey.eVamp)));
    }

    /// <summary>
    /// A tenth of 5 is 0.5 and is raised to the minimum of 1, leaving 4; a tenth of 500 is 50. The
    /// Shield of 1 is untouched, which shows that the payment goes past it.
    /// </summary>
    [Theory]
    // current HP, share lost per cast, HP after
    [InlineData(5d, 0.1f, 4d)]
    [InlineData(500d, 0.1f, 450d)]
    public void The_demon_king_pays_a_share_of_his_HP_as_true_damage_at_least_1(double hp, float share, double after)
    {
        using var w = new PowerField();
        w.Power(PowerKey.eScream);
        Kaldor.fMWTakeDmgOnPower = share;
        Hold(w.MW, BuffKey.eShield, 1d);
        w.MW.fUnitHP = hp;
        w.Cast(PowerKey.eScream);
        Assert.Equal((after, 1d), (Math.Round(w.MW.fUnitHP, 4), Stack(w.MW, BuffKey.eShield)));
    }

    /// <summary>
    /// The Hate equals the mana spent, 4 for a cost of 4, while the Vamp is a flat 2 per cast.
    /// </summary>
    [Fact]
    public void Hate_and_Vamp_for_the_cast_and_the_button_pulses()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eScream, p => p.nCost = 4);
        Kaldor.bMWGainHatePerManaConsume = true;
        Kaldor.nGainVampOnUsePower = 2;
        // The first button is given the power by hand, because the pulse is started on the button
        // that holds the cast power.
        w.Page.listPower[0].SetPower(PowerKey.eScream, false, true);
        w.Page.listPower[0].Node.SetActive(true);
        w.Cast(PowerKey.eScream);
        Assert.Equal((4d, 2d, 996f), (Stack(w.MW, BuffKey.eHate), Stack(w.MW, BuffKey.eVamp), Kaldor.fMana));
        Assert.NotNull(w.Page.listPower[0].cr);
    }

    /// <summary>
    /// The page keeps the text it built at attack 10, so raising the attack to 5000 does not show
    /// in it. The last line proves the check has force: a text built at 5000 would differ.
    /// </summary>
    [Fact]
    public void The_description_keeps_the_attack_of_its_first_request()
    {
        using var w = new PowerField(mwAtk: 10d);
        string first = w.Page.GetPowerDesc(PowerKey.eWhip);
        w.MW.fCalcAtk = 5000d;
        Assert.Equal(first, w.Page.GetPowerDesc(PowerKey.eWhip));
        Assert.Equal(Kaldor.GetPowerDesc(PowerKey.eWhip, 10d, false), first);
        Assert.NotEqual(first, Kaldor.GetPowerDesc(PowerKey.eWhip, 5000d, false));
    }
}
