namespace Hollowreach.Engine.UI;

/// <summary>Children side by side from the left; reversed, the last child comes first.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    private protected override int LineAxis => 0;
}
