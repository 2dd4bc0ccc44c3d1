using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Story;

/// <summary>The face the lobby's standing character makes at the state of the dungeon.</summary>
public enum LobbyFace
{
    eHidden = 0,
    eWorried = 1,
    eAngry = 2,
    eAnnoyed = 3,
    eSmile = 4,
}

// What the lobby shows follows from the run's state alone; kept apart from the widgets so that the autoplayer and
// the screen agree on it.
public sealed partial class Lobby
{
    /// <summary>The day digit (day modulo 10) on which the dark dealer opens.</summary>
    public int nActiveDarkDealerDay = 9;

    /// <summary>The last day on which the lobby laid out the player's dungeon.</summary>
    public int nLastDungeonSetupDay;

    public bool isActiveDarkDealer => Kaldor.nDay % 10 == nActiveDarkDealerDay;

    /// <summary>The first rule that applies: low HP worries, little gold angers, then the day's gold balance.</summary>
    public static LobbyFace ChooseFace(float fHPRate, long nGold, long nDayGoldBalance) =>
        fHPRate <= 0.5f ? LobbyFace.eWorried
        : nGold <= 50 ? LobbyFace.eAngry
        : nDayGoldBalance < 0 ? LobbyFace.eAnnoyed
        : nDayGoldBalance > 0 ? LobbyFace.eSmile
        : LobbyFace.eHidden;

    /// <summary>
    /// The dark dealer's button: none without an altar; active on its day; otherwise a count-down of the days
    /// left in the label.
    /// </summary>
    public (bool bShown, bool bActive, string strLabel) DarkDealerButton(string strTaskName)
    {
        if (!Kaldor.bHaveAlter)
        {
            return (false, false, "");
        }
        if (isActiveDarkDealer)
        {
            return (true, true, strTaskName);
        }
        int left = nActiveDarkDealerDay - (Kaldor.nDay % 10);
        return (true, false, $"{strTaskName}(D-{left:N0})");
    }

    /// <summary>The invade button calls for attention while a new camp can be invaded or the first invasion brief is unplayed.</summary>
    public static bool isInvadeMarked() =>
        Kaldor.GetBool(ValueKey.eAddNewHeroCamp) || !Kaldor.CheckStorySceneEnd(StoryTalkKey.eDay1InvadeBrief);

    /// <summary>The talk button is there while one of the three heroines can be talked to.</summary>
    public static bool isTalkShown => Kaldor.isMikoTalkAble || Kaldor.isLunarTalkAble || Kaldor.isQueenTalkAble;

    /// <summary>
    /// The talk button is marked while Miko's or Lunar's next talk has not been played to its end in this run; a
    /// talk played once must not keep calling for attention.
    /// </summary>
    public static bool isTalkMarked()
    {
        foreach (ValueKey key in (ReadOnlySpan<ValueKey>)[ValueKey.eNextMikoTalk, ValueKey.eNextLunarTalk])
        {
            int next = Kaldor.GetInt(key);
            if (next != 0 && !Kaldor.CheckStorySceneEnd((StoryTalkKey)next))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The dungeon is laid out once per day: true, with the day taken, the first time the lobby is entered on a
    /// day.
    /// </summary>
    public bool TakeDungeonSetupDay()
    {
        if (nLastDungeonSetupDay >= Kaldor.nDay)
        {
            return false;
        }
        nLastDungeonSetupDay = Kaldor.nDay;
        return true;
    }

    /// <summary>What resting offers: the share of the demon king's computed maximum HP a rest heals, in green.</summary>
    public static string RestText() =>
        BData.GetStrings("UI0075").Replace("[1]",
            "<color='#00ff00'>" + NumberFormats.Format(Kaldor.statMW.fCalcHP * Kaldor.RestHealRate, "N0") + "</color>", StringComparison.Ordinal);

    /// <summary>The select-all button of the open army picker.</summary>
    public void OnSelectTotalInvadeArmy() => PopupInvadeSelectArmy.single?.OnSelectTotalInvadeArmy();
}
