using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Tests.World;

/// <summary>
/// The atlas keeps a bounded number of pages. Here a page is 64 texels square and a texture 30 square (32 with its
/// border), so a page holds two shelves of two, four textures; each kind of page keeps two pages.
/// </summary>
public sealed class SpriteAtlasBoundTests
{
    private int frame;

    private SpriteAtlas NewAtlas() => new(() => frame, pageSize: 64, pagesPerKind: 2);

    // A texture every texel of which has red = id, so where it landed can be read back from the page.
    private static Texture Numbered(int id, bool point = true)
    {
        var texture = new Texture($"t{id}", 30, 30) { PointFilter = point };
        for (int i = 0; i < texture.Pixels.Length; i += 4)
        {
            texture.Pixels[i] = (byte)id;
            texture.Pixels[i + 3] = 255;
        }
        return texture;
    }

    private static int RedAt(Texture page, Rect region) => page.GetPixel((int)region.X + 15, (int)region.Y + 15).R8;

    [Fact]
    public void New_textures_past_the_share_empty_the_page_drawn_from_least_recently()
    {
        var atlas = NewAtlas();
        var smooth = Numbered(99, point: false);
        frame = 1;
        atlas.Map(smooth, new Rect(0, 0, 30, 30));
        // Twenty textures, one a frame: 1-4 fill the first page, 5-8 the second; 9 empties the first (last drawn
        // at frame 4), 13 the second (frame 8), 17 the first again (frame 12).
        var textures = Enumerable.Range(1, 20).Select(id => Numbered(id)).ToArray();
        var last = new (Texture Page, Rect Region)[21];
        for (int id = 1; id <= 20; id++)
        {
            frame = id;
            last[id] = atlas.Map(textures[id - 1], new Rect(0, 0, 30, 30));
        }

        // The smooth page is a kind of its own, untouched; two point pages, holding 13-16 and 17-20.
        Assert.Equal(3, atlas.Pages.Count);
        Assert.Equal(9, atlas.PlacedCount);
        for (int id = 13; id <= 20; id++)
        {
            Assert.Equal(id, RedAt(last[id].Page, last[id].Region));
        }
        Assert.Same(last[17].Page, last[9].Page);
        Assert.NotSame(last[13].Page, last[17].Page);

        // Texture 1 drawn again is copied anew, into the page of 13-16 (last drawn at frame 16), which lets those go.
        frame = 21;
        var again = atlas.Map(textures[0], new Rect(0, 0, 30, 30));
        Assert.Same(last[13].Page, again.Texture);
        Assert.Equal(new Rect(1, 1, 30, 30), again.Region);
        Assert.Equal(1, RedAt(again.Texture, again.Region));
        Assert.Equal(3, atlas.Pages.Count);
        Assert.Equal(6, atlas.PlacedCount);
        Assert.Equal(99, RedAt(atlas.Map(smooth, new Rect(0, 0, 30, 30)).Texture, new Rect(1, 1, 30, 30)));
    }

    [Fact]
    public void A_frame_that_draws_more_than_the_share_gets_another_page_and_every_picture_stays_whole()
    {
        var atlas = NewAtlas();
        frame = 1;
        var textures = Enumerable.Range(1, 10).Select(id => Numbered(id)).ToArray();
        var mapped = textures.Select(t => atlas.Map(t, new Rect(0, 0, 30, 30))).ToArray();

        // Ten in one frame: 4 + 4 + 2, none emptied, since each page is in this frame's draw list already.
        Assert.Equal(3, atlas.Pages.Count);
        Assert.Equal(10, atlas.PlacedCount);
        for (int i = 0; i < 10; i++)
        {
            Assert.Equal(i + 1, RedAt(mapped[i].Texture, mapped[i].Region));
        }

        // The next frame's new texture fits the third page's free shelf: no page is made or emptied.
        frame = 2;
        var eleventh = atlas.Map(Numbered(11), new Rect(0, 0, 30, 30));
        Assert.Same(mapped[8].Texture, eleventh.Texture);
        Assert.Equal(new Rect(1, 33, 30, 30), eleventh.Region);
        Assert.Equal((3, 11), (atlas.Pages.Count, atlas.PlacedCount));
    }

    [Fact]
    public void A_texture_too_large_for_a_page_is_drawn_as_it_is_and_not_kept()
    {
        var atlas = NewAtlas();
        var big = new Texture("big", 63, 8);
        Assert.Same(big, atlas.Map(big, new Rect(0, 0, 63, 8)).Texture);
        Assert.Equal((0, 0), (atlas.Pages.Count, atlas.PlacedCount));
    }
}
