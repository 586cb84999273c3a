/*
 * Answers the controller's calls for these features with little or no work: the login and chapter
 * routines just hand back Utils.OneFrame, and saving to a slot does nothing. The volume handlers
 * do act, on whichever audio sources were supplied. The options are really read from and written
 * to SaveSettingPath, through GlobalSetting's shared instance.
 */
using System.Text.Json;

namespace SeasideSoup;

// What the controller offers for things that this game does without: save slots, chapters to reload, a login, stored options.
public sealed partial class GlobalBehavior
{
    public const string SaveFilePath = "{0}/savedata{1}.sav";

    public AudioSource? audioSourceBGM { private get; init; }

    public AudioSource?[] audioSourceSE { get; init; } = new AudioSource?[2];

    public AudioSource? audioSourceVoice { private get; init; }

    public AudioSource? BGMSource => audioSourceBGM;

    public AudioSource? VoiceSource => audioSourceVoice;

    public bool loadSceneInit { get; private set; }

    public void onMainVolumeChanged(float v) => audioSourceBGM?.Volume = v;

    public void onVoiceVolumeChanged(float v) => audioSourceVoice?.Volume = v;

    public void LoadSceneInit() => loadSceneInit = true;

    public void UpdateDialogKey(string key) => PersistenceData.Current.CurrentDialogKey = key;

    public void initAnalytics()
    {
    }

    public IEnumerator Login() => Utils.OneFrame();

    public IEnumerator TryGacya() => Utils.OneFrame();

    public IEnumerator LoadChapter(string? key) => Utils.OneFrame();

    public IEnumerator ReloadChapter()
    {
        // With any other answer the routine ends without yielding.
        if (TmpData.Instance.CurrentReturn is ButtonType.YES or ButtonType.NO)
            yield return LoadChapter(PersistenceData.Current.CurrentSenarioKey);
    }

    public void GameSaveDataSave(PersistenceData data, int slot)
    {
    }

    public PersistenceData? GameSaveDataLoad(int slot, out int state)
    {
        // The disk is not consulted: every slot gives state 1 and null.
        state = 1;
        return null;
    }

    public bool CheckSaveDataExistance(int slot)
    {
        try
        {
            // Slot 2 is looked for as savedata2.sav in SaveDirPath.
            string text = File.ReadAllText(string.Format(SaveFilePath, SaveDirPath, slot));
            // A file counts only if it parses to an object: empty text throws JsonException, and a
            // JSON null gives null, so both answer false.
            return JsonSerializer.Deserialize(text, GameJson.Default.PersistenceData) is not null;
        }
        catch (Exception exception) when (exception is JsonException || SaveFile.IsDiskFault(exception))
        {
            return false;
        }
    }

    public void GameSettingLoad()
    {
        string text = File.ReadAllText(SaveSettingPath);
        // Text of up to 4 characters, such as an empty file, skips the parser, which would throw
        // on empty text; new options are used instead. Faults in reading or parsing reach the
        // caller.
        var stored = text.Length > 4 ? JsonSerializer.Deserialize(text, GameJson.Save.GlobalSetting) : null;
        GlobalSetting.ReplaceInstance(stored ?? new GlobalSetting());
    }

    public void GameSettingSave()
    {
        Log.Info("Game Setting Save");
        File.WriteAllText(SaveSettingPath, JsonSerializer.Serialize(GlobalSetting.Instance, GameJson.Save.GlobalSetting));
    }
}
