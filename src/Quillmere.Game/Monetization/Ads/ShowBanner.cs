namespace Quillmere;

/// <summary>Shows the banner as a scene starts, or hides it from a player who owns no-ads.</summary>
public sealed class ShowBanner(Node node) : Component(node)
{
    public static void Apply()
    {
        Injector.Ad.Initialize();
        Injector.Purchaser.Init();
        if (Injector.Purchaser.IsNoAd())
            Injector.Ad.HideBanner();
        else
            Injector.Ad.ShowBanner();
    }

    protected override void Start() => Apply();
}
