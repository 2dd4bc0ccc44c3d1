using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Cards;

/// <summary>One line of the filter popup's grid: the cells of <see cref="PopupFilter.CellsPerLine"/> candidates side by side.</summary>
public sealed class PopupFilterLine : Behaviour
{
    public List<DicItem> cells = [];
}
