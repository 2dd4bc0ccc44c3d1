using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The night's relic counters and the world tree, then what closes the night: the quests, the battle flags, the top
// bar, the story's losses, the result screen and the perfect game.
public sealed partial class pageDefence
{
    // Each token of the ascetic's mark in turn, with the kills by the demon king it takes.
    private static readonly (RelicKey Token, int Max)[] AsceticTokens =
    [
        (RelicKey.eAsceticToken1, Kaldor.RELIC_ASCETICTOkEN1_MAX),
        (RelicKey.eAsceticToken2, Kaldor.RELIC_ASCETICTOkEN2_MAX),
        (RelicKey.eAsceticToken3, Kaldor.RELIC_ASCETICTOkEN3_MAX),
    ];

    /// <summary>The rows of the invasion results' reward table a night after an invasion uses, in normal mode and otherwise.</summary>
    public const int InvadeResultNormal = 3, InvadeResultRush = 4;

    private void NightRelicCounters()
    {
        // The gene is tested again as the upgraded gene with what is left, so both steps may come in one night.
        if (Kaldor.CheckRelic(RelicKey.eIncompleteGene) && Spend(ValueKey.eKillHeroForGene, Kaldor.RELIC_INCOMPLETEGENE_MAX))
        {
            Kaldor.OnChangeRelic(RelicKey.eIncompleteGene, RelicKey.eUpgradeGene);
        }
        if (Kaldor.CheckRelic(RelicKey.eUpgradeGene) && Spend(ValueKey.eKillHeroForGene, Kaldor.RELIC_UPGRADEGENE_MAX))
        {
            Kaldor.OnChangeRelic(RelicKey.eUpgradeGene, RelicKey.eCompleteGene);
        }
        foreach (var (token, max) in AsceticTokens)
        {
            if (Kaldor.CheckRelic(RelicKey.eAsceticMark) && !Kaldor.CheckRelic(token) && Spend(ValueKey.eKillHeroByMW, max))
            {
                Kaldor.AddRelic(token, true);
            }
        }
        if (Kaldor.CheckRelic(RelicKey.eAsceticMark) && !Kaldor.CheckRelic(RelicKey.eAsceticToken4)
            && Kaldor.GetLong(ValueKey.eKillHeroByMW) >= Kaldor.RELIC_ASCETICTOkEN4_MAX)
        {
            Kaldor.AddRelic(RelicKey.eAsceticToken4, true);
            Kaldor.RemoveRelic(RelicKey.eAsceticMark, true);
            Kaldor.SetLong(ValueKey.eKillHeroByMW, 0);
        }
        if (Kaldor.CheckRelic(RelicKey.eShadowMark) && Kaldor.GetLong(ValueKey.eKillStateVulnerableHero) >= Kaldor.RELIC_KILLSTATEVULNERABLEHERO_MAX)
        {
            Kaldor.OnChangeRelic(RelicKey.eShadowMark, RelicKey.eShiningShadowMark);
        }
    }

    // A counter at its threshold pays the threshold and says so.
    private static bool Spend(ValueKey eCounter, long threshold)
    {
        if (Kaldor.GetLong(eCounter) < threshold)
        {
            return false;
        }
        Kaldor.AddLong(eCounter, -threshold);
        return true;
    }

    private void NightWorldTree()
    {
        if (Kaldor.GetInt(ValueKey.eEnterWorldTreeSeeding) < Kaldor.ROOM_WORLDTREE_SEEDING_NO_ENTER)
        {
            return;
        }
        if (Kaldor.GetCurrentBluePrintList(true).FirstOrDefault(a => a.eRoomID == RoomKey.eWorldSeedling) is not { } seedling)
        {
            return;
        }
        seedling.eRoomID = RoomKey.eWorldTree;
        seedling.isSuccession = false;
        seedling.listBatchMonster = [];
        seedling.dataRoomComponent = new();
        Kaldor.AddItemLog(ItemType.eRoom, (int)RoomKey.eWorldTree);
        SetMessageBox(ItemType.eRoom, BData.GetRoom(RoomKey.eWorldTree).strName, "get");
        RefreshDungeon(false);
    }

    private void NightQuests()
    {
        Kaldor.SetDouble(ValueKey.eOneAtkDamage, Math.Max(Kaldor.GetDouble(ValueKey.eOneAtkDamage), Kaldor.fHighestDmg));
        Kaldor.CompleteQuest(QuestType.eMaxDebuffCount);
        Kaldor.CompleteQuest(QuestType.eHighestDamage);
        if (Kaldor.GetPlayerQuestCompleteStep(QuestType.eOneMonsterAccRage) == 0)
        {
            Kaldor.CompleteQuest(QuestType.eOneMonsterAccRage);
        }
        ValueKey? flag = Kaldor.eBattleType switch
        {
            TaskKey.eBossBattle => ValueKey.eBossBattle,
            TaskKey.eSpecialBattle => ValueKey.eStartSpecialBattle,
            TaskKey.eGeneralBattle => ValueKey.eStartGeneralBattle,
            _ => null,
        };
        if (flag is { } key)
        {
            Kaldor.SetBool(key, false);
        }
    }

    private void NightTopBar()
    {
        SetTopMenus(true, true);
        AlertBox?.Node.SetActive(false);
    }

    private void NightLosses()
    {
        if (IsStory)
        {
            SetupLossMonsterAfterBattle();
        }
        else if (isEndBattleOnInvade)
        {
            rtBattleResultDeadMon?.Node.SetActive(false);
        }
    }

    private void NightResultScreen()
    {
        if (aniBattleResultMW is not null)
        {
            aniBattleResultMW.Enabled = true;
        }
        if (!isEndBattleOnInvade)
        {
            InitBattleResultNormal();
            return;
        }
        // Story mode settles an invasion without a reward ratio; the other modes take the ratio of their row.
        InitBattleResultInvade(IsStory ? -1 : Kaldor.current.eBattleMode == BattleMode.eNormal ? InvadeResultNormal : InvadeResultRush);
        Kaldor.unitCrowdPlayer.SetupArea();
        foreach (var unit in listAllDefender)
        {
            if (unit.srChildSprite is { } sprite)
            {
                sprite.Color = Hollowreach.Engine.Rendering.Color.White;
            }
        }
    }

    private void NightPerfectGame()
    {
        if (bMWRoomEnter)
        {
            return;
        }
        if (Kaldor.PossibleQuest(QuestType.ePerfectGame))
        {
            Kaldor.AddLog(LogKey.eNoMWRoomEnter, 1);
        }
        Kaldor.CompleteQuest(QuestType.ePerfectGame);
    }
}
