/*
 * Route keeps one Press per finger and button, and one per bound key, from the event that begins
 * it to the one that ends it. A Press picks its listeners once, when it is made: the nearest
 * object with a running IPressable, and for the primary button the nearest with a running
 * IDraggable, each sought from the front graphic upwards through its parents. Moves can turn it
 * into a drag, which rules out a tap. Ending a press means removing it from its dictionary and
 * calling Release.
 */
namespace ArrowDuel.Engine;

/// <summary>Turns pointer and key events into presses, taps and drags on the objects under them.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander before it is a drag, as a share of the screen's height.</summary>
    private const float DragThreshold = 1 / 96f;

    private readonly Dictionary<(int Finger, PointerButton Button), Press> fingers = [];
    private readonly Dictionary<Key, Press> keys = [];

    public void Route(InputEvent input)
    {
        var pointer = new Pointer(input.Point, input.Button);
        var finger = (input.Finger, input.Button);
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                // A second down with no up between them first releases the old press, so its
                // listeners aren't left held.
                End(fingers, finger);
                (fingers[finger] = new Press(pointer)).Begin();
                break;
            case InputKind.PointerMove:
                fingers.GetValueOrDefault(finger)?.MoveTo(pointer);
                break;
            // Removal is part of the condition, so an up with no matching down does nothing.
            case InputKind.PointerUp when fingers.Remove(finger, out var press):
                // The last move comes first, since the up itself may lie far enough away to make
                // this a drag and so prevent the tap.
                press.MoveTo(pointer);
                press.Release();
                press.TapIfOnTarget();
                break;
            case InputKind.Wheel:
                Notify<IDraggable>(ListenerAt<IDraggable>(input.Point), list => list.OnWheel(input.Notches));
                break;
            case InputKind.KeyDown when PointBoundTo(input.Key) is { } point:
                // The tap comes as the key goes down, since a player's timing is on the way down.
                var keyPress = keys[input.Key] = new Press(new Pointer(point));
                keyPress.Begin();
                keyPress.TapIfOnTarget();
                break;
            case InputKind.KeyUp:
                End(keys, input.Key);
                break;
        }
    }

    /// <summary>
    /// Ends presses and drags at their last known points, without tapping.
    /// </summary>
    public void ReleaseAll()
    {
        foreach (var press in fingers.Values.Concat(keys.Values))
            press.Release();
        fingers.Clear();
        keys.Clear();
    }

    private static void End<TSource>(Dictionary<TSource, Press> presses, TSource source) where TSource : notnull
    {
        if (presses.Remove(source, out var press))
            press.Release();
    }

    /// <summary>The centre of the last button bound to a key that a tap there would reach.</summary>
    private static Vector2? PointBoundTo(Key key)
    {
        foreach (var button in Enumerable.Reverse(Scenes.FindAllActive<Button>()))
        {
            if (!button.Keys.Contains(key))
                continue;

            var centre = button.Owner.Rect.ScreenArea.Centre;
            // A button that is covered, or whose centre leads to another listener, is passed over
            // in favour of an earlier one.
            if (ListenerAt<IPressable>(centre) == button.Owner)
                return centre;
        }
        return null;
    }

    private static SceneObject? ListenerAt<T>(Vector2 point) where T : class
    {
        var node = Raycast.Front(point)?.Owner;
        while (node is not null && !Listeners<T>(node).Any())
            node = node.Parent;
        return node;
    }

    private static IEnumerable<T> Listeners<T>(SceneObject node) =>
        node.Components.Where(component => component.IsRunning).OfType<T>();

    private static void Notify<T>(SceneObject? node, Action<T> call)
    {
        // The list is a copy, so a handler may add, remove or disable components without upsetting
        // the loop.
        foreach (var listener in node is null ? [] : Listeners<T>(node).ToList())
            Log.Guard($"a handler of {node}", () => call(listener));
    }

    private sealed class Press
    {
        private readonly Pointer start;
        private readonly SceneObject? draggable;
        private readonly Vector3 scaleAtStart;
        /// <summary>
        /// Null if nothing listens, or once a drag has taken the press over.
        /// </summary>
        private SceneObject? target;
        private Pointer current;
        private bool isDrag;

        public Press(Pointer pointer)
        {
            start = current = pointer;
            target = ListenerAt<IPressable>(pointer.Point);
            scaleAtStart = target?.Transform.LocalScale ?? Vector3.One;
            if (pointer.Button == PointerButton.Primary)
                draggable = ListenerAt<IDraggable>(pointer.Point);
        }

        public void Begin() => Notify<IPressable>(target, listener => listener.OnPress(start));

        public void MoveTo(Pointer pointer)
        {
            current = pointer;
            // On a screen 960 high the press must stray more than 10 from its start.
            var isFar = Vector2.Distance(pointer.Point, start.Point) > Display.Current.Height * DragThreshold;
            if (draggable is not null && !isDrag && isFar)
            {
                if (target != draggable)
                {
                    // Release runs while isDrag is still false, so the listener hears OnRelease
                    // but no OnDragEnd comes before the drag starts. Where one object is both
                    // target and draggable, it stays pressed throughout.
                    Release();
                    target = null;
                }
                isDrag = true;
                // The drag starts from where the press began; the OnDrag below then brings it up
                // to the present point.
                Notify<IDraggable>(draggable, listener => listener.OnDragStart(start));
            }
            if (isDrag)
                Notify<IDraggable>(draggable, listener => listener.OnDrag(pointer));
        }

        public void Release()
        {
            Notify<IPressable>(target, listener => listener.OnRelease(current));
            if (isDrag)
                Notify<IDraggable>(draggable, listener => listener.OnDragEnd(current));
        }

        public void TapIfOnTarget()
        {
            if (isDrag || target is null)
                return;

            // A button that shrinks under the finger is still hit where it was when the press began.
            var scale = target.Transform.LocalScale;
            // If the scale went from 1 to 0.9, the test runs at 1; one that grew to 1.1 keeps 1.1.
            // The present scale is put back before any handler runs.
            target.Transform.LocalScale = Vector3.Max(scale, scaleAtStart);
            var isOnTarget = ListenerAt<IPressable>(current.Point) == target;
            target.Transform.LocalScale = scale;
            if (isOnTarget)
                Notify<IPressable>(target, listener => listener.OnTap(current));
        }
    }
}
