using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Story mode's characters and talks. A talk's script is a run of tags "<command~value>", cut here into named
// sections of commands that the story player walks.
public partial class BData
{
    public static Dictionary<short, CC.StoryUnitData> dictStoryUnit = new();

    public static Dictionary<CC.StoryTalkKey, CC.StoryTalkData> dictStoryTalk = new();

    /// <summary>No set fills this table; every lookup in it fails.</summary>
    public static Dictionary<CC.EventKey, CC.StoryEventData> dictStoryEvent = new();

    /// <summary>Every story talk, in sheet order.</summary>
    public static List<CC.StoryTalkData> listStartStoryScene = new();

    private static void EmptyStartStoryScene() => listStartStoryScene.Clear();

    private static void LoadRow(DataStoryUnit.Param p, SheetRow at)
    {
        var unit = new CC.StoryUnitData { sID = SheetCells.UnitId(p.Idx), strObject = p.ObjectString };
        at.AddUnique(dictStoryUnit, unit.sID, unit, nameof(p.Idx));
    }

    private static void LoadRow(DataStoryTalk.Param p, SheetRow at)
    {
        var talk = new CC.StoryTalkData
        {
            eKey = at.Key<CC.StoryTalkKey>(p.Key),
            bAutoChk = p.AutoChk,
            bTalk = p.Talk,
            sTalkUnit = SheetCells.UnitId(p.TalkUnit),
            strTitleOri = p.Title.Replace(" ", "", StringComparison.Ordinal),
            sMainChar = SheetCells.UnitId(p.MainChar),
            strMainBG = p.BG,
            strOriginal = p.Dialogue,
            nAddDay = p.AddDay,
            nAddMonsterSucc = p.AddMonsterSucc,
        };

        if (!SheetCells.IsDash(p.Term))
        {
            SheetCell terms = at.Cell(p.Term);
            foreach (string entry in terms.Entries())
            {
                string[] parts = SheetCells.Items(entry);
                CC.EventTerms term = terms.Key<CC.EventTerms>(parts[0]);
                if (!talk.dictTerm.TryGetValue(term, out List<string>? values))
                {
                    values = new List<string>();
                    talk.dictTerm.Add(term, values);
                }
                values.Add(parts.Length > 1 ? parts[1] : "");
            }
        }

        talk.dictSToryDialogue = Sections(at.Cell(p.Dialogue));

        at.AddUnique(dictStoryTalk, talk.eKey, talk, nameof(p.Key));
        listStartStoryScene.Add(talk);
    }

    /// <summary>
    /// The story-tag parser: the script's tags as "command=value", in script order. Blanks, newlines and every
    /// '&lt;' are dropped first, so commands and values come out as single words; a tag without '~' has the
    /// empty value.
    /// </summary>
    public static List<string> Parsing(string strOriginal)
    {
        string script = strOriginal
            .Replace("<", "", StringComparison.Ordinal)
            .Replace(" ", "", StringComparison.Ordinal)
            .Replace("\n", "", StringComparison.Ordinal);
        var entries = new List<string>();
        foreach (string piece in script.Split('>'))
        {
            if (piece.Length == 0)
            {
                continue;
            }
            string[] parts = piece.Split('~');
            entries.Add(parts[0] + "=" + (parts.Length > 1 ? parts[1] : ""));
        }
        return entries;
    }

    /// <summary>
    /// The script of <paramref name="dialogue"/> cut into sections: the lines before the first chapter go under
    /// "", and each chapter opens a section under its name in upper case. A name used twice is a fault.
    /// </summary>
    private static Dictionary<string, List<CC.StoryTalkDialogue>> Sections(SheetCell dialogue)
    {
        var current = new List<CC.StoryTalkDialogue>();
        var sections = new Dictionary<string, List<CC.StoryTalkDialogue>> { [""] = current };
        foreach (string entry in Parsing(dialogue.Text))
        {
            int equals = entry.IndexOf('=', StringComparison.Ordinal);
            string value = entry[(equals + 1)..];
            CC.StoryCmd command = dialogue.Key<CC.StoryCmd>(entry[..equals]);
            if (command == CC.StoryCmd.setChapter)
            {
                string name = value.ToUpperInvariant();
                current = new List<CC.StoryTalkDialogue>();
                if (!sections.TryAdd(name, current))
                {
                    throw dialogue.Fault(entry, $"opens the section \"{name}\" a second time");
                }
            }
            else
            {
                current.Add(new CC.StoryTalkDialogue { eCmd = command, strValue = value });
            }
        }
        return sections;
    }

    /// <summary>No sheet fills the story-event table, so this lookup always faults.</summary>
    public static CC.StoryEventData GetStoryEvent(CC.EventKey eKey) => Strict(dictStoryEvent, eKey, nameof(Sheets.DataStoryEvent));

    public static CC.StoryUnitData GetStoryUnit(short sID) => Strict(dictStoryUnit, sID, nameof(Sheets.DataStoryUnit));

    public static CC.StoryTalkData GetStoryTalk(CC.StoryTalkKey eKey) => Strict(dictStoryTalk, eKey, nameof(Sheets.DataStoryTalk));
}
