namespace Quillmere;

/// <summary>A tall dialog of pages that slide sideways. Its close button lets it sink away.</summary>
public abstract class TabbedSheet : PopUpBase
{
    private const float Width = 1000;
    private const float Height = 1440;
    private const float CloseSeconds = 0.12f;

    private ToggleGroupUI _tabs = null!;
    private TabViewer _viewer = null!;

    protected TabbedSheet(Node parent, string titleKey)
        : base(parent)
    {
        Sheet = new DialogFrame(Node, titleKey, Height, Width);
        var animator = new Animator(Sheet.Panel).Clip(
            "close",
            () => Sheet.Panel.ScaleTo(0.85f, CloseSeconds).FadeOut(CloseSeconds)
        );
        animator.OnEnded.Add(CloseAnimEnd);
        Sheet.CloseButton.OnClick.Add(() =>
        {
            Sheet.Panel.TakesPointer = false;
            animator.SetTrigger("close");
        });
    }

    public int ActiveTab => _tabs.ActiveIndex;

    protected DialogFrame Sheet { get; }

    public void ChangeTab(int index)
    {
        _viewer.HasTransaction = IsShown;
        _tabs.OnTap(index);
        _viewer.HasTransaction = true;
    }

    public void CloseAnimEnd()
    {
        Sheet.Panel.TakesPointer = true;
        Close();
    }

    /// <summary>Makes one page for each tab, between two margins of the body. A page without a tab is reached by code.</summary>
    protected Node[] AddPages(ToggleGroupChildUI?[] tabs, float top, float bottom)
    {
        var strip = new Mask(Sheet.Body.Child("Window").Fill(0, top, 0, bottom)).Node.Child("Pages").Fill();
        Node[] pages = [.. tabs.Select((_, index) => strip.Child($"Page{index}").Fill())];
        _tabs = new ToggleGroupUI(strip, tabs, pages, activeIndex: 0);
        _viewer = new TabViewer(strip, _tabs);
        return pages;
    }
}
