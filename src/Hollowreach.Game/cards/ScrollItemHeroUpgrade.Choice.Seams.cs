using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// What the day's hero-upgrade choice asks of a card before the card's own views are built.
public sealed partial class ScrollItemHeroUpgrade
{
    /// <summary>The card shown.</summary>
    public HeroUpgradeKey eKey;

    /// <summary>The card's two-step button, when it has one.</summary>
    public SplitButton? sbButtonSet;

    /// <summary>Shows the card of <paramref name="_eKey"/>, its tooltips under the top board.</summary>
    public void InitHeroUpgradeCard(HeroUpgradeKey _eKey, RectTransform? _rtTopboard, RectTransform? _rtPopup, int nCnt, bool _bSelected, CardCmd eCmd)
    {
        eKey = _eKey;
        _ = (_rtTopboard, _rtPopup, nCnt, _bSelected, eCmd);
    }
}
