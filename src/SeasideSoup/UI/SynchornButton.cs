namespace SeasideSoup;

/// <summary>A button that a routine can wait on. The wait hears a click even while the button is not interactable.</summary>
public sealed class SynchornButton : Button
{
    private bool clickFlag;

    public IEnumerator WaitForClick()
    {
        clickFlag = false;
        yield return Wait.Until(() => clickFlag);
    }

    public override void OnPointerClick(Pointer pointer)
    {
        clickFlag = true;
        base.OnPointerClick(pointer);
    }

    public override void OnSubmit()
    {
        clickFlag = true;
        base.OnSubmit();
    }
}
