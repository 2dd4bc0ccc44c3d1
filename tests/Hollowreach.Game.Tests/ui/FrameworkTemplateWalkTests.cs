using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// Opens every template the page framework registers, in each of the five languages, in each form it is used in,
/// and looks at it as a player would: every text drawn in a font that has its characters, and inside its box.
/// </summary>
public sealed class FrameworkTemplateWalkTests : IDisposable
{
    private readonly HeadlessHost host;

    public FrameworkTemplateWalkTests()
    {
        host = StartSceneTests.Start(out _);
        host.RunUntil(() => SaveManager.obj is not null && UIMgr.single is pageStart, 10, "the start scene");
    }

    public void Dispose()
    {
        host.Dispose();
        ClassWideState.ResetAll();
    }

    public static TheoryData<int> Languages => new() { 0, 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryFrameworkTemplateHasAFontForEveryTextAndRoomForIt(int language)
    {
        Kaldor.nLanuage = language;
        BData.ReloadString();
        var faults = new List<string>();
        foreach (string name in FrameworkTemplates.Names)
        {
            foreach (var (form, fill) in FormsOf(name))
            {
                var page = UIMgr.AddTopPage(name, false)!;
                fill(page);
                // The opening animation is over in about 0.3 s; the layout follows in the same frames.
                host.RunFor(0.5f);
                faults.AddRange(PageLookover.Faults(page, $"{name} ({form}, language {language})"));
                UIMgr.RemovePopup(page, false);
                host.Step();
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The forms a template is shown in: a popup filled as its callers fill it, a page with its help open.
    private static IEnumerable<(string Form, Action<UIPage> Fill)> FormsOf(string template) => template switch
    {
        PopupMsg.TemplateName =>
        [
            ("message", p => ((PopupMsg)p).SetMsg(BData.GetStrings("ui_error_save_unreadable"), true, true, "", null)),
            ("question", p => ((PopupMsg)p).SetYesNo("GoToMain", BData.GetStrings("UI0136"), true, null)),
        ],
        pageOption.TemplateName =>
        [
            ("page", _ => { }),
            ("help", p => ((pageOption)p).ShowTutorial()),
        ],
        TutorialControl.TemplateName => TutorialPages(),
        _ => [("as opened", _ => { })],
    };

    // Every page of every tutorial, reached as a player reaches it: shown, then paged forward.
    private static IEnumerable<(string Form, Action<UIPage> Fill)> TutorialPages()
    {
        foreach (var kind in Enum.GetValues<CC.TutorialKinds>())
        {
            for (int page = 0; page < 3; page++)
            {
                int turns = page;
                yield return ($"{kind} page {page + 1}", p =>
                {
                    var tutorial = (TutorialControl)p;
                    tutorial.ShowTutorial(kind);
                    for (int i = 0; i < turns && tutorial.tutorialTextListPos < tutorial.tutorialTextList.Count - 1; i++)
                    {
                        tutorial.OnClickTutorialNextButton();
                    }
                });
            }
        }
    }
}