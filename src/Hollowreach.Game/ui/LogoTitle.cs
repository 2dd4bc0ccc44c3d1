using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>Gives the game's name the game font once it is known and, on the logo, the logo's opacity so both fade as one.</summary>
public sealed class LogoTitle : Behaviour
{
    private Text? title;
    private Image? logo;
    private bool followLogo = true;

    public void Bind(Text text, bool followLogo = true)
    {
        title = text;
        this.followLogo = followLogo;
    }

    protected override void Awake() => logo = Node.GetComponent<Image>();

    protected override void LateUpdate()
    {
        if (title is null)
        {
            return;
        }
        title.Font ??= Kaldor.fontText;
        if (followLogo && logo is not null)
        {
            title.Color = title.Color.WithAlpha(logo.Color.A);
        }
    }
}
