/*
 * Runs the battle start showcase for 240 frames and writes out the draw records whose bounds are
 * between 100 and 220 wide and between 20 and 60 high, for reading by eye.
 */
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;
using Xunit.Abstractions;

namespace Hollowreach.Game.Tests.Look;

public sealed class ScratchDump(ITestOutputHelper output)
{
    [Fact]
    public void Dump()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(BattleStartFixture.Name, f.Page);
        f.Host.RunFrames(240);
        foreach (var r in f.Host.Runtime.DrawList.Records)
        {
            if (r.Bounds.Width > 100 && r.Bounds.Width < 220 && r.Bounds.Height > 20 && r.Bounds.Height < 60)
            {
                output.WriteLine($"{r.Order} {r.Label} {r.Bounds} {r.Color} {r.Text}");
            }
        }
    }
}
