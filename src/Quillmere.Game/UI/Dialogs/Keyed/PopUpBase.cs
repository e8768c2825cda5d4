namespace Quillmere;

/// <summary>A keyed dialog, opened by name through a registry.</summary>
public abstract class PopUpBase(Node parent) : Dialog(parent)
{
    public abstract string Key { get; }
    public Signal<string> OnOpen { get; } = new();
    public Signal<string> OnClose { get; } = new();

    /// <param name="callback">Runs once, at the next close.</param>
    public virtual void Open(Action? callback = null)
    {
        Node.SetActive(true);
        if (callback is not null)
        {
            IDisposable? once = null;
            once = OnClose.Add(() =>
            {
                once!.Dispose();
                callback();
            });
        }
        OnOpen.Raise(Key);
    }

    public override void Close()
    {
        Node.SetActive(false);
        OnClose.Raise(Key);
    }
}
