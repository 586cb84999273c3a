/*
 * Checks the two weighted draws, RandomPick and GacyaDB.Take, against exact winners instead of
 * frequencies. Expected replays the seeded draws, which works only while a pick takes one number
 * below the total weight.
 */
namespace SeasideSoup.Tests;

// A twin of the game's generator tells which number each pick drew. The expected text has the winner of every number in turn.
public class WeightedPickTests
{
    private const int Seed = 7;

    /// <summary>
    /// Weights 5, 3, 1 add up to 9: number 0 falls to candidate 2, numbers 1 to 3 to candidate 1,
    /// and 4 to 8 to candidate 0. A weight of zero owns no number.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3, 1 }, "211100000")]
    [InlineData(new[] { 2, 0, 2, 1 }, "30022")]
    public void A_picker_walks_from_the_lightest_candidate_with_ties_in_the_order_added(int[] weights, string winners)
    {
        using var app = new TestApp(seed: Seed);
        var picker = new RandomPick<int>();
        foreach (var (candidate, weight) in weights.Index())
            picker.Add(candidate, weight);

        Assert.Equal(Expected(winners), picker.PickArray(100));
    }

    /// <summary>
    /// Nothing is sorted here, so the first item owns 0 to 4. If all rates are zero, the first item
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 0, 3, 1 }, "000002223")]
    [InlineData(new[] { 0, 0, 0 }, "0")]
    public void A_capsule_table_walks_in_its_own_order(int[] rates, string winners)
    {
        using var app = new TestApp(seed: Seed);
        var table = new GacyaDB { GacyaItems = [.. rates.Select(rate => new GacyaItem { Rate = rate })] };

        foreach (int winner in Expected(winners))
            Assert.Equal((table.GacyaItems[winner], winner), (table.Take(out int index), index));
    }

    [Fact]
    public void A_picker_without_weight_gives_the_default_and_refuses_a_candidate_twice()
    {
        using var app = new TestApp();
        var picker = new RandomPick<int>();
        Assert.Equal(0, picker.PickOne());

        // Candidate 5 differs from the default 0, so a pick that wrongly chose it would show.
        picker.Add(5, 0);
        Assert.Equal(0, picker.PickOne());
        Assert.Throws<ArgumentException>(() => picker.Add(5, 1));

        picker.Reset(RandomWeightAlgrithm.Average);
        picker.Add(5, 1);
        Assert.Equal(5, picker.PickOne());
    }

    private static List<int> Expected(string winners)
    {
        var twin = new Random(Seed);
        // The text's length is the total weight, and each digit is a candidate's index.
        return [.. Enumerable.Range(0, 100).Select(_ => winners[twin.Next(winners.Length)] - '0')];
    }
}
