namespace Quillmere;

/// <summary>An event run starts without a dialog, so nothing opens this one.</summary>
public sealed class PopUpEventModeStart(Node parent)
    : ModeStartPopUp(parent, PopUpType.EventModeStart, "event", Palette.Orange);
