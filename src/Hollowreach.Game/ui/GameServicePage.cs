using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

/// <summary>
/// A screen of the game service's, shown by pages of ours where the local stand-in plays the service: a title,
/// one scrolling row per slot of the account (its caption and what the profile holds for it) and a close button.
/// The rows are written again whenever the language or the profile changes while the screen is open.
/// </summary>
public abstract partial class GameServicePage : UIPage
{
    public Text? textTitle, textClose;
    public ScrollRect? scroll;

    /// <summary>One caption and one value per slot, in the account's order.</summary>
    public readonly List<(Text? Caption, Text? Value)> rows = [];

    /// <summary>The language the rows were last written in; -1 before the first time.</summary>
    public int nShownLanguage = -1;

    /// <summary>What the profile held when the rows were last written (<see cref="Held"/>).</summary>
    public double dShownHeld = double.NaN;

    /// <summary>The id of the screen's title.</summary>
    protected abstract string TitleId { get; }

    /// <summary>The caption and value of every row, and whether the row is reached (unlocked, scored).</summary>
    protected abstract IReadOnlyList<(string Caption, string Value, bool Reached)> Lines();

    /// <summary>
    /// A summary of what the profile holds that changes with every report it takes, so that answers arriving while
    /// the screen is open (reports are not awaited) show at once.
    /// </summary>
    protected abstract double Held { get; }

    /// <summary>The stand-in whose profile the screen shows; none when another service is in use.</summary>
    protected static LocalGameService? Profile => Runtime.Current.GameService as LocalGameService;

    protected override void Awake()
    {
        base.Awake();
        Refresh();
    }

    protected override void Update()
    {
        base.Update();
        if (nShownLanguage != Kaldor.option.nLanguage || !Held.Equals(dShownHeld))
        {
            Refresh();
        }
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    /// <summary>Writes the title, the close caption and every row in the current language.</summary>
    public void Refresh()
    {
        nShownLanguage = Kaldor.option.nLanguage;
        dShownHeld = Held;
        SetFont();
        SetText(textTitle, BData.GetStrings(TitleId));
        SetText(textClose, BData.GetStrings("UI0333"));
        var lines = Lines();
        for (int i = 0; i < rows.Count; i++)
        {
            (string caption, string value, bool reached) = i < lines.Count ? lines[i] : ("", "", false);
            SetText(rows[i].Caption, caption);
            SetText(rows[i].Value, value);
            if (rows[i].Value is { } shown)
            {
                shown.Color = reached ? Theme.ListRowReached : Theme.ListRowPending;
            }
        }
    }

    public void OnClose() => UIMgr.RemovePopup(this);

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }
}
