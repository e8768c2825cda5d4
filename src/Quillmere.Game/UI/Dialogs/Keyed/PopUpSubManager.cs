namespace Quillmere;

/// <summary>The keyed dialogs that one feature adds to a registry.</summary>
public sealed class PopUpSubManager(params PopUpBase[] popUps)
{
    public PopUpBase[] GetPopup() => popUps;
}
