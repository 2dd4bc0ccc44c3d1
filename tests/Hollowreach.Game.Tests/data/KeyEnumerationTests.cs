/*
 * Guards the names and numbers of the CC enumerations against accidental change. Shapes holds one
 * row per enumeration, and AllTypes is derived from it, so a single row feeds the shape,
 * round-trip and eNone tests. Numbered adds single members whose values are pinned one by one.
 * Seal and Runs turn a sorted list of numbers into the two strings that Shapes stores: a hash of
 * every member, and a readable list of ranges. The remaining tests check rules particular to
 * BuffKey, LogKey and ValueKey. A deliberate change to an enumeration has to be matched in its
 * row, seal included.
 */
using System.Globalization;
using System.Text;

namespace Hollowreach.Game.Tests.Data;

public class KeyEnumerationTests
{
    // Type, member count, first member and its number, last member and its number, the runs of consecutive numbers
    // ("a..b", or a single number), and a seal over every "name=number" line in number order, so that renaming or
    // renumbering any member anywhere (which would break saves and sheets) fails here.
    public static TheoryData<Type, int, string, int, string, int, string, string> Shapes { get; } = new()
    {
        { typeof(CC.ActionStoreKey), 20, "eNone", -1, "eMonsterLvUpPack", 18, "-1..18", "7fea06b010498c7e" },
        { typeof(CC.BasecampKey), 27, "eNone", -1, "eEvKingCurruptTown", 3011, "-1..9 1000..1001 2000..2001 3000..3011", "1771d92031efd94d" },
        { typeof(CC.BattleMode), 5, "eNone", -1, "eStory", 3, "-1..3", "f6558363b4cec868" },
        { typeof(CC.BattleStat.Key), 8, "eNone", -1, "eAttackCount", 6, "-1..6", "722b26a497bf179e" },
        { typeof(CC.BeyondTSKey), 61, "eNone", -1, "eTSMWAtk", 59, "-1..59", "06478c8706af2ee5" },
        { typeof(CC.BookKey), 65, "eNone", -1, "eLightningGlyph", 63, "-1..63", "9de6061e7a46a6e9" },
        { typeof(CC.BuffInvoke), 4, "eNone", -1, "eHeroImmune", 2, "-1..2", "d9d9ce961b428cfe" },
        { typeof(CC.BuffKey), 68, "eNone", -1, "eMax", 66, "-1..66", "8c4187db2d4a3a35" },
        { typeof(CC.CampPatternBatchType), 8, "eNone", 0, "eBTF", 7, "0..7", "97206be5570ab274" },
        { typeof(CC.CampPatternKey), 2, "eNone", -1, "eBasic", 0, "-1..0", "e832ac2e2897f63d" },
        { typeof(CC.CampPatternOption), 4, "eNone", 0, "eCrossFill", 48, "0 16 32 48", "ab0b91fbd1f8eb60" },
        { typeof(CC.CardCmd), 121, "eNone", 0, "eKeywordChanger", 120, "0..120", "65d4fd9a04d37d69" },
        { typeof(CC.ChallengeBattleKey), 10, "eNone", -1, "eFixedFate", 8, "-1..8", "98dbcd8757365525" },
        { typeof(CC.CustomDifficultKey), 14, "eNone", -1, "eTime", 12, "-1..12", "51aff40d4b31e758" },
        { typeof(CC.DamageSource), 9, "eNone", -1, "eGoddess", 7, "-1..7", "0d704817076ba09e" },
        { typeof(CC.DicKinds), 16, "eNone", -1, "eKeyword", 14, "-1..14", "fc79c8415b114454" },
        { typeof(CC.DifficultType), 9, "eNone", -1, "eCOUNT", 7, "-1..7", "4cf567c3219e9563" },
        { typeof(CC.Element), 6, "eNone", -1, "eNature", 4, "-1..4", "9a8fd8ecea70645d" },
        { typeof(CC.EventCmd), 89, "eNext", -2, "eChoosePrisoner", 86, "-2..86", "046bff16edfa3c97" },
        { typeof(CC.EventKey), 276, "eTempNextKey", -3, "ePrologue3", 10002, "-3..257 1000..1011 10000..10002", "da3d73f1da454bf9" },
        { typeof(CC.EventTerms), 61, "eNone", -1, "eUnlockHeroBase", 1024, "-1..34 1000..1024", "37e183b892abbb48" },
        { typeof(CC.GoddessType), 86, "eGoddessGiant", 0, "eHeroBattleAbility", 85, "0..85", "9ce966ebfbbeddb7" },
        { typeof(CC.HeroUpgradeCmd), 20, "eNone", -1, "eUpgMWHPRedByPower", 18, "-1..18", "88936a91ad8ebff0" },
        { typeof(CC.HeroUpgradeKey), 140, "eNone", -1, "eHUHeroCounterAttackRate", 138, "-1..138", "3d7176158651294e" },
        { typeof(CC.ItemType), 42, "eNone", -1, "eRareRelicBunch", 40, "-1..40", "9ce50cc2c7c38222" },
        { typeof(CC.KeywordDesc.ApplyOption.RefKey), 2, "eValue", 0, "eBuff", 1, "0..1", "cb9a0f1e78674854" },
        { typeof(CC.KeywordDesc.ApplyOption.ValueType), 2, "eInteger", 0, "ePercent", 1, "0..1", "3a4340cc3f835d25" },
        { typeof(CC.KeywordDesc.Key), 37, "eNone", -1, "eDispellRandBuff1GoodMin", 35, "-1..35", "f15c850de32ffb96" },
        { typeof(CC.KeywordKey.Category), 3, "eNone", -1, "eJob", 1, "-1..1", "cb02584fdc2f90d6" },
        { typeof(CC.KeywordKey.Name), 35, "eNone", -1, "eDemon", 33, "-1..33", "3d333574f7b045bb" },
        { typeof(CC.LevelUpKey), 17, "eNone", -1, "eLVSKILL4", 15, "-1..15", "f173b6ae159e1423" },
        { typeof(CC.LobbyType), 3, "eMain", 0, "eDarkDealer", 2, "0..2", "d067a39803ab11b3" },
        { typeof(CC.LogKey), 93, "eAccGold", 10, "eDaysMaxDiff50", 179, "10..22 100..179", "333428aef3d0be24" },
        { typeof(CC.MWRebirthKey), 136, "eNone", -1, "eViperGazeStiffAllEnemies", 134, "-1..134", "489e91f068af9d74" },
        { typeof(CC.MapEffect), 20, "eNone", -1, "eHeroMoveSpeedWhenEnterRoom", 18, "-1..18", "79331b37dad41411" },
        { typeof(CC.MapKey), 10, "eNone", 0, "eAbyss", 9, "0..9", "1a6acb5027e76fb7" },
        { typeof(CC.MawangKey), 11, "eNone", -1, "eMWTest10", 9, "-1..9", "1025f3be5cfd6f4d" },
        { typeof(CC.PositionType), 5, "eNone", -1, "eRoomCenter", 3, "-1..3", "4bd8b640a99a8f71" },
        { typeof(CC.PowerKey), 37, "eNone", -1, "eGaze", 35, "-1..35", "872bb848f7a2307d" },
        { typeof(CC.QuestCategory), 4, "eNone", -1, "eAchievement", 2, "-1..2", "da65cd70839a299f" },
        { typeof(CC.QuestType), 53, "eNone", -1, "ePerfectGame", 51, "-1..51", "b6333bbedb37828f" },
        { typeof(CC.Race), 8, "eNone", -1, "eBeast", 6, "-1..6", "8a094b6e2ac9bc0f" },
        { typeof(CC.RandomKey), 30, "eNone", 0, "eUnitLoss", 29, "0..29", "47a3cf4350980250" },
        { typeof(CC.RebirthStoreCategory), 30, "eNone", -1, "eUnlockRelicMaxCount", 28, "-1..28", "70bd27f068388944" },
        { typeof(CC.RelicKey), 243, "eNone", -1, "eAddKeywordMaxSlot", 241, "-1..241", "3678084bc00d3e39" },
        { typeof(CC.RoomComponentKey), 18, "eNone", -1, "eTempStorage", 16, "-1..16", "016b3c09796ed831" },
        { typeof(CC.RoomKey), 164, "eNone", -1, "ePrisonFear3", 162, "-1..162", "e44c2ef1f130a6d6" },
        { typeof(CC.RoomType), 6, "eNone", -1, "eEnumCount", 4, "-1..4", "f49d49d4bfb80035" },
        { typeof(CC.SceneType), 15, "eNone", -1, "eRoomLevelUpgradeDealerForStoryMode", 103, "-1..9 100..103", "00a2d4d77a97989d" },
        { typeof(CC.SkillKey), 417, "eNone", -1, "eCursedSoul", 415, "-1..415", "ff38a245cb46de99" },
        { typeof(CC.SkillType), 13, "eNone", -1, "eDungeonDead", 11, "-1..11", "3c7e8470acf9a0a8" },
        { typeof(CC.SplitButtonKinds), 8, "eNone", -1, "eLevelUp", 6, "-1..6", "99f486347247ad19" },
        { typeof(CC.StoryCmd), 62, "showBackground", 0, "Boldly", 61, "0..61", "d1a8c3f5c4293559" },
        { typeof(CC.StoryTalkKey), 95, "eNone", -1, "eLeonaEnding5", 31000, "-1..44 10100 10200 10300 10400 10500 10600 10700 10800 10900 11000 11100..11102 11200 11300 11400 11500 11600 11700 11800 20100 20200 20300 20400 20500..20502 20600 20700 20800 20900 21000 21100..21101 21200 21300 21400 21500 21600 30100 30200 30300 30400 30500 30600 30700 30800 30900 31000", "481b94a43d9bd913" },
        { typeof(CC.StoryUnitPosition), 6, "eNone", -1, "eBottomRight", 4, "-1..4", "fa4ecb8ff05f9cd3" },
        { typeof(CC.TargetFindType), 20, "eNone", -1, "eDungeonTrap", 18, "-1..18", "a76e4d32a11de058" },
        { typeof(CC.TaskKey), 28, "eNone", -1, "eKeywordChanger", 26, "-1..26", "a79f3a8a2ec92318" },
        { typeof(CC.TaskType), 3, "eEvent", 0, "eSub", 2, "0..2", "ae1de8424df97681" },
        { typeof(CC.TortureToolKey), 13, "eNone", -1, "eAngry", 11, "-1..11", "717a6c814fffd4a9" },
        { typeof(CC.TutorialKinds), 22, "eNone", -1, "eInvade", 20, "-1..20", "66e8718e0e0a2533" },
        { typeof(CC.UIActionType), 41, "eNone", -1, "eInvadePreview", 39, "-1..39", "03932102eadae28d" },
        { typeof(CC.UnitSkinKey), 267, "eNone", -1, "eStoryMWDef", 265, "-1..265", "303c8b46fdeb04a7" },
        { typeof(CC.UnitSkinType), 12, "eDefault", 0, "eLittleUnit", 11, "0..11", "177943e93a9f4c57" },
        { typeof(CC.UnitType), 12, "eNone", -1, "eHeroGoddess", 10, "-1..10", "a218fe009c5f2a52" },
        { typeof(CC.ValueKey), 1206, "eNone", -1, "eDiscovery_EvKingCurruptLabMain", 100034, "-1..1 10..24 101..106 121..134 201..206 209..231 235..256 1001..1006 2001..2041 10001..10117 11001..11474 30001..30214 40001..40230 100000..100034", "c0f9d8fe0ee86bfb" },
        { typeof(CC.WorldKey), 41, "eNone", -1, "eBonusMonAtk", 39, "-1..39", "c42b682ee3664e00" },
    };

    // Members whose numbers other parts of the game rely on (ranges, saves, array indexes, seeds).
    public static TheoryData<Enum, int> Numbered { get; } = new()
    {
        { CC.BookKey.eNone, -1 },
        { CC.BuffKey.eMax, 66 },
        { CC.CampPatternKey.eBasic, 0 },
        { CC.CampPatternOption.eCrossFill, 48 },
        { CC.CardCmd.eEquipmentDetail, 11 },
        { CC.CardCmd.eMonCompose, 17 },
        { CC.CardCmd.eMonComposeChoice, 2 },
        { CC.CardCmd.eMonComposeItem, 18 },
        { CC.CardCmd.eMonConsciousness, 62 },
        { CC.CardCmd.ePlayerMonsterDetail, 35 },
        { CC.CardCmd.ePlayerPrisonerView, 64 },
        { CC.CardCmd.ePrisonerDeca, 70 },
        { CC.CardCmd.ePrisonerSacrifice, 72 },
        { CC.CardCmd.eSkillDetail, 100 },
        { CC.CardCmd.eUnitDetail, 33 },
        { CC.DifficultType.eCOUNT, 7 },
        { CC.DifficultType.eHard, 1 },
        { CC.DifficultType.eLegend, 3 },
        { CC.DifficultType.eNormal, 0 },
        { CC.DifficultType.eOrdeal, 2 },
        { CC.EventCmd.eNext, -2 },
        { CC.EventKey.eBattle, -2 },
        { CC.EventKey.eStartOption11, 1010 },
        { CC.EventKey.eStartOption6, 1005 },
        { CC.EventKey.eStartOptionEnd, 1011 },
        { CC.EventKey.eTempNextKey, -3 },
        { CC.LogKey.eAccGold, 10 },
        { CC.LogKey.eMonsterRage, 126 },
        { CC.LogKey.eOneAtkDamage, 144 },
        { CC.MawangKey.eNone, -1 },
        { CC.RandomKey.eMonComposeSkill, 3 },
        { CC.RandomKey.eSetActionCard, 23 },
        { CC.RebirthStoreCategory.eUnlock, 3 },
        { CC.RebirthStoreCategory.eUnlockMW, 4 },
        { CC.RelicKey.eAddKeywordMaxSlot, 241 },
        { CC.RelicKey.eDragonEgg, 177 },
        { CC.RelicKey.eReduceReadCount, 166 },
        { CC.RoomKey.eDarkRoad, 0 },
        { CC.RoomKey.eNone, -1 },
        { CC.RoomKey.eWorldSeedling, 127 },
        { CC.RoomType.eEnumCount, 4 },
        { CC.SceneType.eNone, -1 },
        { CC.SkillKey.eInvisibility, 60 },
        { CC.SkillKey.eSurvivalInstinct, 61 },
        { CC.SkillType.eDungeonVisit, 9 },
        { CC.TaskKey.eKeywordChanger, 26 },
        { CC.TutorialKinds.eBattleRewardByRush, 13 },
        { CC.TutorialKinds.eCorruptedHero, 12 },
        { CC.TutorialKinds.eInvade, 20 },
        { CC.TutorialKinds.eKeyword, 19 },
        { CC.UIActionType.eMonsterCompose, 19 },
        { CC.UnitType.eHeroGoddess, 10 },
        { CC.ValueKey.eAPDungeon, 10116 },
        { CC.ValueKey.eAPEvent, 10117 },
        { CC.ValueKey.eApplySpecialMosnterRoomGetAbleInGame, 211 },
        { CC.ValueKey.eBossBattle, 12 },
        { CC.ValueKey.eBuyDreamByEvent, 2028 },
        { CC.ValueKey.eBuyPrisonerByEvent, 2027 },
        { CC.ValueKey.eChoiceComposeMode, 10004 },
        { CC.ValueKey.eClearDifficult, 15 },
        { CC.ValueKey.eConsciousnessMonGrade, 2020 },
        { CC.ValueKey.eDecadenceCount, 2039 },
        { CC.ValueKey.eEventBuyRelic, 2026 },
        { CC.ValueKey.eGetDragonEggDay, 20 },
        { CC.ValueKey.eGetLockAngerStatueDays, 2033 },
        { CC.ValueKey.eGold, 101 },
        { CC.ValueKey.eHeroUpgradeUID, 1003 },
        { CC.ValueKey.eInvadeStartTime, 247 },
        { CC.ValueKey.eMWBonusComposeCount, 2021 },
        { CC.ValueKey.eMWComposeBonusStat, 130 },
        { CC.ValueKey.eMWHP, 132 },
        { CC.ValueKey.eMWSecurity, 10006 },
        { CC.ValueKey.eMWSecurity2, 11059 },
        { CC.ValueKey.eMakeFallenHeroGrade, 2019 },
        { CC.ValueKey.eMonsterCompose, 2007 },
        { CC.ValueKey.eMonsterRage, 134 },
        { CC.ValueKey.eNone, -1 },
        { CC.ValueKey.eOneAtkDamage, 133 },
        { CC.ValueKey.eRandomKey, 10112 },
        { CC.ValueKey.eRandomRebirthStoreKey, 10113 },
        { CC.ValueKey.eRareMonPro, 10014 },
        { CC.ValueKey.eRareRoomPro, 11114 },
        { CC.ValueKey.eRoomInventory, 30041 },
        { CC.ValueKey.eShowChallengePopup, 212 },
        { CC.ValueKey.eSoul, 104 },
        { CC.ValueKey.eStoryModeAddMaxDay, 105 },
        { CC.ValueKey.eStoryModeAddMonsterSucc, 106 },
        { CC.ValueKey.eSuccMonsterUpgrade, 204 },
        { CC.ValueKey.eUnlockKeywordSlot, 40230 },
        { CC.ValueKey.eUserRebirthExp, 13 },
        { CC.ValueKey.eUserRebirthLv, 14 },
    };

    /// <summary>
    /// Takes the first column of each Shapes row. Static initializers run in textual order, so this
    /// must stay below Shapes; placed above it, Shapes would still be null here and the class would
    /// fail to initialize.
    /// </summary>
    public static TheoryData<Type> AllTypes { get; } = new(Shapes.Cast<object[]>().Select(row => (Type)row[0]));

    /// <summary>
    /// Enumerations whose eNone is 0 instead of the usual -1. A new enumeration that starts this
    /// way, as MapKey does with 0..9, has to be listed here or the eNone test will expect -1.
    /// </summary>
    private static readonly HashSet<Type> NoneIsZero =
    [
        typeof(CC.CampPatternBatchType), typeof(CC.CampPatternOption), typeof(CC.CardCmd), typeof(CC.MapKey),
        typeof(CC.RandomKey),
    ];

    /// <summary>
    /// Enumerations with no eNone member at all, such as LogKey, which begins with eAccGold at 10.
    /// EventCmd and EventKey do not belong here although their first members have other names: they
    /// start at -2 and -3, and still have eNone at -1.
    /// </summary>
    private static readonly HashSet<Type> WithoutNone =
    [
        typeof(CC.GoddessType), typeof(CC.KeywordDesc.ApplyOption.RefKey), typeof(CC.KeywordDesc.ApplyOption.ValueType),
        typeof(CC.LobbyType), typeof(CC.LogKey), typeof(CC.StoryCmd), typeof(CC.TaskType), typeof(CC.UnitSkinType),
    ];

    [Fact]
    public void The_table_covers_sixty_six_distinct_enumerations_of_CC()
    {
        var types = AllTypes.Cast<object[]>().Select(row => (Type)row[0]).ToList();
        // Distinct keeps a repeated row from making up the number. When an enumeration gets a row
        // in Shapes or loses it, this count has to move with it.
        Assert.Equal(66, types.Distinct().Count());
        // Type.Namespace skips enclosing types, so nested enumerations such as
        // CC.KeywordDesc.ApplyOption.RefKey report "CC" as well.
        Assert.All(types, t => Assert.Equal("CC", t.Namespace));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Enumeration_has_its_count_ends_and_numbering(Type type, int count, string first, int firstNumber, string last, int lastNumber, string runs, string seal)
    {
        // Comes first because the int casts below depend on it: Cast<int> unboxes each value and
        // would throw on an enumeration based on byte or long.
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(type));
        // The runtime lists enum values by unsigned magnitude, which puts -1 after all the
        // positive numbers. Sorting them as signed ints brings the lowest to the front, as the
        // first and last checks, Runs and Seal require. Two names sharing a number would appear
        // here twice, so the count is one of members, not of distinct numbers.
        var numbers = Enum.GetValuesAsUnderlyingType(type).Cast<int>().Order().ToList();
        Assert.Equal(count, numbers.Count);
        Assert.Equal(count, Enum.GetNames(type).Length);
        Assert.Equal((first, firstNumber), (Enum.GetName(type, numbers[0]), numbers[0]));
        Assert.Equal((last, lastNumber), (Enum.GetName(type, numbers[^1]), numbers[^1]));
        // Compared before the seal because a mismatch here shows where the numbering moved, while
        // a changed seal shows only that something did. The runs also agree with the count:
        // EventTerms has -1..34 with 36 numbers and 1000..1024 with 25, which makes its 61
        // members.
        Assert.Equal(runs, Runs(numbers));
        // Catches what the earlier checks let through. If two members in the middle of a run
        // swapped their numbers, the count, both ends and the runs would stay the same, and only
        // this hash would differ.
        Assert.Equal(seal, Seal(type, numbers));
    }

    /// <summary>
    /// Parses every name to its number and turns the number back into a name. Both directions can
    /// hold only if no two members share a number, since an alias would print as just one of its
    /// names.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllTypes))]
    public void Every_name_goes_to_its_number_and_back(Type type)
    {
        var numbers = new HashSet<int>();
        foreach (string name in Enum.GetNames(type))
        {
            int number = (int)Enum.Parse(type, name);
            // Add returns false when the number is already in the set, so the failure message
            // names the second member that uses it.
            Assert.True(numbers.Add(number), $"{type.Name}.{name} shares its number {number}");
            Assert.Equal(name, Enum.ToObject(type, number).ToString());
        }
    }

    /// <summary>
    /// Rows refer to members by name, so renaming one breaks the build, while renumbering it fails
    /// here with that member shown. Convert.ToInt32 is used because the parameter has the base type
    /// Enum, which lets one method serve members of every enumeration.
    /// </summary>
    [Theory]
    [MemberData(nameof(Numbered))]
    public void Member_has_its_fixed_number(Enum member, int number) => Assert.Equal(number, Convert.ToInt32(member));

    [Theory]
    [MemberData(nameof(AllTypes))]
    public void None_is_minus_one_except_where_it_is_zero_or_absent(Type type)
    {
        // The match is case-sensitive, so a member spelled "None" or "enone" would count as
        // absent.
        bool hasNone = Enum.TryParse(type, "eNone", ignoreCase: false, out object? none);
        if (WithoutNone.Contains(type))
        {
            Assert.False(hasNone);
        }
        else
        {
            Assert.True(hasNone);
            // The value arrives boxed as the enumeration, and unboxing it to int works only
            // because the underlying type is int. The null-forgiving mark is justified by the
            // assertion just above, which has already shown that parsing succeeded.
            Assert.Equal(NoneIsZero.Contains(type) ? 0 : -1, (int)none!);
        }
    }

    /// <summary>
    /// Shows that eMax can serve as the length of a table indexed by buff. Without eNone at -1 and
    /// eMax at 66, the 68 members leave 66, and they must be exactly 0 to 65 with no gap. A new
    /// buff therefore has to go in before eMax and push it up by one.
    /// </summary>
    [Fact]
    public void Buff_tables_have_one_entry_per_real_buff()
    {
        var real = Enum.GetValues<CC.BuffKey>().Where(b => b is not CC.BuffKey.eNone and not CC.BuffKey.eMax);
        // The comparison depends on order. No sort is needed because the values left are not
        // negative, and the runtime already lists those in ascending order.
        Assert.Equal(Enumerable.Range(0, (int)CC.BuffKey.eMax), real.Select(b => (int)b));
    }

    /// <summary>
    /// The gap lies between the two runs of LogKey: 10..22 holds 13 members and 100..179 holds 80,
    /// which makes the 93 in its row. A key added at 23 would fail here as well as in the shape
    /// test.
    /// </summary>
    [Fact]
    public void Statistics_keys_leave_the_numbers_from_23_to_99_unused()
    {
        Assert.DoesNotContain(Enum.GetValues<CC.LogKey>(), k => (int)k is >= 23 and <= 99);
    }

    [Fact]
    public void Every_dummy_skin_partner_names_an_existing_value_key()
    {
        var names = Enum.GetNames<CC.ValueKey>().ToHashSet();
        // Finds the word anywhere in the name, so the count of 56 also covers names that have it
        // in the middle. Only names ending in it go on to the partner check below.
        var partners = names.Where(n => n.Contains("Dummy", StringComparison.Ordinal)).ToList();
        Assert.Equal(56, partners.Count);
        // Cuts the five letters off the end and looks up what is left: a member called eXDummy
        // would need an eX beside it. The set holds all the ValueKey names, so the partner may
        // stand anywhere in the enumeration.
        Assert.All(partners.Where(n => n.EndsWith("Dummy", StringComparison.Ordinal)),
            n => Assert.Contains(n[..^"Dummy".Length], names));
    }

    /// <summary>
    /// Hashes one line per member, such as "eNone=-1" and a newline, into the last column of
    /// Shapes. The hash depends on the order of the bytes, so the list must come sorted in
    /// ascending order, as the shape test passes it. Changing the line format, the encoding or the
    /// order would invalidate every stored seal at once.
    /// </summary>
    private static string Seal(Type type, List<int> numbers)
    {
        // 64-bit FNV-1a: tiny, stable across runtimes, and plenty to notice an edited member.
        ulong hash = 0xcbf29ce484222325;
        foreach (int number in numbers)
        {
            // The invariant culture keeps the minus sign the same on every machine; under a locale
            // with a different sign, the bytes of each negative member would change, and the seal
            // with them.
            foreach (byte b in Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{Enum.GetName(type, number)}={number}\n")))
            {
                // The product regularly exceeds 64 bits and is meant to wrap; unchecked keeps it
                // from throwing in a build with overflow checks on. The XOR has to come before the
                // multiplication, since the reverse order is plain FNV-1 and gives other results.
                hash = unchecked((hash ^ b) * 0x100000001b3);
            }
        }
        // Pads to sixteen lower-case digits. RoomComponentKey's seal, 016b3c09796ed831, starts
        // with a zero that an unpadded format would drop.
        return hash.ToString("x16");
    }

    /// <summary>
    /// Shortens ascending numbers to ranges separated by spaces. The list must be sorted and hold
    /// at least one number, since the first is read without a check. SceneType shows the steps: at
    /// index 11 the value 100 does not follow 9, so "-1..9" is closed and a new run starts at 100;
    /// at index 15, the end of the list, "100..103" is closed.
    /// </summary>
    private static string Runs(List<int> numbers)
    {
        var parts = new List<string>();
        int start = numbers[0];
        // Runs one step past the last index so that the final run is closed by the same code as
        // the others.
        for (int i = 1; i <= numbers.Count; i++)
        {
            // The bounds test has to come first, because on the extra step numbers[i] lies outside
            // the list.
            if (i < numbers.Count && numbers[i] == numbers[i - 1] + 1)
            {
                continue;
            }
            int end = numbers[i - 1];
            // A run of one number is written alone, so CampPatternOption gives "0 16 32 48" and
            // not "0..0 16..16" and so on.
            parts.Add(start == end
                ? start.ToString(CultureInfo.InvariantCulture)
                : string.Create(CultureInfo.InvariantCulture, $"{start}..{end}"));
            // On the extra step there is no next number to start a run from.
            if (i < numbers.Count)
            {
                start = numbers[i];
            }
        }
        return string.Join(' ', parts);
    }
}
