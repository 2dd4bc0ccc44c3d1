using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>Loads the content the game ships, as the content check does, and fails on any fault of it.</summary>
internal static class ShippedContent
{
    /// <summary>The five languages of the string table, by their numbers.</summary>
    public static readonly int[] Languages =
        [BData.LanguageKor, BData.LanguageJpn, BData.LanguageEng, BData.LanguageZhCN, BData.LanguageZhTW];

    public static void Load()
    {
        ClassWideState.ResetAll();
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
    }

    /// <summary>Every member of a key enumeration but its "none" marker.</summary>
    public static IEnumerable<T> KeysBut<T>(params T[] markers)
        where T : struct, Enum => Enum.GetValues<T>().Except(markers);
}
