using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

// The text a save was stored as is kept under the backup key before a repair changes the run it holds, the newest
// such text only; a load that changes nothing, or only says what it reads differently, keeps nothing.
public sealed class RepairBackupTests
{
    private const int Day = 4;

    private readonly MemoryPreferences prefs = new();

    public static TheoryData<string, bool> Saves => new()
    {
        { "every part known", false },
        { "a cleared difficulty beyond the table, read as every level and kept", false },
        { "a relic the tables lack", true },
        { "a task tree cell the tables lack", true },
        { "a difficulty beyond the table", true },
    };

    private static SaveData Stored(string what)
    {
        var save = new SaveData { nDay = Day };
        save.dictRelic[RelicKey.eTransDeed] = 1;
        save.dictIntValues[ValueKey.eDifficult] = 1;
        switch (what)
        {
            case "a cleared difficulty beyond the table, read as every level and kept":
                save.dictIntValues[ValueKey.eClearDifficult] = 60;
                break;
            case "a relic the tables lack":
                save.dictRelic[(RelicKey)999] = 1;
                break;
            case "a task tree cell the tables lack":
                save.eTaskTree = new TaskKey[11, 20];
                save.eTaskTree[3, 6] = (TaskKey)123456;
                break;
            case "a difficulty beyond the table":
                save.dictIntValues[ValueKey.eDifficult] = 7;
                break;
        }
        return save;
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_repair_that_changes_the_run_keeps_the_stored_text_first(string what, bool kept)
    {
        string text = Store(Stored(what));

        using var fixture = StartGame();

        Assert.Equal(kept ? text : "", prefs.GetString(SaveManager.RepairBackupKey, ""));
        Assert.Equal(kept, fixture.Log.OfLevel(LogLevel.Warning).Any(e => e.Message.EndsWith("(the save as it was stored is kept under \"GameData.before-repair\")", StringComparison.Ordinal)));
        Assert.Equal(Day, Kaldor.current.nDay);
        Assert.Empty(fixture.Log.OfLevel(LogLevel.Error));
    }

    [Fact]
    public void Only_the_newest_repaired_text_is_kept_and_a_repaired_save_stored_again_keeps_it()
    {
        string first = Store(Stored("a relic the tables lack"));
        using (StartGame())
        {
            // The repaired run is saved: its next load has nothing to repair and leaves the backup as it is.
            SaveManager.PlayerDataSave();
        }
        using (StartGame())
        {
            Assert.Equal(first, prefs.GetString(SaveManager.RepairBackupKey, ""));
        }

        string second = Store(Stored("a difficulty beyond the table"));
        using (StartGame())
        {
            Assert.Equal(second, prefs.GetString(SaveManager.RepairBackupKey, ""));
            Assert.Equal(3, Kaldor.nDifficult);
        }
    }

    private string Store(SaveData save)
    {
        string text = SaveCodec.ToText(SaveCodec.ToBytes(save));
        prefs.SetString(SaveManager.dataKey, text);
        return text;
    }

    // A new process on the same preference store: fresh game state, the tables loaded, the save manager created.
    private SaveFixture StartGame()
    {
        var fixture = new SaveFixture();
        fixture.Host.Runtime.Preferences = prefs;
        // Difficulty levels 0 to 3, the last of each type at 1 and 3; one relic; the battle card.
        BData.dictDifficult[0] = new DifficultData { nLevel = 0, eType = DifficultType.eNormal };
        BData.dictDifficult[1] = new DifficultData { nLevel = 1, eType = DifficultType.eNormal, bLast = true };
        BData.dictDifficult[2] = new DifficultData { nLevel = 2, eType = DifficultType.eHard };
        BData.dictDifficult[3] = new DifficultData { nLevel = 3, eType = DifficultType.eHard, bLast = true };
        BData.dictRelic[RelicKey.eTransDeed] = new RelicData { eKey = RelicKey.eTransDeed };
        BData.dictAction[TaskKey.eGeneralBattle] = new ActionData { eKey = TaskKey.eGeneralBattle };
        SaveManager.CreateKept();
        return fixture;
    }
}
