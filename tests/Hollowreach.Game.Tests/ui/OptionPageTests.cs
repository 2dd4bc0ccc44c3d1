/*
 * Tests the options page by opening it in a PageFixture, working its controls and reading back
 * Kaldor.option, the static options object that the page draws from and writes to. A test that
 * needs a certain starting state sets the option before calling Open, since the page takes its
 * values when it opens. Closing the page stores the options in the preferences and passes the
 * automatic attack setting to an open dungeon page. Layout checks compare screen rectangles, so
 * they depend on the opening animation having finished.
 */
using Hollowreach.Engine.UI;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class OptionPageTests
{
    private static pageOption Open(PageFixture f)
    {
        var page = (pageOption)UIMgr.AddPage(pageOption.TemplateName, false)!;
        // Clicks land where the controls are once the opening animation has unfolded the panel.
        f.Host.RunFor(0.4f);
        return page;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwitchKeepsItsKnobInsideItsTrackAtTheEndItsStateNames(bool on)
    {
        using var f = new PageFixture();
        // Set before the page opens, because the knob's position is taken from the option at that
        // time.
        Kaldor.option.bGentleman = on;
        var page = Open(f);
        var track = page.toggleGentleman!.Node.GetComponent<RectTransform>()!.ScreenRect;
        var knob = page.toggleGentleman.Node.Find("pointer")!.GetComponent<RectTransform>()!.ScreenRect;

        Assert.True(knob.XMin >= track.XMin - 0.01f && knob.XMax <= track.XMax + 0.01f, $"knob {knob} outside track {track}");
        // Measures the gap at the end the state names: to the right edge when on, to the left edge
        // when off. The check above keeps the knob inside the track, and this one keeps it from
        // stopping short.
        float end = on ? track.XMax - knob.XMax : knob.XMin - track.XMin;
        Assert.True(MathF.Abs(end) < 0.01f, $"the knob stands {end} from the {(on ? "right" : "left")} end");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AVolumeKnobStaysWithinItsTrackAndTheHeadersRightEdgeAtEitherEnd(float volume)
    {
        using var f = new PageFixture();
        Kaldor.option.fBgmVolume = volume;
        var page = Open(f);
        var slider = page.sliderMusic!;
        slider.Value = volume;
        // Runs a frame after the value is set, before the rectangles are measured.
        f.Host.Step();
        var track = slider.Node.GetComponent<RectTransform>()!.ScreenRect;
        var knob = slider.HandleRect!.ScreenRect;
        var header = page.imagePage!.RectTransform.ScreenRect;
        Assert.True(knob.XMin >= track.XMin - 0.01f && knob.XMax <= track.XMax + 0.01f, $"knob {knob} outside track {track}");
        Assert.True(knob.XMax <= header.XMax + 0.01f, $"knob {knob} past the header's right edge {header.XMax}");
        // At full volume the knob ends where the track ends; at none it begins where the track begins.
        Assert.Equal(volume == 1f ? track.XMax : track.XMin, volume == 1f ? knob.XMax : knob.XMin, 1);
    }

    [Fact]
    public void EveryButtonHasACaptionAndLooksLikeWhatItDoes()
    {
        using var f = new PageFixture();
        var page = Open(f);
        // Opens the tutorial so that its close button and page are part of the check.
        page.ShowTutorial();
        f.Host.Step();
        // Inactive buttons are included. ToDictionary throws on a repeated key, so button node
        // names on this page must stay unique.
        var buttons = page.Node.GetComponentsInChildren<Button>(includeInactive: true).ToDictionary(b => b.Node.Name);

        foreach (var (name, kind) in new[] { ("Help", ButtonKind.Icon), ("Close", ButtonKind.Cancel), ("TutoClose", ButtonKind.Confirm), ("OnePageCount", ButtonKind.Neutral) })
        {
            var caption = buttons[name].Node.GetComponentInChildren<Text>()!;
            Assert.False(string.IsNullOrEmpty(caption.Content), $"{name} has no caption");
            // The frame's texture name identifies the kind of button, which ties the look to the
            // theme without comparing pixels.
            Assert.Equal(Theme.ButtonFrame(kind).Texture.Name, buttons[name].Node.GetComponent<Image>()!.Sprite!.Texture.Name);
        }
    }

    [Fact]
    public void SwitchingMusicOffZeroesItAndOnAgainGivesFullVolume()
    {
        using var f = new PageFixture();
        Kaldor.option.fBgmVolume = 0.4f;
        var page = Open(f);
        Assert.Equal(0.4f, page.sliderMusic!.Value, 3);

        f.Host.Click(page.toggleMusicSound!.Node);
        // Switching off overwrites the stored 0.4 with 0 and keeps no copy, which is why switching
        // on again gives 1 and not the earlier volume.
        Assert.Equal(0f, Kaldor.option.fBgmVolume);
        Assert.Equal(0f, page.sliderMusic.Value);
        Assert.False(pageOption.IsDrawnOn(page.toggleMusicSound));

        f.Host.Click(page.toggleMusicSound.Node);
        Assert.Equal(1f, Kaldor.option.fBgmVolume);
        Assert.True(pageOption.IsDrawnOn(page.toggleMusicSound));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.3f, true)]
    public void AVolumeSliderAtZeroDrawsItsSwitchOff(float value, bool on)
    {
        using var f = new PageFixture();
        var page = Open(f);
        // Assigning the slider's value is enough to update both the option and the switch; no
        // pointer input is needed.
        page.sliderEffect!.Value = value;
        Assert.Equal(value, Kaldor.option.fEffectVolume, 3);
        Assert.Equal(on, pageOption.IsDrawnOn(page.toggleEffectSound!));
    }

    /// <summary>
    /// 15 is not one of the choices 10, 20 and 30 and is replaced by 10, while 20 passes unchanged.
    /// The option itself is corrected on opening, not just the caption.
    /// </summary>
    [Theory]
    [InlineData(15, 10)]
    [InlineData(20, 20)]
    public void AStoredPageSizeOutsideTheChoicesBecomesTen(int stored, int shown)
    {
        using var f = new PageFixture();
        Kaldor.option.nNewPageCount = stored;
        var page = Open(f);
        Assert.Equal(shown, Kaldor.option.nNewPageCount);
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), page.textOnePageCount!.Content);
    }

    [Fact]
    public void ThreePressesOfThePageSizeReturnToTen()
    {
        using var f = new PageFixture();
        var page = Open(f);
        var seen = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            page.ChangeOnePage();
            seen.Add(Kaldor.option.nNewPageCount);
        }
        // Starts from the default of 10, so the cycle is 20, 30 and back to 10.
        Assert.Equal([20, 30, 10], seen);
    }

    public static TheoryData<string> Switches => new() { "gentleman", "damage", "power", "buff", "effect", "gold", "soul", "sleep", "batch" };

    [Theory]
    [MemberData(nameof(Switches))]
    public void EachSwitchFlipsItsFieldAndIsDrawnFromIt(string which)
    {
        using var f = new PageFixture();
        var page = Open(f);
        // Pairs each name with its toggle and a delegate that reads its option. The delegate
        // matters because the field has to be read again after the click; a plain value would stay
        // as it was. The last arm stands for "batch", so a new name needs an arm of its own above
        // it.
        var (toggle, read) = which switch
        {
            "gentleman" => (page.toggleGentleman!, (Func<bool>)(() => Kaldor.option.bGentleman)),
            "damage" => (page.toggleDamage!, () => Kaldor.option.bShowDmageText),
            "power" => (page.toggleShowPowerDesc!, () => Kaldor.option.bShowPowerDesc),
            "buff" => (page.toggleShowBuff!, () => Kaldor.option.bShowBuffText),
            "effect" => (page.toggleShowEffect!, () => Kaldor.option.bShowEffect),
            "gold" => (page.toggleAutoGold!, () => Kaldor.option.bAutoGold),
            "soul" => (page.toggleAutoSoul!, () => Kaldor.option.bAutoSoul),
            "sleep" => (page.toggleSleepMode!, () => Kaldor.option.bSleepMode),
            _ => (page.toggleBatchCheck!, () => Kaldor.option.bBatchCheck),
        };
        bool before = read();
        f.Host.Click(toggle.Node);
        Assert.Equal(!before, read());
        // The batch check is drawn on while it still asks, that is while it is not skipped.
        Assert.Equal(which == "batch" ? !read() : read(), pageOption.IsDrawnOn(toggle));
    }

    [Fact]
    public void ClosingSavesTheOptionsAndTheBackKeyClosesOnlyWhileFocused()
    {
        using var f = new PageFixture();
        var page = Open(f);
        // Written straight to the option, so the value reaches the preferences through the save on
        // closing and not through a control.
        Kaldor.option.fEffectVolume = 0.5f;
        // The message opens over the options and takes the focus, so the first back key closes it
        // and leaves the options page open.
        var popup = UIMgr.SetMsg("over the options", true, false, "", false)!;
        f.Host.Step();
        f.Host.Back();
        f.Host.Step();
        Assert.DoesNotContain(popup, UIMgr.listPage);
        Assert.Contains(page, UIMgr.listPage);
        // The missing key shows that nothing has been saved yet, so the stored value read below
        // can come just from closing the page.
        Assert.False(f.Host.Runtime.Preferences.HasKey(SaveManager.optionKey));

        f.Host.Back();
        f.Host.Step();
        Assert.DoesNotContain(page, UIMgr.listPage);
        // The options are stored as Base64 text around the codec's bytes, so reading them back
        // takes both steps in reverse.
        var stored = SaveCodec.OptionFromBytes(Convert.FromBase64String(f.Host.Runtime.Preferences.GetString(SaveManager.optionKey, "")));
        Assert.Equal(0.5f, stored.fEffectVolume);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ClosingHandsTheAutomaticAttackToTheOpenDungeon(bool wanted, bool itemOwned, bool expected)
    {
        using var f = new PageFixture();
        var dungeon = UIPage.Create<pageDefence>("pageDefence");
        // Creating the page also sets pageDefence.obj, the static reference through which the
        // closing options page can reach the open dungeon.
        Assert.Same(dungeon, pageDefence.obj);
        // Starts from the opposite of the expected result, so the test fails if closing leaves the
        // flag untouched.
        dungeon.bMWAutoAtk = !expected;
        Kaldor.option.bAutoMWAtk = wanted;
        if (itemOwned)
        {
            // One purchase counts as owning the item. Without an entry the attack stays off even
            // when the option asks for it, so the result is wanted and owned together.
            Kaldor.dictRebirthStoreTotalBuyCount[CC.ValueKey.eAutoPower] = 1;
        }
        var page = Open(f);
        page.OnClose();
        Assert.Equal(expected, dungeon.bMWAutoAtk);
        Assert.DoesNotContain(page, UIMgr.listPage);
    }
}
