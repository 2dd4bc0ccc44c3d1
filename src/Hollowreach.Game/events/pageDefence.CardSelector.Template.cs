using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The selector's skip button: a neutral button of the theme at the bottom right, its caption the page's "Next",
// asking the skip question as the top bar's way back does.
public sealed partial class pageDefence
{
    private static void BuildCardSelectorSkip(pageDefence p)
    {
        if (p.goCardSkip is not { } skip)
        {
            return;
        }
        var image = skip.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Neutral), Type = ImageType.Sliced });
        var button = skip.AddComponent(new Button { Colors = Theme.ButtonTints(ButtonKind.Neutral), TargetGraphic = image });
        button.OnClick.AddListener(p.SkipCardSelect);
        if (p.textCardSkip is { } caption)
        {
            caption.Color = Theme.ButtonCaption(ButtonKind.Neutral);
        }
    }
}
