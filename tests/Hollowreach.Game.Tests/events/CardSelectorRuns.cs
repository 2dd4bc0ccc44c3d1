using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

/// <summary>The card selector of a new standard run, seeded so that every offer is the same from one run to the next.</summary>
internal static class CardSelectorRuns
{
    public static DefenceFixture NewRun(Action? more = null)
    {
        RunKeySource.NewGenerator = () => new SeededRandom(8);
        return DayFlowRuns.NewRun(more);
    }

    /// <summary>Queues <paramref name="request"/> alone and opens the selector on it, as the day's step does.</summary>
    public static void Open(DefenceFixture f, string request)
    {
        Kaldor.listCardSelector.Clear();
        Kaldor.listCardSelector.Add(request);
        f.Page.SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
        f.Host.Step();
    }

    /// <summary>The large cards the open offer shows, in their order on screen.</summary>
    public static List<ScrollItemCard> Shown(pageDefence page) =>
        [.. page.listCardSelectItem.Where(n => n.IsAlive && n.ActiveSelf).Select(n => n.GetComponent<ScrollItemCard>()).OfType<ScrollItemCard>()];

    /// <summary>What each shown card offers, as one line per card: its command and what it carries.</summary>
    public static string Describe(pageDefence page) => string.Join("; ", Shown(page).Select(Describe));

    public static string Describe(ScrollItemCard card) => card.eCardCmd switch
    {
        CardCmd.eRelic => $"eRelic {card.eRelicKey}",
        CardCmd.eEquipment or CardCmd.eRareEquipment => $"{card.eCardCmd} {card.dataPlayerEquipment?.sID}",
        CardCmd.eRoom => $"eRoom {card.dataPlayerArea?.eRoomID}",
        CardCmd.eCulture => $"eCulture {card.dataPlayerMonster?.sID}",
        CardCmd.eRoomComponent => $"eRoomComponent {card.dataPlayerRoomComponent?.eKey}",
        CardCmd.eTreasureBunch => $"eTreasureBunch {string.Join(",", (List<RelicKey>)card.objSimpleValue!)}",
        _ => card.eCardCmd.ToString(),
    };
}
