namespace Lanefall.Game.SpectrumDemo;

/// <summary>A convex body around its origin. Each face lists its corners in order around its edge.</summary>
public sealed record Mesh(Vector3[] Corners, int[][] Faces)
{
    /// <summary>With sides of 1.</summary>
    public static Mesh Cube { get; } = new(
        [.. Enumerable.Range(0, 8).Select(bits => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f))],
        [[0, 1, 3, 2], [4, 5, 7, 6], [0, 1, 5, 4], [2, 3, 7, 6], [0, 2, 6, 4], [1, 3, 7, 5]]);

    /// <summary>Four triangles, between alternate corners of the cube.</summary>
    public static Mesh Tetrahedron { get; } = new(Cube.Corners, [[0, 3, 5], [0, 3, 6], [0, 5, 6], [3, 5, 6]]);
}
