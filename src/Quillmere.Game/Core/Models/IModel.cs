namespace Quillmere;

/// <summary>Anything that <see cref="Models"/> holds.</summary>
public interface IModel;
