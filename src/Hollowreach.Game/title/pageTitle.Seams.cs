using CC;

namespace Hollowreach.Game.Title;

// The steps whose screens come later (demon king and skin, difficulty) keep here the choices the
// frame reads and the operations it calls; each operation moves to its step's own file with its body.
public sealed partial class pageTitle
{
    // Demon king and skin.
    public MawangKey eSelectedMawang = MawangKey.eNone;
    public List<MawangKey> listMWKey = [];
    public List<UnitSkinKey> listMWSkin = [];
    public int nMWSkinIdx;

    // Difficulty, custom difficulty and challenges.
    public int nTempDiff, nTempDifficultIdx;
    public List<DifficultData> listDiffData = [];
    public Dictionary<CustomDifficultKey, int> dictSetCustomDifficultStat = [];
    public List<ChallengeBattleKey> listChallengeBattleKey = [];
    public int eSelectChallengeKey = -1;
    public int nSelectChallengeDiff;

    /// <summary>Shows the difficulty step.</summary>
    public void OnDiffSelect()
    {
    }

    /// <summary>Shows the custom-difficulty step.</summary>
    public void InitCustomDifficult()
    {
    }
}
