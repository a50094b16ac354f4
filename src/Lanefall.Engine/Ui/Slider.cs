namespace Lanefall.Engine.Ui;

/// <summary>Shows a value as the width of its child "Fill". A <see cref="SliderGrip"/> lets the player change it.</summary>
public sealed class Slider : Component
{
    public event Action<float>? ValueChanged;

    public float Max { get; set; } = 1;

    /// <summary>From 0 to <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            float before = field;
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Math.Max(0, Max));
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    protected internal override void LateUpdate()
    {
        // A rounded fill that is narrower than it is high would lose its shape.
        Node fill = Node["Fill"];
        float least = Node.Width > 0 ? Math.Min(1, Node.Height / Node.Width) : 0;
        fill.Active = Value > 0 && Max > 0;
        if (fill.Active)
            fill.SetAnchors(Vector2.Zero, new Vector2(Math.Clamp(Value / Max, least, 1), 1));
    }

    protected override void OnEnable() => LateUpdate();
}

/// <summary>Sets the <see cref="Slider"/> on its node to where it is pressed or dragged.</summary>
public sealed class SliderGrip : Component, IPointerHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        Slider slider = Node.Get<Slider>();
        slider.Value = slider.Max * (Node.ToLocal(pointer.Position).X - Node.Rect.X) / Node.Width;
    }
}
