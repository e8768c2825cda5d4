/*
 * Asks the purchaser to restore transactions, from its button or through the static method.
 */
namespace Quillmere;

public sealed class RestoreBtn : Component
{
    public RestoreBtn(Node parent)
        : base(Ui.Button(parent, "Restore", "store_restore", Palette.Violet, Restore).Small(460, 92).Node) { }

    public static void Restore() => Injector.Purchaser.RestoreTransactions();
}
