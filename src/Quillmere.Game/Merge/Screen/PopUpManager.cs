namespace Quillmere.Merge;

/// <summary>The registry of the merge game's dialogs.</summary>
public sealed class PopUpManager(Node node) : PopUpRegistry<PopUpManager>(node);
