/*
 * Checks the battle speed button and what a speed of 0 freezes, on a headless host that runs the
 * battle page frame by frame. One test clicks on from speed 2 and, after each click, compares the
 * page, the time scale, the stored preference and the icon with the expected step. The other
 * records a battle in motion, lets frames pass at speed 0 and compares again.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.DungeonCamera;

/// <summary>The speed button through real clicks, and what a speed of 0 holds still during a battle.</summary>
public sealed class BattleSpeedTests : IDisposable
{
    private readonly MainBattleField battle = new();

    public void Dispose() => battle.Dispose();

    private pageDefence Page => battle.Page;

    [Theory]
    [InlineData(false, new[] { 0f, 0.5f, 1f }, new[] { "speed0", "speed05", "speed1" })]
    [InlineData(true, new[] { 3f, 0f, 0.5f }, new[] { "speed3", "speed0", "speed05" })]
    public void Clicks_from_speed_2_step_through_the_cycle_and_the_preference_keeps_each(bool x3, float[] speeds, string[] icons)
    {
        if (x3)
        {
            // The purchase is recorded before the reload, and the showcase is then built again.
            // Page reads through the fixture at each use, so the lines below work on the page the
            // fixture holds by then.
            Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eBattleSpeedx3] = 1;
            battle.Fixture.Reload();
            BattleFixtures.Build(MainBattleFixture.Name, Page);
            battle.Fixture.Host.RunFrames(2);
        }
        Page.fBattleSpeed = 2f;
        // The index is set along with the speed so that the clicks start from 2: the next one
        // wraps to 0, or goes to 3 first when that speed was bought.
        Page.nAttackSpdIdx = Page.listAttackSpd.IndexOf(2f);
        for (int i = 0; i < speeds.Length; i++)
        {
            battle.Fixture.Host.Click(Page.imgGameSpeedFrame!.Node);
            Assert.Equal(speeds[i], Page.fBattleSpeed);
            Assert.Equal(speeds[i], Time.TimeScale);
            Assert.Equal(speeds[i], battle.Fixture.Host.Runtime.Preferences.GetFloat(pageDefence.BattleSpeedPreference, -1f));
            Assert.Same(ResourceMgr.GetEtcSprite(icons[i]), Page.imgGameSpeed!.Sprite);
        }
    }

    [Fact]
    public void At_speed_0_the_battle_stands_still_and_refuses_powers_while_the_panel_still_moves()
    {
        var host = battle.Fixture.Host;
        // Assert.All passes on an empty list, so this wait of at most 1200 frames makes sure there
        // is a moving hero and a text to compare.
        host.RunUntil(() => Page.listAllAttacker.Exists(u => u.eState == Unit.State.eMoving) && ActiveTexts().Count > 0, 60 * 20,
            "a hero walking in and a floating text showing");
        Page.nAttackSpdIdx = Page.listAttackSpd.IndexOf(2f);
        host.Click(Page.imgGameSpeedFrame!.Node);
        Assert.Equal(0f, Page.fBattleSpeed);

        var units = Page.listAllUnit.Select(u => (u, u.trSelf.Position)).ToList();
        var gauges = Page.dictRoom.Values.Select(r => (r, r.fCurrentGage)).ToList();
        var texts = ActiveTexts().Select(t => (t, t.fShowTime)).ToList();
        float mana = Kaldor.fMana;
        PowerElt button = Page.listPower[0];
        var rt = button.Node.GetComponent<Hollowreach.Engine.UI.RectTransform>()!;
        Vector3 scale = rt.LocalScale;
        button.SetHighlight(true);
        host.Step();
        // The pulse runs on real time: a twentieth of a second long, under way one frame in.
        Assert.NotEqual(scale, rt.LocalScale);
        host.RunFrames(30);
        // With no power selected, the first one of the bar is tried; unchanged mana shows that it
        // was refused.
        Page.OnActivePower(Page.eSelectedPower == PowerKey.eNone ? pageDefence.FirstBarPower : Page.eSelectedPower, null);

        Assert.All(units, u => Assert.Equal(u.Position, u.u.trSelf.Position));
        Assert.All(gauges, g => Assert.Equal(g.fCurrentGage, g.r.fCurrentGage));
        Assert.All(texts, t => Assert.Equal(t.fShowTime, t.t.fShowTime));
        Assert.Equal(mana, Kaldor.fMana);
    }

    private List<BattleText> ActiveTexts() =>
        [.. Page.listBattleText.Where(t => t.crShow)];
}
