namespace Lanefall.Engine.Rendering;

/// <summary>Draws the scene that it stands in, apart from its canvases, in tree order. A world unit is a screen unit.</summary>
public sealed class Camera : RenderPass
{
    public const int AllLayers = -1;

    /// <summary>One bit for each <see cref="Node.Layer"/> that is drawn.</summary>
    public int CullingMask { get; set; } = AllLayers;

    /// <summary>The camera's own position is the bottom left corner of the screen.</summary>
    public Vector2 WorldToScreen(Vector2 worldPoint) => worldPoint - Node.WorldPosition;

    internal override void Draw(Painter painter)
    {
        Node scene = Node;
        while (scene.Parent != Stage.Root)
            scene = scene.Parent!;
        if (!scene.IsCanvas)
            Renderer.DrawTree(painter, scene, Matrix3x2.CreateTranslation(WorldToScreen(Vector2.Zero)), CullingMask);
    }
}
