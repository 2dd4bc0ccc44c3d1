/*
 * Pins the exact English wording that Kaldor builds for difficulty levels, challenge tiers and
 * challenge rewards. The constructor loads the shipped tables and switches them to English, so the
 * expected strings depend on both the formatting code and the table rows. Reward lines also depend
 * on the player's record, and the last two tests change Kaldor.current to see a reward turn grey.
 * Tables and record are static state, which Dispose resets after each test.
 */
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.Tests.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>Difficulty and challenge texts over the shipped tables, read in English.</summary>
[Collection(nameof(BData))]
public sealed class ChallengeTextTests : IDisposable
{
    /// <summary>
    /// The heading each tier line starts with, markup included; only a key without a challenge
    /// gives a line without it.
    /// </summary>
    private const string Prefix = "<color=orange>Challenge difficulty</color> : ";

    private readonly HeadlessHost host = new();

    public ChallengeTextTests()
    {
        ShippedContent.Load();
        // The language is chosen after the tables are loaded, since the expected texts are the
        // English ones.
        TableLoad.Language(BData.LanguageEng);
    }

    public void Dispose()
    {
        ClassWideState.ResetAll();
        host.Dispose();
    }

    /// <summary>
    /// Name, number and index are joined in that order, and a shown name or number brings its own
    /// trailing space while the index does not. Numbers count from 1 within a band: level 12 is
    /// Ordeal 2, level 20 is Ordeal 10 and level 23 is Legend 3. A part that a level lacks is left
    /// out, so level 5 with all three switched on is just "Hard ".
    /// </summary>
    [Theory]
    [InlineData(23, true, true, false, "Legend 3 ")]
    [InlineData(37, false, false, true, "2")]
    [InlineData(20, true, true, true, "Ordeal 10 2")]
    [InlineData(12, true, true, true, "Ordeal 2 ")]
    [InlineData(35, false, true, false, "5 ")]
    [InlineData(5, false, false, true, "")]
    [InlineData(5, true, true, true, "Hard ")]
    [InlineData(44, false, true, true, "")]
    [InlineData(30, false, false, false, "")]
    public void A_level_is_named_by_the_parts_switched_on(int level, bool name, bool number, bool index, string shown) =>
        Assert.Equal(shown, Kaldor.GetDifficultName(level, name, number, index));

    /// <summary>
    /// The two numeric getters differ for Hard alone, where the number is 5 and the last level 10.
    /// The type eNone gives an empty name and zeros and does not throw.
    /// </summary>
    [Theory]
    [InlineData(DifficultType.eNormal, "Normal", 0, 0)]
    [InlineData(DifficultType.eHard, "Hard", 5, 10)]
    [InlineData(DifficultType.eOrdeal, "Ordeal", 20, 20)]
    [InlineData(DifficultType.eLegend, "Legend", 30, 30)]
    [InlineData(DifficultType.eMyth, "Myth", 40, 40)]
    [InlineData(DifficultType.eReal, "Reality", 46, 46)]
    [InlineData(DifficultType.eDoom, "Doom", 50, 50)]
    [InlineData(DifficultType.eNone, "", 0, 0)]
    public void A_type_has_a_name_a_number_and_a_last_level(DifficultType type, string name, int number, int last)
    {
        Assert.Equal(name, Kaldor.GetDifficultTypeName(type));
        Assert.Equal(number, Kaldor.GetDifficultTypeNumber(type));
        Assert.Equal(last, Kaldor.GetDifficultNumByType(type));
    }

    [Fact]
    public void A_level_shows_its_icon_and_level_0_stands_in_for_a_missing_one()
    {
        // Icons need a scene with assets in it, which the text tests do without, so it is built
        // here and not in the constructor.
        new Node("Resources").AddComponent(ContentAssets.Build(new AssetCatalogue(), host.Runtime.Templates));
        // Points the loaded row at a picture that does not exist. The rush icon of the same level
        // is still found below, so it does not depend on this field.
        BData.GetDifficultData(23).strIconLevel = "no_such_icon";

        Assert.Equal("level_rush_3", Kaldor.GetDifficultIcon(23, isRush: true)?.Name);
        Assert.Equal("level_0", Kaldor.GetDifficultIcon(23, isRush: false)?.Name);
        Assert.Equal("level_6", Kaldor.GetDifficultIconByType(DifficultType.eDoom, isRush: false)?.Name);
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetDifficultIcon(999, isRush: false));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetDifficultName(999, true, false, false));
    }

    /// <summary>
    /// The tier's own name comes first and the level's name follows in brackets, keeping its
    /// trailing space, hence "Legend 10 )". Tiers outside the challenge's range, here -1 and 4,
    /// show question marks instead of failing.
    /// </summary>
    [Theory]
    [InlineData(ChallengeBattleKey.eMetronome, 0, Prefix + "Easy(Normal )")]
    [InlineData(ChallengeBattleKey.eMetronome, 3, Prefix + "Legend(Legend 10 )")]
    [InlineData(ChallengeBattleKey.eMetronome, 4, Prefix + "???")]
    [InlineData(ChallengeBattleKey.eMetronome, -1, Prefix + "???")]
    [InlineData(ChallengeBattleKey.eNone, 1, "")]
    public void A_tier_line_names_the_tier_and_its_level(ChallengeBattleKey key, int tier, string shown) =>
        Assert.Equal(shown, Kaldor.GetChallengeBattleDiffiDesc(key, tier));

    [Fact]
    public void The_description_joins_its_blocks_and_a_tier_below_0_has_no_reward_block()
    {
        // The restriction text is taken from the row itself, so the comparison below tests how the
        // blocks are joined and not the whole wording.
        string restrictions = BData.GetChallengeBattle(ChallengeBattleKey.eMetronome).GetDesc(false, -1);
        Assert.StartsWith("Your units attack at one fixed pace", restrictions, StringComparison.Ordinal);

        // The three flags switch on restrictions, clear condition and rewards, in that order. Tier
        // -1 asks for rewards but gets no such block, and the blank line after the clear condition
        // stays at the end.
        Assert.Equal(
            "<color=orange>Restrictions</color>\n" + restrictions + "\n\n<color=orange>Clear condition</color>\nSurvive until day 500 to clear.\n\n",
            Kaldor.GetChallengeBattleDesc(ChallengeBattleKey.eMetronome, -1, true, true, true));
        Assert.Equal(
            "<color=orange>Clear condition</color>\nSurvive until day 240 to clear.\n\n<color=orange>Rewards</color>\nScore x150%\nRelic <Orb of Fire>",
            Kaldor.GetChallengeBattleDesc(ChallengeBattleKey.eMetronome, 1, false, true, true));
        Assert.Equal("<color=orange>Rewards</color>\nScore x300%\nBeyond Demon king <Velvetine>",
            Kaldor.GetChallengeBattleDesc(ChallengeBattleKey.eMetronome, 3, false, false, true));
        Assert.Equal("", Kaldor.GetChallengeBattleDesc(ChallengeBattleKey.eMetronome, 2, false, false, false));
    }

    /// <summary>
    /// No tier has been cleared in the record, so bComplete being true greys nothing here. A relic
    /// or demon king is named without a count, while stones and storage carry one, as in x30 and
    /// x2. A tier past the last reward, 4 for eCareMawang, gives an empty line.
    /// </summary>
    [Theory]
    [InlineData(ChallengeBattleKey.eMetronome, 0, "Magic stonesx30")]
    [InlineData(ChallengeBattleKey.eMetronome, 1, "Relic <Orb of Fire>")]
    [InlineData(ChallengeBattleKey.eChoiceAB, 1, "Monster Storagex2")]
    [InlineData(ChallengeBattleKey.eCareMawang, 1, "Demon king <Voltara>")]
    [InlineData(ChallengeBattleKey.eCareMawang, 2, "Awakened Demon king <Voltara>")]
    [InlineData(ChallengeBattleKey.eCareMawang, 3, "Beyond Demon king <Voltara>")]
    [InlineData(ChallengeBattleKey.eCareMawang, 4, "")]
    public void A_reward_line_names_the_reward_by_its_kind(ChallengeBattleKey key, int tier, string shown) =>
        Assert.Equal(shown, Kaldor.GetChallengeBattleRewardDesc(BData.GetChallengeBattle(key), tier, bComplete: true, bAlreadyReward: false));

    [Fact]
    public void A_reward_of_a_cleared_tier_is_grey_with_the_obtained_note()
    {
        ChallengeBattleData metronome = BData.GetChallengeBattle(ChallengeBattleKey.eMetronome);
        // With nNormalClear at 1, tier 1 turns grey only when bComplete is true, and tier 0 stays
        // plain even then.
        Kaldor.current.dictChallenge[ChallengeBattleKey.eMetronome] = new PlayerChallengeBattle { eKey = ChallengeBattleKey.eMetronome, nNormalClear = 1 };

        Assert.Equal("<color='#828282FF'>Relic <Orb of Fire> (Obtained)</color> ", Kaldor.GetChallengeBattleRewardDesc(metronome, 1, true, false));
        Assert.Equal("Relic <Orb of Fire>", Kaldor.GetChallengeBattleRewardDesc(metronome, 1, false, false));
        Assert.Equal("Magic stonesx30", Kaldor.GetChallengeBattleRewardDesc(metronome, 0, true, false));
    }

    [Fact]
    public void A_demon_king_or_skin_already_owned_is_grey_unless_the_caller_says_it_is_the_reward_just_granted()
    {
        ChallengeBattleData care = BData.GetChallengeBattle(ChallengeBattleKey.eCareMawang);
        // Only the demon king and its beyond skin are owned. Tier 2, the awakened form, therefore
        // stays plain between two grey neighbours.
        BData.AddUnlockMW(1008);
        Kaldor.current.listUnlockUnitSkin.Add(BData.GetUnitBeyondSkin(1008));

        Assert.Equal("<color='#828282FF'>Demon king <Voltara> (Obtained)</color> ", Kaldor.GetChallengeBattleRewardDesc(care, 1, false, false));
        // The last argument, bAlreadyReward, overrides ownership, so a king that has just been
        // handed out is not shown as obtained before.
        Assert.Equal("Demon king <Voltara>", Kaldor.GetChallengeBattleRewardDesc(care, 1, false, true));
        Assert.Equal("Awakened Demon king <Voltara>", Kaldor.GetChallengeBattleRewardDesc(care, 2, false, false));
        Assert.Equal("<color='#828282FF'>Beyond Demon king <Voltara> (Obtained)</color> ", Kaldor.GetChallengeBattleRewardDesc(care, 3, false, false));
    }
}
