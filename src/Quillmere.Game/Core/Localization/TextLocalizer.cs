/*
 * Writes the label on creation, then compares at each update the slot it last used with the
 * current one and writes the label again when they differ.
 */
namespace Quillmere;

/// <summary>Keeps a label showing the text of a key, also when the language changes.</summary>
public sealed class TextLocalizer : Component
{
    private readonly Label _text;
    private readonly object[] _parameters;
    private int _lang;

    public TextLocalizer(Label text, string key, params object[] parameters)
        : base(text.Node)
    {
        (_text, Key, _parameters) = (text, key, parameters);
        ChangeText();
    }

    /// <summary>
    /// Setting it does not touch the label: call `ChangeText` to show the new key's text.
    /// </summary>
    public string Key { get; set; }

    public void ChangeText()
    {
        _lang = Localizer.LangKind;
        Localizer.Data.TextSetting(_text);
        _text.Text = Localizer.Text(Key, _parameters);
    }

    protected override void Update()
    {
        if (_lang != Localizer.LangKind)
            ChangeText();
    }
}
