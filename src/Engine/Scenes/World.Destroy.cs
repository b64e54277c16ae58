/*
 * Takes objects and components out of the world, either queued through RequestDestroy and
 * CommitDestroys or at once through DestroyNow. For an object, the active part of its subtree is
 * put to sleep first, then the components of the tree are finished from the leaves up, and last
 * the top object is unlinked from its parent or scene. The destroyed flags are set along the way
 * and turn repeated calls into early returns.
 */
namespace Crownfall.Engine;

internal sealed partial class World
{
    readonly List<EngineObject> pendingDestroy = [];

    public void RequestDestroy(EngineObject target)
    {
        if (target.destroyPending || target.destroyed) return;
        if (target is Transform)
        {
            Log.Error($"{((Component)target).Path}: a transform cannot be destroyed apart from its object.");
            return;
        }
        target.destroyPending = true;
        pendingDestroy.Add(target);
    }

    /// <summary>Carries out the destroys requested so far, including those requested by OnDestroy.</summary>
    public void CommitDestroys()
    {
        // Count is read again on each pass, so a destroy requested by a hook lands at the end of
        // the list and is handled in this same loop; a foreach would throw on the changed list.
        for (var i = 0; i < pendingDestroy.Count; i++)
        {
            switch (pendingDestroy[i])
            {
                case GameObject obj: DestroyNow(obj); break;
                case Component c: DestroyNow(c); break;
            }
        }
        pendingDestroy.Clear();
    }

    /// <summary>Destroys a tree at once: disable hooks, then destroy hooks, children before parents.</summary>
    public void DestroyNow(GameObject obj)
    {
        if (obj.destroyed) return;
        if (obj.activeInHierarchy)
        {
            // Cleared before the OnDisable hooks run, so a component that one of them enables is
            // not woken again: RefreshEnabled and Wake both check this flag.
            obj.activeInHierarchy = false;
            DeactivateSubtree(obj);
        }
        DestroyTree(obj);
        // Only the top of the tree is unlinked; its descendants stay linked to their destroyed
        // parents.
        if (obj.Transform.parent is { } parent) parent.children.Remove(obj.Transform);
        else obj.scene?.roots.Remove(obj);
    }

    void DeactivateSubtree(GameObject obj)
    {
        loop.Routines.StopAllOn(obj);
        // Iterates over a copy, because OnDisable may add or remove components.
        foreach (var c in obj.components.ToArray()) Sleep(c);
        foreach (var child in obj.Transform.children.ToArray())
        {
            var o = child.GameObject;
            if (!o.activeInHierarchy) continue;
            o.activeInHierarchy = false;
            DeactivateSubtree(o);
        }
    }

    void DestroyTree(GameObject obj)
    {
        foreach (var child in obj.Transform.children.ToArray()) DestroyTree(child.GameObject);
        obj.destroyed = true;
        foreach (var c in obj.components.ToArray()) FinishComponent(c);
    }

    void DestroyNow(Component c)
    {
        if (c.destroyed) return;
        if (c.owner is { activeInHierarchy: true }) Sleep(c);
        FinishComponent(c);
        c.owner?.components.Remove(c);
    }

    void FinishComponent(Component c)
    {
        if (c.destroyed) return;
        // Set before OnDestroy is called, so a destroy of the same component from inside its own
        // hook returns early.
        c.destroyed = true;
        loop.Routines.StopAll(c);
        loop.Scheduler.Cancel(c, null);
        // A component that never woke, such as one on an object that was never active, gets no
        // OnDestroy.
        if (c.awoken) loop.Guard(c, "OnDestroy", static (Component x) => x.CallOnDestroy());
    }
}
