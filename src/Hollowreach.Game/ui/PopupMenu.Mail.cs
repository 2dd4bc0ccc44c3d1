using System.Net;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

// The inquiry mail and the community link. Both leave the game only through the device's link opener.
public sealed partial class PopupMenu
{
    public void OnInquire()
    {
        UIMgr.PlaySoundOneShot("popup_open", 0.15f);
        SendInquireMail();
    }

    public void OnChatLink()
    {
        UIMgr.PlaySoundOneShot("popup_open", 0.15f);
        Node.Runtime.Device.OpenLink(GameLinks.CommunityLink);
    }

    /// <summary>Starts a mail to the makers with the machine and the build filled in, so a report says where it happened.</summary>
    public void SendInquireMail()
    {
        var device = Node.Runtime.Device;
        string subject = EscapeURL("[" + BData.GetStrings("ui_inquire_title") + "]");
        string body = EscapeURL(BData.GetStrings("ui_pls_text")
            + "\n\n\n\n--------------\nDevice Model : " + device.Model
            + "\n\nDevice OS : " + device.OperatingSystem
            + "\n\nBuild Version : " + Kaldor.strVersion
            + "\n\n--------------");
        device.OpenLink("mailto:" + GameLinks.SupportMail + "?subject=" + subject + "&body=" + body);
    }

    /// <summary>
    /// A text escaped as a link's query value. Form encoding writes a space as "+", which mail programs show as
    /// a plus sign, so spaces become "%20"; a "+" of the text itself is already "%2B" by then.
    /// </summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);
}
