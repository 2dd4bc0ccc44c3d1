using Hollowreach.Game;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>
/// The player's settings and the interface's remembered choices. Stored apart from the save record, so they
/// survive a new run, a cloud load and a save not yet written.
/// </summary>
public sealed partial class SaveOption
{
    public float fBgmVolume = 1f;
    public float fEffectVolume = 1f;

    /// <summary>0 Korean, 1 Japanese, 2 English, 3 Simplified Chinese, 4 Traditional Chinese.</summary>
    public int nLanguage;

    public bool bMute;

    /// <summary>Set by the constructor only; nothing reads it.</summary>
    public float fRecoverStanHP = 0.1f;

    /// <summary>Read and written through <c>isAutoMWAtk</c>, which also asks for the store item.</summary>
    public bool bAutoMWAtk;

    public bool bGentleman;
    public bool bShowDmageText = true;
    public bool bShowPowerDesc = true;
    public bool bShowBuffText = true;
    public bool bShowEffect = true;
    public PowerKey eLastPower = PowerKey.eNone;
    public int nViewRecipeGradeMon = 100;
    public int nViewRecipeGradeRoom = 100;

    /// <summary>The sort chosen on each list screen, by the screen's list key; a key not here has no remembered sort.</summary>
    public Dictionary<string, SortMgr.SortType> dictSorting = [];

    public bool bAutoGold;
    public bool bAutoSoul;

    /// <summary>Per task-tree row, the column marked on the tree map (-1 none); 20 zeros until the first tree.</summary>
    public int[] aryPreSelectActionCardPos = new int[20];

    public int nOnPageCount = -1;
    public List<SkillKey> listFilterSkill = [];
    public Dictionary<short, short> dictFallenHeroSkin = [];
    public bool bSleepMode = true;
    public Dictionary<short, UnitSkinKey> dictUnitSkin = [];
    public bool bBatchCheck;
    public int nNewPageCount = 10;
    public List<StoryTalkKey> listNoneSkipEndStory = [];
    public List<StoryTalkKey> listAlertStory = [];

    /// <summary>Automatic demon-king attack: on only while the account owns the store item that allows it.</summary>
    public bool isAutoMWAtk
    {
        get => bAutoMWAtk && Kaldor.CheckBuyRebirthStoreItem(ValueKey.eAutoPower);
        set => bAutoMWAtk = value && Kaldor.CheckBuyRebirthStoreItem(ValueKey.eAutoPower);
    }

    /// <summary>The skill filter holds at least one skill.</summary>
    public bool bSkillFilter => listFilterSkill is { Count: > 0 };

    /// <summary>
    /// Puts a stored options record right after it was read, next to the save record it goes with: a last power that
    /// is not the current demon king's is forgotten, collections an older record lacks are created, the tree-map
    /// marks of such a record start unmarked, the page size goes back to 5, and both recipe views to 100.
    /// </summary>
    public void ApplyLoadFixUps(SaveData save)
    {
        // A power the tables no longer know cannot belong to anyone; forgetting it beats failing the whole load.
        if (eLastPower != PowerKey.eNone
            && (save.dataMW is null
                || !BData.dictPower.TryGetValue(eLastPower, out var power)
                || power.sUserID != save.dataMW.sID))
        {
            eLastPower = PowerKey.eNone;
        }
        dictSorting ??= [];
        aryPreSelectActionCardPos ??= Enumerable.Repeat(-1, 20).ToArray();
        dictFallenHeroSkin ??= [];
        dictUnitSkin ??= [];
        nOnPageCount = 5;
        listFilterSkill ??= [];
        listNoneSkipEndStory ??= [];
        listAlertStory ??= [];
        nViewRecipeGradeMon = 100;
        nViewRecipeGradeRoom = 100;
    }
}
