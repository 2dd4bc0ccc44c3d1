/*
 * Replays the story player's reading rules over loaded talks without running them, and turns what
 * fails into table faults. Check pairs a sheet row with its parsed talk in BData.dictStoryTalk,
 * and Problems walks that talk's chapters and steps. Problem picks the rule for a step by its
 * command and builds it from small helpers that share one convention: null means sound, a string
 * is the fault. The talk table, and whatever story-unit data pageStory looks up, must therefore be
 * loaded first.
 */
using System.Globalization;
using CC;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Story;

namespace Hollowreach.Game.Data;

/// <summary>
/// Every step of every talk's script reads as the story player reads it: its position, character codes, face and
/// mark words, value, camp and talk names, the chapters it jumps to and its numbers. The player meets such a fault
/// only when the step shows, which abandons the talk; the check names the talk, the chapter and the step.
/// </summary>
internal static class StoryScripts
{
    public static void Check(TableFaults at)
    {
        System.Collections.IList rows = at.Rows(nameof(DataStoryTalk));
        for (int row = 0; row < rows.Count; row++)
        {
            var param = (DataStoryTalk.Param)rows[row]!;
            if (!Enum.TryParse(param.Key, out StoryTalkKey key) || !BData.dictStoryTalk.TryGetValue(key, out StoryTalkData? talk))
            {
                // A key that parses to no talk, or whose talk is not in the table, leaves no
                // script to walk, so the row is passed over here.
                continue;
            }
            foreach (string problem in Problems(talk))
            {
                // A whole script sits in one Dialogue cell, so several faults can land on the same
                // cell; the chapter and step in the text tell them apart.
                at.AtCell(nameof(DataStoryTalk), row, nameof(param.Dialogue), problem);
            }
        }
    }

    /// <summary>Every fault of one talk's script, each naming its chapter and step.</summary>
    public static IEnumerable<string> Problems(StoryTalkData talk)
    {
        // Runs lazily: a step is read only as the caller enumerates.
        foreach ((string chapter, List<StoryTalkDialogue> steps) in talk.dictSToryDialogue)
        {
            string name = chapter.Length == 0 ? "the opening chapter" : $"chapter \"{chapter}\"";
            if (steps.Count == 0)
            {
                yield return $"{talk.eKey}: {name} has no step";
            }
            for (int i = 0; i < steps.Count; i++)
            {
                if (Problem(talk, steps[i]) is string problem)
                {
                    yield return $"{talk.eKey}: {name}, step {i + 1} <{steps[i].eCmd}~{steps[i].strValue}>: {problem}";
                }
            }
        }
    }

    /// <summary>
    /// Gives the first fault of a step or null, so a step with two mistakes shows the second only
    /// once the first is mended.
    /// </summary>
    private static string? Problem(StoryTalkData talk, StoryTalkDialogue step)
    {
        string value = step.strValue;
        string[] f = value.Split(',');
        // The order within a ?? chain matters: Fields comes first because it proves that f[1],
        // f[2] and f[3] exist. For setInt, a value without a comma stops at Fields, and f[1] is
        // never indexed. Likewise in gotoStory, Key must pass before Enum.Parse, which would throw
        // on an unknown name.
        return step.eCmd switch
        {
            StoryCmd.showBackground or StoryCmd.CG => value.Split('@') is var p && p[0].Length == 0 ? "no picture is named"
                : p.Length > 1 && !Named<StoryCmd>(p[1]) ? $"'{p[1]}' is no background option" : null,
            StoryCmd.showTitle => value.Split('@')[0].Length == 0 ? "no title is named" : null,
            StoryCmd.showDialogue => Fields(f, 2) ?? Speaker(f[0], options: true),
            StoryCmd.showDialoguew_Icon => Fields(f, 2) ?? Code(f[0]),
            StoryCmd.showDialoguew_oName or StoryCmd.showMWSpeak or StoryCmd.CGText or StoryCmd.showItem or StoryCmd.playBGM =>
                value.Length == 0 ? "the step names nothing" : null,
            StoryCmd.charEnter or StoryCmd.charChange => Fields(f, 2) ?? Position(f[0]) ?? Speaker(f[1], options: true),
            StoryCmd.charExit => Position(value.Split('@')[0].Split(',')[0]),
            StoryCmd.setChoice => value.Split('/').Select(e => e.Split(','))
                .Select(e => e.Length != 2 || e[0].Length == 0 ? $"the choice '{string.Join(",", e)}' is not \"text,chapter\"" : Chapter(talk, e[1]))
                .FirstOrDefault(p => p is not null),
            StoryCmd.GOTO => Chapter(talk, value),
            StoryCmd.checkBool => Fields(f, 3) ?? Key<ValueKey>(f[0]) ?? Chapter(talk, f[1]) ?? Chapter(talk, f[2]),
            StoryCmd.checkIntHigher => Fields(f, 4) ?? Key<ValueKey>(f[0]) ?? Integer(f[1]) ?? Chapter(talk, f[2]) ?? Chapter(talk, f[3]),
            StoryCmd.setBool => Fields(f, 2) ?? Key<ValueKey>(f[0]),
            StoryCmd.setInt or StoryCmd.addInt => Fields(f, 2) ?? Key<ValueKey>(f[0]) ?? Integer(f[1]),
            StoryCmd.setFloat => Fields(f, 2) ?? Key<ValueKey>(f[0]) ?? Decimal(f[1]),
            StoryCmd.getFloat or StoryCmd.setDay => Key<ValueKey>(value),
            StoryCmd.addHeroBase or StoryCmd.removeHeroBase => Key<BasecampKey>(value),
            StoryCmd.gotoStory => Key<StoryTalkKey>(value) ?? (BData.dictStoryTalk.ContainsKey(Enum.Parse<StoryTalkKey>(value)) ? null : $"the talk {value} has no row"),
            StoryCmd.addSoul => Integer(value),
            StoryCmd.fadeIn or StoryCmd.fadeOut => value.Length == 0 ? null : Decimal(value),
            StoryCmd.flashScreen or StoryCmd.flashBack => Named<StoryCmd>(f[0]) ? (f.Length > 1 ? Integer(f[1]) : null) : $"'{f[0]}' is no colour word",
            StoryCmd.setGameover or StoryCmd.charClearAll or StoryCmd.moveUpDialogueBox or StoryCmd.moveDownDialogueBox => null,
            _ => "a position, mark, colour or face is no step of its own",
        };
    }

    /// <summary>
    /// The count is exact and empty fields fail: with a count of 2, "a,b" passes, while "a", "a,"
    /// and "a,b,c" do not.
    /// </summary>
    private static string? Fields(string[] fields, int count) =>
        fields.Length == count && fields.All(x => x.Length > 0) ? null : $"the value needs {count} fields separated by ','";

    private static string? Position(string word) =>
        pageStory.PositionOf(word) == StoryUnitPosition.eNone ? $"'{word}' is no position (eLeft, eCenter, eRight)" : null;

    /// <summary>
    /// Two separate faults: the code is not in the list, or it is listed but no story unit is found
    /// for it.
    /// </summary>
    private static string? Code(string code) =>
        pageStory.CharacterCodes.Contains(code) ? (pageStory.GetStoryUnitByStoryCmdReplace(code) is null ? $"the character {code} has no story-unit row" : null)
        : $"'{code}' is no character code";

    /// <summary>
    /// Reads "code@word+word": the code is checked first, then the words after '@' one by one.
    /// </summary>
    private static string? Speaker(string field, bool options)
    {
        string[] parts = field.Split('@');
        if (Code(parts[0]) is string fault)
        {
            return fault;
        }
        if (!options || parts.Length < 2)
        {
            return null;
        }
        foreach (string word in parts[1].Split('+'))
        {
            // Named guards both Enum.Parse calls, which would throw on a word that is no StoryCmd.
            if (!Named<StoryCmd>(word) || !(pageStory.IsFace(Enum.Parse<StoryCmd>(word)) || StoryUnit.IsSilhouette([Enum.Parse<StoryCmd>(word)])))
            {
                return $"'{word}' is no face or mark";
            }
        }
        return null;
    }

    /// <summary>
    /// The target is upper-cased before the lookup, so "end" finds the chapter keyed "END"; a key
    /// holding lower-case letters would not be found. An empty target matches the opening chapter,
    /// whose key is empty.
    /// </summary>
    private static string? Chapter(StoryTalkData talk, string chapter) =>
        talk.dictSToryDialogue.ContainsKey(chapter.ToUpperInvariant()) ? null : $"the chapter \"{chapter}\" is not in the script";

    private static string? Key<T>(string name) where T : struct, Enum =>
        Named<T>(name) ? null : $"'{name}' is no {typeof(T).Name} name";

    /// <summary>
    /// Compares exact, case-sensitive names, so a number such as "3", which Enum.TryParse would
    /// accept, is refused.
    /// </summary>
    private static bool Named<T>(string name) where T : struct, Enum => Enum.GetNames<T>().Contains(name);

    /// <summary>
    /// Allows a leading sign but no spaces or decimal point: "-5" passes, " 5" and "1.5" fail, as
    /// does a number beyond the range of int.
    /// </summary>
    private static string? Integer(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _) ? null : $"'{text}' is no whole number";

    /// <summary>
    /// The invariant culture makes '.' the decimal point on every machine; exponents such as "1e2"
    /// pass too.
    /// </summary>
    private static string? Decimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _) ? null : $"'{text}' is no number";
}
