namespace Vantrel;

/// <summary>The component that every <see cref="Task"/> runs on. It is made on first use.</summary>
public sealed class TaskManager : Component
{
    public static TaskState CreateTask(IEnumerator coroutine)
    {
        var statics = App.Shared<Statics>();
        if (!statics.singleton.Exists())
            new SceneObject("TaskManager").With(statics.singleton = new TaskManager()).MoveUnder(App.Scenes.Root);
        return new TaskState(statics.singleton, coroutine);
    }

    /// <summary>A routine that can be held and stopped between its steps.</summary>
    public sealed class TaskState(TaskManager manager, IEnumerator coroutine)
    {
        private bool stopped;

        /// <summary>Tells whether it was stopped by hand.</summary>
        public event Action<bool>? Finished;

        public bool Running { get; private set; }

        public bool Paused { get; private set; }

        public void Start()
        {
            Running = true;
            manager.StartRoutine(Steps());
        }

        public void Stop() => (stopped, Running) = (true, false);

        public void Pause() => Paused = true;

        public void Unpause() => Paused = false;

        private IEnumerator Steps()
        {
            while (Running)
            {
                if (Paused)
                    yield return null;
                else if (coroutine.MoveNext())
                    yield return coroutine.Current;
                else
                    Running = false;
            }

            Finished?.Invoke(stopped);
        }
    }

    private sealed class Statics
    {
        public TaskManager? singleton;
    }
}
