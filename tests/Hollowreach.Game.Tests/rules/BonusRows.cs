using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>Bonus sources put into the tables and the run with the values a case needs.</summary>
internal static class BonusRows
{
    /// <summary>Defines the relic with these values and gives the run one copy.</summary>
    public static void Relic(RelicKey key, float v1, float v2 = 0f)
    {
        BData.dictRelic[key] = new RelicData { eKey = key, fValue01 = v1, fValue02 = v2 };
        Kaldor.current.dictRelic[key] = 1;
    }

    /// <summary>Defines the beyond trait at 0.25 a point and spends enough points on it for <paramref name="value"/>.</summary>
    public static void Beyond(BeyondTSKey key, float value)
    {
        BData.dictBeyondTS[key] = new BeyondTSData { eKey = key, fValue = 0.25f, nMax = 100 };
        Kaldor.dataRebirth.dictBeyondStat[key] = (int)(value / 0.25f);
    }

    /// <summary>Defines the rebirth trait with these values and unlocks it for the run.</summary>
    public static void Trait(MWRebirthKey key, float v1, float v2 = 0f)
    {
        BData.dictMWRebirthChar[key] = new MWRebirthCharData { eID = key, eMawang = Kaldor.current.eMawang, fValue01 = v1, fValue02 = v2 };
        Kaldor.listMWRebirth.Add(key);
    }

    /// <summary>Defines the card with value 1 <paramref name="value"/> and puts <paramref name="copies"/> of it in force.</summary>
    public static void Card(HeroUpgradeKey key, float value, int copies = 1)
    {
        BData.dictHeroUpgrade[key].fValue = value;
        for (int i = 0; i < copies; i++)
        {
            long uID = 1000 + Kaldor.current.dictHeroUpgrade.Count;
            Kaldor.current.dictHeroUpgrade[uID] = new PlayerHeroUpgradeData { uID = uID, eKey = key };
        }
        Kaldor.RefreshHeroUpgrade();
    }

    /// <summary>Marks the book read <paramref name="times"/> times and gives it <paramref name="value"/> a reading.</summary>
    public static void Book(BookKey key, float value, int times = 1)
    {
        BData.dictBook[key].fValue = value;
        Kaldor.current.dictBook[key] = new PlayerBookData { eKey = key, nReadClearCnt = times };
    }
}
