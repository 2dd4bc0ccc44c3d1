using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The dungeon scene's notification feed and its in-battle message box. Lines that find no free row wait in the
// shared queue, which outlives the scene's reload for a battle; the rows open one after another, only while the
// dungeon itself has the focus and no card animation covers it.
public sealed partial class pageDefence
{
    /// <summary>The wait between two rows opening, in game time, so it follows the battle speed.</summary>
    public const float MessageOpeningGap = 0.3f;

    /// <summary>The wait between two rows closing in a close-all, in game time.</summary>
    public const float MessageClosingGap = 0.1f;

    /// <summary>The feed's rows: the page template places exactly these.</summary>
    public const int FeedRowCount = 4;

    /// <summary>The feed's icons, asked for by name.</summary>
    public static readonly string[] FeedSprites = ["t_monster", "room_icon", "box_icon", "book_icon", "quest_icon", "soul", "coin"];

    /// <summary>The four rows of the feed, top to bottom; the feed never has more.</summary>
    public List<ScrollItemMessageBox> listMessageBox = [];

    /// <summary>Rows filled and waiting for their turn to open, in posting order.</summary>
    public List<ScrollItemMessageBox> listWaitOpening = [];

    /// <summary>The in-battle message boxes; box 0 comes with the page.</summary>
    public List<GameMsgBox> listGameMsgBox = [];

    /// <summary>A free feed row, or none when all four are in use.</summary>
    public ScrollItemMessageBox? nextMessageBox => PooledRows.Fixed(listMessageBox);

    /// <summary>Posts a line to the feed; with no free row it waits in the shared queue.</summary>
    public void SetMessageBox(ItemType eType, string strName, string strMessageType)
    {
        var row = nextMessageBox;
        var content = new MessageContent(eType, strName, strMessageType);
        if (row is null)
        {
            Kaldor.listWaitMessage.Add(content);
        }
        else
        {
            row.Init(content, false, true);
            listWaitOpening.Add(row);
        }
        if (!isPlayingMessage)
        {
            StopSequence(coOpeningMessages);
            coOpeningMessages = StartSequence(MessageOpeningDelay());
        }
    }

    /// <summary>Hides every shown row of the feed.</summary>
    public void AllMessageBoxOff()
    {
        foreach (var row in listMessageBox)
        {
            if (row.IsAlive && row.Node.ActiveSelf)
            {
                row.Node.SetActive(false);
            }
        }
    }

    /// <summary>Closes the feed's rows from the last to the first, then shows up to four waiting lines.</summary>
    public void NextWaitMessageBox() => StartSequence(AllMessageItem());

    /// <summary>Shows a short text in a free message box, during a battle only.</summary>
    public void ShowGameMsg(string strMsg)
    {
        if (Kaldor.eDungeonUIType == UIActionType.eBattle)
        {
            GetGameMsgBox().InitMsg(strMsg);
        }
    }

    /// <summary>A free in-battle message box, or a copy of box 0; its own set-up shows it.</summary>
    public GameMsgBox GetGameMsgBox() => PooledRows.GameMessage(listGameMsgBox);

    // The gap between two openings, begun again at each yield: one sequence opens the rows at a time, so one wait serves.
    private readonly IWait openingGap = Wait.Seconds(MessageOpeningGap);

    // When the last row opened, on the game clock: a sequence begun within the gap of it keeps the rows apart.
    private float fLastMessageOpenedAt = float.NegativeInfinity;

    private IEnumerator MessageOpeningDelay()
    {
        isPlayingMessage = true;
        if (Time.Now - fLastMessageOpenedAt < MessageOpeningGap)
        {
            while (Time.Now - fLastMessageOpenedAt < MessageOpeningGap)
            {
                yield return null;
            }
            yield return null;
        }
        while (listWaitOpening.Count > 0)
        {
            if (isFocusedMain && goShowCardBG is not { ActiveInHierarchy: true })
            {
                var row = listWaitOpening[0];
                row.OpenAni();
                fLastMessageOpenedAt = Time.Now;
                listWaitOpening.RemoveAt(0);
                // The sequence ends with its last row: no wait after it holds back a line posted later.
                if (listWaitOpening.Count == 0)
                {
                    break;
                }
                yield return openingGap;
                yield return null;
            }
            else
            {
                yield return null;
            }
        }
        isPlayingMessage = false;
    }

    private IEnumerator AllMessageItem()
    {
        for (int i = listMessageBox.Count - 1; i >= 0; i--)
        {
            var row = listMessageBox[i];
            if (row.IsAlive && row.Node.ActiveSelf)
            {
                row.SimpleCloseAni();
                yield return Wait.Seconds(MessageClosingGap);
            }
        }
        for (int i = 0; i < FeedRowCount && Kaldor.listWaitMessage.Count > 0; i++)
        {
            if (nextMessageBox is not { } row)
            {
                break;
            }
            row.Init(Kaldor.listWaitMessage[0], true, false);
        }
    }
}
