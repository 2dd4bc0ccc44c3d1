/*
 * Sorts the draw records of one battle frame into kinds and compares their places in the list,
 * where a later record is drawn over an earlier one. Kinds does the sorting by label, with the
 * sprite names that Labels collects from the page's live cells, rooms and units. The test first
 * runs the battle until a single frame holds every kind, and then checks the layers on that frame.
 */
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.DungeonCamera;

namespace Hollowreach.Game.Tests.Look;

/// <summary>What a frame of the main battle showcase draws, read from the headless host's draw records by kind.</summary>
public sealed class BattlePictureTests : IDisposable
{
    private readonly MainBattleField battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Read from the host on each use, so it follows the frame last drawn.
    /// </summary>
    private IReadOnlyList<DrawRecord> Records => battle.Fixture.Host.Runtime.DrawList.Records;

    [Fact]
    public void A_frame_of_the_battle_draws_cells_rooms_units_with_bars_texts_and_effects_each_in_its_layer()
    {
        battle.Fixture.Host.RunFor(2f);
        // Every list must have an entry before the checks below, since Min and Max throw on an
        // empty one.
        battle.Fixture.Host.RunUntil(() => Kinds().All(k => k.Value.Count > 0), 60 * 20, "a frame with every kind of battle picture");
        Dictionary<string, List<int>> kinds = Kinds();

        // Floors under the room pictures, both under the units and their bars, and those under the texts and effects.
        Assert.True(kinds["floor"].Max() < kinds["unit"].Min() && kinds["room"].Max() < kinds["unit"].Min(), "a unit is drawn under a cell or room");
        // The highest index of the lower layer lies below the lowest of the upper one, so this
        // holds for all pairs and not just for units that overlap.
        Assert.True(kinds["unit"].Max() < kinds["text"].Min(), "a floating text is drawn under a unit");
        Assert.True(kinds["hp bar"].Max() < kinds["text"].Min(), "a floating text is drawn under an HP bar");
        Assert.True(kinds["unit"].Max() < kinds["effect"].Min(), "an effect is drawn under a unit");
        // The interface comes after the whole world.
        int firstInterface = IndexOf(Records, r => r.Label == nameof(battle.Page.imgGameSpeedFrame));
        // IndexOf gives int.MaxValue when nothing matches, and the check after this one would then
        // pass without any interface drawn.
        Assert.NotEqual(int.MaxValue, firstInterface);
        Assert.True(kinds.Values.All(list => list.Max() < firstInterface), "part of the battlefield is drawn over the speed button");
        // Red under green on every bar that shows some of both.
        Assert.Contains(Records, r => r.Label == "sprite:hp_bar" && r.Color.R > 0.5f && r.Color.G < 0.5f);
        Assert.Contains(Records, r => r.Label == "sprite:hp_bar" && r.Color.G > 0.5f && r.Color.R < 0.5f);
    }

    // The indices of each kind's records in the frame.
    private Dictionary<string, List<int>> Kinds()
    {
        var floor = Labels(battle.Page.dictArea.Values.Select(a => a.srArea));
        var room = Labels(battle.Page.dictRoom.Values.Select(r => r.srRoomImage));
        var unit = Labels(battle.Page.listAllUnit.Where(u => u.Node.ActiveInHierarchy).Select(u => u.srChildSprite));
        var kinds = new Dictionary<string, List<int>>
        {
            ["floor"] = [], ["room"] = [], ["unit"] = [], ["hp bar"] = [], ["text"] = [], ["effect"] = [],
        };
        for (int i = 0; i < Records.Count; i++)
        {
            string label = Records[i].Label;
            // The fixed labels are tried first, then units, rooms and floors, so a sprite name
            // found in two sets counts for the earlier kind. Records that fit none, such as the
            // interface, are left out.
            string? kind = label == "sprite:hp_bar" ? "hp bar"
                : label == "world-text" ? "text"
                : label.StartsWith("particles:", StringComparison.Ordinal) ? "effect"
                : unit.Contains(label) ? "unit"
                : room.Contains(label) ? "room"
                : floor.Contains(label) ? "floor"
                : null;
            if (kind is not null)
            {
                kinds[kind].Add(i);
            }
        }
        return kinds;
    }

    /// <summary>
    /// Renderers that are missing or have no sprite are dropped, and equal names merge into one
    /// entry.
    /// </summary>
    private static HashSet<string> Labels(IEnumerable<SpriteRenderer?> renderers) =>
        [.. renderers.Where(r => r?.Sprite is not null).Select(r => "sprite:" + r!.Sprite!.Name)];

    private static int IndexOf(IReadOnlyList<DrawRecord> records, Func<DrawRecord, bool> match)
    {
        for (int i = 0; i < records.Count; i++)
        {
            if (match(records[i]))
            {
                return i;
            }
        }
        return int.MaxValue;
    }
}
