using CC;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The root of a character's standing figure: the figure, the expression drawn over it and the character shown.
/// The dialogue scene, the story log's rows and the lobby all show characters through it; it has no behaviour.
/// </summary>
public sealed class StandingUnit : Hollowreach.Engine.Core.Behaviour
{
    public Image? imgStanding;
    public Image? imgFace;
    public RectTransform? rt;
    public StoryUnitData? data;
}
