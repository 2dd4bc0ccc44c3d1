/*
 * Brings the title page to its first usable state from the save and the game tables. Begin shows
 * the first panel, sets the difficulty and ban choices through its two helpers, then picks battle
 * mode, demon king and background, and raises bBegun last. The ban choices are new lists, so
 * editing them leaves the save's bans alone until OnNewGame writes them back, while the custom
 * difficulty and challenge keys are taken over without a copy.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The page's start, after its creation and before its first frame: the wizard's choices begin from the save.
public sealed partial class pageTitle
{
    /// <summary>True once the page's start has run: the wizard's choices stand as the save gave them.</summary>
    public bool bBegun { get; private set; }

    private void Begin()
    {
        if (rtCanvas is not null)
        {
            Kaldor.fScreenWidth = rtCanvas.Width;
            Kaldor.fScreenHeight = rtCanvas.Height;
        }
        PlayMusic("intro");
        listMenu = goMainMenu is null ? [] : [goMainMenu];
        Kaldor.listCardSelector?.Clear();
        Kaldor.listDungeonSetData?.Clear();
        Kaldor.listRoomComponentSetData?.Clear();
        SetPanel(StateMgr.nowState ?? State.eMain);
        BData.PlayerUnlockDataSetting(bSkipUnknown: true);
        SetupDifficultyDefaults();
        SettingLanguage();
        var save = Kaldor.current;
        // True means remove: bans of grade 4 relics and event relics leave the save's own list.
        // This has to come before CopyBanChoices, or the wizard would start with those bans still
        // chosen.
        save.listBanRelic.RemoveAll(key =>
        {
            if (!BData.dictRelic.TryGetValue(key, out var relic))
            {
                Node.Runtime.Log?.Warning($"title: the relic ban {key} names a relic the tables lack; it is kept as it is");
                return false;
            }
            return relic.byGrade == 4 || relic.bEvent;
        });
        CopyBanChoices(save);
        Tutorial?.Node.SetActive(false);
        // Any saved mode but rush, story included, comes up as the normal mode.
        eSelectBattleMode = save.eBattleMode == BattleMode.eRush ? BattleMode.eRush : BattleMode.eNormal;
        StartClick(imgNormalBattleFrame);
        listMWKey = [.. BData.dictMawang.Keys];
        eSelectedMawang = save.eMawang == MawangKey.eMWTest10 && listMWKey.Count > 0 ? listMWKey[0] : save.eMawang;
        if (rtBackground is not null)
        {
            rtBackground.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
        // IndexOf gives -1 for a king the table lacks, and Max turns that into 0, the first
        // background. The image arrays may be shorter than the king list; the image then stays as
        // it was.
        int i = Math.Max(0, listMWKey.IndexOf(eSelectedMawang));
        if (BGColorImage is not null && i < BgColor.Length)
        {
            BGColorImage.Color = BgColor[i];
        }
        if (BgMWImage is not null && i < BgMWSprites.Length)
        {
            BgMWImage.Sprite = BgMWSprites[i];
        }
        Kaldor.listWaitMessage?.Clear();
        dictSetCustomDifficultStat = save.dictCustomDifficult;
        listChallengeBattleKey = save.listChallengKey;
        Kaldor.isInvade = false;
        bBegun = true;
    }

    private void SetupDifficultyDefaults()
    {
        listDiffData = [.. BData.dictDifficult.Values];
        nTempDifficultIdx = Math.Max(0, listDiffData.FindIndex(d => d.nLevel == Kaldor.nDifficult));
        nTempDiff = Kaldor.nDifficult;
        var levels = Kaldor.nMAXDIFFICULT;
        // A level that is not offered falls to the highest offered one below it: with levels 0, 5
        // and 10, a stored 7 becomes 5. If none lies below, the result is 0.
        if (!levels.Contains(nTempDiff))
        {
            int below = 0;
            for (int k = 1; k < levels.Length; k++)
            {
                if (levels[k] < nTempDiff)
                {
                    below = Math.Max(below, levels[k]);
                }
            }
            nTempDiff = below;
        }
    }

    private void CopyBanChoices(SaveData save)
    {
        // 21 is the second of the paired bans. OnNewGame adds it whenever 20 is chosen, so keeping
        // it here would store it twice.
        listSelectBanMonster = [.. save.listBanMonster.Where(id => id != 21 && MayChooseBanUnit(id))];
        listSelectBanUnlockMonster = [.. save.listBanUnlockMonster.Where(MayChooseBanUnit)];
        listSelectBanRelic = [.. save.listBanRelic];
        listSelectBanUnlockRelic = [.. save.listBanUnlockRelic];
        listSelectBanRoom = [.. save.listBanRoom.Where(MayChooseBanRoom)];
        listSelectBanUnlockRoom = [.. save.listBanUnlockRoom.Where(MayChooseBanRoom)];
        listSelectBanUnlockEquip = [.. save.listBanUnlockEquip];
        listSelectBanUnlockSkill = [.. save.listBanUnlockSkill];
        listSelectBanUnlockEvent = [.. save.listBanUnlockEvent];
        listSelectBanEvent = [.. save.listBanEvent];
        listSelectBanSkill = [.. save.listBanSkill];
    }

    // Units the tables lack stay in the choices, as the save holds them: nothing of a save is dropped on a guess.
    private static bool MayChooseBanUnit(short id) =>
        !BData.dictUnit.TryGetValue(id, out var unit)
        || !(unit.listRecipe.Count > 0 || unit.eUnitType == UnitType.eHeroFallen || unit.bEvent || unit.isStoryUnit);

    /// <summary>
    /// As with units, a room the table lacks passes; a known one passes only if it has no recipe
    /// and none of the three flags.
    /// </summary>
    private static bool MayChooseBanRoom(RoomKey key) =>
        !BData.dictRoomKind.TryGetValue(key, out var room)
        || !(room.listRecipe.Count > 0 || room.bAlter || room.bPrison || room.bEvent);
}
