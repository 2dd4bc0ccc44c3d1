using System.Collections.Concurrent;
using System.Reflection;

namespace Hollowreach.Engine.Core;

public sealed partial class Runtime
{
    /// <summary>The per-frame passes a kind of behaviour takes part in.</summary>
    [Flags]
    private enum FramePasses
    {
        None = 0,
        Update = 1,
        Fixed = 2,
        Late = 4,
    }

    // Worked out once per kind of behaviour, for every runtime on every thread.
    private static readonly ConcurrentDictionary<Type, FramePasses> PassesByType = new();

    // Each pass walks only the behaviours whose kind does something in it, in the order they came. Most parts of
    // an interface (images, texts, layout parts) have no per-frame work at all and are never looked at.
    private readonly PassList updatePass = new(FramePasses.Update);
    private readonly PassList fixedPass = new(FramePasses.Fixed);
    private readonly PassList latePass = new(FramePasses.Late);
    private int registered;

    private static FramePasses FramePassesOf(Type type) => PassesByType.GetOrAdd(type, static t =>
    {
        bool start = Overrides(t, "Start"), update = Overrides(t, "Update");
        bool fixedStep = Overrides(t, "FixedUpdate"), late = Overrides(t, "LateUpdate");
        var passes = FramePasses.None;
        // The update pass is also where Start runs and where a behaviour counts as started, which the fixed and
        // late passes wait for; so a kind with any of the four joins it.
        if (start || update || fixedStep || late)
        {
            passes |= FramePasses.Update;
        }
        if (fixedStep)
        {
            passes |= FramePasses.Fixed;
        }
        if (late)
        {
            passes |= FramePasses.Late;
        }
        return passes;
    });

    /// <summary>True when <paramref name="type"/> or a class between it and <see cref="Behaviour"/> overrides the callback.</summary>
    private static bool Overrides(Type type, string callback)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(declared))
            {
                if (method.Name == callback && method.GetParameters().Length == 0 && method.GetBaseDefinition().DeclaringType == typeof(Behaviour))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private static void SetSlot(Behaviour b, FramePasses pass, int slot)
    {
        switch (pass)
        {
            case FramePasses.Update:
                b.UpdateSlot = slot;
                break;
            case FramePasses.Fixed:
                b.FixedSlot = slot;
                break;
            default:
                b.LateSlot = slot;
                break;
        }
    }

    /// <summary>
    /// The members of one pass in the order they came; a destroyed one leaves a hole (found through its slot at
    /// once), and the holes are closed up between passes once there are many, the order kept.
    /// </summary>
    private sealed class PassList(FramePasses pass)
    {
        private int holes;

        public List<Behaviour?> Members { get; } = [];

        public int Add(Behaviour b)
        {
            Members.Add(b);
            return Members.Count - 1;
        }

        public void Remove(Behaviour b, int slot)
        {
            if (slot >= 0 && slot < Members.Count && ReferenceEquals(Members[slot], b))
            {
                Members[slot] = null;
                holes++;
            }
        }

        public void CloseHolesIfMany()
        {
            if (holes <= 16 || holes * 2 <= Members.Count)
            {
                return;
            }
            int kept = 0;
            for (int i = 0; i < Members.Count; i++)
            {
                if (Members[i] is { } b)
                {
                    SetSlot(b, pass, kept);
                    Members[kept++] = b;
                }
            }
            Members.RemoveRange(kept, Members.Count - kept);
            holes = 0;
        }
    }
}
