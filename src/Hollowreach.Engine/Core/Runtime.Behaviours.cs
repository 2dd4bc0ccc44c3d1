/*
 * Takes behaviours through their lifecycle, from registration and activation through the per-frame
 * callbacks to destruction. Node calls in when a component is added, when a node's active state
 * flips and when a destroy is applied; queued destroys go back to Node, which calls
 * DestroyBehaviour for its behaviours. Flags on the behaviour record which steps it has passed and
 * change before the matching handler runs, so a handler that re-enters this code does not raise
 * the same step twice.
 */
namespace Hollowreach.Engine.Core;

public sealed partial class Runtime
{
    /// <summary>
    /// Invoke puts the member name into its error report, so renaming one changes the logged text.
    /// </summary>
    private enum Callback
    {
        Awake,
        OnEnable,
        Start,
        Update,
        FixedUpdate,
        LateUpdate,
        OnDisable,
        OnDestroy,
    }

    internal void RegisterBehaviour(Behaviour b)
    {
        b.Runtime = this;
        b.Registered = true;
        registered++;
        FramePasses passes = FramePassesOf(b.GetType());
        if ((passes & FramePasses.Update) != 0)
        {
            b.UpdateSlot = updatePass.Add(b);
        }
        if ((passes & FramePasses.Fixed) != 0)
        {
            b.FixedSlot = fixedPass.Add(b);
        }
        if ((passes & FramePasses.Late) != 0)
        {
            b.LateSlot = latePass.Add(b);
        }
        // On an inactive node nothing is raised yet: Awake waits until the node first becomes
        // active.
        if (b.Node.ActiveInHierarchy)
        {
            Activate(b);
        }
    }

    internal void HierarchyActiveChanged(Behaviour b, bool active)
    {
        if (b.IsDestroyed)
        {
            return;
        }
        if (active)
        {
            Activate(b);
        }
        else
        {
            // OnDisable only answers an earlier OnEnable, so a behaviour that was switched off
            // itself gets none here.
            if (b.EnabledCalled)
            {
                b.EnabledCalled = false;
                Invoke(b, Callback.OnDisable);
            }
            // Deactivating the node ends the behaviour's sequences, whereas clearing only Enabled
            // goes through RefreshEnabledState, which leaves them alone.
            Sequences.StopAllOf(b);
        }
    }

    internal void RefreshEnabledState(Behaviour b)
    {
        if (b.IsDestroyed || b.NodeOrNull is not { ActiveInHierarchy: true })
        {
            return;
        }
        if (b.Enabled && !b.EnabledCalled)
        {
            Activate(b);
        }
        else if (!b.Enabled && b.EnabledCalled)
        {
            b.EnabledCalled = false;
            Invoke(b, Callback.OnDisable);
        }
    }

    private void Activate(Behaviour b)
    {
        if (!b.Awoken)
        {
            b.Awoken = true;
            Invoke(b, Callback.Awake);
        }
        // Awake runs even when Enabled is false. Its handler may have disabled the behaviour,
        // deactivated the node or caused a nested activation, so everything is checked again
        // before OnEnable.
        if (b.Enabled && !b.EnabledCalled && !b.IsDestroyed && b.NodeOrNull is { ActiveInHierarchy: true })
        {
            b.EnabledCalled = true;
            Invoke(b, Callback.OnEnable);
        }
    }

    internal void DestroyBehaviour(Behaviour b)
    {
        if (b.EnabledCalled)
        {
            b.EnabledCalled = false;
            Invoke(b, Callback.OnDisable);
        }
        // A behaviour whose node was never active has had no Awake, and so gets no OnDestroy.
        if (b.Awoken)
        {
            Invoke(b, Callback.OnDestroy);
        }
        // Stopped after both handlers, so a sequence started in one of them ends too.
        Sequences.StopAllOf(b);
        if (b.Registered)
        {
            b.Registered = false;
            registered--;
            updatePass.Remove(b, b.UpdateSlot);
            fixedPass.Remove(b, b.FixedSlot);
            latePass.Remove(b, b.LateSlot);
        }
        // Reset only after the removals above, which need the old slots.
        b.UpdateSlot = b.FixedSlot = b.LateSlot = -1;
    }

    internal void QueueDestroy(Node node)
    {
        if (!node.IsAlive || node.IsDestroyPending)
        {
            return;
        }
        node.IsDestroyPending = true;
        destroyQueue.Add(node);
    }

    /// <summary>
    /// Components have no pending flag and can be queued twice; ApplyDestroys skips an entry whose
    /// component has already left its node.
    /// </summary>
    internal void QueueDestroy(Component component)
    {
        if (!component.IsDestroyed)
        {
            destroyQueue.Add(component);
        }
    }

    /// <summary>Destroys at once; scene unloads use it so the old scene is gone before the new one builds.</summary>
    internal void DestroyNow(Node node)
    {
        node.ApplyDestroy();
        Sequences.StopAllOnNode(node);
    }

    /// <summary>
    /// Count is read again on each turn: with two entries queued, a handler of the first that
    /// destroys another node makes it three, and the new one is handled at index 2.
    /// </summary>
    private void ApplyDestroys()
    {
        // Destroy calls made by OnDestroy handlers are honoured in the same pass.
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case Node n:
                    n.ApplyDestroy();
                    break;
                case Component c when c.NodeOrNull is { } owner:
                    owner.ApplyDestroy(c);
                    break;
            }
        }
        destroyQueue.Clear();
    }

    private void ForEachLive(Callback callback)
    {
        var pass = callback switch
        {
            Callback.Update => updatePass,
            Callback.FixedUpdate => fixedPass,
            _ => latePass,
        };
        // Closing holes moves members, which would upset the index of an outer walk, so it waits
        // until no pass is running.
        if (passesRunning == 0)
        {
            pass.CloseHolesIfMany();
        }
        // Behaviours added during the pass wait for the next one, as they always have.
        var members = pass.Members;
        int count = members.Count;
        passesRunning++;
        try
        {
            for (int i = 0; i < count; i++)
            {
                // A null entry is the hole of a behaviour that has been removed.
                if (members[i] is { } b)
                {
                    RunLive(b, callback);
                }
            }
        }
        finally
        {
            passesRunning--;
        }
    }

    private void RunLive(Behaviour b, Callback callback)
    {
        if (!b.IsActiveAndEnabled)
        {
            return;
        }
        if (!b.Started)
        {
            // Start runs just before the first Update, never ahead of it in a fixed or late pass.
            if (callback != Callback.Update)
            {
                return;
            }
            // Set before the call, so a Start that throws is not retried, and Update still follows
            // if the behaviour stays active.
            b.Started = true;
            Invoke(b, Callback.Start);
            if (!b.IsActiveAndEnabled)
            {
                return;
            }
        }
        Invoke(b, callback);
    }

    private void Invoke(Behaviour b, Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Awake: b.RunAwake(); break;
                case Callback.OnEnable: b.RunOnEnable(); break;
                case Callback.Start: b.RunStart(); break;
                case Callback.Update: b.RunUpdate(); break;
                case Callback.FixedUpdate: b.RunFixedUpdate(); break;
                case Callback.LateUpdate: b.RunLateUpdate(); break;
                case Callback.OnDisable: b.RunOnDisable(); break;
                case Callback.OnDestroy: b.RunOnDestroy(); break;
            }
        }
        catch (Exception ex)
        {
            ReportException(ex, $"{b.GetType().Name}.{callback} on '{b.NodeOrNull?.Name}'");
        }
    }
}
