namespace Hollowreach.Engine.UI;

/// <summary>Children stacked from the top down; reversed, the last child comes first.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    private protected override int LineAxis => 1;
}
