namespace Vantrel;

/// <summary>A routine that needs no component of its own, can be paused, and tells when it has ended.</summary>
public sealed class Task
{
    private readonly TaskManager.TaskState task;

    public Task(IEnumerator coroutine, bool autoStart = true)
    {
        task = TaskManager.CreateTask(coroutine);
        task.Finished += manual => Finished?.Invoke(manual);
        if (autoStart)
            Start();
    }

    /// <summary>Tells whether it was stopped by hand.</summary>
    public event Action<bool>? Finished;

    public bool Running => task.Running;

    public bool Paused => task.Paused;

    public void Start() => task.Start();

    public void Stop() => task.Stop();

    public void Pause() => task.Pause();

    public void Unpause() => task.Unpause();
}
