using System.Numerics;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.DungeonCamera;

/// <summary>The main battle showcase on the headless host, its camera and controller at hand.</summary>
internal sealed class MainBattleField : IDisposable
{
    public MainBattleField(int frames = 2)
    {
        Fixture = new DefenceFixture();
        BattleFixtures.Build(MainBattleFixture.Name, Fixture.Page);
        Fixture.Host.RunFrames(frames);
    }

    public DefenceFixture Fixture { get; }

    public pageDefence Page => Fixture.Page;

    public TouchCamera Controller => TouchCamera.single ?? throw new InvalidOperationException("the dungeon scene has no camera controller");

    public Hollowreach.Engine.World.Camera Camera => Controller.Camera!;

    public Vector3 Position => Camera.Transform.Position;

    /// <summary>Puts the camera at a place of the grid's plane at zoom step <paramref name="level"/>, the battle held still.</summary>
    public void Hold(int level, Vector2 at)
    {
        Page.fBattleSpeed = 0f;
        Page.nBattleZoom = level;
        Camera.Transform.Position = new Vector3(at, TouchCamera.CameraZ);
    }

    public void Dispose() => Fixture.Dispose();
}
