/*
 * Checks the battle page's zoom level from 0 (closest) to 2 (widest) and how the camera follows
 * it. Setting nBattleZoom clamps the level, stores it as a preference, switches the two buttons
 * and, while a camera controller exists, changes the field of view and pulls the camera inside the
 * new limits. The tests reach it by direct assignment and by clicks.
 */
using System.Numerics;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.DungeonCamera;

/// <summary>The three zoom steps: the page's level, its buttons and preference, and the camera's field of view and limits.</summary>
public sealed class ZoomTests : IDisposable
{
    private readonly MainBattleField battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// The field of view is 20 plus 10 a level: asking for 5 is clamped to 2 and gives 40.
    /// </summary>
    [Theory]
    [InlineData(5, 2, true, false, 40f)]
    [InlineData(-1, 0, false, true, 20f)]
    [InlineData(1, 1, true, true, 30f)]
    public void A_level_is_clamped_stored_and_enables_only_the_buttons_that_can_still_change_it(int asked, int level, bool zoomIn, bool zoomOut, float fieldOfView)
    {
        battle.Page.nBattleZoom = asked;
        Assert.Equal(level, battle.Page.nBattleZoom);
        // The fallback of -9 is no valid level, so a preference that was not written cannot pass.
        Assert.Equal(level, battle.Fixture.Host.Runtime.Preferences.GetInt(pageDefence.BattleZoomPreference, -9));
        Assert.Equal((zoomIn, zoomOut), (battle.Page.btnZoomIn!.Interactable, battle.Page.btnZoomOut!.Interactable));
        Assert.Equal(fieldOfView, battle.Camera.FieldOfView);
    }

    [Fact]
    public void Level_2_keeps_the_camera_between_its_limits_and_moves_it_in_when_switched_to()
    {
        // A height of -300 lies above the upper limit of level 2, so the switch alone must bring
        // the camera down to -460 while x stays at 20.
        battle.Hold(0, new Vector2(20f, -300f));
        battle.Page.nBattleZoom = 2;
        Assert.Equal(new Vector3(20f, -460f, TouchCamera.CameraZ), battle.Position);
        // The first drag goes down the screen and pushes the camera against -460; the second goes
        // up and takes it to -590.
        foreach (float toY in new[] { 700f, 60f })
        {
            battle.Fixture.Host.Drag(new Vector2(640f, 380f), new Vector2(640f, toY), 6);
            Assert.InRange(battle.Position.Y, -590f, -460f);
        }
        Assert.Equal(-590f, battle.Position.Y);
    }

    [Fact]
    public void The_zoom_buttons_step_the_level_through_real_clicks()
    {
        battle.Page.nBattleZoom = 1;
        battle.Fixture.Host.Click(battle.Page.btnZoomOut!.Node);
        Assert.Equal(2, battle.Page.nBattleZoom);
        battle.Fixture.Host.Click(battle.Page.btnZoomIn!.Node);
        battle.Fixture.Host.Click(battle.Page.btnZoomIn.Node);
        Assert.Equal(0, battle.Page.nBattleZoom);
        Assert.Equal(20f, battle.Camera.FieldOfView);
    }

    [Fact]
    public void Without_a_camera_controller_the_level_is_still_stored()
    {
        battle.Controller.Node.Destroy();
        // The controller's static reference is expected to be null only after a frame has run.
        battle.Fixture.Host.Step();
        Assert.Null(TouchCamera.single);
        battle.Page.nBattleZoom = 2;
        Assert.Equal(2, battle.Page.nBattleZoom);
        Assert.Equal(2, battle.Fixture.Host.Runtime.Preferences.GetInt(pageDefence.BattleZoomPreference, -9));
    }
}
