using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.State;

// The parts of a save that name content by key and that the dungeon reads at its first frames: an owned relic, a
// book, a cell or a visited point of the task tree, the run's difficulty. A key these tables lack would stop every
// opening of the run outside any catch, so the repair drops the part or sets it to the nearest thing the tables
// have, and says which. A kind whose table holds nothing is not loaded yet and is left alone.
public sealed partial class SaveManager
{
    /// <summary>The card an unknown cell of the task tree becomes: every tree is mostly battles, and a battle always plays.</summary>
    public const TaskKey StandInTaskCard = TaskKey.eGeneralBattle;

    private static void RepairUnknownContent(SaveData save)
    {
        DropUnknownRelics(save);
        RepairBooks(save);
        RepairTaskTreeCells(save);
        DropPointsOutsideTheTree(save);
        ClampDifficulty(save);
        RepairUnknownRecords(save);
    }

    private static void DropUnknownRelics(SaveData save)
    {
        if (BData.dictRelic.Count == 0)
        {
            return;
        }
        foreach (var (eKey, count) in save.dictRelic.ToList())
        {
            if (!BData.dictRelic.ContainsKey(eKey))
            {
                save.dictRelic.Remove(eKey);
                TellRepair($"relic {(int)eKey} (held {count}) is not in the relic table; it leaves the run");
            }
        }
    }

    // A book is kept by its key; a record whose own key went astray is the book it is kept under.
    private static void RepairBooks(SaveData save)
    {
        if (BData.dictBook.Count == 0)
        {
            return;
        }
        foreach (var (eKey, book) in save.dictBook.ToList())
        {
            if (!BData.dictBook.ContainsKey(eKey) || book is null)
            {
                save.dictBook.Remove(eKey);
                TellRepair($"book {(int)eKey} is not in the book table; it leaves the run");
            }
            else if (book.eKey != eKey)
            {
                TellRepair($"the record of book {(int)eKey} names book {(int)book.eKey}; it is book {(int)eKey} again");
                book.eKey = eKey;
            }
        }
    }

    private static void RepairTaskTreeCells(SaveData save)
    {
        if (save.eTaskTree is not { } tree || BData.dictAction.Count == 0 || !BData.dictAction.ContainsKey(StandInTaskCard))
        {
            return;
        }
        for (int x = 0; x < tree.GetLength(0); x++)
        {
            for (int y = 0; y < tree.GetLength(1); y++)
            {
                TaskKey cell = tree[x, y];
                if (cell != TaskKey.eUnDeploy && !BData.dictAction.ContainsKey(cell))
                {
                    tree[x, y] = StandInTaskCard;
                    TellRepair($"task tree cell ({x}, {y}) holds task {(int)cell}, which the action table lacks; it becomes {StandInTaskCard}");
                }
            }
        }
    }

    // A point names a column of the tree and a row from -1 (above the first) to the last; one that does not is
    // dropped, and a path left empty starts again above the middle column.
    private static void DropPointsOutsideTheTree(SaveData save)
    {
        var tree = save.eTaskTree;
        int width = tree?.GetLength(0) ?? 0, height = tree?.GetLength(1) ?? 0;
        for (int i = save.listTaskTreePoint.Count - 1; i >= 0; i--)
        {
            int[,]? point = save.listTaskTreePoint[i];
            bool shaped = point is not null && point.GetLength(0) >= 1 && point.GetLength(1) >= 2;
            if (shaped && point![0, 0] >= 0 && point[0, 0] < width && point[0, 1] >= -1 && point[0, 1] < height)
            {
                continue;
            }
            save.listTaskTreePoint.RemoveAt(i);
            string where = shaped ? $"({point![0, 0]}, {point[0, 1]})" : "of no shape";
            TellRepair($"task tree point {i} {where} is not a point of the {width} x {height} tree; it is dropped");
        }
    }

    // The difficulty names a level of the difficulty table; one beyond it becomes the nearest level it has.
    private static void ClampDifficulty(SaveData save)
    {
        if (BData.dictDifficult.Count == 0 || !save.dictIntValues.TryGetValue(ValueKey.eDifficult, out int level)
            || BData.dictDifficult.ContainsKey(level))
        {
            return;
        }
        int nearest = BData.dictDifficult.Keys.OrderBy(known => Math.Abs((long)known - level)).ThenBy(known => known).First();
        save.dictIntValues[ValueKey.eDifficult] = nearest;
        TellRepair($"the run's difficulty {level} is not a level of the difficulty table; it becomes {nearest}");
    }
}
