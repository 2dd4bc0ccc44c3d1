/*
 * Turns the steps of a story script into changes on the dialogue scene and in the running game.
 * DisplayDialogue parses a step's value into a StoryStep, doing its game-state changes on the
 * spot; Tail appends the command to the step's action list; DoAction plays that list and hands the
 * wait to DoAutoProcess. Choices, jumps, branches, chained talks and game over return before Tail,
 * because something else then decides what follows. The action list is often the same object as
 * the slot's listAction, so StoryUnit can later complete a slide that was cut short.
 */
using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

// The script commands: how each step is prepared from its value and what it does on the screen.
public sealed partial class pageStory
{
    /// <summary>What one step acts on, prepared from its value and then carried out.</summary>
    public sealed class StoryStep
    {
        public StoryCmd eCmd;
        /// <summary>
        /// Holds the options first and, once Tail has run, the command itself. For an entry, an
        /// exit or a line with marks the slot keeps this same list object, so adding to it here
        /// also changes what StoryUnit.ActionFinish sees.
        /// </summary>
        public List<StoryCmd> listAction = [];
        /// <summary>
        /// True lets the step advance without input once its wait is over. Lines, titles and
        /// unrecognised commands set it to false, and that is also what makes the skip button
        /// usable in Tail.
        /// </summary>
        public bool bAutoNext = true;
        public StoryUnit? StoryUnit;
        public Text? textName;
        public Sprite? spBG;
        public Color bgTint = Color.White;
        /// <summary>
        /// "eNone" means no title was given: DoAction then leaves the title text as it is.
        /// </summary>
        public string strBGSay = "eNone";
        /// <summary>
        /// The base wait handed to DoAutoProcess; DoAction adds 0.5 for a slide and 2 / speed for a
        /// flash.
        /// </summary>
        public float fWaitTime;
        public string strDialogue = "";
        public string strUnitName = "";
        public Color bgFlash = Color.White;
        public Sprite? spCenterItem;
        /// <summary>
        /// Serves two purposes: the value a fade step gives, and the speed of a flash. DoAction
        /// divides by it to get a flash's wait.
        /// </summary>
        public float fFadeInOut = 1f;
    }

    /// <summary>The commands that change the run; a replay passes over them.</summary>
    public static bool IsNotInReplay(StoryCmd eCmd) => eCmd is StoryCmd.addHeroBase or StoryCmd.removeHeroBase
        or StoryCmd.setBool or StoryCmd.setInt or StoryCmd.addInt or StoryCmd.setDay or StoryCmd.setFloat
        or StoryCmd.gotoStory or StoryCmd.addSoul;

    // These set the screen up rather than speak; the indicator keeps whatever it was doing.
    private static bool KeepsIndicator(StoryCmd eCmd) => eCmd is StoryCmd.showBackground or StoryCmd.showTitle
        or StoryCmd.fadeIn or StoryCmd.fadeOut or StoryCmd.CG or StoryCmd.CGText;

    /// <summary>The character of a script code; none for a code the table lacks.</summary>
    public static StoryUnitData? GetStoryUnitByStoryCmdReplace(string code)
    {
        // Spaces are dropped before matching, so "e Miko" is read as "eMiko"; case still counts.
        // The codes here must stay the same as those in CharacterCodes, which the content check
        // reads.
        short id = code.Replace(" ", "", StringComparison.Ordinal) switch
        {
            "eST" => 1, "eMiko" => 2, "eMW" => 3, "eMJ" => 4, "eLich" => 5, "eBM" => 6, "eLN" => 7, "eGM" => 8,
            "eShadow" => 9, "eChild" => 10, "eSG" => 11, "eQueen" => 12, "eLiege1" => 13, "eLiege2" => 14,
            "eMystery" => 15,
            _ => 0,
        };
        // Id 0 marks an unknown code and is never looked up. A known code whose id is missing from
        // the table gives null as well, so callers have to handle both the same way.
        return id != 0 && BData.dictStoryUnit.TryGetValue(id, out StoryUnitData? data) ? data : null;
    }

    /// <summary>The script's codes, for the content check.</summary>
    public static readonly string[] CharacterCodes =
        ["eST", "eMiko", "eMW", "eMJ", "eLich", "eBM", "eLN", "eGM", "eShadow", "eChild", "eSG", "eQueen", "eLiege1", "eLiege2", "eMystery"];

    /// <summary>The slot a position word names; none for any other word.</summary>
    public static StoryUnitPosition PositionOf(string word) => word switch
    {
        nameof(StoryCmd.eLeft) => StoryUnitPosition.eTopLeft,
        nameof(StoryCmd.eCenter) => StoryUnitPosition.eTopCenter,
        nameof(StoryCmd.eRight) => StoryUnitPosition.eTopRight,
        _ => StoryUnitPosition.eNone,
    };

    /// <summary>The colour of a colour word; white for any other.</summary>
    public static Color ColorOf(StoryCmd word) => word switch
    {
        StoryCmd.Black => new Color(0f, 0f, 0f, 1f),
        StoryCmd.Red => new Color(1f, 0f, 0f, 1f),
        StoryCmd.Gray => new Color(0.15f, 0.15f, 0.15f, 1f),
        StoryCmd.yellow => new Color(1f, 0.922f, 0.016f, 1f),
        StoryCmd.Purple => new Color(0.4f, 0f, 0.5f, 1f),
        _ => Color.White,
    };

    /// <summary>A background tint takes five colour words, a flash five others; anything else leaves white.</summary>
    public static Color TintOf(string word) =>
        Enum.TryParse(word, out StoryCmd cmd) && cmd is StoryCmd.Black or StoryCmd.Red or StoryCmd.Gray or StoryCmd.White or StoryCmd.Purple
            ? ColorOf(cmd) : Color.White;

    /// <summary>
    /// Differs from TintOf in one word: yellow is accepted here and Gray is not, so a "Gray" flash
    /// comes out white. The parse is case-sensitive, so "red" also gives white.
    /// </summary>
    public static Color FlashOf(string word) =>
        Enum.TryParse(word, out StoryCmd cmd) && cmd is StoryCmd.Black or StoryCmd.Red or StoryCmd.yellow or StoryCmd.White or StoryCmd.Purple
            ? ColorOf(cmd) : Color.White;

    /// <summary>The faces a script may give a speaker, "Normal" (no expression) among them.</summary>
    public static bool IsFace(StoryCmd word) => word is >= StoryCmd.Angry and <= StoryCmd.Boldly;

    /// <summary>A flash's speed: 5 unless the script gives one.</summary>
    public static int FlashSpeed(string[] fields) => fields.Length > 1 ? int.Parse(fields[1], CultureInfo.InvariantCulture) : 5;

    /// <summary>Options after "@", "+" between them, read as command words in order.</summary>
    public static List<StoryCmd> Options(string options) =>
        [.. options.Split('+', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<StoryCmd>)];

    /// <summary>
    /// Splits at the first "@" only: "eMiko@Angry+eUnknown" gives the code "eMiko" and the options
    /// Angry and eUnknown. Without "@" the whole field is the code and the list is empty. An option
    /// that is not a command word makes Enum.Parse throw.
    /// </summary>
    private static (string Code, List<StoryCmd> Options) CodeAndOptions(string field)
    {
        int at = field.IndexOf('@', StringComparison.Ordinal);
        return at < 0 ? (field, []) : (field[..at], Options(field[(at + 1)..]));
    }

    /// <summary>Prepares and shows one step of the current chapter.</summary>
    public void DisplayDialogue(StoryCmd eCmd, string str)
    {
        cgBGTitlePanel?.Node.SetActive(false);
        textCG?.Node.SetActive(false);
        // An icon line speaks from the bottom slot, so hiding the slots here would only make them
        // blink off and on between two such lines.
        if (eCmd != StoryCmd.showDialoguew_Icon)
        {
            HideBottomSlots();
        }
        textTitle?.Node.SetActive(false);
        var step = new StoryStep { eCmd = eCmd };
        // A passed-over command still goes through Tail with bAutoNext true, so the replay moves
        // on to the next step instead of stopping here. Nothing of its value is parsed.
        if (bReplay && IsNotInReplay(eCmd))
        {
            Tail(step);
            return;
        }
        string[] fields = str.Split(',');
        switch (eCmd)
        {
            case StoryCmd.showBackground:
            case StoryCmd.CG:
            {
                // The part after "@" is either the word fadeIn or a tint. "Castle@Gray" loads
                // "castle" and tints it (0.15, 0.15, 0.15); "Castle@fadeIn" keeps the white tint
                // and puts the fade ahead of the background in the action list.
                string[] parts = str.Split('@');
                step.spBG = ResourceMgr.GetStoryBG(parts[0].ToLowerInvariant());
                if (parts.Length > 1)
                {
                    if (parts[1] == nameof(StoryCmd.fadeIn))
                    {
                        step.listAction.Add(StoryCmd.fadeIn);
                    }
                    else
                    {
                        step.bgTint = TintOf(parts[1]);
                    }
                }
                if (imgBG is not null)
                {
                    // The tint is set here, the sprite only in DoAction. A step without a tint
                    // writes white, which clears the tint of the background before it.
                    imgBG.Color = step.bgTint;
                }
                break;
            }
            case StoryCmd.showTitle:
            {
                string[] parts = str.Split('@');
                step.strBGSay = parts[0];
                // A title without a picture leaves spBG null, and DoAction then turns the
                // background image off.
                step.spBG = parts.Length > 1 && parts[1].Length > 0 ? ResourceMgr.GetStoryBG(parts[1].ToLowerInvariant()) : null;
                step.bAutoNext = false;
                break;
            }
            case StoryCmd.showDialogue:
            {
                (string code, List<StoryCmd> options) = CodeAndOptions(fields[0]);
                StoryUnitData? data = GetStoryUnitByStoryCmdReplace(code);
                // For "eMiko@Angry,012" the code is eMiko, the option Angry and the text id
                // "STORYTALK_012".
                step.strDialogue = "STORYTALK_" + (fields.Length > 1 ? fields[1] : "");
                step.strUnitName = data?.strName ?? "";
                // Only a character already standing in a top slot is found. Otherwise the slot
                // stays null and the line is spoken with a name plate but no figure.
                step.StoryUnit = data is null ? null : GetStoryUnit(StoryUnitPosition.eNone, data);
                step.textName = GetStoryUnitNameText(StoryUnitPosition.eNone, data, step.strUnitName);
                step.listAction.AddRange(options);
                // A line without options returns the speaker to the plain face. A silhouette is
                // left out so that its slot keeps the eUnknown or eTransperent mark that ShowLine
                // reads to hide the name.
                if (options.Count == 0 && step.StoryUnit is not null && !StoryUnit.IsSilhouette(step.StoryUnit.listAction))
                {
                    step.listAction.Add(StoryCmd.Normal);
                }
                // An empty list must not replace the slot's own, or the silhouette's marks would
                // be lost.
                if (step.listAction.Count > 0 && step.StoryUnit is not null)
                {
                    step.StoryUnit.listAction = step.listAction;
                }
                step.bAutoNext = false;
                break;
            }
            case StoryCmd.fadeIn:
            case StoryCmd.fadeOut:
                // An empty value means 1; anything else has to parse as a number.
                step.fFadeInOut = str.Length > 0 ? float.Parse(str, CultureInfo.InvariantCulture) : 1f;
                break;
            case StoryCmd.charEnter:
            case StoryCmd.charChange:
            {
                StoryUnitPosition position = PositionOf(fields[0]);
                (string code, List<StoryCmd> options) = CodeAndOptions(fields.Length > 1 ? fields[1] : "");
                StoryUnitData? data = GetStoryUnitByStoryCmdReplace(code);
                // A character who changes place is first taken out of the old slot, together with
                // its plate. The plate's text is blanked too, because GetStoryUnitNameText also
                // finds a plate by the name written on it.
                if (eCmd == StoryCmd.charChange && data is not null && GetStoryUnit(StoryUnitPosition.eNone, data) is { } before)
                {
                    before.Hide();
                    if (GetStoryUnitNameText(PositionOfSlot(before), null, "") is { } plate)
                    {
                        plate.Content = "";
                        Plate(plate).SetActive(false);
                    }
                }
                step.listAction.AddRange(options);
                step.StoryUnit = GetStoryUnit(position, null);
                if (data is not null)
                {
                    // Init gets the list before the command is in it, so the Off call inside Init
                    // finds no charEnter and completes nothing. Tail then adds charEnter to the
                    // shared list, which lets a later Off put a half-entered figure in its place.
                    step.StoryUnit?.Init(data, step.listAction);
                }
                break;
            }
            case StoryCmd.setChoice:
                // "a,b/c" becomes the entries (a, b) and (c, ""). It returns before Tail, which
                // would call InitSelector again with no entries.
                InitSelector([.. str.Split('/').Select(entry => entry.Split(',')).Select(e => (e[0], e.Length > 1 ? e[1] : (string?)""))], false);
                return;
            case StoryCmd.charExit:
            {
                // Only the first word counts, so "eLeft@x" and "eLeft,x" both mean eLeft. A word
                // that names no position gives no slot, and the step passes without a slide or a
                // wait.
                string word = str.Split('@')[0].Split(',')[0];
                StoryUnitPosition position = PositionOf(word);
                step.StoryUnit = GetStoryUnit(position, null);
                step.textName = position == StoryUnitPosition.eNone ? null : GetStoryUnitNameText(position, null, "");
                break;
            }
            case StoryCmd.showDialoguew_oName:
                // The whole value is the text id. With neither a slot nor a name text set,
                // ShowLine dims all the slots and hides the standing plates.
                step.strDialogue = "STORYTALK_" + str;
                step.bAutoNext = false;
                break;
            case StoryCmd.showDialoguew_Icon:
            {
                StoryUnitData? data = GetStoryUnitByStoryCmdReplace(fields[0]);
                step.strDialogue = "STORYTALK_" + (fields.Length > 1 ? fields[1] : "");
                step.strUnitName = data?.strName ?? "";
                step.StoryUnit = unit4;
                step.textName = textName4;
                if (unit4 is not null)
                {
                    if (unit4.imgIcon is not null)
                    {
                        // The icon is assigned even when the code is unknown; it then becomes
                        // null, so the previous speaker's icon does not stay beside this line.
                        unit4.imgIcon.Sprite = data?.spIcon;
                    }
                    unit4.Node.SetActive(true);
                }
                step.bAutoNext = false;
                break;
            }
            case StoryCmd.addHeroBase:
            {
                // The value must be exactly a BasecampKey name, since Enum.Parse throws on
                // anything else.
                var camp = Enum.Parse<BasecampKey>(str);
                Kaldor.AddUserUnlockBaseCamp(camp);
                if (camp == BasecampKey.eEvKingTinyImperialTown)
                {
                    // The camp stays open three days from its latest unlock; adding days up would keep it open for
                    // the sum of two unlocks.
                    Kaldor.SetInt(ValueKey.eAddHeroBaseCampDay_eEvKingTinyImperialTown, Kaldor.nDay);
                }
                break;
            }
            case StoryCmd.removeHeroBase:
                Kaldor.current.listUnlockBaseCamp.Remove(Enum.Parse<BasecampKey>(str));
                break;
            case StoryCmd.charClearAll:
                foreach (StoryUnit slot in listUnits)
                {
                    // Forgetting the character means GetStoryUnit no longer finds it here, and its
                    // next entry builds a new figure, because StoryUnit.Init keeps one only for
                    // the same character.
                    slot.dataStoryUnit = null;
                    slot.Hide();
                }
                ClearTopPlates();
                break;
            case StoryCmd.setBool:
                // Only TRUE, in any case, sets the flag; another word or a missing second field
                // clears it.
                Kaldor.SetBool(Enum.Parse<ValueKey>(fields[0]), fields.Length > 1 && string.Equals(fields[1], "TRUE", StringComparison.OrdinalIgnoreCase));
                break;
            case StoryCmd.setInt:
                Kaldor.SetInt(Enum.Parse<ValueKey>(fields[0]), int.Parse(fields[1], CultureInfo.InvariantCulture));
                break;
            case StoryCmd.addInt:
                Kaldor.AddInt(Enum.Parse<ValueKey>(fields[0]), int.Parse(fields[1], CultureInfo.InvariantCulture));
                break;
            case StoryCmd.setFloat:
                Kaldor.SetFloat(Enum.Parse<ValueKey>(fields[0]), float.Parse(fields[1], CultureInfo.InvariantCulture));
                break;
            case StoryCmd.getFloat:
                _ = Kaldor.GetFloat(Enum.Parse<ValueKey>(fields[0]));
                break;
            case StoryCmd.setDay:
                // Stores the current day under the key, so the day of an event can be compared
                // later.
                Kaldor.SetInt(Enum.Parse<ValueKey>(str), Kaldor.nDay);
                break;
            case StoryCmd.GOTO:
                // Returns at once: going on to Tail would play this step's actions after the page
                // has already moved to the other chapter.
                SetTalk(true, str);
                return;
            case StoryCmd.showMWSpeak:
                // The one entry has null for its second part, where setChoice uses an empty
                // string. The slots are lit by hand below because no ShowLine runs for this step.
                InitSelector([(str, null)], true);
                foreach (StoryUnit slot in listUnits)
                {
                    if (slot.dataStoryUnit?.sID == DemonKingUnit)
                    {
                        slot.On();
                    }
                    else
                    {
                        slot.Off();
                    }
                }
                return;
            case StoryCmd.checkBool:
                Branch(Kaldor.GetBool(Enum.Parse<ValueKey>(fields[0])), fields[1], fields[2]);
                return;
            case StoryCmd.checkIntHigher:
                // "Higher" includes equality. With "KEY,5,A,B" a value of 5 enters A and 4 enters
                // B.
                Branch(Kaldor.GetInt(Enum.Parse<ValueKey>(fields[0])) >= int.Parse(fields[1], CultureInfo.InvariantCulture), fields[2], fields[3]);
                return;
            case StoryCmd.setGameover:
                GameOver();
                return;
            case StoryCmd.flashScreen:
            case StoryCmd.flashBack:
                step.bgFlash = FlashOf(fields[0]);
                // "Red,8" flashes red at speed 8, which DoAction turns into a wait of 2 / 8 =
                // 0.25; "Red" alone uses speed 5 and waits 0.4.
                step.fFadeInOut = FlashSpeed(fields);
                break;
            case StoryCmd.showItem:
                step.spCenterItem = ResourceMgr.GetStoryBG(str.ToLowerInvariant());
                break;
            case StoryCmd.CGText:
                if (textCG is not null)
                {
                    textCG.Content = BData.GetStrings("STORYTALK_" + str);
                    textCG.Node.SetActive(true);
                }
                // The step advances without input, so this wait is what keeps the caption up: the
                // next DisplayDialogue call hides textCG.
                step.fWaitTime = 3.7f;
                break;
            case StoryCmd.gotoStory:
                ChainTalk(Enum.Parse<StoryTalkKey>(str));
                return;
            case StoryCmd.addSoul:
                // Does nothing while no defence page exists.
                Defence.pageDefence.obj?.AddSoul(int.Parse(str, CultureInfo.InvariantCulture));
                break;
            case StoryCmd.playBGM:
                PlayMusic(str);
                break;
            case StoryCmd.moveUpDialogueBox:
            case StoryCmd.moveDownDialogueBox:
                break;
            default:
                // A position, mark, colour or face used as a step of its own shows nothing and waits.
                step.bAutoNext = false;
                break;
        }
        Tail(step);
    }

    /// <summary>The story unit of the demon king, lit while he speaks his one line.</summary>
    public const short DemonKingUnit = 3;

    // The common end of a step: the indicator, the skip button and the choice panel, then the actions.
    private void Tail(StoryStep step)
    {
        // The command goes last, so its options act first: with eUnknown and charEnter the figure
        // is painted black before its slide starts.
        step.listAction.Add(step.eCmd);
        if (!KeepsIndicator(step.eCmd))
        {
            StopSequence(crTriangle);
            crTriangle = null;
            // On the last step the indicator is stopped and not started again, as no further step
            // follows.
            if (nIndex < listStoryDialogueCmd.Count - 1)
            {
                crTriangle = StartSequence(AnimationTriangle());
            }
        }
        if (btnSkip is not null)
        {
            // The button works only on steps that wait for the player, and not while fast mode is
            // forced.
            btnSkip.Interactable = !step.bAutoNext && !bForceFast;
        }
        InitSelector(null, false);
        DoAction(step);
    }

    // A check enters one of two chapters; a replay follows what this life recorded, or shows nothing.
    private void Branch(bool first, string firstChapter, string secondChapter)
    {
        // In a replay the recorded chapters decide, not the present values, which may have changed
        // since. Names are compared in upper case, and when both chapters are recorded the first
        // one wins.
        if (!bReplay)
        {
            SetTalk(true, first ? firstChapter : secondChapter);
        }
        else if (listExperience.Contains(firstChapter.ToUpperInvariant()))
        {
            SetTalk(true, firstChapter);
        }
        else if (listExperience.Contains(secondChapter.ToUpperInvariant()))
        {
            SetTalk(true, secondChapter);
        }
    }

    // gotoStory: this talk is finished and the next one starts on the same page, its first line completed at once.
    private void ChainTalk(StoryTalkKey next)
    {
        isStoryFast = false;
        // Saving comes before InitStory, while the page still holds the talk that has just ended.
        SaveStory(true, true);
        foreach (StoryUnit slot in listUnits)
        {
            slot.Hide();
        }
        ClearTopPlates();
        textName4?.Node.SetActive(false);
        textName5?.Node.SetActive(false);
        if (textTalk is not null)
        {
            textTalk.Content = "";
        }
        cgBGTitlePanel?.Node.SetActive(false);
        InitStory(next, false);
        InitSelector(null, false);
        if (btnSkip is not null)
        {
            btnSkip.Interactable = false;
        }
        DoAutoProcess(0f, true, true);
    }

    /// <summary>
    /// Hide also empties a slot's action list, so an old mark cannot turn the next icon speaker's
    /// name into "???".
    /// </summary>
    private void HideBottomSlots()
    {
        unit4?.Hide();
        unit5?.Hide();
        textName4?.Node.SetActive(false);
        textName5?.Node.SetActive(false);
    }

    /// <summary>
    /// Both parts are needed to release a plate: the blank text stops a match by name, and the
    /// inactive plate is what counts as free in GetStoryUnitNameText.
    /// </summary>
    private void ClearTopPlates()
    {
        foreach (Text name in listStandingNames)
        {
            name.Content = "";
            Plate(name).SetActive(false);
        }
    }

    /// <summary>Carries out a step's action list on the screen, then schedules its advance.</summary>
    public void DoAction(StoryStep step)
    {
        cgBGTitlePanel?.Node.SetActive(false);
        // Repeats the check from DisplayDialogue by slot instead of by command, so the icon line
        // keeps the slot it has just filled.
        if (!ReferenceEquals(step.StoryUnit, unit4) && !ReferenceEquals(step.StoryUnit, unit5))
        {
            HideBottomSlots();
        }
        float flashWait = 2f / step.fFadeInOut;
        float wait = step.fWaitTime;
        StoryUnit? slot = step.StoryUnit;
        // Runs over a copy, because the list is shared with the slot and a change to it during an
        // action would otherwise break the loop.
        foreach (StoryCmd action in step.listAction.ToArray())
        {
            switch (action)
            {
                case StoryCmd.showBackground:
                case StoryCmd.CG:
                    if (imgBG is not null)
                    {
                        imgBG.Sprite = step.spBG;
                        // Needed after a title without a picture, which turns the image off.
                        imgBG.Node.SetActive(true);
                    }
                    break;
                case StoryCmd.showTitle:
                    if (step.strBGSay != "eNone" && textBGTitle is not null)
                    {
                        textBGTitle.Content = BData.GetStrings("STORYTALK_" + step.strBGSay.Trim());
                    }
                    if (imgBG is not null)
                    {
                        imgBG.Sprite = step.spBG;
                        imgBG.Node.SetActive(step.spBG is not null);
                    }
                    _fadeInOut = StartSequence(TitleBoxFadeInOut());
                    break;
                case StoryCmd.showDialogue:
                case StoryCmd.showDialoguew_oName:
                case StoryCmd.showDialoguew_Icon:
                    ShowLine(step, action == StoryCmd.showDialoguew_Icon);
                    break;
                case StoryCmd.fadeIn:
                    _fadeInOut = StartSequence(BGFadeInOut(Color.Black, 1f, 0f, step.fFadeInOut, false));
                    break;
                case StoryCmd.fadeOut:
                    _fadeInOut = StartSequence(BGFadeInOut(Color.Black, 0f, 1f, step.fFadeInOut, false));
                    break;
                case StoryCmd.charEnter:
                    if (slot is not null)
                    {
                        _moveUnit = StartSequence(UnitEnterExit(slot, true, false));
                        // Holds the advance back while the slide runs. Without a slot there is no
                        // slide and no extra wait.
                        wait += 0.5f;
                    }
                    break;
                case StoryCmd.charExit:
                    if (slot is not null)
                    {
                        // The slot must hold the list with charExit in it: if Off or Hide
                        // interrupts the slide, ActionFinish then moves the figure to ExitX and
                        // clears the slot's character. With the old list it would stop halfway and
                        // still count as present.
                        slot.listAction = step.listAction;
                        _moveUnit = StartSequence(UnitEnterExit(slot, false, true));
                        wait += 0.5f;
                    }
                    if (step.textName is not null)
                    {
                        // An inactive plate counts as free, so another speaker can take it.
                        Plate(step.textName).SetActive(false);
                    }
                    break;
                case StoryCmd.eTransperent:
                    PaintFigure(slot, new Color(0f, 0f, 0f, 0f));
                    break;
                case StoryCmd.Black:
                    PaintFigure(slot, Color.Black);
                    break;
                case StoryCmd.eUnknown:
                    if (step.textName is not null)
                    {
                        // Only steps that set a name text get here with one; an entry sets none,
                        // and its "???" appears when ShowLine reads the slot's marks.
                        step.textName.Content = "???";
                        step.textName.Node.SetActive(true);
                        Plate(step.textName).SetActive(true);
                    }
                    PaintFigure(slot, Color.Black);
                    break;
                case StoryCmd.flashScreen:
                case StoryCmd.flashBack:
                    _fadeInOut = StartSequence(BGFadeInOut(step.bgFlash, 0f, 0.5f, step.fFadeInOut, true));
                    wait += flashWait;
                    break;
                case StoryCmd.showItem:
                    if (imgCenterItem is not null)
                    {
                        imgCenterItem.Sprite = step.spCenterItem;
                        imgCenterItem.Node.SetActive(true);
                    }
                    break;
                case StoryCmd.CGText:
                    // A caption still running is stopped first, or two sequences would drive the
                    // same text.
                    StopSequence(_caption);
                    _caption = StartSequence(CGTextAnimaion());
                    break;
                case StoryCmd.moveUpDialogueBox:
                    if (rtCommunicationPanel is not null)
                    {
                        // The rise starts from -300 wherever the panel stands, while
                        // moveDownDialogueBox starts from its current place. Both keep the panel's
                        // X.
                        _moveCommunityPanel = StartSequence(MoveCommunityPanel(new Vector2(rtCommunicationPanel.AnchoredPosition.X, -300f), new Vector2(rtCommunicationPanel.AnchoredPosition.X, 0f)));
                    }
                    break;
                case StoryCmd.moveDownDialogueBox:
                    // The figures leave with the box; Hide completes any slide still under way
                    // before it turns the slot off.
                    foreach (StoryUnit shown in listUnits.Where(u => u.Node.ActiveSelf))
                    {
                        shown.Hide();
                    }
                    ClearTopPlates();
                    if (rtCommunicationPanel is not null)
                    {
                        _moveCommunityPanel = StartSequence(MoveCommunityPanel(rtCommunicationPanel.AnchoredPosition, new Vector2(rtCommunicationPanel.AnchoredPosition.X, -300f)));
                    }
                    break;
                case StoryCmd.Normal:
                    slot?.unit?.imgFace?.Node.SetActive(false);
                    break;
                default:
                    // The picture's name is the character's strObject, "_" and the face word. If
                    // there is no such picture the face stays as it was. Commands already carried
                    // out in DisplayDialogue also end up here and do nothing.
                    if (IsFace(action) && slot?.unit is { imgFace: { } face, data: { } character }
                        && ResourceMgr.GetStandingUnitSprite(character.strObject + "_" + action) is { } picture)
                    {
                        face.Sprite = picture;
                        face.Node.SetActive(true);
                    }
                    break;
            }
        }
        DoAutoProcess(wait, step.bAutoNext, true);
    }

    /// <summary>
    /// Paints the images directly because StoryUnit.Paint returns early for a silhouette, whose
    /// colour therefore has to come from here.
    /// </summary>
    private static void PaintFigure(StoryUnit? slot, Color color)
    {
        if (slot?.unit is not { } figure)
        {
            return;
        }
        if (figure.imgStanding is not null)
        {
            figure.imgStanding.Color = color;
        }
        if (figure.imgFace is not null)
        {
            figure.imgFace.Color = color;
        }
    }

    // A spoken line: the speaker lit and hopping, everyone else dimmed, the plate of its name shown, the line typed.
    private void ShowLine(StoryStep step, bool icon)
    {
        foreach (StoryUnit slot in listUnits)
        {
            if (ReferenceEquals(slot, step.StoryUnit))
            {
                slot.On();
                slot.StartTalkMotion();
            }
            else
            {
                // Off also finishes a slide under way, so the other figures stand in their final
                // places while the line is spoken.
                slot.Off();
            }
        }
        foreach (Text name in listStandingNames)
        {
            bool target = ReferenceEquals(name, step.textName);
            // Plates already in the right state are not switched again.
            if (name.Node.ActiveSelf != target)
            {
                name.Node.SetActive(target);
                Plate(name).SetActive(target);
            }
        }
        if (step.textName is not null)
        {
            // The marks come from the slot, not the step, so a silhouette stays "???" on later
            // lines without options. eUnknown is tested before eTransperent, and an empty name
            // hides the plate as well.
            List<StoryCmd>? marks = step.StoryUnit?.listAction;
            string text = step.StoryUnit is null ? step.strUnitName
                : marks!.Contains(StoryCmd.eUnknown) ? "???"
                : marks.Contains(StoryCmd.eTransperent) ? ""
                : step.strUnitName;
            step.textName.Content = text;
            step.textName.Node.SetActive(text.Length > 0);
            Plate(step.textName).SetActive(text.Length > 0);
        }
        if (textTalk is not null)
        {
            // The text starts 200 from the left when the speaker's icon is shown and 50 otherwise.
            textTalk.RectTransform.OffsetMin = new Vector2(icon ? 200f : 50f, 10f);
            // The previous line's typing has to stop first, or both sequences would write into
            // textTalk.
            StopSequence(_typing);
            _typing = StartSequence(Ani_Typing(BData.GetStrings(step.strDialogue), textTalk));
        }
    }

    /// <summary>The top slot showing <paramref name="data"/>; without a character, the slot of the position.</summary>
    public StoryUnit? GetStoryUnit(StoryUnitPosition ePos, StoryUnitData? data)
    {
        if (data is not null)
        {
            // Looks through the three top slots only, so a speaker in a bottom slot is not found
            // by character.
            return new[] { unit1, unit2, unit3 }.FirstOrDefault(u => u is not null && ReferenceEquals(u.dataStoryUnit, data));
        }
        // The numbers do not run left to right: the centre is unit3 and the right is unit2.
        // PositionOfSlot and the name texts follow the same order and must change together with
        // this.
        return ePos switch
        {
            StoryUnitPosition.eTopLeft => unit1,
            StoryUnitPosition.eTopCenter => unit3,
            StoryUnitPosition.eTopRight => unit2,
            StoryUnitPosition.eBottomLeft => unit4,
            StoryUnitPosition.eBottomRight => unit5,
            _ => null,
        };
    }

    /// <summary>
    /// The reverse of the position switch in GetStoryUnit; charChange uses it to find the plate of
    /// the slot a character leaves.
    /// </summary>
    private StoryUnitPosition PositionOfSlot(StoryUnit slot) =>
        ReferenceEquals(slot, unit1) ? StoryUnitPosition.eTopLeft
        : ReferenceEquals(slot, unit3) ? StoryUnitPosition.eTopCenter
        : ReferenceEquals(slot, unit2) ? StoryUnitPosition.eTopRight
        : ReferenceEquals(slot, unit4) ? StoryUnitPosition.eBottomLeft
        : ReferenceEquals(slot, unit5) ? StoryUnitPosition.eBottomRight
        : StoryUnitPosition.eNone;

    /// <summary>
    /// The name text of a position, or for a speaker: the plate of the slot showing it or the plate already showing
    /// its name, else the first free plate in the order centre, left, right; none when all three are in use.
    /// </summary>
    public Text? GetStoryUnitNameText(StoryUnitPosition ePos, StoryUnitData? data, string strText)
    {
        // A given position wins over the character. With neither, the switch falls through to
        // null.
        if (ePos != StoryUnitPosition.eNone || data is null)
        {
            return ePos switch
            {
                StoryUnitPosition.eTopLeft => textName1,
                StoryUnitPosition.eTopCenter => textName3,
                StoryUnitPosition.eTopRight => textName2,
                StoryUnitPosition.eBottomLeft => textName4,
                StoryUnitPosition.eBottomRight => textName5,
                _ => null,
            };
        }
        // The name match serves a speaker with no slot, whose next line then reuses the same
        // plate. An empty name is excluded, since it would match a blanked plate.
        bool Holds(StoryUnit? slot, Text? name) =>
            (slot is not null && ReferenceEquals(slot.dataStoryUnit, data)) || (strText.Length > 0 && name?.Content == strText);
        bool Free(Text? name) => name is not null && !Plate(name).ActiveSelf;
        // Left and right are checked for the speaker before a free centre is accepted; otherwise
        // someone standing at the left would be given the centre plate whenever it is unused.
        if (Holds(unit1, textName1))
        {
            return textName1;
        }
        if (Holds(unit2, textName2))
        {
            return textName2;
        }
        if (Holds(unit3, textName3) || Free(textName3))
        {
            return textName3;
        }
        if (Free(textName1))
        {
            return textName1;
        }
        return Free(textName2) ? textName2 : null;
    }
}
