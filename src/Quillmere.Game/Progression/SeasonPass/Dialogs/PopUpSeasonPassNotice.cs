/*
 * Gives the season's notices one layout and one way to open. The static Open finds the dialog by
 * key, puts in the season's title and opens it with the callback.
 */
namespace Quillmere;

/// <summary>A few words about the season, under the pass's name.</summary>
public abstract class PopUpSeasonPassNotice : PopUpBase
{
    private readonly Label _titleText;
    private readonly Label _bodyText;
    private readonly string _bodyKey;

    protected PopUpSeasonPassNotice(Node parent, Sprite picture, string bodyKey, string buttonKey)
        : base(parent)
    {
        var frame = Frame("", 860);
        (_titleText, _bodyText, _bodyKey) = (frame.Title, frame.AddNotice(picture, "").Message, bodyKey);
        frame.AddButton("Ok", buttonKey, Palette.Green, Close);
    }

    public void SetTitle(string title) => (_titleText.Text, _bodyText.Text) = (title, Localizer.Text(_bodyKey, title));

    protected static void Open(string key, string title, Action? callback)
    {
        // The dialog must already be registered under this key; a null here would fail at
        // SetTitle.
        var dialog = PopUpManager2.Instance.Get<PopUpSeasonPassNotice>(key)!;
        dialog.SetTitle(title);
        dialog.Open(callback);
    }
}
