namespace SeasideSoup;

/// <summary>One of the two who keep the shop: her id as a speaker, her portrait set and her music.</summary>
public sealed record Host(string Id, string Portrait, string Music)
{
    public static readonly Host Yellow = new("小黄", "小黄-普通", "Yellow");
    public static readonly Host Blue = new("小蓝", "小蓝-普通", "Blue");

    /// <summary>The enlarged variant of her portrait set.</summary>
    public string CloseUp => Portrait + "u";
}
