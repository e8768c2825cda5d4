/*
 * Builds one reward box and switches its lock, claim button and check mark through SetLock. The
 * panel supplies the lock and claim state, and the onClaim action does the paying; ShowClaim only
 * changes the display and plays the effects.
 */
namespace Quillmere;

/// <summary>One reward box: locked, ready to claim, or claimed. Several things are shown as a chest.</summary>
public sealed class SeasonPassContents : Component
{
    public const float Width = 350;

    private const float PopInterval = 0.5f;

    private readonly (Sprite Sprite, int Count)[] _icons;
    private readonly Node _prize;
    private readonly Node _lock;
    private readonly Node _check;
    private readonly TextButton _button;

    public SeasonPassContents(Node node, bool free, SeasonPassRewardData rewards, Action onClaim)
        : base(node.Sized(Width, 320))
    {
        _icons = rewards.Icons();
        var card = Ui.Card(node, "Card", 40).Fill();
        if (!free)
            card.WithGradient(Palette.Gold.Lighter(0.45f)).WithRim(Palette.Gold, 6);

        _prize = node.Child("Prize").At(0, 48);
        // One thing is drawn directly, several go into a chest that a tap on the box toggles, and
        // an empty reward draws nothing.
        if (_icons is [var (sprite, count)])
            _ = new SeasonPassItem(_prize, sprite, count, 150);
        else if (_icons.Length > 1)
            Ui.Hotspot(this, new SeasonPassChest(_prize, free ? "silver" : "gold", _icons, node).PopOpenClose);

        _lock = Ui.Icon(node, "locked", 72, "Lock").At(0, -96).Node;
        _check = Ui.Pill(node, "Claimed", Palette.Green).WithRim(Color.White, 5).Sized(80).At(0, -96).Node;
        Ui.Icon(_check, "ui-check", 46);
        _button = Ui.Button(node, "Claim", "claim", Palette.Green, onClaim).Small(250, 92).At(0, -96);
        _button.OnClick.Add(ShowClaim);
    }

    public void SetLock(bool unlocked, bool claimed)
    {
        // An empty box has nothing to claim, so it counts as done once unlocked. A locked box
        // shows its lock even if claimed is true.
        bool isDone = unlocked && (claimed || _icons.Length == 0);
        _lock.Show(!unlocked);
        _button.Show(unlocked && !isDone);
        _check.Show(isDone);
        _prize.Faded(isDone ? 0.45f : 1);
    }

    private void ShowClaim()
    {
        // The list view does not redraw on a claim event, so the box marks itself claimed here.
        SetLock(unlocked: true, claimed: true);
        _check.PopIn();
        SoundManager.Play("reward");
        Effects.Burst(Node, _prize.WorldCenter, radius: 170);
        Run(PopIcons());
    }

    private Routine PopIcons()
    {
        foreach (var (index, (sprite, count)) in _icons.Index())
        {
            // Spaces the icons evenly about the middle: of 350 units, one icon lands at 0 and two
            // at about -58 and 58.
            new SeasonPassItem(Node, sprite, count, 130)
                .At(Width * (index + 1) / (_icons.Length + 1) - Width / 2, 20)
                .Pop();
            yield return Wait.Seconds(PopInterval);
        }
    }
}
