namespace SeasideSoup.Engine.Scenes;

/// <summary>The live components, in the order they came alive. They may come and go while the list is walked.</summary>
internal sealed class ComponentRunner
{
    private readonly List<Component?> live = [];

    public void Add(Component component) => live.Add(component);

    public void Remove(Component component) => live[live.IndexOf(component)] = null;

    public void Run(Action<Component> phase)
    {
        for (int i = 0; i < live.Count; i++)
        {
            if (live[i] is { } component)
                Log.Guard(phase, component);
        }

        live.RemoveAll(static component => component is null);
    }
}
