/*
 * Pins the stored form of saves and options: what survives a round trip through SaveCodec, how
 * older or newer records load, and which input is refused. Round trips fill a record, encode it,
 * decode it and compare the two, often through SaveGraph. The compatibility tests edit the JSON
 * between those steps, and the refusal tests feed hand-written or cut payloads and expect a
 * SaveFormatException. The size tests take their limits from the constants of SaveCodec, so they
 * follow when a limit changes.
 */
using System.Text;
using System.Text.Json.Nodes;
using CC;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.State;

public sealed class SaveCodecTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so static game state is reset before every one
    /// of them.
    /// </summary>
    public SaveCodecTests() => ClassWideState.ResetAll();

    [Fact]
    public void A_save_with_every_field_filled_comes_back_equal_field_by_field()
    {
        var save = SaveGraph.Filled<SaveData>();
        // Goes through the text form as well as the bytes, so one pass covers all four
        // conversions.
        var back = SaveCodec.SaveFromBytes(SaveCodec.FromText(SaveCodec.ToText(SaveCodec.ToBytes(save))));
        Assert.NotSame(save, back);
        SaveGraph.AssertSame(save, back);
    }

    [Fact]
    public void Options_with_every_field_filled_come_back_equal_field_by_field()
    {
        var option = SaveGraph.Filled<SaveOption>();
        // Adds an entry under a string key, so the round trip covers an enumeration value stored
        // by name of its list.
        option.dictSorting["monsterComposeList"] = SortMgr.SortType.eGradeNonReverse;
        SaveGraph.AssertSame(option, SaveCodec.OptionFromBytes(SaveCodec.ToBytes(option)));
    }

    [Fact]
    public void Every_stored_name_is_a_field_name_and_no_type_name_is_written()
    {
        var save = SaveGraph.Filled<SaveData>();
        string json = Encoding.UTF8.GetString(SaveCodec.ToBytes(save));
        var root = JsonNode.Parse(json)!.AsObject();
        // Names that begin with $ are reference bookkeeping such as $id and not fields. The
        // comparison below is between sequences, so the fields must also be stored in the order
        // SaveGraph.Fields lists them.
        var stored = root.Select(p => p.Key).Where(k => !k.StartsWith('$')).ToList();
        Assert.Equal(SaveGraph.Fields(typeof(SaveData)).Select(f => f.Name), stored);
        // The list above covers only the top level. These searches run over the whole text and so
        // reach nested records too.
        Assert.DoesNotContain("$type", json, StringComparison.Ordinal);
        Assert.DoesNotContain("Hollowreach", json, StringComparison.Ordinal);
        Assert.DoesNotContain("CC.", json, StringComparison.Ordinal);
        Assert.DoesNotContain("dMWHP", json, StringComparison.Ordinal);
    }

    [Fact]
    public void Records_reached_twice_come_back_as_one_record()
    {
        var save = new SaveData();
        var monster = new PlayerMonsterData { uID = 7, sID = 101 };
        // Same uID and sID as the first monster but a separate object. Both serve as keys of
        // dictSaveMonster with different values, so keys are told apart by identity and a codec
        // that matched records by uID would merge them.
        var twin = new PlayerMonsterData { uID = 7, sID = 101 };
        var sword = new PlayerEquipmentData { sID = 20101 };
        monster.listNewEquipment.Add(sword);
        // One sword in two monsters: it is added through listNewEquipment and looked up after the
        // load in listEquipment, where both monsters must hold the same object and not two equal
        // ones.
        twin.listNewEquipment.Add(sword);
        var room = new PlayerAreaData { uID = 3, eRoomID = RoomKey.eDarkRoad, listBatchMonster = [7] };
        // The copy is a record of its own that has to come back sharing its component and its
        // monster list with the room, so a later change to either is seen through both.
        var copy = room.copy;
        save.dataMW = monster;
        save.dictMonster[7] = monster;
        save.dictMonster[8] = twin;
        save.listSaveMonster.Add(monster);
        save.dictSaveMonster[monster] = 0x11;
        save.dictSaveMonster[twin] = 0x10;
        save.dictAreaBlueprint[3] = room;
        save.listSaveRoom.Add(copy);
        save.dictSaveRoom[copy] = 0x21;

        var back = SaveCodec.SaveFromBytes(SaveCodec.ToBytes(save));

        SaveGraph.AssertSame(save, back);
        var loaded = back.dictMonster[7];
        // Field-by-field equality would also accept duplicates, so identity is checked separately
        // with Assert.Same.
        Assert.Same(loaded, back.dataMW);
        Assert.Same(loaded, back.listSaveMonster[0]);
        // Looking up by the loaded object works only if the dictionary key is the very record that
        // dictMonster holds.
        Assert.Equal(0x11, back.dictSaveMonster[loaded]);
        Assert.Equal(0x10, back.dictSaveMonster[back.dictMonster[8]]);
        Assert.Same(back.dictMonster[7].listEquipment![0], back.dictMonster[8].listEquipment![0]);
        var loadedCopy = back.listSaveRoom[0];
        Assert.Same(back.dictAreaBlueprint[3].dataRoomComponent, loadedCopy.dataRoomComponent);
        Assert.Same(back.dictAreaBlueprint[3].listBatchMonster, loadedCopy.listBatchMonster);
        Assert.Equal(0x21, back.dictSaveRoom[loadedCopy]);
    }

    [Fact]
    public void Dictionaries_come_back_in_the_order_they_enumerated_when_saved()
    {
        var save = new SaveData();
        foreach (var relic in new[] { RelicKey.eDragonEgg, (RelicKey)5, (RelicKey)200, (RelicKey)1 })
        {
            save.dictRelic[relic] = 1;
        }
        // Dictionary reuses the slot freed by a removal, so 9, though added last, enumerates
        // second, where 5 stood. Enumeration order therefore differs from the order of insertion,
        // and the load has to reproduce the former.
        save.dictRelic.Remove((RelicKey)5);
        save.dictRelic[(RelicKey)9] = 2;
        var order = save.dictRelic.Keys.ToList();
        // Confirms the order the case relies on before the codec is tested; without it the
        // comparison below could pass on a plain insertion order.
        Assert.Equal([RelicKey.eDragonEgg, (RelicKey)9, (RelicKey)200, (RelicKey)1], order);

        Assert.Equal(order, SaveCodec.SaveFromBytes(SaveCodec.ToBytes(save)).dictRelic.Keys);
    }

    public static TheoryData<double> Doubles => new()
    {
        0.1, 1.0 / 3.0, -0.0, double.Epsilon, double.MaxValue, double.MinValue, double.NaN, double.PositiveInfinity,
        double.NegativeInfinity, 123456789.123456789, 1e-300,
    };

    [Theory]
    [MemberData(nameof(Doubles))]
    public void Doubles_and_floats_come_back_bit_for_bit(double value)
    {
        // The cast gives floats edge cases of their own: double.MaxValue becomes infinity and
        // 1e-300 becomes 0.
        var save = new SaveData { fMana = (float)value };
        save.dictDoubleValues[ValueKey.eMWHP] = value;
        save.dictFloatValues[ValueKey.eMaxSoul] = (float)value;
        var back = SaveCodec.SaveFromBytes(SaveCodec.ToBytes(save));
        // Compares bits because -0.0 equals 0.0 as a number, so a lost sign would go unnoticed.
        Assert.Equal(BitConverter.DoubleToInt64Bits(value), BitConverter.DoubleToInt64Bits(back.dictDoubleValues[ValueKey.eMWHP]));
        Assert.Equal(BitConverter.SingleToInt32Bits((float)value), BitConverter.SingleToInt32Bits(back.dictFloatValues[ValueKey.eMaxSoul]));
        Assert.Equal(BitConverter.SingleToInt32Bits((float)value), BitConverter.SingleToInt32Bits(back.fMana));
    }

    [Fact]
    public void The_task_tree_and_its_points_keep_their_shapes()
    {
        var save = new SaveData { eTaskTree = new TaskKey[11, 20], arrLastActionPoint = new int[1, 2] { { 4, 9 } } };
        // The last cell of an 11 by 20 grid. If the two dimensions were swapped on load, the index
        // 19 would be out of range.
        save.eTaskTree[10, 19] = TaskKey.eKeywordChanger;
        save.eTaskTree[5, 0] = (TaskKey)3;
        // Includes a negative coordinate, so the points cannot be stored as unsigned numbers.
        save.listTaskTreePoint.Add(new int[1, 2] { { 5, -1 } });
        save.listTaskTreePoint.Add(new int[1, 2] { { 6, 0 } });
        var back = SaveCodec.SaveFromBytes(SaveCodec.ToBytes(save));
        Assert.Equal((11, 20), (back.eTaskTree!.GetLength(0), back.eTaskTree.GetLength(1)));
        Assert.Equal(TaskKey.eKeywordChanger, back.eTaskTree[10, 19]);
        Assert.Equal((TaskKey)3, back.eTaskTree[5, 0]);
        Assert.Equal(new int[1, 2] { { 4, 9 } }, back.arrLastActionPoint);
        Assert.Equal([new int[1, 2] { { 5, -1 } }, new int[1, 2] { { 6, 0 } }], back.listTaskTreePoint);
    }

    [Fact]
    public void Enumerations_are_stored_as_numbers_and_unknown_numbers_are_kept()
    {
        var save = new SaveData { eMapKey = (MapKey)77 };
        save.dictRelic[(RelicKey)5000] = 3;
        save.listUnlockRoom.Add(RoomKey.eDarkRoad);
        string json = Encoding.UTF8.GetString(SaveCodec.ToBytes(save));
        // As a value the enumeration is a bare number; as a dictionary key it is the same number
        // in quotes, since JSON names are strings.
        Assert.Contains("\"eMapKey\":77", json, StringComparison.Ordinal);
        Assert.Contains("\"5000\":3", json, StringComparison.Ordinal);
        var back = SaveCodec.SaveFromBytes(Encoding.UTF8.GetBytes(json));
        Assert.Equal((MapKey)77, back.eMapKey);
        Assert.Equal(3, back.dictRelic[(RelicKey)5000]);
        Assert.Equal([RoomKey.eDarkRoad], back.listUnlockRoom);
    }

    // Each case removes one stored field (a path of field names) and names what the loaded record then holds there.
    public static TheoryData<string, string[], object?> MissingFields => new()
    {
        { "save", ["dictTortureEffect2"], null },
        { "save", ["listClearDifficultType"], null },
        { "save", ["storyDailyProcess"], null },
        { "save", ["strAccountID"], null },
        { "save", ["nChallengeBattleDiff"], 0 },
        { "save", ["eNowWorld"], (WorldKey)0 },
        { "save", ["dictInvadeCamp", "1", "_nLeftCooldown"], 0 },
        { "save", ["dictMonster", "7", "listEquipment"], null },
        { "save", ["dictMonster", "7", "nGrade"], 0 },
        { "options", ["aryPreSelectActionCardPos"], null },
        { "options", ["dictSorting"], null },
        { "options", ["fBgmVolume"], 0f },
    };

    [Theory]
    [MemberData(nameof(MissingFields))]
    public void A_field_the_stored_text_lacks_loads_absent_not_at_its_start_value(string record, string[] path, object? loaded)
    {
        // The camp under 1 and the monster under 7 are the records the longer paths of
        // MissingFields lead into.
        var save = new SaveData();
        save.dictInvadeCamp[(BasecampKey)1] = new PlayerInvadeCamp();
        save.dictMonster[7] = new PlayerMonsterData { uID = 7 };
        var node = JsonNode.Parse(record == "save" ? SaveCodec.ToBytes(save) : SaveCodec.ToBytes(new SaveOption()))!;
        JsonObject owner = node.AsObject();
        // Walks to the object that owns the field: for dictMonster, 7, nGrade it passes through
        // two objects, and the last step is the name to remove.
        foreach (string step in path[..^1])
        {
            owner = owner[step]!.AsObject();
        }
        // Remove returns false for a name that is not there, so a mistyped path fails here and
        // does not pass as a missing field.
        Assert.True(owner.Remove(path[^1]), $"nothing stored under {string.Join('.', path)}");
        byte[] bytes = Encoding.UTF8.GetBytes(node.ToJsonString());

        object loadedRecord = record == "save" ? SaveCodec.SaveFromBytes(bytes) : SaveCodec.OptionFromBytes(bytes);

        object holder = loadedRecord;
        foreach (string step in path[..^1])
        {
            // A dictionary step takes the only value, which avoids turning the text key into the
            // dictionary's key type. It depends on each dictionary in a path holding exactly one
            // entry.
            holder = holder is System.Collections.IDictionary dict
                ? dict.Values.Cast<object>().Single()
                : holder.GetType().GetField(step)!.GetValue(holder)!;
        }
        // The expected value is null for references and zero for numbers and enumerations, even
        // where a new record would start with something else.
        Assert.Equal(loaded, holder.GetType().GetField(path[^1])!.GetValue(holder));
    }

    [Fact]
    public void Fields_the_game_does_not_know_are_ignored()
    {
        var save = new SaveData { nDay = 12 };
        save.dictMonster[7] = new PlayerMonsterData { uID = 7, nLevel = 3 };
        var node = JsonNode.Parse(SaveCodec.ToBytes(save))!;
        // Unknown content sits at the top level, nested in arrays and objects, and again inside a
        // monster, so the reader has to skip whole subtrees and still read the known fields around
        // them.
        node["listFromLaterVersion"] = new JsonArray(1, new JsonObject { ["deep"] = new JsonArray(new JsonArray(2)) });
        node["dictMonster"]!["7"]!["fNewStat"] = 0.5;

        var back = SaveCodec.SaveFromBytes(Encoding.UTF8.GetBytes(node.ToJsonString()));

        Assert.Equal(12, back.nDay);
        Assert.Equal(3, back.dictMonster[7].nLevel);
    }

    /// <summary>
    /// The first string only labels the case in a failure message. The payloads are well-formed
    /// JSON in part, such as a $ref that leads to a list where a monster is needed, so refusing
    /// them takes more than a syntax check.
    /// </summary>
    public static TheoryData<string, string> BadPayloads => new()
    {
        { "not JSON", "this is no save" },
        { "not a record", "[1,2,3]" },
        { "no record", "null" },
        { "a type name", "{\"$type\":\"System.IO.FileInfo\",\"nDay\":1}" },
        { "a reference to nothing", "{\"dataMW\":{\"$ref\":\"9\"}}" },
        { "a reference to the wrong kind", "{\"$id\":\"1\",\"listEvent\":{\"$id\":\"2\",\"$values\":[]},\"dataMW\":{\"$ref\":\"2\"}}" },
        { "a key named twice", "{\"dictRelic\":{\"1\":2,\"1\":3}}" },
        { "a field named twice", "{\"nDay\":1,\"nDay\":2}" },
        { "an enumeration by name", "{\"eMapKey\":\"eNone\"}" },
        { "a fractional enumeration", "{\"eMapKey\":1.5}" },
        { "a ragged grid", "{\"eTaskTree\":[[0,0],[0]]}" },
        { "a carried record without its record", "{\"dictSaveMonster\":{\"$id\":\"2\",\"$values\":[{\"Key\":null,\"Value\":1}]}}" },
        { "a carried record twice", "{\"dictSaveMonster\":{\"$id\":\"2\",\"$values\":[{\"Key\":{\"$id\":\"5\",\"uID\":1},\"Value\":1},{\"Key\":{\"$ref\":\"5\"},\"Value\":2}]}}" },
        { "a number for a list", "{\"listEvent\":4}" },
        { "a comment", "{/* hi */\"nDay\":1}" },
        { "nesting past the limit", "{\"later\":" + new string('[', 200) + new string(']', 200) + "}" },
    };

    [Theory]
    [MemberData(nameof(BadPayloads))]
    public void A_payload_that_is_no_save_record_is_refused_with_a_save_format_fault(string what, string json)
    {
        // Assert.Throws accepts exactly this type, so a parser's own exception that leaked through
        // would fail the test.
        var fault = Assert.Throws<SaveFormatException>(() => SaveCodec.SaveFromBytes(Encoding.UTF8.GetBytes(json)));
        Assert.False(string.IsNullOrWhiteSpace(fault.Message), what);
    }

    [Fact]
    public void A_truncated_save_is_refused()
    {
        var save = SaveGraph.Filled<SaveData>();
        byte[] bytes = SaveCodec.ToBytes(save);
        Assert.Throws<SaveFormatException>(() => SaveCodec.SaveFromBytes(bytes.AsSpan(0, bytes.Length / 2)));
        // Losing only the last byte leaves the outermost object unclosed, which is the smallest
        // cut a load has to notice.
        Assert.Throws<SaveFormatException>(() => SaveCodec.SaveFromBytes(bytes.AsSpan(0, bytes.Length - 1)));
    }

    [Fact]
    public void Oversized_input_is_refused_before_it_is_read()
    {
        var bytes = new byte[SaveCodec.MaxBytes + 1];
        // These bytes are no JSON either, so the message is checked to show that the size limit
        // refused them and not the parser.
        Assert.Contains("at most", Assert.Throws<SaveFormatException>(() => SaveCodec.SaveFromBytes(bytes)).Message, StringComparison.Ordinal);
        Assert.Throws<SaveFormatException>(() => SaveCodec.FromText(new string('A', SaveCodec.MaxTextLength + 4)));
    }

    // Each payload is small enough to pass the byte limit and made of parts that each cost little to write.
    public static TheoryData<string, string> CrowdedPayloads => new()
    {
        { "empty monsters", "{\"listSaveMonster\":[" + string.Join(',', Enumerable.Repeat("{}", SaveCodec.MaxContainers + 1)) + "]}" },
        { "empty tree points", "{\"listTaskTreePoint\":[" + string.Join(',', Enumerable.Repeat("[]", SaveCodec.MaxContainers + 1)) + "]}" },
        { "numbers", "{\"listMWRein\":[" + string.Join(',', Enumerable.Repeat("0", SaveCodec.MaxValues + 1)) + "]}" },
    };

    [Theory]
    [MemberData(nameof(CrowdedPayloads))]
    public void A_payload_with_more_parts_than_any_save_holds_is_refused(string what, string json)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(json);
        // Keeps the case meaningful: a payload over the byte limit would be refused for its size
        // and prove nothing about the number of parts.
        Assert.True(bytes.Length <= SaveCodec.MaxBytes, what);
        Assert.Contains("more than", Assert.Throws<SaveFormatException>(() => SaveCodec.SaveFromBytes(bytes)).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_record_of_more_parts_than_a_load_accepts_is_not_written()
    {
        var save = new SaveData();
        // The list alone uses up the whole allowance, so the other values of the record push it
        // over the limit. Writing must refuse it, or the game would store a save it could not
        // load.
        save.listMWRein.AddRange(Enumerable.Repeat(0L, SaveCodec.MaxValues));
        Assert.Contains("more than", Assert.Throws<SaveFormatException>(() => SaveCodec.ToBytes(save)).Message, StringComparison.Ordinal);
        // Taking out 1000 numbers makes room for the record's other values, so the same save is
        // then written and read back.
        save.listMWRein.RemoveRange(0, 1000);
        Assert.Equal(SaveCodec.MaxValues - 1000, SaveCodec.SaveFromBytes(SaveCodec.ToBytes(save)).listMWRein.Count);
    }

    /// <summary>
    /// The second case has a full group of four characters followed by a stray padding sign, which
    /// makes a length of five where Base64 needs a multiple of four.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("QUJD=")]
    public void Text_that_is_not_Base64_is_refused(string text) => Assert.Throws<SaveFormatException>(() => SaveCodec.FromText(text));
}
