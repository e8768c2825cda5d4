/*
 * Lays out the bubble of a coin house and fills it with numbers on request. The constructor builds
 * the parts once, and Show then rewrites them from a CoinHouse, the pay and the balance it is
 * given. The panel keeps no level or price of its own, so its owner must call Show after each
 * change. A press on the button goes straight to the levelUp action passed in.
 */
namespace Quillmere;

/// <summary>What a coin house shows when it is tapped.</summary>
public sealed class CoinHousePanel
{
    private const float StarPitch = 50;

    private readonly Label _levelText;
    private readonly Label _coinText;
    private readonly Label _timeText;
    private readonly Progressbar _levelGage;
    private readonly Image[] _stars;
    private readonly Node _levelUpText;
    private readonly Node _levelMaxObj;

    public CoinHousePanel(Node house, Action levelUp)
    {
        Bubble = new MergeBubble(house, 560, 330);
        var panel = Bubble.Panel;
        _levelText = Ui.Label(panel, "Level", "", 44)
            .Aligned(TextAlign.Left)
            .Sized(230, 58)
            .Pin(Anchor.TopLeft, 34, -24);
        // One star for each full LevelsPerStar up to the top level, so the row follows those two
        // constants.
        _stars =
        [
            .. Enumerable
                .Range(0, CoinHouse.MaxLevel / CoinHouse.LevelsPerStar)
                .Select(star => Ui.Icon(panel, "star", 46, "Star").At(Anchor.Top, 22 + star * StarPitch, -52)),
        ];
        _levelGage = Ui.Bar(panel, "ToNextStar", Palette.Gold).DockTop(28, 94, 34);
        Ui.Icon(panel, "coin", 54).At(Anchor.BottomLeft, 62, 150);
        _coinText = Ui.Label(panel, "Pays", "", 42)
            .Aligned(TextAlign.Left)
            .Sized(150, 56)
            .Pin(Anchor.BottomLeft, 102, 122);
        Ui.Icon(panel, "stopwatch", 54).At(Anchor.BottomLeft, 62, 72);
        _timeText = Ui.Label(panel, "Cycle", "", 42)
            .Aligned(TextAlign.Left)
            .Sized(150, 56)
            .Pin(Anchor.BottomLeft, 102, 44);
        _levelUpText = Ui.Text(panel, "merge_upgrade", 34, Palette.SoftInk)
            .Sized(260, 46)
            .Pin(Anchor.BottomRight, -30, 132)
            .Node;
        LevelUpButton = MergePriceButton.Create(panel, "LevelUp", "coin", levelUp).Pin(Anchor.BottomRight, -30, 32);
        // Shares the bottom right corner with the upgrade text and button; Show turns on either
        // those two or this one.
        _levelMaxObj = Ui.Text(panel, "max", 60, Palette.Orange).Sized(260, 90).Pin(Anchor.BottomRight, -30, 64).Node;
    }

    public MergeBubble Bubble { get; }
    public TextButton LevelUpButton { get; }

    public void Show(CoinHouse house, double pays, double balance)
    {
        bool isMax = house.Level >= CoinHouse.MaxLevel;
        _levelText.Text = Localizer.Text("level", house.Level);
        // Progress since the last star: with 5 levels to a star, level 7 gives 7 % 5 = 2, so 2 / 5
        // = 0.4. A top level that is a multiple would give 0, hence the fixed 1. The cast keeps
        // the division from dropping its fraction.
        _levelGage.FillAmount = isMax ? 1 : house.Level % CoinHouse.LevelsPerStar / (float)CoinHouse.LevelsPerStar;
        // Stars not yet earned stay visible, but grey and faint, so the player sees how many there
        // are.
        foreach (var (index, star) in _stars.Index())
            star.Faded(index < house.Stars ? 1 : 0.4f).IsGreyed = index >= house.Stars;
        (_coinText.Text, _timeText.Text) = (WalletView.GetString(pays), $"{house.CycleSeconds}s");
        LevelUpButton.Show(!isMax).ShowPrice(house.NeedCoin, balance);
        _levelUpText.SetActive(!isMax);
        _levelMaxObj.SetActive(isMax);
    }

    /// <summary>
    /// The index counts from 0 and must be that of an existing star: the first star earned is 0.
    /// </summary>
    public void CelebrateStar(int index)
    {
        _stars[index].PopIn();
        Effects.Burst(Bubble.Panel, _stars[index].Node.WorldCenter);
    }
}
