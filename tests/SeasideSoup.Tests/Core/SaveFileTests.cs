/*
 * Checks how progress gets to and from the enciphered save file, mostly by starting a TestGame on
 * a given save text and comparing what it loads, logs and writes. The tests cover a good save,
 * unreadable ones, ones with holes and writes that fail. The common rule is that an old save is
 * not lost: an unreadable one is copied when it is read, and a failed write leaves the old file as
 * it was. Settings such as the salt come from the current platform, so a game or app must exist
 * before anything is enciphered.
 */
using System.Globalization;
using System.Text.Json;
using Cipher = SeasideSoup.Utils.RijndaelManagedEncryption;

namespace SeasideSoup.Tests;

public class SaveFileTests
{
    /// <summary>
    /// Logged when a load ends in fresh data. The tests compare the whole line, so it must match
    /// the game's own text exactly.
    /// </summary>
    private const string FreshData = "反序列化失败，重新创建GlobalData";

    private static string Salt => Platform.Current.Settings.SaveFile.Salt;

    /// <summary>Written by Python's json and enciphered by openssl, with next to nothing at its default.</summary>
    private static string OutsideSave => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Core/Fixtures/openssl.sav"));

    [Fact]
    public void Another_programs_save_loads_and_is_written_back_letter_for_letter()
    {
        // An empty flag table keeps the load from adding story flags, which would then differ from
        // the text of the outside save.
        var noNewFlags = new Dictionary<string, string> { ["Config/StorysVarConfig.json"] = "{}" };
        using var game = TestGame.InEmptyScene(new() { SaveText = OutsideSave, Files = noNewFlags });

        Assert.Equal((1200, 7, 0.35f, "7"), (game.Data.Sta.Value, game.Data.Piece.Value, game.Data.BgmVolum, game.Data.LastActiveSenario));
        Assert.True(game.Data.KeywordCheckFlag[101]);
        Assert.False(game.Data.MustBeBought("15"));
        Assert.Equal(new DateTime(2024, 2, 29, 6, 0, 0), game.Data.NetworkLoginForDailyRewardDateTime);

        game.Data.Save();

        // A local time is written as the same instant in the zone of the machine that writes it.
        const string Login = "2024-02-29T07:05:09.1234567+08:00";
        string here = DateTimeOffset.Parse(Login, CultureInfo.InvariantCulture).ToLocalTime().ToString("o");
        string expected = Cipher.DecryptRijndael(OutsideSave, Salt).Replace(Login, here);
        Assert.Equal(expected, Cipher.DecryptRijndael(game.SavedText, Salt));
        // The bytes are read raw so that a byte order mark would show, and \z refuses the final
        // line break that $ would let through.
        Assert.Matches("^[A-Za-z0-9+/]+=*\\z", System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(game.SavePath)));
    }

    [Fact]
    public void A_first_start_makes_empty_files_and_writes_nothing_until_the_first_save()
    {
        using var game = TestGame.InEmptyScene();

        Assert.Equal(["global.sav", "setting.sav"], SaveFolder(game));
        // The file exists but is still empty, so there is no record to read.
        Assert.Null(game.Saved);
        Assert.Single(game.Logged, FreshData);

        game.Data.Save();
        Assert.Equal(game.Data.UID, game.Saved!.UID);
        Assert.Equal(["global.sav", "setting.sav"], SaveFolder(game));
    }

    /// <summary>
    /// The first four are damaged text: not base64, one character short, cut at 640 characters (480
    /// bytes, a whole number of 16-byte blocks, so the length gives nothing away), and 64
    /// characters replaced in the middle at the same length. The next has another password. The
    /// rest decipher well but hold null, an array, a word for a number, and a number too large for
    /// a float.
    /// </summary>
    public static TheoryData<string> UnreadableSaves() =>
    [
        "这不是存档！！！",
        OutsideSave[..^1],
        OutsideSave[..640],
        OutsideSave[..640] + new string('A', 64) + OutsideSave[704..],
        Enciphered("""{ "AgeRange": 18 }""", password: "another game's"),
        Enciphered("null"),
        Enciphered("[1, 2]"),
        Enciphered("""{ "Sta": { "myValue": "many" } }"""),
        Enciphered("""{ "BgmVolum": 1e99 }"""),
    ];

    /// <summary>
    /// Building the cases starts apps and enciphers text, so it is left until the test runs and is
    /// not done during discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableSaves), DisableDiscoveryEnumeration = true)]
    public void An_unreadable_save_is_copied_before_a_fresh_game_overwrites_it(string text)
    {
        using var game = TestGame.InEmptyScene(new() { SaveText = text });
        string copy = game.SavePath + ".unreadable-1";

        Assert.Equal((42, 3), (game.Data.Sta.Value, game.Data.Piece.Value));
        Assert.Single(game.Logged, FreshData);
        // Loading alone leaves the bad file in place. It is the save below that overwrites it.
        Assert.Equal(text, game.SavedText);

        game.Data.Save();
        Assert.Equal(42, game.Saved!.Sta.Value);
        Assert.Equal(text, File.ReadAllText(copy));
        Assert.Contains(game.Logged, line => line.Contains(Path.GetFileName(copy)));
    }

    [Fact]
    public void A_second_unreadable_save_does_not_replace_the_copy_of_the_first()
    {
        using var game = TestGame.InEmptyScene(new() { SaveText = "first" });

        File.WriteAllText(game.SavePath, "second");
        // Loads again in the same game. Nothing is saved in this test, so both copies come from
        // loading, and the second takes the next free number.
        game.Controller.GameGlobalLoad();

        Assert.Equal("first", File.ReadAllText(game.SavePath + ".unreadable-1"));
        Assert.Equal("second", File.ReadAllText(game.SavePath + ".unreadable-2"));
    }

    /// <summary>
    /// The cases are members that are null, holes inside collections, and a byte order mark with an
    /// unknown member. AgeRange is 18 in each to show that the record was kept and not replaced by
    /// a fresh one.
    /// </summary>
    [Theory]
    [InlineData("""
        { "UID": null, "StoryInfos": null, "KeywordCheckFlag": null, "CGFlag": null, "InventoryInfos": null, "ShopBuyNum": null,
          "StoryVars": null, "Sta": null, "Piece": null, "HintShown": null, "HintAchievementsShown": null, "AdShown": null,
          "retryCount": null, "MenuItemRead": null, "AgeRange": 18 }
        """)]
    [InlineData("""{ "UID": "", "StoryInfos": { "1": null }, "InventoryInfos": [null, { "Id": "a", "Num": null }], "AgeRange": 18 }""")]
    [InlineData("\uFEFF{ \"FromAnotherVersion\": { \"x\": [1] }, \"AgeRange\": 18 }")]
    public void A_save_with_holes_is_completed_and_given_an_id_at_once(string json)
    {
        using var game = TestGame.InEmptyScene(new() { SaveText = Enciphered(json) });

        // Read before any call to Save, so loading itself wrote the completed record. 36 is the
        // length of a GUID with its hyphens.
        Assert.Equal((18, 36, true), (game.Saved!.AgeRange, game.Saved.UID!.Length, game.Saved.SkipAll));
        Assert.True(game.Data.IsDay);
        Assert.True(game.Data.SetStoryClear("1"));
        // A null amount becomes 0, not the 42 and 3 of a new player, so the first clear brings it
        // to 3 and 1.
        Assert.Equal((3, 1, 0), (game.Data.Sta.Value, game.Data.Piece.Value, game.Data.getInventoryInfoById("a").Num.Value));

        using var written = JsonDocument.Parse(Cipher.DecryptRijndael(game.SavedText, Salt));
        var members = written.RootElement.EnumerateObject().ToList();
        // Null members are written too, so this count changes whenever a member is added to the
        // save or taken out.
        Assert.Equal(37, members.Count);
        Assert.Equal(
            ["LastSuspendedSenario", "LastActiveSenario"],
            members.Where(member => member.Value.ValueKind == JsonValueKind.Null).Select(member => member.Name));
    }

    [Fact]
    public void A_write_that_fails_keeps_the_old_save_and_the_game_goes_on()
    {
        using var game = TestGame.InEmptyScene(new() { SaveText = OutsideSave });
        // A folder with the name of the temporary file makes the write fail before the real save
        // is touched.
        var inTheWay = Directory.CreateDirectory(game.SavePath + ".tmp");

        game.Data.Piece.Value = 99;
        game.Data.Save();

        Assert.Equal(OutsideSave, game.SavedText);
        game.ExpectError("The game could not be saved");

        inTheWay.Delete();
        game.Data.Save();
        Assert.Equal(99, game.Saved!.Piece.Value);
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_copied_is_kept_until_it_is_gone_and_then_saving_goes_on()
    {
        using var game = TestGame.InEmptyScene();

        // Its copy's name would be too long for the file system.
        string path = Path.Combine(game.Controller.SaveDirPath, new string('s', 250));
        // The name has 250 characters. With ".tmp" it has 254 and fits the usual limit of 255, but
        // with ".unreadable-1" it has 263, so only the copy fails.
        File.WriteAllText(path, "garbled");
        var file = new SaveFile(path);
        Assert.Null(file.Read());
        game.ExpectError("The unreadable save could not be copied");

        file.Write(game.Data);
        // Flush comes before each check so that the write has finished or failed by then.
        file.Flush();
        Assert.Equal("garbled", File.ReadAllText(path));
        game.ExpectError("The game could not be saved");

        // With the uncopied file gone there is nothing left to protect, and the same SaveFile
        // object must write again.
        File.Delete(path);
        file.Write(game.Data);
        file.Flush();
        using var written = JsonDocument.Parse(Cipher.DecryptRijndael(File.ReadAllText(path), Salt));
        Assert.Equal(game.Data.UID, written.RootElement.GetProperty("UID").GetString());
    }

    [Fact]
    public void Of_saves_in_quick_succession_the_newest_is_on_disk()
    {
        using var game = TestGame.InEmptyScene();

        for (int pieces = 1; pieces <= 50; pieces++)
        {
            game.Data.Piece.Value = pieces;
            game.Data.Save();
        }

        Assert.Equal(50, game.Saved!.Piece.Value);
        Assert.False(File.Exists(game.SavePath + ".tmp"));
    }

    [Fact]
    public void The_cipher_names_what_is_wrong_with_its_input()
    {
        using var game = TestGame.InEmptyScene();

        Assert.Throws<ArgumentException>("text", () => Cipher.EncryptRijndael("", Salt));
        Assert.Throws<ArgumentException>("cipherText", () => Cipher.DecryptRijndael("", Salt));
        Assert.Throws<ArgumentNullException>("salt", () => Cipher.NewRijndaelManaged(null!));
        // The length of four is right for base64, but the hyphen is not in its alphabet.
        Assert.Contains("not base64 encoded", Assert.Throws<FormatException>(() => Cipher.DecryptRijndael("ab-d", Salt)).Message);
        Assert.Equal("汤", Cipher.DecryptRijndael($" {Cipher.EncryptRijndael("汤", Salt)}\r\n", Salt));
    }

    private static IEnumerable<string?> SaveFolder(TestGame game) =>
        Directory.GetFiles(game.Controller.SaveDirPath).Select(Path.GetFileName).Order();

    /// <summary>
    /// Makes a save text with the test settings, or with another password if one is given. It runs
    /// an app of its own and ends it before returning; callers use it while building the arguments
    /// of a game, so the two do not overlap. Salt is read after Provide, because it comes from the
    /// platform set there.
    /// </summary>
    private static string Enciphered(string json, string? password = null)
    {
        using var app = new TestApp();
        var settings = Settings.Load(AppContext.BaseDirectory, "SEASIDESOUP_TEST_");
        app.Runtime.Provide(new Platform
        {
            Settings = settings with { SaveFile = settings.SaveFile with { Password = password ?? settings.SaveFile.Password } },
            DataFolder = app.Scratch,
            Clock = TimeProvider.System,
            Http = new HttpClient(),
            OpenUrl = _ => { },
        });
        return Cipher.EncryptRijndael(json, Salt);
    }
}
