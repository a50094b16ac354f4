using System.Reflection;

namespace Lanefall.Game.Core;

/// <summary>Base of plain managers: the one object is made on first use and lives for the process.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    // 'new T()' would wrap the constructor's exception and so hide what is wrong with a table.
    private const BindingFlags PlainConstruction = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    private static T? instance;

    public static T Instance => instance ??= (T)Activator.CreateInstance(typeof(T), PlainConstruction, null, null, null)!;
}
