using Hollowreach.Engine.Platform;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Core;

/// <summary>
/// One running engine: clock, input, scenes, behaviours, sequences, drawing. A host owns it and calls
/// <see cref="Frame"/> once per frame. Everything runs on one thread; the runtime that is running is
/// <see cref="Current"/> on that thread.
/// </summary>
public sealed partial class Runtime
{
    [ThreadStatic]
    private static Runtime? current;

    private int passesRunning;
    private readonly List<object> destroyQueue = [];
    private readonly List<IPointerRouter> routers = [];
    private readonly List<(int Order, int Seq, Action<DrawList> Draw)> renderStages = [];
    private readonly List<Action> layoutPasses = [];
    private readonly List<Action> endOfFrame = [];
    private int stageSeq;
    private readonly PreferenceFlusher flusher;

    // Copies taken for iterating (so callbacks may add and remove freely), made again only after a change,
    // so that a frame in which nothing was added or removed allocates nothing.
    private IPointerRouter[]? routerSnapshot;
    private Action<DrawList>[]? stageSnapshot;
    private Action[]? layoutSnapshot;
    private Action[]? endOfFrameSnapshot;

    public Runtime()
    {
        Clock = new FrameClock();
        Input = new InputState();
        Templates = new TemplateRegistry();
        Sequences = new SequenceRunner(this);
        current = this;
        Scenes = new SceneManager(this);
        flusher = new PreferenceFlusher(this);
    }

    /// <summary>The runtime of this thread. Nodes and behaviours made now belong to it.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("no engine runtime is running on this thread");

    public static bool HasCurrent => current is not null;

    public FrameClock Clock { get; }
    public InputState Input { get; }
    public SceneManager Scenes { get; }
    public SequenceRunner Sequences { get; }
    public TemplateRegistry Templates { get; }

    /// <summary>
    /// Whether frames fill the draw list; a headless host switches it off while nothing looks at the picture, and the
    /// draw list then keeps the last frame drawn.
    /// </summary>
    public bool DrawEnabled { get; set; } = true;

    /// <summary>What the last frame drew.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Raised for every exception caught in a callback, sequence step or scene builder.</summary>
    public event Action<Exception, string>? ExceptionReported;

    /// <summary>Exceptions caught during the current frame; hosts read and clear it.</summary>
    public List<(Exception Error, string Where)> FrameExceptions { get; } = [];

    public int BehaviourCount => registered;

    /// <summary>
    /// Counts changes to the shape of the node tree (a node moved, a component added or removed), so
    /// that what was looked up along the tree (a transform's parent) can be kept until the next change.
    /// </summary>
    internal int HierarchyVersion { get; set; }

    /// <summary>Counts changes to any interface rectangle or canvas scaler, so an unchanged interface resolves at once.</summary>
    internal int GeometryVersion { get; set; }

    /// <summary>
    /// The preference store; flushed at the end of every frame in which something changed (while it refuses to save,
    /// less and less often: see <see cref="PreferenceTrouble"/>).
    /// </summary>
    public IPreferences Preferences { get; set; } = new MemoryPreferences();

    /// <summary>Language, version, frame rate, links and quitting.</summary>
    public Device Device { get; set; } = new();

    /// <summary>The platform's game service (sign-in, saved game, achievements, scores); the local stand-in unless a host installs another.</summary>
    public IGameService GameService { get; set; } = new LocalGameService();

    /// <summary>Where engine and game log lines go; null logs exceptions to standard error only.</summary>
    public Logger? Log { get; set; }

    /// <summary>Makes this the runtime of the calling thread (hosts do this before each frame).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Forgets the thread's runtime, so that nothing made later attaches to a finished one.</summary>
    public static void ClearCurrent() => current = null;

    public void AddRouter(IPointerRouter router)
    {
        routers.Add(router);
        routers.Sort((a, b) => a.Priority.CompareTo(b.Priority));
        routerSnapshot = null;
    }

    public void RemoveRouter(IPointerRouter router)
    {
        routers.Remove(router);
        routerSnapshot = null;
    }

    /// <summary>Adds a drawing pass; passes run in ascending order (the world, then canvases, then the fader).</summary>
    public IDisposable AddRenderStage(int order, Action<DrawList> draw)
    {
        var entry = (order, stageSeq++, draw);
        renderStages.Add(entry);
        renderStages.Sort((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Seq.CompareTo(b.Seq));
        stageSnapshot = null;
        return new Removal(() =>
        {
            renderStages.Remove(entry);
            stageSnapshot = null;
        });
    }

    /// <summary>Adds work for the layout step (after late updates and destroys, before drawing).</summary>
    public IDisposable AddLayoutPass(Action pass)
    {
        layoutPasses.Add(pass);
        layoutSnapshot = null;
        return new Removal(() =>
        {
            layoutPasses.Remove(pass);
            layoutSnapshot = null;
        });
    }

    /// <summary>Adds work for the very end of each frame (the preference store's flush).</summary>
    public IDisposable AddEndOfFrame(Action work)
    {
        endOfFrame.Add(work);
        endOfFrameSnapshot = null;
        return new Removal(() =>
        {
            endOfFrame.Remove(work);
            endOfFrameSnapshot = null;
        });
    }

    /// <summary>Runs the layout passes now, for code that needs sizes before the frame's layout step.</summary>
    public void RunLayoutNow()
    {
        foreach (var pass in layoutSnapshot ??= [.. layoutPasses])
        {
            Guard(pass, "layout");
        }
    }

    /// <summary>One frame, in the fixed order every part of the game relies on.</summary>
    public void Frame(float unscaledDeltaTime)
    {
        MakeCurrent();
        Clock.Tick(unscaledDeltaTime);
        Scenes.ProcessPending();

        RoutePointer();

        for (int i = 0; i < Clock.FixedStepsThisFrame; i++)
        {
            Clock.CountFixedStep();
            ForEachLive(Callback.FixedUpdate);
        }
        ForEachLive(Callback.Update);
        Sequences.ResumeAll();
        ForEachLive(Callback.LateUpdate);
        ApplyDestroys();
        RunLayoutNow();
        if (DrawEnabled)
        {
            Draw();
        }
        foreach (var work in endOfFrameSnapshot ??= [.. endOfFrame])
        {
            Guard(work, "end of frame");
        }
        FlushPreferences();
    }

    // The routers see the frame's button changes one at a time, in order, so no press or release is lost.
    private void RoutePointer()
    {
        var all = routerSnapshot ??= [.. routers];
        for (int step = 0; step < Input.RoutingSteps; step++)
        {
            Input.BeginRoutingStep(step);
            foreach (var router in all)
            {
                try
                {
                    router.Route(Input);
                }
                catch (Exception ex)
                {
                    ReportException(ex, $"pointer routing ({router.GetType().Name})");
                }
            }
        }
        Input.EndRouting();
    }

    /// <summary>
    /// Raised at each save point, once the preferences are written: the end of a frame in which something changed them
    /// (the game saved), and <see cref="SaveAtExit"/>. What a service keeps for a save point (the local game
    /// service's profile) is written then, never in the frames between.
    /// </summary>
    public event Action? SavePoint;

    /// <summary>
    /// Set while the preference store refuses to save (read-only, disk full, ...), until a save succeeds; the game
    /// shows the player a notice meanwhile.
    /// </summary>
    public PreferenceWriteTrouble? PreferenceTrouble => flusher.Trouble;

    /// <summary>
    /// Writes pending preference changes. A store that refuses them is not asked again at every frame: the attempts
    /// back off, and only the first failure, a change in its kind and the next success are logged.
    /// </summary>
    public void FlushPreferences()
    {
        try
        {
            if (flusher.Flush(now: false))
            {
                RaiseSavePoint();
            }
        }
        catch (Exception ex)
        {
            ReportException(ex, "saving preferences");
        }
    }

    /// <summary>The last save point, as the game stops: everything still waiting is written, whatever changed.</summary>
    public void SaveAtExit()
    {
        Guard(() => flusher.Flush(now: true), "saving preferences");
        RaiseSavePoint();
    }

    private void RaiseSavePoint()
    {
        if (SavePoint is { } save)
        {
            Guard(save, "save point");
        }
    }

    /// <summary>Fills <see cref="DrawList"/> from the render passes.</summary>
    public void Draw()
    {
        DrawList.Clear();
        foreach (var draw in stageSnapshot ??= renderStages.Select(s => s.Draw).ToArray())
        {
            try
            {
                draw(DrawList);
            }
            catch (Exception ex)
            {
                ReportException(ex, "drawing");
            }
        }
    }

    public void ReportException(Exception error, string where)
    {
        FrameExceptions.Add((error, where));
        ExceptionReported?.Invoke(error, where);
        if (Log is { } log)
        {
            log.Error($"error in {where}", error);
        }
        else if (ExceptionReported is null)
        {
            Console.Error.WriteLine($"error in {where}: {error}");
        }
    }

    private void Guard(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            ReportException(ex, where);
        }
    }

    private sealed class Removal(Action remove) : IDisposable
    {
        private Action? remove = remove;

        public void Dispose()
        {
            remove?.Invoke();
            remove = null;
        }
    }
}
