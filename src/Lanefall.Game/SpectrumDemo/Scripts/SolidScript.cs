namespace Lanefall.Game.SpectrumDemo;

/// <summary>Base of the scripts that drive their node's <see cref="Solid"/>.</summary>
public abstract class SolidScript : Component
{
    protected Solid Body => field ??= Node.Get<Solid>();

    /// <summary>Makes the solid this high, with its foot on the floor.</summary>
    protected void Stand(float height) => (Body.Scale.Y, Body.Position.Y) = (height, height / 2);

    /// <summary>A point within a cube that reaches this far from the origin.</summary>
    protected static Vector3 RandomOffset(float reach) =>
        new(Rng.Looks.Range(-reach, reach), Rng.Looks.Range(-reach, reach), Rng.Looks.Range(-reach, reach));

    protected static Node Spawn(Func<Node> prefab, Node parent, Vector3 position) =>
        prefab().Set<Solid>(copy => copy.Position = position).SetParent(parent);
}
