namespace Whirlblade.Engine.Core;

/// <summary>
/// A recipe that builds a fresh object tree; copying the template runs it. The recipe creates objects, adds
/// components and fills their fields; the engine wakes the behaviours only after the whole tree exists.
/// </summary>
public sealed class Template(string name, Func<Scene, SceneObject> recipe)
{
    public string Name { get; } = name;

    /// <summary>The root's picture and drawn size, when the template has one.</summary>
    public TemplatePreview? Preview { get; init; }

    internal SceneObject Build(Scene scene) => recipe(scene);

    public override string ToString() => Name;
}
