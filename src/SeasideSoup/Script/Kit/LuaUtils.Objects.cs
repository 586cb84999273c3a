namespace Vantrel;

// Lets Lua find, make and remove scene objects.
public partial class LuaUtils
{
    private static IEnumerable<SceneObject> LiveObjects =>
        App.Scenes.Root.Children.Concat(App.Scenes.Persistent.Children).SelectMany(root => root.Subtree()).Where(node => node.IsLive);

    /// <summary>The first live object with this name or path.</summary>
    public virtual SceneObject? Find(string name) => LiveObjects.FirstOrDefault(node => node.Name == name || node.Path == name);

    public virtual SceneObject? FindWithTag(string tag) => FindGameObjectsWithTag(tag).FirstOrDefault();

    public virtual SceneObject[] FindGameObjectsWithTag(string tag) => [.. LiveObjects.Where(node => node.Tag == tag)];

    public virtual SceneObject Instantiate(Template template) => template.Instantiate();

    public virtual void Destroy(SceneObject sceneObject) => sceneObject.Destroy();

    /// <summary>A copy of a stored template, or null when there is none.</summary>
    public virtual SceneObject? Spawn(string resourceName)
    {
        var copy = App.Assets.LoadTemplate(resourceName)?.Instantiate();
        copy?.Name = resourceName.Replace("Prefabs/", "");
        return copy;
    }
}
