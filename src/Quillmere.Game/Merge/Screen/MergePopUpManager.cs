namespace Quillmere;

/// <summary>Dialogs that join the merge game's registry together.</summary>
public sealed class MergePopUpManager(params PopUpBase[] popUps)
{
    public void AddPopup() => Merge.PopUpManager.Instance.AddPopups(new(popUps));
}
