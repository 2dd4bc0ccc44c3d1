/*
 * Checks how the chosen language decides the font and size of texts. Setting Kaldor.nLanuage looks
 * up a font in the ResourceMgr catalogue and stores a size factor; a FontMgr added to a widget
 * then applies both to the texts under it. The catalogue and the language are static, so the
 * constructor and Dispose both reset them. The order in a test matters: language first, then the
 * texts, then the FontMgr, because adding it does the conversion.
 */
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// These tests change static state, and xUnit does not run classes of the same collection in
/// parallel with each other.
/// </summary>
[Collection(nameof(BData))]
public sealed class FontsAndLanguageTests : IDisposable
{
    // Parsing the bundled font once is enough for every case.
    private static readonly Lazy<IReadOnlyList<FontChain>> Fonts =
        new(() => GameFonts.Load(new AssetCatalogue(Path.Combine(SheetContent.DefaultDirectory, "assets"))));

    /// <summary>
    /// Uses the same primary font as the first catalogued chain but is a separate object, so a
    /// reference check can tell an untouched text from a converted one.
    /// </summary>
    private static readonly Lazy<FontChain> Authored = new(() => new FontChain("Authored", Fonts.Value[0].Primary));

    private readonly HeadlessHost host = new();

    public FontsAndLanguageTests()
    {
        ClassWideState.ResetAll();
        ResourceMgr.ResetCatalogue();
        var mgr = new ResourceMgr();
        // The list is filled before the component is attached, so the fonts are already there when
        // it is added to its node.
        mgr.listFont.AddRange(Fonts.Value);
        new Node("Resources").AddComponent(mgr);
    }

    public void Dispose()
    {
        ClassWideState.ResetAll();
        ResourceMgr.ResetCatalogue();
        host.Dispose();
    }

    private static Text TextUnder(Node parent, string name, float size, bool active = true)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Node.SetActive(active);
        return rt.Node.AddComponent(new Text { Font = Authored.Value, FontSize = size, Content = "글 字" });
    }

    [Theory]
    [InlineData(0, "GyeonggiBatang", 1f)]
    [InlineData(1, "JKG-M_3", 0.95f)]
    [InlineData(2, "GyeonggiBatang", 1f)]
    [InlineData(3, GameFonts.Chinese, 0.95f)]
    [InlineData(4, GameFonts.Chinese, 0.95f)]
    [InlineData(5, "GyeonggiBatang", 1f)]
    [InlineData(-1, "GyeonggiBatang", 1f)]
    public void Setting_the_language_stores_it_in_the_options_and_picks_its_font_and_size_factor(int language, string font, float factor)
    {
        Assert.Null(Kaldor.fontText);

        Kaldor.nLanuage = language;

        // The number is stored as given even when it is unknown: -1 stays -1 and merely falls back
        // to the font and factor of language 0.
        Assert.Equal(language, Kaldor.option.nLanguage);
        Assert.Equal(language, Kaldor.nLanuage);
        Assert.Same(ResourceMgr.GetFont(font), Kaldor.fontText);
        Assert.Equal(factor, Kaldor.fFontSize);
    }

    [Fact]
    public void A_language_whose_font_is_not_catalogued_faults()
    {
        ResourceMgr.ResetCatalogue();

        var fault = Assert.Throws<AssetNotFoundException>(() => Kaldor.nLanuage = 1);
        Assert.Contains("JKG-M_3", fault.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, "Label", 20f, 19f, true)]
    [InlineData(1, "Label", 30f, 28f, true)]
    [InlineData(1, "Label", 25f, 24f, true)]
    [InlineData(1, "Label", 40f, 38f, true)]
    [InlineData(4, "Label", 30f, 28f, true)]
    [InlineData(1, "NoFontResize_Label", 20f, 20f, true)]
    [InlineData(1, "Language_Label", 20f, 20f, false)]
    [InlineData(0, "Label", 30f, 30f, true)]
    [InlineData(2, "Label", 25f, 25f, true)]
    public void A_widget_gives_its_texts_the_game_font_and_the_size_of_the_language(
        int language, string name, float authored, float converted, bool takesGameFont)
    {
        Kaldor.nLanuage = language;
        var widget = RectTransform.Create("Row");
        Text text = TextUnder(widget.Node, name, authored);

        var mgr = widget.Node.AddComponent<FontMgr>();

        // Sizes are rounded to whole numbers: 25 × 0.95 = 23.75 gives 24, while 30 × 0.95 = 28.5
        // gives 28. The NoFontResize_ prefix keeps only the size, and Language_ keeps the font as
        // well.
        Assert.Equal(converted, text.FontSize);
        Assert.Same(takesGameFont ? Kaldor.fontText : Authored.Value, text.Font);
        Assert.Equal([authored], mgr.arrTextSizeAll);
    }

    [Fact]
    public void Converting_again_does_not_shrink_texts_twice()
    {
        Kaldor.nLanuage = 1;
        var widget = RectTransform.Create("Row");
        Text text = TextUnder(widget.Node, "Label", 20f);
        var mgr = widget.Node.AddComponent<FontMgr>();

        // Adding the component has already converted 20 to 19. A second shrink would give 18.05,
        // so 18; instead the size stays and the recorded size becomes 19.
        mgr.FontConvert();

        Assert.Equal(19f, text.FontSize);
        Assert.Equal([19f], mgr.arrTextSizeAll);
    }

    [Fact]
    public void Without_a_list_every_text_of_the_hierarchy_is_converted_hidden_ones_too_and_a_list_limits_it()
    {
        Kaldor.nLanuage = 3;
        var collected = RectTransform.Create("Collected");
        Text own = collected.Node.AddComponent(new Text { Font = Authored.Value, FontSize = 40f });
        // The hidden text lies two levels down and is inactive, so both the depth and the inactive
        // state of the search are tested.
        Text hidden = TextUnder(TextUnder(collected.Node, "Panel", 20f).Node, "Hint", 30f, active: false);
        collected.Node.AddComponent<FontMgr>();

        var listed = RectTransform.Create("Listed");
        Text chosen = TextUnder(listed.Node, "Chosen", 20f);
        Text other = TextUnder(listed.Node, "Other", 20f);
        // The list is set before the component is added, since the conversion happens on adding
        // and would otherwise take in Other too.
        listed.Node.AddComponent(new FontMgr { listTexts = [chosen] });

        Assert.Equal((38f, 28f), (own.FontSize, hidden.FontSize));
        Assert.Same(Kaldor.fontText, hidden.Font);
        Assert.Equal((19f, 20f), (chosen.FontSize, other.FontSize));
        Assert.Same(Authored.Value, other.Font);
    }

    [Fact]
    public void Before_any_language_is_set_texts_keep_their_font()
    {
        var widget = RectTransform.Create("Row");
        Text text = TextUnder(widget.Node, "Label", 20f);

        widget.Node.AddComponent<FontMgr>();

        // After the reset Kaldor.fontText is null, and the conversion must leave the text alone
        // rather than assign that null.
        Assert.Equal((20f, Authored.Value), (text.FontSize, text.Font));
    }
}
