namespace SeasideSoup;

/// <summary>Something that is offered key presses while it is the topmost of its kind.</summary>
public interface IShortCutHandler
{
    /// <summary>Tells whether it dealt with the press.</summary>
    bool OnShortCutClicked();
}
