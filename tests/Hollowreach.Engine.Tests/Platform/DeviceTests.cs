/*
 * Checks how `Device` works out language, version, model and operating system, how it holds frame
 * rate, sleep and quit state, and how links reach an external opener. Detection is tested through
 * the static helpers with fixed strings, then through a constructed device to show that the live
 * value uses the same rules. Link tests replace the process start with a list or a throwing
 * callback, so no program is launched and the `ProcessStartInfo` can be inspected. The last test
 * pins down `FakeClock`, on which other time-dependent tests rely.
 */
using System.Diagnostics;
using System.Reflection;
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Platform;

public class DeviceTests
{
    /// <summary>
    /// A script tag outranks the region: zh-Hans-HK is simplified although zh-HK alone is
    /// traditional, and zh-Hant-CN is traditional although zh-CN is simplified. Without a script,
    /// TW, HK and MO select traditional and plain zh falls to simplified. The zh_MO row shows that
    /// an underscore separates as well as a hyphen, and an empty name gives Other instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("ja", SystemLanguage.Japanese)]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-CN", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_MO", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-CHT", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-SG", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("en-US", SystemLanguage.Other)]
    [InlineData("jv-ID", SystemLanguage.Other)]
    [InlineData("", SystemLanguage.Other)]
    public void CultureNamesSortIntoTheGamesLanguages(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, Device.LanguageOf(culture));

    [Fact]
    public void TheLanguageFollowsTheCurrentUserInterfaceCulture()
    {
        // The culture outlives the test on its thread, so it is put back in the finally block even
        // when an assertion fails.
        var saved = System.Globalization.CultureInfo.CurrentUICulture;
        try
        {
            System.Globalization.CultureInfo.CurrentUICulture = new System.Globalization.CultureInfo("zh-HK");
            var device = new Device(version: "1.0");
            Assert.Equal(SystemLanguage.ChineseTraditional, device.Language);
            // The same device object must now answer Korean, so the language has to be read on
            // each access and not stored in the constructor.
            System.Globalization.CultureInfo.CurrentUICulture = new System.Globalization.CultureInfo("ko-KR");
            Assert.Equal(SystemLanguage.Korean, device.Language);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentUICulture = saved;
        }
    }

    /// <summary>
    /// Everything from the first hyphen or plus sign is dropped and outer spaces are trimmed, so
    /// 1.2.3-beta.1+abc becomes 1.2.3 and the 1 of beta.1 does not leak in.
    /// </summary>
    [Theory]
    [InlineData("1.2.3+4f2a9c0d", "1.2.3")]
    [InlineData("1.2.3-beta.1+abc", "1.2.3")]
    [InlineData("0.9", "0.9")]
    [InlineData(" 2.0 ", "2.0")]
    public void VersionsKeepOnlyTheirDottedNumbers(string informational, string expected) =>
        Assert.Equal(expected, Device.CleanVersion(informational));

    [Fact]
    public void TheVersionOfAnAssemblyIsItsInformationalVersionWithoutMetadata()
    {
        var assembly = typeof(Device).Assembly;
        string raw = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
        string version = Device.VersionOf(assembly);
        // The cleaned version must be a prefix of the raw attribute text, which holds whatever
        // number the build stamps on the assembly. The pattern below then rules out an empty
        // result, which would be a prefix of anything.
        Assert.StartsWith(version, raw);
        Assert.Matches(@"^\d+(\.\d+)*$", version);
    }

    [Fact]
    public void ModelAndOperatingSystemAreReportedAndCanBeGiven()
    {
        var own = new Device(version: "1.0");
        Assert.False(string.IsNullOrWhiteSpace(own.Model), "the machine's model should never be empty");
        // A very short machine name could turn up inside a model name by chance, so the check that
        // the model does not reveal it runs only from six characters up.
        if (Environment.MachineName.Length >= 6)
        {
            Assert.DoesNotContain(Environment.MachineName, own.Model, StringComparison.OrdinalIgnoreCase);
        }
        Assert.Equal(System.Runtime.InteropServices.RuntimeInformation.OSDescription.Trim(), own.OperatingSystem);

        var given = new Device(version: "1.0", model: "Test Bench 9", operatingSystem: "TestOS 2");
        Assert.Equal(("Test Bench 9", "TestOS 2"), (given.Model, given.OperatingSystem));
    }

    [Fact]
    public void FrameRateSleepAndQuitAreKeptForTheHosts()
    {
        var device = new Device(version: "1.0");
        Assert.Equal(60, device.TargetFrameRate);
        device.TargetFrameRate = 30;
        Assert.Equal(30, device.TargetFrameRate);
        // Zero must be rejected before the value is stored; the next assertion still reads 30.
        Assert.Throws<ArgumentOutOfRangeException>(() => device.TargetFrameRate = 0);
        Assert.Equal(30, device.TargetFrameRate);

        device.SleepTimeout = SleepTimeout.NeverSleep;
        Assert.Equal(SleepTimeout.NeverSleep, device.SleepTimeout);

        int raised = 0;
        device.Quitting += () => raised++;
        Assert.False(device.QuitRequested);
        device.Quit();
        // The second call must not raise the event again: hosts that subscribe may do their
        // shutdown work in the handler, and the counter stays at 1.
        device.Quit();
        Assert.True(device.QuitRequested);
        Assert.Equal(1, raised);
    }

    [Theory]
    [InlineData("https://example.org/community", "https://example.org/community")]
    [InlineData("http://example.org/a b?q=1;rm -rf", "http://example.org/a%20b?q=1;rm%20-rf")]
    [InlineData("  https://example.org/store  ", "https://example.org/store")]
    [InlineData("mailto:support@example.org?subject=Hello there", "mailto:support@example.org?subject=Hello%20there")]
    public void AcceptedLinksGoToTheOpenerAsOneArgumentWithoutAShell(string address, string passed)
    {
        var started = new List<ProcessStartInfo>();
        var capture = new CapturingLogSink();
        // `started.Add` stands where the process would be started, and the last argument of the
        // opener fixes the program name so that the result does not depend on the platform.
        var device = new Device(links: new LinkOpener(new Logger(null, capture), started.Add, "xdg-open"), version: "1.0");

        Assert.True(device.OpenLink(address));
        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        // The address must be a single list element. With spaces escaped to %20 and no shell, the
        // text ";rm -rf" stays part of the link and is not split into further arguments.
        // `Arguments` must stay empty, because .NET refuses to start a process that has both it
        // and `ArgumentList` filled.
        Assert.Equal([passed], info.ArgumentList);
        Assert.Equal("", info.Arguments);
        Assert.Empty(capture.Entries);
    }

    /// <summary>
    /// Only a complete http, https or mailto address passes. The rows cover other schemes, a bare
    /// path, something that looks like an option, a host without a scheme, schemes with nothing
    /// after them, and empty and null input.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/")]
    [InlineData("/usr/bin/xcalc")]
    [InlineData("--help")]
    [InlineData("example.org")]
    [InlineData("http://")]
    [InlineData("mailto:")]
    [InlineData("")]
    [InlineData(null)]
    public void OtherAddressesAreRefusedAndLogged(string? address)
    {
        var started = new List<ProcessStartInfo>();
        var capture = new CapturingLogSink();
        var opener = new LinkOpener(new Logger(null, capture), started.Add, "xdg-open");

        Assert.False(opener.Open(address));
        Assert.Empty(started);
        // A refusal is logged as one warning, whereas a program that fails to start is logged as
        // an error with its exception.
        Assert.Single(capture.OfLevel(LogLevel.Warning));
    }

    [Fact]
    public void AnOpenerThatCannotStartIsLoggedNotThrown()
    {
        var capture = new CapturingLogSink();
        // `Process.Start` throws this exception type when the executable cannot be found, so the
        // callback imitates a machine without the opener.
        var opener = new LinkOpener(new Logger(null, capture), _ => throw new System.ComponentModel.Win32Exception(2, "No such file"));
        Assert.False(opener.Open("https://example.org/"));
        Assert.IsType<System.ComponentModel.Win32Exception>(Assert.Single(capture.OfLevel(LogLevel.Error)).Error);
    }

    [Fact]
    public void TheFakeClockKeepsItsOwnTimeZoneAndOnlyMovesWhenTold()
    {
        // 20:00 UTC plus nine hours is 05:00 on the next day, so the local date and year already
        // differ from the UTC ones. Advancing 20 hours gives 16:00 UTC on 1 January and 01:00
        // local on 2 January.
        var clock = new FakeClock(new DateTime(2024, 12, 31, 20, 0, 0, DateTimeKind.Utc), TimeSpan.FromHours(9));
        Assert.Equal(new DateTime(2025, 1, 1, 5, 0, 0), clock.LocalNow);
        // `DateTime` equality compares ticks and ignores the kind, so the kind needs its own
        // assertion.
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        clock.Advance(TimeSpan.FromHours(20));
        Assert.Equal(new DateTime(2025, 1, 1, 16, 0, 0), clock.UtcNow);
        Assert.Equal(new DateTime(2025, 1, 2, 1, 0, 0), clock.LocalNow);
        Assert.Throws<ArgumentException>(() => clock.UtcNow = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Local));
        Assert.Same(clock, new Device(clock: clock, version: "1.0").Clock);
    }
}
