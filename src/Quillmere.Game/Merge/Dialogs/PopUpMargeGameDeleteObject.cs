/*
 * Puts a yes-or-no question before a deletion that the caller supplies. The caller sets the
 * picture and the action before opening; Keep only closes, while Delete runs the action and then
 * closes.
 */
namespace Quillmere;

/// <summary>Asks before an object is thrown away.</summary>
public sealed class PopUpMargeGameDeleteObject : PopUpBase
{
    private readonly Image _image;
    private Action? _deleteAction;

    public PopUpMargeGameDeleteObject(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_delete_title", 820).Tinted(Palette.Red);
        _image = frame.AddNotice("wastebasket", "merge_delete_message").Picture;
        frame.AddButton("Keep", "merge_keep", Palette.Blue, Close);
        frame.AddButton(
            "Delete",
            "merge_delete",
            Palette.Red,
            () =>
            {
                _deleteAction?.Invoke();
                Close();
            }
        );
    }

    public override string Key => PopUpKeyMargeGame.DELETE_OBJECT;

    public void SetSprite(Sprite? sprite) => _image.Sprite = sprite;

    /// <summary>
    /// Replaces the action of the last showing. Closing does not clear it, so it must be set anew
    /// for each object.
    /// </summary>
    public void SetDeleteAction(Action action) => _deleteAction = action;
}
