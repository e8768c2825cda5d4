namespace Quillmere;

/// <summary>A development aid that counts its own activations in the cloud.</summary>
public sealed class Test(Label label) : Component(label.Node)
{
    private const string Key = "test";

    protected override void OnEnable()
    {
        int count = CloudData.Instance.LoadCloud(Key, 0);
        label.Text = $"{count}";
        CloudData.Instance.SaveCloud(Key, count + 1);
    }
}
