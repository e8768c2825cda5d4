/*
 * Pairs the countdown footer with a plain gauge tile.
 */
namespace Quillmere;

public sealed class FooterFind(Node node) : FooterCountdown(node, new ItemUIGauge(node.Child("Target")));
