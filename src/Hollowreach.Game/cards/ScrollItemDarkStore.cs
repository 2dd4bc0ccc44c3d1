using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// One row of the dark dealer: a prisoner or a monster as a mini card with its price in souls, for the corruption,
/// consciousness and sacrifice screens. A tap selects or releases it on the page.
/// </summary>
public sealed partial class ScrollItemDarkStore : Behaviour
{
    /// <summary>The price in souls, as the page gave it.</summary>
    public long uPrice;

    public ScrollItemMiniCard? itemCard;

    /// <summary>The row is selected.</summary>
    public bool isClick;

    public PlayerPrisonerData? dataPrisoner;
    public PlayerMonsterData? dataMonster;

    /// <summary>The kind of the object offered can become equipment; every prisoner can.</summary>
    public bool bCanBeEquip;

    /// <summary>The dark dealer's command this row serves.</summary>
    public CardCmd cmd;

    public bool bIsCanBeEquip => bCanBeEquip;

    /// <summary>Offers the prisoner <paramref name="data"/> at <paramref name="price"/> souls.</summary>
    public void InitStoreItem(CardCmd _cmd, PlayerPrisonerData data, long price)
    {
        cmd = _cmd;
        uPrice = price;
        dataPrisoner = data;
        dataMonster = null;
        Node.SetActive(true);
        bool flag = Kaldor.isOnSkillAllMiniCard;
        itemCard?.Init(data, null);
        ShowPrice(flag);
        bCanBeEquip = true;
        OnUnClick();
    }

    /// <summary>Offers the monster <paramref name="data"/> at <paramref name="price"/> souls; the filter is not used.</summary>
    public void InitStoreItem(CardCmd _cmd, PlayerMonsterData data, long price, FilterMgr? mgrFilter)
    {
        _ = mgrFilter;
        cmd = _cmd;
        uPrice = price;
        dataMonster = data;
        dataPrisoner = null;
        // Shown first: the price tag fixes its width on a live card.
        Node.SetActive(true);
        bool flag = Kaldor.isOnSkillAllMiniCard;
        itemCard?.Init(data, null, true, false);
        ShowPrice(flag);
        bCanBeEquip = BData.dictUnit.TryGetValue(data.sID, out UnitData? unit) && unit.bBeEquip;
        OnUnClick();
    }

    /// <summary>The price tag shows souls in the card's 32-bit number; a price beyond it shows as its largest value.</summary>
    public static int ShownPrice(long price) => (int)Math.Clamp(price, int.MinValue, int.MaxValue);

    private void ShowPrice(bool flag)
    {
        if (itemCard is null)
        {
            return;
        }
        itemCard.ShowDetailStat(flag);
        itemCard.SetPrice(ResourceMgr.GetEtcSprite("soul"), ShownPrice(uPrice), true);
        itemCard.bAlwaysOnSkill = flag;
    }

    /// <summary>
    /// The tap: a monster that cannot become equipment is refused for consciousness; otherwise the row flips its
    /// selection and tells the page, which lays the dealer out again.
    /// </summary>
    public void OnClick()
    {
        if (cmd == CardCmd.eMonConsciousness && !bCanBeEquip)
        {
            UIMgr.SetMsg(BData.GetStrings(CardTexts.ui_cant_make_to_equip), true, false, "", true);
            return;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        isClick = !isClick;
        if (itemCard is not null)
        {
            itemCard.isClick = isClick;
        }
        if (pageDefence.obj is { } page)
        {
            page.SelectDarkDealerItem(this, !isClick);
            page.RefreshDarkDealerLayout();
        }
    }

    /// <summary>Draws the row as not selected.</summary>
    public void OnUnClick()
    {
        isClick = false;
        if (itemCard is { isClick: true })
        {
            itemCard.isClick = false;
        }
    }
}
