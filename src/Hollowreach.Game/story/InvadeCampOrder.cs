using CC;

namespace Hollowreach.Game.Story;

/// <summary>The order of the camp list: the camp listed last comes first, so a newly opened camp is seen at once.</summary>
public static class InvadeCampOrder
{
    /// <summary>By the day the camp was first listed, latest first; equal days by camp key.</summary>
    public static int Compare(BasecampData a, BasecampData b)
    {
        if (ReferenceEquals(a, b))
        {
            return 0;
        }
        int dayA = a.GetInvadeInfo(true)!.nGetDay;
        int dayB = b.GetInvadeInfo(true)!.nGetDay;
        if (dayA < 0 || dayB < 0)
        {
            return 0;
        }
        int byDay = dayB.CompareTo(dayA);
        return byDay != 0 ? byDay : a.eID.CompareTo(b.eID);
    }

    /// <summary>The camps in list order, sorted stably; each camp's first day is set to today when it has none yet.</summary>
    public static List<BasecampData> Sort(IEnumerable<BasecampData> camps)
    {
        var list = camps.ToList();
        foreach (BasecampData camp in list)
        {
            PlayerInvadeCamp state = camp.GetInvadeInfo(true)!;
            if (state.nGetDay < 0)
            {
                state.nGetDay = Kaldor.nDay;
            }
        }
        return [.. list.Select((camp, index) => (camp, index)).OrderBy(p => p.camp, Comparer<BasecampData>.Create(Compare)).ThenBy(p => p.index).Select(p => p.camp)];
    }
}
