using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Title;

/// <summary>A row of the run set-up's carry-over and ban lists; the title page keeps the one awaiting an answer.</summary>
public sealed partial class ScrollItemSuccSaveItem : Behaviour
{
}
