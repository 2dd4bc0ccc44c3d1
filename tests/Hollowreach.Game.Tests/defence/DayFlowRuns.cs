using CC;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>The dungeon page of a new standard run, in English, and what the day's flow leaves behind.</summary>
internal static class DayFlowRuns
{
    public static DefenceFixture NewRun(Action? more = null) => new(() =>
    {
        DeveloperNewRun.StartStandardRun();
        more?.Invoke();
    }, language: 2);

    /// <summary>Whether <paramref name="act"/> saved the game: the stored save is removed first and looked for after.</summary>
    public static bool Saves(DefenceFixture f, Action act)
    {
        var prefs = f.Host.Runtime.Preferences;
        prefs.DeleteKey(SaveManager.dataKey);
        act();
        return prefs.HasKey(SaveManager.dataKey);
    }

    /// <summary>The recorded choice as it stands in the stored save.</summary>
    public static SaveData StoredSave(DefenceFixture f)
    {
        string text = f.Host.Runtime.Preferences.GetString(SaveManager.dataKey, "");
        Assert.False(string.IsNullOrEmpty(text), "a save should be stored");
        return SaveCodec.SaveFromBytes(SaveCodec.FromText(text));
    }

    /// <summary>Frames until the dungeon scene has been loaded again, or a failure naming what was awaited.</summary>
    public static pageDefence AwaitReload(DefenceFixture f, pageDefence old, int maxFrames, string what)
    {
        f.Host.RunUntil(() => pageDefence.obj is { } now && !ReferenceEquals(now, old), maxFrames, what);
        return pageDefence.obj!;
    }

    public static void Challenges(params ChallengeBattleKey[] keys) => Kaldor.current.listChallengKey = [.. keys];
}
