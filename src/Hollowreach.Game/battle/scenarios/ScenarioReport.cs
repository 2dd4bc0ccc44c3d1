using System.Globalization;
using System.Text;
using CC;

namespace Hollowreach.Game.Battle;

/// <summary>
/// What a scenario's battle came to: outcome, length, every kill and death, what the night offers, the demon king and
/// the placed monsters at the end, the shared generator's draws and a digest of all of it. Two runs that played
/// the same battle give equal texts and digests.
/// </summary>
public sealed class ScenarioReport
{
    public required string Scenario { get; init; }
    public required int Seed { get; init; }
    public required ScenarioOutcome Outcome { get; init; }
    public required int Frames { get; init; }
    public required double BattleSeconds { get; init; }
    public required int Waves { get; init; }

    /// <summary>Hostile units killed and the player's units that died: kind, id, level, killer's id (-1 none).</summary>
    public required IReadOnlyList<KillData> Kills { get; init; }
    public required IReadOnlyList<KillData> Deaths { get; init; }

    public required long Gold { get; init; }
    public required long Souls { get; init; }
    public required IReadOnlyList<ItemType> Rewards { get; init; }
    public required int Experience { get; init; }
    public required int UnitExperience { get; init; }

    /// <summary>Kill values the battle recorded, by day key: normal, elite and boss.</summary>
    public required IReadOnlyList<(string Kind, int Key, float Value)> KillValues { get; init; }

    public required float DemonKingHpShare { get; init; }
    public required float Mana { get; init; }

    /// <summary>Times the demon king's mana was spent on a power during the battle.</summary>
    public required int PowerCasts { get; init; }

    /// <summary>The most hostile units on the field at once.</summary>
    public required int MostHeroesOnField { get; init; }

    /// <summary>Times a room fired.</summary>
    public required int RoomFirings { get; init; }

    /// <summary>Each placed monster at the battle's end: its id, kind and HP.</summary>
    public required IReadOnlyList<(long Id, short Kind, double Hp)> Monsters { get; init; }

    /// <summary>Draws of the shared generator during the battle, summed over its reseeds.</summary>
    public required long Draws { get; init; }

    /// <summary>Errors caught in frames; a sound battle has none.</summary>
    public required int Errors { get; init; }

    /// <summary>What the battle came to, one item a line: everything above but the scenario's name and seed.</summary>
    public string Body => body ??= BuildBody();

    /// <summary>
    /// A 64-bit FNV-1a hash of <see cref="Body"/>'s UTF-8 bytes, in hexadecimal, the same in every process. The seed
    /// is not hashed, so two seeds give two digests only when they gave two battles.
    /// </summary>
    public string Digest => digest ??= Fnv(Body);

    private string? body, digest;

    /// <summary>The report as printed: the scenario and seed, the body, then the digest.</summary>
    public string ToText() => string.Create(CultureInfo.InvariantCulture, $"scenario {Scenario} seed {Seed}\n") + Body + "digest " + Digest + "\n";

    public override string ToString() => ToText();

    private string BuildBody()
    {
        var s = new StringBuilder();
        Line(s, $"outcome {Outcome}");
        Line(s, $"frames {Frames}, battle seconds {BattleSeconds:F3}, waves {Waves}");
        Line(s, $"kills {Kills.Count}");
        foreach (KillData k in Kills)
        {
            Line(s, $"  kill {k.sID} #{k.uID} lv{k.nLv} by {k.uByID}");
        }
        Line(s, $"deaths {Deaths.Count}");
        foreach (KillData d in Deaths)
        {
            Line(s, $"  death {d.sID} #{d.uID} lv{d.nLv} by {d.uByID}");
        }
        Line(s, $"gold {Gold}, souls {Souls}");
        Line(s, $"rewards {string.Join(", ", Rewards)}");
        Line(s, $"experience {Experience}, units {UnitExperience}");
        foreach (var (kind, key, value) in KillValues)
        {
            Line(s, $"  kill value {kind} {key} {value:R}");
        }
        Line(s, $"demon king hp {DemonKingHpShare:R}, mana {Mana:R}, casts {PowerCasts}");
        Line(s, $"most heroes on the field {MostHeroesOnField}, room firings {RoomFirings}");
        Line(s, $"monsters {Monsters.Count}");
        foreach (var (id, kind, hp) in Monsters)
        {
            Line(s, $"  monster #{id} {kind} hp {hp:R}");
        }
        Line(s, $"draws {Draws}");
        Line(s, $"errors {Errors}");
        return s.ToString();
    }

    private static void Line(StringBuilder s, FormattableString line) => s.Append(line.ToString(CultureInfo.InvariantCulture)).Append('\n');

    private static string Fnv(string text)
    {
        ulong hash = 14695981039346656037UL;
        foreach (byte b in Encoding.UTF8.GetBytes(text))
        {
            hash = unchecked((hash ^ b) * 1099511628211UL);
        }
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}
