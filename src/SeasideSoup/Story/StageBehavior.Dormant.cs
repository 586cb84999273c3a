/*
 * Adds background tinting, direct control over the map of views, and a switch for all the
 * characters together. The tint is remembered apart from the dimming, so either can change the
 * background's colour without losing the other's base. The map is the one that Show and Hide use,
 * so a view put in here is found by them.
 */
namespace SeasideSoup;

// What no flow of the game calls, though a story script may.
public partial class StageBehavior
{
    private Color backgroudColor = Color.White;

    public virtual bool DimPortraits { get; set; } = true;

    public virtual Color DimColor { get; set; } = Color.Grey(0.5f);

    public virtual float FadeDuration { get; set; } = 0.5f;

    public virtual float MoveDuration { get; set; } = 0.3f;

    public virtual Ease FadeEaseType => Ease.OutSine;

    public BackgroundBehavior BackgroudBH => Background;

    public StageData stageData { get; } = new();

    public virtual void SetDimmed(AnimationCharacter character, bool dimmed) { }

    public void SetBGColor(Color color) => Background.SetColor(backgroudColor = color);

    /// <summary>
    /// Multiplies the remembered tint: a channel of 0.8 dims to 0.4 with the default DimColor, and
    /// white brings back 0.8.
    /// </summary>
    public void DimBG(bool enable) => Background.SetColor((enable ? DimColor : Color.White) * backgroudColor);

    public bool CheckTachieExist(string who, string tachie) => GetCharacterFromTachie(who, tachie) is not null;

    /// <summary>
    /// A view with the same set is replaced in its place in the list, and otherwise the new one
    /// goes last. The replaced view only leaves the list; its scene object is not touched.
    /// </summary>
    public void SetCharacterToMap(string who, string tachie, AnimationCharacter cc) => characterOnStage[who] = CheckTachieExist(who, tachie)
        ? ViewsOf(who).ConvertAll(view => view.cinfo.Tachie == tachie ? cc : view)
        : [.. ViewsOf(who), cc];

    /// <summary>
    /// Switches the common root only, so each view's cinfo keeps its state for the return.
    /// </summary>
    public void HideAllCharacterTemporary() => characterRoot.Active = false;

    public void ResumeAllCharacter() => characterRoot.Active = true;

    public string? ToJson() => null;

    public void LoadFromJson(string json) { }

    public void onSave() { }
}
