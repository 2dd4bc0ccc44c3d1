/*
 * Checks how Kaldor.RefreshGlobalBonus turns the current map's effect list into buff dictionaries
 * and global hero and monster values. A test stages a map through OnMap and Effect, calls the
 * refresh and reads the static fields of Kaldor. Those fields and BData.dictMap are shared by the
 * whole process, so xUnit runs the classes of this collection one after another, and each test
 * case gets its own run and disposes it.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The defending side's map effects in the recomputation.</summary>
[Collection(nameof(BData))]
public sealed class MapEffectBonusTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The order here must match buffKinds in the second test, because the values are compared by
    /// position.
    /// </summary>
    private static Dictionary<BuffKey, double>[] Dictionaries() =>
    [
        Kaldor.dictInvaderBuffWhenDungeonEnter, Kaldor.dictInvaderBuffWhenRoomEnter, Kaldor.dictUnitBuffWhenInvaderDead,
        Kaldor.dictUnitBuffWhenCreate, Kaldor.dictInvaderBuffWhenMWRoomEnter, Kaldor.dictInvaderBuffWhenAction,
        Kaldor.dictInvaderBuffWhenDamageLR, Kaldor.dictUnitBuffWhenDamageLR, Kaldor.dictAllUnitDmgWhenBuff,
    ];

    /// <summary>
    /// Replaces the eSpider row with just the given effects and makes it the current map, so no
    /// shipped effect of that map joins in. The refresh must be called afterwards for any of it to
    /// show.
    /// </summary>
    private static void OnMap(params MapEffectData[] effects)
    {
        BData.dictMap[MapKey.eSpider] = new MapData { eKey = MapKey.eSpider, listEffect = [.. effects] };
        Kaldor.current.eMapKey = MapKey.eSpider;
        Kaldor.unitCrowdPlayer = new UnitCrowdPlayer();
    }

    private static MapEffectData Effect(MapEffect key, float value, BuffKey buff = BuffKey.eNone) =>
        new() { eKey = key, eBuff = buff, fValue = value };

    [Fact]
    public void Without_a_map_the_buff_dictionaries_are_empty_and_the_map_values_neutral()
    {
        // Leftovers are planted first, so the test proves that the refresh clears old values and
        // doesn't merely leave untouched defaults.
        Kaldor.dictUnitBuffWhenCreate[BuffKey.eRage] = 3d;
        Kaldor.fHeroMoveSpdWhenEnterRoom = 5f;
        Kaldor.current.eMapKey = MapKey.eNone;
        Kaldor.unitCrowdPlayer = new UnitCrowdPlayer();

        Kaldor.RefreshGlobalBonus();

        Assert.All(Dictionaries(), Assert.Empty);
        Assert.Equal((1f, 0f, 0f, 1f), (Kaldor.fHeroIncDmgFromMonster, Kaldor.fHeroMoveSpdWhenEnterRoom,
            Kaldor.fReduceGoldWhenEnterMWRoom, Kaldor.fBonusEnterHeroCount));
    }

    [Fact]
    public void A_map_with_one_effect_of_each_kind_fills_each_target_once_in_list_order()
    {
        MapEffect[] buffKinds =
        [
            MapEffect.eBuffToHeroWhenEnterDungeon, MapEffect.eBuffToHeroWhenEnterRoom, MapEffect.eBuffToAllMonsterWhenHeroDie,
            MapEffect.eBuffToAllMonster, MapEffect.eBuffToHeroWhenEnterMWRoom, MapEffect.eBuffToHeroWhenAction,
            MapEffect.eBuffToHeroWhenHeroGetDmgByLR, MapEffect.eBuffToMonsterWhenMonsterGetDmgByLR, MapEffect.eDmgToUnitWhenBuff,
        ];
        // The baseline is taken before the map is staged, since the bonuses below are checked
        // relative to it.
        Kaldor.RefreshGlobalBonus();
        var before = (Kaldor.fHeroMoveSpd, Kaldor.fHeroBonusSpd, Kaldor.fHeroBonusAtk, Kaldor.fHeroArmorPen,
            Kaldor.fHeroBonusHP, Kaldor.fMonBonusDefRate);
        // Buff kind i carries 0.5 + i, so a value landing in the wrong dictionary is noticed. Two
        // effects come twice to show how repeats combine.
        OnMap([.. buffKinds.Select((k, i) => Effect(k, 0.5f + i, BuffKey.eRage)),
            Effect(MapEffect.eDmgToHeroFromMonster, 0.5f), Effect(MapEffect.eHeroMoveSpeed, 0.25f),
            Effect(MapEffect.eHeroActionSpeed, 0.5f), Effect(MapEffect.eHeroAtk, 1f), Effect(MapEffect.eHeroDmgPen, 0.2f),
            Effect(MapEffect.eHeroHP, 3f), Effect(MapEffect.eHeroCount, 0.5f), Effect(MapEffect.eGetGoldWhenHeroEnterMWRoom, 0.3f),
            Effect(MapEffect.eAllMonsterDef, 0.5f), Effect(MapEffect.eHeroMoveSpeedWhenEnterRoom, 0.75f),
            Effect(MapEffect.eHeroMoveSpeedWhenEnterRoom, 0.25f), Effect(MapEffect.eDmgToHeroFromMonster, 1f)]);

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(Enumerable.Range(0, 9).Select(i => 0.5d + i), Dictionaries().Select(d => Assert.Single(d, e => e.Key == BuffKey.eRage).Value));
        // Repeated damage effects multiply: 1 x 1.5 x 2 = 3, where adding would give 2.5. Repeated
        // room speeds add: 0.75 + 0.25 = 1.
        Assert.Equal((3f, 0.3f, 1f, 1.5f), (Kaldor.fHeroIncDmgFromMonster, Kaldor.fReduceGoldWhenEnterMWRoom,
            Kaldor.fHeroMoveSpdWhenEnterRoom, Kaldor.fBonusEnterHeroCount));
        // Most of these scale the baseline by 1 + value, so an HP effect of 3 means four times the
        // HP. Armour penetration is the exception and is added.
        Assert.Equal((before.fHeroMoveSpd * 1.25f, before.fHeroBonusSpd * 1.5f, before.fHeroBonusAtk * 2d,
            before.fHeroArmorPen + 0.2f, before.fHeroBonusHP * 4d, before.fMonBonusDefRate * 1.5f),
            (Kaldor.fHeroMoveSpd, Kaldor.fHeroBonusSpd, Kaldor.fHeroBonusAtk, Kaldor.fHeroArmorPen, Kaldor.fHeroBonusHP,
                Kaldor.fMonBonusDefRate));

        // A second refresh must start from the base again; building on the last result would make
        // the HP sixteen times the baseline.
        Kaldor.RefreshGlobalBonus();
        Assert.All(Dictionaries(), d => Assert.Single(d));
        Assert.Equal(before.fHeroBonusHP * 4d, Kaldor.fHeroBonusHP);
    }
}
