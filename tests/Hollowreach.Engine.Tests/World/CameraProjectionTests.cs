/*
 * Checks the camera's mapping between world and screen against a table worked by hand. The same
 * rows are used both ways: a world point must land on its screen point, and that screen point,
 * cast onto the point's z plane, must give the world point back. The remaining tests cover a moved
 * camera and depths that have no answer.
 */
using System.Numerics;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.World;

public class CameraProjectionTests
{
    // Worked by hand from a pinhole at z -400 on a 1280 x 720 screen: f = 360 / tan(fov / 2).
    public static TheoryData<float, float, float, float, float, float> KnownPoints => new()
    {
        { 20f, 0f, 0f, 0f, 640f, 360f },
        { 20f, 100f, 50f, 0f, 1150.415f, 104.792f },
        { 20f, -90.4f, -45.2f, 100f, 270.868f, 544.566f },
        { 20f, 229.5f, 90.4f, 1f, 1808.482f, -100.265f },
        { 30f, 100f, 50f, 0f, 975.885f, 192.058f },
        { 30f, -90.4f, -45.2f, 100f, 397.088f, 481.456f },
        { 30f, 229.5f, 90.4f, 1f, 1408.933f, 57.118f },
        { 40f, 100f, 50f, 0f, 887.273f, 236.364f },
        { 40f, -90.4f, -45.2f, 100f, 461.172f, 449.414f },
        { 40f, 229.5f, 90.4f, 1f, 1206.076f, 137.023f },
    };

    /// <summary>
    /// With fov 20, f is about 2041.66; the point (100, 50, 0) is 400 away, so x = 640 + 100 x
    /// 2041.66 / 400 = 1150.415.
    /// </summary>
    private static CameraProjection At(float fov) => new() { Position = new Vector3(0f, 0f, -400f), FieldOfView = fov, PixelWidth = 1280, PixelHeight = 720 };

    [Theory]
    [MemberData(nameof(KnownPoints))]
    public void WorldToScreenMatchesTheTable(float fov, float x, float y, float z, float sx, float sy)
    {
        // A point beyond the screen's edges still gets a result, as the row ending in 1808.482,
        // -100.265 shows; null is kept for depth.
        var screen = At(fov).WorldToScreen(new Vector3(x, y, z));
        Assert.NotNull(screen);
        Assert.Equal(sx, screen.Value.X, 0.01f);
        Assert.Equal(sy, screen.Value.Y, 0.01f);
    }

    [Theory]
    [MemberData(nameof(KnownPoints))]
    public void ScreenToWorldOnThePointsPlaneReturnsThePoint(float fov, float x, float y, float z, float sx, float sy)
    {
        var world = At(fov).ScreenToWorld(new Vector2(sx, sy), z);
        Assert.NotNull(world);
        Assert.Equal(x, world.Value.X, 0.01f);
        Assert.Equal(y, world.Value.Y, 0.01f);
        Assert.Equal(z, world.Value.Z, 3);
    }

    [Fact]
    public void MovingTheCameraShiftsTheScreenTheOtherWay()
    {
        var camera = At(30f);
        var before = camera.WorldToScreen(Vector3.Zero)!.Value;
        // The origin moves from (640, 360) to about (472, 293), because screen y grows downwards.
        camera.Position = new Vector3(50f, -20f, -400f);
        var after = camera.WorldToScreen(Vector3.Zero)!.Value;
        Assert.True(after.X < before.X, "camera moved right: the world slides left");
        Assert.True(after.Y < before.Y, "camera moved down: the world slides up the screen");
    }

    /// <summary>
    /// The first depth is the camera's own, a distance of zero; the second is 100 behind it.
    /// </summary>
    [Theory]
    [InlineData(-400f)]
    [InlineData(-500f)]
    public void PointsAtOrBehindTheCameraHaveNoScreenPoint(float z) =>
        Assert.Null(At(30f).WorldToScreen(new Vector3(0f, 0f, z)));

    [Fact]
    public void APlaneBehindTheCameraIsNeverHit() =>
        Assert.Null(At(30f).ScreenToWorld(new Vector2(640f, 360f), -900f));
}
