using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The page's side of the top bar: the bar itself and the refreshers that write the run's resources into it. The
// texts never update by themselves: every change of gold, souls, the day, the demon king or his HP calls its refresher.
public sealed partial class pageDefence
{
    /// <summary>The scene's top bar.</summary>
    public TopbarControl? TopbarControl;

    /// <summary>The dungeon scene's own pictures and music: the battle-mode icons and every mode's track.</summary>
    public static readonly UI.SceneAssetNames SceneAssets = new(["top_normal", "top_story", "top_totalwar", .. DayScreenSprites, .. FeedSprites, .. BattleSpeedIcons, GoddessIconSprite, .. UI.ContentAssets.DungeonCardSprites, .. Meta.PopupGameOver.SceneAssets.EtcSprites], [.. DayScreenSounds, .. PlacementSounds, .. UI.ContentAssets.DungeonCardSounds, .. Meta.PopupGameOver.SceneAssets.Sounds], [.. ModeMusic, .. Meta.PopupGameOver.SceneAssets.Music]);

    /// <summary>The demon king's HP share last drawn.</summary>
    public double fMWHpRateVal => fMWHPRate;

    /// <summary>Redraws the whole bar: resources, battle mode, the demon king's block and the relic count.</summary>
    public void RefreshTopBar()
    {
        RefreshTopGold();
        RefreshTopSoul();
        RefreshTopDay();
        var notoriety = textTopDungeonInfoTotalNortoriety?.Node.Parent;
        notoriety?.SetActive(false);
        string? icon = Kaldor.current.eBattleMode switch
        {
            BattleMode.eNormal => "top_normal",
            BattleMode.eStory => "top_story",
            BattleMode.eRush => "top_totalwar",
            _ => null,
        };
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            notoriety?.SetActive(true);
        }
        if (icon is not null && imgTopBarBattleMode is not null)
        {
            imgTopBarBattleMode.Sprite = ResourceMgr.GetEtcSprite(icon);
        }
        if (Kaldor.current.dataMW is { } king)
        {
            var unit = BData.GetUnit(king.sID);
            imgTopDungeonInfoMWSymbol?.Sprite = unit.imgSymbol;
            imgTopbarMWIcon?.Sprite = unit.imgSymbol;
            if (textMawangName is not null)
            {
                textMawangName.Content = unit.strName;
                TopbarControl.FitWidth(textMawangName, 8f);
            }
        }
        RefreshTopMWHP();
        if (rtMWPanel is not null)
        {
            float width = (textMawangName?.PreferredWidth ?? 0f) + (textMawangHP?.PreferredWidth ?? 0f) + 116f;
            rtMWPanel.SizeDelta = new Vector2(width, rtMWPanel.SizeDelta.Y);
        }
        Kaldor.AutoCompleteQuest();
        if (textTopDungeonInfoHaveRelicCount is not null)
        {
            int relics = Kaldor.current.dictRelic.Values.Where(count => count > 0).Sum();
            textTopDungeonInfoHaveRelicCount.Content = "x" + Kaldor.ConvertNumber(relics, false, 1000, false, 10000000);
        }
    }

    /// <summary>
    /// The demon king's current and maximum HP and their share: his unit's during a day's battle, otherwise his
    /// computed maximum with the stored share or amount.
    /// </summary>
    public static (double Current, double Max, double Share) DemonKingLife(pageDefence? page)
    {
        double current, max;
        if (page is { bEnterDay: true, MWUnit: { } unit } && Kaldor.eDungeonUIType == UIActionType.eBattle)
        {
            (current, max) = (unit.fCurrentHP, unit.fFixMaxHP);
        }
        else
        {
            max = Kaldor.statMW.fCalcHP;
            current = Kaldor.current.bHPRated ? max * Kaldor.current.fMWHPRate : Kaldor.current.dMWHP;
        }
        double share = current > 0d && max > 0d ? current / max : 0d;
        return (current, max, share);
    }

    /// <summary>Redraws the demon king's HP text and bar.</summary>
    public void RefreshTopMWHP()
    {
        (fCurrentMWHP, fMaxMWHP, fMWHPRate) = DemonKingLife(this);
        if (rtMawngHP is not null)
        {
            rtMawngHP.AnchorMax = new Vector2((float)fMWHPRate, rtMawngHP.AnchorMax.Y);
        }
        if (textMawangHP is not null)
        {
            ShowCounts(textMawangHP, arrCountText, fCurrentMWHP, fMaxMWHP, 10000, false);
            TopbarControl.FitWidth(textMawangHP, 8f);
            // The life group under the text, with its bar, is as wide as the text.
            if (textMawangHP.Node.Parent?.GetComponent<LayoutElement>() is { } life)
            {
                life.PreferredWidth = life.MinWidth = textMawangHP.RectTransform.SizeDelta.X;
            }
        }
    }

    /// <summary>Redraws the gold.</summary>
    public void RefreshTopGold()
    {
        if (textGoldText is not null)
        {
            ShowCounts(textGoldText, arrCountText, Kaldor.nRefGold, null, 10000, true);
        }
    }

    /// <summary>Redraws the souls with the dungeon's capacity.</summary>
    public void RefreshTopSoul()
    {
        if (textSoulText is not null)
        {
            ShowCounts(textSoulText, arrCountText, Kaldor.uRefSoul, Kaldor.nDungeonMaxSoul, 10000, true);
        }
    }

    /// <summary>
    /// Shows a count as <see cref="Kaldor.ConvertNumber"/> writes it without colour, or two joined by "/", written
    /// through <paramref name="buffer"/>: a number that changes every hit or kill builds no new text. Counts too long
    /// for the buffer are built as a text.
    /// </summary>
    internal static void ShowCounts(Text text, Span<char> buffer, double first, double? second, int nDefalut, bool bDefalut2)
    {
        int at = Kaldor.WriteConvertNumber(first, buffer, nDefalut, bDefalut2);
        if (second is { } over && at >= 0)
        {
            int more = at < buffer.Length ? Kaldor.WriteConvertNumber(over, buffer[(at + 1)..], nDefalut, bDefalut2) : -1;
            if (more >= 0)
            {
                buffer[at] = '/';
            }
            at = more < 0 ? -1 : at + 1 + more;
        }
        if (at >= 0)
        {
            text.SetCharacters(buffer[..at]);
            return;
        }
        string shown = Kaldor.ConvertNumber(first, false, nDefalut, bDefalut2);
        text.Content = second is { } max ? shown + "/" + Kaldor.ConvertNumber(max, false, nDefalut, bDefalut2) : shown;
    }

    /// <summary>
    /// Shows <paramref name="prefix"/> and a whole count grouped in full ("N0", never shortened), written through
    /// <paramref name="buffer"/> so a count that changes every second builds no new text.
    /// </summary>
    internal static void ShowWholeCount(Text text, Span<char> buffer, double value, string prefix)
    {
        prefix.CopyTo(buffer);
        if (NumberFormats.TryFormatN0(value, buffer[prefix.Length..], out int written))
        {
            text.SetCharacters(buffer[..(prefix.Length + written)]);
            return;
        }
        text.Content = prefix + NumberFormats.Format(value, "N0");
    }

    /// <summary>Redraws the day in the dungeon information and on the bar.</summary>
    public void RefreshTopDay()
    {
        textTopDungeonInfoDays?.Content = Kaldor.strDay ?? "";
        TopbarControl?.RefreshDay();
    }

    /// <summary>Adds gold, raised by the wet purse, and pulses the gold text.</summary>
    public void AddGold(long nGold)
    {
        float rate = 1f + Kaldor.GetRelicValue01(RelicKey.eWetPurse);
        Kaldor.nGold += (long)(rate * nGold);
        RefreshTopGold();
        StopSequence(crAddGoldAni);
        crAddGoldAni = textGoldText is null ? null : ToBigAnimation(textGoldText.RectTransform, 1f, 1.1f, 10f);
    }

    /// <summary>Adds souls, capped by the dungeon's capacity as always, and pulses the soul text.</summary>
    public void AddSoul(long nSoul)
    {
        Kaldor.uSoul += nSoul;
        RefreshTopSoul();
        StopSequence(crAddSoulAni);
        crAddSoulAni = textSoulText is null ? null : ToBigAnimation(textSoulText.RectTransform, 1f, 1.1f, 10f);
    }

    /// <summary>Starts the pulse on <paramref name="rt"/> and returns its handle.</summary>
    public SequenceHandle ToBigAnimation(RectTransform rt, float fMinScale, float fMaxScale, float fSpeed) =>
        StartSequence(ToBigAnimationThread(rt, fMinScale, fMaxScale, fSpeed));

    /// <summary>Grows the rectangle from the smaller scale to the larger and back, each half over 1 / speed seconds of real time.</summary>
    public IEnumerator ToBigAnimationThread(RectTransform rt, float fMinScale, float fMaxScale, float fSpeed)
    {
        SetScale(rt, fMinScale);
        foreach (bool up in new[] { true, false })
        {
            float t = 0f;
            while (t < 1f)
            {
                yield return null;
                t = MathF.Min(t + (fSpeed * Time.UnscaledDeltaTime), 1f);
                float eased = Easing.Evaluate(EaseType.OutCubic, t);
                SetScale(rt, fMinScale + ((up ? eased : 1f - eased) * (fMaxScale - fMinScale)));
            }
            SetScale(rt, up ? fMaxScale : fMinScale);
        }
    }

    private static void SetScale(RectTransform rt, float scale)
    {
        if (rt.IsAlive)
        {
            rt.LocalScale = new Vector3(scale, scale, rt.LocalScale.Z);
        }
    }
}
