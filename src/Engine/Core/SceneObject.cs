namespace Whirlblade.Engine.Core;

/// <summary>
/// An object of the scene: a name, a tag, an active flag, a transform and components.
/// Destroyed objects are removed at the end of the step; from then on <see cref="IsAlive"/> is false.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Tags.Untagged;
    public Transform Transform { get; }

    /// <summary>False once the object has been removed from the scene.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>True from the Destroy call until the removal at the end of the step.</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>True once the object's batch has been built and its behaviours woken.</summary>
    internal bool IsLive { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.SceneObject._activeSelf) return false;
            return IsAlive;
        }
    }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The same list, for the engine's own loops (a foreach over it does not allocate).</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>"Parent/Child" names from the root, for logs.</summary>
    public string Path => Transform.Parent is null ? Name : Transform.Parent.SceneObject.Path + "/" + Name;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        if (active) Transform.Place();
        Scene.Lifecycle.HierarchyActiveMayHaveChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        if (IsLive) Scene.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>Takes a component off at once (a removed collider stops touching anything immediately).</summary>
    public void RemoveComponent(Component component)
    {
        if (!_components.Remove(component)) return;
        Scene.Lifecycle.ComponentRemoved(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T match) return match;
        return null;
    }

    /// <summary>The first component of the type on this object or the nearest parent that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first component of the type on this object or any descendant, depth first, active or not.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void ClearComponents() => _components.Clear();

    public override string ToString() => Path;
}
