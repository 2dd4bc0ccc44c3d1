/*
 * Tests the rules that decide whether a cloud copy may be overwritten by the device record or
 * applied over it: app version, account, level, experience and runs. Signed sets the login state
 * directly instead of signing in through the service, so each test places its own held copy in
 * SaveManager.cloudData and device values in Kaldor. The checks then run synchronously, returning
 * a bool and opening a message with a code on refusal. Some of them also write to Kaldor.current,
 * which the account tests check along with the result.
 */
using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class CloudTermsTests
{
    /// <summary>
    /// A constant because attribute arguments such as those of InlineData must be known at compile
    /// time.
    /// </summary>
    private const string Login = "player@example.org";

    private static CloudFixture Signed(string appVersion = SaveFixture.Version, string login = Login)
    {
        var f = new CloudFixture(appVersion);
        GPGSMgr.bLogin = true;
        GPGSMgr.strGoogleUserID = login;
        return f;
    }

    /// <summary>
    /// Parts are compared as numbers: 1.10.2 passes against 1.9.9 because 10 is greater than 9,
    /// which a text comparison would get wrong. A missing part counts as zero, so 2.0 equals 2.0.0
    /// but 1.2 is behind 1.2.1. An empty version or a lone "7" blocks nothing.
    /// </summary>
    [Theory]
    [InlineData("1.10.2", "1.9.9", true)]
    [InlineData("1.2", "1.2.1", false)]
    [InlineData("1.9.5", "1.10.0", false)]
    [InlineData("1.0", "", true)]
    [InlineData("1.0", "7", true)]
    [InlineData("2.0", "2.0.0", true)]
    [InlineData("2.0.0", "2.0", true)]
    [InlineData("2.0.0", "2.0.1", false)]
    public void TheCloudCopyIsNewerOnlyWhenAPartOfItsVersionIsGreater(string app, string cloud, bool passes)
    {
        using var f = Signed(app);
        SaveManager.cloudData = CloudFixture.Record(version: cloud);
        Assert.Equal(passes, Kaldor.CheckAppVersion());

        Assert.Equal(passes, Kaldor.CheckCloudSaveTerms());
        Assert.Equal(passes ? [] : ["ui_error_not_current_version\n(ErrorCode : 200)"], CloudFixture.Messages);
        // Closes the upload's refusal (200), or it would be listed beside the download's (100) in
        // the next check.
        f.CloseMessages();
        Assert.Equal(passes, Kaldor.CheckCloudLoadTerms());
        Assert.Equal(passes ? [] : ["ui_error_not_current_version\n(ErrorCode : 100)"], CloudFixture.Messages);
    }

    /// <summary>
    /// With no held copy the version test alone answers false, yet the upload passes, so the null
    /// case must be settled before the version and account tests.
    /// </summary>
    [Fact]
    public void WithoutAHeldCopyTheUploadIsAllowedUntestedAndTheVersionTestSaysNo()
    {
        using var f = Signed();
        Kaldor.current.strAccountID = "someone.else@example.org";
        Assert.False(Kaldor.CheckAppVersion());
        Assert.True(Kaldor.CheckCloudSaveTerms());
        Assert.Empty(CloudFixture.Messages);
    }

    /// <summary>
    /// Level decides first, then experience, except at level 7999, where experience is ignored. On
    /// a tie, a cloud copy in a run is refused with 204 against a device that is not in one, unless
    /// the device has finished more runs: 5 against 3 passes, 3 against 3 does not.
    /// </summary>
    public static TheoryData<int, long, bool, int, int, long, bool, int, int?> SaveRows => new()
    {
        // cloud level, exp, in a run, finished runs | device level, exp, in a run, finished runs | refusal
        { 5, 0, false, 0, 4, 0, false, 0, 201 },
        { 4, 0, false, 0, 4, 0, false, 0, null },
        { 4, 100, false, 0, 4, 50, false, 0, 202 },
        { 4, 50, false, 0, 4, 100, false, 0, null },
        { 7999, 100, false, 0, 7999, 50, false, 0, null },
        { 4, 10, true, 3, 4, 10, false, 5, null },
        { 4, 10, true, 3, 4, 10, false, 3, 204 },
        { 4, 10, true, 3, 4, 10, true, 3, null },
    };

    [Theory]
    [MemberData(nameof(SaveRows))]
    public void TheSaveTermsRefuseACloudCopyFurtherAlong(int cl, long ce, bool cPlay, int cRuns, int dl, long de, bool dPlay, int dRuns, int? code)
    {
        using var f = Signed();
        CloudFixture.Device(dl, de, dPlay, dRuns);
        SaveManager.cloudData = CloudFixture.Record(cl, ce, playing: cPlay, finishedRuns: cRuns);
        Assert.Equal(code is null, Kaldor.CheckCloudSaveTerms());
        Assert.Equal(code is null ? [] : [$"ui_error_cloud_is_current_than_device\n(ErrorCode : {code})"], CloudFixture.Messages);
    }

    /// <summary>
    /// The mirror of the save rows, with the cloud columns still first. On a tie, 104 needs the
    /// device in a run, the cloud out of one and more finished runs on the device: 5 against 3 is
    /// refused, 3 against 3 passes, and with both in a run the counts do not matter.
    /// </summary>
    public static TheoryData<int, long, bool, int, int, long, bool, int, int?> LoadRows => new()
    {
        { 3, 0, false, 0, 4, 0, false, 0, 101 },
        { 4, 0, false, 0, 4, 0, false, 0, null },
        { 4, 50, false, 0, 4, 100, false, 0, 102 },
        { 4, 100, false, 0, 4, 50, false, 0, null },
        { 7999, 50, false, 0, 7999, 100, false, 0, null },
        { 4, 10, false, 3, 4, 10, true, 5, 104 },
        { 4, 10, false, 3, 4, 10, true, 3, null },
        { 4, 10, true, 3, 4, 10, true, 5, null },
    };

    [Theory]
    [MemberData(nameof(LoadRows))]
    public void TheLoadTermsRefuseADeviceRecordFurtherAlong(int cl, long ce, bool cPlay, int cRuns, int dl, long de, bool dPlay, int dRuns, int? code)
    {
        using var f = Signed();
        CloudFixture.Device(dl, de, dPlay, dRuns);
        SaveManager.cloudData = CloudFixture.Record(cl, ce, playing: cPlay, finishedRuns: cRuns);
        Assert.Equal(code is null, Kaldor.CheckCloudLoadTerms());
        Assert.Equal(code is null ? [] : [$"ui_error_device_is_current_than_cloud\n(ErrorCode : {code})"], CloudFixture.Messages);
    }

    [Fact]
    public void ACloudCopyInARunWithoutHPIsNotInARun()
    {
        using var f = Signed();
        CloudFixture.Device(4, 10, playing: false, finishedRuns: 3);
        // With the default 100 HP these values are the save row refused with 204; zero HP alone
        // makes the copy count as out of a run.
        SaveManager.cloudData = CloudFixture.Record(4, 10, playing: true, hp: 0d, finishedRuns: 3);
        Assert.True(Kaldor.CheckCloudSaveTerms());
    }

    [Fact]
    public void TheSaveTermsCopyTheRememberedCardPositionsIntoTheRecord()
    {
        using var f = Signed();
        SaveManager.cloudData = CloudFixture.Record();
        Kaldor.CheckCloudSaveTerms();
        // The check has a side effect even where its result is ignored: the record receives the
        // option's array itself, not a copy, so later changes to its elements show in both.
        Assert.Same(Kaldor.option.aryPreSelectActionCardPos, Kaldor.current.aryPreSelectActionCardPos);
    }

    [Theory]
    [InlineData("other@example.org", false)]
    [InlineData("abc", true)]
    [InlineData("", true)]
    [InlineData(Login, true)]
    public void AnUploadFromARecordOfAnotherAccountIsRefusedWithBothIds(string stored, bool allowed)
    {
        using var f = Signed();
        Kaldor.current.strAccountID = stored;
        SaveManager.cloudData = CloudFixture.Record();
        Assert.Equal(allowed, Kaldor.CheckCloudSaveTerms());
        Assert.Equal(allowed ? [] : [$"ui_error_wrong_account\n*Login ID : {Login}\n*Save ID : {stored})"], CloudFixture.Messages);
        // Passing does not stamp the login onto the record: a stored "abc" is allowed and stays
        // "abc".
        Assert.Equal(stored, Kaldor.current.strAccountID);
    }

    /// <summary>
    /// A foreign cloud ID is refused while the device record has no owner, but passes once that
    /// record carries the login. An ID such as "abc" is not taken for another account.
    /// </summary>
    [Theory]
    [InlineData("other@example.org", "", false)]
    [InlineData("other@example.org", Login, true)]
    [InlineData("abc", "", true)]
    [InlineData(Login, "", true)]
    public void ACloudCopyOfAnotherAccountIsNotAppliedUnlessTheDeviceRecordIsTheSignedInAccounts(string cloudId, string deviceId, bool allowed)
    {
        using var f = Signed();
        Kaldor.current.strAccountID = deviceId;
        SaveManager.cloudData = CloudFixture.Record(account: cloudId);
        Assert.Equal(allowed, Kaldor.CheckCloudLoadTerms());
        Assert.Equal(allowed ? [] : ["ui_error_wrong_account"], CloudFixture.Messages);
    }

    /// <summary>
    /// The whole address must match, so a shared name before the at sign is not enough, and two
    /// empty IDs are not one account. A match has a side effect: the record takes over the spelling
    /// of the login.
    /// </summary>
    [Theory]
    [InlineData("john@a.com", "john@b.com", false)]
    [InlineData("john@a.com", "JOHN@a.com", true)]
    [InlineData("john@a.com", "john@a.com", true)]
    [InlineData("john@a.com", "john", false)]
    [InlineData("", "", false)]
    public void OneAccountIsOneWholeAddressWhateverItsLetterCase(string login, string stored, bool same)
    {
        using var f = Signed(login: login);
        Kaldor.current.strAccountID = stored;
        Assert.Equal(same, Kaldor.CheckWhiteList(login, stored));
        Assert.Equal(same ? login : stored, Kaldor.current.strAccountID);
    }

    [Fact]
    public void AConfiguredPairIsOneAccountAndTheShippedListIsEmpty()
    {
        // The pairs are static; the fixture's Dispose clears them, so a pair added below does not
        // reach later tests.
        Assert.Empty(SameAccounts.Pairs);
        using var f = Signed(login: "new@example.org");
        Kaldor.current.strAccountID = "old@example.com";
        SaveManager.cloudData = CloudFixture.Record();
        Assert.False(Kaldor.CheckCloudSaveTerms());
        f.CloseMessages();
        // The capitals differ from the login on purpose: pairs are matched without regard to
        // letter case, and the record then takes the login's own spelling.
        SameAccounts.Add("NEW@example.org", "old@example.com");
        Assert.True(Kaldor.CheckCloudSaveTerms());
        Assert.Equal("new@example.org", Kaldor.current.strAccountID);
    }

    [Fact]
    public void AnUploadUnderTheSameAddressInOtherLettersTakesTheSignedInSpelling()
    {
        using var f = Signed(login: "john@a.com");
        Kaldor.current.strAccountID = "JOHN@a.com";
        SaveManager.cloudData = CloudFixture.Record();
        Assert.True(Kaldor.CheckCloudSaveTerms());
        Assert.Equal("john@a.com", Kaldor.current.strAccountID);

        // The same name at another domain is a different account, even straight after a successful
        // match.
        Kaldor.current.strAccountID = "john@b.com";
        Assert.False(Kaldor.CheckCloudSaveTerms());
        Assert.Single(CloudFixture.Messages, m => m.StartsWith("ui_error_wrong_account", StringComparison.Ordinal));
    }

    /// <summary>
    /// The needs at levels 0, 1 and 3000 fit 75 x level squared + 250 x level + 250, for example 75
    /// + 250 + 250 = 575 at level 1. At level 3001 that sum is 676,200,575; version 340 asks
    /// 2,702,700 more and version 0 asks 6,756,752 more.
    /// </summary>
    [Theory]
    [InlineData(0, 340, 250L)]
    [InlineData(1, 340, 575L)]
    [InlineData(3000, 340, 675_750_250L)]
    [InlineData(3000, 0, 675_750_250L)]
    [InlineData(3001, 340, 678_903_275L)]
    [InlineData(3001, 0, 682_957_327L)]
    [InlineData(5000, 340, 26_876_250_147L)]
    [InlineData(7999, 0, 644_432_863_431L)]
    public void TheAccountCurveGrowsSteeplyAboveLevel3000AndGentlerFromVersion340(long level, int playingVersion, long need)
    {
        using var f = new CloudFixture();
        Kaldor.nPlayingVersion = playingVersion;
        Assert.Equal(need, Kaldor.CalcNeedExpUserRebirth(level));
    }
}
