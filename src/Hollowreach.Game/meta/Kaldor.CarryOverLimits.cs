using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// How much the account may carry into a new run and ban from it: counted afresh on every read from the store's
// factors and the challenge clears, never kept.
public static partial class Kaldor
{
    /// <summary>The monsters a story run may carry over before the story raises it.</summary>
    private const int StoryBaseMonsterSuccession = 6;

    /// <summary>Monsters a normal run may bring in: the four store factors summed before truncating, and the illusion challenge at hard.</summary>
    public static int nMaxSuccessionMonNormal =>
        (int)(GetRebirthStoreFactor(ValueKey.eSuccessionMon) + GetRebirthStoreFactor(ValueKey.eSuccessionMon2)
            + GetRebirthStoreFactor(ValueKey.eSuccessionMon3) + GetRebirthStoreFactor(ValueKey.eSuccessionMon4))
        + ChallengeTerm(ChallengeBattleKey.eBreakIllusion, nChallengeDiffHard);

    /// <summary>Rooms a normal run may bring in: the four store factors summed before truncating, and the earthquake challenge at hard.</summary>
    public static int nMaxSuccessionRoomNormal =>
        (int)(GetRebirthStoreFactor(ValueKey.eSuccessionRoom) + GetRebirthStoreFactor(ValueKey.eSuccessionRoom2)
            + GetRebirthStoreFactor(ValueKey.eSuccessionRoom3) + GetRebirthStoreFactor(ValueKey.eSuccessionRoom4))
        + ChallengeTerm(ChallengeBattleKey.eEarthquake, nChallengeDiffHard);

    /// <summary>Monsters the container keeps out of a normal run.</summary>
    public static int nMaxContainerMonNormal =>
        Whole(ValueKey.eMonsterContainer) + Whole(ValueKey.eMonsterContainer2) + ChallengeTerm(ChallengeBattleKey.eChoiceAB, nChallengeDiffNormal);

    /// <summary>Rooms the container keeps out of a normal run.</summary>
    public static int nMaxContainerRoomNormal =>
        Whole(ValueKey.eRoomContainer) + Whole(ValueKey.eRoomContainer2) + ChallengeTerm(ChallengeBattleKey.eChoiceAB, nChallengeDiffHard);

    /// <summary>Monsters a story run may bring in: 6 and what the story's ends added.</summary>
    public static int nMaxSuccessionMonStory => StoryBaseMonsterSuccession + GetInt(ValueKey.eStoryModeAddMonsterSucc);

    /// <summary>Story runs bring in no rooms.</summary>
    public static int nMaxSuccessionRoomStory => 0;

    /// <summary>Story runs keep no container.</summary>
    public static int nMaxContainerMonStory => 0;

    /// <summary>Story runs keep no container.</summary>
    public static int nMaxContainerRoomStory => 0;

    public static int nMaxBanMonster => Whole(ValueKey.eMonsterBan) + Whole(ValueKey.eMonsterBan2);

    public static int nMaxBanRelic => Whole(ValueKey.eRelicBan);

    public static int nMaxBanRoom => Whole(ValueKey.eRoomBan) + Whole(ValueKey.eRoomBan2);

    public static int nMaxBanEvent => Whole(ValueKey.eEventBan);

    public static int nMaxBanSkill => Whole(ValueKey.eSkillBan) + Whole(ValueKey.eSkillBan2);

    private static int Whole(ValueKey eItem) => (int)GetRebirthStoreFactor(eItem);

    // A cleared tier's reward count is a limit raise.
    private static int ChallengeTerm(ChallengeBattleKey eKey, int nDiff) =>
        CheckChallengeBattleClear(eKey, nDiff) ? BData.GetChallengeBattle(eKey).listRewardCnt[nDiff] : 0;
}
