using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// Attacker objects are reused: a finished attacker goes back to the pool, and a new copy of the hidden hero template
// is made only when the pool has none to give.
public sealed partial class pageDefence
{
    /// <summary>The last attacker object of the pool, taken out of it; a fresh copy of the template when it is empty.</summary>
    public Unit? GetAttackerUnit()
    {
        if (listAttackerPool.Count == 0)
        {
            Unit template = HeroTemplateUnit;
            Node copy = template.Node.Runtime.Templates.Clone(template.Node, template.Node.Parent);
            copy.SetActive(true);
            listAttackerPool.Add(copy.GetComponent<Unit>()!);
        }
        Unit unit = listAttackerPool[^1];
        listAttackerPool.RemoveAt(listAttackerPool.Count - 1);
        return unit;
    }
}
