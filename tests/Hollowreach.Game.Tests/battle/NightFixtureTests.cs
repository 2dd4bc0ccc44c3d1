using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Night;

/// <summary>The night showcase on the headless host: the short battle ends and the result screen opens.</summary>
public sealed class NightFixtureTests
{
    [Fact]
    public void The_short_battle_ends_in_a_victory_and_opens_the_result_screen_with_a_party_drawn()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(NightFixture.Name, f.Page);
        // The battle day's start draws the day's party before its first hero comes in.
        Kaldor.CurrentAttackCrowd!.dictHaveUnit![1] = new PlayerMonsterData { uID = 1 };

        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eBattleResult, 60 * 5, "the result screen");

        Assert.True(Kaldor.isWinInBattle);
        Assert.Equal(BData.GetStrings("UI0018"), f.Page.txtBattleResultTitle!.Content);
        Assert.Equal(4, f.Page.nBattleExp);
    }

    [Fact]
    public void The_demon_kings_portrait_keeps_its_own_colours_and_his_colour_is_on_the_rim_drawn_under_it()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(NightFixture.Name, f.Page);
        Kaldor.CurrentAttackCrowd!.dictHaveUnit![1] = new PlayerMonsterData { uID = 1 };
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eBattleResult, 60 * 5, "the result screen");
        f.Host.RunFrames(120);
        f.Host.Step();
        var records = f.Host.Runtime.DrawList.Records.ToList();
        int portrait = records.FindIndex(r => r.Label == nameof(f.Page.imgBattleResultMWSym));
        int rim = records.FindIndex(r => r.Label == nameof(f.Page.imgBattleResultMWSymRim));
        Assert.InRange(rim, 0, portrait - 1);
        Assert.Equal(Hollowreach.Engine.Rendering.Color.White, records[portrait].Color);
        // The first demon king's colour.
        var colour = records[rim].Color;
        Assert.Equal((1f, 0.19f, 0.7f), (colour.R, colour.G, colour.B));
        // 4 pixels of rim on every side of the 56-pixel portrait.
        Assert.Equal((records[portrait].Bounds.XMin - 4f, records[portrait].Bounds.YMin - 4f, 64f, 64f),
            (records[rim].Bounds.XMin, records[rim].Bounds.YMin, records[rim].Bounds.Width, records[rim].Bounds.Height));
    }
}
