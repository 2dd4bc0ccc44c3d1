using System.Globalization;
using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.UI;

/// <summary>
/// The option <c>--play FILE</c>: plays a script of player actions, one step a line, through the same input a
/// pointer and the back key give. <c>tap X Y</c> presses and releases at a screen point; <c>click NAME</c> holds
/// the first active element of that name on screen down for a few frames (waiting up to five seconds for it);
/// <c>back</c> presses the back key; <c>wait SECONDS</c> waits on interface time; <c>until NAME SECONDS</c> waits
/// for an active element of that name; <c>shot FILE</c> asks the window for a screenshot. Blank lines and lines
/// starting with '#' are skipped. The game quits at the end with 0, or with 1 at a step that timed out.
/// </summary>
public sealed class ScriptPlayer : Behaviour
{
    public const float ClickWait = 5f;
    public const int HoldFrames = 3;

    private readonly (int Line, string[] Words)[] steps;
    private int next;
    private float waited;
    private int held = -1;
    private int holdFor;
    private Vector2 heldAt;

    private ScriptPlayer((int, string[])[] steps) => this.steps = steps;

    /// <summary>Takes a screenshot of the frame being drawn; none where there is no window.</summary>
    public Action<string>? Shot { get; set; }

    /// <summary>0 once every step ran, 1 when a step timed out; none while playing.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>What went wrong, naming the script's line.</summary>
    public string? Fault { get; private set; }

    /// <summary>Reads a script; a line that is no step is a fault naming it, and nothing is played.</summary>
    public static ScriptPlayer Attach(Runtime runtime, string path, IReadOnlyList<string> lines)
    {
        var parsed = new List<(int, string[])>();
        string? fault = null;
        for (int i = 0; i < lines.Count; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (!IsStep(words))
            {
                fault ??= $"{path}:{i + 1}: '{line}' is not a step (tap X Y, click NAME, back, wait SECONDS, until NAME SECONDS, shot FILE)";
            }
            parsed.Add((i + 1, words));
        }
        var node = new Node("ScriptPlayer");
        runtime.Scenes.KeepAcrossLoads(node);
        var player = node.AddComponent(new ScriptPlayer([.. parsed]));
        player.Fault = fault;
        if (fault is not null)
        {
            player.ExitCode = 2;
        }
        return player;
    }

    private static bool IsStep(string[] w) => w switch
    {
        ["tap", var x, var y] => Number(x) is not null && Number(y) is not null,
        ["click", _] or ["shot", _] or ["back"] => true,
        ["wait", var s] => Number(s) is >= 0f,
        ["until", _, var s] => Number(s) is >= 0f,
        _ => false,
    };

    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : null;

    protected override void Update()
    {
        if (ExitCode is not null)
        {
            return;
        }
        if (held >= 0)
        {
            if (++held < holdFor)
            {
                return;
            }
            Node.Runtime.Input.Enqueue(InputEvent.Up(heldAt, PointerButton.Left));
            held = -1;
            Done();
            return;
        }
        if (next >= steps.Length)
        {
            Finish(0, null);
            return;
        }
        var (line, words) = steps[next];
        waited += Time.UnscaledDeltaTime;
        switch (words)
        {
            case ["tap", var x, var y]:
                Press(new Vector2(Number(x)!.Value, Number(y)!.Value), 1);
                break;
            case ["click", var name]:
                if (FindOnScreen(name) is { } at)
                {
                    Press(at, HoldFrames);
                }
                else if (waited > ClickWait)
                {
                    Finish(1, $"line {line}: nothing named '{name}' showed within {ClickWait} s");
                }
                break;
            case ["back"]:
                Node.Runtime.Input.Enqueue(InputEvent.KeyDown(Key.Escape));
                Node.Runtime.Input.Enqueue(InputEvent.KeyUp(Key.Escape));
                Done();
                break;
            case ["wait", var s]:
                if (waited >= Number(s))
                {
                    Done();
                }
                break;
            case ["until", var name, var s]:
                if (FindOnScreen(name) is not null)
                {
                    Done();
                }
                else if (waited > Number(s))
                {
                    Finish(1, $"line {line}: '{name}' did not show within {s} s");
                }
                break;
            case ["shot", var file]:
                Shot?.Invoke(file);
                Done();
                break;
        }
    }

    // A press now; the release comes <paramref name="frames"/> frames later (a tap: the very next frame).
    private void Press(Vector2 at, int frames)
    {
        Node.Runtime.Input.Enqueue(InputEvent.Down(at, PointerButton.Left));
        heldAt = at;
        held = 0;
        holdFor = frames;
        waited = 0f;
    }

    private void Done()
    {
        next++;
        waited = 0f;
    }

    private void Finish(int code, string? fault)
    {
        ExitCode = code;
        Fault = fault;
        if (fault is not null)
        {
            Node.Runtime.Log?.Error("--play: " + fault);
        }
        Node.Runtime.Device.Quit();
    }

    /// <summary>The centre of the first active element of that name on screen, searching the loaded scenes from the newest.</summary>
    public Vector2? FindOnScreen(string name)
    {
        var scenes = Node.Runtime.Scenes;
        foreach (var scene in scenes.Loaded.Reverse())
        {
            foreach (var root in scene.Roots)
            {
                foreach (var node in root.Descendants().Prepend(root))
                {
                    if (node.Name == name && node.ActiveInHierarchy && node.GetComponent<IHasScreenRect>() is { } rect
                        && rect.ScreenRect.Width > 0f)
                    {
                        return rect.ScreenRect.Center;
                    }
                }
            }
        }
        return null;
    }
}
