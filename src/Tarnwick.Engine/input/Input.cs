/*
 * Collects pointer and key reports in two queues and turns them into key state and image signals
 * when Dispatch drains them. Keys go first, so handlers of pointer signals already see the frame's
 * key state. Each pointer report moves the pointer before it presses or releases, so hover and
 * drag are settled for that position first.
 */
namespace Tarnwick.Engine;

public enum Key { Back, Left, Right, Up, Down }

public enum PointerAction { Move, Press, Release }

/// <summary>What an image is told about the pointer. Positions are pixels of the reference picture.</summary>
public readonly record struct PointerEvent(GameObject Target, Vector2 Position, Vector2 Delta);

/// <summary>Queues what the host reports and hands it out in order at the next frame, so that nothing brief is lost.</summary>
public sealed class Input(World world)
{
    /// <summary>
    /// In picture pixels, so at a Scale of 2 the pointer must travel 16 display pixels.
    /// </summary>
    private const float DragThreshold = 8;

    private readonly Queue<(PointerAction Action, Vector2 Position)> pointerQueue = [];
    private readonly Queue<(Key Key, bool Down)> keyQueue = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];
    private Image? hovered;
    private Image? pressed;
    private Vector2 pressedAt;
    private bool dragging;

    /// <summary>Pixels of the reference picture.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);
    public bool IsPointerDown { get; private set; }

    /// <summary>
    /// Converts with the viewport as it is now, not as it is when the queue is drained.
    /// </summary>
    public void ReportPointer(PointerAction action, Vector2 displayPixel) => pointerQueue.Enqueue((action, world.Viewport.ToPicture(displayPixel)));

    public void ReportKey(Key key, bool down) => keyQueue.Enqueue((key, down));

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>True for the first caller in the frame in which the key went down: one press does one thing.</summary>
    public bool Take(Key key) => wentDown.Remove(key);

    internal void Dispatch()
    {
        // A press that nobody took lapses after one frame.
        wentDown.Clear();
        while (keyQueue.TryDequeue(out var next))
        {
            if (!next.Down)
            {
                held.Remove(next.Key);
            }
            else if (held.Add(next.Key))
            {
                // Repeated down reports for a held key don't get here. A key that goes down and up
                // within one batch leaves held but stays here, so Take still sees it.
                wentDown.Add(next.Key);
            }
        }

        while (pointerQueue.TryDequeue(out var next))
        {
            MoveTo(next.Position);
            if (next.Action == PointerAction.Press)
            {
                Press();
            }
            else if (next.Action == PointerAction.Release)
            {
                Release();
            }
        }
    }

    private void MoveTo(Vector2 position)
    {
        var delta = position - PointerPosition;
        PointerPosition = position;
        var under = world.Stack.TopmostAt(position);
        if (under != hovered)
        {
            var left = hovered;
            hovered = under;
            Tell(left, left?.Left);
            Tell(under, under?.Entered);
        }

        // Goes by the pressed image, not the hovered one, so a drag carries on outside its image.
        if (pressed is not { IsLive: true, WantsDrags: true } || delta == Vector2.Zero)
        {
            return;
        }

        if (!dragging && Vector2.Distance(position, pressedAt) >= DragThreshold)
        {
            dragging = true;
            // Makes up for the moves held back below the threshold: pressed at x 100, then moved
            // to 105 and 110, the first drag delta is 10, not 5.
            delta = position - pressedAt;
            Tell(pressed, pressed.DragBegan);
        }

        if (dragging)
        {
            Tell(pressed, pressed.Dragged, delta);
        }
    }

    private void Press()
    {
        (pressed, pressedAt, dragging, IsPointerDown) = (hovered, PointerPosition, false, true);
        Tell(pressed, pressed?.Pressed);
    }

    private void Release()
    {
        var target = pressed;
        (pressed, IsPointerDown) = (null, false);
        Tell(target, target?.Released);
        if (dragging)
        {
            dragging = false;
            Tell(target, target?.DragEnded);
        }
        else if (target == hovered)
        {
            // A click needs the release over the image that was pressed, with no drag between.
            Tell(target, target?.Clicked);
        }
    }

    private void Tell(Image? image, Signal<PointerEvent>? signal, Vector2 delta = default)
    {
        // Checked for each signal, because an earlier handler, such as one for Released, may have
        // destroyed the image.
        if (image is { IsDestroyed: false })
        {
            signal?.Raise(new PointerEvent(image.GameObject, PointerPosition, delta));
        }
    }
}
