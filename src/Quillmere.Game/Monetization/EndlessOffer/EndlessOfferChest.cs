/*
 * Swaps two children of one node, the shut chest and the row of rewards, with the row's active
 * state deciding what a tap does.
 */
namespace Quillmere;

/// <summary>Folds a step's many rewards away. It opens on a tap and closes by itself.</summary>
public sealed class EndlessOfferChest : Component
{
    private const float OpenSeconds = 5;

    private readonly Node _shut;
    private readonly Node _items;

    public EndlessOfferChest(Node node, (Sprite Picture, int Count)[] rewards)
        : base(node)
    {
        _shut = node.Child("Chest").Fill();
        Ui.Icon(_shut, "chest-gold", 200).At(Anchor.Left, 130, 0).Swaying(3);
        Ui.Paragraph(_shut, "endless_peek", size: 38).Fill(250, 20, 20, 20);
        _items = EndlessOfferItem.Row(node, rewards, 96).Hide();
    }

    public void Open()
    {
        _shut.Hide();
        _items.Show().PopIn();
        After(OpenSeconds, Close);
    }

    public void Close()
    {
        // A close by tap must also drop the pending timer: opened at 0 s, shut at 2 s and reopened
        // at 3 s, the chest would otherwise close at 5 s instead of 8 s.
        StopRoutines();
        _items.Hide();
        _shut.Show().PopIn();
    }

    public void PopOpenClose()
    {
        if (_items.ActiveSelf)
            Close();
        else
            Open();
    }
}
