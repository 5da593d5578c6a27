namespace Whirlblade.Engine.Core;

/// <summary>A piece of an object: data, a body, a renderer or a behaviour.</summary>
public abstract class Component
{
    private SceneObject? _sceneObject;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException("The component is not attached.");
    public Transform Transform => SceneObject.Transform;
    public Scene Scene => SceneObject.Scene;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    internal bool IsAttached => _sceneObject is not null;

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    /// <summary>Called when the component joins a live object (after its batch is built).</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the component leaves the scene (removed, or its object destroyed).</summary>
    internal virtual void OnDetached()
    {
    }

    /// <summary>Called after the object moved under another parent.</summary>
    internal virtual void OnParentChanged(bool keepWorld)
    {
    }

    /// <summary>Called after a child was added to, removed from or reordered under the object.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Called when the object's active-in-hierarchy state changes.</summary>
    internal virtual void OnActiveChanged(bool active)
    {
    }

    public override string ToString() => $"{GetType().Name} on {_sceneObject?.Path ?? "(none)"}";
}
