using System.Globalization;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// Rows the cards and dealers read without a fallback: the egg the monster dealer sells, the buff a hero-upgrade
/// card that is not active shows, and the unit behind every little skin of the skin-set picker (the fallen forms
/// of captured heroes are <see cref="UnitForms"/>' to check).
/// </summary>
internal static class CardRows
{
    /// <summary>The egg the monster dealer's egg row sells and describes.</summary>
    public const short DealerEgg = 1;

    public static void Check(TableFaults at)
    {
        if (!BData.dictEgg.ContainsKey(DealerEgg))
        {
            at.AtSheet(nameof(DataEgg), $"egg {DealerEgg} has no row; the monster dealer's egg row sells it");
        }
        System.Collections.IList cards = at.Rows(nameof(DataHeroUpgradeCard));
        for (int row = 0; row < cards.Count; row++)
        {
            var card = (DataHeroUpgradeCard.Param)cards[row]!;
            if (!card.Active && (!Enum.TryParse(card.Icon, out CC.BuffKey buff) || buff == CC.BuffKey.eNone || !BData.dictBuff.ContainsKey(buff)))
            {
                at.AtCell(nameof(DataHeroUpgradeCard), row, nameof(card.Icon),
                    $"\"{card.Icon}\" names no buff with a row; a card that is not active shows its buff");
            }
        }
        foreach (CC.UnitSkinKey skin in Enum.GetValues<CC.UnitSkinKey>())
        {
            string name = skin.ToString();
            string digits = name.StartsWith("eLittleFH", StringComparison.Ordinal) ? name[9..]
                : name.StartsWith("eLittle", StringComparison.Ordinal) ? name[7..] : "";
            if (short.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out short id) && !BData.dictUnit.ContainsKey(id))
            {
                at.AtSheet(nameof(DataUnitSkin), $"the little skin {name} dresses unit {id}, which has no row");
            }
        }
    }
}
