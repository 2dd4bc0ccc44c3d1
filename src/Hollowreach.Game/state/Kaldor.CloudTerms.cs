using System.Globalization;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The rules that guard the cloud copy: an upload may not bury a cloud copy that is further along, and applying the
// cloud copy may not bury a device record that is further along, nor cross accounts.
public static partial class Kaldor
{
    // Codes of the terms, shown after their message as "(ErrorCode : N)".
    public const int CloudLoadOlderApp = 100;
    public const int CloudLoadLowerLevel = 101;
    public const int CloudLoadLessExp = 102;
    public const int CloudLoadFewerRuns = 104;
    public const int CloudSaveOlderApp = 200;
    public const int CloudSaveHigherLevel = 201;
    public const int CloudSaveMoreExp = 202;
    public const int CloudSaveRunInProgress = 204;

    /// <summary>
    /// Whether the current record may be uploaded over the held cloud copy; a refusal shows its own message. With no
    /// held copy nothing is compared.
    /// </summary>
    public static bool CheckCloudSaveTerms()
    {
        if (SaveManager.cloudData is not { } cloud)
        {
            return true;
        }
        current.aryPreSelectActionCardPos = option.aryPreSelectActionCardPos;
        bool versionOk = CheckAppVersion();
        var (level, exp) = RebirthProgressOf(cloud);
        CheckWhiteList(GPGSMgr.strUserID, current.strAccountID);
        string login = GPGSMgr.strUserID;
        if (GPGSMgr.CheckUserID(current.strAccountID) && !string.Equals(current.strAccountID, login, StringComparison.Ordinal))
        {
            ShowCloudMessage(BData.GetStrings("ui_error_wrong_account") + "\n*Login ID : " + login + "\n*Save ID : " + current.strAccountID + ")");
            return false;
        }
        if (!versionOk)
        {
            return RefuseTerms("ui_error_not_current_version", CloudSaveOlderApp);
        }
        int deviceLevel = nUserRebirthLv;
        long deviceExp = nUserRebirthExp;
        if (level > deviceLevel)
        {
            return RefuseTerms("ui_error_cloud_is_current_than_device", CloudSaveHigherLevel);
        }
        if (level < MAX_REBIRTH_LEVEL && level == deviceLevel && exp > deviceExp)
        {
            return RefuseTerms("ui_error_cloud_is_current_than_device", CloudSaveMoreExp);
        }
        if (level == deviceLevel && exp == deviceExp && CheckPlaying(cloud) && !CheckPlaying(current)
            && GetTotalGameOver(cloud) >= GetTotalGameOver(current))
        {
            return RefuseTerms("ui_error_cloud_is_current_than_device", CloudSaveRunInProgress);
        }
        return true;
    }

    /// <summary>Whether the held cloud copy may replace the current record; a refusal shows its own message.</summary>
    public static bool CheckCloudLoadTerms()
    {
        if (SaveManager.cloudData is not { } cloud)
        {
            return false;
        }
        bool versionOk = CheckAppVersion();
        var (level, exp) = RebirthProgressOf(cloud);
        string login = GPGSMgr.strUserID;
        if (!CheckWhiteList(login, current.strAccountID)
            && GPGSMgr.CheckUserID(cloud.strAccountID) && !string.Equals(cloud.strAccountID, login, StringComparison.Ordinal))
        {
            ShowCloudMessage(BData.GetStrings("ui_error_wrong_account"));
            return false;
        }
        if (!versionOk)
        {
            return RefuseTerms("ui_error_not_current_version", CloudLoadOlderApp);
        }
        int deviceLevel = nUserRebirthLv;
        long deviceExp = nUserRebirthExp;
        if (level < deviceLevel)
        {
            return RefuseTerms("ui_error_device_is_current_than_cloud", CloudLoadLowerLevel);
        }
        if (level < MAX_REBIRTH_LEVEL && level == deviceLevel && exp < deviceExp)
        {
            return RefuseTerms("ui_error_device_is_current_than_cloud", CloudLoadLessExp);
        }
        if (level == deviceLevel && exp == deviceExp && !CheckPlaying(cloud) && CheckPlaying(current)
            && GetTotalGameOver(cloud) < GetTotalGameOver(current))
        {
            return RefuseTerms("ui_error_device_is_current_than_cloud", CloudLoadFewerRuns);
        }
        return true;
    }

    /// <summary>
    /// True unless the held cloud copy was written by a newer version of the game than this one. Versions are
    /// dot-separated decimals compared part by part, a missing part counting as 0; a copy with no version, or with
    /// a single part, never counts as newer. Without a held copy the answer is false.
    /// </summary>
    public static bool CheckAppVersion()
    {
        if (SaveManager.cloudData is not { } cloud)
        {
            return false;
        }
        string cloudVersion = cloud.strVersion ?? "";
        if (cloudVersion.Length == 0)
        {
            return true;
        }
        string[] cloudParts = cloudVersion.Split('.');
        if (cloudParts.Length < 2)
        {
            return true;
        }
        string[] appParts = Runtime.Current.Device.Version.Split('.');
        int length = Math.Max(cloudParts.Length, appParts.Length);
        for (int i = 0; i < length; i++)
        {
            long cloudNumber = VersionPart(cloudParts, i);
            long appNumber = VersionPart(appParts, i);
            if (cloudNumber != appNumber)
            {
                return cloudNumber < appNumber;
            }
        }
        return true;
    }

    /// <summary>
    /// Whether the signed-in address and a stored account id are one account: a configured pair, or the same
    /// address whatever its letter case. Equal names at different mail domains are different people. When the rule
    /// holds the current record takes the signed-in address as its account id.
    /// </summary>
    public static bool CheckWhiteList(string strLogin, string strSave)
    {
        bool same = SameAccounts.IsPair(strLogin, strSave)
            || (IsAddress(strLogin) && IsAddress(strSave) && string.Equals(strLogin, strSave, StringComparison.OrdinalIgnoreCase));
        if (same)
        {
            current.strAccountID = strLogin;
        }
        return same;
    }

    /// <summary>A record's account rebirth level and experience as stored in its own value dictionaries, 0 when absent.</summary>
    public static (int Level, long Exp) RebirthProgressOf(SaveData data) =>
        (data.dictIntValues is not null && data.dictIntValues.TryGetValue(ValueKey.eUserRebirthLv, out int level) ? level : 0,
         data.dictLongValues is not null && data.dictLongValues.TryGetValue(ValueKey.eUserRebirthExp, out long exp) ? exp : 0L);

    /// <summary>A message of the cloud flow: confirm only, no close button, no command, with the opening sound.</summary>
    public static void ShowCloudMessage(string text) => UIMgr.SetMsg(text, true, false, "", true);

    private static bool RefuseTerms(string textId, int code)
    {
        ShowCloudMessage(BData.GetStrings(textId) + "\n(ErrorCode : " + code.ToString(CultureInfo.InvariantCulture) + ")");
        return false;
    }

    private static bool IsAddress(string? text) =>
        text is not null && text.Contains('@', StringComparison.Ordinal) && text.Contains('.', StringComparison.Ordinal);

    // Versions are written by the game itself as decimals; a part that is not one counts as 0 rather than stopping
    // the comparison.
    private static long VersionPart(string[] parts, int index) =>
        index < parts.Length && long.TryParse(parts[index], NumberStyles.None, CultureInfo.InvariantCulture, out long number) ? number : 0L;
}
