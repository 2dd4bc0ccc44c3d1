/*
 * Shows one skin of a demon king, with a lock when it is unusable and a new mark while it is
 * usable but unseen. InitItem fills the row and sets the keys that SetSelect later uses to check
 * usability. The seen flags live in Kaldor.current.dictUsedMWSkin, shared by the rows, and
 * selecting a usable skin sets its flag. Taps go to the title page, which receives the row itself.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>One skin in the demon-king step's skin list, with its seen mark.</summary>
public sealed class ScrollItemMawangSkin : Behaviour
{
    public RectTransform? rtBody;
    public Image? imgBody, imgIdle, imgFrame, imgLock;
    public Text? textIsNew, textSkinName;
    public MawangKey eMWKey = MawangKey.eNone;
    public UnitSkinKey eSkinKey = UnitSkinKey.eNone;
    public bool bIsSelect;

    /// <summary>How far the chosen row's body stands out to the right.</summary>
    public const float SelectedShift = 40f;

    public void InitItem(MawangKey eMWKey, UnitSkinKey eSkinKey) => InitItem(BData.GetMawang(eMWKey), BData.GetUnitSkinData(eSkinKey));

    public void InitItem(MawangData mw, UnitSkinData skin)
    {
        eMWKey = mw.eID;
        eSkinKey = skin.eKey;
        if (textSkinName is not null)
        {
            textSkinName.Content = skin.strName;
        }
        if (imgIdle is not null)
        {
            imgIdle.Sprite = skin.imgIdle;
        }
        bool usable = pageTitle.IsUsableSkin(mw, skin.eKey);
        imgLock?.Node.SetActive(!usable);
        var seen = Kaldor.current.dictUsedMWSkin;
        // Adds a missing key as unseen so the lookup below cannot throw; an existing true is kept.
        seen.TryAdd(skin.eKey, false);
        textIsNew?.Node.SetActive(!seen[skin.eKey] && usable);
        Node.SetActive(true);
    }

    public void SetSelect(bool bSelect)
    {
        if (rtBody is not null)
        {
            rtBody.AnchoredPosition = bSelect ? new Vector2(SelectedShift, 0f) : Vector2.Zero;
        }
        // Deselected rows go to half alpha, the body staying black and the pictures white.
        float alpha = bSelect ? 1f : 0.5f;
        if (imgBody is not null)
        {
            imgBody.Color = new Color(0f, 0f, 0f, alpha);
        }
        foreach (var image in new[] { imgIdle, imgFrame, imgLock })
        {
            if (image is not null)
            {
                image.Color = new Color(1f, 1f, 1f, alpha);
            }
        }
        bIsSelect = bSelect;
        var seen = Kaldor.current.dictUsedMWSkin;
        seen.TryAdd(eSkinKey, false);
        // Selecting a locked skin does not count as seeing it, so its new mark can still appear
        // once it becomes usable and InitItem runs again.
        if (bSelect && BData.dictMawang.TryGetValue(eMWKey, out var mw) && pageTitle.IsUsableSkin(mw, eSkinKey))
        {
            seen[eSkinKey] = true;
            textIsNew?.Node.SetActive(false);
        }
    }

    public void OnClick() => pageTitle.obj?.OnSelectSkinToButton(this);
}
