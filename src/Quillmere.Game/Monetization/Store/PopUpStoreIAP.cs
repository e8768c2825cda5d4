/*
 * Wraps one StoreListComponent in a pop-up frame and passes SeeMore on to it; other code reaches
 * the list through List.
 */
namespace Quillmere;

/// <summary>The store inside the hunt.</summary>
public sealed class PopUpStoreIAP : PopUp
{
    public PopUpStoreIAP(Node parent)
        : base(parent, PopUpType.StoreIAP) =>
        List = new StoreListComponent(Frame("store_title", 1500, 1000).Body.Child("StoreList").Fill(0, -20, 0, -24));

    public StoreListComponent List { get; }

    public void SeeMore() => List.SeeMore();
}
