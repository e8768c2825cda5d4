namespace Quillmere;

/// <summary>The registry of the hunt game's keyed dialogs.</summary>
public sealed class PopUpManager2(Node node) : PopUpRegistry<PopUpManager2>(node);
