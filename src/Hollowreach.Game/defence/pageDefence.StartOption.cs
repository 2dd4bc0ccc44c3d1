using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The start-options screen: before the first card of a run the player takes start bonuses offered as the choices of
// an event. A choice runs its commands through the day's step, which shows the follow-up option alone or, at the end
// marker, reloads the scene at the task tree.
public sealed partial class pageDefence
{
    /// <summary>How many different options the screen offers at once.</summary>
    public const int StartOptionCount = 3;

    /// <summary>The picture the start-options screen shows in place of an event's.</summary>
    public const string StartOptionPicture = "eMonsterGate";

    /// <summary>The event screen's choice rows.</summary>
    public List<EventDistItem> listEventItem = [];

    /// <summary>The reward cards of the event screen.</summary>
    public List<ScrollItemCard> listEventReward = [];

    /// <summary>
    /// The mode a run begins in: the story lobby in story mode; otherwise the start options when the account has
    /// earned them (a finished run with a boss battle sets the value), else the task tree.
    /// </summary>
    public static UIActionType NewRunStartMode(BattleMode eMode)
    {
        if (eMode == BattleMode.eStory)
        {
            return UIActionType.eLobby;
        }
        return Kaldor.GetBool(ValueKey.eNewGameStartOption) ? UIActionType.eStartOption : UIActionType.eActionCardTree;
    }

    /// <summary>Sets the start-options screen up when the page starts in that mode.</summary>
    public void InitStartOption()
    {
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            // The story lobby opens on its main screen here once story mode has its lobby.
            ChangeMode(UIActionType.eLobby);
        }
        else
        {
            InitTaskTreeView();
            ChangeMode(UIActionType.eActionCardTree);
        }
        ChangeMode(UIActionType.eStartOption);
        Kaldor.SetRandomSeed(RandomKey.eStartOption, 0);
        InitStartOptionEvnet(DrawStartOptions());
    }

    /// <summary>
    /// Draws the options the screen offers: different ones, an option already drawn being drawn again. When the
    /// run's exclusions leave fewer than three, those there are, so the draw always ends.
    /// </summary>
    public static List<StartOptionData> DrawStartOptions()
    {
        int eligible = BData.StartOptionCandidates().Count(option => option.eKey != EventKey.eStartOptionEnd);
        int wanted = Math.Min(StartOptionCount, eligible);
        if (wanted < StartOptionCount)
        {
            Runtime.Current.Log?.Warning($"only {eligible} start options are open to this run; the screen offers {wanted}");
        }
        var options = new List<StartOptionData>(wanted);
        while (options.Count < wanted && BData.eRandomStartOption is { } drawn)
        {
            if (!options.Exists(option => option.eKey == drawn.eKey))
            {
                options.Add(drawn);
            }
        }
        return options;
    }

    /// <summary>Shows start options as the choices of the event screen.</summary>
    public void InitStartOptionEvnet(List<StartOptionData> listOption)
    {
        foreach (var row in listEventItem)
        {
            row.goItem?.SetActive(false);
            if (row.btnDist is { } button)
            {
                button.Interactable = false;
            }
        }
        foreach (var card in listEventReward)
        {
            card.Node.SetActive(false);
        }
        var picture = ResourceMgr.GetEventSprite(StartOptionPicture);
        foreach (var image in new[] { imgEventImage, imgActionEventBG })
        {
            if (image is not null)
            {
                image.Sprite = picture;
            }
        }
        eNowSceneTypeMain = SceneType.eStartOption;
        foreach (var option in listOption)
        {
            if (txtEventDesc is not null)
            {
                txtEventDesc.Content = BData.GetStrings(option.eKey == EventKey.eStartOptionEnd ? "UI0129" : "UI0128");
            }
            GetActionEventItem().InitDist("", option.arrCmd, option.arrSubDist, null, null);
        }
    }
}
