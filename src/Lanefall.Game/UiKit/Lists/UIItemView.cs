namespace Lanefall.Game.UiKit;

/// <summary>Base of the list cells that show one object.</summary>
public class UIItemView : Component
{
    protected object? m_data;

    /// <summary>Setting it refreshes the cell, also when it is the same.</summary>
    public object? Data
    {
        get => m_data;
        set => SetData(value);
    }

    public virtual void SetData(object? data)
    {
        if (!Equals(data, m_data)) m_data = data;
        OnUpdate();
    }

    /// <summary>Fills the views from the data.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Runs once, when the cell is created.</summary>
    protected virtual void OnInit() { }

    /// <summary>Runs once, when the cell is destroyed.</summary>
    protected virtual void UnInit() { }

    protected sealed override void OnCreate() => OnInit();

    protected sealed override void OnDestroy() => UnInit();
}
