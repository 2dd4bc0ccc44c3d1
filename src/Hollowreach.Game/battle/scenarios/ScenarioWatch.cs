using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

/// <summary>
/// Looks at the battle after every frame, without changing it and without allocating once its tables have their
/// size: the shared generator's draws across its reseeds, the most heroes on the field, the demon king's casts, the
/// rooms' firings, and the placed monsters and the demon king as the battle's last fighting frame left them.
/// </summary>
public sealed class ScenarioWatch
{
    private readonly Dictionary<Room, (double Timer, int Jumps)> rooms = [];
    private readonly Dictionary<long, (short Kind, double Hp)> monsterHp = [];
    private long drawsBefore, lastDrawCount;
    private float lastMana;
    private bool settled;

    public int MostHeroesOnField { get; private set; }
    public int PowerCasts { get; private set; }
    public int RoomFirings { get; private set; }
    public float DemonKingHpShare { get; private set; } = 1f;
    public float Mana { get; private set; }

    /// <summary>The draws made since <see cref="Begin"/>, counted at frame ends and summed over every reseed.</summary>
    public long Draws => drawsBefore + lastDrawCount;

    /// <summary>Each monster of the player seen on the field: its kind and HP at the battle's last fighting frame.</summary>
    public IReadOnlyDictionary<long, (short Kind, double Hp)> MonsterHp => monsterHp;

    public void Begin(pageDefence page)
    {
        lastDrawCount = GameRandom.Shared.DrawCount;
        drawsBefore = -lastDrawCount;
        lastMana = Kaldor.fMana;
        Observe(page);
    }

    public void Observe(pageDefence page)
    {
        long count = GameRandom.Shared.DrawCount;
        if (count < lastDrawCount)
        {
            drawsBefore += lastDrawCount;
        }
        lastDrawCount = count;
        if (!page.bEnterDay || page.bEnterNight)
        {
            return;
        }
        bool over = page.bClearHero || page.bGameOver;
        if (over && settled)
        {
            return;
        }
        // The last frame of fighting is kept: the one in which the battle ended, or the latest one.
        settled = over;
        Fighting(page);
    }

    private void Fighting(pageDefence page)
    {
        int heroes = 0;
        foreach (Unit unit in page.listAllAttacker)
        {
            if (!unit.isDead && unit.Node.ActiveSelf)
            {
                heroes++;
            }
        }
        MostHeroesOnField = Math.Max(MostHeroesOnField, heroes);
        float mana = Kaldor.fMana;
        if (mana < lastMana)
        {
            PowerCasts++;
        }
        lastMana = mana;
        foreach (Room room in page.dictRoom.Values)
        {
            // A firing empties the charge or starts the picture's jump; a charge filled past its top in the same
            // frame shows only by the jump.
            var now = (Timer: room.fActiveTimer, Jumps: room.nJumpCount);
            if (rooms.TryGetValue(room, out var before) && (now.Timer < before.Timer || now.Jumps != before.Jumps))
            {
                RoomFirings++;
            }
            rooms[room] = now;
        }
        Monsters(page.listAllDefender);
        Monsters(page.listDeadMonster);
        if (page.MWUnit is { } king)
        {
            DemonKingHpShare = king.fHpRate;
        }
        Mana = mana;
    }

    private void Monsters(List<Unit> units)
    {
        foreach (Unit unit in units)
        {
            if (!unit.isEnemy && unit.uID > 0)
            {
                monsterHp[unit.uID] = (unit.sID, unit.fUnitHP);
            }
        }
    }
}
