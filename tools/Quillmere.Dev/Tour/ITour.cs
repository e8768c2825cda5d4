namespace Quillmere.Dev;

/// <summary>A walk through one feature's screens. Every class of this kind is part of <c>./dev tour</c> and <c>./dev check</c>.</summary>
public interface ITour
{
    void Run(Camera camera);
}
