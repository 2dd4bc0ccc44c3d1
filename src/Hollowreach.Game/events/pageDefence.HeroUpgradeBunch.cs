using CC;
using Hollowreach.Engine.Text;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// A rush run takes hero-upgrade cards in bundles: three bundles built once per hero-upgrade task from one draw of the
// candidates, kept on the page so that going back from a bundle shows the same three again.
public sealed partial class pageDefence
{
    /// <summary>How many different cards a hero-upgrade bundle holds at most.</summary>
    public const int HeroUpgradeBunchKeys = 3;

    /// <summary>The three rush hero-upgrade bundles as cards of the selector; with no candidate the day goes on.</summary>
    public void InitHeroUpgradeCardByRushMode()
    {
        if (listHeroUpgradeBunch.Count == 0)
        {
            List<HeroUpgradeKey> candidates = Kaldor.listRandomHeroUpgrade();
            if (candidates.Count == 0)
            {
                // Nothing is left to take against oneself: an empty bundle would be a choice with nothing in it.
                NextScene(true);
                return;
            }
            int limit = Kaldor.RUSHMODE_HEROUPGRADE_BUNCH_MAX_CNT + (int)Kaldor.GetCustomDifficultFactor1(CustomDifficultKey.eInfinite);
            for (int i = 0; i < HeroUpgradeChoices; i++)
            {
                listHeroUpgradeBunch.Add(NewHeroUpgradeBunch(candidates, limit));
            }
        }
        foreach (Dictionary<HeroUpgradeKey, int> bunch in listHeroUpgradeBunch)
        {
            GetCardSelectItem().InitSimpleCard(CardCmd.eHeroUpgradeBunch, BData.GetStrings(EventTexts.ui_hero_upgrade_card_bunch), "",
                BData.GetStrings(EventTexts.ui_hero_upgrade_card_bunch_desc), ResourceMgr.GetEtcSprite("HeroUpgradeBunch"), Kaldor.vLevelUpCardSize, 1f,
                bunch, TextAnchor.MiddleCenter);
        }
    }

    // Different keys drawn until three or every candidate, then further copies of its own keys until the limit.
    private static Dictionary<HeroUpgradeKey, int> NewHeroUpgradeBunch(List<HeroUpgradeKey> candidates, int limit)
    {
        var bunch = new Dictionary<HeroUpgradeKey, int>();
        int keys = Math.Min(HeroUpgradeBunchKeys, candidates.Count);
        while (bunch.Count < keys)
        {
            HeroUpgradeKey key = candidates[Kaldor.GetRandom(0, candidates.Count)];
            bunch.TryAdd(key, 1);
        }
        if (bunch.Count > 0 && bunch.Count < limit)
        {
            var held = new List<HeroUpgradeKey>(bunch.Keys);
            for (int i = bunch.Count; i < limit; i++)
            {
                bunch[held[Kaldor.GetRandom(0, held.Count)]]++;
            }
        }
        return bunch;
    }
}
