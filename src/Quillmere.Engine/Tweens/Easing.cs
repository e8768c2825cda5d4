namespace Quillmere.Engine;

/// <summary>Maps the fraction of the time gone to the fraction of the way covered.</summary>
public delegate float Easing(float t);
