/*
 * Keeps touches in landing order and updates their phases in place. BeginFrame goes before a
 * frame's other changes: it drops lifted touches and sets the rest to resting, so a lifted finger
 * stays listed until the next frame begins.
 */
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>The list of touches, real or made by the mouse, with each one's phase in this frame.</summary>
sealed class Fingers
{
    readonly List<Touch> touches = [];

    /// <summary>
    /// The span views the list's own storage, so don't hold it across Land or BeginFrame.
    /// </summary>
    public ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(touches);

    public void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsLifted);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Delta = Vector2.Zero, Phase = TouchPhase.Resting };
    }

    public bool IsDown(int id) => IndexOf(id) is >= 0 and var index && !touches[index].IsLifted;

    /// <summary>Whether the finger landed or lifted in this frame.</summary>
    public bool Changed(int id) => IndexOf(id) is >= 0 and var index && touches[index] is { IsLifted: true } or { Phase: TouchPhase.Began };

    public void Land(int id, Vector2 position)
    {
        // An id still listed, even one just lifted, is ignored, which keeps ids unique for
        // IndexOf.
        if (IndexOf(id) < 0)
            touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
    }

    public void Move(int id, Vector2 position)
    {
        if (!IsDown(id))
            return;
        var touch = touches[IndexOf(id)];
        // Movement adds up within a frame: going from 10 to 13 and then to 18 gives 3 + 5 = 8.
        if (position != touch.Position)
            touches[IndexOf(id)] = new Touch(id, position, touch.Delta + position - touch.Position, TouchPhase.Moved);
    }

    public void Lift(int id)
    {
        if (IsDown(id))
            touches[IndexOf(id)] = touches[IndexOf(id)] with { Phase = TouchPhase.Ended };
    }

    public void CancelAll()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Cancelled };
    }

    int IndexOf(int id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }
        return -1;
    }
}
