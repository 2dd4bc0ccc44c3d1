using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// Puts a whole set of looks on every hero, or every fallen hero, at once, or takes it off: one row per set with a
/// check that shows whether all, some or none of the units wear it. Every tap is written to the options at once.
/// </summary>
public sealed partial class PopupHeroSkin : UIPage
{
    public const string TemplateName = "PopupHeroSkin";

    static PopupHeroSkin() => ClassWideState.Register(nameof(PopupHeroSkin), () => obj = null);

    /// <summary>The sets a row can stand for; <see cref="nNone"/> is the units' own look.</summary>
    public enum SkinHaveKey
    {
        nNone = 0,
        nConqueror = 1,
        nLittle = 2,
        nLittleCorrupt = 3,
    }

    /// <summary>One set's state: some unit has a look of it, some wears it, it counts as worn by all.</summary>
    public sealed class SkinHaveData
    {
        public bool bHave, bUse, bUseAll;
    }

    /// <summary>The first set number of looks outside the two little sets, counted by their place in a unit's list.</summary>
    public int nSkinStart = 2;

    /// <summary>The open picker; none while it is closed.</summary>
    public static PopupHeroSkin? obj;

    public Text? TextTitleDesc;
    public List<ScrollItemHeroSkin> listItem = [];
    public DicKinds eKind = DicKinds.eNone;
    public Dictionary<SkinHaveKey, SkinHaveData> dictSkinHaveData = [];

    public ScrollItemHeroSkin NextItem => Kaldor.GetNextItem(listItem, null, true);

    protected override void Awake()
    {
        base.Awake();
        obj = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(obj, this))
        {
            obj = null;
        }
        base.OnDestroy();
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    public void Init(DicKinds eKindKey)
    {
        eKind = eKindKey;
        string? head = eKind switch
        {
            DicKinds.eFallenHero => "ui_fallen_hero",
            DicKinds.eHero => "UI0103",
            _ => null,
        };
        if (head is not null && TextTitleDesc is not null)
        {
            TextTitleDesc.Content = BData.GetStrings(head) + " " + BData.GetStrings("ui_skin");
        }
        InitUnitList();
        InitHaveSkin();
    }

    public void RefreshHeroSkin()
    {
        InitUnitList();
        InitHaveSkin();
    }

    /// <summary>Works out, from the options, which sets the listed units have and wear.</summary>
    public void InitUnitList()
    {
        var counts = new Dictionary<SkinHaveKey, int>();
        dictSkinHaveData.Clear();
        SkinHaveData none = new() { bHave = true, bUse = true, bUseAll = true };
        dictSkinHaveData[SkinHaveKey.nNone] = none;
        SaveOption option = Kaldor.option;
        if (eKind == DicKinds.eFallenHero)
        {
            if (Kaldor.current.listUnlockHeroSkin.Count > 0)
            {
                State(SkinHaveKey.nConqueror).bHave = true;
            }
            foreach (UnitData unit in FallenHeroes())
            {
                if (!option.dictUnitSkin.ContainsKey(unit.sID) && !option.dictFallenHeroSkin.ContainsKey(unit.sID))
                {
                    none.bUse = true;
                }
                else if (option.dictFallenHeroSkin.ContainsKey(unit.sID))
                {
                    State(SkinHaveKey.nConqueror).bUse = true;
                    none.bUseAll = false;
                    Count(counts, SkinHaveKey.nConqueror);
                }
                else
                {
                    ExamineSkins(unit, counts, none);
                }
            }
        }
        else if (eKind == DicKinds.eHero)
        {
            foreach (UnitData unit in Heroes())
            {
                if (!option.dictUnitSkin.ContainsKey(unit.sID) && !option.dictFallenHeroSkin.ContainsKey(unit.sID))
                {
                    none.bUse = true;
                }
                else
                {
                    ExamineSkins(unit, counts, none);
                }
            }
        }
        // Units in their own look do not keep a set from counting as worn by all.
        if (counts.TryGetValue(SkinHaveKey.nConqueror, out int conquerors))
        {
            State(SkinHaveKey.nConqueror).bUseAll = conquerors >= Kaldor.current.listUnlockHeroSkin.Count;
        }
        else if (counts.Count == 1)
        {
            State(counts.Keys.Single()).bUseAll = true;
        }
    }

    /// <summary>Shows one row per set the kind offers, in their order.</summary>
    public void InitHaveSkin()
    {
        Kaldor.DeactiveAllItem(listItem);
        bool hero = eKind == DicKinds.eHero;
        if (eKind == DicKinds.eFallenHero && dictSkinHaveData.TryGetValue(SkinHaveKey.nConqueror, out SkinHaveData? conqueror))
        {
            NextItem.Init(ValueKey.eConquerorPack, false, conqueror);
        }
        if (eKind is DicKinds.eFallenHero or DicKinds.eHero)
        {
            NextItem.Init(ValueKey.eLittleHeroPack, hero, State(SkinHaveKey.nLittle));
            NextItem.Init(ValueKey.eLittleCorrHeroPack, hero, State(SkinHaveKey.nLittleCorrupt));
        }
    }

    public void OnClose() => UIMgr.RemoveTop(true, "cancel");

    /// <summary>The heroes a set can go on: the table's heroes without goddesses and story units.</summary>
    public static List<UnitData> Heroes() =>
        BData.listHero.Where(u => u.eUnitType != UnitType.eHeroGoddess && !u.isStoryUnit).ToList();

    /// <summary>Every fallen hero, in table order.</summary>
    public static List<UnitData> FallenHeroes() =>
        BData.dictUnit.Values.Where(u => u.eUnitType == UnitType.eHeroFallen).ToList();

    public static bool isLittleHeroSkin(UnitSkinKey key) => key is >= UnitSkinKey.eLittle10001 and <= UnitSkinKey.eLittle10225;

    public static bool isLittleFallenHeroSkin(UnitSkinKey key) => key is >= UnitSkinKey.eLittleFH20001 and <= UnitSkinKey.eLittleFH20225;

    // The set a unit's look at place i of its list belongs to.
    private SkinHaveKey SetOf(UnitSkinKey key, int i) =>
        isLittleHeroSkin(key) ? SkinHaveKey.nLittle : isLittleFallenHeroSkin(key) ? SkinHaveKey.nLittleCorrupt : (SkinHaveKey)(nSkinStart + i);

    private void ExamineSkins(UnitData unit, Dictionary<SkinHaveKey, int> counts, SkinHaveData none)
    {
        if (!Kaldor.dictUnitSkin.TryGetValue(unit.sID, out List<UnitSkinKey>? skins))
        {
            return;
        }
        bool chosen = Kaldor.option.dictUnitSkin.TryGetValue(unit.sID, out UnitSkinKey worn);
        for (int i = 0; i < skins.Count; i++)
        {
            SkinHaveKey set = SetOf(skins[i], i);
            SkinHaveData state = State(set);
            state.bHave = true;
            if (chosen && skins[i] == worn)
            {
                state.bUse = true;
                none.bUseAll = false;
                Count(counts, set);
            }
        }
    }

    private SkinHaveData State(SkinHaveKey key)
    {
        if (!dictSkinHaveData.TryGetValue(key, out SkinHaveData? state))
        {
            state = new SkinHaveData();
            dictSkinHaveData[key] = state;
        }
        return state;
    }

    private static void Count(Dictionary<SkinHaveKey, int> counts, SkinHaveKey key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;
}
