namespace Stage;

/// <summary>A value in a range, shown by a fill and a handle that each move within their own parent. Without input it is a bar.</summary>
public class Slider : Control, IDragHandler
{
    /// <summary>Hears every change, whether the player or code made it.</summary>
    public Action<float>? Changed;

    float value;
    float grip;

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public bool WholeNumbers { get; set; }
    public SlideDirection Direction { get; set; }

    /// <summary>Stretched from the start of its parent up to the value.</summary>
    public SceneObject? Fill { get; set; }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get => Allowed(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as 0 to 1 of the range.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    bool IDragHandler.DragsAtOnce => true;

    /// <summary>The share of the track that the handle covers.</summary>
    private protected virtual float HandleLength => 0;

    int Axis => Direction is SlideDirection.Rightwards or SlideDirection.Leftwards ? 0 : 1;

    bool Reversed => Direction is SlideDirection.Leftwards or SlideDirection.Downwards;

    public void SetSilently(float newValue)
    {
        // Before it has an object, an initialiser may still be about to set the range.
        value = HasOwner ? Allowed(newValue) : newValue;
        Show();
    }

    void IDragHandler.HandleDrag(Pointer pointer)
    {
        if (IsUsable)
            Value = Maths.Lerp(Min, Max, ShareAt(pointer) - grip);
    }

    protected override void OnEnable() => Show();

    private protected override void OnPress(Pointer pointer)
    {
        grip = Handle?.UiRect.Contains(pointer.Position) == true ? ShareAt(pointer) - Share : 0;
        Value = Maths.Lerp(Min, Max, ShareAt(pointer) - grip);
    }

    private protected void Show()
    {
        var place = Reversed ? 1 - Share : Share;
        if (Fill is not null)
        {
            Stretch(Fill.UiRect, Reversed ? place : 0, Reversed ? 1 : place);
            Fill.Active = Share > 0;
        }
        if (Handle is not null)
            Stretch(Handle.UiRect, place * (1 - HandleLength), place * (1 - HandleLength) + HandleLength);
    }

    void Stretch(UiRect rect, float from, float to)
    {
        var (min, max) = (rect.AnchorMin, rect.AnchorMax);
        (min[Axis], max[Axis]) = (from, to);
        rect.SetAnchors(min, max);
    }

    float Allowed(float wanted) => float.IsNaN(wanted) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    float ShareAt(Pointer pointer)
    {
        var track = (Handle ?? Fill)?.OuterRect ?? UiRect;
        var length = track.Size[Axis];
        if (length <= 0 || HandleLength >= 1)
            return Share;
        var place = ((track.ToLocal(pointer.Position) - track.Area.Min)[Axis] / length - HandleLength / 2) / (1 - HandleLength);
        return Reversed ? 1 - place : place;
    }
}
