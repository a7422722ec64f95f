using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace CozyHouse.Engine.Core;

/// <summary>
/// Deep copy of an object tree. Component fields that point into the template's tree are
/// redirected to the matching parts of the copy; links to anything outside stay as they are.
/// Lists of objects, transforms or components and arrays of any of them are copied with their links redirected.
/// </summary>
internal static class Cloning
{
    public static GameObject Clone(GameObject template, Transform? parent, (System.Numerics.Vector2 position, float rotation)? pose)
    {
        var runtime = GameRuntime.Current;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<Component>();
        GameObject root;
        runtime.Lifecycle.buildDepth++;
        try
        {
            using (runtime.Scenes.BuildInto(template.scene ?? runtime.Scenes.ActiveOrPersistent()))
                root = CopyTree(template, parent, map, copies, template.name + "(Clone)");
            if (pose is var (position, rotation))
            {
                var t = root.transform;
                t.PlaceInWorld(position, rotation, t.lossyScale);
            }
            foreach (var c in copies) Remap(c, map);
        }
        finally { runtime.Lifecycle.buildDepth--; }
        runtime.Lifecycle.AwakenTree(new[] { root });
        return root;
    }

    static GameObject CopyTree(GameObject source, Transform? parent, Dictionary<object, object> map, List<Component> copies, string name)
    {
        var copy = new GameObject(name, parent?.gameObject);
        map[source] = copy;
        map[source.transform] = copy.transform;
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localScale = source.transform.localScale;
        copy.transform.localRotation = source.transform.localRotation;
        if (!source.activeSelf) copy.SetActive(false);
        foreach (var c in source.Components)
        {
            if (c.isDestroyed) continue;
            var cc = c.CloneForCopy();
            map[c] = cc;
            copies.Add(cc);
            copy.AttachComponent(cc);
        }
        foreach (var child in source.transform.Children)
            CopyTree(child.gameObject, copy.transform, map, copies, child.name);
        return copy;
    }

    static void Remap(Component copy, Dictionary<object, object> map)
    {
        for (var type = copy.GetType(); type != null && type != typeof(Component); type = BaseOf(type))
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(copy);
                if (value == null) continue;
                if (map.TryGetValue(value, out var mapped) && field.FieldType.IsInstanceOfType(mapped))
                    field.SetValue(copy, mapped);
                else if (RemappedList(value, field.FieldType, map) is { } clone)
                    field.SetValue(copy, clone);
            }
        }
    }

    // Every class between a component's own and Component derives from Component, whose annotation
    // keeps the fields of all of them: the base type carries the same guarantee.
    [UnconditionalSuppressMessage("Trimming", "IL2073",
        Justification = "Component's DynamicallyAccessedMembers annotation applies to every class derived from it.")]
    [return: DynamicallyAccessedMembers(Component.KeptFields)]
    static Type? BaseOf([DynamicallyAccessedMembers(Component.KeptFields)] Type type) => type.BaseType;

    /// <summary>
    /// A fresh list or array of the field's type whose links into the template point at the copy,
    /// or null when the value is no list of links (it then stays shared, as any other value).
    /// </summary>
    static object? RemappedList(object value, Type fieldType, Dictionary<object, object> map)
    {
        object? Mapped(object? item) => item != null && map.TryGetValue(item, out var m) ? m : item;
        switch (value)
        {
            case Array array when fieldType.IsArray && IsLink(fieldType.GetElementType()!):
                // The array's own type exists in the program, so making another needs no generated code.
                var copy = Array.CreateInstanceFromArrayType(array.GetType(), array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(Mapped(array.GetValue(i)), i);
                return copy;
            case List<GameObject> objects when fieldType == typeof(List<GameObject>):
                return objects.Select(o => (GameObject)Mapped(o)!).ToList();
            case List<Transform> transforms when fieldType == typeof(List<Transform>):
                return transforms.Select(t => (Transform)Mapped(t)!).ToList();
            case List<Component> components when fieldType == typeof(List<Component>):
                return components.Select(c => (Component)Mapped(c)!).ToList();
            default:
                return null;
        }
    }

    static bool IsLink(Type element) =>
        element == typeof(GameObject) || element == typeof(Transform) || typeof(Component).IsAssignableFrom(element);
}
