using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Content;

/// <summary>The content the game ships, loaded the way the content check loads it.</summary>
internal static class ShippedContent
{
    /// <summary>The five languages of the string table, by their numbers.</summary>
    public static readonly int[] Languages =
        [BData.LanguageKor, BData.LanguageJpn, BData.LanguageEng, BData.LanguageZhCN, BData.LanguageZhTW];

    /// <summary>Loads every sheet; a fault fails the test with the whole list.</summary>
    public static void Load()
    {
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
    }
}
