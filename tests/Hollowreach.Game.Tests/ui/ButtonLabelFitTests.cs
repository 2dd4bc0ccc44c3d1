using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Text;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// The captions of the screens' buttons and tabs fit the theme's button in every language, measured with the
/// language's own font at the caption size the page gives them.
/// </summary>
[Collection(nameof(BData))]
public sealed class ButtonLabelFitTests : IDisposable
{
    private static readonly Lazy<IReadOnlyList<FontChain>> Fonts =
        new(() => GameFonts.Load(new AssetCatalogue(Path.Combine(SheetContent.DefaultDirectory, "assets"))));

    public ButtonLabelFitTests() => ShippedContent.Load();

    public void Dispose() => ClassWideState.ResetAll();

    public static TheoryData<int> Languages => new(ShippedContent.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_button_and_tab_caption_fits_the_themes_button(int language)
    {
        Kaldor.option.nLanguage = language;
        BData.ReloadString();
        FontChain font = Fonts.Value.Single(f => f.Name == GameFonts.NameFor(language));
        var settings = new TextSettings
        {
            Font = font,
            Size = MathF.Round(Theme.BodySize * Kaldor.fFontSize, MidpointRounding.ToEven),
            Wrap = false,
        };
        const float room = Theme.ButtonWidth - (2 * Theme.ButtonCaptionInset);

        var overflowing = new List<string>();
        foreach (string id in ScreenTexts.ButtonLabels)
        {
            string caption = BData.GetStrings(id);
            Assert.False(string.IsNullOrWhiteSpace(caption), $"{id} has no text in language {language}");
            float width = TextEngine.PreferredWidth(caption, settings);
            if (width > room)
            {
                overflowing.Add($"{id} \"{caption}\" is {width:0.#} wide");
            }
        }

        Assert.True(overflowing.Count == 0, $"language {language}, room {room}: " + string.Join("; ", overflowing));
    }

    [Fact]
    public void A_caption_too_long_for_the_button_is_measured_as_such()
    {
        // The measure is what the test relies on: a long word at the caption size runs past the room.
        var settings = new TextSettings { Font = Fonts.Value[0], Size = Theme.BodySize, Wrap = false };

        Assert.True(TextEngine.PreferredWidth("Merge into another room", settings) > Theme.ButtonWidth - (2 * Theme.ButtonCaptionInset));
        Assert.True(TextEngine.PreferredWidth("Merge", settings) < Theme.ButtonWidth - (2 * Theme.ButtonCaptionInset));
    }
}
