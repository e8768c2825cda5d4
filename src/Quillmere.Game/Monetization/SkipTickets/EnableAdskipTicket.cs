namespace Quillmere;

/// <summary>Hides its node while ad-skip tickets are switched off.</summary>
public sealed class EnableAdskipTicket(Node node) : Component(node)
{
    protected override void OnEnable() => Node.SetActive(AdSkipTicketCheck.IsFeatureOn);
}
