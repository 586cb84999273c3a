namespace SeasideSoup;

/// <summary>A store's own anti-addiction service.</summary>
public interface IAntiAddiction
{
    void InitSDK();

    void StartAA();

    int CheckAAState();

    void Release();
}
