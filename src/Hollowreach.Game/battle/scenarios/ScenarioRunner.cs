/*
 * Opens a session, steps it to the battle's end and gathers the report from the session's
 * counters, its watch's frame notes and the game's static records. Opening and disposing a session
 * both reset class-wide state, so a report has to be built while its session is open, and sessions
 * must not overlap. Lists are copied or sorted on the way, because replays compare reports by text
 * and digest.
 */
using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

/// <summary>Plays a scenario's battle headless to its end and reports what happened.</summary>
public static class ScenarioRunner
{
    /// <summary>Plays the scenario with the seed to its end; fails with a description past the scenario's limit.</summary>
    public static ScenarioReport Run(BattleScenario scenario, int seed, Action<ScenarioSession>? beforeBattle = null)
    {
        using ScenarioSession session = ScenarioSession.Open(scenario, seed, beforeBattle);
        // Throws TimeoutException once battle time passes the scenario's limit; the session is
        // still disposed and no report is made.
        ScenarioOutcome outcome = session.RunToEnd();
        // The return value is built before the using disposes the session, while the page and
        // records still exist.
        return Report(session, outcome);
    }

    /// <summary>The report of a session whose battle has ended as <paramref name="outcome"/>.</summary>
    public static ScenarioReport Report(ScenarioSession session, ScenarioOutcome outcome)
    {
        pageDefence page = session.Page;
        ScenarioWatch watch = session.Watch;
        var save = Kaldor.current;
        var values = new List<(string, int, float)>();
        Add(values, "normal", save.dictNormalKill);
        Add(values, "elite", save.dictEliteKill);
        Add(values, "boss", save.dictBossKill);
        var monsters = new List<(long, short, double)>();
        // Ordered by id, so the digest does not hang on dictionary order.
        foreach (var (id, seen) in watch.MonsterHp.OrderBy(m => m.Key))
        {
            monsters.Add((id, seen.Kind, seen.Hp));
        }
        return new ScenarioReport
        {
            Scenario = session.Scenario.Name,
            Seed = session.Seed,
            Outcome = outcome,
            Frames = session.Frames,
            BattleSeconds = session.BattleSeconds,
            Waves = Kaldor.nInfinityWave,
            Kills = Copy(page.listKill),
            Deaths = Copy(page.listDead),
            Gold = page.nBattleGold,
            Souls = page.uBattleSoul,
            Rewards = [.. Kaldor.listBattleReward],
            Experience = page.nBattleExp,
            UnitExperience = page.nBattleUnitExp,
            KillValues = values,
            DemonKingHpShare = watch.DemonKingHpShare,
            Mana = watch.Mana,
            PowerCasts = watch.PowerCasts,
            MostHeroesOnField = watch.MostHeroesOnField,
            RoomFirings = watch.RoomFirings,
            Monsters = monsters,
            Draws = watch.Draws,
            Errors = session.Log.OfLevel(Hollowreach.Engine.Platform.LogLevel.Error).Count(e => e.Error is not null),
        };
    }

    /// <summary>
    /// Fresh objects keep the report independent of the page's own lists.
    /// </summary>
    private static List<KillData> Copy(List<KillData> list) =>
        list.ConvertAll(k => new KillData { sID = k.sID, uID = k.uID, nLv = k.nLv, uByID = k.uByID });

    private static void Add(List<(string, int, float)> values, string kind, Dictionary<int, float> kills)
    {
        // Keys 7 and 2 are added as 2, then 7; an empty dictionary adds no rows.
        foreach (var (key, value) in kills.OrderBy(k => k.Key))
        {
            values.Add((kind, key, value));
        }
    }
}
