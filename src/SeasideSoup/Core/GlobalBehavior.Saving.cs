/*
 * Moves GlobalData between memory and global.sav through a single SaveFile, and prepares the save
 * folder.
 */
namespace SeasideSoup;

public sealed partial class GlobalBehavior
{
    public string SaveDirPath { get; } = Platform.Current.DataFolder + "/Saves";

    public string SaveSettingPath => SaveDirPath + "/setting.sav";

    public string SaveGlobalPath => SaveDirPath + "/global.sav";

    /// <summary>
    /// Made on first use, because a field initializer could not read the instance's SaveGlobalPath.
    /// </summary>
    private SaveFile SaveFile => field ??= new SaveFile(SaveGlobalPath);

    public void GameGlobalSave()
    {
        if (GlobalData.Instance is { } data)
            SaveFile.Write(data);
    }

    /// <summary>Waits until the saves handed in so far are on disk.</summary>
    public void WaitForSaves() => SaveFile.Flush();

    public void GameGlobalLoad()
    {
        if (SaveFile.Read() is { } data)
        {
            // The instance is replaced before its data is updated or given defaults, so code
            // reached from there already finds the new one.
            GlobalData.ReplaceInstance(data);
            data.UpdateData();
            return;
        }

        Log.Info("反序列化失败，重新创建GlobalData");
        GlobalData.ReplaceInstance(new GlobalData());
        GlobalData.Instance.SetDefault();
    }

    private void MakeSaveFiles()
    {
        try
        {
            // The folder comes first, since both files lie in it. A disk fault is logged and does
            // not stop the caller.
            Utils.MakeDir(SaveDirPath);
            Utils.MakeFile(SaveSettingPath);
            Utils.MakeFile(SaveGlobalPath);
        }
        catch (Exception exception) when (SaveFile.IsDiskFault(exception))
        {
            Log.Error($"The save folder cannot be set up: {exception.Message}");
        }
    }
}
