/*
 * Serves the game's tables from maps that App shares by type, so a reload refills the same map
 * objects in place. LoadConstantData must run before the story, flag, keyword and chapter maps are
 * of use. Repeated ids are treated differently: the story table stops there, the keyword table
 * keeps the first entry, and Refill lets the last row win.
 */
namespace SeasideSoup;

/// <summary>The game's constants, and its tables by id, in table order.</summary>
public static class GlobalDB
{
    public const int StaBonus = 16;
    public const int PieceBonus = 3;
    public const int InitSta = 42;
    /// <summary>
    /// One short of StoryPrice: a new player has 3, and the piece paid for a first cleared story
    /// makes 4.
    /// </summary>
    public const int InitPiece = 3;

    /// <summary>The pieces that a locked story costs.</summary>
    public const int StoryPrice = 4;

    /// <summary>The weights of the four capsules.</summary>
    public static readonly IReadOnlyList<int> GacyaData = [84, 10, 6, 2];

    /// <summary>The stamina in each of the four capsules.</summary>
    public static readonly IReadOnlyList<int> GacyaReward = [2, 5, 10, 20];

    public static string TermsUrl => Addresses.Terms;

    public static string PrivacyUrl => Addresses.Privacy;

    public static OrderedDictionary<string, ItemConfigData> ItemData => Map<ItemConfigData>();

    public static OrderedDictionary<string, StorysFlowData> StorysFlowData => Map<StorysFlowData>();

    public static OrderedDictionary<string, StorysVarConfigData> StorysVarData => Map<StorysVarConfigData>();

    public static OrderedDictionary<string, StoryKeywordsData> KeywordsData => Map<StoryKeywordsData>();

    public static OrderedDictionary<string, ChaptersConfigData> ChaptersData => Map<ChaptersConfigData>();

    /// <summary>Reads the tables afresh.</summary>
    public static void LoadConstantData()
    {
        var (stories, keywords) = StoryFile.ReadTables();
        LoadStories(stories);
        Refill(StorysVarData, App.Assets.ReadJson("Config/StorysVarConfig", GameJson.Content.StorysVarConfig), row => row.ID);
        LoadKeywords(keywords);
        Refill(ChaptersData, App.Assets.ReadJson("Config/ChaptersConfig", GameJson.Content.ChaptersConfig), row => row.ID);
    }

    /// <summary>
    /// The row type alone picks the map, so two tables with the same row type would share one.
    /// </summary>
    private static OrderedDictionary<string, T> Map<T>() => App.Shared<OrderedDictionary<string, T>>();

    private static void LoadStories(StorysConfig table)
    {
        StorysFlowData.Clear();
        foreach (var row in table.dataArray)
        {
            try
            {
                // Add would accept an empty id, hence this check. A bad or repeated id ends the
                // load but keeps the rows before it: A, B, B, C leaves A and B.
                ArgumentException.ThrowIfNullOrEmpty(row.ID);
                StorysFlowData.Add(row.ID, new StorysFlowData(row));
            }
            catch (ArgumentException exception)
            {
                Log.Error(exception);
                Log.Error(row.ID + "附近有误");
                return;
            }
        }
    }

    private static void LoadKeywords(KeywordsConfig table)
    {
        KeywordsData.Clear();
        StoryKeywordsData? story = null;
        MainKeywordData? keyword = null;
        // A blank ID or Key1 continues the one above. Rows (S, K, a), (blank, blank, b), (blank,
        // L, c) give story S keyword K with a and b, and L with c. The keyword carries over
        // between stories too, so a row that starts a story needs its own Key1.
        foreach (var row in table.dataArray)
        {
            if (row.ID != "")
                KeywordsData.TryAdd(row.ID, story = new StoryKeywordsData(row.ID));
            if (row.Key1 != "")
                story?.MainKeywords.Add(keyword = new MainKeywordData(row.Key1, row.Depend));
            keyword?.SubKeys.Add(new SubKeywordData(
                row.Key2, row.AnswerStatement, row.AnswerResultType, row.OptionDesc, row.Unlock, row.Good));
        }
    }

    private static void Refill<TRow>(OrderedDictionary<string, TRow> map, Table<TRow> table, Func<TRow, string> idOf)
    {
        // Rows are then set by id, so a repeated id keeps its first place in the order but takes
        // the last row's content.
        map.Clear();
        foreach (var row in table.dataArray)
            map[idOf(row)] = row;
    }
}
