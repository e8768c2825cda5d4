/*
 * Asks the player whether to sign in: it opens when the folder cloud raises OnAsked, shows that
 * cloud's folder, and returns the choice through Answer.
 */
namespace Quillmere;

public sealed class SignInSheet : Sheet
{
    private readonly FolderCloud _cloud;

    public SignInSheet(Node node, FolderCloud cloud)
        : base(node, "sun-behind-cloud", "sign_in_title", 900)
    {
        _cloud = cloud;
        AddMessage("sign_in_message", 180, lines: 5);
        AddNote("sign_in_folder", 500, cloud.Folder);
        AddAnswer("Cancel", "not_now", Palette.SoftInk, () => cloud.Answer(false));
        AddAnswer("Confirm", "sign_in", Palette.Blue, () => cloud.Answer(true));
    }

    protected override void OnEnable() => Listen(_cloud.OnAsked, Open);
}
