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
        private bool running, paused, stopped;

        /// <summary>Tells whether it was stopped by hand.</summary>
        public event Action<bool>? Finished;

        public bool Running => running;

        public bool Paused => paused;

        public void Start()
        {
            running = true;
            manager.StartRoutine(Steps());
        }

        public void Stop() => (stopped, running) = (true, false);

        public void Pause() => paused = true;

        public void Unpause() => paused = false;

        private IEnumerator Steps()
        {
            while (running)
            {
                if (paused)
                    yield return null;
                else if (coroutine.MoveNext())
                    yield return coroutine.Current;
                else
                    running = false;
            }

            Finished?.Invoke(stopped);
        }
    }

    private sealed class Statics
    {
        public TaskManager? singleton;
    }
}
