using CC;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The dungeon rows carry the values their rules need to play: levelling and tortures come to an end, prisons and
/// altars hold something, recipes are made of rooms one can build, the offer pools the run draws from are not
/// empty, and the relics whose copies or charges the rules count are made that way.
/// </summary>
[Collection(nameof(BData))]
public sealed class DungeonRuleValueTests : IDisposable
{
    public DungeonRuleValueTests()
    {
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
    }

    public void Dispose()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
    }

    public static TheoryData<string> Rules => new()
    {
        "rooms stop levelling", "prisons and altars hold what they keep", "recipes are made of lesser rooms",
        "maps find distinct shrines", "tortures end", "equipment pools are filled", "worlds can be drawn",
        "relics that count copies stack", "relics with charges or ranges have them",
        "what the rebirth store unlocks is locked until bought",
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_rows_give_the_rule_what_it_needs(string rule)
    {
        IEnumerable<string> problems = rule switch
        {
            "rooms stop levelling" => RoomsStopLevelling(),
            "prisons and altars hold what they keep" => PrisonsAndAltars(),
            "recipes are made of lesser rooms" => Recipes(),
            "maps find distinct shrines" => BData.listUnlockShrine.Count >= 4 ? [] : [$"only {BData.listUnlockShrine.Count} shrines are unlocked"],
            "tortures end" => TorturesEnd(),
            "equipment pools are filled" => EquipmentPools(),
            "worlds can be drawn" => Worlds(),
            "relics that count copies stack" => StackingRelics(),
            "relics with charges or ranges have them" => ChargedRelics(),
            "what the rebirth store unlocks is locked until bought" => StoreUnlocks(),
            _ => throw new ArgumentOutOfRangeException(nameof(rule)),
        };
        Assert.Empty(problems);
    }

    // A room levels while its experience covers nExp x fExpPow to the level; a factor below 1 lets the need fall
    // towards nothing and levelling would never stop.
    private static IEnumerable<string> RoomsStopLevelling() =>
        BData.dictRoomKind.Values.Where(r => r.nExp > 0 && (r.fExpPow < 1 || r.nMaxLevel <= 0))
            .Select(r => $"{r.eRoomKey} levels with exp {r.nExp} and factor {r.fExpPow} to level {r.nMaxLevel}");

    private static IEnumerable<string> PrisonsAndAltars()
    {
        foreach (RoomData room in BData.dictRoomKind.Values)
        {
            if (room.bPrison && room.fValue01 < 1)
            {
                yield return $"prison {room.eRoomKey} holds {room.fValue01} prisoners";
            }
            if (room.bAlter && (room.fValue02 <= 0 || room.fValue01 <= 0 || room.fValue01 > 1))
            {
                yield return $"altar {room.eRoomKey} gathers with {room.fValue01} into {room.fValue02} souls";
            }
        }
        foreach (RoomKey key in new[] { RoomKey.ePrison, RoomKey.ePrisonUpg1, RoomKey.ePrisonUpg2, RoomKey.ePrisonUpg3 })
        {
            RoomData prison = BData.GetRoom(key);
            if (!prison.bPrison || prison.fValue02 is < 0 or >= 1)
            {
                yield return $"{key} lets prisoners out with a chance of {prison.fValue02}";
            }
        }
        if (!BData.GetRoom(RoomKey.eAltar).bAlter || !BData.GetRoom(RoomKey.ePrison).bPrison)
        {
            yield return "the plain altar and prison are not marked as such";
        }
    }

    private static IEnumerable<string> Recipes()
    {
        foreach (RoomData room in BData.dictRoomKind.Values.Where(r => r.listRecipe.Count > 0))
        {
            foreach (RoomKey part in room.listRecipe)
            {
                if (part is RoomKey.eNone or RoomKey.eDarkRoad || part == room.eRoomKey || !BData.dictRoomKind.ContainsKey(part))
                {
                    yield return $"{room.eRoomKey} is made of {part}";
                }
                else if (BData.GetRoom(part).byGrade >= room.byGrade)
                {
                    yield return $"{room.eRoomKey} (grade {room.byGrade}) is made of {part} of grade {BData.GetRoom(part).byGrade}";
                }
            }
        }
    }

    // The term of a torture divides the prisoner's mental by the damage a day, whole numbers throughout: an immune
    // hero takes four tenths of the tool's damage, and that must still come to a point a day.
    private static IEnumerable<string> TorturesEnd() =>
        BData.dictTortureTool.Values
            .Where(t => t.nDay < 1 || (int)MathF.Round(t.fValue * 0.4f, MidpointRounding.ToEven) / t.nDay < 1)
            .Select(t => $"{t.eKey}: {t.fValue} over {t.nDay} day(s) leaves an immune hero untouched");

    private static IEnumerable<string> EquipmentPools()
    {
        // A roll of a common grade draws from that grade; any roll falls back on the unlocked rare items.
        for (int grade = 0; grade <= 2; grade++)
        {
            if (BData.GetUnlockEquipmentByGrade(grade, true, true).Count == 0)
            {
                yield return $"no unlocked equipment of grade {grade} to roll";
            }
        }
        if (BData.GetUnlockEquipmentByGrade(-1, true, false).Count == 0)
        {
            yield return "no unlocked rare equipment to fall back on";
        }
        if (!BData.dictEquipment.Values.Any(e => e.sOriginMonID < 0 && e.byGrade > 3))
        {
            yield return "no strong equipment without an origin for heroes to carry";
        }
        if (BData.GetEquipment(56) is null)
        {
            yield return "the gene harvester (56) is missing";
        }
        foreach (UnitData unit in BData.dictUnit.Values.Where(u => u.bBeEquip))
        {
            if (unit.sConvertEquip == 0 || BData.GetEquipment(unit.sConvertEquip)?.sOriginMonID != unit.sID)
            {
                yield return $"unit {unit.sID} can become equipment {unit.sConvertEquip}, which is not made from it";
            }
        }
    }

    private static IEnumerable<string> Worlds()
    {
        WorldData normal = BData.GetWorld(WorldKey.eNormal);
        if (normal.bLock || normal.nChance <= 0)
        {
            yield return "the quiet world cannot be drawn";
        }
        if (BData.nWorldTotalChance != BData.dictWorld.Values.Where(w => !w.bLock).Sum(w => w.nChance))
        {
            yield return "the world draw total is not the unlocked worlds' chances";
        }
    }

    // The diminishing factor and the soul and keyword counts multiply by the copies held: these relics must stack.
    private static IEnumerable<string> StackingRelics() =>
        new[]
        {
            RelicKey.eAcientCoin, RelicKey.eFireOrb, RelicKey.eWindOrb, RelicKey.eIceOrb, RelicKey.eEarthOrb,
            RelicKey.eOriginofFallenOne, RelicKey.eMagicalSoil, RelicKey.eWarriorBlood, RelicKey.eMaxSoulInc,
            RelicKey.eAddKeywordMaxSlot,
        }.Where(k => !BData.GetRelic(k).bLoop || BData.GetRelic(k).fValue01 <= 0).Select(k => $"{k} does not stack a value");

    // Buying an unlock changes nothing when its content is already unlocked, and a bought key without a row faults
    // every time the save's unlocks are applied.
    private static IEnumerable<string> StoreUnlocks()
    {
        foreach (RebirthStoreData item in BData.dictRebirthStore.Values)
        {
            (bool exists, bool locked) = item.eSubCategory switch
            {
                RebirthStoreCategory.eUnlockRoom => (BData.dictRoomKind.TryGetValue(item.eRoomKey, out RoomData? r), r?.bLock == true),
                RebirthStoreCategory.eUnlockRelic => (BData.dictRelic.TryGetValue(item.eRelicKey, out RelicData? r), r?.bLock == true),
                RebirthStoreCategory.eUnlockWorld => (BData.dictWorld.TryGetValue(item.eWorldKey, out WorldData? w), w?.bLock == true),
                RebirthStoreCategory.eUnlockEquip => (BData.GetEquipment((short)item.fValue) is not null, BData.GetEquipment((short)item.fValue)?.bLock == true),
                RebirthStoreCategory.eUnlockTorture => (BData.dictTortureTool.TryGetValue(item.eTortureToolKey, out TortureToolData? t), t?.bBasic == false),
                _ => (true, true),
            };
            if (!exists || !locked)
            {
                yield return $"{item.eKey} unlocks {item.eSubCategory} {item.strValue}/{item.fValue}, which is {(exists ? "open already" : "missing")}";
            }
        }
    }

    private static IEnumerable<string> ChargedRelics()
    {
        static RelicData R(RelicKey k) => BData.GetRelic(k);
        if (R(RelicKey.eUnknowRelic3).fValue01 < 1 || R(RelicKey.eBiography).fValue01 < 1)
        {
            yield return "a relic that starts with charges starts with none";
        }
        if (!(R(RelicKey.eLittleCoin).fValue01 > 0 && R(RelicKey.eLittleCoin).fValue02 > R(RelicKey.eLittleCoin).fValue01))
        {
            yield return "the coin pouch's range is empty";
        }
        if (!(R(RelicKey.eBreakenSoul).fValue01 > 0 && R(RelicKey.eBreakenSoul).fValue02 >= R(RelicKey.eBreakenSoul).fValue01))
        {
            yield return "the soulstone's range is empty";
        }
        if (R(RelicKey.eFallenDragonEgg).fValue01 <= 0 || R(RelicKey.eBookSale).fValue01 < 1)
        {
            yield return "the fallen dragon egg needs no souls, or the reward count is below one";
        }
        if (R(RelicKey.eSoulPot).fValue01 < 1 || R(RelicKey.ePhoenixFeather).fValue01 <= 0)
        {
            yield return "the soul cauldron multiplies by nothing, or the firebird plume revives at no HP";
        }
    }
}
