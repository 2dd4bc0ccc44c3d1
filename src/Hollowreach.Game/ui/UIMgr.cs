using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.UI;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// A scene root and the page manager. Each scene has one root (a class derived from this); every other page is
/// opened over it by template name and kept in one class-wide page list shared by all scenes.
/// </summary>
public partial class UIMgr : UIPage
{
    static UIMgr()
    {
        ResetClassState();
        ClassWideState.Register(nameof(UIMgr), ResetClassState);
    }

    /// <summary>This root's looping music player.</summary>
    public AudioSource? musicAudioSourceDef;

    /// <summary>This root's effect player.</summary>
    public AudioSource? fxAudioSourceDef;

    /// <summary>This root's scene ear; off while the story scene plays over it.</summary>
    public AudioListener? audioListener;

    /// <summary>True for the story scene's root, whose going does not clear the page list.</summary>
    protected virtual bool IsStorySceneRoot => false;

    /// <summary>Does nothing; kept as the roots' resume hook.</summary>
    public virtual void Resume()
    {
    }

    /// <summary>The root's creation step.</summary>
    protected override void Awake()
    {
        base.Awake();
        musicAudioSourceDef = Node.AddComponent(new AudioSource());
        musicAudioSourceDef.Loop = true;
        fxAudioSourceDef = Node.AddComponent(new AudioSource());
        audioListener = Node.AddComponent(new AudioListener());
        if (IsStorySceneRoot && canvas is not null)
        {
            canvas.SortingOrder = StorySceneOrder;
        }
        single = this;
        focused = this;
        registered = true;
        Kaldor.listUIMGR ??= [];
        if (!Kaldor.listUIMGR.Contains(this))
        {
            Kaldor.listUIMGR.Add(this);
        }
    }

    /// <summary>The root's start step: half a centimetre of drag threshold, and the sleep setting from the options.</summary>
    protected override void Start()
    {
        base.Start();
        UiSystem.For(Node.Runtime).DragThreshold = (int)(Screen.Dpi * 0.5f / 2.54f);
        Node.Runtime.Device.SleepTimeout = Kaldor.option?.bSleepMode ?? true ? SleepTimeout.SystemSetting : SleepTimeout.NeverSleep;
    }

    /// <summary>
    /// A replacing scene load takes the old scene's pages with it; the story scene going alone keeps the dungeon's
    /// listed. The other roots only go in a full scene change, story scene or not (a game over from a talk goes to
    /// the title with the story still loaded), so their going clears the pages and the hand-over too.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!IsStorySceneRoot)
        {
            listPage.Clear();
            LastFocused = null;
            actionAfterStory = null;
        }
        // The slot is emptied, not removed: the roots after it keep their index.
        if (Kaldor.listUIMGR?.IndexOf(this) is int slot and >= 0)
        {
            Kaldor.listUIMGR[slot] = null;
        }
    }
}
