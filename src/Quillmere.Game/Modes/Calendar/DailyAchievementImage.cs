namespace Quillmere;

/// <summary>A month's picture as a folding screen, each leaf of which is grey until it is won.</summary>
public sealed class DailyAchievementImage : IHasNode
{
    public const int PartCount = 4;
    private const float PartWidth = (float)MonthPicture.Width / PartCount;

    private readonly Node[] _grayImages;

    public DailyAchievementImage(Node parent, int month)
    {
        var picture = MonthPicture.Of(month);
        Node = parent.Child("Illustration").Sized(MonthPicture.Width, MonthPicture.Height);
        var window = new Mask(Node.Child("Window").Fill(), 40).Node;
        new Image(window.Child("Picture").Fill(), picture).Fit = ImageFit.Cover;
        _grayImages = [.. Enumerable.Range(0, PartCount).Select(part => AddCover(window, picture, part))];
    }

    public Node Node { get; }

    /// <summary>A part's grey cover. It hangs from the top, so less height uncovers the part from below.</summary>
    public Node Cover(int part) => _grayImages[part];

    public void SetGray(int part, bool isGray) => _grayImages[part].Show(isGray);

    /// <summary>Shows that many parts, from the left, in colour.</summary>
    public void ShowParts(int count)
    {
        for (int part = 0; part < PartCount; part++)
            SetGray(part, part >= count);
    }

    private static Node AddCover(Node window, Sprite picture, int part)
    {
        var cover = new Mask(
            window.Child($"Gray{part}").Sized(PartWidth, MonthPicture.Height).Pin(Anchor.TopLeft, part * PartWidth)
        ).Node;
        new Image(cover.Child("Picture"), picture) { IsGreyed = true }
            .Sized(MonthPicture.Width, MonthPicture.Height)
            .Pin(Anchor.TopLeft, -part * PartWidth);
        Ui.Box(cover, "Veil", Palette.Sky.WithAlpha(0.25f)).WithRim(Palette.Cream, 2).Fill();
        Ui.Icon(cover, "locked", 56, "Lock").Pin(Anchor.Top, 0, 80 - MonthPicture.Height).Faded(0.85f);
        return cover;
    }
}
