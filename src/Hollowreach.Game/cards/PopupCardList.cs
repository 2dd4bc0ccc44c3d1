using CC;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The list of what the run owns: its monsters with the demon king, or its prisoners. The page itself is not
/// built yet: no template is registered under <see cref="TemplateName"/>, so opening it opens nothing. What the
/// openers hand over is already kept, in the fields the page will show.
/// </summary>
public sealed class PopupCardList : UIPage
{
    public const string TemplateName = "PopupCardList";

    static PopupCardList() => ClassWideState.Register(nameof(PopupCardList), () => single = null);

    /// <summary>The list created last; none while it is not open.</summary>
    public static PopupCardList? single;

    /// <summary>Which of the run's holdings the page lists.</summary>
    public ItemType eType = ItemType.eNone;

    /// <summary>Kept from the monster form's caller; the demon king heads the monster list in any case.</summary>
    public bool bAddMW;

    public List<long> listPlayerMonster = [];
    public List<long> listPlayerPrisoner = [];

    /// <summary>The room form's rooms, a copy of the caller's list.</summary>
    public List<PlayerAreaData> listPlayerRoom = [];

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    /// <summary>The monster form: the ids of the run's monsters.</summary>
    public void Init(List<long> listData, bool bAddMW)
    {
        eType = ItemType.ePlayerMonster;
        this.bAddMW = bAddMW;
        listPlayerMonster = listData;
    }

    /// <summary>The room form: rooms waiting to be placed.</summary>
    public void Init(List<PlayerAreaData> listData)
    {
        eType = ItemType.ePlayerRoom;
        listPlayerRoom = [.. listData];
    }

    /// <summary>The prisoner form: the ids of the run's prisoners.</summary>
    public void Init(List<long> listData)
    {
        eType = ItemType.ePlayerPrisoner;
        listPlayerPrisoner = listData;
    }
}
