using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The language chooser and the one upload of quest progress per process.
public sealed partial class pageTitle
{
    /// <summary>The language index the chooser never offers.</summary>
    public const int HiddenLanguage = 3;

    public void OnclickLanuageButton()
    {
        PlaySoundOneShot("click");
        isShowLanguageList = !isShowLanguageList;
        SettingLanguage();
    }

    /// <summary>Redraws the chooser and reads the beyond texts again in the current language.</summary>
    public void SettingLanguage()
    {
        BData.RefreshBeyondText();
        goLanguageList?.SetActive(isShowLanguageList);
        if (LanguageButton?.Node.GetComponent<Engine.UI.RectTransform>() is { } rt)
        {
            rt.AnchoredPosition = isShowLanguageList ? new Vector2(10f, 90f) : new Vector2(10f, -135f);
        }
        for (int i = 0; i < ImagelanguageList.Length; i++)
        {
            if (ImagelanguageList[i] is not { } entry)
            {
                continue;
            }
            if (i == HiddenLanguage)
            {
                entry.Node.SetActive(false);
            }
            entry.Color = i == Kaldor.nLanuage ? LanguageListSelectColor : LanguageListDefaultColor;
        }
    }

    /// <summary>Plays in language <paramref name="nLan"/> from now on: stored, texts rebuilt, the title entered again.</summary>
    public void OnLanguage(int nLan)
    {
        PlaySoundOneShot("click");
        Kaldor.nLanuage = nLan;
        SaveManager.OptionDataSave();
        BData.ReloadString();
        ChangeScene(SceneName, 1f, 2f, Color.Black);
    }

    /// <summary>Asks for the quest upload once per process, when the player is signed in.</summary>
    public void CallUploadQuest()
    {
        if (bUploadQuest || !GPGSMgr.isLogin)
        {
            return;
        }
        StopSequence(crUploadQuest);
        crUploadQuest = StartSequence(UploadQuest());
        bUploadQuest = true;
    }

    /// <summary>One report a frame: each quest's clear count, then each demon king who earned experience.</summary>
    public IEnumerator UploadQuest()
    {
        foreach (var (type, count) in Kaldor.current.dictQuest.ToArray())
        {
            GPGSMgr.CheckAchievement(type, count);
            yield return null;
        }
        foreach (var (key, rebirth) in Kaldor.current.dictRebirth.ToArray())
        {
            if (rebirth.nExp != 0)
            {
                GPGSMgr.CheckAchievementMawang(key);
                yield return null;
            }
        }
    }
}
