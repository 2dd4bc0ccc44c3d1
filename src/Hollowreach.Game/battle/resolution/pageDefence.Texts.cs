using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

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

    // The damage text is written into one buffer that the floating text copies from, so showing a number builds no
    // string. The gold texts are kept by amount; the set is emptied when it grows past its bound.
    private const int MaxKeptTexts = 4096;
    private const string Slot = "{0}";
    private readonly char[] arrBattleText = new char[128];
    private readonly Dictionary<int, string> dictGoldText = [];

    // Writes the format at the position with its one slot holding the number; the new length, or -1 when out of room.
    private static int WriteFormat(Span<char> buffer, int at, string format, double number, bool shorten)
    {
        int slot = format.IndexOf(Slot, StringComparison.Ordinal);
        ReadOnlySpan<char> before = slot < 0 ? format : format.AsSpan(0, slot);
        ReadOnlySpan<char> after = slot < 0 ? [] : format.AsSpan(slot + Slot.Length);
        if (!before.TryCopyTo(buffer[at..]))
        {
            return -1;
        }
        at += before.Length;
        if (slot >= 0)
        {
            int n;
            if (shorten)
            {
                n = Kaldor.WriteShortenNumber(number, buffer[at..]);
            }
            else if (!((int)number).TryFormat(buffer[at..], out n, default, CultureInfo.InvariantCulture))
            {
                n = -1;
            }
            if (n < 0)
            {
                return -1;
            }
            at += n;
        }
        return after.TryCopyTo(buffer[at..]) ? at + after.Length : -1;
    }

    // Writes the damage text into the page's buffer (the shortened amount, the blocked part and the number of hits,
    // each when it counts): its length, or -1 when it does not fit.
    private int WriteBattleText(double fDmg, double nBlock, int nCount)
    {
        Span<char> buffer = arrBattleText;
        int at = fDmg != 0d ? Kaldor.WriteShortenNumber(fDmg, buffer) : 0;
        if (at >= 0 && nBlock >= 1d)
        {
            at = WriteFormat(buffer, at, strBlockDmg, nBlock, shorten: true);
        }
        if (at >= 0 && nCount > 1)
        {
            at = WriteFormat(buffer, at, strCountDmg, nCount, shorten: false);
        }
        return at;
    }

    // Beyond the buffer only when the formats were replaced by very long ones: built the plain way then.
    private static string BuiltBattleText(double fDmg, double nBlock, int nCount) =>
        (fDmg != 0d ? Kaldor.ConvertToShortenNumber(fDmg) : "")
        + (nBlock >= 1d ? strBlockDmg.Replace(Slot, Kaldor.ConvertToShortenNumber(nBlock), StringComparison.Ordinal) : "")
        + (nCount > 1 ? strCountDmg.Replace(Slot, nCount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal) : "");

    // Texts starting over one point within this part of a show stand one above the other, a step apart, at most
    // this many deep before they start again at the bottom.
    private const float PileWindow = 0.6f;
    private const float PileStep = BattleTextTemplates.TextSize * 0.8f;
    private const int PileDepth = 4;

    /// <summary>A skill's name stands above its unit's head and grows little, so the fight stays in sight.</summary>
    public const float BannerLift = SpriteGenerator.UnitWorldHeight;

    public const float BannerMaxScale = 1.25f;

    // The next free text, shown at the point raised clear of the texts that have just started there: numbers that
    // come together on one unit are read one by one instead of piled into one blot.
    private BattleText Place(Vector3 pos, out Vector3 at)
    {
        int near = 0;
        foreach (BattleText shown in listBattleText)
        {
            if (shown.crShow && shown.fShowTime < PileWindow
                && MathF.Abs(shown.vAnchor.X - pos.X) < PileStep && MathF.Abs(shown.vAnchor.Y - pos.Y) < PileStep)
            {
                near++;
            }
        }
        BattleText text = nextBattleText;
        text.vAnchor = new Vector2(pos.X, pos.Y);
        text.fMaxScale = BattleText.StartScale;
        at = pos + new Vector3(0f, (near % PileDepth) * PileStep, 0f);
        return text;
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
        Color colour = fDmg > 0d ? DamageRed : fDmg < 0d ? HealGreen : BlockedGrey;
        // The text takes the characters from the buffer, so a number not shown before makes no string either.
        int at = WriteBattleText(fDmg, nBlock, nCount);
        BattleText text = Place(unit.trSelf.Position, out Vector3 pos);
        float moveX = unit.isEnemy ? r : -r, moveY = 50f - (0.4f * r);
        if (at >= 0)
        {
            text.SetUnitText(arrBattleText.AsSpan(0, at), pos, colour, moveX, moveY);
        }
        else
        {
            text.SetUnitText(BuiltBattleText(fDmg, nBlock, nCount), pos, colour, moveX, moveY);
        }
    }

    /// <summary>Shows any text at a point.</summary>
    public void ShowBattleText(string strText, Vector3 vPos, Color crText, float fMoveX, float fMoveY) =>
        Place(vPos, out Vector3 at).SetUnitText(strText, at, crText, fMoveX, fMoveY);

    /// <summary>Shows a state word over a unit during the battle.</summary>
    public void ShowUnitStateText(string text, Vector3 pos)
    {
        if (Kaldor.option?.bShowDmageText == true && Kaldor.eDungeonUIType == UIActionType.eBattle && !string.IsNullOrEmpty(text))
        {
            Place(pos, out Vector3 at).SetUnitText(text, at, TextWhite, 0f, 60f);
        }
    }

    /// <summary>Shows the name of the skill a unit uses, standing still.</summary>
    public void ShowUnitActionText(string text, Vector3 pos)
    {
        if (!string.IsNullOrEmpty(text))
        {
            var banner = Place(InsideField(pos + new Vector3(0f, BannerLift, 0f), text), out Vector3 at);
            banner.fMaxScale = BannerMaxScale;
            banner.SetUnitText(text, at, TextWhite, 0f, 0f);
        }
    }

    // The point moved so that a banner of the text, at its largest, lies inside the dungeon's cells: a skill used at
    // the edge of the field is read whole. Without cells (no field laid out yet) the point stays.
    private Vector3 InsideField(Vector3 pos, string text)
    {
        if (dictAreaByCenter.Count == 0)
        {
            return pos;
        }
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        // Over the pairs, not the keys: a first look at the keys would make their collection in a battle frame.
        foreach (KeyValuePair<AreaPoint, Area> cell in dictAreaByCenter)
        {
            AreaPoint centre = cell.Key;
            minX = MathF.Min(minX, centre.X * 0.01f);
            maxX = MathF.Max(maxX, centre.X * 0.01f);
            minY = MathF.Min(minY, centre.Y * 0.01f);
            maxY = MathF.Max(maxY, centre.Y * 0.01f);
        }
        const float half = SpriteGenerator.RoomWorldSize / 2f;
        float ems = 0f;
        foreach (char c in text)
        {
            // Wide letters (Korean, Japanese, Chinese) take a whole em, the others a little over half of one.
            ems += c >= '\u2E80' ? 1f : 0.55f;
        }
        float halfWidth = ems * BattleTextTemplates.TextSize * BannerMaxScale / 2f;
        float halfHeight = BattleTextTemplates.TextSize * BannerMaxScale / 2f;
        float left = minX - half + halfWidth, right = maxX + half - halfWidth;
        float x = left <= right ? Math.Clamp(pos.X, left, right) : (minX + maxX) / 2f;
        // The rise starts a lift above the point, so the top bound leaves room for it.
        float y = Math.Clamp(pos.Y, minY - half + halfHeight, MathF.Max(minY - half + halfHeight, maxY + half - halfHeight - BattleText.Lift));
        return new Vector3(x, y, pos.Z);
    }

    /// <summary>Shows gold gained at a point.</summary>
    public void ShowBattleGoldGet(int nGold, Vector3 v3Pos) => Place(v3Pos, out Vector3 at).SetUnitText(GoldText(nGold), at, TextYellow, 0f, 50f);

    // Every kill shows a small amount of gold: each amount's text is built once and kept, within the same bound.
    private string GoldText(int nGold)
    {
        if (dictGoldText.TryGetValue(nGold, out string? kept))
        {
            return kept;
        }
        if (dictGoldText.Count >= MaxKeptTexts)
        {
            dictGoldText.Clear();
        }
        kept = BATTLE_GOLD_GET_PLACE_HOLDER.Replace(VALUE01_PLACE_HOLDER, nGold.ToString(CultureInfo.InvariantCulture));
        dictGoldText[nGold] = kept;
        return kept;
    }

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
