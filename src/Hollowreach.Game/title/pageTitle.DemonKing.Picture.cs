/*
 * Shows the chosen demon king and skin: main picture, lock text or price button, stones held, and
 * both lists. SelectSkin stores the index through nMWSkin and then runs the three public
 * refreshes, which read eSelectedMawang, listMWSkin and nMWSkinIdx, so the choice must be set
 * beforehand. List rows are reused: they are switched off first, then filled from the front.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The demon-king step's main picture with its lock or buy button, and the icon and skin lists beside it.
public sealed partial class pageTitle
{
    public static readonly Color LockedGrey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The lock text of a skin that may not be worn here, or none when the skin is sold here instead.</summary>
    public static string? LockTextId(MawangData mw, UnitSkinKey skin)
    {
        // Sale is tested first, so a skin in both lists counts as sold here; the null makes
        // RefreshMawangSelectImage offer the button instead of a lock.
        if (mw.listSaleSkin.Contains(skin))
        {
            return null;
        }
        if (mw.listPreviewSkin.Contains(skin))
        {
            return "UI0197";
        }
        return BData.GetUnitSkinData(skin).bChallenge ? "ui_error_mw_from_heromode" : "UI0265";
    }

    public void RefreshMawangSelectImage()
    {
        if (SelectedMawangData is not { } mw)
        {
            return;
        }
        var skin = SelectedSkin;
        var data = BData.GetUnitSkinData(skin);
        if (imgMainMW is not null)
        {
            imgMainMW.Sprite = data.imgIdle;
        }
        bool usable = isUnlockedChar && isUnlockedSkin;
        if (imgMainMW is not null)
        {
            imgMainMW.Color = usable ? Color.White : LockedGrey;
        }
        string? lockText = usable ? null : LockTextId(mw, skin);
        // A null lockText also means usable, so usable is tested again. If usable is false for a
        // sale skin already owned, the picture is grey with neither button nor lock text.
        bool onSale = !usable && lockText is null;
        bool owned = Kaldor.current.listUnlockUnitSkin.Contains(skin);
        btnSkinSale?.Node.SetActive(onSale && !owned);
        bool bShort = false;
        if (onSale && !owned)
        {
            int price = BData.GetSkinPrice(skin);
            if (textSkinSalePrice is not null)
            {
                textSkinSalePrice.Content = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            // Holding exactly the price is enough: 500 stones at price 500 leave bShort false. It
            // also stays false when nothing is offered, keeping the stones line in its normal
            // colour.
            bShort = Kaldor.uMaseog < price;
            btnSkinSale!.Interactable = !bShort;
        }
        RefreshMaseogLine(bShort);
        goMainMWLock?.SetActive(lockText is not null);
        if (lockText is not null && txtMainMWLock is not null)
        {
            txtMainMWLock.Content = BData.GetStrings(lockText);
        }
    }

    // The stones the account holds; in the warning colour while they fall short of the skin on sale, which is why
    // its buy button cannot be pressed.
    private void RefreshMaseogLine(bool bShort)
    {
        if (txtCharSelectMaseog is { } line)
        {
            line.Content = BData.GetStrings("UI0201") + " " + NumberFormats.Format((double)Kaldor.uMaseog, "N0");
            line.Color = bShort ? Theme.Danger : Theme.TextMain;
        }
    }

    public void RefreshMWListIcon()
    {
        foreach (var row in listMWIcon)
        {
            row.Node.SetActive(false);
            row.imgSelected?.Node.SetActive(false);
        }
        int next = 0;
        // The story king is filtered out before rows are counted, so he leaves no gap; kings
        // beyond the last row are not shown.
        foreach (var key in listMWKey.Where(k => k != StoryMawang))
        {
            if (next >= listMWIcon.Count)
            {
                break;
            }
            var mw = BData.GetMawang(key);
            var row = listMWIcon[next++];
            row.InitItem(key, !IsUsableMawang(mw), mw.listSkin.Count > 0 ? mw.listSkin[0] : mw.eDefSkinKey);
            row.imgSelected?.Node.SetActive(key == eSelectedMawang);
            row.OnSelect(key == eSelectedMawang);
        }
    }

    public void RefreshMWSkinList()
    {
        foreach (var row in listMawangSkin)
        {
            row.Node.SetActive(false);
            row.bIsSelect = false;
        }
        // Row i must hold skin i, because OnSelectSkinToButton turns a tapped row's position back
        // into the skin index.
        for (int i = 0; i < listMWSkin.Count && i < listMawangSkin.Count; i++)
        {
            listMawangSkin[i].InitItem(eSelectedMawang, listMWSkin[i]);
            listMawangSkin[i].SetSelect(i == nMWSkinIdx);
        }
    }
}
