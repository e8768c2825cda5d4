namespace Quillmere;

public sealed class PopUpSimple : PopUp
{
    public PopUpSimple(Node parent, string titleKey, Sprite picture, string messageKey)
        : base(parent, PopUpType.Simple)
    {
        var frame = Frame(titleKey, 920);
        frame.AddNotice(picture, messageKey);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }
}
