using CC;

namespace Hollowreach.Game.Battle;

// The skill bookkeeping a unit's step calls; the skill cycle fills it in.
public partial class Unit
{
}
