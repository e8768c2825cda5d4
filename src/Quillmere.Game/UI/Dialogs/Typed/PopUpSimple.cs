namespace Quillmere;

/// <summary>Tells the player of a problem: a still picture over a message, and Ok.</summary>
public sealed class PopUpSimple : PopUp
{
    /// <param name="parameters">Fill in the message's {0}, {1} and so on.</param>
    public PopUpSimple(Node parent, string titleKey, Sprite picture, string messageKey, params object[] parameters)
        : base(parent, PopUpType.Simple)
    {
        var frame = Frame(titleKey, 920);
        Message = frame.AddProblem(picture, parameters.Length == 0 ? messageKey : "").Message;
        if (parameters.Length > 0)
            Message.Text = Localizer.Text(messageKey, parameters);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }

    public Label Message { get; }
}
