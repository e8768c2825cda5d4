/*
 * Gives the merge HUD's safe area its own type, adding no behaviour.
 */
namespace Quillmere;

public sealed class MergeGameSafeArea(Node node) : SafeArea(node);
