namespace Quillmere.Assets;

/// <summary>A place that could become a pin.</summary>
/// <param name="IsGrounded">The item rests on the ground, so that a cover can stand over it.</param>
public sealed record PinSpot(MapPin Pin, bool IsSpare, bool IsGrounded);
