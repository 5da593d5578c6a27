/*
 * Carries objects and their behaviours from creation to removal. Objects made inside a build wait
 * in a batch; when the outermost build ends, the whole batch is attached, then awoken, then
 * enabled and queued for Start. RunStarts, RunInputs and RunUpdates walk the shared lists by
 * index, because callbacks may add to them. Destroy marks a subtree and queues its top object, and
 * RemoveDestroyed later runs the final callbacks and shrinks the update list. The Awoken,
 * EnabledNotified and Started flags on each behaviour record how far it has come, so a callback is
 * not repeated by mistake.
 */
namespace Whirlblade.Engine.Core;

/// <summary>
/// Owns the behaviour lifecycle: batches, Awake, OnEnable/OnDisable, the Start queue, the update list and
/// deferred destruction. Every callback runs guarded, so one failing behaviour never stops the frame.
/// </summary>
internal sealed class Lifecycle(Scene scene)
{
    private readonly List<SceneObject> _batch = [];
    private readonly List<Behaviour> _behaviours = [];
    private readonly List<Behaviour> _startQueue = [];
    /// <summary>
    /// Holds the top object of each destroyed subtree; the children are reached through it.
    /// </summary>
    private readonly List<SceneObject> _destroyQueue = [];
    /// <summary>
    /// Scratch list for ActivateBatch, reused between batches.
    /// </summary>
    private readonly List<Behaviour> _woken = [];
    /// <summary>
    /// Counts nested Build calls, so a recipe that builds other objects adds them to the same
    /// batch.
    /// </summary>
    private int _buildDepth;
    /// <summary>
    /// Set by Retire so that RemoveDestroyed scans the update list only when something has left it.
    /// </summary>
    private bool _behavioursRemoved;

    public bool IsBuilding => _buildDepth > 0;

    /// <summary>Live behaviours in creation order (some may be disabled or inactive).</summary>
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    public SceneObject Build(Func<Scene, SceneObject> recipe)
    {
        _buildDepth++;
        SceneObject root;
        try
        {
            root = recipe(scene);
        }
        finally
        {
            // Lowered even when the recipe throws, or IsBuilding would stay true and later builds
            // would not activate.
            _buildDepth--;
        }
        if (_buildDepth == 0) ActivateBatch();
        return root;
    }

    public void ObjectCreated(SceneObject created)
    {
        if (IsBuilding) _batch.Add(created);
        else created.IsLive = true;
    }

    /// <summary>
    /// Takes one component through the steps ActivateBatch runs for a batch: attach, Awake,
    /// OnEnable if active, then the Start queue.
    /// </summary>
    public void ComponentAdded(Component component)
    {
        component.OnAttached();
        if (component is not Behaviour behaviour) return;
        _behaviours.Add(behaviour);
        Wake(behaviour);
        RefreshEnabled(behaviour);
        _startQueue.Add(behaviour);
    }

    public void ComponentRemoved(Component component)
    {
        if (component is Behaviour behaviour) Retire(behaviour);
        component.OnDetached();
    }

    /// <summary>Calls OnEnable or OnDisable when the behaviour's active-and-enabled state changed.</summary>
    public void RefreshEnabled(Behaviour behaviour)
    {
        // Before Awake there is nothing to report; the refresh that follows waking picks up
        // whatever Enabled was set to meanwhile.
        if (!behaviour.Awoken) return;
        var wanted = behaviour.IsActiveAndEnabled;
        if (wanted == behaviour.EnabledNotified) return;
        // Recorded before the callback, so a callback that changes Enabled re-enters with the
        // right state, and one that throws still counts as notified.
        behaviour.EnabledNotified = wanted;
        try
        {
            if (wanted) behaviour.OnEnable();
            else behaviour.OnDisable();
        }
        catch (Exception e)
        {
            scene.Report(behaviour, wanted ? nameof(Behaviour.OnEnable) : nameof(Behaviour.OnDisable), e);
        }
    }

    /// <summary>
    /// The caller passes the active state from before its change, since by now it can no longer be
    /// read from the object.
    /// </summary>
    public void HierarchyActiveMayHaveChanged(SceneObject changed, bool wasActive)
    {
        if (!changed.IsLive) return;
        var now = changed.ActiveInHierarchy;
        if (now != wasActive) Propagate(changed, now);
    }

    public void Destroy(SceneObject target)
    {
        if (!target.IsAlive || target.IsDestroying) return;
        // Marking makes IsActiveAndEnabled false for the whole subtree at once, so Start, OnInput
        // and Update skip it, while OnDisable and OnDestroy wait for RemoveDestroyed.
        MarkDestroying(target);
        _destroyQueue.Add(target);
    }

    public void RunStarts()
    {
        // Entries added by a Start during this pass lie at or beyond this count and wait for the
        // next call.
        var count = _startQueue.Count;
        var kept = 0;
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var behaviour = _startQueue[i];
            if (!behaviour.SceneObject.IsAlive || behaviour.Started) continue;
            if (i >= count || !behaviour.IsActiveAndEnabled)
            {
                // Packs waiting entries to the front; kept never passes i, so no unread entry is
                // overwritten. With A, inactive B and C queued, and D added by A's Start, A and C
                // start, B and D move to slots 0 and 1, and the last two slots are cut.
                _startQueue[kept++] = behaviour;
                continue;
            }
            // Set before the call, so a Start that throws is not tried again.
            behaviour.Started = true;
            try
            {
                behaviour.Start();
            }
            catch (Exception e)
            {
                scene.Report(behaviour, nameof(Behaviour.Start), e);
            }
        }
        _startQueue.RemoveRange(kept, _startQueue.Count - kept);
    }

    /// <summary>The input stage: <see cref="IInputStage.OnInput"/> for the behaviours that have it.</summary>
    public void RunInputs()
    {
        // Behaviours added during the pass are left for the next one.
        var count = _behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _behaviours[i];
            if (behaviour is not IInputStage input || !behaviour.Started || !behaviour.IsActiveAndEnabled) continue;
            try
            {
                input.OnInput();
            }
            catch (Exception e)
            {
                scene.Report(behaviour, nameof(IInputStage.OnInput), e);
            }
        }
    }

    public void RunUpdates()
    {
        var count = _behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _behaviours[i];
            if (!behaviour.Started || !behaviour.IsActiveAndEnabled) continue;
            try
            {
                behaviour.Update();
            }
            catch (Exception e)
            {
                scene.Report(behaviour, nameof(Behaviour.Update), e);
            }
        }
    }

    /// <summary>Removes the objects destroyed during the step, with their children.</summary>
    public void RemoveDestroyed()
    {
        // The count is read afresh each turn, so objects that OnDisable or OnDestroy destroy are
        // removed in this same pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            var target = _destroyQueue[i];
            if (!target.IsAlive) continue;
            Remove(target);
            if (target.Transform.Parent is null) scene.RemoveRoot(target);
            else target.Transform.DetachFromParentForRemoval();
        }
        _destroyQueue.Clear();
        if (_behavioursRemoved)
        {
            // Retire clears Awoken, which is the mark for removal here; doing it after the loop
            // keeps the update list in creation order.
            _behaviours.RemoveAll(static b => !b.Awoken);
            _behavioursRemoved = false;
        }
    }

    /// <summary>Removes everything at once (scene unload).</summary>
    public void RemoveAll(IReadOnlyList<SceneObject> roots)
    {
        for (var i = roots.Count - 1; i >= 0; i--) Remove(roots[i]);
        _behaviours.Clear();
        _startQueue.Clear();
        _destroyQueue.Clear();
    }

    private void ActivateBatch()
    {
        _woken.Clear();
        // The batch list may grow while behaviours wake (Awake can build more objects), so index it.
        for (var i = 0; i < _batch.Count; i++)
        {
            var created = _batch[i];
            created.IsLive = true;
            // Components may add siblings while attaching (a canvas adds its rectangle), so index them too.
            for (var c = 0; c < created.ComponentList.Count; c++)
            {
                var component = created.ComponentList[c];
                component.OnAttached();
                if (component is Behaviour behaviour) _woken.Add(behaviour);
            }
        }
        _batch.Clear();
        // An Awake that builds objects re-enters this method and reuses both lists, so the batch
        // is cleared and the woken behaviours are copied first.
        var woken = _woken.ToArray();
        foreach (var behaviour in woken)
        {
            _behaviours.Add(behaviour);
            Wake(behaviour);
        }
        // A second loop, so every behaviour in the batch has had Awake before any gets its
        // OnEnable from here.
        foreach (var behaviour in woken)
        {
            RefreshEnabled(behaviour);
            _startQueue.Add(behaviour);
        }
    }

    private void Wake(Behaviour behaviour)
    {
        behaviour.Awoken = true;
        try
        {
            behaviour.Awake();
        }
        catch (Exception e)
        {
            scene.Report(behaviour, nameof(Behaviour.Awake), e);
        }
    }

    private void Propagate(SceneObject target, bool active)
    {
        NotifyActive(target, active);
        var components = target.ComponentList;
        for (var c = 0; c < components.Count; c++)
            if (components[c] is Behaviour behaviour)
            {
                // Routines end on deactivation even for a disabled behaviour; RefreshEnabled by
                // itself does not stop them.
                if (!active) scene.Routines.StopOwnedBy(behaviour);
                RefreshEnabled(behaviour);
            }
        for (var i = 0; i < target.Transform.ChildCount; i++)
        {
            var child = target.Transform.GetChild(i).SceneObject;
            // A child that is inactive by its own flag was hidden before and still is, so its
            // subtree has no change to hear of.
            if (child.ActiveSelf) Propagate(child, active);
        }
    }

    private static void NotifyActive(SceneObject target, bool active)
    {
        var components = target.ComponentList;
        for (var c = 0; c < components.Count; c++) components[c].OnActiveChanged(active);
    }

    private static void MarkDestroying(SceneObject target)
    {
        target.IsDestroying = true;
        for (var i = 0; i < target.Transform.ChildCount; i++) MarkDestroying(target.Transform.GetChild(i).SceneObject);
    }

    private void Remove(SceneObject target)
    {
        // Children go before their parent, so a parent's OnDestroy runs after those of its
        // children.
        for (var i = target.Transform.ChildCount - 1; i >= 0; i--) Remove(target.Transform.GetChild(i).SceneObject);
        var components = target.ComponentList;
        for (var c = 0; c < components.Count; c++)
        {
            var component = components[c];
            if (component is Behaviour behaviour) Retire(behaviour);
            component.OnDetached();
        }
        target.IsAlive = false;
        target.IsDestroying = false;
    }

    /// <summary>
    /// Runs the closing callbacks in order: routines stop, OnDisable if the behaviour was last told
    /// it was enabled, then OnDestroy if it was awoken. The entry stays in the update list until
    /// RemoveDestroyed, so indexes held by a running pass remain valid.
    /// </summary>
    private void Retire(Behaviour behaviour)
    {
        scene.Routines.StopOwnedBy(behaviour);
        if (behaviour.EnabledNotified)
        {
            behaviour.EnabledNotified = false;
            try
            {
                behaviour.OnDisable();
            }
            catch (Exception e)
            {
                scene.Report(behaviour, nameof(Behaviour.OnDisable), e);
            }
        }
        if (behaviour.Awoken)
        {
            try
            {
                behaviour.OnDestroy();
            }
            catch (Exception e)
            {
                scene.Report(behaviour, nameof(Behaviour.OnDestroy), e);
            }
        }
        behaviour.Awoken = false;
        _behavioursRemoved = true;
    }
}
