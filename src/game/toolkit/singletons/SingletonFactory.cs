using System.Runtime.CompilerServices;

namespace Ravelkit.Essentials;

/// <summary>Makes the component of a singleton that no scene holds, on a node that is not on the stage yet.</summary>
internal static class SingletonFactory
{
    /// <summary>Null when a template is named but not registered.</summary>
    public static T? Build<T>(string? templateName) where T : Component
    {
        // A class registers its template in its static constructor, which asking its base for the instance does not run.
        RuntimeHelpers.RunClassConstructor(typeof(T).TypeHandle);
        var hasTemplate = !string.IsNullOrEmpty(templateName);
        var node = hasTemplate ? Resources.Instantiate(templateName!) : new Node();
        if (node is null)
            return null;

        node.Name = hasTemplate ? templateName! : typeof(T).FullName!;
        return node.Get<T>() ?? node.Attach(Activator.CreateInstance<T>());
    }
}
