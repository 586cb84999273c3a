/*
 * Tells whether a permission is to be asked for, and asks for it; NoPhone answers false and
 * ignores requests.
 */
namespace SeasideSoup;

/// <summary>Android's run-time permissions, by their standard names.</summary>
public interface IPermissions
{
    const string Storage = "android.permission.WRITE_EXTERNAL_STORAGE";
    const string Phone = "android.permission.READ_PHONE_STATE";
    const string Location = "android.permission.ACCESS_COARSE_LOCATION";

    bool ShouldAsk(string permission);

    void Request(string permission);
}
