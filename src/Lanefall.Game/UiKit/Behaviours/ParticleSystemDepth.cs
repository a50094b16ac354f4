namespace Lanefall.Game.UiKit;

public enum ESortingLayer { Default, SubWindow, Popup, MessageBox, Common, Guide }

/// <summary>
/// Takes its node's particles out of their window, and draws them at an order within one of the interface's layers.
/// </summary>
public sealed class ParticleSystemDepth(ESortingLayer layer, int sortingOrder) : Component
{
    protected override void OnEnable() => Node.GetOrAdd<Canvas>().SortingOrder =
        sortingOrder + UIRoot.OrderOf(layer == ESortingLayer.Default ? ECanvasLayer.Main : Enum.Parse<ECanvasLayer>($"{layer}"));
}
