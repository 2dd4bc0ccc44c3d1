using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

// With the dungeon page open, what changes the demon king's stats has the page redraw its top bar.
public sealed class DemonKingOnPageTests
{
    [Fact]
    public void A_piece_given_to_the_demon_king_raises_the_top_bar_flag_and_one_given_to_a_monster_does_not()
    {
        using var f = new RunEndFixture(dungeonPage: true);
        Kaldor.current.dataMW = SaveFixture.DemonKing();
        SaveFixture.Unit(5);
        var piece = new PlayerEquipmentData { sID = 3 };

        Kaldor.AddMonsterEquipment(new PlayerMonsterData { sID = 5 }, piece);
        Assert.False(f.Page!.bRefreshTopbar);

        Kaldor.AddMonsterEquipment(Kaldor.current.dataMW, piece);
        Assert.True(f.Page.bRefreshTopbar);

        // Another demon-king record counts by its unit kind.
        f.Page.bRefreshTopbar = false;
        Kaldor.AddMonsterEquipment(new PlayerMonsterData { sID = 0 }, piece);
        Assert.True(f.Page.bRefreshTopbar);
    }

    [Fact]
    public void Stat_points_are_kept_with_the_page_open_and_reach_his_stats()
    {
        using var f = new RunEndFixture(dungeonPage: true);
        Kaldor.current.dataMW = SaveFixture.DemonKing();
        Kaldor.fMonBonusDef = 0f;

        Kaldor.AddMWStat(BuffKey.eDefence, 4);

        Assert.Equal(4, Kaldor.GetMWStat(BuffKey.eDefence));
        Assert.Equal(14d, Kaldor.statMW.fCalcDef);
    }

    [Fact]
    public void Stat_points_reach_the_demon_kings_battle_unit_on_the_open_page_at_once()
    {
        using var f = new RunEndFixture(dungeonPage: true);
        Kaldor.current.dataMW = SaveFixture.DemonKing();
        Kaldor.fMonBonusDef = 0f;
        Kaldor.fMonBonusHP = 0f;
        var king = new Battle.Monster { bMWFlag = true };
        f.Page!.MWUnit = king;

        Kaldor.AddMWStat(BuffKey.eDefence, 4);
        Kaldor.AddMWStat(BuffKey.eHP, 25);

        // The unit and the top bar's life both: between battles the bar shows his computed maximum.
        Assert.Equal((14d, 125d, 125d), (king.fCalcDef, king.fUnitMaxHP, f.Page.fMaxMWHP));
    }
}
