namespace Quillmere;

/// <summary>Hides its node when the pointer goes down anywhere else.</summary>
public sealed class InstantShow(Node node) : Component(node)
{
    private long _shownInFrame;

    protected override void OnEnable() => _shownInFrame = Time.Frame;

    protected override void Update()
    {
        if (Input.WasPressed && Time.Frame > _shownInFrame && !Node.Contains(Input.Position))
            Node.SetActive(false);
    }
}
