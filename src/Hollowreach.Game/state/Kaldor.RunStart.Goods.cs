using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// What a run starts with besides its dungeon: the starting monsters, the books, gold, rebirth points and souls, and
// the relics the rebirth store grants. Like the dungeon, all of it is drawn from the generator reseeded from the
// run's key, in this order.
public static partial class Kaldor
{
    /// <summary>The two kinds of starting monster, two of each.</summary>
    private const short StartingMonsterA = 101, StartingMonsterB = 104;

    /// <summary>Gold every run starts with before the rebirth store's additions.</summary>
    public const long StartingGold = 100;

    /// <summary>Rebirth points every run starts with.</summary>
    public const long StartingRebirthPoints = 100;

    /// <summary>The monsters the rush battle room starts with.</summary>
    private const int RushBattleMonsters = 3;

    /// <summary>The books every run starts with, unread.</summary>
    private static readonly BookKey[] aryStartingBooks = [BookKey.eMWImperial1, BookKey.eDungeonDefence1, BookKey.eSurvivalTraining1];

    // The rebirth traits that give monsters at the start, in the order they are tested. A bounded trait gives
    // nothing while the broken-illusion challenge is played.
    private static readonly (MWRebirthKey eTrait, short[] arySID, bool bBounded)[] aryRebirthTraitMonsters =
    [
        (MWRebirthKey.eLilithSuccubus, [12], true),
        (MWRebirthKey.eLilithSuccubus2, [12, 12], true),
        (MWRebirthKey.eElizabethVampire, [23], true),
        (MWRebirthKey.eElizabethVampire2, [23, 23], true),
        (MWRebirthKey.eRebeccaReaper, [18], true),
        (MWRebirthKey.eRebeccaRich, [22], true),
        (MWRebirthKey.eEmmaMino, [1], true),
        (MWRebirthKey.eEmmaMino2, [1, 1], true),
        (MWRebirthKey.eTaniaPhoenix, [132], false),
        (MWRebirthKey.eTaniaIfrit, [16], true),
        (MWRebirthKey.eFlorialNymph, [5], true),
        (MWRebirthKey.eFlorialEnt, [4], true),
        (MWRebirthKey.eMaryelleIceGolem, [121], false),
        (MWRebirthKey.eMaryelleIceGolem2, [121], false),
        (MWRebirthKey.eViperGhoulGirl, [19], false),
        (MWRebirthKey.eViperMedusaGirl, [15], false),
    ];

    private static void GrantStartingGoods()
    {
        bool story = current.eBattleMode == BattleMode.eStory;
        long first1 = GrantStartingMonster(StartingMonsterA);
        long first2 = GrantStartingMonster(StartingMonsterA);
        long first3 = GrantStartingMonster(StartingMonsterB);
        GrantStartingMonster(StartingMonsterB);
        SetLong(ValueKey.eFirstBatchMonID_1, first1);
        SetLong(ValueKey.eFirstBatchMonID_2, first2);
        SetLong(ValueKey.eFirstBatchMonID_3, first3);
        bool bounded = !isPlayingChallenge(ChallengeBattleKey.eBreakIllusion, CHALLENGEBATTLE_RENEWAL_VERSION, -1);
        foreach ((MWRebirthKey trait, short[] units, bool isBounded) in aryRebirthTraitMonsters)
        {
            if ((bounded || !isBounded) && CheckMWRebirth(trait))
            {
                foreach (short sID in units)
                {
                    GrantStartingMonster(sID);
                }
            }
        }
        if (!story)
        {
            GrantStoreMonsters((int)GetRebirthStoreFactor(ValueKey.eStartMonster));
        }
        GrantStartingBooks();
        nGold = story
            ? StartingGold
            : StartingGold + (long)(GetRebirthStoreFactor(ValueKey.eStartGold) + GetRebirthStoreFactor(ValueKey.eStartGold2));
        nRebirthPt = StartingRebirthPoints;
        uSoul = 0;
        GrantStartingRelics(story ? 0 : (int)GetRebirthStoreFactor(ValueKey.eStartRelic));
    }

    // Not placed, hatched (the hatcheries' free levels), upgrade left to chance; added without a show.
    private static long GrantStartingMonster(short sID) =>
        CreateNewPlayerMonster(GetNewPlayerMonsterData(sID, 0, -1, null, -1, true, -1, 0, 1f, true), false).uID;

    // Three monsters placed in the rush battle room, without the hatcheries' bonus.
    private static void GrantRushBattleMonsters(long uRoom)
    {
        for (int i = 0; i < RushBattleMonsters; i++)
        {
            short sID = sRandomMonster;
            CreateNewPlayerMonster(GetNewPlayerMonsterData(sID, uRoom, -1, null, -1, false, -1, 0, 1f, true), false);
        }
    }

    private static void GrantStoreMonsters(int nCount)
    {
        for (int i = 0; i < nCount; i++)
        {
            GrantStartingMonster(sRandomMonster);
        }
    }

    private static void GrantStartingBooks()
    {
        foreach (BookKey book in aryStartingBooks)
        {
            AddBook(book, 0);
        }
    }

    // One pool is taken (and drawn) whatever the count; a relic the pool holds twice may be given twice.
    private static void GrantStartingRelics(int nCount)
    {
        List<RelicKey> pool = listRandomRelic;
        for (int i = 0; i < nCount && pool.Count > 0; i++)
        {
            RelicKey relic = pool[GetRandom(0, pool.Count)];
            listWaitMessage.Add(new MessageContent(ItemType.eRelic, BData.GetRelic(relic).strName, "get"));
            AddRelic(relic, true);
            pool.Remove(relic);
        }
    }
}
