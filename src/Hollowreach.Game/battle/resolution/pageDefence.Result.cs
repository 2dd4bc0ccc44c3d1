using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The normal result screen: the battle's experience is granted once, when it opens, to the demon king, the monsters
// and the rooms; the screen then shows the demon king's bar and the counts of those that levelled up.
public sealed partial class pageDefence
{
    /// <summary>From this level on the demon king's gain reads "Max".</summary>
    public const int MaxShownLevel = 99998;

    /// <summary>Hits on the demon king the dragon egg survives.</summary>
    public const long DragonEggHits = 100;

    /// <summary>The monsters and rooms that levelled up in the last grant.</summary>
    public int nResultLevelUpMonsters, nResultLevelUpRooms;

    /// <summary>What each monster (by id, the demon king 0) and room held before the last grant, for the rows to show.</summary>
    public Dictionary<long, (int Level, long Exp)> dictResultUnitBefore = [], dictResultRoomBefore = [];

    /// <summary>Grants the battle's experience and opens the normal result screen.</summary>
    public void InitBattleResultNormal()
    {
        nResultTouch = 0;
        SettingUI(UIActionType.eBattleResult, true, "", false, false, null, "", true);
        LayOutBattleResult();
        goBattleResultDecide?.SetActive(false);
        goBattleResultInvade?.SetActive(false);
        goBattleResultNormal?.SetActive(true);
        goBattleResultRewardBox?.SetActive(true);

        long mwExp = (long)(Kaldor.fMWExpBonus * nBattleUnitExp);
        long unitExp = nBattleUnitExp;
        long roomExp = (long)(Kaldor.fFacilityExpBonus * nBattleExp);
        var gainers = CreateListGainExpUnit();

        if (Kaldor.current.dataMW is not { } mw)
        {
            Runtime.Current.Log?.Error("the result screen has no demon king to grant experience to");
            return;
        }
        int l0 = mw.nLevel;
        long e0 = mw.nNewExp;
        long n0 = Kaldor.CalcNeedExpMonster(l0, mw.byGrade);
        dictResultUnitBefore.Clear();
        dictResultRoomBefore.Clear();
        dictResultUnitBefore[mw.uID] = (l0, e0);
        Kaldor.AddExpPlayerMonster(mw, mwExp);
        Kaldor.AutoLevelUpMonster(mw, false);
        int l1 = mw.nLevel;
        float def = n0 < 1 ? 0f : (float)e0 / n0;

        nResultLevelUpMonsters = GrantMonsters(gainers, unitExp);
        nResultLevelUpRooms = IsStory ? 0 : GrantRooms(roomExp);

        long e1 = mw.nNewExp;
        long n1 = Kaldor.CalcNeedExpMonster(l1, mw.byGrade);
        ShowResultDemonKing(mw, l0, l1, mwExp, e1, n1);
        float inc = e1 < 1 || n1 < 1 ? 0f : (float)e1 / n1;
        float start = l1 - l0 < 1 ? def : 0f;
        SetFillShare(imgBattleResultMWExpFill, start);
        SetFillShare(imgBattleResultMWExpFillInc, start);

        InitBattleRewardUI();
        StopSequence(crBattleResultAni);
        crBattleResultAni = StartSequence(BattleResultAnimation(unitExp, roomExp, inc, start));
        BreakDragonEgg();
    }

    /// <summary>
    /// The monsters that gain the battle's experience: after a defence outside story mode every monster not
    /// torturing, placed or not; otherwise those that killed and still exist, in the order they first killed.
    /// </summary>
    public List<PlayerMonsterData> CreateListGainExpUnit()
    {
        if (!isEndBattleOnInvade && !IsStory)
        {
            return Kaldor.GetPlayerMonsterList(true);
        }
        var list = new List<PlayerMonsterData>();
        foreach (long id in hsGainExpUnitOnKill)
        {
            if (Kaldor.GetPlayerMonster(id) is { } monster)
            {
                list.Add(monster);
            }
        }
        return list;
    }

    /// <summary>
    /// The title slides in, then the increase fill grows from <paramref name="fMWExpDef"/> to
    /// <paramref name="fMWExpInc"/>, both on unscaled time.
    /// </summary>
    public IEnumerator BattleResultAnimation(long uUnitExp, long uRoomExp, float fMWExpInc, float fMWExpDef)
    {
        _ = (uUnitExp, uRoomExp);
        float t = 0f;
        SetTitleX(-300f);
        while (t < 1f)
        {
            yield return null;
            t = MathF.Min(t + (2.5f * Time.UnscaledDeltaTime), 1f);
            SetTitleX((300f * Easing.Evaluate(EaseType.OutCubic, t)) - 300f);
        }
        yield return Wait.Seconds(0.1f);
        t = 0f;
        while (t < 1f)
        {
            yield return null;
            t = MathF.Min(t + (3f * Time.UnscaledDeltaTime), 1f);
            SetFillShare(imgBattleResultMWExpFillInc, fMWExpDef + ((fMWExpInc - fMWExpDef) * t));
        }
        SetFillShare(imgBattleResultMWExpFillInc, fMWExpInc);
        crBattleResultAni = null;
    }

    /// <summary>A fill drawn from the left edge to <paramref name="share"/> of its frame.</summary>
    public static void SetFillShare(Image? fill, float share)
    {
        if (fill is null)
        {
            return;
        }
        var rt = fill.RectTransform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(share, 1f);
        rt.OffsetMin = Vector2.Zero;
        rt.OffsetMax = Vector2.Zero;
    }

    private void SetTitleX(float x)
    {
        if (rtBattleResultTitleFrame is { } rt)
        {
            rt.AnchoredPosition = rt.AnchoredPosition with { X = x };
        }
    }

    private int GrantMonsters(List<PlayerMonsterData> gainers, long unitExp)
    {
        int levelled = 0;
        foreach (PlayerMonsterData monster in gainers)
        {
            long x = Kaldor.GetBattleAreaData(monster.uBattleAreaUID) is { } view
                ? (long)((view.fUnitExpBonus + 1f) * unitExp)
                : unitExp;
            dictResultUnitBefore[monster.uID] = (monster.nLevel, monster.nNewExp);
            Kaldor.AddExpPlayerMonster(monster, x);
            if (Kaldor.AutoLevelUpMonster(monster, true))
            {
                levelled++;
            }
        }
        return levelled;
    }

    private int GrantRooms(long roomExp)
    {
        int levelled = 0;
        foreach (long id in dictRoom.Keys.ToArray())
        {
            if (Kaldor.GetPlayerAreaData(id) is not { } room || room.eRoomID == RoomKey.eDarkRoad)
            {
                continue;
            }
            long x = Kaldor.GetBattleAreaData(id) is { } view ? (long)((view.fRoomExpBonus + 1f) * roomExp) : roomExp;
            dictResultRoomBefore[id] = (room.nLevel, room.uNewExp);
            Kaldor.AddExpPlayerRoom(room, x);
            if (Kaldor.AutoLevelUpRoom(room))
            {
                levelled++;
            }
        }
        return levelled;
    }

    // The egg breaks once the demon king has taken more hits than it survives.
    private void BreakDragonEgg()
    {
        if (!Kaldor.CheckRelic(RelicKey.eDragonEgg) || uHitMW <= DragonEggHits)
        {
            return;
        }
        Kaldor.RemoveRelic(RelicKey.eDragonEgg, true);
        Kaldor.AddRelic(RelicKey.eBrokenEgg, true);
        string text = Kaldor.FillTemplate(BData.GetStrings("ui_relic_change"),
            ("[V1]", "<color=yellow>" + BData.GetRelic(RelicKey.eDragonEgg).strName + "</color>"),
            ("[V2]", "<color=yellow>" + BData.GetRelic(RelicKey.eBrokenEgg).strName + "</color>"));
        UIMgr.SetMsg(text, true, false, "", true, null);
    }
}
