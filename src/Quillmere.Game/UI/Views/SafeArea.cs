namespace Quillmere;

/// <summary>The part of the screen that is left for the game: all of it, less the room for a banner at the bottom.</summary>
public class SafeArea(Node node) : Component(node.Fill())
{
    public float PadBottom { get; set; }

    public void Adjust() => Node.Fill(0, 0, 0, PadBottom);
}
