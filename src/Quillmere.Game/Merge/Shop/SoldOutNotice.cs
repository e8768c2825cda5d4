namespace Quillmere;

/// <summary>What an empty page shows in place of its goods.</summary>
public static class SoldOutNotice
{
    public static Node Create(Node page, Sprite picture, string key)
    {
        var notice = page.Child("SoldOut").Fill().Hide();
        Effects.Rays(notice, 460, Palette.Gold.WithAlpha(0.55f)).At(0, 120);
        Ui.Icon(notice, picture, 230).At(0, 120).Bobbing();
        Ui.Paragraph(notice, key).At(0, -170);
        return notice;
    }
}
