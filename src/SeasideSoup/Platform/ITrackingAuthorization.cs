namespace SeasideSoup;

/// <summary>What the player has said to being tracked.</summary>
public enum TrackingStatus { NotDetermined, Restricted, Denied, Authorized }

/// <summary>The question that iOS puts before an application may track its player.</summary>
public interface ITrackingAuthorization
{
    TrackingStatus Status { get; }

    void Request();
}
