namespace Quillmere;

/// <summary>The place of a second ad network, which needs no set-up.</summary>
public sealed class AltNetworkAdInit(Node node) : SingletonComponent<AltNetworkAdInit>(node);
