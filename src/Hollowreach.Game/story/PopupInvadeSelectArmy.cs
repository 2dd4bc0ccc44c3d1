using CC;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The choice of the army that invades a base camp. The page itself is not built yet: no template is registered
/// under <see cref="TemplateName"/>, so opening it opens nothing and <see cref="single"/> stays none.
/// </summary>
public sealed class PopupInvadeSelectArmy : UIPage
{
    public const string TemplateName = "PopupInvadeSelectArmy";

    static PopupInvadeSelectArmy() => ClassWideState.Register(nameof(PopupInvadeSelectArmy), () => single = null);

    /// <summary>The popup created last; none while it is not open.</summary>
    public static PopupInvadeSelectArmy? single;

    /// <summary>The army being chosen; the page draws it.</summary>
    public readonly InvadeArmy army = new();

    /// <summary>The camp to invade.</summary>
    public BasecampData? LastSelectedCamp;

    public int nUnitCountNow => army.nUnitCountNow;

    public int nUnitCountMax => InvadeArmy.nUnitCountMax;

    /// <summary>Takes the camp and the candidates, with the last invasion's army preselected.</summary>
    public void InitData(BasecampData? camp)
    {
        LastSelectedCamp = camp;
        army.Init(InvadeArmy.Candidates(), Kaldor.current.listSelectInvadeUnit);
    }

    public bool AddInvadeMonster(long uID) => army.AddInvadeMonster(uID);

    public void OnSelectTotalInvadeArmy() => army.OnSelectTotalInvadeArmy();

    public long GetTotalCost() => army.GetTotalCost();

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }
}
