using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// Unit objects are reused: a finished attacker goes back to the pool, a hidden monster object is handed out again,
// and a new copy of a template is made only when the pool has none to give.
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

    /// <summary>
    /// The first hidden monster object of the pool that did not die in this battle (the night still reads those);
    /// else a new copy of the pool's first object beside it, added to the pool. None while the scene brought no
    /// monster object to copy.
    /// </summary>
    public Unit? GetDefenderUnit()
    {
        foreach (Unit unit in listDefenderPool)
        {
            if (unit.IsAlive && !unit.Node.ActiveSelf && !listDeadMonster.Contains(unit))
            {
                return unit;
            }
        }
        if (listDefenderPool.Count == 0 || listDefenderPool[0] is not { IsAlive: true } template)
        {
            return null;
        }
        Node copy = template.Node.Runtime.Templates.Clone(template.Node, template.Node.Parent);
        var transform = Hollowreach.Engine.World.Transform.Of(copy);
        transform.LocalScale = System.Numerics.Vector3.One;
        transform.LocalPosition = System.Numerics.Vector3.Zero;
        Unit made = copy.GetComponent<Unit>()!;
        listDefenderPool.Add(made);
        return made;
    }
}
