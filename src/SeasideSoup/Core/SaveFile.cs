using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Cipher = SeasideSoup.Utils.RijndaelManagedEncryption;

namespace SeasideSoup;

/// <summary>
/// The player's progress on disk: indented JSON, enciphered, as Base64 text. No fault of the disk gets past it, and none loses a save.
/// </summary>
public sealed class SaveFile(string path)
{
    /// <summary>How the save is written. Options are bound to the writer made with them, so each gets its own.</summary>
    public static JsonSerializerOptions NewJsonOptions() => new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatWithFraction() },
    };

    private readonly Lock gate = new();

    /// <summary>Set while the file holds something unreadable of which there is no copy yet.</summary>
    private volatile bool needsCopy;

    /// <summary>The newest copy that is still to be written, not yet enciphered.</summary>
    private string? waiting;

    /// <summary>The last write handed to the background; they run one after another.</summary>
    private Task writing = Task.CompletedTask;

    private static string Salt => Platform.Current.Settings.SaveFile.Salt;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The saved progress, or null when there is none that can be read.</summary>
    public GlobalData? Read()
    {
        Flush();

        // The writer's and the cipher's first uses cost tens of milliseconds, which would otherwise fall on a frame in play.
        _ = Task.Run(static () => Cipher.EncryptRijndael(JsonSerializer.Serialize(new GlobalData(), GameJson.Save.GlobalData), Salt));

        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return null;

        try
        {
            if (JsonSerializer.Deserialize(Cipher.DecryptRijndael(File.ReadAllText(path), Salt), GameJson.Save.GlobalData) is { } data)
                return data;
        }
        catch (Exception exception)
            when (exception is JsonException or CryptographicException or FormatException or ArgumentException || IsDiskFault(exception))
        {
            Log.Warning($"The save cannot be read: {exception.Message}");
        }

        needsCopy = true;
        Attempt("The unreadable save could not be copied", KeepCopy);
        return null;
    }

    /// <summary>
    /// Takes a copy of the progress at once, and enciphers it and puts it on disk in the background, since making sure that it has
    /// reached the disk can take longer than a frame. A copy still waiting when a newer one comes is not written.
    /// </summary>
    public void Write(GlobalData data)
    {
        string text = JsonSerializer.Serialize(data, GameJson.Save.GlobalData);
        lock (gate)
        {
            bool isQueued = waiting is not null;
            waiting = text;
            if (!isQueued)
                writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
        }
    }

    /// <summary>Waits until every copy handed in has been written, or has failed to be.</summary>
    public void Flush()
    {
        Task last;
        lock (gate)
            last = writing;
        last.Wait();
    }

    private void WriteWaiting()
    {
        string json;
        lock (gate)
            (json, waiting) = (waiting!, null);

        try
        {
            Attempt("The game could not be saved", () =>
            {
                if (needsCopy)
                    KeepCopy();

                string enciphered = Cipher.EncryptRijndael(json, Salt);
                if (enciphered.Length <= 8)
                    return; // Too short to hold a record: the old save is better than this.

                byte[] text = Encoding.UTF8.GetBytes(enciphered);

                // Whatever stops the program, the save is then either all old or all new.
                string draft = path + ".tmp";
                using (var stream = File.Create(draft))
                {
                    stream.Write(text);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(draft, path, overwrite: true);
            });
        }
        catch (Exception exception)
        {
            // No frame is there to catch it.
            Log.Error(exception);
        }
    }

    private static void Attempt(string failure, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Log.Error($"{failure}: {exception.Message}");
        }
    }

    private void KeepCopy()
    {
        // A save that went away after it could not be read leaves nothing to keep, and must not stop every save that follows.
        if (!File.Exists(path))
        {
            needsCopy = false;
            return;
        }

        string copy = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        File.Copy(path, copy);
        needsCopy = false;
        Log.Warning($"The unreadable save is kept as {copy}");
    }

    /// <summary>Writes 1 as 1.0, as the format has it.</summary>
    private sealed class FloatWithFraction : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is out of range.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            string text = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
