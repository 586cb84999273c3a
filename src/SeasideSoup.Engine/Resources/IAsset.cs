namespace SeasideSoup.Engine.Resources;

/// <summary>A kind of resource that is read from a content file and shared by everything that loads the same path.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>What follows the resource path in the file's name.</summary>
    static abstract string Suffix { get; }

    static abstract TSelf Read(string path, string file);

    /// <summary>Starts, in the background, whatever must be done before it can be shown.</summary>
    void Prepare()
    {
    }
}
