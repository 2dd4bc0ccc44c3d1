/*
 * Gathers the row classes' template registrations behind one call, so a scene hands over its
 * registry once; a new row type joins by adding its own RegisterTemplate call to Register.
 */
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Cards;

/// <summary>The small rows and tiles that the lists of both scenes pool.</summary>
public static class SmallRows
{
    public static void Register(TemplateRegistry templates)
    {
        ScrollItemMiniCard.RegisterTemplate(templates);
        IconBase.RegisterTemplate(templates);
        ScrollItemSkill.RegisterTemplate(templates);
        ScrollItemPlayerMonster.RegisterTemplate(templates);
        ScrollItemPlayerRoom.RegisterTemplate(templates);
        ScrollItemRelic.RegisterTemplate(templates);
        ScrollItemWorld.RegisterTemplate(templates);
        ScrollItemPower.RegisterTemplate(templates);
    }
}
