/*
 * Pins down how camp pattern texts become bit flags and weights. The batch letters fill the low
 * three bits, the row or column option adds 16 or 32, and SetBatchType stores such a combined
 * number per cell. The fill letters with their rates become a weight per type and a total.
 */
namespace Hollowreach.Game.Tests.Data;

public class CampPatternDataTests
{
    /// <summary>
    /// B is 1, T is 2 and F is 4, joined by or: "TFB" gives 2 | 4 | 1 = 7. Order and repeats make
    /// no difference, and other characters, lower case included, add nothing.
    /// </summary>
    [Theory]
    [InlineData("B", 1)]
    [InlineData("T", 2)]
    [InlineData("F", 4)]
    [InlineData("BT", 3)]
    [InlineData("TFB", 7)]
    [InlineData("BB", 1)]
    [InlineData("xBz", 1)]
    [InlineData("b", 0)]
    [InlineData("", 0)]
    public void A_batch_text_is_the_or_of_its_letters(string text, int flags) =>
        Assert.Equal(flags, CC.CampPatternData.GetPatternBatchType(text));

    [Theory]
    [InlineData("R", 16)]
    [InlineData("Row", 16)]
    [InlineData("C", 32)]
    [InlineData("Col", 32)]
    [InlineData("X", 0)]
    [InlineData("r", 0)]
    [InlineData(" R", 0)]
    public void A_batch_option_is_read_from_its_first_letter(string text, int option) =>
        Assert.Equal(option, CC.CampPatternData.GetPatternBatchOption(text));

    /// <summary>
    /// There is no first letter to read, so this throws, whereas an unknown letter gives 0.
    /// </summary>
    [Fact]
    public void An_empty_batch_option_is_a_fault() =>
        Assert.Throws<FormatException>(() => CC.CampPatternData.GetPatternBatchOption(""));

    [Fact]
    public void The_fill_type_takes_the_low_three_bits_and_keeps_the_others()
    {
        var pattern = new CC.CampPatternData { nFillBatchFlag = 16 | 5 };
        pattern.eFillBatchType = CC.CampPatternBatchType.eTrap;
        Assert.Equal(16 | 2, pattern.nFillBatchFlag);
        Assert.Equal(CC.CampPatternBatchType.eTrap, pattern.eFillBatchType);

        // The new value is not cut to three bits: 9 is 8 + 1, so bit 8 is set too and the flag
        // becomes 16 | 9 = 25.
        pattern.eFillBatchType = (CC.CampPatternBatchType)9;
        Assert.Equal(16 | 9, pattern.nFillBatchFlag);
    }

    /// <summary>
    /// Rates pair with letters by position and surplus rates are ignored. With "-" each distinct
    /// letter weighs 1, but with given rates a repeated letter adds up: 1 + 2.5 = 3.5. An unknown
    /// letter counts as eNone and still enters the total.
    /// </summary>
    public static TheoryData<string, string, (CC.CampPatternBatchType, float)[], float> FillRates => new()
    {
        { "BT", "-", [(CC.CampPatternBatchType.eBattle, 1f), (CC.CampPatternBatchType.eTrap, 1f)], 2f },
        { "BBT", "-", [(CC.CampPatternBatchType.eBattle, 1f), (CC.CampPatternBatchType.eTrap, 1f)], 2f },
        { "BTF", "1,1,2", [(CC.CampPatternBatchType.eBattle, 1f), (CC.CampPatternBatchType.eTrap, 1f), (CC.CampPatternBatchType.eFunction, 2f)], 4f },
        { "BB", "1,2.5", [(CC.CampPatternBatchType.eBattle, 3.5f)], 3.5f },
        { "BX", "1,2", [(CC.CampPatternBatchType.eBattle, 1f), (CC.CampPatternBatchType.eNone, 2f)], 3f },
        { "BT", "1,2,3", [(CC.CampPatternBatchType.eBattle, 1f), (CC.CampPatternBatchType.eTrap, 2f)], 3f },
        { "", "-", [], 0f },
    };

    [Theory]
    [MemberData(nameof(FillRates))]
    public void Fill_weights_come_from_the_letters_and_their_rates(string letters, string rates, (CC.CampPatternBatchType, float)[] weights, float total)
    {
        var pattern = new CC.CampPatternData();
        // Leaves a weight behind on purpose: the second call must replace it, not add to it.
        pattern.SetupFillBatchRate("F", "9");
        pattern.SetupFillBatchRate(letters, rates);
        Assert.Equal(weights, pattern._dictFillBatchRate.Select(p => (p.Key, p.Value)));
        Assert.Equal(total, pattern._fTotalFillBatchRate);
    }

    [Theory]
    [InlineData("BT", "1")]
    [InlineData("B", "")]
    [InlineData("B", "x")]
    [InlineData("BT", "1,NaN")]
    public void Fewer_or_malformed_fill_rates_are_a_fault(string letters, string rates) =>
        Assert.Throws<FormatException>(() => new CC.CampPatternData().SetupFillBatchRate(letters, rates));

    [Fact]
    public void A_later_batch_entry_for_the_same_cell_overwrites()
    {
        var pattern = new CC.CampPatternData();
        pattern.SetBatchType(0, 2, 1 | 16);
        pattern.SetBatchType(3, 1, 4);
        // Replaces the 17 stored first; joining them would give 23 instead of 6.
        pattern.SetBatchType(0, 2, CC.CampPatternBatchType.eTF);
        Assert.Equal([((0, 2), 6), ((3, 1), 4)], pattern.dictBatchFlag.Select(p => (p.Key, p.Value)));
    }
}
