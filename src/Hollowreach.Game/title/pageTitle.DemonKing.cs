using CC;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The demon-king step: who rules the next run and in which skin. Everything here writes only the save record in
// memory (the last skin looked at, seen skins, a new rebirth record); a skin purchase is the one thing that saves.
public sealed partial class pageTitle
{
    /// <summary>The story demon king never stands in the list: story mode brings him itself.</summary>
    public const MawangKey StoryMawang = MawangKey.eMWTest10;

    public Dictionary<MawangKey, UnitSkinKey> dictMWSkin = [];
    public List<ScrollItemMawang> listMWIcon = [];
    public List<ScrollItemMawangSkin> listMawangSkin = [];
    public List<Node> listMWRebirthCharItem = [], listMWWakeCharItem = [];
    public SequenceHandle? crMWShow;

    /// <summary>The chosen skin's index in <see cref="listMWSkin"/>; setting it applies the skin to the figure and the record.</summary>
    public int nMWSkin
    {
        get => nMWSkinIdx;
        set
        {
            nMWSkinIdx = value;
            if (value < 0 || value >= listMWSkin.Count)
            {
                return;
            }
            var skin = listMWSkin[value];
            Kaldor.GetMWRebirthData(eSelectedMawang).eLastPlaySkin = skin;
            dictMWSkin[eSelectedMawang] = skin;
            var data = BData.GetUnitSkinData(skin);
            if (aniMW is not null)
            {
                aniMW.Controller = ResourceMgr.dicUnitController.Find(data.AnimatorName);
            }
            if (txtMWName is not null)
            {
                txtMWName.Content = data.strName;
                txtMWName.RectTransform.SizeDelta = txtMWName.RectTransform.SizeDelta with { X = txtMWName.PreferredWidth };
            }
        }
    }

    public UnitSkinKey SelectedSkin => nMWSkinIdx >= 0 && nMWSkinIdx < listMWSkin.Count ? listMWSkin[nMWSkinIdx] : UnitSkinKey.eNone;

    private MawangData? SelectedMawangData => BData.dictMawang.GetValueOrDefault(eSelectedMawang);

    public bool isPreviewSkin => SelectedMawangData?.listPreviewSkin.Contains(SelectedSkin) == true;

    public bool isSaleSkin => SelectedMawangData?.listSaleSkin.Contains(SelectedSkin) == true;

    public bool isNoneSaleSkin => SelectedMawangData?.listNoneSaleSkin.Contains(SelectedSkin) == true;

    /// <summary>Whether <paramref name="skin"/> may be worn by demon king <paramref name="mw"/>.</summary>
    public static bool IsUsableSkin(MawangData mw, UnitSkinKey skin) =>
        skin == mw.eDefSkinKey || Kaldor.current.listUnlockUnitSkin.Contains(skin);

    public static bool IsUsableMawang(MawangData mw) => BData.listUnlockMawang.Any(u => u.sID == mw.sMonID);

    private static List<UnitSkinKey> OfferedSkins(MawangData mw) => [.. mw.listSkin, .. mw.listPreviewSkin, .. mw.listSaleSkin, .. mw.listNoneSaleSkin];

    private void ShowCharSelectPanel() => OnCharSelect();

    /// <summary>Enters the step.</summary>
    public void OnCharSelect()
    {
        listMWKey = [.. BData.dictMawang.Keys];
        dictMWSkin = BData.dictMawang.ToDictionary(p => p.Key, p => p.Value.eDefSkinKey);
        RefreshMWListIcon();
        SelectMW(listMWKey.Contains(eSelectedMawang) ? eSelectedMawang : listMWKey[0]);
        goTopTitle?.SetActive(true);
        goBackgroundBoard?.SetActive(true);
        goNext?.SetActive(true);
        goCharSelect?.SetActive(true);
        txtCharSelectMaseog?.Node.SetActive(true);
        PlaceBoardsShut();
        StopSequence(crArrow);
        crArrow = StartSequence(ArrowAnimation());
    }

    public void SelectMW(ScrollItemMawang item) => SelectMW(item.eKey);

    /// <summary>Chooses a demon king and redraws the whole step.</summary>
    public void SelectMW(MawangKey eKey)
    {
        eSelectedMawang = eKey;
        var mw = BData.GetMawang(eKey);
        listMWSkin = OfferedSkins(mw);
        var record = Kaldor.GetMWRebirthData(eKey);
        var skin = record.eLastPlaySkin;
        if (skin == UnitSkinKey.eNone || !Kaldor.IsSkinMatch(skin, eKey))
        {
            skin = Kaldor.current.listUnlockUnitSkin.LastOrDefault(s => BData.dictUnitSkin.TryGetValue(s, out var d) && d.sUnitIdx == mw.sMonID, dictMWSkin[eKey]);
        }
        int index = Math.Max(0, listMWSkin.IndexOf(skin));
        nMWSkin = index;
        SelectSkin(index);
        StopSequence(crMWShow);
        crMWShow = StartSequence(ShowMWChar(new(-10f, 20f), new(-10f, -70f)));
        dictSetBeyondStat = record.dictBeyondStat;

        int max = Kaldor.GetMawangMaxLevel(eKey);
        float progress = record.nRebirthLv >= max ? 1f
            : record.nExp >= 1 ? (float)record.nExp / Kaldor.CalcNeedExpMawangRebirth(record.nRebirthLv) : 0f;
        if (txtMWRebirthLv is not null)
        {
            txtMWRebirthLv.Content = "<color=white>" + BData.GetStrings("UI0123") + " " + NumberFormats.Format((double)(record.nRebirthLv + 1), "N0") + "</color> (" + NumberFormats.Format(progress, "P0") + ")";
        }
        if (imgCharSelectMWSymbol is not null)
        {
            imgCharSelectMWSymbol.Sprite = ResourceMgr.GetEtcSprite("mi100" + ((int)eKey + 1));
            imgCharSelectMWSymbol.Color = Color.White;
        }
        imgCharSelectMWSymbolRim?.Color = BData.GetMWColor((short)((int)eKey + 1001));
        RefreshMawangSelectImage();
        RefreshTraitRows(eKey, record.nRebirthLv);
        RefreshPowerButtons(mw, record.nRebirthLv);
        ScrollTraitsTo(1f - (record.nRebirthLv / 15f));
        OnClickCharSelectPower(-1);
        RefreshTopbar(State.eCharSelect);
    }

    /// <summary>Chooses the skin at <paramref name="nVal"/> of the offered skins.</summary>
    public void SelectSkin(int nVal)
    {
        PlaySoundOneShot("click", 0.15f);
        nMWSkin = nVal;
        RefreshMawangSelectImage();
        RefreshMWListIcon();
        RefreshMWSkinList();
    }

    public void OnSelectSkinToButton(ScrollItemMawangSkin item)
    {
        if (listMWSkin.Count > 0)
        {
            SelectSkin(listMawangSkin.IndexOf(item) % listMWSkin.Count);
        }
    }

    /// <summary>Redraws the step for the chosen demon king, after a purchase among others.</summary>
    public void RefreshMW()
    {
        if (eSelectedMawang != MawangKey.eNone)
        {
            SelectMW(eSelectedMawang);
        }
    }

    public void OnEditMW() => OnEdit(State.eCharSelect);

    /// <summary>Slides the figure in with a small overshoot, in about a third of a second of interface time.</summary>
    public System.Collections.IEnumerator ShowMWChar(System.Numerics.Vector2 sour, System.Numerics.Vector2 dest)
    {
        var rt = aniMW?.Node.GetComponent<RectTransform>();
        if (rt is null)
        {
            yield break;
        }
        rt.AnchoredPosition = sour;
        float t = 0f;
        while (t < 1f)
        {
            yield return null;
            t += Time.UnscaledDeltaTime * 3f;
            rt.AnchoredPosition = t >= 1f ? dest : sour + ((dest - sour) * Easing.EvaluateUnclamped(EaseType.OutBack, t));
        }
    }
}
