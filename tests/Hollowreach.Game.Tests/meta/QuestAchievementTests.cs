/*
 * Signs in, completes two steps of the survival quest and compares the unlocked achievement ids
 * with the ids built for steps 1 and 2.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>Completed quest steps as the game service learns of them, on the shipped tables.</summary>
[Collection(nameof(BData))]
public sealed class QuestAchievementTests : IDisposable
{
    private readonly ServiceFixture f = new();

    public QuestAchievementTests() => Assert.Empty(ContentCheck.Run(SheetContent.DefaultDirectory));

    public void Dispose() => f.Dispose();

    [Fact]
    public void Each_completed_step_reports_its_count_while_signed_in()
    {
        f.SignIn();
        // A best of 60 days has to cover the first two steps, because one CompleteQuest call
        // advances the quest by one step at most.
        Kaldor.SetLog(LogKey.eDaysMaxDiff0, 60);

        Kaldor.CompleteQuest(QuestType.eSurvivalDays);
        Kaldor.CompleteQuest(QuestType.eSurvivalDays);
        f.Settle();

        string[] expected = [.. new[] { 1, 2 }.Select(step => GameServiceAccount.Id(new AchievementSlot(AchievementFamily.Quest, (int)QuestType.eSurvivalDays, step))).Order(StringComparer.Ordinal)];
        Assert.Equal(expected, f.Unlocked);
    }
}
