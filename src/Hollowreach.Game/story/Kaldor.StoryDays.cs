using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Story;

namespace Hollowreach.Game;

// A story day ends on the player's actions, not on the task tree: the end of a day either brings the heroes to the
// dungeon or opens the day's report, and the report's close moves the life on by a day.
public static partial class Kaldor
{
    /// <summary>The bonus souls of a day that ended in a rest, both ends included.</summary>
    public const int RestBonusSoulMin = 15, RestBonusSoulMax = 30;

    /// <summary>The bonus souls of any other day's end, both ends included.</summary>
    public const int DayBonusSoulMin = 5, DayBonusSoulMax = 10;

    /// <summary>The chance of a hero attack before notoriety, and what each point of notoriety adds to it.</summary>
    public const float AttackBaseChance = 0.5f, AttackChancePerNotoriety = 0.005f;

    /// <summary>The camp that a story opens for a few days only.</summary>
    public const BasecampKey ShortLivedCamp = BasecampKey.eEvKingTinyImperialTown;

    /// <summary>The days after its opening day that the short-lived camp stays on the list.</summary>
    public const int ShortLivedCampDays = 2;

    /// <summary>The last day of a story life: 100 plus the days the account has added to it.</summary>
    public static int nStoryModeEndingDay => 100 + GetInt(ValueKey.eStoryModeAddMaxDay);

    /// <summary>
    /// Ends the story day (nothing outside story mode). After two won invasions the heroes may strike back: the more
    /// notorious the demon king, the likelier. An attack keeps the day where it is; otherwise the bonus souls are
    /// drawn and the report becomes due. A day that has already been attacked ends without a second roll: from a
    /// notoriety of 100 on every roll would be an attack, and the life would never see another day.
    /// </summary>
    public static void AddDayForStoryMode(bool isCheckDefnceBattle, bool bRest)
    {
        if (current.eBattleMode != BattleMode.eStory)
        {
            return;
        }
        StoryDailyProcess report = current.storyDailyProcess;
        int nTotalInvade = 0;
        PlayerInvadeCamp.LoopDef(camp => nTotalInvade += camp.nTotalWinCount);
        if (isCheckDefnceBattle && !report.bHeroAttacked && nTotalInvade > 1
            && GetRandom(0f, 1f) < (GetNotorietyTotalCamp(true) * AttackChancePerNotoriety) + AttackBaseChance)
        {
            SetBool(ValueKey.eStartGeneralBattle, true);
            report.bHeroAttacked = true;
            report.isActived = false;
            return;
        }
        report.nPlusSoul = bRest ? GetRandom(RestBonusSoulMin, RestBonusSoulMax + 1) : GetRandom(DayBonusSoulMin, DayBonusSoulMax + 1);
        report.isActived = true;
    }

    /// <summary>
    /// Moves the story life to its next day, the day report's continuation: the attack flags go, cooldowns and
    /// temporary notoriety wear off, the day changes (reseeding, the store and the open camps), the bonus souls are
    /// paid, the report is emptied, the short-lived camp leaves once its days are over, the game is saved and the
    /// lobby opens on the new day.
    /// </summary>
    public static void RealAddDayForStoryMode()
    {
        SetBool(ValueKey.eStartGeneralBattle, false);
        SetBool(ValueKey.eStartSpecialBattle, false);
        SetBool(ValueKey.eStartBossBattle, false);
        PlayerInvadeCamp.LoopDef(camp =>
        {
            if (camp.nLeftCooldown > 0)
            {
                camp.nLeftCooldown -= 1;
            }
        });
        PlayerInvadeCamp.LoopDef(camp =>
            camp.fTempNotoriety = MathF.Max(0f, camp.fTempNotoriety - MathF.Max(1f, camp.fTempNotoriety * fTempNotorietyDecreaseRate)));
        if (pageDefence.obj?.textTopDungeonInfoTotalNortoriety is { } notoriety)
        {
            notoriety.Content = NumberFormats.Format(GetNotorietyTotalCampView(true), "N0");
        }
        else
        {
            GetNotorietyTotalCampView(true);
        }
        nDay = nDay + 1;
        StoryDailyProcess report = current.storyDailyProcess;
        if (report.nPlusSoul > 0)
        {
            uSoul = uSoul + report.nPlusSoul;
        }
        report.Clear();
        if (nDay - GetInt(ValueKey.eAddHeroBaseCampDay_eEvKingTinyImperialTown) > ShortLivedCampDays)
        {
            current.listUnlockBaseCamp.Remove(ShortLivedCamp);
        }
        report.isActived = false;
        SaveManager.PlayerDataSave();
        if (pageDefence.obj is { IsAlive: true } page)
        {
            page.Node.FindDescendant(pageDefence.LobbyPanelName)?.GetComponent<Lobby>()?.Init(LobbyType.eMain, false);
        }
    }
}
