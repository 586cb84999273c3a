/*
 * Checks the story and chapter files and returns the faults as lines of text, an empty list
 * meaning none. FindFaults reads the stories, then runs each one through the checks on its own
 * data, its texts, its keywords and its clashes with other stories, and last checks the chapters
 * against the stories that were read. The text check writes into real labels of the built pages,
 * which all stories share. Keywords and chapters both use NeverOpen to find what no chain of flags
 * can reach. An asset app must be in place before the call, as everything is read through
 * App.Assets.
 */
namespace SeasideSoup.Tests;

/// <summary>Reads the stories and chapters as the game would, and names the file and the fault for whatever would spoil play.</summary>
public static class StoryCheck
{
    /// <summary>The rows that the puzzle scene has for keywords, questions and options.</summary>
    private const int Rows = 8;

    public static List<string> FindFaults()
    {
        var faults = new List<string>();
        var stories = new Dictionary<string, StoryFile>();
        foreach (string path in App.Assets.List(StoryFile.Folder, ".json"))
        {
            // A story that cannot be read becomes a fault and is left out, so the rest are still
            // checked. A chapter that names it will then also report that there is no such story.
            try
            {
                stories[path + ".json"] = App.Assets.ReadJson(path, GameJson.Content.StoryFile);
            }
            catch (InvalidDataException exception)
            {
                faults.Add(exception.Message);
            }
        }

        // Built once for all stories, since each text check overwrites the labels it uses.
        var pages = BuildPages();
        foreach (var (file, story) in stories)
        {
            var others = stories.Where(other => other.Key != file).ToList();
            var found = InItself(story).Concat(InTexts(story, pages)).Concat(InKeywords(story)).Concat(AgainstOthers(story, others));
            faults.AddRange(found.Select(fault => $"{file}: {fault}"));
        }

        faults.AddRange(InChapters([.. stories.Values]).Select(fault => $"Config/ChaptersConfig.json: {fault}"));
        return faults;
    }

    /// <summary>Everything that shows a story's texts, laid out but never woken.</summary>
    private static SceneObject BuildPages()
    {
        // Replaces the global data before the scene is built, so that the build does not depend on
        // what ran earlier.
        GlobalData.ReplaceInstance(new GlobalData());
        // Single throws unless exactly one root is named UICanvas. The templates hang beside its
        // UIRoot, so that one path lookup from this node reaches every box.
        var pages = Node("Pages").Holding(SoupScene.Build().Single(root => root.Name == "UICanvas").Child("UIRoot")).Holding(
            KeywordPageTemplate.KeywordRow(), QuestionPageTemplate.OptionRow(), HintTemplate.Build(), PickerTemplate.StoryCard());
        (pages.Layer, pages.Size) = (Layers.Interface, Display.DesignSize);
        return pages;
    }

    private static IEnumerable<string> InTexts(StoryFile story, SceneObject pages)
    {
        (string Box, IEnumerable<string> Texts)[] places =
        [
            ("UIRoot/StoryPage/Story/Title", ["8-" + story.Title]),
            ("StoryItem/Bg/StoryTitle", [story.Title]),
            ("UIRoot/StoryPage/Story/Story", [story.Story]),
            ("UIRoot/FinalPage/FinalTruth/FinalTruthDesc", [story.Truth]),
            ("HintDialog/Viewport/Window/Content/Sheet/Desc", [story.Hint]),
            ("UIRoot/QuestionPage/Question/QuestionDesc", [story.Q1, story.Q2, story.Q3]),
            ("QuestionItemPrefab/Text", [.. story.Q1S, .. story.Q2S, .. story.Q3S]),
            ("KeywordItemPrefab/Text", story.Keywords.SelectMany(row => new[] { row.Key1, row.Key2 })),
            ("UIRoot/KeywordPage/KeywordYesNO/KeywordYesNoDesc/KeywordYesNoDesc2", story.Keywords.Select(row => row.AnswerStatement)),
            ("UIRoot/KeywordPage/KeywordResult/KeywordCheckOptDesc", story.Keywords.Select(row => row.OptionDesc)),
        ];

        var font = App.Assets.Load<Font>(Theme.Body.Font)!;
        // Pairs each text with the label that will show it. Several texts may share one label, so
        // each must be measured before the next is set.
        foreach (var (box, text) in places.SelectMany(place => place.Texts.Select(text => (pages.Child<Label>(place.Box), text))))
        {
            box.Text = text;
            if (box.Overflows)
                yield return $"a text overflows its box: {text}";
            // Newlines and U+FFFC, Unicode's object replacement character, are let pass without a
            // glyph. A character that is lacking is reported for each time it occurs.
            foreach (var character in box.PlainText.EnumerateRunes().Where(rune => rune.Value is not ('\n' or '\uFFFC') && !font.Has(rune)))
                yield return $"the font lacks {character}";
        }
    }

    private static IEnumerable<string> InItself(StoryFile story)
    {
        // The translation keys of truths and hints begin at 101.
        if (!int.TryParse(story.ID, out int id) || id is < 1 or > 100)
            yield return "the id is not a number from 1 to 100";

        var pictures = new[] { "BG/" + story.BG, "UI/Soup/Truth/" + story.TruthImg };
        foreach (string picture in pictures.Where(path => App.Assets.Load<Sprite>(path) is null))
            yield return $"the picture {picture} is missing";

        // Goes through StorysFlowData to count the questions built from the story, not the raw
        // fields. Two to eight options pass; nine are one more than there are rows.
        var questions = new StorysFlowData(story).Questions;
        if (questions.Count == 0)
            yield return "there is no final question";
        foreach (var (text, options) in questions.Where(question => question.Options.Length is < 2 or > Rows))
            yield return $"{text} has {options.Length} options";
    }

    private static IEnumerable<string> InKeywords(StoryFile story)
    {
        // The grouping below needs a named first row, or the rows before the first name would form
        // a keyword without one.
        if (story.Keywords is not [{ Key1: not "" }, ..])
        {
            yield return "the first row names no keyword";
            yield break;
        }

        int number = 0;
        // A row with an empty Key1 belongs to the last named row above it: the keys A, "", B are
        // numbered 1, 1, 2 and make two keywords. This relies on the rows being numbered in file
        // order, and ToList runs the counter just once.
        var keywords = story.Keywords.GroupBy(row => row.Key1 == "" ? number : ++number)
            .Select(rows => (Head: rows.First(), Rows: rows.ToList())).ToList();
        if (keywords.Count > Rows)
            yield return $"there are {keywords.Count} keywords";
        foreach (var (head, rows) in keywords.Where(keyword => keyword.Rows.Count > Rows))
            yield return $"{head.Key1} has {rows.Count} rows";

        // Only the head row's Depend decides when a keyword opens, while the unlocks of all its
        // rows count as given.
        var neverOpen = NeverOpen(keywords, keyword => keyword.Head.Depend, keyword => keyword.Rows.SelectMany(row => row.Unlock));
        foreach (var (head, _) in neverOpen)
            yield return $"{head.Key1} can never open";

        foreach (var row in story.Keywords)
        {
            // Where a row unlocks a flag that a keyword needs, the first flag of both lists must
            // be the same. Unlock [s1_x, s1_pride] against Depend [s1_pride] is a fault. The
            // shared flag proves that neither list is empty, so index 0 exists.
            foreach (var (head, _) in keywords.Where(keyword =>
                keyword.Head.Depend.Intersect(row.Unlock).Any() && keyword.Head.Depend[0] != row.Unlock[0]))
                yield return $"{row.Key2} would not announce {head.Key1}";
        }
    }

    private static IEnumerable<string> AgainstOthers(StoryFile story, List<KeyValuePair<string, StoryFile>> others)
    {
        static IEnumerable<string> Flags(StoryFile of) => of.Keywords.SelectMany(row => row.Depend.Concat(row.Unlock));

        foreach (var (file, other) in others)
        {
            if (other.ID == story.ID)
                yield return $"{file} has the same id";
            // A flag needed or given in two stories is reported under each of them.
            foreach (string flag in Flags(story).Intersect(Flags(other)))
                yield return $"{file} also uses the flag {flag}";
        }
    }

    private static IEnumerable<string> InChapters(List<StoryFile> stories)
    {
        // A chapter passes its flags on when five of its stories are cleared.
        var chapters = App.Assets.ReadJson("Config/ChaptersConfig", GameJson.Content.ChaptersConfig).dataArray;
        // A chapter that is unavailable or has fewer than five stories gives no flags, so whatever
        // waits on it alone is reported too.
        foreach (var chapter in NeverOpen(chapters, row => row.Depend, row => row.Available && row.StoryRef.Length >= 5 ? row.Unlock : []))
            yield return $"chapter {chapter.ID} can never open";
        foreach (var repeated in chapters.CountBy(chapter => chapter.ID).Where(id => id.Value > 1))
            yield return $"the id {repeated.Key} is repeated";
        foreach (var chapter in chapters.Where(row => App.Assets.Load<Sprite>("UI/Title/Books/" + row.Sprite) is null))
            yield return $"the picture of chapter {chapter.ID} is missing";
        // Except drops duplicates, so a missing id named by two chapters is reported once.
        foreach (string id in chapters.SelectMany(chapter => chapter.StoryRef).Except(stories.Select(story => story.ID)))
            yield return $"there is no story {id}";
    }

    /// <summary>
    /// Returns the items that cannot be opened in any order, working on a copy of the list.
    /// </summary>
    private static List<T> NeverOpen<T>(List<T> all, Func<T, string[]> needs, Func<T, IEnumerable<string>> gives)
    {
        var (closed, flags) = (all.ToList(), new HashSet<string>());
        // Opens the first item whose needs are all held, adds its flags and searches again from
        // the start, so list order does not matter. If A needs nothing and gives x, B needs x, and
        // C needs z, then A and B leave and C remains. Items that wait on each other remain as
        // well. Each pass removes one item, so the loop ends.
        while (closed.FindIndex(item => flags.IsSupersetOf(needs(item))) is >= 0 and var next)
        {
            flags.UnionWith(gives(closed[next]));
            closed.RemoveAt(next);
        }

        return closed;
    }
}
