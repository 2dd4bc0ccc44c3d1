using Hollowreach.Engine.Assets;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The developer's contact sheets, on the shipped content: every name has a look, and the sheets are written.</summary>
[Collection(nameof(BData))]
public sealed class SpriteSheetTests : IDisposable
{
    // The names meant to be plain panels. None of the names the content and scenes ask for is one today; a name
    // added here must be a panel a page stretches, never a picture.
    private static readonly string[] PanelNames = [];

    public SpriteSheetTests() => ResourceMgr.ResetCatalogue();

    public void Dispose()
    {
        ResourceMgr.ResetCatalogue();
        ClassWideState.ResetAll();
    }

    [Fact]
    public void Every_name_the_game_asks_for_has_a_look_of_its_own_and_the_families_draw_what_they_say()
    {
        Assert.Empty(ContentCheck.Run(SheetContent.DefaultDirectory));
        var named = SpriteSheetCommand.Gather(new AssetCatalogue(Path.Combine(SheetContent.DefaultDirectory, "assets")));

        Assert.Equal(PanelNames, SpriteSheetCommand.Plain(named));
        SpriteKind KindOf(string family, string name) => named.Single(n => n.Family == family && n.Name == name).Kind;
        // The pictures players meet first: task cards, the demon king's portrait, the speed and the gold reward.
        Assert.Equal(SpriteKind.Task, KindOf(ContentAssets.EtcFolder, "Action_eGeneralBattle"));
        Assert.Equal(SpriteKind.Task, KindOf(ContentAssets.EtcFolder, "Mini_eEquipmentDealer"));
        Assert.Equal(SpriteKind.Portrait, KindOf(ContentAssets.EtcFolder, "mi1001"));
        Assert.Equal(SpriteKind.Portrait, KindOf(ContentAssets.EtcFolder, "mi1009"));
        Assert.Equal(SpriteKind.Glyph, KindOf(ContentAssets.EtcFolder, "speed2"));
        Assert.Equal(SpriteKind.Glyph, KindOf(ContentAssets.EtcFolder, "reward1"));
        Assert.Equal(SpriteKind.Scene, KindOf(ContentAssets.EventFolder, "eMonsterGate"));
        Assert.Equal(SpriteKind.Task, KindOf(ContentAssets.EtcFolder, "top_normal"));

        // The first demon king's portrait is his creature as the run starts him: in his default skin.
        static HashSet<uint> Opaque(Engine.Rendering.Texture t, int inset)
        {
            var set = new HashSet<uint>();
            for (int y = inset; y < t.Height - inset; y++)
            {
                for (int x = inset; x < t.Width - inset; x++)
                {
                    var c = t.GetPixel(x, y);
                    if (c.A >= 1f)
                    {
                        set.Add((uint)((c.R8 << 16) | (c.G8 << 8) | c.B8));
                    }
                }
            }
            return set;
        }
        var standing = Opaque(named.Single(n => n.Family == ContentAssets.MawangFolder && n.Name == "mwskin_1001_def_idle01").Sprite.Texture, 0);
        var portrait = Opaque(named.Single(n => n.Family == ContentAssets.EtcFolder && n.Name == "mi1001").Sprite.Texture, 4);
        portrait.ExceptWith(new[] { ArtPalette.Dusk, ArtPalette.Slate }.Select(c => (uint)((c.R8 << 16) | (c.G8 << 8) | c.B8)));
        Assert.Subset(standing, portrait);
        Assert.True(portrait.Count >= 3, "the portrait shows the demon king");
    }

    [Fact]
    public void The_command_writes_its_sheets_and_ends_with_the_count_of_sprites_and_of_plain_ones()
    {
        string folder = Directory.CreateTempSubdirectory("sheet").FullName;
        try
        {
            var output = new StringWriter();
            int code = SpriteSheetCommand.Run(SheetContent.DefaultDirectory, Path.Combine(folder, "all.png"), output, new StringWriter());
            Assert.Equal(0, code);
            string[] lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            Assert.Matches(@"^\d{4,} sprites, 0 drawn plain$", lines[^1]);
            Assert.True(File.Exists(Path.Combine(folder, "all.png")));
            Assert.True(File.Exists(Path.Combine(folder, "all-2.png")));
            // A written sheet reads back as an image of whole cells.
            var sheet = PngDecoder.Decode("all.png", File.ReadAllBytes(Path.Combine(folder, "all.png")));
            Assert.Equal(ContactSheet.Columns * ContactSheet.CellWidth, sheet.Width);
            Assert.Equal(0, sheet.Height % ContactSheet.CellHeight);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
