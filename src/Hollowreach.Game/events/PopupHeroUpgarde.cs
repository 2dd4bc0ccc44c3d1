using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>
/// The hero-upgrade cards the heroes hold in this run: one card per kind with the number of copies held, and the
/// total. It only shows; nothing is changed here.
/// </summary>
public sealed partial class PopupHeroUpgarde : UIPage
{
    public const string TemplateName = "PopupHeroUpgrade";

    static PopupHeroUpgarde() => ClassWideState.Register(nameof(PopupHeroUpgarde), () => single = null);

    /// <summary>The popup open now; none while it is not.</summary>
    public static PopupHeroUpgarde? single;

    public Text? textTitle, textTotalCount;

    /// <summary>Where the cards place their tooltips.</summary>
    public RectTransform? rtTopBoard, rtPopup;

    /// <summary>The pool of cards; card 0 is the one the others are copied from.</summary>
    public List<ScrollItemHeroUpgrade> listCard = [];

    // Records without a key sort first, as one; the rest by key.
    private static readonly Comparison<PlayerHeroUpgradeData?> ByKey = (a, b) =>
    {
        bool aNone = a is null || a.eKey == HeroUpgradeKey.eNone;
        bool bNone = b is null || b.eKey == HeroUpgradeKey.eNone;
        return (aNone, bNone) switch
        {
            (true, true) => 0,
            (true, false) => -1,
            (false, true) => 1,
            _ => a!.eKey.CompareTo(b!.eKey),
        };
    };

    protected override void Awake()
    {
        base.Awake();
        single = this;
        strTopbarName = "";
        if (textTitle is not null)
        {
            textTitle.Content = BData.GetStrings("UI0305");
        }
    }

    protected override void Start()
    {
        base.Start();
        RefreshHeroCard();
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            UIMgr.RemoveTop(true, "");
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
    }

    /// <summary>One card per kind held, in the order of the kinds, each with its count; the total over all copies.</summary>
    public void RefreshHeroCard()
    {
        foreach (var card in listCard)
        {
            card.Node.SetActive(false);
        }
        var records = new List<PlayerHeroUpgradeData?>(Kaldor.current.dictHeroUpgrade.Values);
        records.Sort(ByKey);
        var counts = new Dictionary<HeroUpgradeKey, int>();
        var order = new List<HeroUpgradeKey>();
        foreach (var record in records)
        {
            if (record is null)
            {
                continue;
            }
            if (counts.TryGetValue(record.eKey, out int n))
            {
                counts[record.eKey] = n + 1;
            }
            else
            {
                counts[record.eKey] = 1;
                order.Add(record.eKey);
            }
        }
        if (textTotalCount is not null)
        {
            textTotalCount.Content = NumberFormats.Format((double)records.Count, "N0");
        }
        foreach (var key in order)
        {
            if (!BData.dictHeroUpgrade.ContainsKey(key))
            {
                // A save holding a card the tables no longer know: the count keeps it, the list cannot draw it.
                Runtime.Current.Log?.Warning($"the held hero-upgrade cards include {key}, which has no definition; it is counted but not shown");
                continue;
            }
            nextCard.InitHeroUpgradeCard(key, rtTopBoard, rtPopup, counts[key], false, CardCmd.eHeroUpgrade);
        }
    }

    /// <summary>The first hidden card, else a copy of card 0 beside it at its place.</summary>
    public ScrollItemHeroUpgrade nextCard
    {
        get
        {
            foreach (var card in listCard)
            {
                if (!card.Node.ActiveSelf)
                {
                    return card;
                }
            }
            var first = listCard[0];
            var copy = first.Node.Runtime.Templates.Clone(first.Node, first.Node.Parent).GetComponent<ScrollItemHeroUpgrade>()!;
            var rt = copy.Node.GetComponent<RectTransform>()!;
            rt.LocalScale = System.Numerics.Vector3.One;
            rt.LocalPosition = first.Node.GetComponent<RectTransform>()!.LocalPosition;
            listCard.Add(copy);
            return copy;
        }
    }

    /// <summary>Closes the popup, the top page.</summary>
    public void OnClose() => UIMgr.RemoveTop(true, "");

    /// <summary>Keeps <paramref name="item"/> the only selected card.</summary>
    public void RefreshCardClick(ScrollItemHeroUpgrade item)
    {
        foreach (var card in listCard)
        {
            if (!ReferenceEquals(card, item) && card.isClick)
            {
                card.isClick = false;
            }
        }
    }
}
