using CC;
using System.Globalization;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// The developer option <c>--open</c>: once the start scene has loaded the tables, the save and the fonts, it opens
/// the asked-for pages over the scene, one over the other, so that any page can be looked at (and screenshotted)
/// without playing to it. Each item is a page template's name, <c>message:N</c> (a message of N numbered lines),
/// <c>message:ID</c> or <c>question:ID</c> (a message or a question showing the string ID), <c>tutorial:KIND</c>
/// (the tutorial of a <see cref="TutorialKinds"/> name, as the top bar's help opens it), <c>story:PopupMenu</c>
/// (the menu as a story run shows it), or <c>tooltip:NAME</c> and <c>smalltooltip:NAME</c> (the scrolling and the
/// non-scrolling tooltip beside a stand-in card, for a room kind, relic, skill or unit id). A player who does not
/// pass the option never meets it.
/// </summary>
public sealed class DeveloperOpen : Behaviour
{
    /// <summary>
    /// The most lines <c>message:N</c> makes: enough to overflow the box and scroll it, short of building a
    /// text no player would ever be shown.
    /// </summary>
    public const int MaxMessageLines = 100;

    private readonly (string Kind, string Value)[] items;

    private DeveloperOpen((string Kind, string Value)[] items) => this.items = items;

    /// <summary>What went wrong with the request, for the command line to report; none while all is well.</summary>
    public string? Fault { get; private set; }

    /// <summary>True once every item is open.</summary>
    public bool Opened { get; private set; }

    /// <summary>Reads the request; a malformed one faults at once, an unknown page when it would be opened.</summary>
    public static DeveloperOpen Attach(Runtime runtime, string request)
    {
        var node = new Node("DeveloperOpen");
        runtime.Scenes.KeepAcrossLoads(node);
        var parsed = new List<(string, string)>();
        string? fault = null;
        foreach (string item in request.Split(',', StringSplitOptions.TrimEntries))
        {
            int colon = item.IndexOf(':', StringComparison.Ordinal);
            var (kind, value) = colon < 0 ? ("page", item) : (item[..colon], item[(colon + 1)..]);
            bool known = kind switch
            {
                "page" or "message" or "question" => value.Length > 0,
                "tutorial" => Enum.TryParse<TutorialKinds>(value, out _),
                "story" => value == PopupMenu.TemplateName,
                "tooltip" or "smalltooltip" => value.Length > 0,
                _ => false,
            };
            if (kind == "message" && IsSignedWhole(value) && !IsLineCount(value))
            {
                fault ??= $"--open: '{item}' asks for {value} lines; message:N takes 1 to {MaxMessageLines}";
            }
            else if (!known)
            {
                fault ??= $"--open: '{item}' is not a page template, message:N, message:ID, question:ID, tutorial:KIND, story:PopupMenu, tooltip:NAME or smalltooltip:NAME";
            }
            parsed.Add((kind, value));
        }
        var opener = node.AddComponent(new DeveloperOpen([.. parsed]));
        opener.Fault = fault;
        return opener;
    }

    // A value written as a whole number is a line count, whatever its size or sign; anything else names a text.
    private static bool IsSignedWhole(string value)
    {
        string digits = value.StartsWith('-') ? value[1..] : value;
        return digits.Length > 0 && digits.All(char.IsAsciiDigit);
    }

    private static bool IsLineCount(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int lines) && lines is >= 1 and <= MaxMessageLines;

    protected override void Update()
    {
        if (Opened || Fault is not null || !BData.bLoaded || SaveManager.obj is null || Kaldor.fontText is null || UIMgr.single is not pageStart start)
        {
            return;
        }
        // A tooltip stands beside the card of what it describes, whose pictures come with the definitions' assets;
        // so do the icons of the held hero-upgrade cards.
        if (!start.bSettingUnitSprite && items.Any(item => item.Kind.EndsWith("tooltip", StringComparison.Ordinal)
            || item.Value == Events.PopupHeroUpgarde.TemplateName))
        {
            return;
        }
        foreach (var (kind, value) in items)
        {
            if (!Open(kind, value))
            {
                Fault = kind.EndsWith("tooltip", StringComparison.Ordinal)
                    ? $"--open: '{value}' names no room kind, relic, skill or unit id to show a tooltip for"
                    : $"--open: no page template is named '{value}'; known: {string.Join(", ", Node.Runtime.Templates.Names.Order(StringComparer.Ordinal))}";
                Node.Runtime.Log?.Error(Fault);
                Node.Runtime.Device.Quit();
                return;
            }
        }
        Opened = true;
    }

    private bool Open(string kind, string value)
    {
        switch (kind)
        {
            case "message" when IsSignedWhole(value):
                int lines = int.Parse(value, NumberStyles.None, CultureInfo.InvariantCulture);
                UIMgr.SetMsg(string.Join("\n", Enumerable.Range(1, lines).Select(i => $"{i}. {BData.GetStrings("UI0036")}")), true, true, "", false);
                return true;
            case "message":
                UIMgr.SetMsg(BData.GetStrings(value), true, true, "", false);
                return true;
            case "question":
                UIMgr.SetYesOrNo("", BData.GetStrings(value), true, false);
                return true;
            case "tutorial":
                UIMgr.eTutorialKind = Enum.Parse<TutorialKinds>(value);
                UIMgr.SetTutorial();
                return true;
            case "tooltip" or "smalltooltip":
                return TooltipSamples.Show(UIMgr.single!, value, kind == "smalltooltip");
            case "story":
                // The menu reads the run's mode when it is made.
                var mode = Kaldor.current.eBattleMode;
                Kaldor.current.eBattleMode = BattleMode.eStory;
                UIMgr.AddTopPage(value, false);
                Kaldor.current.eBattleMode = mode;
                return true;
            default:
                if (!Node.Runtime.Templates.Contains(value))
                {
                    return false;
                }
                // Popups their openers fill at once are filled from the save as they would be.
                switch (UIMgr.AddTopPage(value, false))
                {
                    case Meta.PopupBestScore best:
                        best.Init();
                        break;
                    case Meta.PopupRebirthAdvice advice:
                        advice.Init(Math.Max(0, Array.IndexOf(Kaldor.aryREBIRTH_ADVICE, Kaldor.current.nDay)));
                        break;
                    case Meta.PopupChallengeBattle challenge when BData.dictChallengeBattle.Count > 0:
                        challenge.InitSelectChallenge(BData.dictChallengeBattle.Keys.First(), 0);
                        break;
                    case Title.PopupDifficult difficult:
                        difficult.Init(Kaldor.nDifficult, Kaldor.current.dictHeroUpgrade.Count > 0);
                        break;
                }
                return true;
        }
    }
}
