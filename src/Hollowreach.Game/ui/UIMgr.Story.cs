using System.Collections;
using System.Text;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Story;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

// The hand-over to the story scene, which plays a story talk over the running scene. The dungeon scene stays loaded
// and keeps its per-frame work underneath; only its sound, its listener and the focus go to the story while it plays.
public partial class UIMgr
{
    /// <summary>The hand-over running on this root, loading or closing; while set, another start or close is ignored.</summary>
    public SequenceHandle? coStartStory;

    /// <summary>The heroines whose talks are announced when a talk ends, in the order the announcement names them.</summary>
    public static readonly short[] aryAnnouncedTalkUnits = [Kaldor.MikoUnit, Kaldor.LunarUnit, Kaldor.QueenUnit];

    /// <summary>
    /// Starts the story talk <paramref name="eKey"/> on this root: the story scene is loaded on top and the talk
    /// opens; <paramref name="actoinAfter"/> runs once the story scene has closed. Ignored for no talk or while a
    /// talk is being started or closed on this root.
    /// </summary>
    public virtual void StartStory(StoryTalkKey eKey, bool bReplay, Action? actoinAfter)
    {
        if (eKey == StoryTalkKey.eNone || coStartStory is not null)
        {
            return;
        }
        actionAfterStory = actoinAfter;
        LastFocused = focused;
        coStartStory = StartSequence(StartStoryCheck(eKey, bReplay));
    }

    /// <summary>
    /// Loads the story scene over the open scenes, one frame at a time where it waits: the root's players fall
    /// silent and the other scenes' listeners go off first, so that only the story's is heard.
    /// </summary>
    public IEnumerator StartStoryCheck(StoryTalkKey eKey, bool bReplay)
    {
        SetPlayersEnabled(single, false);
        while (pageDefence.obj is { IsAlive: true } defence && defence.audioListener is { Enabled: true } dungeonEar)
        {
            dungeonEar.Enabled = false;
            yield return null;
        }
        while (pageTitle.obj is { IsAlive: true } title && title.audioListener is { Enabled: true } titleEar)
        {
            titleEar.Enabled = false;
            yield return null;
        }
        SceneOperation load = Node.Runtime.Scenes.LoadAdditive(pageStory.SceneName);
        while (!load.IsDone)
        {
            yield return null;
        }
        if (pageStory.obj is { IsAlive: true } story)
        {
            if (story.audioListener is { } storyEar)
            {
                storyEar.Enabled = true;
            }
            coStartStory = null;
            story.InitStory(eKey, bReplay);
        }
        else
        {
            // The scene could not be built: give the screen back rather than leave the dungeon deaf and blocked.
            coStartStory = null;
            Node.Runtime.Log?.Error($"the story scene did not open for talk {eKey}");
            RestoreAfterStory();
        }
    }

    /// <summary>Closes the story scene that plays over this root once its talk is over.</summary>
    public virtual void EndStory()
    {
        if (coStartStory is not null)
        {
            return;
        }
        coStartStory = StartSequence(CloseStoryScene());
    }

    /// <summary>
    /// Unloads the story scene and gives the screen back: the dungeon's scene, listener, sound and focus; then
    /// announces the heroines' talks that have become due, and runs the after-action or the next talk that starts
    /// by itself.
    /// </summary>
    public IEnumerator CloseStoryScene()
    {
        if (Node.Runtime.Scenes.GetLoaded(pageStory.SceneName) is not null)
        {
            SceneOperation unload = Node.Runtime.Scenes.Unload(pageStory.SceneName);
            while (!unload.IsDone)
            {
                yield return null;
            }
        }
        coStartStory = null;
        RestoreAfterStory();
        AnnounceDueTalks();
        Action? after = actionAfterStory;
        actionAfterStory = null;
        if (after is not null)
        {
            after();
        }
        else if (Kaldor.CheckFullStoryTerms(false, 0) is { } next)
        {
            single?.StartStory(next.eKey, false, null);
        }
    }

    /// <summary>
    /// Names in <see cref="Kaldor.strTalkPossible"/> each heroine's first due talk that has not been announced yet,
    /// and remembers it as announced, so that it is named once.
    /// </summary>
    public static void AnnounceDueTalks()
    {
        Kaldor.strTalkPossible = "";
        var list = new StringBuilder();
        foreach (short unit in aryAnnouncedTalkUnits)
        {
            bool able = unit switch
            {
                Kaldor.MikoUnit => Kaldor.isMikoTalkAble,
                Kaldor.LunarUnit => Kaldor.isLunarTalkAble,
                _ => Kaldor.isQueenTalkAble,
            };
            if (!able || Kaldor.CheckFullStoryTerms(true, unit) is not { } talk || Kaldor.option.listAlertStory.Contains(talk.eKey))
            {
                continue;
            }
            string name = BData.dictStoryUnit.TryGetValue(unit, out StoryUnitData? data) ? data.strName : "";
            list.Append("<color=yellow>").Append(name).Append("</color>(").Append(talk.strTitle).Append(") ");
            Kaldor.option.listAlertStory.Add(talk.eKey);
        }
        if (list.Length > 0)
        {
            Kaldor.strTalkPossible = BData.GetStrings(StoryTexts.ui_open_next_talk) + "\n" + list;
        }
    }

    // The scene under the story is the active one again, with its listener and players; the current root is the last
    // live one, and the page that had the focus before the talk has it again.
    private void RestoreAfterStory()
    {
        if (Node.Scene is { IsLoaded: true } scene)
        {
            Node.Runtime.Scenes.SetActive(scene);
        }
        if (audioListener is not null)
        {
            audioListener.Enabled = true;
        }
        single = null;
        SetPlayersEnabled(single, true);
        focused = LastFocused is { IsAlive: true } last ? last : single;
        LastFocused = null;
    }

    // Switching a player off stops it; switched on again, the root's music starts over.
    private static void SetPlayersEnabled(UIMgr? root, bool enabled)
    {
        if (root is null)
        {
            return;
        }
        if (root.musicAudioSourceDef is { } music)
        {
            music.Enabled = enabled;
            if (enabled && music.Clip is not null && !music.IsPlaying)
            {
                music.Play();
            }
        }
        if (root.fxAudioSourceDef is { } effects)
        {
            effects.Enabled = enabled;
        }
    }
}
