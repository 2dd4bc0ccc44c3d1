using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Core;

public class FrameFlushTests
{
    private sealed class Writer : Behaviour
    {
        public int WriteOnFrame { get; set; } = -1;

        protected override void Update()
        {
            if (Time.FrameCount == WriteOnFrame)
            {
                Node.Runtime.Preferences.SetInt("k", Time.FrameCount);
            }
        }
    }

    [Fact]
    public void PreferencesAreWrittenOnceAtTheEndOfAFrameThatChangedThem()
    {
        using var host = new HeadlessHost();
        var prefs = new MemoryPreferences();
        host.Runtime.Preferences = prefs;
        new Node("w").AddComponent(new Writer { WriteOnFrame = 3 });
        host.RunFrames(2);
        Assert.Equal(0, prefs.CommitCount);
        host.Step();
        Assert.Equal(1, prefs.CommitCount);
        Assert.False(prefs.Dirty);
        host.RunFrames(5);
        Assert.Equal(1, prefs.CommitCount);
        Assert.Equal(3, prefs.GetInt("k", 0));
    }
}
