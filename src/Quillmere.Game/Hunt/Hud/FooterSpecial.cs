namespace Quillmere;

/// <summary>The footer of the challenge and daily modes.</summary>
public sealed class FooterSpecial(Node node) : FooterCountdown(node, new ItemUISpecial(node.Child("Target")))
{
    public Label SpecialNameText { get; } = FooterUI.AddTitle(node, "SpecialName").Sized(800, 70);
    public Image TargetImage { get; } = Ui.Icon(node, null, 130, "Variant").At(Anchor.TopRight, -120, -110).Swaying();
}
