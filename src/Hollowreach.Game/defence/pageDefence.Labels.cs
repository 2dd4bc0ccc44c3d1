/*
 * Writes the static captions in one pass: SetFixedLabels pairs each string id with the widgets
 * that show it, and Label looks the id up once and copies the text to them.
 */
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The page's fixed captions, each the text of one string id in the player's language.
public sealed partial class pageDefence
{
    /// <summary>
    /// Call this once the page's text fields are assigned: a field still null is passed over
    /// without an error and keeps no caption until the method runs again.
    /// </summary>
    private void SetFixedLabels()
    {
        Label("UI0362", textBattleReward);
        Label("UI0100", textDarkDealerMainNext, textCardSkip, txtStoreBuy, textPlayerCardListNext, textBattleResultNext, txtMonsterComposeBack, textEquipChangeNext);
        // The dark dealer's selection buttons take "UI0101" as well once they come.
        Label("UI0101", textCardSelect, textMWComposeConfirm, txtMonsterComposeConfirm);
        Label("UI0209", textAutoBatch);
        Label("UI0208", textReBatch);
        Label("UI0024", textBatchConfirm);
        Label("UI0160", textSkillCng);
        Label("UI0259", textAutoAtkDesc);
        Label("UI0203", textSkillCngBack);
        Label("UI0304", textExchangeRoom, textEquipChangeSelect);
        Label("ui_levelup_mon", textBattleResultMon, textBattleResultInvadeLevelupDesc);
        Label("ui_levelup_room", textBattleResultRoom);
        Label("UI0332", textBattleResultRelicGet);
        Label("UI0018", txtBattleResultTitle);
        Label("UI0158", textSetRoomComponent);
        Label("ui_gain_all", textBunchGainAll);
        Label("ui_invade", textInvadePreviewInvade);
        Label("UI0142", textInvadePreviewGiveup);
    }

    /// <summary>
    /// A lone null widget still arrives as a one-element array, since its type is Text, so the loop
    /// meets a null element and not a null array.
    /// </summary>
    private static void Label(string strId, params Text?[] texts)
    {
        string content = BData.GetStrings(strId);
        foreach (var text in texts)
        {
            // Skipping only the missing widget lets the later ones sharing its id still get their
            // caption.
            if (text is not null)
            {
                text.Content = content;
            }
        }
    }
}
