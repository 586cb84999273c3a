namespace SeasideSoup;

/// <summary>A carousel that enlarges its middle item and snaps to it. It goes on the same object as its scroll view.</summary>
public sealed class ScrollListViewBehavior : Component, IClickHandler, IDragHandler
{
    private const float SnapSpeed = 400, SideScale = 0.75f;

    private IReadOnlyList<SceneObject> objList = [];
    private Tween? snapTween;
    private bool isDrag;
    private SceneObject? currentSelection;

    public required ScrollView scroll { get; init; }

    public required SceneObject itemRoot { get; init; }

    public required SceneObject leftSpacer { get; init; }

    public required SceneObject rightSpacer { get; init; }

    public required SceneObject viewport { get; init; }

    /// <summary>Anchored to the left of the viewport, so that at 0 the first item is in the middle.</summary>
    public required SceneObject content { get; init; }

    public Vector2 itemSize { get; init; } = new(100, 100);

    public SceneObject? CurrentSelection => currentSelection;

    public void Setup(IReadOnlyList<SceneObject> objs)
    {
        Utils.DestroyChildren(itemRoot);
        objList = objs;
        if (objs.Count == 0)
            return;

        foreach (var item in objs)
        {
            item.MoveUnder(itemRoot);
            item.Size = itemSize;
        }

        leftSpacer.Size = rightSpacer.Size = itemSize with { X = (scroll.Owner.Size.X - itemSize.X) / 2 };
        content.Size = itemSize with { X = viewport.Size.X + itemSize.X * objs.Count };
        content.Position = Vector2.Zero;
    }

    /// <summary>Glides until the item is in the middle. Null only stops the glide.</summary>
    public void SnapTo(SceneObject? obj)
    {
        snapTween?.Kill();
        if (obj is null)
            return;

        float x = -itemSize.X * objList.ToList().IndexOf(obj);
        snapTween = content.MoveXTo(x, Math.Abs(x - content.X) / SnapSpeed);
    }

    public void SetActiveScrollListView(bool sw)
    {
        Owner.Active = sw;
        if (sw)
            StartRoutine(ShowItemUntilNextFrame());
    }

    /// <summary>Keeps the items out of sight while the layout settles.</summary>
    public IEnumerator ShowItemUntilNextFrame()
    {
        TintItems(Color.Clear);
        yield return null;
        yield return Wait.EndOfFrame;
        TintItems(Color.White);
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (!isDrag)
            SnapTo(pointer.Pressed);
    }

    public void OnDragBegin(Pointer pointer)
    {
        SnapTo(null);
        isDrag = true;
    }

    public void OnDragEnd(Pointer pointer)
    {
        SnapTo(CurrentSelection);
        isDrag = false;
    }

    protected override void OnEnable() => isDrag = false;

    protected override void OnUpdate()
    {
        if (objList.Count == 0)
            return;

        // In items from the left edge of the first, so that an item's own middle is its index and a half.
        float middle = (itemSize.X / 2 - content.X) / itemSize.X;
        int index = Math.Clamp((int)middle, 0, objList.Count - 1);
        float scale = 1 - Math.Max(0, Math.Abs(middle - index - 0.5f) - 0.25f);
        currentSelection = objList[index];
        for (int i = 0; i < objList.Count; i++)
            objList[i].Scale = new(i == index ? scale : SideScale);
    }

    private void TintItems(Color color)
    {
        foreach (var item in objList)
        {
            item.Get<Picture>()?.Color = color;
            item.Find("CludImage")?.Get<Picture>()?.Color = color;
        }
    }
}
