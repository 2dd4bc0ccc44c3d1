/*
 * Starts the game's start scene in a headless host on the shipped content and follows it from the
 * first frame to the title scene. Each test goes through Start, which clears the static state,
 * wires up recorded audio and the asset catalogue, loads the scene and runs one frame; the test
 * then steps the host and reads the pages from UIMgr. Other tests use the same start to open pages
 * through DeveloperOpen, to check which options reach the stored preferences, and to see that the
 * tables and the sign-in link stay single. Since pages, options and tables live in statics, the
 * reset has to come before anything else in a test.
 */
using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// ReadBack and the two contrast helpers serve the assertions, while Start is internal so that
/// other test classes can begin from the same running scene.
/// </summary>
public class StartSceneTests
{
    /// <summary>A headless host showing the start scene, on the shipped content.</summary>
    /// <param name="afterCheck">As the executable starts: the content check first, its tables handed to the start scene.</param>
    internal static HeadlessHost Start(out RecordingAudioBackend audio, bool afterCheck = false, Action<HeadlessHost>? prepare = null, int? language = null)
    {
        // The pages, options and tables of an earlier test are static, so they are cleared first;
        // the content check below fills the tables anew and they must last until the scene takes
        // them.
        ClassWideState.ResetAll();
        Hollowreach.Game.Data.BData? checkedTables = null;
        if (afterCheck)
        {
            // An empty result means the check found no problem, and as a side effect it leaves its
            // loaded tables in BData.single, which the next line picks up.
            Assert.Empty(Hollowreach.Game.Data.ContentCheck.Run(SheetContent.DefaultDirectory));
            checkedTables = Hollowreach.Game.Data.BData.single;
        }
        // Without afterCheck the variable is still null here, and Register is then called with no
        // tables, so the scene has to load its own.
        var host = new HeadlessHost();
        audio = new RecordingAudioBackend();
        // The recording backend and the catalogue are set before the scene loads, so sounds
        // started in the first frame are recorded too.
        AudioService.Of(host.Runtime).Backend = audio;
        var catalogue = new AssetCatalogue(Path.Combine(SheetContent.DefaultDirectory, "assets"));
        AudioService.Of(host.Runtime).Catalogue = catalogue;
        // Runs once the host exists but before the scene is registered, so a test can store a
        // preference that the scene will find when it starts.
        prepare?.Invoke(host);
        StartScene.Register(host.Runtime, SheetContent.DefaultDirectory, catalogue, language, checkedTables);
        host.Runtime.Scenes.Load(pageStart.SceneName);
        // One frame and no more: it puts pageStart into UIMgr.single, which callers read straight
        // away, and the test of the first frame relies on the second not having run.
        host.Step();
        return host;
    }

    // The relative luminance of a colour and the contrast ratio of two, as readability guidelines measure them.
    private static double Luminance(Hollowreach.Engine.Rendering.Color c)
    {
        // Undoes the sRGB curve of one channel: very dark values follow a straight line, the rest
        // a power. For example 0.5 becomes (0.555 / 1.055) to the power 2.4, about 0.214.
        static double Linear(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        // The weights add up to 1, so black gives 0 and white gives 1.
        return (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));
    }

    /// <summary>
    /// The lighter luminance is divided by the darker, so the order of the arguments doesn't
    /// matter. Equal colours give 1, and white with black gives 1.05 / 0.05 = 21, the largest
    /// ratio.
    /// </summary>
    private static double Contrast(Hollowreach.Engine.Rendering.Color a, Hollowreach.Engine.Rendering.Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    [Fact]
    public void TheNameOnTheLogoStandsOutOfTheLogosFrameAsTheTitlesBannerDoes()
    {
        using var host = Start(out _);
        var page = Assert.IsType<pageStart>(UIMgr.single);
        var frame = page.imgLogo!.Sprite!;
        var region = frame.Region;
        // The plate is sampled at the middle of the sprite's region, not of the texture, because a
        // sprite may cover just a part of its texture. A region at X 10 that is 20 wide is read at
        // X 20.
        var plate = frame.Texture.GetPixel((int)(region.X + (region.Width / 2f)), (int)(region.Y + (region.Height / 2f)));
        // Inactive children are searched as well, so the name is found even if its node is not
        // showing this early in the scene.
        var name = page.imgLogo.Node.GetComponentInChildren<Hollowreach.Engine.UI.Text>(includeInactive: true)!;
        // Readable text asks for a ratio of 4.5 at least; the dark-red ink of before gave about 1.2 on this plate.
        Assert.True(Contrast(name.Color, plate) >= 4.5, $"the name's ink {name.Color} on the plate {plate} gives {Contrast(name.Color, plate):0.0}");
        Assert.True(name.Outline);
    }

    [Fact]
    public void TapsAreIgnoredUntilTheStartTextPulsesThenOneTapGoesToTheTitleBehindAGreyFade()
    {
        using var host = Start(out var audio);
        var page = Assert.IsType<pageStart>(UIMgr.single);
        host.RunFrames(2);
        Assert.True(page.bSettingUnitSprite);

        // Two early taps, one at once and one 1.5 seconds later, both fall before bLoaded is set;
        // neither may start the scene change or create the fader.
        host.Tap(new Vector2(640, 360));
        host.RunFor(1.5f);
        host.Tap(new Vector2(640, 360));
        Assert.False(page.bChange);
        Assert.Null(PopupSceneChanger.single);

        host.RunUntil(() => page.bLoaded, 400, "the start text to pulse");
        Assert.Equal(Hollowreach.Game.Data.BData.GetStrings("UI0036"), page.textStart!.Content);
        host.Tap(new Vector2(640, 360));
        Assert.True(page.bChange);
        var fader = PopupSceneChanger.single!;
        // The fade moves the alpha from frame to frame, so the expected grey borrows the fader's
        // current alpha and the comparison is left to red, green and blue.
        Assert.Equal(QuestionCommands.Grey with { A = fader.imgScreen!.Color.A }, fader.imgScreen.Color);
        Assert.Single(audio.StartsOf("Menu3D_pageStart"));

        // The second tap lands while the fade is running. The sound count staying at one shows
        // that the change was not started again.
        host.Tap(new Vector2(640, 360));
        Assert.Single(audio.StartsOf("Menu3D_pageStart"));
        host.RunUntil(() => UIMgr.single is pageTitle, 200, "the title scene");
        Assert.Equal(pageTitle.SceneName, host.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void AnOkOnTheUnreadableSaveMessageLeavesTheStartScreenShowing()
    {
        // The broken save goes into the preferences through prepare, because the scene has to find
        // it there when it loads.
        using var host = Start(out var audio, prepare: h => h.Runtime.Preferences.SetString(SaveManager.dataKey, "not a save"));
        var page = Assert.IsType<pageStart>(UIMgr.single);
        host.RunUntil(() => page.bLoaded, 400, "the start text to pulse");
        var message = Assert.Single(UIMgr.listPage.OfType<PopupMsg>());

        // The click that closes the message must not also count as a tap on the start screen
        // beneath. Three more frames leave time for the message to go and for a wrongly passed tap
        // to show itself.
        host.Click(message.goConfirm!);
        host.RunFrames(3);

        Assert.DoesNotContain(message, UIMgr.listPage);
        Assert.False(page.bChange);
        Assert.Null(PopupSceneChanger.single);
        Assert.Empty(audio.StartsOf("Menu3D_pageStart"));
        // The start screen itself still answers the next tap.
        host.Tap(new Vector2(640, 360));
        Assert.True(page.bChange);
    }

    [Fact]
    public void TheBannerAppearsOnlyOnceTheLogoHasGone()
    {
        using var host = Start(out _);
        var page = Assert.IsType<pageStart>(UIMgr.single);
        var banner = page.Node.Find("Language_Banner")!.GetComponent<Hollowreach.Engine.UI.Text>()!;
        // Both the node and the alpha are checked, since an active banner with alpha 0 is still
        // invisible.
        bool BannerShown() => banner.Node.ActiveInHierarchy && banner.Color.A > 0f;
        int overlapping = 0;
        // The condition doubles as a probe: each time it is evaluated it counts an overlap of
        // banner and logo, and it ends the wait when bLoaded is set.
        host.RunUntil(() =>
        {
            if (BannerShown() && page.imgLogo!.Color.A > 0f)
            {
                overlapping++;
            }
            return page.bLoaded;
        }, 400, "the logo to fade out");
        Assert.Equal(0, overlapping);
        // Without this check a banner that never appears would also give zero overlaps.
        Assert.True(BannerShown());
    }

    [Fact]
    public void ALanguageGivenForTheSessionIsNotStoredWithTheOptions()
    {
        var previous = System.Globalization.CultureInfo.CurrentUICulture;
        try
        {
            // The system language is made English so that it differs from the session's language
            // 0; the Korean start text below then shows that the given language won.
            System.Globalization.CultureInfo.CurrentUICulture = new System.Globalization.CultureInfo("en-GB");
            using var host = Start(out _, language: 0);
            var page = Assert.IsType<pageStart>(UIMgr.single);
            host.RunUntil(() => page.bLoaded, 400, "the start text");
            Assert.Equal("화면을 터치하세요", page.textStart!.Content);

            // Opening and closing the options page is what writes the options, so this is the
            // moment at which the session's language could leak into the store.
            var options = (pageOption)UIMgr.AddPage(pageOption.TemplateName, false)!;
            host.RunFor(0.4f);
            options.OnClose();
            host.Step();

            // The stored options read back as language 2 while the live ones keep the session's 0,
            // so the two must not be merged on saving.
            Assert.Equal(2, ReadBack().nLanguage);
            Assert.Equal(0, Kaldor.option.nLanguage);
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even when an assertion
            // fails, or later tests could start in the wrong language.
            System.Globalization.CultureInfo.CurrentUICulture = previous;
        }
    }

    [Fact]
    public void TheDeveloperOptionOpensPagesOneOverTheOtherOnceTheTablesAreLoaded()
    {
        using var host = Start(out _);
        // The request is a comma-separated list opened in its order, so the message, named last,
        // ends up as the top page. The 12 is the number of lines its text gets.
        var opener = DeveloperOpen.Attach(host.Runtime, "PopupOption, message:12");
        // A null Fault right after Attach tells that the request was accepted; the pages
        // themselves open later, while the host runs.
        Assert.Null(opener.Fault);
        host.RunUntil(() => opener.Opened, 20, "the pages to open");

        var options = Assert.Single(UIMgr.listPage.OfType<pageOption>());
        var message = Assert.IsType<PopupMsg>(UIMgr.topPage);
        Assert.True(message.canvas!.SortingOrder > options.canvas!.SortingOrder);
        Assert.Equal(12, message.textMsg!.Content.Split('\n').Length);
    }

    [Fact]
    public void TheDeveloperOptionShowsATutorialAndTheStoryMenu()
    {
        using var host = Start(out _);
        var opener = DeveloperOpen.Attach(host.Runtime, "story:PopupMenu, tutorial:eKeyword");
        Assert.Null(opener.Fault);
        host.RunUntil(() => opener.Opened, 20, "the pages to open");
        var menu = Assert.Single(UIMgr.listPage.OfType<PopupMenu>());
        Assert.False(menu.itemQuest!.Node.ActiveSelf, "the story menu has no quests");
        // Showing the story menu must leave the battle mode of the current run as it was, which is
        // why the mode is compared here and not just the menu.
        Assert.NotEqual(CC.BattleMode.eStory, Kaldor.current.eBattleMode);
        var tutorial = Assert.IsType<TutorialControl>(UIMgr.topPage);
        Assert.Equal(Hollowreach.Game.Data.BData.GetStrings("ui_keyword"), tutorial.textTitle!.Content);
    }

    [Fact]
    public void TheDeveloperOptionShowsBothTooltipsBesideAStandInCard()
    {
        using var host = Start(out _);
        var opener = DeveloperOpen.Attach(host.Runtime, "tooltip:1, smalltooltip:eBless");
        Assert.Null(opener.Fault);
        host.RunUntil(() => opener.Opened, 20, "the tooltips to open");
        // One more frame runs after the opening, before the rows are read.
        host.Step();

        Assert.True(Kaldor.tooltipScroll!.Node.ActiveInHierarchy);
        // Rows are filtered by ActiveSelf because the list can also hold rows that are not in use,
        // whose text says nothing about what is shown.
        Assert.Contains(Kaldor.tooltipScroll.listItem, r => r.Node.ActiveSelf && r.txtName!.Content.StartsWith(BData.GetStrings("UI0001"), StringComparison.Ordinal));
        Assert.True(Kaldor.tooltip!.Node.ActiveInHierarchy);
        Assert.Contains(Kaldor.tooltip.listItem, r => r.Node.ActiveSelf && r.txtName!.Content.Contains(BData.GetRoom(CC.RoomKey.eBless).strName, StringComparison.Ordinal));
    }

    /// <summary>
    /// The flag tells when the fault appears. Requests wrong in form or range are refused inside
    /// Attach: 0, -5 and 101 lines, an empty value, an unknown verb, or 99999999999, which no int
    /// can hold. An unknown page or an unknown tooltip key passes Attach and fails while the frames
    /// run.
    /// </summary>
    [Theory]
    [InlineData("message:", true)]
    [InlineData("message:-5", true)]
    [InlineData("message:0", true)]
    [InlineData("message:101", true)]
    [InlineData("message:100000", true)]
    [InlineData("PopupOption,message:99999999999", true)]
    [InlineData("tooltip:eNoSuchThing", false)]
    [InlineData("smalltooltip:", true)]
    [InlineData("tutorial:eNoSuchKind", true)]
    [InlineData("story:PopupOption", true)]
    [InlineData("PopupOption,frobnicate:3", true)]
    [InlineData("NoSuchPage", false)]
    public void AWrongDeveloperRequestIsReportedAndTheGameStops(string request, bool atOnce)
    {
        using var host = Start(out _);
        var opener = DeveloperOpen.Attach(host.Runtime, request);
        Assert.Equal(atOnce, opener.Fault is not null);
        host.RunFrames(5);
        Assert.NotNull(opener.Fault);
        Assert.False(opener.Opened);
        // A late fault also asks the device to quit, whereas a fault found by Attach leaves no
        // quit request and is there for the caller to read.
        Assert.Equal(!atOnce, host.Runtime.Device.QuitRequested);
    }

    [Fact]
    public void TheOptionsPageChangesTheRecordAndSavesItOnClose()
    {
        using var host = Start(out _);
        host.RunFrames(3);
        Assert.NotNull(SaveManager.obj);
        var page = (pageOption)UIMgr.AddPage(pageOption.TemplateName, false)!;
        host.RunFor(0.4f);
        bool before = Kaldor.option.bGentleman;
        host.Click(page.toggleGentleman!.Node);
        page.ChangeOnePage();
        Assert.Equal(!before, Kaldor.option.bGentleman);
        // Before the page closes, either nothing is stored or the stored value is still the old
        // one. The key is tested first, so ReadBack runs only when there is something to load.
        Assert.False(host.Runtime.Preferences.HasKey(SaveManager.optionKey) && ReadBack().bGentleman != before);

        // Going back closes the page and saves; the following frame lets the page leave
        // UIMgr.listPage.
        host.Back();
        host.Step();
        Assert.DoesNotContain(page, UIMgr.listPage);
        var stored = ReadBack();
        Assert.Equal(!before, stored.bGentleman);
        Assert.Equal(20, stored.nNewPageCount);
    }

    /// <summary>
    /// Loads the stored options without disturbing the running game. A fresh SaveOption takes the
    /// place of the live one, so values come from the store or from the defaults and not from
    /// memory. The return value is fetched before the finally block restores the live object, so
    /// the caller gets the loaded one.
    /// </summary>
    private static CC.SaveOption ReadBack()
    {
        var live = Kaldor.option;
        try
        {
            Kaldor.option = new CC.SaveOption();
            SaveManager.OptionDataLoad();
            return Kaldor.option;
        }
        finally
        {
            Kaldor.option = live;
        }
    }

    /// <summary>
    /// The content check has loaded the tables before the scene exists, so the start text must
    /// follow the system culture even though the scene is handed ready tables.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "画面をタップしてください")]
    [InlineData("en-GB", "Tap to begin")]
    public void AFirstStartSpeaksTheSystemLanguageEvenAfterTheContentCheck(string culture, string startText)
    {
        var previous = System.Globalization.CultureInfo.CurrentUICulture;
        try
        {
            // Has to be set before Start, because both the content check and the first frame run
            // inside it.
            System.Globalization.CultureInfo.CurrentUICulture = new System.Globalization.CultureInfo(culture);
            // The executable checks the content before the first scene and keeps the tables the check loaded.
            using var host = Start(out _, afterCheck: true);
            var page = Assert.IsType<pageStart>(UIMgr.single);
            host.RunUntil(() => page.bLoaded, 400, "the start text");
            Assert.Equal(startText, page.textStart!.Content);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentUICulture = previous;
        }
    }

    [Fact]
    public void TheStartSceneLoadsTheTablesAndSignsInOnce()
    {
        using var host = Start(out _);
        host.RunFrames(3);
        Assert.True(Hollowreach.Game.Data.BData.bLoaded);
        Assert.NotNull(GPGSMgr.single);
        // The count of answers is checked besides the login flag, because a second sign-in would
        // leave the flag just as true.
        Assert.Equal(1, GPGSMgr.single!.nAnswers);
        Assert.True(GPGSMgr.bLogin);
    }

    [Fact]
    public void TheGameServiceLinkOutlivesTheStartSceneAndALaterCopyRemovesItself()
    {
        using var host = Start(out _);
        host.RunFrames(3);
        var first = GPGSMgr.single!;
        Assert.True(GPGSMgr.bLogin);
        Assert.Contains("@", Kaldor.current.strAccountID, StringComparison.Ordinal);
        Assert.Equal(host.Runtime.GameService.Email, Kaldor.current.strAccountID);

        // Loading the title scene ends the start scene, so a link that belonged to that scene
        // alone would be gone by the time the copy is made.
        host.Runtime.Scenes.Load(pageTitle.SceneName);
        host.RunUntil(() => UIMgr.single is pageTitle, 10, "the title scene");
        // A second GPGSMgr is made by hand and given one frame to notice the first. It must remove
        // itself, leave single untouched and cause no second answer.
        var copy = new Hollowreach.Engine.Core.Node("GPGSMgr").AddComponent<GPGSMgr>();
        host.Step();
        Assert.False(copy.IsAlive);
        Assert.Same(first, GPGSMgr.single);
        Assert.True(first.IsAlive);
        Assert.Equal(1, first.nAnswers);
    }

    [Fact]
    public void TheCheckedTablesAreTheGamesAndTheStartSceneKeepsThem()
    {
        using var host = Start(out _, afterCheck: true);
        // Taken before the further frames run, so that a scene that loaded or swapped the tables
        // would fail the comparison below.
        var checkedTables = Hollowreach.Game.Data.BData.single;
        host.RunFrames(3);
        Assert.Same(checkedTables, Hollowreach.Game.Data.BData.single);
        Assert.True(checkedTables!.IsAlive);
        Assert.Equal("BData", checkedTables.Node.Name);
        Assert.NotEmpty(Hollowreach.Game.Data.BData.dictUnit);
    }

    [Fact]
    public void TheFirstFrameShowsTheCoverThenUnitsGetPicturesThatArePaintedOnlyWhenUsed()
    {
        using var host = Start(out _);
        var page = Assert.IsType<pageStart>(UIMgr.single);
        // Frame one: the white cover is drawn, and no definition's picture is gathered yet.
        Assert.False(page.bSettingUnitSprite);
        Assert.Equal(0, ResourceMgr.dictHeroSprite.Count);
        Assert.Contains(host.Runtime.DrawList.Calls, c => c.VertexCount > 0);

        host.Step();
        Assert.True(page.bSettingUnitSprite);
        // Units without an idle picture are left out, and NotEmpty keeps the check that follows
        // from passing on an empty list.
        var units = Hollowreach.Game.Data.BData.dictUnit.Values.Where(u => u.imgIdle is not null).ToList();
        Assert.NotEmpty(units);
        Assert.All(units, u => Assert.False(u.imgIdle!.IsMade));

        var idle = units[0].imgIdle!;
        // Reading the width is what paints the picture: IsMade was false just above and is true
        // after this line.
        Assert.True(idle.Width > 0);
        Assert.True(idle.IsMade);
        // The unit may be a hero, a monster or a demon king, so the three lookups are tried in
        // turn; the one that knows the name must return the very same object.
        Assert.Same(idle, ResourceMgr.GetHeroSprite(idle.Name) ?? ResourceMgr.GetMonsterSprite(idle.Name) ?? ResourceMgr.GetMWSprite(idle.Name));
        // Units may share a picture, so they are counted once each. With 50 different pictures, 49
        // must still be unpainted after one was used.
        var pictures = units.Select(u => u.imgIdle!).Distinct().ToList();
        Assert.Equal(pictures.Count - 1, pictures.Count(p => !p.IsMade));
    }
}
