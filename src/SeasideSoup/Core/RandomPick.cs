namespace SeasideSoup;

/// <summary>Two names for one way of choosing.</summary>
public enum RandomWeightAlgrithm { Fair, Average }

/// <summary>Chooses among candidates with chances in proportion to their weights.</summary>
public sealed class RandomPick<T> where T : notnull
{
    private readonly OrderedDictionary<T, int> data = [];

    public RandomWeightAlgrithm alg { get; private set; }

    public void Reset(RandomWeightAlgrithm alg)
    {
        data.Clear();
        this.alg = alg;
    }

    public void Add(T item, int weight) => data.Add(item, weight);

    public int getSum() => data.Values.Sum();

    /// <summary>The default of <typeparamref name="T"/> when nothing has any weight.</summary>
    public T? PickOne()
    {
        int rest = App.Random.Next(getSum());
        foreach (var (item, weight) in data.OrderBy(candidate => candidate.Value))
        {
            if ((rest -= weight) < 0)
                return item;
        }

        return default;
    }

    /// <summary>Picks independently each time, so a candidate may come more than once.</summary>
    public List<T> PickArray(int count) => getSum() > 0 ? [.. Enumerable.Range(0, count).Select(_ => PickOne()!)] : [];
}
