namespace Quillmere;

/// <summary>A typed dialog: fill it, then <c>Show()</c> it. Hiding it without <see cref="Close"/> reports nothing.</summary>
public abstract class PopUpBase<T>(Node parent, PopUpType type) : Dialog(parent)
{
    public PopUpType Type => type;
    public Signal<PopUpType> OnOpen { get; } = new();

    /// <summary>The dialog is already hidden when the listeners run, so one may open it again.</summary>
    public Signal<PopUpType, T> OnClosed { get; } = new();
    public bool IsPlayOpenSE { get; set; } = true;
    public bool IsPlayCloseSE { get; set; } = true;

    public abstract T GetValue();

    public override void Close()
    {
        if (IsPlayCloseSE)
            SoundManager.PlayUITap();
        CloseQuietly();
    }

    /// <summary>Closes without the sound of a tap, for when the player made none.</summary>
    public void CloseQuietly()
    {
        Node.SetActive(false);
        OnClosed.Raise(Type, GetValue());
    }

    protected override void OnEnable()
    {
        if (IsPlayOpenSE)
            SoundManager.Play("popup_open");
        OnOpen.Raise(Type);
    }
}
