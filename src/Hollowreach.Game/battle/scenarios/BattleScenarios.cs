using CC;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The named scenarios: battles built on the shipped content that each end in the way they are built for. Their
/// set-ups (day, line-up, levels) are tuned to that end; the content is not. An invasion of a hero camp joins them
/// once the content ships camp rows.
/// </summary>
public static class BattleScenarios
{
    public const string WonDay = "wonday", WeakDungeon = "weakdungeon", BossBattle = "bossbattle", RushWaves = "rushwaves",
        AutoPower = "autopower", TrapRoad = "traproad", LargeBattle = "largebattle";

    // A fixed table, never changed at run time.
    private static readonly BattleScenario[] arrScenario =
    [
        new()
        {
            Name = WonDay,
            Description = "a won defence day of a mid run: fight rooms held by levelled monsters, the night offering gold and a reward pick",
            Day = 12,
            Build = d => ScenarioLineUps.FightRooms(d, lastColumn: 3, columns: [0, 2, 3], perRoom: 2, maxGrade: 1, level: 12),
        },
        new()
        {
            Name = WeakDungeon,
            Description = "a dungeon too weak to hold: no monster placed and the demon king wounded, ending in his death",
            Day = 40,
            BossBattles = 1,
            Build = d => d.DemonKing(0.15f, 0f),
        },
        new()
        {
            Name = BossBattle,
            Description = "the first boss battle won by a strong dungeon, the night offering the rare relics",
            Day = 20,
            Kind = TaskKey.eBossBattle,
            Build = d => ScenarioLineUps.FightRooms(d, lastColumn: 3, columns: [0, 1, 2, 3], perRoom: 3, maxGrade: 2, level: 30),
        },
        new()
        {
            Name = RushWaves,
            Description = "a rush run's boss battle on day 1000, past the last boss, held over three endless waves",
            Mode = BattleMode.eRush,
            Day = 1000,
            Kind = TaskKey.eBossBattle,
            Waves = 3,
            Speed = 3f,
            DemonKing = MawangKey.eMWTest7,
            Beyond = new Dictionary<BeyondTSKey, int> { [BeyondTSKey.eTSManaRegen] = 10, [BeyondTSKey.eTSMWAtk] = 10 },
            // The waves' blessings follow the seed; with this one the third wave's party carries no hero that gathers
            // the dead's Undead faster than the dungeon can strike it down.
            DefaultSeed = 8,
            Build = ScenarioLineUps.Rush,
        },
        new()
        {
            Name = AutoPower,
            Description = "a defence day with the automatic power on: the demon king casts whenever his mana reaches the cost",
            Day = 12,
            Build = d =>
            {
                d.Bought(ValueKey.eAutoPower);
                Kaldor.option.isAutoMWAtk = true;
                d.DemonKing(1f, 10f);
                ScenarioLineUps.FightRooms(d, lastColumn: 3, columns: [1, 3], perRoom: 2, maxGrade: 1, level: 10);
            },
        },
        new()
        {
            Name = TrapRoad,
            Description = "a road of trap rooms firing on the heroes who pass, a fight room holding the end",
            Day = 15,
            Build = d =>
            {
                d.Widen(4);
                ScenarioLineUps.Traps(d, [(0, 0), (1, 0), (2, 0), (0, 1), (1, 1), (0, -1), (1, -1), (3, 1), (3, -1)], level: 8);
                ScenarioLineUps.FightRooms(d, lastColumn: 4, columns: [3, 4], perRoom: 2, maxGrade: 1, level: 14);
            },
        },
        new()
        {
            Name = LargeBattle,
            Description = "a large battle: at least 60 heroes on the field at once against 30 placed monsters, traps firing",
            Day = 600,
            Speed = 2f,
            Build = ScenarioLineUps.Large,
        },
    ];

    public static IReadOnlyList<BattleScenario> All => arrScenario;

    public static IEnumerable<string> Names => arrScenario.Select(s => s.Name);

    public static BattleScenario? Find(string name) => Array.Find(arrScenario, s => s.Name == name);
}
