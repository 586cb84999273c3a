namespace SeasideSoup;

/// <summary>The run's one <typeparamref name="T"/>, made on first use. An outside kit's thread may be the first to ask.</summary>
public class Singleton<T> where T : class, new()
{
    public static T Instance
    {
        get
        {
            var slot = App.Shared<Slot>();
            lock (slot)
                return slot.myInstance ??= new T();
        }
    }

    public static void ReplaceInstance(T ins) => App.Shared<Slot>().myInstance = ins;

    public virtual void Purge() => App.Shared<Slot>().myInstance = null;

    private sealed class Slot
    {
        public T? myInstance;
    }
}
