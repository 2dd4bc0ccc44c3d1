using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The demon king's part of the normal result screen: his symbol, name, level and gain, the counts and his figure.
public sealed partial class pageDefence
{
    /// <summary>The gain text: "Max" from the last level on, else the gain and the share of the level now held.</summary>
    public static string ResultExpText(int nLevel, long nGain, long nExp, long nNeed)
    {
        if (nLevel >= MaxShownLevel)
        {
            return "Max";
        }
        // Below one needed point the share reads 0 %, as the bar shows it.
        float share = nNeed < 1 ? 0f : (float)nExp / nNeed;
        return "+" + nGain.ToString("N0", NumberFormats.Game) + "exp (" + share.ToString("P0", NumberFormats.Game) + ")";
    }

    /// <summary>The level text: the level shown from 1, then the levels gained, or a grey "(-)" for none.</summary>
    public static string ResultLevelText(int nBefore, int nAfter)
    {
        int gained = nAfter - nBefore;
        string change = gained < 1 ? "<color=gray>(-)</color>" : "<color=orange>(▲" + gained.ToString(NumberFormats.Game) + ")</color>";
        return "Lv." + (nAfter + 1).ToString("N0", NumberFormats.Game) + change;
    }

    private void ShowResultDemonKing(PlayerMonsterData mw, int l0, int l1, long mwExp, long e1, long n1)
    {
        UnitData unit = BData.GetUnit(mw.sID);
        if (imgBattleResultMWSym is not null)
        {
            // The portrait is a picture in its own colours: his colour goes on its rim, not over it.
            imgBattleResultMWSym.Sprite = unit.imgSymbol;
            imgBattleResultMWSym.Color = Hollowreach.Engine.Rendering.Color.White;
        }
        imgBattleResultMWSymRim?.Color = BData.GetMWColor(mw.sID);
        SetText(textBattleResultMWName, unit.strName);
        SetText(textBattleResultMonExp, nResultLevelUpMonsters.ToString("N0", NumberFormats.Game));
        goBattleResultRoomCount?.SetActive(!IsStory);
        SetText(textBattleResultRoomExp, nResultLevelUpRooms.ToString("N0", NumberFormats.Game));
        SetText(textBattleResultMWExp, ResultExpText(l1, mwExp, e1, n1));
        if (textBattleResultMWLevel is { } level)
        {
            level.Content = ResultLevelText(l0, l1);
            level.RectTransform.SizeDelta = level.RectTransform.SizeDelta with { X = level.PreferredWidth };
        }
        if (aniBattleResultMW is not null)
        {
            string controller = Kaldor.IsSkinMatch(mw.eSkinKey, mw.sID)
                ? BData.GetUnitSkinData(mw.eSkinKey).strController
                : unit.strController;
            aniBattleResultMW.Controller = ResourceMgr.dicUnitController.Find(controller + "_UI");
        }
    }

    private static void SetText(Hollowreach.Engine.UI.Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }
}
