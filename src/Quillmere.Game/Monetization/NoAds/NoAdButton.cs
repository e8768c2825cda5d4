namespace Quillmere;

/// <summary>Shows its node only while no-ads is still to be bought.</summary>
public class NoAdButton(Node node) : Component(node)
{
    protected virtual bool IsOwned => Injector.Purchaser.IsNoAd();

    protected override void Awake() => UntilDestroyed(Purchaser.OnStateValueChanged.Add(Refresh));

    protected override void Start() => Refresh();

    private void Refresh() => Node.SetActive(!IsOwned);
}
