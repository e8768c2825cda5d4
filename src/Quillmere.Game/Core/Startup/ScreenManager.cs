namespace Quillmere.TR;

/// <summary>Shows one of several screens at a time. A screen is entered by showing its node and left by hiding it.</summary>
public sealed class ScreenManager(Node node, Node[] screens) : Util.SingletonComponent<ScreenManager>(node)
{
    private int _currentScreenIndex;

    public Node Current => screens[_currentScreenIndex];

    public void Init(int index)
    {
        _currentScreenIndex = index;
        Array.ForEach(screens, screen => screen.SetActive(screen == Current));
    }

    public void MoveScreen(int nextIndex) => MoveScreen(_currentScreenIndex, nextIndex);

    public void MoveScreen(int prevIndex, int nextIndex)
    {
        screens[prevIndex].Hide();
        screens[_currentScreenIndex = nextIndex].Show();
    }
}
