using System.Reflection;

namespace Lanefall.Engine.Scenes;

/// <summary>Registers a static method that takes nothing and returns a <see cref="Node"/> as the template of this name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The functions that build trees of nodes, by name. Making an instance calls the function again.</summary>
public static class Templates
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, Func<Node>> ByName = [];

    public static void Register(string name, Func<Node> build) => ByName[name] = build;

    /// <summary>Registers every method of an assembly that has a <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        foreach (MethodInfo method in assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                Register(template.Name, method.CreateDelegate<Func<Node>>());
        }
    }

    public static Func<Node>? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>A new instance, inert until it is given a parent.</summary>
    public static Node Create(string name) => (Find(name) ?? throw new KeyNotFoundException($"No template is named {name}"))();
}
