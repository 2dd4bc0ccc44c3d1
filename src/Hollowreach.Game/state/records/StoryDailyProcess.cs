using Hollowreach.Game;

namespace CC;

/// <summary>The story mode's report of one day: gold and souls gained and spent, and the monsters lost.</summary>
public sealed class StoryDailyProcess
{
    public bool isActived;
    public int nGoldGetInvade;
    public int nGoldGetDefend;

    /// <summary>Written through <c>nGoldSpend</c>, which also keeps the account's story spending total.</summary>
    public int nGoldConsume;

    public int nSoulGetInvade;
    public int nSoulGetDefend;
    public int nSoulGetSale;
    public int nSoulConsume;
    public Dictionary<short, int> dictDeadUnit = [];
    public int nPlusSoul;

    /// <summary>The heroes have attacked the dungeon today; the day's next end comes without another roll.</summary>
    public bool bHeroAttacked;

    public int nTotalChangeGold => nGoldGetInvade + nGoldGetDefend - nGoldConsume;

    /// <summary>The day's change of souls; the bonus souls of the day's end are not part of it.</summary>
    public int nTotalChangeSoul => nSoulGetInvade + nSoulGetDefend + nSoulGetSale - nSoulConsume;

    /// <summary>Gold spent today. A rise is also added to the account's running total of story-mode spending.</summary>
    public int nGoldSpend
    {
        get => nGoldConsume;
        set
        {
            int rise = value - nGoldConsume;
            nGoldConsume = value;
            if (rise > 0)
            {
                Kaldor.AddLong(ValueKey.eSpendGoldInStoryMode, rise);
            }
        }
    }

    public void Clear()
    {
        isActived = false;
        nPlusSoul = 0;
        bHeroAttacked = false;
        nGoldGetInvade = 0;
        nGoldGetDefend = 0;
        nGoldConsume = 0;
        nSoulGetInvade = 0;
        nSoulGetDefend = 0;
        nSoulGetSale = 0;
        nSoulConsume = 0;
        dictDeadUnit.Clear();
    }
}
