using System.Globalization;
using System.Numerics;
using System.Text;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Defence;

// The floating texts of the battle: damage and heal numbers, state and action words, gold, and buff icons. Each
// pool's first entry is made with the page and copied only when every entry is showing, so a pool only grows.
public sealed partial class pageDefence
{
    private static readonly Color TextWhite = new(1f, 1f, 1f);
    private static readonly Color TextYellow = new(1f, 0.92f, 0.016f);
    private static readonly Color DamageRed = new(1f, 0f, 0f);
    private static readonly Color HealGreen = new(0f, 1f, 0f);
    private static readonly Color BlockedGrey = new(0.5f, 0.5f, 0.5f);

    public List<BattleText> listBattleText = [];
    public List<BuffText> listBuffText = [];

    /// <summary>The buff icon handed out last.</summary>
    public BuffText? tempBufftext;

    // The damage text is put together here, so a busy fight builds its numbers without a new builder each time.
    private readonly StringBuilder sbBattleText = new(32);

    // The two formats parsed once, and again only if their texts are replaced.
    private (string? Source, CompositeFormat? Format) blockFormat, countFormat;

    private static CompositeFormat FormatOf(ref (string? Source, CompositeFormat? Format) cache, string source)
    {
        if (!ReferenceEquals(cache.Source, source) || cache.Format is null)
        {
            cache = (source, CompositeFormat.Parse(source));
        }
        return cache.Format;
    }

    /// <summary>A floating text not showing now, or a new copy of the first.</summary>
    public BattleText nextBattleText => NextOf(listBattleText, BattleTextTemplates.BattleTextName, Vector3.One);

    /// <summary>A buff icon not showing now, or a new copy of the first at its scale.</summary>
    public BuffText nextBuffText
    {
        get
        {
            var scale = listBuffText.Count > 0 ? Transform.Of(listBuffText[0].Node).LocalScale : Vector3.One;
            return tempBufftext = NextOf(listBuffText, BattleTextTemplates.BuffTextName, scale);
        }
    }

    private T NextOf<T>(List<T> pool, string template, Vector3 copyScale) where T : Behaviour
    {
        if (pool.Count == 0)
        {
            pool.Add(Node.Runtime.Templates.Instantiate(template).GetComponent<T>()!);
        }
        foreach (T entry in pool)
        {
            if (!entry.Node.ActiveInHierarchy)
            {
                return entry;
            }
        }
        var first = pool[0].Node;
        var copy = Node.Runtime.Templates.Clone(first, first.Parent);
        var tr = Transform.Of(copy);
        tr.LocalPosition = Vector3.Zero;
        tr.LocalScale = copyScale;
        T made = copy.GetComponent<T>()!;
        pool.Add(made);
        return made;
    }

    /// <summary>Shows the damage (red), heal (green) or fully blocked hit (grey) a unit took in one frame.</summary>
    public void ShowBattleText(double fDmg, double nBlock, int nCount, Unit unit)
    {
        if (Kaldor.option?.bShowDmageText != true)
        {
            return;
        }
        // The drift goes away from the player's side, and a wider drift rises less.
        float r = Kaldor.GetRandom(50f, 100f);
        var sb = sbBattleText.Clear();
        if (fDmg != 0d)
        {
            sb.Append(Kaldor.ConvertToShortenNumber(fDmg));
        }
        if (nBlock >= 1d)
        {
            sb.AppendFormat(CultureInfo.InvariantCulture, FormatOf(ref blockFormat, strBlockDmg), Kaldor.ConvertToShortenNumber(nBlock));
        }
        if (nCount > 1)
        {
            sb.AppendFormat(CultureInfo.InvariantCulture, FormatOf(ref countFormat, strCountDmg), nCount);
        }
        Color colour = fDmg > 0d ? DamageRed : fDmg < 0d ? HealGreen : BlockedGrey;
        nextBattleText.SetUnitText(sb.ToString(), unit.trSelf.Position, colour, unit.isEnemy ? r : -r, 50f - (0.4f * r));
    }

    /// <summary>Shows any text at a point.</summary>
    public void ShowBattleText(string strText, Vector3 vPos, Color crText, float fMoveX, float fMoveY) =>
        nextBattleText.SetUnitText(strText, vPos, crText, fMoveX, fMoveY);

    /// <summary>Shows a state word over a unit during the battle.</summary>
    public void ShowUnitStateText(string text, Vector3 pos)
    {
        if (Kaldor.option?.bShowDmageText == true && Kaldor.eDungeonUIType == UIActionType.eBattle && !string.IsNullOrEmpty(text))
        {
            nextBattleText.SetUnitText(text, pos, TextWhite, 0f, 60f);
        }
    }

    /// <summary>Shows the name of the skill a unit uses, standing still.</summary>
    public void ShowUnitActionText(string text, Vector3 pos)
    {
        if (!string.IsNullOrEmpty(text))
        {
            nextBattleText.SetUnitText(text, pos, TextWhite, 0f, 0f);
        }
    }

    /// <summary>Shows gold gained at a point.</summary>
    public void ShowBattleGoldGet(int nGold, Vector3 v3Pos) =>
        nextBattleText.SetUnitText(BATTLE_GOLD_GET_PLACE_HOLDER.Replace(VALUE01_PLACE_HOLDER, nGold.ToString(CultureInfo.InvariantCulture)),
            v3Pos, TextYellow, 0f, 50f);

    /// <summary>Shows a buff's icon over a unit, with "+" for a gain and "-" for a loss.</summary>
    public void ShowBuffText(BuffKey eKey, int nCnt, int nTotal, Unit unit)
    {
        _ = nTotal;
        if (eKey == BuffKey.eHardSkin || Kaldor.option?.bShowBuffText != true)
        {
            return;
        }
        nextBuffText.SetBuffText(eKey, nCnt > 0, nCnt, unit.trSelf.Position);
    }
}
