using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Tests.Data;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Camps;

/// <summary>A camp built from its sheet rows, laid out on the dungeon page as the side the player's monsters invade.</summary>
public sealed class CampBattleTests : IDisposable
{
    private DefenceFixture? fixture;

    public void Dispose()
    {
        Kaldor.isInvade = false;
        fixture?.Dispose();
    }

    // The rows are read by the loader alone first; the page then starts on the shipped content with them added.
    // Trap cells all round but one fight room for three, so the army outnumbers the free places.
    private (BasecampData Camp, DefenceFixture Fixture) Start(BattleMode mode, int day, string fill = "T")
    {
        new TableLoad()
            .With<DataBasecamp>(CampSheets.CampRow(("SizeX", "4"), ("Guardian", "2"), ("SpawnRoom", "eBattle,eArrow"),
                ("LvMin", "6"), ("LvMax", "7"), ("BatchRoom", "1,0,eBattle")))
            .With<DataCampPattern>(CampSheets.PatternRow(("FillBatch", fill)))
            .Load();
        BasecampData camp = BData.dictBasecamp[BasecampKey.eVillage];
        CampPatternData pattern = BData.dictCampPattern[CampPatternKey.eBasic];
        fixture = new DefenceFixture(() =>
        {
            BData.dictBasecamp[camp.eID] = camp;
            BData.dictCampPattern[pattern.eID] = pattern;
        });
        Kaldor.current.eBattleMode = mode;
        Kaldor.nMaxHeroCreate = 30;
        Kaldor.isInvade = true;
        Lay(camp, day);
        return (camp, fixture);
    }

    // The camp built for the day and laid out on the page as the defending side.
    private static void Lay(BasecampData camp, int day)
    {
        Kaldor.nRefDay = day;
        var side = new UnitCrowdHero();
        Kaldor.unitCrowdHero = side;
        side.BuildToBasecamp(camp);
        side.SetupArea();
    }

    private static UnitCrowdHero Side => Kaldor.unitCrowdHero;

    // The heroes in play in the room of each cell, by unit id.
    private static Dictionary<long, long[]> InPlay(DefenceFixture f) => f.Page.dictArea
        .Where(p => p.Value.scRoom is not null)
        .ToDictionary(p => p.Key, p => p.Value.scRoom!.listBeDefenceUnit.Select(u => u.uID).Order().ToArray());

    [Fact]
    public void The_defenders_stand_in_their_fight_rooms_and_the_boss_in_the_boss_cell_with_his_guardians()
    {
        (_, DefenceFixture f) = Start(BattleMode.eNormal, 40);
        Dictionary<long, long[]> inPlay = InPlay(f);
        UnitCrowdHero side = Side;

        long[] guardians = [.. side.dictHaveUnit!.Values.Where(u => u.uBattleArea == side.uBossAreaID && u.uID != side.uBossUnitID).Select(u => u.uID)];
        Assert.Equal(2, guardians.Length);
        Assert.Equal([.. guardians.Append(side.uBossUnitID).Order()], inPlay[side.uBossAreaID]);
        Assert.Same(f.Page.MWRoom, f.Page.dictArea[side.uBossAreaID].scRoom);
        Assert.Equal((side.uBossUnitID, true), (side.unitBossRef!.uID, side.unitBossRef.bUpgrade));

        var placed = side.dictHaveUnit.Values.Where(u => u.uBattleArea >= 1 && u.uBattleArea != side.uBossAreaID).ToList();
        Assert.NotEmpty(placed);
        foreach (PlayerMonsterData hero in placed)
        {
            Assert.Equal(RoomType.eFight, f.Page.dictArea[hero.uBattleArea].scRoom!.eType);
            Assert.Contains(hero.uID, inPlay[hero.uBattleArea]);
        }
        // The camp is drawn mirrored: its entrance lies on the other side of its rooms than in a defence.
        PlayerAreaData entrance = side.dictHaveArea![0];
        Assert.True(entrance.fAreaPositionX < side.dictHaveArea.Values.Single(c => c.nGridX == 0 && c.nGridY == 0).fAreaPositionX);
    }

    [Fact]
    public void Early_on_rooms_for_two_or_more_are_left_short_of_some_defenders_by_the_day_s_draws()
    {
        (BasecampData camp, DefenceFixture f) = Start(BattleMode.eNormal, 0, "B");
        var shortDays = new List<int>();
        for (int day = 0; day < 6; day++)
        {
            Lay(camp, day);
            UnitCrowdHero side = Side;
            int placed = side.dictHaveUnit!.Values.Count(u => u.uBattleArea >= 1 && u.uBattleArea != side.uBossAreaID);
            int standing = InPlay(f).Where(p => p.Key != side.uBossAreaID).Sum(p => p.Value.Length);
            Assert.InRange(standing, 1, placed);
            Assert.Contains(side.uBossUnitID, InPlay(f)[side.uBossAreaID]);
            if (standing < placed)
            {
                shortDays.Add(day);
            }
        }
        Assert.NotEmpty(shortDays);
    }

    public static TheoryData<int, bool, bool, bool> EndCases => new()
    {
        // invaders entered of 2, one still on the field, boss killed → won (null: not over)
        { 1, false, false, false },
        { 1, false, true, true },
        { 2, true, true, true },
        { 2, false, false, false },
        { 2, false, true, false },
    };

    [Theory]
    [MemberData(nameof(EndCases))]
    public void The_invasion_is_won_by_the_boss_and_lost_when_the_last_invader_is_gone(int entered, bool onField, bool bossKilled, bool won)
    {
        (_, DefenceFixture f) = Start(BattleMode.eNormal, 40);
        UnitCrowd attackers = Kaldor.CurrentAttackCrowd!;
        attackers.listCreateUnitOrder.Clear();
        attackers.listCreateUnitOrder.AddRange([101, 102]);
        attackers.nCreateUnitIndex = entered;
        f.Page.listAllAttacker.Clear();
        if (onField)
        {
            f.Page.listAllAttacker.Add(new Hero());
        }
        if (bossKilled)
        {
            Side.unitBossRef!.fUnitHP = 0d;
        }
        // A battle day is being fought and has not ended.
        f.Page.bEnterDay = true;
        f.Page.bClearHero = false;

        f.Page.CheckBattleOver();

        bool over = (entered == 2 && !onField) || bossKilled;
        Assert.Equal(over, f.Page.bClearHero);
        if (over)
        {
            Assert.Equal(won, Kaldor.isWinInBattle);
            Assert.Equal(BData.GetStrings(won ? "UI0018" : "ui_defeat"), f.Page.txtBattleResultTitle!.Content);
        }
    }

    [Theory]
    [InlineData(BattleMode.eNormal, 6 * 20)]
    [InlineData(BattleMode.eStory, 6 * (6 + 20) / 2)]
    public void A_won_invasion_pays_by_the_camp_level(BattleMode mode, long gold)
    {
        (BasecampData camp, DefenceFixture f) = Start(mode, 40);
        Kaldor.dataInvadeBattleBaseCamp = mode == BattleMode.eStory ? null : camp.GetInvadeInfo(false);
        if (mode == BattleMode.eNormal)
        {
            // An invasion of a normal run rolls its camp's level from the run's progress; it is set here.
            camp.GetInvadeInfo(false)!.nCurrentLevel = 6;
        }
        f.Page.nBattleGold = 0;

        Side.DoSettingBattleGold();

        Assert.Equal(6, camp.GetInvadeInfo(false)!.nCurrentLevel);
        Assert.Equal(gold, f.Page.nBattleGold);
    }
}
