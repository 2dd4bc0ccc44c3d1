using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

// The screen's own notification rows, where the rebirth-level quests announce what they completed. Lines that find
// no free row wait in the shared queue and come when the rows close and refill.
public sealed partial class PopupGameOver
{
    /// <summary>The wait between two rows opening and between two rows closing, in game time.</summary>
    public const float MessageOpeningGap = 0.3f, MessageClosingGap = 0.1f;

    /// <summary>The screen's rows: the template places exactly these.</summary>
    public const int FeedRowCount = 4;

    /// <summary>Posts a line to the rows; with no free row it waits in the shared queue.</summary>
    public void SetMessageBox(ItemType eType, string strName, string strMessageType)
    {
        var content = new MessageContent(eType, strName, strMessageType);
        if (PooledRows.Fixed(listMessageBox) is not { } row)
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
            StopSequence(crOpeningMessages);
            crOpeningMessages = StartSequence(OpenRows());
        }
    }

    /// <summary>Closes the rows from the last to the first, then shows up to four waiting lines.</summary>
    public void NextWaitMessageBox() => StartSequence(CloseRowsAndRefill());

    /// <summary>Hides every notification row.</summary>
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

    private IEnumerator OpenRows()
    {
        isPlayingMessage = true;
        while (listWaitOpening.Count > 0)
        {
            var row = listWaitOpening[0];
            row.OpenAni();
            listWaitOpening.RemoveAt(0);
            yield return Wait.Seconds(MessageOpeningGap);
        }
        isPlayingMessage = false;
    }

    private IEnumerator CloseRowsAndRefill()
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
            if (PooledRows.Fixed(listMessageBox) is not { } row)
            {
                break;
            }
            row.Init(Kaldor.listWaitMessage[0], true, false);
        }
    }

    /// <summary>The score lines in the order the detail lists them; the last, the monsters' equipment, is never listed.</summary>
    public static readonly string[] aryPtDesc =
    [
        "UI0107", "UI0108", "ui_kill_boss_count", "UI0109", "ui_boss_clear", "UI0110", "UI0111", "UI0112", "UI0113",
        "UI0164", "UI0165", "UI0166", "UI0167", "UI0307", EquipmentLine,
    ];

    private const string EquipmentLine = "UI0168";

    /// <summary>The score detail of the shown progression: the beyond points in beyond mode, else the run's score lines.</summary>
    public void ShowResultDetail()
    {
        if (stateMgr.nowState == State.ePlayerInfo && nRebirthPanelMode == 1)
        {
            ShowDetailBeyond();
        }
        else
        {
            ShowDetailRebirth();
        }
    }

    /// <summary>The beyond points' lines.</summary>
    public void ShowDetailBeyond()
    {
        dictBeyondPT ??= DetailLines(aryBeyondPtDesc);
        (UIMgr.AddTopPage(PopupGameOverDetailList.TemplateName) as PopupGameOverDetailList)?.Init(1, dictBeyondPT, uBeyondTotalPtOrigin);
    }

    /// <summary>The run's score lines, the equipment line left out.</summary>
    public void ShowDetailRebirth()
    {
        dictUserRebirthPT ??= DetailLines(aryPtDesc.Where(id => id != EquipmentLine));
        (UIMgr.AddTopPage(PopupGameOverDetailList.TemplateName) as PopupGameOverDetailList)?.Init(0, dictUserRebirthPT, (long)dTotalPTDef);
    }

    /// <summary>The account's best scores, where that popup is built.</summary>
    public void ShowBestScore() => (UIMgr.AddTopPage(PopupBestScore.TemplateName) as PopupBestScore)?.Init();

    private static Dictionary<string, long> DetailLines(IEnumerable<string> ids)
    {
        var lines = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (string id in ids)
        {
            long count = Kaldor.GetPt(id);
            if (count > 0)
            {
                lines[id] = count;
            }
        }
        return lines;
    }
}
