namespace SeasideSoup;

/// <summary>The table of scenarios.</summary>
public sealed class SenarioConfig : Table<SenarioConfigData>;

/// <summary>One scenario: where its script begins, what may follow it, and the picture it earns.</summary>
public sealed class SenarioConfigData
{
    public string ID { get; set; } = "";

    public string Title { get; set; } = "";

    public string[] Next { get; set; } = [];

    public int Chapter { get; set; }

    public int Cost { get; set; }

    public string[] Survior { get; set; } = [];

    public string Senario { get; set; } = "";

    public string Label { get; set; } = "";

    public string CG { get; set; } = "";

    public string CGDependItemID { get; set; } = "";

    public int CGDependItemAmount { get; set; }
}
