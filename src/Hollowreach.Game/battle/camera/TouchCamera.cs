using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The dungeon's camera controller, on the scene's camera: it applies the three zoom steps with their limits, lets
/// one pointer drag the view within them, and frames the whole dungeon for the dungeon-information screen.
/// </summary>
public sealed class TouchCamera : Behaviour
{
    static TouchCamera() => ClassWideState.Register(nameof(TouchCamera), () => single = null);

    /// <summary>The camera always stands this far in front of the battlefield's plane.</summary>
    public const float CameraZ = -400f;

    /// <summary>How much of a pixel's worth of view one pixel of drag moves the camera.</summary>
    public const float DragFactor = 15f;

    /// <summary>The tag of a world collider that holds a drag, as an interface element does.</summary>
    public const string BlockingTag = "UI";

    /// <summary>The framing the dungeon screens come back to: its place and field of view.</summary>
    public static readonly Vector2 ResetPosition = new(0f, -480f);

    public const float ResetFieldOfView = 29f;

    /// <summary>The live camera controller; none outside a dungeon scene.</summary>
    public static TouchCamera? single;

    public float fDefMinX = -280f, fDefMaxX = 150f;

    /// <summary>The y limits of the current zoom step.</summary>
    public float fDefMinY = -590f, fDefMaxY = -250f;

    /// <summary>Lower and upper y limits per zoom step; filled when the controller starts unless given.</summary>
    public List<int> fDefMinYs = [], fDefMaxYs = [];

    /// <summary>The field of view per zoom step.</summary>
    public int[] aryZoonValue = [20, 30, 40];

    /// <summary>Where the current drag step started, in screen pixels with y up; zero while no drag is under way.</summary>
    public Vector3 vTouchStartPos;

    private Camera? camera;

    /// <summary>The camera this controller moves: the one on its own node.</summary>
    public Camera? Camera => camera is { IsAlive: true } ? camera : camera = Node.GetComponent<Camera>();

    /// <summary>The dungeon scene's camera with its controller, at the default framing.</summary>
    public static TouchCamera Build()
    {
        var node = new Node("Main Camera");
        Camera cam = node.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(ResetPosition, CameraZ);
        cam.FieldOfView = ResetFieldOfView;
        return node.AddComponent<TouchCamera>();
    }

    protected override void Start()
    {
        single = this;
        if (fDefMinYs.Count < 3)
        {
            fDefMinYs = [-720, -650, -590];
        }
        if (fDefMaxYs.Count < 3)
        {
            fDefMaxYs = [-250, -390, -460];
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
    }

    /// <summary>Applies zoom step 0, 1 or 2 (others clamped): its field of view and y limits, the camera moved into them.</summary>
    public void ChangeCameraZoom(int nVal)
    {
        if (Camera is not { } cam)
        {
            return;
        }
        int n = Math.Clamp(nVal, 0, 2);
        cam.FieldOfView = aryZoonValue[n];
        fDefMinY = fDefMinYs.Count > n ? fDefMinYs[n] : fDefMinY;
        fDefMaxY = fDefMaxYs.Count > n ? fDefMaxYs[n] : fDefMaxY;
        cam.Transform.Position = Clamped(cam.Transform.Position);
    }

    /// <summary>
    /// Frames a dungeon <paramref name="nY"/> cells high (only the height matters), or with (-1, -1) gives back the
    /// default framing; either way unclamped. <paramref name="haveBottom"/> changes nothing.
    /// </summary>
    public void ChangeCmera(int nX, int nY, bool haveBottom)
    {
        _ = haveBottom;
        if (Camera is not { } cam)
        {
            return;
        }
        if (nX != -1 && nY != -1)
        {
            float r = ScreenRate;
            cam.Transform.Position = new Vector3(GetChangeCameraX(nY, r), -540f, CameraZ);
            cam.FieldOfView = GetChangeCameraFV(nY, r);
        }
        else
        {
            cam.Transform.Position = new Vector3(ResetPosition, CameraZ);
            cam.FieldOfView = ResetFieldOfView;
        }
    }

    /// <summary>The framing's x for a dungeon <paramref name="x"/> cells high on a screen of height ÷ width <paramref name="screenRate"/>.</summary>
    public static float GetChangeCameraX(int x, float screenRate) => (100f * screenRate) + 5f - ((x - 3) * ((60f * screenRate) + 10f));

    /// <summary>The framing's field of view for a dungeon <paramref name="x"/> cells high.</summary>
    public static float GetChangeCameraFV(int x, float screenRate) => (12f * screenRate) + 27f - ((x - 3) * (10f - (24f * screenRate)));

    private float ScreenRate => Node.Runtime.Input.ScreenHeight / (float)Math.Max(1, Node.Runtime.Input.ScreenWidth);

    /// <summary>What a view keeps between its left edge and what it must show whole.</summary>
    public const float ViewMargin = 8f;

    /// <summary>
    /// Moves the camera left, within its x limit, only as far as it takes for the world x <paramref name="worldLeft"/>
    /// (on the battlefield's plane) to stand inside the view: a screen wider or narrower than the framing was made for
    /// must still show the whole of the demon king at the dungeon's far end.
    /// </summary>
    public void KeepLeftInView(float worldLeft)
    {
        if (Camera is not { } cam)
        {
            return;
        }
        float halfHeight = -CameraZ * MathF.Tan(cam.FieldOfView * MathF.PI / 360f);
        float halfWidth = halfHeight / Math.Max(0.01f, ScreenRate);
        float most = worldLeft - ViewMargin + halfWidth;
        var at = cam.Transform.Position;
        if (at.X > most)
        {
            cam.Transform.Position = at with { X = Math.Max(fDefMinX, most) };
        }
    }

    private Vector3 Clamped(Vector3 at) =>
        new(Math.Clamp(at.X, fDefMinX, fDefMaxX), Math.Clamp(at.Y, fDefMinY, Math.Max(fDefMinY, fDefMaxY)), CameraZ);

    protected override void Update()
    {
        if (!MayDrag() || Camera is not { } cam)
        {
            return;
        }
        // Kept with y up, as the camera's axes are, so the difference reads in the camera's own directions.
        Vector2 pointer = Input.PointerPosition;
        var now = new Vector3(pointer.X, cam.PixelHeight - pointer.Y, 0f);
        if (Input.PointerPressed)
        {
            vTouchStartPos = now;
        }
        if (!Input.PointerHeld)
        {
            vTouchStartPos = Vector3.Zero;
            return;
        }
        if (vTouchStartPos == Vector3.Zero || cam.RaycastColliders(pointer) is { } hit && hit.Node.Tag == BlockingTag)
        {
            return;
        }
        Vector3 move = (vTouchStartPos - now) * cam.FieldOfView / Math.Max(1f, cam.PixelHeight) * DragFactor;
        cam.Transform.Position = Clamped(cam.Transform.Position + move with { Z = 0f });
        vTouchStartPos = now;
    }

    // The view holds still under a popup, the task tree, the dungeon information and any interface element.
    private static bool MayDrag() =>
        pageDefence.obj is { IsAlive: true } page
        && page.isFocusedMain
        && page.actionTreeCanvas is not { IsAlive: true, Node.ActiveInHierarchy: true }
        && page.rtDungeonInfo is not { IsAlive: true, Node.ActiveInHierarchy: true }
        && !Input.PointerOverUi;
}
