using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>One choice row of the event screen; the event screen builds and fills its rows.</summary>
public sealed partial class EventDistItem : Behaviour
{
    /// <summary>The commands whose rewards the row can show as cards before the choice is taken.</summary>
    public static readonly EventCmd[] RewardDetailCommands =
    [
        EventCmd.eGainSpecificRelic, EventCmd.eGainSpecificMonster, EventCmd.eGainSpecificRoom, EventCmd.eShrine,
        EventCmd.eGainSpecificEquip, EventCmd.eGainSpecificBook,
    ];

    /// <summary>The text colour of a choice the run cannot take now.</summary>
    public static readonly Color GreyText = Color.Gray;

    /// <summary>The row's own object, shown while the row offers a choice.</summary>
    public Node? goItem;

    /// <summary>The row's button; it takes the choice.</summary>
    public Button? btnDist;

    /// <summary>The title line and the commands line.</summary>
    public Text? textName, txtDesc;

    /// <summary>The button that opens the cards of the choice's rewards.</summary>
    public Node? goRewardDetail;

    /// <summary>The choice's commands and the events that follow it, the definition's own arrays.</summary>
    public string[]? aryCmd;

    public EventKey[] eSubKey = [];

    /// <summary>
    /// Fills the row with a choice: its title key (empty for a start option), its commands, the events that follow
    /// it and the conditions that must hold for it to be taken, each with its value at the same place.
    /// </summary>
    public void InitDist(string strDesc, string[]? arrCmd, EventKey[] arrSubDist, EventTerms[]? arrTerms, string[]? arrTermsVal)
    {
        aryCmd = arrCmd;
        eSubKey = arrSubDist;
        bool active = TermsHold(arrTerms, arrTermsVal);
        string line = CommandLine(arrCmd, active);
        goRewardDetail?.SetActive(HasRewardDetail(arrCmd));
        if (btnDist is not null)
        {
            btnDist.Interactable = active;
            btnDist.Enabled = true;
        }
        var colour = active ? Color.White : GreyText;
        if (txtDesc is not null)
        {
            txtDesc.Content = line.Length == 0 ? BData.GetStrings("COMMAND_eLeave") : line;
            txtDesc.Color = colour;
        }
        if (textName is not null)
        {
            textName.Content = strDesc.Length == 0 ? "" : "▶ " + BData.GetStrings("COMMAND_" + strDesc);
            textName.Color = colour;
        }
        goItem?.SetActive(true);
    }

    /// <summary>True when every condition other than the empty one holds; a choice without conditions holds.</summary>
    public static bool TermsHold(EventTerms[]? arrTerms, string[]? arrTermsVal)
    {
        if (arrTerms is null)
        {
            return true;
        }
        for (int i = 0; i < arrTerms.Length; i++)
        {
            if (arrTerms[i] == EventTerms.eNone)
            {
                continue;
            }
            string value = arrTermsVal is not null && i < arrTermsVal.Length
                ? arrTermsVal[i]
                : throw new FormatException($"the condition {arrTerms[i]} at {i} has no value");
            if (!Kaldor.CheckEventTerms(arrTerms[i], value))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// What the choice does, as its row shows it: each command's line joined by ", ", coloured only while the choice
    /// can be taken. Empty commands are left out, and so is a random draw at the end, which only picks the follow-up.
    /// </summary>
    public static string CommandLine(string[]? arrCmd, bool bActive)
    {
        if (arrCmd is null)
        {
            return "";
        }
        var parts = new List<string>(arrCmd.Length);
        for (int i = 0; i < arrCmd.Length; i++)
        {
            var (cmd, value) = Split(arrCmd[i]);
            if (cmd == EventCmd.eNone || (cmd == EventCmd.eRandom && i == arrCmd.Length - 1))
            {
                continue;
            }
            parts.Add(Kaldor.ConvertEventMsgAndColor(cmd, value, bActive));
        }
        return string.Join(", ", parts);
    }

    /// <summary>True when one of the commands gains a particular thing whose card the player may look at first.</summary>
    public static bool HasRewardDetail(string[]? arrCmd) =>
        arrCmd is not null && Array.Exists(arrCmd, text => Array.IndexOf(RewardDetailCommands, Split(text).Cmd) >= 0);

    /// <summary>A command string parted into its command and its value (empty when it has none).</summary>
    public static (EventCmd Cmd, string Value) Split(string strCmd)
    {
        int comma = strCmd.IndexOf(',');
        string name = comma < 0 ? strCmd : strCmd[..comma];
        string value = comma < 0 ? "" : strCmd[(comma + 1)..];
        return (name.ToEnum<EventCmd>(), value);
    }

    /// <summary>Takes the row's choice.</summary>
    public void OnSelect()
    {
        UIMgr.PlaySoundOneShot("Sword confirm", 0.15f);
        pageDefence.obj?.OnSelectEventDist(eSubKey, aryCmd);
    }

    /// <summary>Shows the cards of what the choice gains.</summary>
    public void ShowRewardDetail()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        pageDefence.obj?.InitEventRewardDetail(aryCmd ?? []);
    }
}
