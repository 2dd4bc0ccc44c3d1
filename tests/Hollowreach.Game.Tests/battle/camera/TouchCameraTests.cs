/*
 * Drives the dungeon camera with simulated pointer drags and page actions, and compares where it
 * ends up. Each test first calls Hold, which stops the battle and sets the zoom step and the
 * camera's place, so that the expected numbers can be worked out by hand. The tests cover drags in
 * the open, drags that something on the screen must block, and the framing that shows a whole
 * dungeon and is later reset.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.DungeonCamera;

/// <summary>The dungeon camera dragged by one pointer on the headless host, within its limits, and its framing.</summary>
public sealed class TouchCameraTests : IDisposable
{
    private readonly MainBattleField battle = new();

    public void Dispose() => battle.Dispose();

    // At step 1 (field of view 30) one pixel of drag moves the camera 30 / 720 × 15 = 0.625.
    [Theory]
    [InlineData("leftward: the camera goes right", 700f, 400f, 652f, 400f, 30f, -480f)]
    [InlineData("rightward: the camera goes left", 600f, 400f, 680f, 400f, -50f, -480f)]
    [InlineData("downward: the camera goes up", 640f, 300f, 640f, 348f, 0f, -450f)]
    [InlineData("far leftward: held at the right limit", 1200f, 400f, 100f, 400f, 150f, -480f)]
    [InlineData("far rightward: held at the left limit", 100f, 400f, 1200f, 400f, -280f, -480f)]
    [InlineData("far downward: held at the upper limit", 640f, 120f, 640f, 700f, 0f, -390f)]
    [InlineData("far upward: held at the lower limit", 640f, 700f, 640f, 120f, 0f, -650f)]
    public void A_drag_moves_the_camera_against_the_pointer_and_never_past_its_limits(string because, float fromX, float fromY, float toX, float toY, float x, float y)
    {
        // The start is the same in all cases. Dragging from x 700 to 652 is 48 pixels left, so the
        // camera goes 48 × 0.625 = 30 to the right. The far leftward drag of 1100 pixels would
        // give 687.5 and stops at 150.
        battle.Hold(1, new Vector2(0f, -480f));
        battle.Fixture.Host.Drag(new Vector2(fromX, fromY), new Vector2(toX, toY), 8);
        Assert.True(MathF.Abs(battle.Position.X - x) < 0.01f && MathF.Abs(battle.Position.Y - y) < 0.01f,
            $"{because}: the camera is at {battle.Position}, not ({x}, {y})");
        Assert.Equal(TouchCamera.CameraZ, battle.Position.Z);
    }

    /// <summary>
    /// Each text is both the key of the switch below and the failure message. A text without a
    /// matching branch would run the plain drag, which moves the camera and fails the test.
    /// </summary>
    public static TheoryData<string> HeldCases => ["a drag that starts on a button", "a drag under a popup", "a drag over a collider tagged UI", "a drag over the dungeon information"];

    [Theory]
    [MemberData(nameof(HeldCases))]
    public void A_drag_leaves_the_camera_where_it_is(string because)
    {
        battle.Hold(1, new Vector2(0f, -480f));
        Vector2 from = new(640f, 400f);
        switch (because)
        {
            case "a drag that starts on a button":
                from = battle.Page.btnZoomOut!.Node.GetComponent<Hollowreach.Engine.UI.RectTransform>()!.ScreenRect.Center;
                break;
            case "a drag under a popup":
                UIMgr.SetMsg("hold");
                // The page loses its focus through a frame, so one must run before the drag
                // starts.
                battle.Fixture.Host.Step();
                Assert.False(battle.Page.isFocusedMain);
                break;
            case "a drag over a collider tagged UI":
                // The collider is centred on the camera's x and y and is 5000 on a side, so the
                // whole path of the drag lies over it.
                var cover = new Node("Cover") { Tag = TouchCamera.BlockingTag };
                Transform.Of(cover).Position = new Vector3(0f, -480f, -100f);
                cover.AddComponent(new BoxCollider2D { Size = new Vector2(5000f) });
                break;
            case "a drag over the dungeon information":
                battle.Page.SettingUI(CC.UIActionType.eShowDungeonInfo, false, "", false, false, null, "", false);
                battle.Fixture.Host.Step();
                Assert.True(battle.Page.rtDungeonInfo!.Node.ActiveInHierarchy);
                break;
        }
        // Taken after the setup, because showing the dungeon information moves the camera by
        // itself.
        Vector3 before = battle.Position;
        // Left unblocked, this drag would push the camera right to its limit of 150 and down by
        // 120 × 0.625 = 75, so a failure to block shows on both axes.
        battle.Fixture.Host.Drag(from, from - new Vector2(300f, 120f), 8);
        Assert.True(battle.Position == before, $"{because} moved the camera from {before} to {battle.Position}");
    }

    /// <summary>
    /// For an aspect of 0.5625, x is 192.5 less 43.75 a row and the field of view is 23.25 plus 3.5
    /// a row: three rows give 61.25 and 33.75. Negative counts ask for the reset.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 61.25f, -540f, 33.75f)]
    [InlineData(6, 5, -26.25f, -540f, 40.75f)]
    // Not clamped: beyond the x limit of 150.
    [InlineData(2, 0, 192.5f, -540f, 23.25f)]
    [InlineData(-1, -1, 0f, -480f, 29f)]
    public void Framing_a_dungeon_uses_its_height_alone_and_the_reset_goes_back_to_the_default(int columns, int rows, float x, float y, float fieldOfView)
    {
        battle.Hold(0, new Vector2(-100f, -300f));
        battle.Controller.ChangeCmera(columns, rows, true);
        Assert.Equal(x, battle.Position.X, 3);
        Assert.Equal(y, battle.Position.Y, 3);
        Assert.Equal(fieldOfView, battle.Camera.FieldOfView, 3);
        // The reset uses fixed defaults, not the two formulas, so there is nothing to compare for
        // it.
        if (rows >= 0)
        {
            Assert.Equal(x, TouchCamera.GetChangeCameraX(rows, 0.5625f), 3);
            Assert.Equal(fieldOfView, TouchCamera.GetChangeCameraFV(rows, 0.5625f), 3);
        }
    }

    [Fact]
    public void The_dungeon_information_frames_the_dungeon_and_its_back_resets_the_framing()
    {
        // This place is neither the framed one nor the default one, so both moves below can be
        // seen.
        battle.Hold(1, new Vector2(-100f, -400f));
        battle.Page.SettingUI(CC.UIActionType.eShowDungeonInfo, false, "", false, false, null, "", false);
        battle.Fixture.Host.Step();
        // This is 0.5625, the aspect the framing test passes as a constant.
        float r = 720f / 1280f;
        Assert.Equal(TouchCamera.GetChangeCameraX(battle.Page.nDungeonVerticalCount, r), battle.Position.X, 3);
        Assert.Equal(-540f, battle.Position.Y, 3);
        Assert.Equal(TouchCamera.GetChangeCameraFV(battle.Page.nDungeonVerticalCount, r), battle.Camera.FieldOfView, 3);
        battle.Page.OnBack();
        battle.Fixture.Host.Step();
        Assert.Equal(new Vector2(0f, -480f), new Vector2(battle.Position.X, battle.Position.Y));
    }
}
