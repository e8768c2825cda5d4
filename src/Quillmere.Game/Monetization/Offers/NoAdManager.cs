namespace Quillmere;

/// <summary>Offers no-ads at each of a list of lifetime classic find counts.</summary>
public sealed class NoAdManager(Node node, PopUpNoAd noAdPopup) : Component(node)
{
    protected override void OnEnable() => Listen(PlayDataState.OnHuntedCountChanged, OnHunted);

    private void OnHunted()
    {
        if (
            CurrentStates.Mode == PlayMode.Classic
            && !Injector.Purchaser.IsNoAd()
            && RemoteValues.IntList("no_ad_popup_show_count").AppliedValue.Contains(PlayDataState.ClassicHuntCount)
        )
            noAdPopup.Show();
    }
}
