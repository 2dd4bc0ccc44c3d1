using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// The title on a seeded account with the local game service signed in, its uploads counted, and the rebirth store
/// opened from the lobby's button as a player opens it.
/// </summary>
internal sealed class StoreFixture : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hollowreach-store-" + Guid.NewGuid().ToString("N"));

    public StoreFixture(Action<SaveData>? seed = null, int? language = null)
    {
        Service = new LocalGameService(folder);
        Title = new TitleFixture(seed, prepare: h => h.Runtime.GameService = Service, language: language);
        Service.Control.BeforeSlotMove = () => Uploads++;
    }

    public TitleFixture Title { get; }

    public LocalGameService Service { get; }

    /// <summary>The cloud copies written since the fixture was made.</summary>
    public int Uploads { get; private set; }

    public Engine.Hosting.HeadlessHost Host => Title.Host;

    public static PopupRebirthStore Store => PopupRebirthStore.single ?? throw new InvalidOperationException("the store is not open");

    /// <summary>Opens the store from the lobby and lets it come in.</summary>
    public PopupRebirthStore Open()
    {
        Host.RunFor(2.5f);
        Click(Title.Page.Node.FindDescendant("OnShowDavilShop") ?? throw new InvalidOperationException("no store button"));
        Host.RunFor(1f);
        return Store;
    }

    /// <summary>A real tap on an element, then a few frames for the tap's work.</summary>
    public void Click(Node node)
    {
        Host.Click(node);
        Host.RunFrames(3);
    }

    public void Back()
    {
        Host.Back();
        Host.RunFrames(3);
    }

    /// <summary>The shelf's row of a pack, scrolled into view.</summary>
    public ScrollItemMaseogStore Row(ValueKey pack)
    {
        var store = Store;
        int index = store.listShowPack.FindIndex(p => p.eKey == pack);
        Assert.True(index >= 0, $"{pack} is not on the shelf");
        store.vlStore!.ScrollTo(index);
        Host.RunFrames(2);
        return store.vlStore.Shown[index];
    }

    /// <summary>Opens a pack through its row's two-step button: the select step, then accept.</summary>
    public void OpenPack(ValueKey pack)
    {
        var row = Row(pack);
        Click(row.spButton!.btnSelect!.Node);
        Click(row.spButton.btnAccept!.Node);
    }

    /// <summary>The candidate cards on screen, in their order.</summary>
    public static List<ScrollItemRebirthStore> Candidates => [.. Store.listSelectCard.Where(c => c.Node.ActiveInHierarchy)];

    /// <summary>The open messages' texts, oldest first.</summary>
    public static string[] Messages => [.. UIMgr.listPage.OfType<PopupMsg>().Where(p => !p.IsAbsent).Select(p => p.textMsg!.Content)];

    /// <summary>Confirms the message in front with its button.</summary>
    public void ConfirmMessage()
    {
        var message = UIMgr.listPage.OfType<PopupMsg>().Last(p => !p.IsAbsent);
        Host.RunFor(0.5f);
        Click(message.goConfirm!);
    }

    /// <summary>The save as the preference store holds it.</summary>
    public SaveData Stored() =>
        SaveCodec.SaveFromBytes(SaveCodec.FromText(Host.Runtime.Preferences.GetString(SaveManager.dataKey, "")));

    /// <summary>Makes a shelf pack hold exactly these items, in this order; the tables are read again for every test.</summary>
    public static void Stock(ValueKey pack, params ValueKey[] items)
    {
        RebirthStorePackData data = BData.GetRebirthStorePackData(pack);
        data.listDetail = [.. items];
        data.dictDetail = [];
        foreach (ValueKey item in items)
        {
            RebirthStoreCategory category = BData.GetRebirthStore(item).eCategory;
            if (!data.dictDetail.TryGetValue(category, out List<ValueKey>? group))
            {
                data.dictDetail[category] = group = [];
            }
            group.Add(item);
        }
    }

    public void Dispose()
    {
        Title.Dispose();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
