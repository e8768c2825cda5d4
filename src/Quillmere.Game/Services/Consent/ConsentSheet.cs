/*
 * Puts the consent question to the player: it opens when ConsentService raises OnAsked, and its
 * two buttons hand false or true back through Answer.
 */
namespace Quillmere;

public sealed class ConsentSheet : Sheet
{
    private readonly ConsentService _consent;

    public ConsentSheet(Node node, ConsentService consent)
        : base(node, "shield", "consent_title", 800)
    {
        _consent = consent;
        AddMessage("consent_message", 190);
        AddNote("consent_note", 400);
        AddAnswer("Decline", "consent_decline", Palette.SoftInk, () => consent.Answer(false));
        AddAnswer("Accept", "consent_accept", Palette.Blue, () => consent.Answer(true));
    }

    protected override void OnEnable() => Listen(_consent.OnAsked, Open);
}
