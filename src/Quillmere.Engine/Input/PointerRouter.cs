/*
 * Finds the node under the pointer, climbs to the nearest one with a live handler and calls the
 * handlers there, passing one shared event object. Press stores the node hit and who gets the
 * press and the click. Move then starts or continues a drag, or else updates the hover. Release
 * clears what Press stored and sends the closing events. A drag that begins cancels the stored
 * click.
 */
namespace Quillmere.Engine;

/// <summary>Turns the primary pointer's presses and moves into the events of the handler interfaces.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// In world units, and it must be exceeded: from a press at (0, 0), a move to (10, 14) is about
    /// 17.2 away and starts nothing, while (10, 15) is about 18.03 and tries a drag.
    /// </summary>
    private const float DragThreshold = 18;

    private readonly PointerEvent _event = new();
    private Node? _hit;
    private Node? _pressed;
    private Node? _clicked;
    private Node? _dragged;
    private Node? _hovered;

    public void Press(Vector2 point)
    {
        Move(point);
        (_event.PressPosition, _event.IsDragging) = (point, false);
        _hit = Input.HitTest(point);
        _pressed = Nearest<IPressHandler>(_hit);
        _clicked = Nearest<IClickHandler>(_hit);
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 point)
    {
        (_event.Delta, _event.Position) = (point - _event.Position, point);
        if (_hit is not null && _dragged is null && Vector2.Distance(point, _event.PressPosition) > DragThreshold)
            BeginDrag();
        if (_dragged is not null)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
        else
            Hover(Nearest<IHoverHandler>(Input.HitTest(point)));
    }

    public void Release()
    {
        // Copied and cleared before any handler runs, so a handler that calls back into the router
        // finds no gesture under way.
        var (pressed, clicked, dragged) = (_pressed, _clicked, _dragged);
        _hit = _pressed = _clicked = _dragged = null;
        // Decided before OnPointerUp, whose handler may move or hide the node.
        bool isClick = clicked is not null && Nearest<IClickHandler>(Input.HitTest(_event.Position)) == clicked;
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        Send<IClickHandler>(isClick ? clicked : null, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        _event.IsDragging = false;
    }

    public void Wheel(Vector2 point, float notches)
    {
        if (_hit is null)
            Move(point);
        _event.Wheel = notches;
        Send<IWheelHandler>(
            Nearest<IWheelHandler>(Input.HitTest(point)),
            static (handler, pointer) => handler.OnWheel(pointer)
        );
    }

    private void BeginDrag()
    {
        var travel = _event.Position - _event.PressPosition;
        var node = Nearest<IDragHandler>(_hit);
        // A handler that declines passes the drag to the next one up. If none accepts, the next
        // Move beyond the threshold asks again.
        while (node is not null && !node.Get<IDragHandler>()!.WantsDrag(travel))
            node = Nearest<IDragHandler>(node.Parent);
        if (node is null)
            return;

        (_dragged, _clicked, _event.IsDragging) = (node, null, true);
        // When another node held the press, it gets OnPointerUp now and Release sends it no second
        // one.
        if (_pressed != node)
        {
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
            _pressed = null;
        }
        Send<IDragHandler>(node, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Hover(Node? node)
    {
        if (node == _hovered)
            return;
        Send<IHoverHandler>(_hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        _hovered = node;
        Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private static Node? Nearest<T>(Node? node)
        where T : class
    {
        while (node is not null && node.Get<T>() is not Component { IsLive: true })
            node = node.Parent;
        return node;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> message)
    {
        // Count is read on each pass because a handler may add components; for a null node the
        // comparison is false and nothing is sent.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T handler)
                message(handler, _event);
        }
    }
}
