using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Title;

/// <summary>One unfilled quota of the run confirmation: its name, "chosen/quota" and an edit button to its step.</summary>
public sealed class ScrollItemBattlePreviewConfirm : FontMgr
{
    public Text? textName, textCnt;

    /// <summary>The quota's key; empty until the row is filled.</summary>
    public string strCmd = "";

    /// <summary>Each quota's name, as string ids and literal brackets, and the wizard step that fills it.</summary>
    public static readonly IReadOnlyDictionary<string, (string[] Name, pageTitle.State Step)> Quotas = new Dictionary<string, (string[], pageTitle.State)>(StringComparer.Ordinal)
    {
        ["SuccMon"] = (["UI0022"], eMonSucc),
        ["SuccRoom"] = (["UI0261"], eRoomSucc),
        ["MonContainer"] = (["UI0325"], eMonContainer),
        ["RoomContainer"] = (["UI0326"], eRoomContainer),
        ["MonsterBan"] = (["UI0317", "(", "UI0012", ")"], eItemBanOption),
        ["RelicBan"] = (["UI0317", "(", "UI0010", ")"], eItemBanOption),
        ["RoomBan"] = (["UI0317", "(", "UI0065", ")"], eItemBanOption),
        ["EventBan"] = (["UI0317", "(", "UI0113", ")"], eItemBanOption),
        ["SkillBan"] = (["UI0317", "(", "UI0001", ")"], eItemBanOption),
        // Beyond points are dealt on the demon-king step's beyond tab.
        ["MWBeyond"] = (["ui_beyond_ts"], eCharSelect),
    };

    /// <summary>The name a quota's row shows, none for a key outside the table.</summary>
    public static string? NameOf(string key) =>
        Quotas.TryGetValue(key, out var quota)
            ? string.Concat(quota.Name.Select(part => part is "(" or ")" ? part : BData.GetStrings(part)))
            : null;

    public void Init(string strCmd, string Count)
    {
        Node.SetActive(true);
        this.strCmd = strCmd;
        if (NameOf(strCmd) is { } name && textName is not null)
        {
            textName.Content = name;
        }
        if (textCnt is not null)
        {
            textCnt.Content = Count;
        }
    }

    /// <summary>
    /// Goes back to the step that fills this quota and closes the confirmation; a step without its screen yet
    /// leaves the wizard where it is.
    /// </summary>
    public void OnEdit()
    {
        if (pageTitle.obj is not { } title)
        {
            return;
        }
        if (Quotas.TryGetValue(strCmd, out var quota))
        {
            if (strCmd == "MWBeyond")
            {
                title.OnEditBeyond();
            }
            else if (title.dictStepPanel.ContainsKey(quota.Step) && title.StateMgr.isContains(quota.Step))
            {
                title.OnEdit(quota.Step);
            }
        }
        // The confirmation that holds this row, even when the jump opened something over it.
        UIMgr.RemovePopup(Node.GetComponentInParent<PopupBattleConfirm>() ?? UIMgr.topPage);
    }
}
