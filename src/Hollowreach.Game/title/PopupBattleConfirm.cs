using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>
/// The question at the end of the new-run wizard when some of what the account allows is left unused: one row per
/// quota not filled, with its count, then start anyway or go back. A row's edit leads to the step that fills it.
/// </summary>
public sealed partial class PopupBattleConfirm : UIPage
{
    public const string TemplateName = "PopupBattleConfirm";

    public Text? textMsg, textYes, textNo;

    /// <summary>The rows, the template's first; more are copied from it as needed.</summary>
    public List<ScrollItemBattlePreviewConfirm> listInfo = [];

    protected override void Awake()
    {
        base.Awake();
        foreach (var row in listInfo)
        {
            row.Node.SetActive(false);
        }
        SetText(textMsg, BData.GetStrings("UI0327"));
        SetText(textYes, BData.GetStrings("UI0024"));
        SetText(textNo, BData.GetStrings("UI0025"));
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            Close();
        }
    }

    /// <summary>One row per quota, in the order given: key to "chosen/quota".</summary>
    public void Init(IEnumerable<KeyValuePair<string, string>> dict)
    {
        foreach (var (key, count) in dict)
        {
            Kaldor.GetNextItem(listInfo).Init(key, count);
        }
    }

    /// <summary>Starts the run as chosen, while the title page that holds the choices lives.</summary>
    public void StartGame()
    {
        if (pageTitle.obj is not { } title)
        {
            return;
        }
        UIMgr.RemovePopup(this, false);
        title.OnNewGame();
    }

    public void Close() => UIMgr.RemoveTop();

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }
}
