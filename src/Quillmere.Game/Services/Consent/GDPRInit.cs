namespace Quillmere;

/// <summary>Switches nodes on once the ad service is ready.</summary>
public sealed class GDPRInit(Node node, params Node[] stopObjects) : Component(node)
{
    public void MediationInit() => Array.ForEach(stopObjects, held => held.Show());

    protected override void Start()
    {
        if (Injector.Ad.IsInitialized)
            MediationInit();
        else
            UntilDestroyed(AdCallBacks.OnSdkInitialized.Add(MediationInit));
    }
}
