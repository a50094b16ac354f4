/*
 * Projects the solids through one fixed look-at camera and fills their faces as flat polygons,
 * with no depth buffer. Solids with a mesh enter Solids when enabled, and lamps enter Lamps when
 * created. Update drops solids that have stopped running; Draw sorts the others and passes each
 * face to DrawFace, which projects and culls it and takes one colour from Shade. Since hiding
 * rests on paint order alone, the sort must come before the painting.
 */
namespace Lanefall.Game.SpectrumDemo;

/// <summary>Draws the solids below its node in perspective, flat-shaded, the farthest first.</summary>
/// <param name="focalLength">The screen units that one unit measures at a distance of one.</param>
public sealed class PerspectiveView(Vector3 eye, Vector3 target, float focalLength) : Graphic
{
    private const float Ambient = 0.35f, Sunlight = 0.55f, NearestDepth = 1;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.5f));

    private readonly Matrix4x4 view = Matrix4x4.CreateLookAtLeftHanded(eye, target, Vector3.UnitY);
    private readonly List<(float Distance, Solid Solid)> farToNear = [];

    internal HashSet<Solid> Solids { get; } = [];

    internal List<Lamp> Lamps { get; } = [];

    protected override void Update() => Solids.RemoveWhere(static solid => !solid.IsRunning);

    protected override void Draw(Painter painter)
    {
        farToNear.Clear();
        foreach (var solid in Solids)
        {
            // Along the floor only, so that a bar does not change places as it grows.
            var away = (solid.WorldMatrix.Translation - eye) with { Y = 0 };
            if (solid.IsRunning) farToNear.Add((away.LengthSquared(), solid));
        }

        // Squared distances sort in the same order as distances, so no root is taken.
        farToNear.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, solid) in farToNear)
        {
            var world = solid.WorldMatrix;
            foreach (var face in solid.Mesh!.Faces) DrawFace(painter, solid, world, face);
        }
    }

    private void DrawFace(Painter painter, Solid solid, in Matrix4x4 world, int[] face)
    {
        Span<Vector3> corners = stackalloc Vector3[face.Length];
        Span<Vector2> outline = stackalloc Vector2[face.Length];
        for (var i = 0; i < face.Length; i++)
        {
            corners[i] = Vector3.Transform(solid.Mesh!.Corners[face[i]], world);
            var seen = Vector3.Transform(corners[i], view);
            // One corner nearer than this drops the whole face; nothing is clipped. It also keeps
            // the division below from meeting zero or a negative depth.
            if (seen.Z < NearestDepth) return;
            // At a focal length of 1080, a corner 10 to the right at depth 216 lands 50 to the
            // right.
            outline[i] = new Vector2(seen.X, seen.Y) * focalLength / seen.Z;
        }

        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        // The faces are not wound in one agreed direction, so a normal that points towards the
        // body's origin is turned round. This holds only for convex bodies around their origin.
        if (Vector3.Dot(normal, corners[0] - world.Translation) < 0) normal = -normal;
        if (Vector3.Dot(normal, eye - corners[0]) > 0) painter.FillPolygon(outline, Shade(solid.Material, corners[0], normal));
    }

    private Color Shade(Material material, Vector3 point, Vector3 normal)
    {
        // Without lamps this runs from 0.35, facing away from the sun, to 0.9, facing it.
        var light = new Vector3(Ambient + Sunlight * Math.Max(0, Vector3.Dot(normal, ToSun)));
        foreach (var lamp in Lamps) light += lamp.LightOn(point, normal);

        var (lit, glow) = (material.Color * new Color(light.X, light.Y, light.Z), material.Emission);
        return new Color(Math.Min(1, lit.R + glow.R), Math.Min(1, lit.G + glow.G), Math.Min(1, lit.B + glow.B));
    }
}
