/*
 * Shows one figure at a time, remembered in activeChara, and offers a few helpers that work on the
 * scene's pages and selections.
 */
namespace SeasideSoup;

// What no flow calls.
public sealed partial class SoupSceneController
{
    private AnimationCharacter? activeChara;

    /// <summary>The figures that <see cref="showChara"/> can show, by portrait set.</summary>
    public Dictionary<string, AnimationCharacter> heroineAnims { get; } = [];

    public SceneObject[] tabs => [StoryPage.Owner, KeywordPage.Owner, QuestionPage.Owner];

    public void showChara(string tachie, string face)
    {
        // Throws for a set that heroineAnims lacks, before anything on screen has changed. A
        // figure already shown just changes its face.
        var chara = heroineAnims[tachie];
        if (!chara.Owner.Active)
        {
            hideChara();
            Show(chara);
            activeChara = chara;
        }

        chara.SetFace(face);
    }

    public void hideChara() => activeChara?.Owner.Active = false;

    public IEnumerator Load() => Utils.OneFrame();

    public IEnumerator Save() => Utils.OneFrame();

    public void resetSelection() => Array.Fill(questionSelection, None);
}
