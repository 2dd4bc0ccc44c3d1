using CC;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The named scenarios: battles built on the shipped content that each end in the way they are built for. Their
/// set-ups (day, line-up, levels) are tuned to that end; the content is not.
/// </summary>
public static class BattleScenarios
{
    public const string WonDay = "wonday";

    // A fixed table, never changed at run time.
    private static readonly BattleScenario[] arrScenario =
    [
        new()
        {
            Name = WonDay,
            Description = "a won defence day of a mid run: fight rooms held by levelled monsters, the night offering gold and a reward pick",
            Day = 12,
            Build = d =>
            {
                d.Widen(3);
                var kinds = ScenarioDungeon.MonsterKinds(1);
                var rooms = new[] { d.Room(0, 0, RoomKey.eBattle, 5), d.Room(2, 0, RoomKey.eBattle, 5), d.Room(3, 0, RoomKey.eBattle, 5) };
                int i = 0;
                foreach (var room in rooms)
                {
                    for (int n = 0; n < 2; n++)
                    {
                        d.Monster(kinds[i++ % kinds.Count], room, 12);
                    }
                }
            },
        },
    ];

    public static IReadOnlyList<BattleScenario> All => arrScenario;

    public static IEnumerable<string> Names => arrScenario.Select(s => s.Name);

    public static BattleScenario? Find(string name) => Array.Find(arrScenario, s => s.Name == name);
}
