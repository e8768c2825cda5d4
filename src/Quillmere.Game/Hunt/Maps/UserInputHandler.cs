namespace Quillmere;

/// <summary>Reads the fingers, of which the held mouse is one, once per frame. Points are in world space.</summary>
public sealed class UserInputHandler(Node node) : Component(node)
{
    public static readonly Signal<Vector2> OnTouched = new();

    /// <summary>The point before, the point now.</summary>
    public static readonly Signal<Vector2, Vector2> OnDragged = new();

    /// <summary>The change of the distance between two fingers, and the point between them.</summary>
    public static readonly Signal<float, Vector2> OnPinched = new();

    private Vector2 _lastPos;
    private float _lastDistance;
    private int _lastCount;

    public static void OnDrag(Vector2 previous, Vector2 next, IDraggable target) => target.Drag(previous, next);

    public static void OnPinch(float delta, Vector2 centre, IPinchable target) => target.Pinch(delta, centre);

    protected override void Update()
    {
        var touches = Input.Touches;
        // When a finger comes or goes, the ones that stay start afresh from where they are.
        bool isSteady = touches.Count == _lastCount;
        _lastCount = touches.Count;
        if (Input.WasPressed)
            OnTouched.Raise(touches[0].Position);
        if (touches.Count == 1)
        {
            if (isSteady && touches[0].HasMoved)
                OnDragged.Raise(_lastPos, touches[0].Position);
            _lastPos = touches[0].Position;
        }
        else if (touches.Count == 2)
        {
            float distance = Vector2.Distance(touches[0].Position, touches[1].Position);
            if (isSteady && (touches[0].HasMoved || touches[1].HasMoved))
                OnPinched.Raise(distance - _lastDistance, (touches[0].Position + touches[1].Position) / 2);
            _lastDistance = distance;
        }
    }
}
