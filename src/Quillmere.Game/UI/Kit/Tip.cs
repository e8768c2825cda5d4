namespace Quillmere;

/// <summary>A word from the owl who guides the player.</summary>
public static class Tip
{
    /// <summary>A hidden bubble with the text of a key. It pops up when shown and lets the pointer through.</summary>
    public static Node Create(Node parent, string key)
    {
        var tip = Ui.Panel(parent, key, 48).Sized(700, 210).Hide().Node;
        tip.Hittable = false;
        Ui.Icon(tip, "owl", 150).At(Anchor.Left, 96, 6).Swaying();
        Ui.Paragraph(tip, key).Named("TipText").Fill(184, 20, 30, 20);
        return tip.Looping(() => tip.PopIn());
    }
}
