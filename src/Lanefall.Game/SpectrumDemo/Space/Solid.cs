namespace Lanefall.Game.SpectrumDemo;

/// <summary>A surface's colour in the light, and the light that it gives off itself. Solids may share one.</summary>
public sealed class Material(Color color)
{
    public Color Color { get; set; } = color;

    public Color Emission { get; set; } = Color.Black;
}

/// <summary>
/// Gives its node a place in the space of the <see cref="PerspectiveView"/> above it, relative to the parent's solid if that
/// has one: y is up, and z leads away from the viewer. With a mesh it is drawn.
/// </summary>
public sealed class Solid(Mesh? mesh = null, Material? material = null) : Component
{
    public Vector3 Position, Scale = Vector3.One;
    public Quaternion Rotation = Quaternion.Identity;

    public Mesh? Mesh => mesh;

    public Material Material { get; } = material ?? new Material(Color.White);

    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position)
        * (Node.Parent?.TryGet<Solid>()?.WorldMatrix ?? Matrix4x4.Identity);

    /// <summary>The rotation by so many degrees about each axis.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public void Turn(Vector3 degrees) => Rotation = Quaternion.Normalize(Rotation * Euler(degrees));

    protected override void OnEnable()
    {
        if (mesh is not null) Node.FindAbove<PerspectiveView>()?.Solids.Add(this);
    }
}

/// <summary>A coloured light at its node's <see cref="Solid"/>.</summary>
/// <param name="range">The distance at which it has faded to nothing.</param>
public sealed class Lamp(Color color, float range) : Component
{
    public float Intensity { get; set; } = 1;

    /// <summary>The red, green and blue that reach a point of a surface.</summary>
    public Vector3 LightOn(Vector3 point, Vector3 normal)
    {
        var toLamp = Node.Get<Solid>().Position - point;
        var strength = Math.Max(0, Vector3.Dot(Vector3.Normalize(toLamp), normal)) * Math.Max(0, 1 - toLamp.Length() / range);
        return new Vector3(color.R, color.G, color.B) * strength * Intensity;
    }

    protected override void OnCreate() => Node.FindAbove<PerspectiveView>()?.Lamps.Add(this);
}
