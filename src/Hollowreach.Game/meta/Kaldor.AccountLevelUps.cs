using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// One level at a time: the settlement loops over these steps after adding a run's experience, and checks the
// experience and the maxima of the beyond and demon-king levels itself.
public static partial class Kaldor
{
    /// <summary>The most rebirth levels a demon king has before his awakening raises it.</summary>
    public const int MawangBaseMaxLevel = 9;

    /// <summary>The most rebirth levels of the two demon kings whose awakening is a fixed step.</summary>
    public const int MawangRaisedMaxLevel = 14;

    /// <summary>The most beyond levels before the store raises it.</summary>
    public const int BeyondBaseMaxLevel = 199;

    // The awakening item of each of the first seven demon kings, by demon-king number.
    private static readonly ValueKey[] MawangWakeItems =
    [
        ValueKey.eLilithWake, ValueKey.eElizabethWake, ValueKey.eRebeccaWake, ValueKey.eEmmaWake,
        ValueKey.eTaniaWake, ValueKey.eFloriaWake, ValueKey.eMarielleWake,
    ];

    /// <summary>
    /// The account levels rise only while something is left to unlock: one of the five locked pools of relics,
    /// rooms, recipe rooms, monsters and recipe monsters is not empty. Experience gathers regardless.
    /// </summary>
    public static bool bLockedContentLeft =>
        BData.hsLockRelic.Count > 0 || BData.listLockRoom.Count > 0 || BData.listLockModiRoom.Count > 0
        || BData.listLockMonster.Count > 0 || BData.listLockModiMonster.Count > 0;

    /// <summary>Raises the account rebirth level by one when something is left to unlock and the experience covers its need.</summary>
    public static void LevelUpUserRebirth()
    {
        long need = CalcNeedExpUserRebirth(nUserRebirthLv);
        if (bLockedContentLeft && nUserRebirthExp >= need)
        {
            nUserRebirthExp -= need;
            nUserRebirthLv += 1;
        }
    }

    /// <summary>Raises the conqueror level by one when something is left to unlock and the experience covers its need.</summary>
    public static void LevelUpConqueror()
    {
        long need = CalcNeedExpConqureror(nConquerorLv);
        if (bLockedContentLeft && uConquerorExp >= need)
        {
            uConquerorExp -= need;
            nConquerorLv += 1;
        }
    }

    /// <summary>Spends the need of the beyond level and raises it by one; the caller has checked experience and maximum.</summary>
    public static void LevelUpBeyond()
    {
        uUserBeyondExp -= CalcNeedExpBeyond(nUserBeyondLv);
        nUserBeyondLv += 1;
    }

    /// <summary>
    /// Spends the need of the demon king's rebirth level and raises it by one, unless the running game's demon king
    /// is at his maximum; the caller has checked the experience.
    /// </summary>
    public static void LevelUpMawangRebirth(PlayerRebirthData data)
    {
        if (data.nRebirthLv == GetMawangMaxLevel(current.eMawang))
        {
            return;
        }
        data.nExp -= CalcNeedExpMawangRebirth(data.nRebirthLv);
        data.nRebirthLv += 1;
    }

    /// <summary>
    /// The most rebirth levels of a demon king: 9; the first seven get their awakening item's value once they own
    /// it, the eighth and ninth 14 once their challenge is cleared at hard or their awakening item is owned.
    /// </summary>
    public static int GetMawangMaxLevel(MawangKey eMWKey)
    {
        int n = (int)eMWKey;
        if (n >= 0 && n < MawangWakeItems.Length)
        {
            ValueKey item = MawangWakeItems[n];
            return CheckBuyRebirthStoreItem(item) ? MawangBaseMaxLevel + (int)BData.GetRebirthStore(item).fValue : MawangBaseMaxLevel;
        }
        return eMWKey switch
        {
            MawangKey.eMWTest8 when CheckChallengeBattleClear(ChallengeBattleKey.eCareMawang, nChallengeDiffHard)
                || CheckBuyRebirthStoreItem(ValueKey.eIreaWake) => MawangRaisedMaxLevel,
            MawangKey.eMWTest9 when CheckChallengeBattleClear(ChallengeBattleKey.ePrimitiveBattle, nChallengeDiffHard)
                || CheckBuyRebirthStoreItem(ValueKey.eViperWake) => MawangRaisedMaxLevel,
            _ => MawangBaseMaxLevel,
        };
    }

    /// <summary>The most beyond levels: 199 in story mode, else 199 plus the two store raises, each truncated by itself.</summary>
    public static int GetBeyondMaxLv(BattleMode eMode)
    {
        if (eMode == BattleMode.eStory)
        {
            return BeyondBaseMaxLevel;
        }
        return BeyondBaseMaxLevel + (int)GetRebirthStoreFactor(ValueKey.eBeyondMaxLevelInc) + (int)GetRebirthStoreFactor(ValueKey.eBeyondMaxLevelInc2);
    }

    /// <summary>
    /// How many beyond points trait category <paramref name="nCategory"/> (1 to 4) may hold: the points of the
    /// beyond levels are dealt round-robin to categories 1, 2, 3 and 4.
    /// </summary>
    public static int GetBeyondCategoryMax(int nCategory)
    {
        int n = nUserBeyondLv + 1;
        return (n / 4) + (nCategory - 1 < n % 4 ? 1 : 0);
    }

    /// <summary>The account has unlocked the demon king's awakened skin; false when he has none.</summary>
    public static bool IsMawangWake(MawangKey eKey) => HasMawangSkinLike(eKey, "Wake");

    /// <summary>
    /// The account has unlocked the demon king's beyond skin (false when he has none), and with
    /// <paramref name="bChkLevel"/> he is also at his maximum rebirth level.
    /// </summary>
    public static bool IsMawangBeyond(MawangKey eKey, bool bChkLevel) =>
        HasMawangSkinLike(eKey, "Beyond") && (!bChkLevel || GetMWRebirthData(eKey).nRebirthLv == GetMawangMaxLevel(eKey));

    // The awakened and beyond skins are named after the default skin, "Def" replaced; a default skin without such a
    // twin (the story demon king's) has nothing to unlock.
    private static bool HasMawangSkinLike(MawangKey eKey, string replacement) =>
        MawangSkinLike(eKey, replacement) is { } skin && current.listUnlockUnitSkin is not null && current.listUnlockUnitSkin.Contains(skin);

    /// <summary>The demon king's awakened skin, or none when he has no such twin.</summary>
    public static UnitSkinKey? GetMawangWakeSkin(MawangKey eKey) => MawangSkinLike(eKey, "Wake");

    /// <summary>The demon king's beyond skin, or none when he has no such twin.</summary>
    public static UnitSkinKey? GetMawangBeyondSkin(MawangKey eKey) => MawangSkinLike(eKey, "Beyond");

    private static UnitSkinKey? MawangSkinLike(MawangKey eKey, string replacement)
    {
        string name = BData.GetMawang(eKey).eDefSkinKey.ToString().Replace("Def", replacement, StringComparison.Ordinal);
        return Enum.TryParse(name, out UnitSkinKey skin) && Enum.IsDefined(skin) && name == skin.ToString() ? skin : null;
    }
}
